/*
 * Settles the level held in lastGameResultInfo, whichever way the page closes. OnStartShow notes
 * whether a scroll is held, arms the buttons and draws the rewards. A press, or a close from
 * elsewhere, then leads to PayPlainly or PayBonus, and both go through Pay. The isLeft flag joins
 * these paths: Pay raises it before it leaves the page, so neither OnBeforeLeave nor a late ad
 * callback pays again. After that resultFinished is raised, at once for a bonus, but from the
 * interstitial's callback for a plain payment.
 */
namespace Turretry;

/// <summary>Ends a level and pays its coins, once: plainly, or threefold for an ad.</summary>
public sealed partial class UI_ResultPage : ViewElementLifeCycle
{
    const string Source = "GameResult";
    const int AdRatio = 3, ScrollRatio = 2, FlyingCoins = 30;

    public required KitButton okBtn, bonusRewardBtn;
    public required ViewElement bonusRewardBtnViewElement;
    public required string pageName;
    public required Transform reward_item_root;
    public required Label defeatText;
    public required LocalisedText levelText, gainText;
    public AudioClip? onShowSfx;

    [Inject] GameFormulaSetting gameFormulaSetting = null!;
    [Inject] CurrencySystem currencySystem = null!;
    string pageResult = "NoAds";
    /// <summary>
    /// Starts as left, so that presses count for nothing until OnStartShow has set the page up.
    /// </summary>
    bool isLeft = true, isAdRunning;

    /// <summary>
    /// Rests on the flag read in OnStartShow, not on the live balance, so the ratio stays the same
    /// after Pay has used the scroll up.
    /// </summary>
    static int HeldRatio => isDoubleCoinAvailable ? ScrollRatio : 1;

    bool IgnoresPresses => UIManager.isBattleTransitioning || isLeft || isAdRunning;

    public override void OnStartShow()
    {
        ApplicationController.Instance.ResolveInjection(this);
        GameSaveManager save = GameSaveManager.Instance;
        isDoubleCoinAvailable = currencySystem[Currency.Type.DoubleCoinScroll].amount > 0;
        AudioController.instance.PlaySFX(onShowSfx);

        bool hasMidas = save.GetIsHandOfMidasAvailable();
        okBtn.Owner.SetActive(!hasMidas);
        okBtn.OnClick.Rebind(OnOKButton);
        bonusRewardBtn.Icon.Sprite = hasMidas ? Icons.MidasHand : Icons.Ad;
        bonusRewardBtn.OnClick.Rebind(OnBonusRewardButton);
        (isLeft, isAdRunning) = (false, false);
        RefreshView(lastGameResultInfo);

        // A win has already moved the progress on.
        bool won = lastGameResultInfo.isSuccess;
        // After a win of level 7 the progress stands at 8 and the label shows 7; after a loss
        // there it is still 7 and is shown as it is.
        levelText.SetParameter("level", save.LevelProgress - (won ? 1 : 0));
        defeatText.Text = Localisation.Translate("System/BeatPlayer_Des",
            ("percentage", gameFormulaSetting.GetDefeatPlayerPercentage(save.LevelProgress - (won ? 0 : 1))));
    }

    // Closed by anything but its buttons, the page still owes its coins, and the mode is still waiting.
    public override void OnBeforeLeave()
    {
        if (!isLeft) PayPlainly();
    }

    public void RefreshView(GameResultInfo info)
    {
        bool showsBonus = isDoubleCoinAvailable && info.rewards.Length > 0;
        // Both sets go back to the pool before new cells are fetched, so a second refresh leaves
        // no old cells under the root.
        foreach (UI_RewardItem cell in rewardItemsCache.Value.Concat(rewardItemsCache_double.Value)) cell.RecoverSelf();
        rewardItemsCache.Value = [.. info.rewards.Select(reward => AddCell(reward, isBonus: false))];
        rewardItemsCache_double.Value = showsBonus ? [.. info.rewards.Select(reward => AddCell(reward, isBonus: true))] : [];
        if (showsBonus) bonusRewardBtnViewElement.OnShow();
        else bonusRewardBtnViewElement.Owner.SetActive(false);

        long coins = info.rewards.Where(reward => reward.type == Currency.Type.Coin).Sum(reward => (long)reward.amount);
        // What the ad adds, not the total: 100 coins with a scroll pay 200 plainly and 600 with
        // the ad, so this reads 400.
        gainText.SetText("+" + NumberStringHelper.GetFormattedNumber(Maths.Saturate(coins * HeldRatio * (AdRatio - 1))));
        gainText.Transform.Parent!.Owner.SetActive(coins > 0);
    }

    public void OnOKButton()
    {
        if (!IgnoresPresses) PayPlainly();
    }

    public void OnBonusRewardButton()
    {
        if (IgnoresPresses) return;
        isAdRunning = true;
        StartRoutine(AD_UX_Agent.ShowRewardedAds(earned =>
        {
            // Cleared whether or not the ad was earned, so that the buttons answer again after a
            // failed one.
            isAdRunning = false;
            // The page may have closed and paid plainly while the ad ran, and then the bonus is
            // dropped.
            if (earned && !isLeft) PayBonus();
        }, Source));
    }

    void PayPlainly()
    {
        Pay(HeldRatio, Source);
        UIManager.instance.SpawnCurrencyTrail(Currency.Type.Coin, FlyingCoins);
        AudioController.instance.PlayGenericSFX(GenericUISfx.CoinDrop);
        Tamberlo_AnalyticsManager.LogPageWatchAdsResult("ResultPage", pageResult);
        // Runs on the shared manager because this page is already on its way out.
        RoutineManager.Instance?.StartRoutine(AD_UX_Agent.ShowInterstitialTask(() => resultFinished = true));
    }

    void PayBonus()
    {
        int ratio = HeldRatio * AdRatio;
        Pay(ratio, "AdBonus");
        resultFinished = true;
        RewardInfo[] once = Array.ConvertAll(lastGameResultInfo.rewards, reward => new RewardInfo(reward));
        if (once.Length > 0) UI_RewardPage_List.ShowRewardList(Enumerable.Repeat(once, ratio).SelectMany(list => list).ToArray());
        pageResult = "WatchAds";
    }

    void Pay(int coinRatio, string source)
    {
        // Must come before Overlays.Leave, or OnBeforeLeave would take the page for unpaid and pay
        // a second time.
        isLeft = true;
        currencySystem.BatchAddCurrency(lastGameResultInfo.rewards.Select(Multiplied), source);
        if (isDoubleCoinAvailable) currencySystem.ConsumeCurrency(Currency.Type.DoubleCoinScroll, 1, Source);
        Overlays.Leave(pageName);

        // Only coins are multiplied. The product is taken as a long, since 1,000,000,000 coins at
        // ratio 6 would overflow an int, and is then saturated.
        CurrencyUsageData Multiplied(CurrencyUsageData reward) =>
            reward.type == Currency.Type.Coin ? reward with { amount = Maths.Saturate((long)reward.amount * coinRatio) } : reward;
    }

    UI_RewardItem AddCell(CurrencyUsageData reward, bool isBonus)
    {
        UI_RewardItem cell =
            ObjectPoolManager.GetObject(UI_RewardItem.Template, Vector3.Zero, Quaternion.Identity, reward_item_root);
        cell.SetupView(reward);
        // Has to follow SetupView, which takes the bonus marks off.
        cell.SetIsBonus(isBonus);
        return cell;
    }
}
