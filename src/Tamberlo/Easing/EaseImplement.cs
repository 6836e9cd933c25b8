/*
 * Computes each eased value from its arguments alone. The power curves turn t into the fraction t
 * / d, bend it with Power, PowerOut or PowerInOut, then scale by c and add b; the sine, circle and
 * exponential curves follow the same pattern through cosine or Sin, Arc and Growth. The linear and
 * Strong variants only forward. Nothing here clamps t, and d must not be zero, because the
 * divisions would yield NaN or infinity.
 */
namespace Tamberlo;

/// <summary>The ease equations: the value at time t of a run that begins at b, changes by c and lasts d.</summary>
public static partial class EaseImplement
{
    const float _2PI = 6.2831855f;
    const float _HALF_PI = 1.5707964f;

    public static float LinearEaseNone(float t, float b, float c, float d) => t * c / d + b;
    public static float LinearEaseIn(float t, float b, float c, float d) => LinearEaseNone(t, b, c, d);
    public static float LinearEaseOut(float t, float b, float c, float d) => LinearEaseNone(t, b, c, d);
    public static float LinearEaseInOut(float t, float b, float c, float d) => LinearEaseNone(t, b, c, d);

    public static float QuadEaseIn(float t, float b, float c, float d) => c * Power(t / d, 2) + b;
    public static float QuadEaseOut(float t, float b, float c, float d) => c * PowerOut(t / d, 2) + b;
    public static float QuadEaseInOut(float t, float b, float c, float d) => c * PowerInOut(t / d, 2) + b;

    public static float CubicEaseIn(float t, float b, float c, float d) => c * Power(t / d, 3) + b;
    public static float CubicEaseOut(float t, float b, float c, float d) => c * PowerOut(t / d, 3) + b;
    public static float CubicEaseInOut(float t, float b, float c, float d) => c * PowerInOut(t / d, 3) + b;

    public static float QuartEaseIn(float t, float b, float c, float d) => c * Power(t / d, 4) + b;
    public static float QuartEaseOut(float t, float b, float c, float d) => c * PowerOut(t / d, 4) + b;
    public static float QuartEaseInOut(float t, float b, float c, float d) => c * PowerInOut(t / d, 4) + b;

    public static float QuintEaseIn(float t, float b, float c, float d) => c * Power(t / d, 5) + b;
    public static float QuintEaseOut(float t, float b, float c, float d) => c * PowerOut(t / d, 5) + b;
    public static float QuintEaseInOut(float t, float b, float c, float d) => c * PowerInOut(t / d, 5) + b;

    public static float StrongEaseIn(float t, float b, float c, float d) => QuintEaseIn(t, b, c, d);
    public static float StrongEaseOut(float t, float b, float c, float d) => QuintEaseOut(t, b, c, d);
    public static float StrongEaseInOut(float t, float b, float c, float d) => QuintEaseInOut(t, b, c, d);

    /// <summary>
    /// The cosine falls from 1 to about 0 over the run, so -c * cos + c climbs from 0 to c.
    /// </summary>
    public static float SineEaseIn(float t, float b, float c, float d) => -c * (float)Math.Cos(t / d * _HALF_PI) + c + b;
    public static float SineEaseOut(float t, float b, float c, float d) => c * Sin(t / d * _HALF_PI) + b;
    public static float SineEaseInOut(float t, float b, float c, float d) => -c / 2 * ((float)Math.Cos(Math.PI * t / d) - 1) + b;

    public static float CircleEaseIn(float t, float b, float c, float d) => -c * (Arc(t / d) - 1) + b;
    public static float CircleEaseOut(float t, float b, float c, float d) => c * Arc(t / d - 1) + b;

    public static float CircleEaseInOut(float t, float b, float c, float d)
    {
        // v runs from 0 to 2, so 1 marks the middle. At t = 0.75d, v is 1.5 and Arc(-0.5) + 1 is
        // about 1.866, which puts the value at b + 0.933c.
        float v = t / (d * 0.5f);
        return c / 2 * (v < 1 ? 1 - Arc(v) : Arc(v - 2) + 1) + b;
    }

    public static float ExpoEaseIn(float t, float b, float c, float d) => t == 0 ? b : c * Growth(t / d - 1) + b - 0.001f * c;
    /// <summary>
    /// Growth(-1) is 1/1024, so the formula alone would stop just short of b + c; the test for t ==
    /// d makes the end exact.
    /// </summary>
    public static float ExpoEaseOut(float t, float b, float c, float d) => t == d ? b + c : c * (1 - Growth(-t / d)) + b;

    public static float ExpoEaseInOut(float t, float b, float c, float d)
    {
        // Growth never reaches zero for a finite run: at t = 0 the formula would give b + c / 2048
        // instead of b.
        if (t == 0) return b;
        if (t == d) return b + c;
        float v = t / (d * 0.5f);
        return c / 2 * (v < 1 ? Growth(v - 1) : 2 - Growth(1 - v)) + b;
    }

    /// <summary>
    /// Recursion stops only at exponent 1, so the exponent must be at least 1.
    /// </summary>
    static float Power(float u, int exponent) => exponent == 1 ? u : u * Power(u, exponent - 1);

    /// <summary>
    /// Power mirrored in time and value: u = 0.5 with exponent 2 gives 1 - 0.25 = 0.75.
    /// </summary>
    static float PowerOut(float u, int exponent) => 1 - Power(1 - u, exponent);

    /// <summary>
    /// Two half-size curves that meet at 0.5. With exponent 2, u = 0.25 gives 0.125 and u = 0.75
    /// gives 0.875.
    /// </summary>
    static float PowerInOut(float u, int exponent) => u < 0.5f ? Power(2 * u, exponent) / 2 : 1 - Power(2 - 2 * u, exponent) / 2;

    /// <summary>
    /// Yields NaN when u lies outside -1 to 1, so the circle curves cannot take a t far outside the
    /// run.
    /// </summary>
    static float Arc(float u) => MathF.Sqrt(1 - u * u);

    static float Growth(float w) => (float)Math.Pow(2, 10 * w);

    static float Sin(float radians) => (float)Math.Sin(radians);
}
