namespace Turretry.Engine;

/// <summary>
/// A handle to a running change of one value, or to a sequence of them. It runs from its creation, on scaled time, with
/// <see cref="Ease.OutQuad"/>, and allocates nothing. A default or outdated handle is safe to use and does nothing.
/// </summary>
public readonly partial struct Tween
{
    readonly TweenState? state;
    readonly int generation;

    internal Tween(TweenState state) => (this.state, generation) = (state, state.Generation);

    public bool IsActive => Live is not null;

    static TweenRunner Runner => World.Current.Tweens;

    TweenState? Live => state is { IsLive: true } && state.Generation == generation ? state : null;

    public static Tween To(object target, TweenChannel channel, Vector4 end, float duration) =>
        Runner.Create(target, target, channel, end, duration);

    /// <summary>Hands a number that runs from one value to another to <paramref name="apply"/>.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> apply)
    {
        Tween tween = Runner.Create(null, apply, TweenChannels.Callback, new Vector4(to), duration);
        (tween.state!.Start, tween.state.HasStart) = (new Vector4(from), true);
        return tween;
    }

    public static Tween After(float seconds, Action action) => Runner.Create(null, null, null, default, seconds).OnComplete(action);

    /// <summary>Starts from the given value (in every channel), which is shown at once.</summary>
    public Tween From(float value) => From(new Vector4(value));

    public Tween From(Vector2 value) => From(new Vector4(value, 0, 0));

    public Tween From(Vector3 value) => From(new Vector4(value, 0));

    public Tween From(Color value) => From(TweenChannel.Pack(value));

    public Tween SetEase(Ease ease)
    {
        Live?.Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Live?.Delay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times, or for ever with -1. Not for sequences.</summary>
    public Tween SetLoops(int count, bool yoyo = false)
    {
        Live?.Loops = count;
        Live?.IsYoyo = yoyo;
        return this;
    }

    /// <summary>The end value is a distance from the start.</summary>
    public Tween Relative()
    {
        Live?.IsRelative = true;
        return this;
    }

    public Tween InRealTime(bool real = true)
    {
        Live?.IsRealTime = real;
        return this;
    }

    /// <summary>Ties the tween to an object: it ends when that is destroyed, and counts among that object's tweens.</summary>
    public Tween SetTarget(object target)
    {
        if (Live is { IsInSequence: false } live) Runner.SetTarget(live, target);
        return this;
    }

    public Tween OnStart(Action action)
    {
        Live?.OnStart = action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        Live?.OnUpdate = action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        Live?.OnComplete = action;
        return this;
    }

    /// <summary>Jumps to the end. An endless tween just stops.</summary>
    public void Complete(bool withCallbacks = true)
    {
        if (Live is { IsInSequence: false } live) Runner.Complete(live, withCallbacks);
    }

    /// <summary>Stops where it is, with no callback.</summary>
    public void Kill()
    {
        if (Live is { IsInSequence: false } live) Runner.Kill(live);
    }

    /// <summary>A wait, for either kind of routine, that lasts until the tween has completed or been killed.</summary>
    public CustomWait WaitForCompletion()
    {
        Tween self = this;
        return new WaitWhile(() => self.IsActive);
    }

    internal Tween Swinging(TweenShape shape, float vibrato)
    {
        (state!.Shape, state.Vibrato, state.Seed) = (shape, vibrato, Rng.Cosmetic.Range(0f, MathF.Tau));
        return SetEase(Ease.Linear);
    }

    Tween From(Vector4 value)
    {
        if (Live is not { Channel: { } channel } live) return this;
        (live.Start, live.HasStart) = (value, true);
        channel.Set(live.Subject!, value);
        return this;
    }
}
