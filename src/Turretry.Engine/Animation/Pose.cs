/*
 * Lets an animation and other code share one property. Set first looks for a value written by
 * others and adopts it as the rest, then writes the rest combined with the animated value: added
 * for shift and turn, multiplied for scale and alpha. Release takes the same path with the neutral
 * value, which gives the rest back.
 */
namespace Turretry.Engine;

enum PoseKind { Shift, Scale, Alpha, Turn }

/// <summary>How far an animator holds one property of one object from its resting value.</summary>
sealed class Pose(SceneObject target, PoseKind kind)
{
    Vector3 rest;
    Vector3? written;

    public Vector2 Value { get; private set; } = Neutral(kind);

    public void Set(Vector2 value)
    {
        if (target.IsDestroyed) return;

        // A value that is not the one written here last came from somebody else: it is the new rest.
        Vector3 current = Read();
        // On the first call written is null, so the current value becomes the rest. Later, with
        // rest 5 and shift 2, 7 is written; if others then set 20, the next shift of 2 gives 22.
        if (current != written) rest = current;

        Value = value;
        Write(kind switch
        {
            PoseKind.Shift => rest + value.WithZ(0f),
            PoseKind.Turn => rest + new Vector3(0f, 0f, value.X),
            _ => rest * value.WithZ(1f),
        });
        // Read back instead of keeping the computed value, since a property that returns it in
        // another form would look like a foreign write.
        written = Read();
    }

    public void Release()
    {
        if (Value != Neutral(kind)) Set(Neutral(kind));
    }

    static Vector2 Neutral(PoseKind kind) => kind is PoseKind.Scale or PoseKind.Alpha ? Vector2.One : Vector2.Zero;

    Vector3 Read() => kind switch
    {
        PoseKind.Shift => target.Transform is RectTransform rect ? rect.AnchoredPosition3D : target.Transform.LocalPosition,
        PoseKind.Scale => target.Transform.LocalScale,
        PoseKind.Turn => target.Transform.LocalEulerAngles,
        _ => new Vector3(target.Require<CanvasGroup>().Alpha),
    };

    void Write(Vector3 value)
    {
        switch (kind)
        {
            case PoseKind.Shift when target.Transform is RectTransform rect: rect.AnchoredPosition3D = value; break;
            case PoseKind.Shift: target.Transform.LocalPosition = value; break;
            case PoseKind.Scale: target.Transform.LocalScale = value; break;
            case PoseKind.Turn: target.Transform.LocalEulerAngles = value; break;
            default: target.Require<CanvasGroup>().Alpha = value.X; break;
        }
    }
}
