namespace Turretry;

public sealed partial class MergeController
{
    BagItemData? selectBagItemData;

    static UI_BagPage? BagList => ViewController.Instance.GetInjectionInstance<UI_BagPage>();

    public bool MoveToBag(Mergable unit)
    {
        if (Save.IsBagFull()) return false;
        var item = new BagItemData(unit);

        // Arriving comes before leaving: a player who is seen for a moment without any unit is given the starting three.
        Save.AddBagDataToBag(item);
        fieldPlayer.RemoveMergable(unit);
        SaveBoard();
        if (CurrentPage == BoardPage.Bag) BagList?.RefreshView(item);
        uiManager.TweenBagBtnIfPossible();
        Play(GenericUISfx.BagIn);
        RefreshMergableNotify();
        return true;
    }

    public BagItemData[] MoveAllToBag()
    {
        if (Save.IsBagFull()) return [];
        BagItemData[] items = [.. fieldPlayer.GetAllMergables().Select(unit => new BagItemData(unit))];
        Save.AddBagDatasToBag(items);
        fieldPlayer.ClearAllMergable();
        SaveBoard();
        Play(GenericUISfx.BagIn);
        return items;
    }

    /// <summary>Puts one unit on the board and takes <paramref name="count"/> of its stack from the bag.</summary>
    public bool MoveToField(BagItemData item, int count = 1)
    {
        if (CheckIsFieldFull() || FreeCellNearest(CentreCell) is not { } cell)
        {
            Log.Error("No Space For New One");
            return false;
        }

        Mergable unit = fieldPlayer.SpawnMergable(item.typeKey, cell, item.level, true);
        unit.PlayResetScaleAnimation();
        unit.SetIsFiring(false);
        SaveBoard();
        Save.RemoveBagDataFromBag(item with { count = count });
        return true;
    }

    /// <summary>The bag list tells of a press on a stack; a drag from there may take one unit out.</summary>
    public void OnBagItemSelect(BagItemData item) => selectBagItemData = item with { count = 1, tier = MergeableTier.Common };

    // Saved on the board, in the hand's cell, in the frame in which it leaves the bag: if the game ends mid-drag it is in
    // the save exactly once, and loading puts it back.
    Mergable TakeOutOfBag(BagItemData item)
    {
        Mergable unit = fieldPlayer.SpawnMergable(item.typeKey, MergableStatusData.HandCell, item.level, true);
        unit.SetIsFiring(false);
        PickUp(unit);
        SaveBoard();
        Save.RemoveBagDataFromBag(item);
        BagList?.RefreshView();
        BagList?.SetScrollable(false);
        SetFloorStatus(fieldPlayer.GetAllMergableCount() > MaxMergableCountOnField ? FloorStatus.full : FloorStatus.glow);
        return unit;
    }
}
