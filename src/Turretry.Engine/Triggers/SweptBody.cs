/*
 * Finds whether and when two moving shapes touch within one frame, without stepping through it.
 * The constructor fixes the trigger's measure and builds bounds over the entire sweep, which
 * MayMeet compares cheaply before EndsTouching and FirstTouch do the exact work. Both tests merge
 * the two shapes into one, so that a single point is checked against a box with rounded corners.
 */
namespace Turretry.Engine;

/// <summary>A trigger's shape and the straight way that it went during one frame.</summary>
readonly struct SweptBody
{
    public readonly Trigger Trigger;
    public readonly Vector2 Min, Max;
    readonly Vector2 from, to, halfSize;
    readonly float radius;

    public SweptBody(Trigger trigger, Vector2 from, Vector2 to)
    {
        (Trigger, this.from, this.to) = (trigger, from, to);
        (halfSize, radius) = trigger.Measure();
        Vector2 reach = halfSize + new Vector2(radius);
        (Min, Max) = (Vector2.Min(from, to) - reach, Vector2.Max(from, to) + reach);
    }

    public bool MayMeet(in SweptBody other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public bool EndsTouching(in SweptBody other) => Contains(to - other.to, halfSize + other.halfSize, radius + other.radius);

    /// <summary>The share of the frame after which the two first touch, or null.</summary>
    public float? FirstTouch(in SweptBody other)
    {
        // Seen from the other body, this one is a point that travels toward the sum of both shapes.
        Vector2 start = from - other.from, way = to - other.to - start, half = halfSize + other.halfSize;
        float margin = radius + other.radius;
        if (Contains(start, half, margin)) return 0f;

        float enter = 0f, leave = 1f;
        if (!Narrow(start.X, way.X, half.X + margin, ref enter, ref leave)) return null;
        if (!Narrow(start.Y, way.Y, half.Y + margin, ref enter, ref leave)) return null;

        Vector2 entry = start + way * enter;
        // Square corners or a flat side settle it here. Beyond both half extents the point has
        // only reached the square around a rounded corner, so the circle there must be solved for.
        if (margin == 0f || MathF.Abs(entry.X) <= half.X || MathF.Abs(entry.Y) <= half.Y) return enter;

        Vector2 fromCorner = start - Vector2.CopySign(half, entry);
        float a = way.LengthSquared(), b = Vector2.Dot(fromCorner, way);
        float discriminant = b * b - a * (fromCorner.LengthSquared() - margin * margin);
        // With b at 0 or more the point does not approach the corner's centre. This also catches a
        // = 0, before the division.
        if (b >= 0f || discriminant < 0f) return null;
        float time = (-b - MathF.Sqrt(discriminant)) / a;
        return time <= 1f ? time : null;
    }

    static bool Contains(Vector2 point, Vector2 half, float margin) =>
        Vector2.Max(Vector2.Abs(point) - half, Vector2.Zero).LengthSquared() <= margin * margin;

    /// <summary>
    /// Clips the path to one axis: start -3, way 4 and extent 1 give enter 0.5 and leave 1.
    /// </summary>
    static bool Narrow(float start, float way, float extent, ref float enter, ref float leave)
    {
        if (way == 0f) return MathF.Abs(start) <= extent;
        float first = (-extent - start) / way, second = (extent - start) / way;
        enter = MathF.Max(enter, MathF.Min(first, second));
        leave = MathF.Min(leave, MathF.Max(first, second));
        return enter <= leave;
    }
}
