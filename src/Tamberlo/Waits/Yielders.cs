namespace Tamberlo;

/// <summary>Shared engine waits, so that routines need not make a new one each time.</summary>
public static class Yielders
{
    const float SameSeconds = 0.00001f;

    static readonly WaitEndOfFrame endOfFrame = new();
    static readonly WaitFixedStep fixedStep = new();
    static readonly WorldLocal<bool> enabled = new(() => true);
    static readonly WorldLocal<List<WaitSeconds>> scaledWaits = new(() => new List<WaitSeconds>(100));

    /// <summary>When false, every request makes a new wait.</summary>
    public static bool Enabled
    {
        get => enabled.Value;
        set => enabled.Value = value;
    }

    public static WaitEndOfFrame EndOfFrame => Enabled ? endOfFrame : new WaitEndOfFrame();
    public static WaitFixedStep FixedStep => Enabled ? fixedStep : new WaitFixedStep();

    /// <summary>For durations that come again: a random one would only grow the cache.</summary>
    public static WaitSeconds GetWaitForSeconds(float seconds)
    {
        if (!Enabled) return new WaitSeconds(seconds);
        List<WaitSeconds> cache = scaledWaits.Value;
        foreach (WaitSeconds wait in cache)
            if (MathF.Abs(wait.Seconds - seconds) <= SameSeconds) return wait;
        cache.Add(new WaitSeconds(seconds));
        return cache[^1];
    }

    public static WaitRealSeconds GetWaitForSecondsRealtime(float seconds) => new(seconds);

    public static void ClearWaitForSeconds() => scaledWaits.Value.Clear();

    /// <summary>Real-time waits are never kept, so there is nothing to forget.</summary>
    public static void ClearWaitForSecondsRealtime() { }
}
