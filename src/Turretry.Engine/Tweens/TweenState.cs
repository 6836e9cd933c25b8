/*
 * Keeps the settings and progress of one tween or sequence and shows it at a given time. Seek
 * begins it once the delay has passed, folds the time into a loop, and writes a value through
 * Channel or, where there is none, passes the time on to Steps. Reset readies the record for reuse
 * but leaves Generation alone, as handles depend on it.
 */
namespace Turretry.Engine;

enum TweenShape { Straight, Punch, Shake }

/// <summary>The working record behind a <see cref="Tween"/> handle. Records are reused; the generation tells their lives apart.</summary>
sealed class TweenState
{
    public readonly List<(float At, TweenState Tween)> Steps = [];
    public int Generation;
    public bool IsLive, IsInSequence, HasBegun, HasStart, IsRelative, IsRealTime, IsYoyo, IsDone;
    /// <summary>
    /// Target is the object whose tweens this counts among; Subject is what Channel reads and
    /// writes.
    /// </summary>
    public object? Target, Subject;
    public TweenChannel? Channel;
    public Vector4 Start, End;
    public float Duration, Delay, Elapsed, Vibrato, Seed, LastStepAt;
    public int Loops;
    public Ease Ease;
    public TweenShape Shape;
    public Action? OnStart, OnUpdate, OnComplete;

    /// <summary>
    /// The delay counts once, not per loop: delay 0.5, duration 2 and 3 loops make 6.5.
    /// </summary>
    public float TotalTime => Loops < 0 ? float.PositiveInfinity : Delay + Duration * Loops;

    public bool TargetIsGone => Target is Component { IsDestroyed: true } or Transform { Owner.IsDestroyed: true };

    public void Reset()
    {
        Steps.Clear();
        IsLive = IsInSequence = HasBegun = HasStart = IsRelative = IsRealTime = IsYoyo = IsDone = false;
        Target = Subject = Channel = null;
        Duration = Delay = Elapsed = LastStepAt = 0f;
        Loops = 1;
        Ease = Ease.OutQuad;
        Shape = TweenShape.Straight;
        OnStart = OnUpdate = OnComplete = null;
    }

    /// <summary>Shows the tween as it stands at <paramref name="time"/>; true when that is its end.</summary>
    public bool Seek(float time, bool callbacks)
    {
        if (time < Delay) return false;
        if (!HasBegun) Begin(callbacks);

        bool ended = time >= TotalTime;
        // With delay 1, duration 2 and 3 yoyo loops, time 4.5 gives 1.75 cycles, so cycle 1 at t =
        // 0.75, turned round to 0.25.
        float cycles = Duration <= 0f ? 1f : (time - Delay) / Duration;
        int cycle = ended ? Loops - 1 : (int)cycles;
        float t = ended ? 1f : cycles - cycle;
        if (IsYoyo && cycle % 2 == 1) t = 1f - t;

        if (Channel is not null) Channel.Set(Subject!, ValueAt(t));
        else SeekSteps(ended ? float.PositiveInfinity : time - Delay, callbacks);
        if (callbacks) OnUpdate?.Invoke();
        return ended;
    }

    void Begin(bool callbacks)
    {
        HasBegun = true;
        if (callbacks) OnStart?.Invoke();
        if (Channel is null) return;
        // Read only now, so that a step starts from where earlier steps, or OnStart, left the
        // value.
        if (!HasStart) Start = Channel.Get(Subject!);
        if (IsRelative) End += Start;
    }

    void SeekSteps(float time, bool callbacks)
    {
        // Steps are sought in the order added, not by time. IsLive is checked because a callback
        // may kill the sequence; IsDone keeps a finished step from writing or completing again.
        for (int i = 0; i < Steps.Count && IsLive; i++)
        {
            (float at, TweenState step) = Steps[i];
            if (step.IsDone || step.TargetIsGone || !step.Seek(time - at, callbacks)) continue;
            step.IsDone = true;
            if (callbacks) step.OnComplete?.Invoke();
        }
    }

    Vector4 ValueAt(float t)
    {
        float eased = Ease.Evaluate(t);
        // End itself is returned at 1, since the sum could round to something beside it.
        if (Shape == TweenShape.Straight) return eased == 1f ? End : Start + (End - Start) * eased;

        // Here End is the strength of the swing. Duration 0.5 and vibrato 10 reach 5 pi, five half
        // swings, while 1 - eased fades them out, so the value ends on Start.
        float phase = eased * Duration * Vibrato * MathF.PI;
        Vector4 swing = Shape == TweenShape.Punch
            ? new Vector4(MathF.Sin(phase))
            : new Vector4(Wobble(phase, Seed), Wobble(phase, Seed * 3f + 1f), Wobble(phase, Seed * 7f + 2f), 0f);
        return Start + End * swing * (1f - eased);
    }

    // Two sines out of step, so that no two swings are alike and the axes do not move as one.
    static float Wobble(float phase, float seed) => 0.7f * MathF.Sin(phase + seed) + 0.3f * MathF.Sin(phase * 1.7f + seed * 2f);
}
