/*
 * Makes, turns and measures flat vectors, with FromRadians as the shared source of unit vectors.
 */
namespace Tamberlo;

/// <summary>Angles are degrees, counter-clockwise from +x.</summary>
public static class Vector2Extension
{
    public enum CovertMethod { xy, xz, yz }

    /// <summary>
    /// Each axis is drawn separately, so the length can reach about 1.41.
    /// </summary>
    public static Vector2 RandomInSqaure => new(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
    public static Vector2 RandomOnCircle => FromRadians(Rng.Range(0f, MathF.Tau));

    public static Vector2 Rotate(this Vector2 v, float degrees)
    {
        // The unit vector holds the cosine and sine, so length is kept: (1, 0) turned by 90
        // becomes about (0, 1).
        Vector2 turn = FromAngle(degrees);
        return new Vector2(v.X * turn.X - v.Y * turn.Y, v.X * turn.Y + v.Y * turn.X);
    }

    public static Vector2 FromVector3(Vector3 v, CovertMethod method) => method switch
    {
        CovertMethod.xy => new Vector2(v.X, v.Y),
        CovertMethod.xz => new Vector2(v.X, v.Z),
        CovertMethod.yz => new Vector2(v.Y, v.Z),
        _ => Vector2.Zero,
    };

    /// <summary>
    /// Ranges from -180 to 180.
    /// </summary>
    public static float ToAngle(this Vector2 vector) => MathF.Atan2(vector.Y, vector.X) * 57.29578f;

    public static Vector2 FromAngle(float angle) => FromRadians(angle * 0.017453292f);

    static Vector2 FromRadians(float radians)
    {
        (float sin, float cos) = MathF.SinCos(radians);
        return new Vector2(cos, sin);
    }
}
