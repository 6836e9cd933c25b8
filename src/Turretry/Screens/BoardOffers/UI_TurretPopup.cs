/*
 * Offers a player short of coins two ways on: the coin supply, or an ad that puts a level 3 unit
 * on the board. OnStartShow fills in the texts and binds the three buttons, each of which ends in
 * Leave with a result for analytics; the ad button gets there through OnAdFinished, and only if
 * the reward was earned. The day's ad count lives in a static DailyLimit, so it can be read
 * without a page.
 */
namespace Turretry;

/// <summary>Shown in place of a unit that the player cannot pay: the way to more coins, or a unit for an ad.</summary>
public sealed class UI_TurretPopup : ViewElementLifeCycle
{
    public const int maxRemainTime = 3;
    public const string PP_RemainTime = "RemainTime_TurretPopup", PP_LastShowDay = "LastShowDay_TurretPopup";

    const string Page = PlexaneNames.ViewPages.TurretPopup;
    /// <summary>
    /// One level serves the stars, the offer text and the unit created, so the promise and the gift
    /// cannot drift apart.
    /// </summary>
    const int GiftLevel = 3;

    public static readonly Template<ViewElement> Template = new(Page, () =>
    {
        SceneObject page = Kit.Window("Store/TurretOffer_Title", Kit.DialogWidth, 1130, out DialogParts dialog,
            Kit.Well(Kit.Label(Styles.Reading(42).Soft(), out Label info).Filling(30, 10, 30, 10))
                .At(38, Kit.DialogTop, Kit.DialogContentWidth, 180),
            Showcase.Card(Palette.Sky, 460, Icons.Unit("014"), Icons.Unit("006"), Icons.Unit("003"))
                .At(38, 298, Kit.DialogContentWidth, 460)
                .Holding(Kit.Tag("Free", Palette.Red, 48).OnLeftCorner(76).Turned(12).Pulsing()),
            Kit.Pill(Kit.Stars(66, out StarView stars)).Sized(270, 86).CentreAt(450, 748),
            Kit.Text("Store/TurretOffer_Des", Styles.Body.Soft(), out LocalisedText offer).At(70, 806, 760, 104),
            Kit.Button("Store/GetSupply", Palette.Green, out KitButton supply, Icons.Coin).At(38, 930, 390, 140),
            Kit.AdButton("Store/TurretOffer_Btn", Palette.Yellow, out KitButton watch).Named("WatchAd").At(448, 930, 414, 140),
            Kit.Chip(null, "Bonus/Remain_Time_Today", Styles.Caption, out LocalisedText left).At(562, 324, 270, 54));
        return page.With(new UI_TurretPopup
        {
            infoText = info, adRewardBtn = watch, adRemainCountParam = left, backBtn = dialog.Close, supplyBtn = supply,
            stars = stars, offerText = offer,
        });
    });

    static readonly DailyLimit limit = new(PP_LastShowDay, PP_RemainTime, maxRemainTime);

    public required Label infoText;
    public required Button adRewardBtn, backBtn, supplyBtn;
    public required LocalisedText adRemainCountParam, offerText;
    public required StarView stars;

    [Inject] MergeController mergeController = null!;

    public static DateTime lastShowDay { get => limit.lastShowDay; set => limit.lastShowDay = value; }
    public static int remainTime { get => limit.remainTime; set => limit.remainTime = value; }

    /// <summary>
    /// Read at the moment of the press, not when the page opens, so it reflects the count as it
    /// then is.
    /// </summary>
    static string Declined => remainTime > 0 ? "Normal" : "ReachLimit";

    public override void OnStartShow()
    {
        ApplicationController.Instance.ResolveInjection(this);
        infoText.Text = UIManager.instance.NotEnoughMessage(Currency.Type.Coin);
        stars.SetStar(GiftLevel);
        offerText.SetParameter("level", GiftLevel);
        backBtn.OnClick.Rebind(() => Leave(Declined));
        supplyBtn.OnClick.Rebind(() =>
        {
            Leave(Declined + "_Then_GoToSupply");
            UIManager.GoToSupply(Currency.Type.Coin);
        });
        adRewardBtn.OnClick.Rebind(() => StartRoutine(AD_UX_Agent.ShowRewardedAds(OnAdFinished, "TurretPopUp")));
        RefreshView();
    }

    public void RefreshView() => adRemainCountParam.SetParameter("time", remainTime);

    static void Leave(string result)
    {
        Overlays.Leave(Page);
        Tamberlo_AnalyticsManager.LogPageWatchAdsResult("TurretPopupBonus", result);
    }

    void OnAdFinished(bool earned)
    {
        // Without a reward the popup stays open and the count is untouched, so the player can try
        // again or leave.
        if (!earned) return;
        // Comes before anything is recorded: if no unit can be made, the throw leaves the ad count
        // and the page as they are.
        if (!mergeController.CreateTurret(GiftLevel, out MergableStatusData record))
            throw new InvalidOperationException("Error: Can't Create Turret Even though space is enough");

        // Taken from the created record, since the call above gives the level but not the type.
        var gift = new TurretInfo(record.typeKey, record.level);
        GameSaveManager.Instance.AddCurrentMergableTopPrice();
        GameSaveManager.Instance.SetTutorialShowed_Buy();
        mergeController.TryShowMergableHint(gift, 0.2f);
        UI_RewardPage_Turret.ShowRewardList(gift);
        remainTime--;
        // The result is given directly, as Declined would call this visit Normal or ReachLimit.
        Leave("WatchAds");
    }
}
