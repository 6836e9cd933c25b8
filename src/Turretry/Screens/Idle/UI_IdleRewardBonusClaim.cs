/*
 * Offers the daily idle bundle and pays it out once the gems are spent or the ad is earned.
 * OnStartShow injects the currency system, binds the buttons and fills the cells from the bundle
 * in IdleSetting. ClaimForGems and ClaimForAd both end in ClaimReward, which lowers the count,
 * adds the currency and closes the page. The count sits in a static DailyLimit, so the idle page
 * can ask about it without an instance.
 */
namespace Turretry;

/// <summary>The idle page's bundle, which may be taken once a day for gems or for an ad.</summary>
public sealed class UI_IdleRewardBonusClaim : ViewElementLifeCycle
{
    const string Page = PlexaneNames.ViewPages.IdleRewardBonusClaim;
    const string PP_RemainTime = "RemainTime_IdleRewardBonusClaim";
    const string PP_LastShowDay = "LastShowDay_IdleRewardBonusClaim";
    const string Purpose = "IdleRewardBonus";
    const int maxRemainTime = 1;
    const int PriceInGems = 40;

    public static readonly Template<ViewElement> Template = new(Page, Build);

    /// <summary>
    /// Takes the two preference keys and the daily maximum of 1, so one claim takes the count from
    /// 1 to 0.
    /// </summary>
    static readonly DailyLimit limit = new(PP_LastShowDay, PP_RemainTime, maxRemainTime);

    readonly List<UI_RewardItem> rewardItemsCache = [];
    readonly CurrencyUsageData[] rewards = IdleSetting.Load().bonus;

    public required Button backBtn, currenyClaimBtn, adClaimBtn;
    public required LocalisedText timeTextParameterManager;
    public required Transform reward_item_root;

    [Inject] CurrencySystem currencySystem = null!;

    public static int remainTime
    {
        get => limit.remainTime;
        set => limit.remainTime = value;
    }

    public static DateTime lastShowDay
    {
        get => limit.lastShowDay;
        set => limit.lastShowDay = value;
    }

    static Template<UI_RewardItem> reward_Item_template => UI_RewardItem.Template;

    public static bool GetIsBonusClaimAvailable() => remainTime > 0;

    public CurrencyUsageData[] GetCurrentRewards() => rewards;

    public override void OnStartShow()
    {
        // Must come before a claim, which uses currencySystem.
        ApplicationController.Instance.ResolveInjection(this);
        backBtn.OnClick.Rebind(() => Overlays.Leave(Page));
        currenyClaimBtn.OnClick.Rebind(ClaimForGems);
        adClaimBtn.OnClick.Rebind(ClaimForAd);
        RefreshView();
    }

    public void RefreshView()
    {
        timeTextParameterManager.SetParameter("time", remainTime);
        currenyClaimBtn.Interactable = adClaimBtn.Interactable = GetIsBonusClaimAvailable();

        // Cells from the last refresh go back to the pool first; otherwise a second opening would
        // add a second set of prizes.
        foreach (UI_RewardItem cell in rewardItemsCache) cell.RecoverSelf();
        rewardItemsCache.Clear();
        foreach (CurrencyUsageData reward in rewards)
        {
            UI_RewardItem cell =
                ObjectPoolManager.GetObject(reward_Item_template, Vector3.Zero, Quaternion.Identity, reward_item_root);
            cell.SetupView(reward);
            rewardItemsCache.Add(cell);
        }
    }

    /// <summary>Does nothing when no claim is left. Asking also brings the limit up to today.</summary>
    public void ClaimReward()
    {
        // Checked again here because an ad's answer comes later than the press that asked for it.
        if (!GetIsBonusClaimAvailable()) return;
        // Lowered before the notices refresh, so that they see the claim as used.
        remainTime--;
        currencySystem.BatchAddCurrency(rewards);
        UI_Notify.Refresh();
        UI_RewardPage_List.ShowRewardList(rewards);
        Overlays.Leave(Page);
    }

    void ClaimForGems()
    {
        // Comes before the payment, so that no gems go when no claim is left.
        if (!GetIsBonusClaimAvailable()) return;
        var price = new CurrencyUsageData(Currency.Type.Gem, PriceInGems);
        // The reward follows only when both the check and the spending succeed; otherwise the
        // popup appears.
        if (currencySystem.VerifyCurrencyEnough(price) && currencySystem.ConsumeCurrency(price, Purpose)) ClaimReward();
        else UIManager.instance.ShowNotEnoughPopup(Currency.Type.Gem);
    }

    void ClaimForAd()
    {
        if (!GetIsBonusClaimAvailable()) return;
        StartRoutine(AD_UX_Agent.ShowRewardedAds(isEarned =>
        {
            if (isEarned) ClaimReward();
        }, Purpose));
    }

    static SceneObject Build()
    {
        // Four cells of 184 take 736 of the 780 width, which matches the limit of four prizes in
        // IdleSetting.
        SceneObject cells = Kit.Grid(4, 184, 184, 14).At(22, 300, 780, 184);
        SceneObject page = Kit.Dialog("Bonus/Idle_Title", out DialogParts dialog,
            Kit.Card(Palette.Orange, new Vector2(0.5f, 0.3f),
                    Kit.Sparkles(6).Filling(40, 30, 40, 240),
                    Kit.Picture(Icons.Gift, 250).CentreAt(412, 160).Wiggling(),
                    cells)
                .Sized(Kit.DialogContentWidth, 534),
            Kit.Text("Bonus/Remain_Time_Today", Styles.Body.Soft(), out LocalisedText left).Sized(Kit.DialogContentWidth, 52),
            Kit.Row(24,
                Kit.Button("", Palette.Sky, out KitButton gems, Icons.Gem).Named("ForGems").Sized(400, 132),
                Kit.AdButton("Free", Palette.Green, out KitButton ad).Named("ForAd").Sized(400, 132)));
        gems.Text.SetText($"{PriceInGems}");
        // The dialog's own button is hidden, as the two claim buttons take its place.
        dialog.Ok.Owner.SetActive(false);
        dialog.Ribbon.Hue = Palette.Red;
        return page.With(new UI_IdleRewardBonusClaim
        {
            backBtn = dialog.Close, currenyClaimBtn = gems, adClaimBtn = ad, timeTextParameterManager = left,
            reward_item_root = cells.Transform,
        });
    }
}
