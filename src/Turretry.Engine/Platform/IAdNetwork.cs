namespace Turretry.Engine;

/// <summary>A source of ads. Every callback arrives on the frame's thread.</summary>
public interface IAdNetwork
{
    bool IsReachable { get; }

    void Initialise(Action onFinished);

    /// <param name="onFinished">Gets either the ad or the reason why there is none.</param>
    void LoadInterstitial(string adUnit, Action<IFullScreenAd?, string?> onFinished);

    /// <inheritdoc cref="LoadInterstitial"/>
    void LoadRewarded(string adUnit, Action<IFullScreenAd?, string?> onFinished);

    /// <summary>As wide as the screen, along its bottom edge.</summary>
    IBannerAd CreateBanner(string? adUnit, int height);
}

/// <summary>A loaded ad. It can be shown once.</summary>
public interface IFullScreenAd
{
    event Action Opened;
    event Action Closed;
    event Action<string> ShowFailed;

    bool CanShow { get; }

    void Show(Action<AdReward>? onEarned = null);

    void Destroy();
}

public interface IBannerAd
{
    void Load();

    void Hide();
}

public readonly record struct AdReward(string Type, int Amount);

public sealed partial class Platform
{
    /// <summary>Null leaves the game to show its own cards.</summary>
    public IAdNetwork? Ads { get; init; }
}
