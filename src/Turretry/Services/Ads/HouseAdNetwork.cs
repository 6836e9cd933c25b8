/*
 * Serves as the ad network when the platform offers none, answering load requests at once with
 * cards built from GameTips. Full-screen ads and banners draw their tips from one shared counter
 * through TakeTip. HouseAdCard does the displaying, and its callbacks become the ad's reward and
 * Closed events.
 */
namespace Turretry;

/// <summary>Ads without a network: each is a card with a tip about the game, and is always there.</summary>
public sealed class HouseAdNetwork : IAdNetwork
{
    /// <summary>
    /// Stays negative until the first tip has been taken.
    /// </summary>
    int nextTip = -1;

    public bool IsReachable => true;

    public void Initialise(Action onFinished) => onFinished();

    public void LoadInterstitial(string adUnit, Action<IFullScreenAd?, string?> onFinished) =>
        onFinished(new HouseAd(this, rewarded: false), null);

    public void LoadRewarded(string adUnit, Action<IFullScreenAd?, string?> onFinished) =>
        onFinished(new HouseAd(this, rewarded: true), null);

    public IBannerAd CreateBanner(string? adUnit, int height) => new HouseBanner(this, height);

    /// <summary>In turn, from a different one at each start, so that none comes twice before all have come.</summary>
    GameTip TakeTip()
    {
        GameTip[] tips = GameTips.Load().tips;
        // With four tips and a start at 2, the order is 2, 3, 0, 1 and then 2 again.
        nextTip = nextTip < 0 ? Rng.Cosmetic.Range(0, tips.Length) : (nextTip + 1) % tips.Length;
        return tips[nextTip];
    }

    sealed class HouseAd(HouseAdNetwork network, bool rewarded) : IFullScreenAd
    {
        public event Action? Opened;
        public event Action? Closed;
        public event Action<string>? ShowFailed;

        public bool CanShow { get; private set; } = true;

        public void Show(Action<AdReward>? onEarned = null)
        {
            if (!CanShow)
            {
                ShowFailed?.Invoke("It has been used.");
                return;
            }

            // Cleared before the card opens, so an ad object shows once; a second Show raises
            // ShowFailed instead.
            CanShow = false;
            HouseAdCard.Open(network.TakeTip(), rewarded,
                () => onEarned?.Invoke(new AdReward("reward", 1)), () => Closed?.Invoke());
            Opened?.Invoke();
        }

        /// <summary>
        /// Marks the ad as used but does not close a card that is already open.
        /// </summary>
        public void Destroy() => CanShow = false;
    }

    sealed class HouseBanner(HouseAdNetwork network, int height) : IBannerAd
    {
        SceneObject? strip;

        public void Load()
        {
            // Removes the present strip, so that loading again replaces it rather than adding a
            // second.
            Hide();
            strip = HouseAdCard.OpenBanner(network.TakeTip(), height);
        }

        public void Hide()
        {
            strip?.Destroy();
            strip = null;
        }
    }
}
