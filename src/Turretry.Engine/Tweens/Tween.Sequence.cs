namespace Turretry.Engine;

public readonly partial struct Tween
{
    /// <summary>An empty timeline, to be filled in the frame in which it is made.</summary>
    public static Tween Sequence() => Runner.Create(null, null, null, default, 0f);

    public Tween Append(Tween step) => Insert(Live?.Duration ?? 0f, step);

    /// <summary>Starts together with the step added last.</summary>
    public Tween Join(Tween step) => Insert(Live?.LastStepAt ?? 0f, step);

    public Tween AppendInterval(float seconds)
    {
        Live?.Duration += seconds;
        return this;
    }

    public Tween AppendCallback(Action action) => Append(After(0f, action));

    public Tween Insert(float at, Tween step)
    {
        if (Live is not { } sequence || step.Live is not { IsInSequence: false } child) return this;
        if (sequence.Channel is not null) throw new InvalidOperationException("Only a sequence takes steps.");
        Runner.Adopt(child);
        sequence.Steps.Add((at, child));
        sequence.LastStepAt = at;
        sequence.Duration = MathF.Max(sequence.Duration, at + child.TotalTime);
        return this;
    }
}
