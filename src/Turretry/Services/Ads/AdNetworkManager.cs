/*
 * Shows interstitial, rewarded and banner ads through the current world's ad network, falling back
 * to HouseAdNetwork when the platform has none. Each full-screen kind has its own AdSlot, which
 * holds the loaded ad and the flags that the show routines poll. Such a routine clears the flags,
 * waits for an ad, shows it, requests the next load and then passes a RewardResult to its
 * callback. Callers must run these routines to the end, since the result comes only through that
 * callback.
 */
using static Turretry.AdFactory;

namespace Turretry;

/// <summary>Keeps one ad of each kind loaded from the platform's ad network, and loads the next after every show.</summary>
public sealed class AdNetworkManager(
    string DefaultRewaredPlacement, string DefaultIterstitialPlacement, string? DefaultBannerPlacement) : IAdManager
{
    /// <summary>The canvas stands for a phone screen of this density.</summary>
    const float CanvasDpi = 480f;

    const float InterstitialLoadSeconds = 5f;
    const float RewardedTrySeconds = 1.5f;
    const int RewardedTries = 3;

    static readonly WorldLocal<IAdNetwork> network = new(() => World.Current.Platform.Ads ?? new HouseAdNetwork());

    readonly string _defaultRewaredPlacement = DefaultRewaredPlacement;
    readonly string _defaultIterstitialPlacement = DefaultIterstitialPlacement;
    readonly string? _defaultBannerPlacement = DefaultBannerPlacement;
    /// <summary>
    /// Naming Network here evaluates it during construction, so both slots stay bound to the
    /// network that is current at that moment.
    /// </summary>
    readonly AdSlot interstitialAd = new("interstitial", Network.LoadInterstitial);
    readonly AdSlot rewardedAd = new("rewarded", Network.LoadRewarded);
    IBannerAd? bannerView;

    public static IAdNetwork Network => network.Value;

    public AdsLoadState loadState_interstitialAds => interstitialAd.State;

    public void Init()
    {
        Log.Info("Initialising the ad network.");
        Network.Initialise(() => { });
    }

    public void NotifyApplicationPause(bool isPaused) { }

    public bool ShowBannerAd(string placement)
    {
        // Hides the old banner first, because the field is about to lose the only reference held
        // here.
        bannerView?.Hide();
        bannerView = Network.CreateBanner(_defaultBannerPlacement, GetBannerHeight());
        bannerView.Load();
        return true;
    }

    public bool LoadBannerAd() => true;

    public bool HasBannerView() => bannerView is not null;

    public bool RemoveBannerView()
    {
        bannerView?.Hide();
        return HasBannerView();
    }

    public int GetBannerHeight() => GetBannerHeight(CanvasDpi, Screen.Height);

    public static int GetBannerHeight(float dpi, int screenHeight)
    {
        // Round takes halves to the even number: 240 dpi gives 1.5 and so 2, while 80 dpi gives
        // 0.5 and so a density and height of 0.
        int density = (int)MathF.Round(dpi / 160f);
        // CanvasDpi gives density 3, so the limits are 1200 and 2160 pixels: a height of 1920
        // yields 3 * 50 = 150, and 2400 yields 3 * 90 = 270.
        return density * (screenHeight <= 400 * density ? 32 : screenHeight <= 720 * density ? 50 : 90);
    }

    public void PreLoadInterstitialAds(string placements) => PreloadInterstitial(placements);

    public void PreloadInterstitial(string id)
    {
        if (interstitialAd.IsLoading) Log.Info("PreloadInterstitial return due to last load is not finish");
        else interstitialAd.Preload(id);
    }

    public bool IsInterstitialAdsAvaliable(string placement) => interstitialAd.CanShow;

    public IEnumerator ShowInterstitialAds(string placement, Action<RewardResult> onComplete)
    {
        interstitialAd.ClearFlags();
        yield return new WaitRealSeconds(0.5f);

        // If a load is already under way, this call only logs and the wait below covers that load.
        if (!IsLoaded()) PreloadInterstitial(_defaultIterstitialPlacement);
        yield return WaitAtMost(InterstitialLoadSeconds, IsLoaded);

        // Loaded but not showable means that the ad has expired.
        RewardResult result = IsLoaded() ? RewardResult.Error : RewardResult.Faild;
        if (IsLoaded() && interstitialAd.CanShow)
        {
            yield return interstitialAd.Show();
            // ClearFlags ran at the start, so IsClosed can only be true here if an ad has closed
            // since then.
            result = interstitialAd.IsClosed ? RewardResult.Success : RewardResult.Faild;
        }

        PreloadInterstitial(_defaultIterstitialPlacement);
        onComplete(result);

        bool IsLoaded() => loadState_interstitialAds == AdsLoadState.Loaded;
    }

    public void PreLoadRewardedAd(string placement) => rewardedAd.Preload(placement);

    public bool IsRewardViedoAvaliable(string placement) => rewardedAd.CanShow;

    public IEnumerator ShowRewardedAds(string placement, Action<RewardResult> onFinish)
    {
        rewardedAd.ClearFlags();
        if (string.IsNullOrEmpty(placement)) placement = _defaultRewaredPlacement;
        yield return new WaitRealSeconds(0.2f);

        // Does nothing if an ad is ready or loading, so an earlier preload is used up first.
        PreLoadRewardedAd(placement);
        for (int tries = 1; tries <= RewardedTries && !rewardedAd.CanShow; tries++)
        {
            // A try starts no new load but waits again on the same one, for 3 * 1.5 = 4.5 seconds
            // at most.
            yield return WaitAtMost(RewardedTrySeconds, () => rewardedAd.CanShow);
            if (!rewardedAd.CanShow) Log.Info("Try load times : " + tries);
        }

        bool isRewarded = false;
        if (rewardedAd.CanShow)
            yield return rewardedAd.Show(reward =>
            {
                Log.Info($"The rewarded ad earned {reward.Amount} {reward.Type}.");
                isRewarded = true;
            });

        // Closing without the reward callback counts as Declined; no ad, or one that failed to
        // show, counts as Faild.
        RewardResult result =
            !rewardedAd.IsClosed ? RewardResult.Faild : isRewarded ? RewardResult.Success : RewardResult.Declined;
        // Releases the used ad before the next load; a load still under way is not cancelled and
        // fills the slot later.
        DestroyRewardedAd();
        PreLoadRewardedAd(placement);
        onFinish(result);
    }

    public void Destroy()
    {
        DestroyInterstitial();
        DestroyRewardedAd();
    }

    public void DestroyInterstitial() => interstitialAd.Destroy();

    public void DestroyRewardedAd() => rewardedAd.Destroy();

    static IEnumerator WaitAtMost(float seconds, Func<bool> done)
    {
        // Tests done before yielding, so a condition that already holds costs no frame.
        for (float waited = 0f; waited < seconds && !done(); waited += Time.Delta) yield return null;
    }
}
