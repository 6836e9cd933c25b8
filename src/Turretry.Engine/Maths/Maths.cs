namespace Turretry.Engine;

/// <summary>Small numeric helpers. Conversions to int saturate, as .NET's own do.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;

    public static float Clamp01(float value) => value < 0f ? 0f : value > 1f ? 1f : value;

    /// <summary>Tests the lower bound first and, unlike <see cref="Math.Clamp(float,float,float)"/>, allows crossed bounds.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.Sign(target - value) * maxStep;

    /// <summary>The remainder that is never negative.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    /// <summary>Ties go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int Saturate(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z) => new(v.X, v.Y, z);

    public static Vector3 WithZ(this Vector3 v, float z) => new(v.X, v.Y, z);
}
