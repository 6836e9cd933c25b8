/*
 * Runs the mystery box from opening to leaving. OnStartShow moves the saved prize counter on by
 * one, binds the buttons and draws the page; ClaimFree and OnAdFinished then pay out the prizes
 * that counter points at, so what is shown and what is paid agree. The ad prize also uses up one
 * of the day's tries held by the DailyLimit. pageResult gathers how the visit went, and Leave logs
 * it.
 */
namespace Turretry;

/// <summary>The mystery box: a free prize, which must be taken, and a larger one for an ad.</summary>
public sealed partial class UI_AdBonusPage : ViewElementLifeCycle
{
    public const int maxRemainTime = 5;
    public const string PP_RemainTime = "RemainTime_AdBonusPage", PP_LastShowDay = "LastShowDay_AdBonusPage";
    public const string PP_lastRewardIndex = "lastRewardIndex";

    const string Page = PlexaneNames.ViewPages.AdBonusReward;

    static readonly DailyLimit limit = new(PP_LastShowDay, PP_RemainTime, maxRemainTime);

    [Inject] CurrencySystem currencySystem = null!;
    string pageResult = "";

    public DateTime lastShowDay { get => limit.lastShowDay; set => limit.lastShowDay = value; }
    public int remainTime { get => limit.remainTime; set => limit.remainTime = value; }

    /// <summary>
    /// Keeps the counter within 0 to 9999: after 9999 the setter stores 10000 % 10000 = 0, and a
    /// negative saved value reads as 0, so it can serve as an array index.
    /// </summary>
    static int lastRewardIndex
    {
        get => Math.Max(0, PlayerPrefsProvider.GetInt(PP_lastRewardIndex, 0)) % 10000;
        set => PlayerPrefsProvider.SetInt(PP_lastRewardIndex, value % 10000);
    }

    public CurrencyUsageData GetCurrentFreeReward() => CurrentOf(AdBoxPrizes.Load().freeReward_Queue);

    public CurrencyUsageData GetCurrentAdReward() => CurrentOf(AdBoxPrizes.Load().adReward_Queue);

    public void ShuffleReward() => lastRewardIndex++;

    public override void OnStartShow()
    {
        AudioController.instance.PlayGenericSFX(GenericUISfx.RewardPageShow);
        AchievementSystem.instance.UpdateAchievement(AchievementType.Lobby_AdBox, 1, AchievementProgressUpdateType.Addtive);
        ApplicationController.Instance.ResolveInjection(this);
        // Has to come before RefreshView, or the prizes paid would differ from the ones drawn.
        ShuffleReward();
        claimNormalBtn.OnClick.Rebind(ClaimFree);
        claimBonusBtn.OnClick.Rebind(() => StartRoutine(AD_UX_Agent.ShowRewardedAds(OnAdFinished, "FortuneBox")));
        backBtn.OnClick.Rebind(Leave);
        ShowFreeTaken(false);
        ShowAdOffered(remainTime > 0, "System/AdBox_Tomorrow");
        RefreshView();
    }

    public void RefreshView()
    {
        reward_Item_free.SetupView(GetCurrentFreeReward());
        reward_Item_free.SetCheckMask(!claimNormalBtn.Owner.ActiveSelf);
        reward_Item_ad.SetupView(GetCurrentAdReward());
        remainTimeParam.SetParameter("time", remainTime);
        pageResult = remainTime != 0 ? "Normal" : "ReachLimit";
    }

    /// <summary>
    /// Both queues share one counter but wrap at their own length: counter 7 gives entry 1 of a
    /// queue of three and entry 3 of a queue of four. An empty queue would throw, as % 0 does.
    /// </summary>
    static CurrencyUsageData CurrentOf(CurrencyUsageData[] queue) => queue[lastRewardIndex % queue.Length];

    static void PlayClaimSounds()
    {
        AudioController.instance.PlayGenericSFX(GenericUISfx.RewardItemClaimed);
        AudioController.instance.PlayGenericSFX(GenericUISfx.CoinDrop);
    }

    void ClaimFree()
    {
        CurrencyUsageData prize = GetCurrentFreeReward();
        currencySystem.AddCurrency(prize, Page);

        // Now as well as on leaving, or closing the game here would bring the same box back at once.
        GameSaveManager.Instance.ResetBonusTimeStamp();
        UIManager.instance.SpawnCurrencyTrail(prize, 40, claimNormalBtn.Transform.Position);
        getRewardPar.Play();
        ShowFreeTaken(true);
        reward_Item_free.SetCheckMask(true);
        PlayClaimSounds();
    }

    void OnAdFinished(bool earned)
    {
        if (!earned) return;
        CurrencyUsageData prize = GetCurrentAdReward();
        currencySystem.AddCurrency(prize, Page);
        remainTime--;
        // Withdraws the ad button even if tries remain, so one opening gives at most one ad prize.
        ShowAdOffered(false, "Claimed");
        RefreshView();
        reward_Item_ad.SetCheckMask(true);
        // Set after RefreshView, which has just written Normal or ReachLimit over it.
        pageResult = "WatchAds";
        PlayClaimSounds();
        UI_RewardPage_List.ShowRewardList(prize);
    }

    void Leave()
    {
        Overlays.Leave(Page);
        GameSaveManager.Instance.ResetBonusTimeStamp();
        Tamberlo_AnalyticsManager.LogPageWatchAdsResult("BonusBox", pageResult);
    }
}
