/*
 * Creates, advances and ends tweens, and reuses their records. Step moves every live entry of
 * running, while byTarget finds the tweens of one object. Ending a tween only unindexes it and
 * clears IsLive; its record stays in running until the end of Step, so callbacks may end tweens
 * during the walk. Steps of a sequence are in neither collection and move through their parent's
 * Seek.
 */
namespace Turretry.Engine;

sealed class TweenRunner
{
    readonly List<TweenState> running = [];
    readonly Stack<TweenState> free = new();

    // Every hit on a block first finishes that block's tweens, so finding them must not cost a walk over all.
    readonly Dictionary<object, List<TweenState>> byTarget = new(ReferenceEqualityComparer.Instance);
    readonly Stack<List<TweenState>> freeLists = new();

    public Tween Create(object? target, object? subject, TweenChannel? channel, Vector4 end, float duration)
    {
        // Only a new record needs Reset here; Recycle has already reset the pooled ones.
        if (!free.TryPop(out TweenState? state)) (state = new TweenState()).Reset();
        (state.Subject, state.Channel, state.End, state.Duration, state.IsLive) = (subject, channel, end, duration, true);
        running.Add(state);
        SetTarget(state, target);
        return new Tween(state);
    }

    public void SetTarget(TweenState state, object? target)
    {
        // Must come before Target changes, since the old target is the key to the list.
        Unindex(state);
        state.Target = target;
        if (target is null) return;
        if (!byTarget.TryGetValue(target, out List<TweenState>? tweens))
            byTarget[target] = tweens = freeLists.TryPop(out List<TweenState>? spare) ? spare : [];
        tweens.Add(state);
    }

    /// <summary>From now on the sequence runs, ends and recycles the tween.</summary>
    public void Adopt(TweenState state)
    {
        Unindex(state);
        running.RemoveAt(running.LastIndexOf(state));
        state.IsInSequence = true;
    }

    public void Step(FrameClock clock)
    {
        // A tween that a callback appends beyond count waits for the next frame. The second bound
        // is needed because Adopt can shorten the list meanwhile.
        for (int i = 0, count = running.Count; i < count && i < running.Count; i++)
        {
            TweenState state = running[i];
            if (!state.IsLive) continue;
            if (state.TargetIsGone) Kill(state);
            else Advance(state, state.Elapsed += state.IsRealTime ? clock.RealDelta : clock.Delta, callbacks: true);
        }

        // Recycling waits until the walk is over; otherwise a callback could be handed a record
        // that still stands in running.
        int kept = 0;
        for (int i = 0; i < running.Count; i++)
        {
            if (running[i].IsLive) running[kept++] = running[i];
            else Recycle(running[i]);
        }
        running.RemoveRange(kept, running.Count - kept);
    }

    public bool IsTweening(object target) => byTarget.ContainsKey(target);

    public void EndAll(object target, bool complete, bool callbacks)
    {
        // Tweens that a callback starts meanwhile are left to run.
        int count = byTarget.GetValueOrDefault(target)?.Count ?? 0;
        // Complete and Kill both unindex first, so each pass meets another tween. The list is
        // looked up again because it is dropped once empty.
        while (count-- > 0 && byTarget.TryGetValue(target, out List<TweenState>? tweens))
        {
            if (complete) Complete(tweens[0], callbacks);
            else Kill(tweens[0]);
        }
    }

    public void Complete(TweenState state, bool callbacks)
    {
        Unindex(state);
        if (state.Loops < 0) Kill(state);
        else Advance(state, state.TotalTime, callbacks);
    }

    public void Kill(TweenState state)
    {
        Unindex(state);
        state.IsLive = false;
    }

    void Advance(TweenState state, float time, bool callbacks)
    {
        try
        {
            // A callback within Seek may already have ended this tween, which must not complete
            // twice.
            if (!state.Seek(time, callbacks) || !state.IsLive) return;
            // Ended before OnComplete runs, so that the callback finds the handle inactive.
            Kill(state);
            if (callbacks) state.OnComplete?.Invoke();
        }
        catch (Exception failure)
        {
            // A tween that throws is ended, or it could throw again every frame.
            Kill(state);
            Log.Exception(failure);
        }
    }

    void Unindex(TweenState state)
    {
        if (state.Target is null || !byTarget.TryGetValue(state.Target, out List<TweenState>? tweens)) return;
        if (!tweens.Remove(state) || tweens.Count > 0) return;
        byTarget.Remove(state.Target);
        freeLists.Push(tweens);
    }

    void Recycle(TweenState state)
    {
        foreach ((_, TweenState step) in state.Steps) Recycle(step);
        // Raised before the record is pooled, so that handles to its former life no longer match.
        state.Generation++;
        state.Reset();
        free.Push(state);
    }
}
