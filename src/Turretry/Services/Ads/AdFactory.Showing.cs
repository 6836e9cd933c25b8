/*
 * Runs one ad request from its first event to its last. The show methods lead to Show, which
 * raises OnAdRequestToShow and starts ShowRunner; that routine pauses, picks the main or the
 * fallback provider, waits for it and then reports. The async forms wrap the same path in a task.
 * Clicks and impressions come in through methods of their own and borrow the analytics text that
 * ShowRunner stored.
 */
namespace Turretry;

public sealed partial class AdFactory
{
    static readonly WorldLocal<float> fixedLoadingTime = new(() => 1f);

    /// <summary>
    /// The text of the latest request of each kind. The click and impression methods are given only
    /// a placement and take the rest from here.
    /// </summary>
    string lastIntertistialAdAnalysicData = "";
    string lastRewardAdAnalysicData = "";

    public event Action? OnBeforeAdShow;
    public event Action? OnAfterAdShow;

    // The two texts of each event are the analytics data and the placement.
    public event Action<AdType, RewardResult, string, string>? OnAdResult;
    public event Action<AdType, string, string>? OnAdClick;
    public event Action<AdType, string, string>? OnAdRequestToShow;
    public event Action<AdType, string, string>? OnAdImpress;

    /// <summary>Never raised: <see cref="OnAdResult"/> tells of successes too.</summary>
    public event Action<AdType, string, string>? OnAdShowSuccess { add { } remove { } }

    /// <summary>Real seconds of pause before every ad.</summary>
    public static ref float FixedLoadingTime => ref fixedLoadingTime.Value;

    public Routine? ShowInterstitialAds(Action<RewardResult>? OnFinish, string placement = "", string analysicData = "") =>
        Show(AdType.Interstitial, OnFinish, placement, analysicData);

    public Routine? ShowRewardedAds(Action<RewardResult>? OnFinish, string placement = "", string analysicData = "") =>
        Show(AdType.Reward, OnFinish, placement, analysicData);

    public Task<RewardResult> ShowInterstitialAdsAsync(
        Action<RewardResult>? OnFinish = null, string placement = "", string analysicData = "") =>
        ShowAsync(AdType.Interstitial, OnFinish, placement, analysicData);

    public Task<RewardResult> ShowRewardedAdsAsync(
        Action<RewardResult>? OnFinish = null, string placement = "", string analysicData = "") =>
        ShowAsync(AdType.Reward, OnFinish, placement, analysicData);

    public void DoOnIntertistialAdClick(string placement) =>
        OnAdClick?.Invoke(AdType.Interstitial, lastIntertistialAdAnalysicData, placement);

    public void DoOnIntertistialAdImpress(string placement) =>
        OnAdImpress?.Invoke(AdType.Interstitial, lastIntertistialAdAnalysicData, placement);

    public void DoOnRewardAdClick(string placement) => OnAdClick?.Invoke(AdType.Reward, lastRewardAdAnalysicData, placement);

    public void DoOnRewardAdImpress(string placement) => OnAdImpress?.Invoke(AdType.Reward, lastRewardAdAnalysicData, placement);

    Task<RewardResult> ShowAsync(AdType type, Action<RewardResult>? onFinish, string placement, string analysicData)
    {
        var done = new TaskCompletionSource<RewardResult>();
        // SetResult stands first, so the task has its result before onFinish runs. A null onFinish
        // adds nothing.
        Show(type, done.SetResult + onFinish, placement, analysicData);
        return done.Task;
    }

    Routine? Show(AdType type, Action<RewardResult>? onFinish, string placement, string analysicData)
    {
        // Raised for each request, even if no ad can be shown in the end.
        OnAdRequestToShow?.Invoke(type, analysicData, placement);
        return StartRoutine(ShowRunner(type, onFinish, placement, analysicData));
    }

    IEnumerator ShowRunner(AdType type, Action<RewardResult>? onFinish, string placement, string analysicData)
    {
        (type == AdType.Reward ? ref lastRewardAdAnalysicData : ref lastIntertistialAdAnalysicData) = analysicData;
        OnBeforeAdShow?.Invoke();
        yield return new WaitRealSeconds(FixedLoadingTime);

        // Stands if the provider's routine ends without a report. If it reports more than once by
        // then, the last one counts, since onFinish is called only after the wait.
        RewardResult result = RewardResult.Faild;
        if (mainAdManager is not null && IsInternetAvaliable)
        {
            // The fallback steps in only if the main provider has no ad, fallbackHandle allows it
            // and the fallback has one. If neither has an ad, the main one is still asked. HasAd
            // is false for null, so the fallback is present when it is chosen.
            bool fallBack = !HasAd(mainAdManager, type, placement)
                && fallbackHandle == FallbackHandle.AlwaysFallbackIfPossiable && HasAd(fallbackAdManager, type, placement);
            IAdManager provider = fallBack ? fallbackAdManager! : mainAdManager;
            yield return type == AdType.Reward
                ? provider.ShowRewardedAds(placement, reported => result = reported)
                : provider.ShowInterstitialAds(placement, reported => result = reported);
        }
        else
        {
            // Comes on top of the first pause: 2 seconds in all at the default of 1.
            yield return new WaitRealSeconds(FixedLoadingTime);
            Log.Info("Video is not ready please check your network or try again later.");
        }

        // The caller hears the result before the two events go out.
        onFinish?.Invoke(result);
        OnAfterAdShow?.Invoke();
        OnAdResult?.Invoke(type, result, analysicData, placement);
    }
}
