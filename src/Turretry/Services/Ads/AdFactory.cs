/*
 * Holds the ad providers and passes questions and calls on to them. Init sets the main provider
 * and AddFallbackAdmanager the second one. Preloading and the availability queries turn to the
 * fallback only when the caller passes AdManagerType.Fallback, while banners and app pauses
 * concern the main provider alone. Instance creates the component with its scene object on first
 * use.
 */
namespace Turretry;

/// <summary>Shows ads, whoever provides them. Screens do not call it: they go through <see cref="AD_UX_Agent"/>.</summary>
public sealed partial class AdFactory : Component
{
    public enum AdType { None, Banner, Reward, Interstitial }
    public enum RewardResult { Success, Declined, Faild, Error, UserCancelled }
    public enum AdsLoadState { Loading, Loaded, Failed, Rewarded, RewardSuccess, Declined, Exception, Complete }
    public enum FallbackHandle { DontFallback, AlwaysFallbackIfPossiable }
    public enum AdManagerType { Main, Fallback }

    static readonly WorldLocal<AdFactory> instance = new(CreateHost);

    // Canned answers, for trying screens without a provider.
    public RewardResult EditorTestResult;
    public bool IsRewardViedoAvaliableDirectResult;
    public bool IsRewardViedoAvaliableLoadedResult = true;
    public bool IsInterstitialAvaliable = true;
    public float IsRewardViedoAvaliableLoadedTime = 2f;

    /// <summary>
    /// Starts as DontFallback, the enum's first value. It governs showing alone; the queries go by
    /// their adManagerType argument.
    /// </summary>
    public FallbackHandle fallbackHandle;

    IAdManager? fallbackAdManager;
    IAdManager? mainAdManager;

    public static AdFactory Instance => instance.Value;

    public static bool IsInternetAvaliable => AdNetworkManager.Network.IsReachable;

    /// <summary>Only the first provider counts.</summary>
    public void Init(IAdManager? provider)
    {
        // A later provider is dropped silently, and its Init is not called.
        if (CheckInit()) return;
        if (provider is null)
        {
            Log.Error("AdFactory provider is null, Return");
            return;
        }

        Log.Warning("Init AdFactory with " + provider);
        // Stored before Init, so that CheckInit is already true for whatever runs inside it.
        mainAdManager = provider;
        provider.Init();
    }

    public bool CheckInit() => mainAdManager is not null;

    public void AddFallbackAdmanager(IAdManager provider)
    {
        // Unlike Init, this replaces an earlier fallback, and it does not need a main provider.
        fallbackAdManager = provider;
        provider.Init();
    }

    /// <summary>
    /// Asks one provider only: the fallback if it is wanted and present, otherwise the main one.
    /// With neither, nothing happens.
    /// </summary>
    public void PreLoadRewardedAd(string placements, AdManagerType adManagerType = AdManagerType.Main) =>
        (FallbackIfAsked(adManagerType) ?? mainAdManager)?.PreLoadRewardedAd(placements);

    public void PreLoadInterstitialAds(string placements, AdManagerType adManagerType = AdManagerType.Main) =>
        (FallbackIfAsked(adManagerType) ?? mainAdManager)?.PreLoadInterstitialAds(placements);

    /// <summary>
    /// The main provider counts even if the fallback is asked for. The fallback is then a second
    /// chance, tried only when the main one has no ad.
    /// </summary>
    public bool IsRewardViedoAvaliabale(
        string placement = "", Action<bool>? OnAdLoaded = null, AdManagerType adManagerType = AdManagerType.Main) =>
        HasAd(mainAdManager, AdType.Reward, placement) || HasAd(FallbackIfAsked(adManagerType), AdType.Reward, placement);

    public bool IsInterstitialAdsAvaliable(string placement = "", AdManagerType adManagerType = AdManagerType.Main) =>
        HasAd(mainAdManager, AdType.Interstitial, placement)
            || HasAd(FallbackIfAsked(adManagerType), AdType.Interstitial, placement);

    public IEnumerator EditorIsRewardVideoAvaliabale(Action<bool>? OnAdLoaded)
    {
        // With the defaults it reports true after 2 real seconds.
        yield return new WaitRealSeconds(IsRewardViedoAvaliableLoadedTime);
        OnAdLoaded?.Invoke(IsRewardViedoAvaliableLoadedResult);
    }

    /// <summary>
    /// Without a main provider the banner methods log an error and return false, or 0 for the
    /// height.
    /// </summary>
    public bool ShowBannerAd(string placement) => MainOrComplain()?.ShowBannerAd(placement) ?? false;

    public bool LoadBannerAd() => MainOrComplain()?.LoadBannerAd() ?? false;

    public int GetBannerHeight() => MainOrComplain()?.GetBannerHeight() ?? 0;

    public bool HasBannerView() => MainOrComplain()?.HasBannerView() ?? false;

    public bool RemoveBannerView() => MainOrComplain()?.RemoveBannerView() ?? false;

    protected override void OnAppPause(bool paused) => mainAdManager?.NotifyApplicationPause(paused);

    static AdFactory CreateHost()
    {
        // The host outlives scene changes, so the providers stay set and need no second Init.
        new SceneObject(nameof(AdFactory)) { SurvivesSceneLoad = true }.With(new AdFactory(), out AdFactory factory).Spawn();
        return factory;
    }

    /// <summary>
    /// Only Reward is told apart: another type, Banner too, is asked as an interstitial. A missing
    /// provider has no ad.
    /// </summary>
    static bool HasAd(IAdManager? provider, AdType type, string placement) => provider is not null
        && (type == AdType.Reward ? provider.IsRewardViedoAvaliable(placement) : provider.IsInterstitialAdsAvaliable(placement));

    /// <summary>
    /// Null means either that the fallback was not asked for or that none was added.
    /// </summary>
    IAdManager? FallbackIfAsked(AdManagerType type) => type == AdManagerType.Fallback ? fallbackAdManager : null;

    IAdManager? MainOrComplain()
    {
        if (mainAdManager is null) Log.Error("AdFactory is not Init");
        return mainAdManager;
    }
}
