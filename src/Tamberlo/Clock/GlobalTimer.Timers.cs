/*
 * Runs named countdowns against CurrentTimeStamp. RegisteTimer and RenewTimer put a timer in the
 * list, UpdateTimers runs each frame once the clock has moved, and the late update drops finished
 * timers. An id stands in the list at most once, because RenewTimer removes the old holder before
 * it adds the new one. A finished timer still occupies its id until the late update.
 */
namespace Tamberlo;

public sealed partial class GlobalTimer
{
    readonly List<Timer> allTimer = [];

    /// <summary>Starts a countdown and updates it at once. Null when the id is taken and not to be renewed.</summary>
    public static Timer? RegisteTimer(string id, int completeTimeStamp, Action<int>? OnUpdate, Action? OnComplete, bool AutoRenew)
    {
        if (AutoRenew || !Instance.allTimer.Exists(timer => timer.id == id))
            return RenewTimer(id, completeTimeStamp, OnUpdate, OnComplete);
        Log.Error("Counter with given id is already exist!");
        return null;
    }

    public static Timer RenewTimer(Timer counter, int completeTimeStamp, Action<int>? OnUpdate, Action? OnComplete) =>
        RenewTimer(counter.id, completeTimeStamp, OnUpdate, OnComplete);

    public static Timer RenewTimer(string id, int completeTimeStamp, Action<int>? OnUpdate, Action? OnComplete)
    {
        List<Timer> timers = Instance.allTimer;
        if (timers.Find(timer => timer.id == id) is { } old)
        {
            timers.Remove(old);
            old.Dispose();
        }

        var renewed = new Timer(id, completeTimeStamp, OnUpdate, OnComplete);
        timers.Add(renewed);
        renewed.Update();
        return renewed;
    }

    protected override void OnLateUpdate() => allTimer.RemoveAll(static timer => timer.Finished);

    void UpdateTimers()
    {
        // Counts down so that a callback may renew its own timer: the new one lands at the end,
        // and the lower slots still to be visited do not move.
        for (int i = allTimer.Count - 1; i >= 0; i--) allTimer[i].Update();
    }

    /// <summary>A named countdown to a time stamp.</summary>
    public sealed class Timer(string id, int completeTimeStamp, Action<int>? OnUpdate, Action? OnComplete) : IDisposable
    {
        bool disposed;

        public string id { get; } = id;
        public int completeTimeStamp { get; private set; } = completeTimeStamp;
        public bool Finished { get; private set; }
        public int LeftTime => CurrentTimeStamp >= completeTimeStamp ? 0 : completeTimeStamp - CurrentTimeStamp;

        public void Dispose()
        {
            // Finished makes later updates return at once, so a timer disposed between updates
            // ends without OnComplete.
            if (!disposed) (completeTimeStamp, Finished, disposed) = (0, true, true);
        }

        internal void Update()
        {
            if (Finished) return;
            // A timer that is due gets a last OnUpdate with 0 before OnComplete, even when it was
            // already due on creation.
            OnUpdate?.Invoke(LeftTime);
            if (LeftTime > 0) return;
            OnComplete?.Invoke();
            Finished = true;
        }
    }
}
