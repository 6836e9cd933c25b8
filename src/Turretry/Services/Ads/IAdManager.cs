namespace Turretry;

/// <summary>What <see cref="AdFactory"/> needs of one provider of ads.</summary>
public interface IAdManager
{
    void Init();
    void NotifyApplicationPause(bool isPaused);

    bool ShowBannerAd(string placement);
    bool LoadBannerAd();
    bool HasBannerView();
    bool RemoveBannerView();
    int GetBannerHeight();

    /// <summary>A routine that ends when the ad is over and <paramref name="onComplete"/> has run.</summary>
    IEnumerator ShowInterstitialAds(string placement, Action<AdFactory.RewardResult> onComplete);
    void PreLoadInterstitialAds(string placements);
    bool IsInterstitialAdsAvaliable(string placement);

    /// <summary>A routine that ends when the ad is over and <paramref name="onFinish"/> has run.</summary>
    IEnumerator ShowRewardedAds(string placement, Action<AdFactory.RewardResult> onFinish);
    void PreLoadRewardedAd(string placement);
    bool IsRewardViedoAvaliable(string placement);
}
