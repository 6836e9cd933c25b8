/*
 * Wraps the callbacks of one ad kind so that AdNetworkManager can wait on plain properties.
 * Preload requests an ad, OnLoaded stores it and subscribes to its events, and Show waits for the
 * flags those events set. Callers run ClearFlags, wait for CanShow, then call Show.
 */
namespace Turretry;

/// <summary>Holds at most one loaded ad of a kind, and turns its events into flags that a routine can poll.</summary>
sealed class AdSlot(string kind, Action<string, Action<IFullScreenAd?, string?>> load)
{
    IFullScreenAd? ad;

    /// <summary>
    /// Records the last event and is left unchanged by Destroy, so Loaded alone does not prove that
    /// an ad can be shown.
    /// </summary>
    public AdFactory.AdsLoadState State { get; private set; } = AdFactory.AdsLoadState.Exception;
    public bool IsLoading { get; private set; }
    public bool IsClosed { get; private set; }
    public bool ShowFailed { get; private set; }
    public bool CanShow => ad is { CanShow: true };

    public void Preload(string adUnit)
    {
        if (IsLoading || CanShow) return;
        // Set before load, because a network may call OnLoaded before load returns, as
        // HouseAdNetwork does; set afterwards, it would stay true and block later loads.
        IsLoading = true;
        Destroy();
        load(adUnit, OnLoaded);
    }

    public void ClearFlags() => IsClosed = ShowFailed = false;

    /// <summary>Ends when the ad was closed or failed to show.</summary>
    public IEnumerator Show(Action<AdReward>? onEarned = null)
    {
        // Needs a held ad and cleared flags; a flag left from an earlier show would end the wait
        // at once.
        ad!.Show(onEarned);
        while (!IsClosed && !ShowFailed) yield return null;
    }

    public void Destroy()
    {
        ad?.Destroy();
        ad = null;
    }

    void OnLoaded(IFullScreenAd? loaded, string? error)
    {
        IsLoading = false;
        if (loaded is null)
        {
            State = AdFactory.AdsLoadState.Failed;
            Log.Error($"The {kind} ad failed to load: {error}");
            return;
        }

        ad = loaded;
        State = AdFactory.AdsLoadState.Loaded;
        Log.Info($"The {kind} ad is ready.");
        loaded.Opened += () => Log.Info($"The {kind} ad opened.");
        loaded.Closed += () =>
        {
            IsClosed = true;
            State = AdFactory.AdsLoadState.Complete;
            Log.Info($"The {kind} ad closed.");
        };
        loaded.ShowFailed += reason =>
        {
            ShowFailed = true;
            Log.Error($"The {kind} ad failed to show: {reason}");
        };
    }
}
