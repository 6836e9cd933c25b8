/*
 * Decides when an interstitial is due, from the time since the last reset and the number of tries.
 * The flows raise the counters and ask the checks here before they show anything. ResetAdCD starts
 * both measures afresh, after an ad or when the settings change.
 */
namespace Turretry;

/// <summary>When an ad is due, and the flows that show one. Nothing here is saved.</summary>
public static partial class AD_UX_Agent
{
    public const int invalidFrequncy = -1;
    public const int iapPromoteInterval = 5;

    /// <summary>
    /// The flow counts the finished game before this is compared, so the offer can first come after
    /// the fifth game.
    /// </summary>
    const int GamesBeforeFirstPromote = 4;

    static readonly WorldLocal<Pacing> pacing = new(() => new Pacing());

    public static void SetAdFrequencySetting(int delayBetweenFS, int maxGamesBetweenFS)
    {
        // The new delay counts from this call, not from the last ad.
        ResetAdCD();
        pacing.Value.interstitialAdsCD_Time = delayBetweenFS;
        pacing.Value.interstitialAdsCD_Game = maxGamesBetweenFS;
    }

    public static void ResetAdCD()
    {
        pacing.Value.lastShowInterstitialAdTime = WallClock.Now;
        pacing.Value.interstitialTryShowCount = 0;
    }

    public static bool CheckIntersticialDisplayConditionMet() =>
        (WallClock.Now - pacing.Value.lastShowInterstitialAdTime).TotalSeconds > pacing.Value.interstitialAdsCD_Time
        || pacing.Value.interstitialTryShowCount > pacing.Value.interstitialAdsCD_Game;

    /// <summary>Whether the special offer takes this try from the interstitial.</summary>
    public static bool GetIsNeedToShowPromote() => pacing.Value.interstitialTryShowCount % iapPromoteInterval == 0
        && pacing.Value.playGameTimesInThisSession > GamesBeforeFirstPromote;

    public static string GetFrequencyInfo() =>
        $"{pacing.Value.interstitialAdsCD_Time} , {pacing.Value.interstitialAdsCD_Game} , ";

    sealed class Pacing
    {
        public int interstitialAdsCD_Time = 90;
        public int interstitialAdsCD_Game = 5;
        /// <summary>
        /// So far back that the time test passes at once, until the first reset.
        /// </summary>
        public DateTime lastShowInterstitialAdTime = DateTime.MinValue;
        public int playGameTimesInThisSession = 0;
        public int interstitialTryShowCount;
    }
}
