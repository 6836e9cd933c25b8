namespace Turretry.Playtest;

public sealed partial class GameDriver
{
    public BagItemData[] Bag => Save.GetBagDatas();

    /// <summary>The cells of the open bag, in their order.</summary>
    public UI_BagItem[] BagCells => [.. Find<UI_BagPage>().gridLayoutRoot.Owner.GetAllInChildren<UI_BagItem>()];

    public GameDriver OpenBag() => Tap("Bag").WaitForPage(PlexaneNames.ViewPages.BagPage).WaitUntilCalm().Wait(0.3f);

    /// <summary>Opens the page of a stack in the open bag.</summary>
    public GameDriver TapStack(string typeKey, int level) =>
        Tap(CellOf(typeKey, level).info_btn).WaitForPage(PlexaneNames.ViewPages.BagItemInfo);

    /// <summary>Pulls one unit out of a stack in the open bag, and keeps the pointer held.</summary>
    public GameDriver PullOutOfBag(string typeKey, int level)
    {
        UI_BagItem cell = CellOf(typeKey, level);
        ScrollTo(cell.Owner.RectTransform);
        Vector2 place = PlaceOf(cell.Transform);
        return Press(place).Glide(place - new Vector2(0, 60), 0.1f);
    }

    public GameDriver DropOn(Vector2Int cell) => Glide(PlaceOfCell(cell), 0.1f).Release().Step();

    public GameDriver OpenAdBox()
    {
        World.MakeCurrent();
        return Tap(PlaceOfCell(MergeController.instance.adBonusPos)).WaitForPage(PlexaneNames.ViewPages.AdBonusReward);
    }

    /// <summary>The lobby's board holds no generator, so one is put on the bottom left cell first.</summary>
    public GameDriver OpenGenerator(int id)
    {
        GemGeneratorData record = Save.GetGemGeneratorStatus().First(generator => generator.id == id);
        MergeController.instance.HideShowAdBous();
        MergeController.instance.CleanGemGenerator();
        MergeController.instance.SpawnGemGenerator(
            record with { x = 0, y = 0, lastClaimTimeStamp = GlobalTimer.CurrentTimeStamp });
        return Tap(PlaceOfCell(new Vector2Int(0, 0))).WaitForPage(PlexaneNames.ViewPages.GemGeneratorInfo);
    }

    UI_BagItem CellOf(string typeKey, int level) =>
        Array.Find(BagCells, cell => cell.bagItemData.typeKey == typeKey && cell.bagItemData.level == level)
        ?? throw Stuck($"The bag lists no {typeKey} of level {level}.");
}
