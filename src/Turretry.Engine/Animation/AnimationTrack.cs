namespace Turretry.Engine;

/// <summary>One eased run of one property within a clip.</summary>
sealed record AnimationTrack(SceneObject Target, PoseKind Kind, Vector2? From, Vector2 To, float Delay, float Seconds, Ease Ease)
{
    Pose pose = null!;
    Vector2 start;

    /// <summary>An earlier track of the clip has the same property, and keeps it until this one begins.</summary>
    public bool Follows { get; set; }

    public void Begin(Pose driven, Vector2? previousEnd)
    {
        pose = driven;
        start = From ?? previousEnd ?? driven.Value;
    }

    public void Sample(float time)
    {
        if (Follows && time < Delay) return;
        float progress = Seconds > 0f ? (time - Delay) / Seconds : time >= Delay ? 1f : 0f;
        pose.Set(start + (To - start) * Ease.Evaluate(progress));
    }
}
