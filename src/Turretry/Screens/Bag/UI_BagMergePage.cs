namespace Turretry;

/// <summary>Merges the units of one stack, two at a time, without taking them out of the bag.</summary>
public sealed partial class UI_BagMergePage : ViewElementLifeCycle
{
    /// <summary>A larger stack shows this many cells; its heading has the true count.</summary>
    const int MostSourceCells = 100;

    static readonly WorldLocal<TurretInfo> current = new();

    readonly List<UI_RewardItem_Turret> resultCache = [], sourceCache = [];

    public static TurretInfo currentTurretInfo => current.Value;

    static GameSaveManager Save => GameSaveManager.Instance;
    static BagItemData Source => StackAt(currentTurretInfo.level);

    public static void SetTurretInfo(TurretInfo info) => current.Value = info;

    public override void OnBeforeShow()
    {
        Recover(resultCache);
        recipe.Show(currentTurretInfo);
        Refresh();
    }

    public void Refresh()
    {
        BagItemData source = Source;
        int price = MergeStones.PriceOf(source.level);
        mergeStoneCurrencyBarText.Text = NumberStringHelper.GetFormattedNumber(MergeStones.Held);
        mergeCostText.Text = $"{MergeStones.Icon} {price}";

        mergeBtn_n.Owner.SetActive(price <= 0);
        mergeBtn_s.Owner.SetActive(price > 0);
        KitButton merge = price > 0 ? mergeBtn_s : mergeBtn_n;
        merge.Interactable = source.count > 1;
        merge.Hue = source.count > 1 && MergeStones.Cover(source.level) ? Palette.Green : Palette.Gray;

        Recover(sourceCache);
        for (int i = 0; i < Math.Min(source.count, MostSourceCells); i++)
            AddCell(sourceCache, scrollView_source, currentTurretInfo);
        ShowCounts(source.count);
        ScrollToEnd(scrollView_source);
        ScrollToEnd(scrollView_result);
        backBtn.Text.Term = resultCache.Count == 0 ? "Back" : "OK";
        RefreshLevelBtns();
    }

    public void RefreshLevelBtns()
    {
        Offer(preLevelBtn, currentTurretInfo.level - 1);
        Offer(nxtLevelBtn, currentTurretInfo.level + 1);

        void Offer(Button button, int level)
        {
            button.Owner.SetActive(StackAt(level).count > 1);
            button.OnClick.Rebind(() =>
            {
                SetTurretInfo(currentTurretInfo with { level = level });
                OnBeforeShow();
            });
        }
    }

    public void OnMergeBtn()
    {
        BagItemData source = Source;
        if (source.count <= 1) return;
        if (!MergeStones.Cover(source.level)) UIManager.instance.ShowNotEnoughPopup(MergeStones.Type, true);
        else if (MergeStones.PriceOf(source.level) <= 0) DoMerge(source);
        else UI_MergeUpSpecial.ShowMergeUpSpecialPage(currentTurretInfo, MergeIfPaid);

        void MergeIfPaid(bool paid)
        {
            if (paid) DoMerge(source);
        }
    }

    public void DoMerge(BagItemData sourceData)
    {
        // The new unit comes first: a player who is seen for a moment without any unit is given the starting three.
        var merged = new TurretInfo(sourceData.typeKey, sourceData.level + 1);
        Save.AddBagDataToBag(new BagItemData(merged.id, merged.level, 1, MergeableTier.Common));
        Save.RemoveBagDataFromBag(sourceData with { count = 2 });

        UI_RewardItem_Turret cell = AddCell(resultCache, scrollView_result, merged);
        Refresh();
        mergeFX.Transform.Position = cell.Transform.Position;
        mergeFX.Play();
        recipe.Celebrate();
        AudioController.instance.PlayMergeSfx();
        cell.TweenView(isWithSfx: true);
        AchievementSystem.instance.UpdateAchievement(AchievementType.MergeTurret, 1, AchievementProgressUpdateType.Addtive);

        // The stones that are left may no longer pay for a pair on the board.
        MergeController.instance.RefreshMergableNotify();
    }

    protected override void OnWake()
    {
        base.OnWake();
        backBtn.OnClick.Rebind(Leave);
        closeBtn.OnClick.Rebind(Leave);
        mergeBtn_n.OnClick.Rebind(OnMergeBtn);
        mergeBtn_s.OnClick.Rebind(OnMergeBtn);
    }

    // The stack's own page, beneath this one, may describe units that are gone.
    static void Leave()
    {
        Overlays.Leave(PlexaneNames.ViewPages.BagMergePage);
        Overlays.Leave(PlexaneNames.ViewPages.BagItemInfo);
    }

    /// <summary>A stack that is not in the bag has count 0 and level 0.</summary>
    static BagItemData StackAt(int level) =>
        Array.Find(Save.GetBagDatas(), stack => stack.typeKey == currentTurretInfo.id && stack.level == level);

    static UI_RewardItem_Turret AddCell(List<UI_RewardItem_Turret> cells, ScrollView list, TurretInfo info)
    {
        UI_RewardItem_Turret cell =
            ObjectPoolManager.GetObject(UI_RewardItem_Turret.Template, Vector3.Zero, Quaternion.Identity, list.Content);
        MergeRecipe.ShowNamed(cell, info);
        cell.Transform.MoveToLast();
        cells.Add(cell);
        return cell;
    }

    static void Recover(List<UI_RewardItem_Turret> cells)
    {
        foreach (UI_RewardItem_Turret cell in cells) cell.RecoverSelf();
        cells.Clear();
    }
}
