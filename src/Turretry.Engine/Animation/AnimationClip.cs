namespace Turretry.Engine;

/// <summary>
/// A short motion of some objects. Values are relative to where an object rests (a shift, a factor, a turn), so a clip never
/// fights whatever places that object. A null start means "from the pose that the previous clip left".
/// </summary>
public sealed class AnimationClip(string name, bool loops = false)
{
    internal readonly List<AnimationTrack> Tracks = [];

    public string Name => name;
    public bool Loops => loops;
    public float Length { get; private set; }

    /// <summary>The shift from rest, y up.</summary>
    public AnimationClip Move(SceneObject target, Vector2? from, Vector2 to, float seconds, Ease ease = Ease.OutQuad,
        float delay = 0) =>
        Add(new AnimationTrack(target, PoseKind.Shift, from, to, delay, seconds, ease));

    public AnimationClip Scale(SceneObject target, float? from, float to, float seconds, Ease ease = Ease.OutQuad,
        float delay = 0) =>
        Add(target, PoseKind.Scale, from, to, seconds, ease, delay);

    /// <summary>Fades through the target's canvas group, which is added if there is none.</summary>
    public AnimationClip Fade(SceneObject target, float? from, float to, float seconds, Ease ease = Ease.OutQuad, float delay = 0)
    {
        target.GetOrAdd<CanvasGroup>();
        return Add(target, PoseKind.Alpha, from, to, seconds, ease, delay);
    }

    public AnimationClip Turn(SceneObject target, float? from, float to, float seconds, Ease ease = Ease.OutQuad,
        float delay = 0) =>
        Add(target, PoseKind.Turn, from, to, seconds, ease, delay);

    /// <summary>Keeps the last pose until the clip is at least this long.</summary>
    public AnimationClip Lasting(float seconds)
    {
        Length = MathF.Max(Length, seconds);
        return this;
    }

    AnimationClip Add(SceneObject target, PoseKind kind, float? from, float to, float seconds, Ease ease, float delay) =>
        Add(new AnimationTrack(target, kind, from is { } start ? new Vector2(start) : null, new Vector2(to), delay, seconds,
            ease));

    AnimationClip Add(AnimationTrack track)
    {
        track.Follows = Tracks.Exists(earlier => earlier.Target == track.Target && earlier.Kind == track.Kind);
        Tracks.Add(track);
        return Lasting(track.Delay + track.Seconds);
    }
}
