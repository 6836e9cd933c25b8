/*
 * Runs the ad manager against a network that fails in a chosen way, and checks that a show still
 * reports one result, between its before and after events, within a known time. The test steps a
 * world's clock until the returned task completes. The fake network answers inside the call, so
 * the seconds measured are those the code under test spends waiting or retrying. Banner height is
 * checked apart, as a pure calculation.
 */
using static Turretry.AdFactory;

namespace Turretry.Tests;

public sealed class AdNetworkTests
{
    public enum Trouble { Offline, LoadFails, ShowFails, Expired }

    [Theory]
    [InlineData(Trouble.Offline, AdType.Reward, RewardResult.Faild, 2.0)]
    [InlineData(Trouble.LoadFails, AdType.Interstitial, RewardResult.Faild, 6.5)]
    [InlineData(Trouble.LoadFails, AdType.Reward, RewardResult.Faild, 5.7)]
    [InlineData(Trouble.ShowFails, AdType.Interstitial, RewardResult.Faild, 1.5)]
    [InlineData(Trouble.ShowFails, AdType.Reward, RewardResult.Faild, 1.2)]
    [InlineData(Trouble.Expired, AdType.Interstitial, RewardResult.Error, 1.5)]
    public void A_show_that_goes_wrong_still_ends_in_its_time(Trouble trouble, AdType type, RewardResult expected, double seconds)
    {
        using var world = new TestWorld(clock => new Platform { Clock = clock, Ads = new TroubledNetwork(trouble) });
        List<string> calls = [];
        Instance.Init(new AdNetworkManager("r", "i", null));
        Instance.OnBeforeAdShow += () => calls.Add("before");
        Instance.OnAfterAdShow += () => calls.Add("after");

        // The loop below gives up at 20 seconds, so a show that hangs fails the assertions and
        // does not block the run.
        Task<RewardResult> show = type == AdType.Reward
            ? Instance.ShowRewardedAdsAsync(result => calls.Add($"{result}"))
            : Instance.ShowInterstitialAdsAsync(result => calls.Add($"{result}"));
        while (!show.IsCompleted && Time.Now < 20) world.Step();

        Assert.Equal(["before", $"{expected}", "after"], calls);
        Assert.InRange(Time.Now, seconds - 0.01, seconds + 0.1);
    }

    /// <summary>
    /// At 480 dpi, three times 160, 1920 pixels make 640 units and the 150 pixel banner 50 of them;
    /// 2400 make 800, and 270 make 90.
    /// </summary>
    [Theory]
    [InlineData(160, 400, 32)]
    [InlineData(480, 1920, 150)]
    [InlineData(480, 2400, 270)]
    public void A_banner_is_as_tall_as_the_screen_can_spare(float dpi, int screenHeight, int height) =>
        Assert.Equal(height, AdNetworkManager.GetBannerHeight(dpi, screenHeight));

    /// <summary>
    /// Plays both the network and its ad, so a successful load hands back this same object.
    /// </summary>
    sealed class TroubledNetwork(Trouble trouble) : IAdNetwork, IFullScreenAd
    {
        /// <summary>
        /// The empty accessors drop subscribers: this ad never reports that it opened or closed.
        /// </summary>
        public event Action Opened { add { } remove { } }
        public event Action Closed { add { } remove { } }
        public event Action<string>? ShowFailed;

        public bool IsReachable => trouble != Trouble.Offline;
        public bool CanShow => trouble != Trouble.Expired;

        public void Initialise(Action onFinished) => onFinished();

        public void LoadInterstitial(string adUnit, Action<IFullScreenAd?, string?> onFinished) =>
            LoadRewarded(adUnit, onFinished);

        public void LoadRewarded(string adUnit, Action<IFullScreenAd?, string?> onFinished) =>
            onFinished(trouble == Trouble.LoadFails ? null : this, "no fill");

        public IBannerAd CreateBanner(string? adUnit, int height) => throw new NotSupportedException();

        public void Show(Action<AdReward>? onEarned = null) => ShowFailed?.Invoke("no room");

        public void Destroy() { }
    }
}
