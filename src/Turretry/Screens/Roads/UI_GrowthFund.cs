/*
 * Shows one growth fund at a time on the shared LevelPrizePage and switches between three funds by
 * tab. currentGrowthFundType is the state everything hangs on: prizes, lock and claimed flags are
 * looked up by it at each read. SetPage stores the new fund and then lets RefreshView redraw the
 * page. A press on a row ends either in Pay or in a bubble that says why not.
 */
namespace Turretry;

/// <summary>The three funds, a tab each. A fund is bought once and pays at set player levels.</summary>
public sealed partial class UI_GrowthFund() : LevelPrizePage(PlexaneNames.ViewPages.GrowthFund)
{
    public required FundTab tab_Gem, tab_Coin, tab_MergeStone;
    public required StoreOffer offer;
    public required SceneObject purchaseView, ownedView;
    public required LocalisedText totalText;

    public VIPType currentGrowthFundType { get; private set; }

    protected override IReadOnlyList<HeroRoadSystem.GrowthFundRewardData> Prizes =>
        heroRoadSetting.GetGrowthFundRewards(currentGrowthFundType);

    protected override bool IsLocked => !Save.GetGrowthFund_Access_Right(currentGrowthFundType);

    FundTab[] Tabs => [tab_Gem, tab_Coin, tab_MergeStone];

    public override void OnStartShow()
    {
        base.OnStartShow();
        foreach (FundTab tab in Tabs) tab.Button.OnClick.Rebind(() => SetPage(tab.Fund));
        SetPage(VIPType.GrowthFund_Gem);
    }

    public void SetPage(VIPType fundType)
    {
        foreach (FundTab tab in Tabs)
        {
            tab.Content.SetActive(tab.Fund == fundType);
            tab.Button.Hue = tab.Fund == fundType ? Palette.Yellow : Palette.Dark;
        }
        // Must be stored before RefreshView, which reads Prizes and IsLocked through it; in the
        // other order the page would draw the fund being left.
        currentGrowthFundType = fundType;
        offer.ItemId = fundType.ToString();
        RefreshView(true);
    }

    public override void RefreshView(bool isScrollToLatest)
    {
        base.RefreshView(isScrollToLatest);
        purchaseView.SetActive(IsLocked);
        ownedView.SetActive(!IsLocked);
        // Amounts are added whatever their currency and shown with the first prize's icon, so the
        // total holds only for a fund that pays in one currency. Prizes[0] also needs at least one
        // prize.
        string total = NumberStringHelper.GetFormattedNumber(Prizes.Sum(prize => prize.reward.amount));
        totalText.SetParameter("amount", Icons.Inline(Prizes[0].reward.type) + total);
    }

    protected override bool IsClaimed(int level) => Save.GetGrowthFundStatus_IsClaimed(currentGrowthFundType, level);

    protected override void MarkClaimed(int level) => Save.SetGrowthFundStatusClaimed(currentGrowthFundType, level);

    /// <summary>To the lowest level that waits, else the lowest reached, else the lowest of all.</summary>
    public void ScrollToLast() => ScrollTo(
        item_cache.FindLast(row => row.IsWaiting) ?? item_cache.FindLast(row => row.isAvailableToClaim) ?? item_cache[^1]);

    protected override void ScrollToWaiting() => ScrollToLast();

    protected override void OnRowClick(UI_HeroRoad_Reward_Item row, CurrencyUsageData prize)
    {
        // IsWaiting knows only the row's level and claim flags, so the fund's lock has to be
        // tested before it.
        if (IsLocked) Explain(Localisation.Translate("Store/GrowthFund_Access_Denied"));
        else if (row.IsWaiting) Pay(row, prize);
        else Explain(Localisation.Translate("System/PlayerLevelLock", ("level", row.Level)));

        void Explain(string why) => UI_MessageBubble.Show(why, row.Transform, UI_MessageBubble.TriPosition.Down);
    }

    /// <param name="Content">The fund's title and art in the banner.</param>
    public sealed record FundTab(VIPType Fund, KitButton Button, SceneObject Content);
}
