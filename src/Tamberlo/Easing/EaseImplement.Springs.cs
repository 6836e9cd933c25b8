/*
 * Computes the value at time t of a motion that starts at b, changes by c and lasts d. The short
 * Back and Elastic forms call the Full ones with default shape values; an elastic amplitude or
 * period of 0 has one derived from c or d. In-out forms play the in curve over the first half and
 * the out curve over the second, each for half of c.
 */
namespace Tamberlo;

// The equations that overshoot or rebound: s is the overshoot, a the amplitude and p the period.
public static partial class EaseImplement
{
    const float Overshoot = 1.70158f;

    public static float BackEaseIn(float t, float b, float c, float d) => BackEaseInFull(t, b, c, d, Overshoot);
    public static float BackEaseOut(float t, float b, float c, float d) => BackEaseOutFull(t, b, c, d, Overshoot);
    public static float BackEaseInOut(float t, float b, float c, float d) => BackEaseInOutFull(t, b, c, d, Overshoot);

    public static float BackEaseInFull(float t, float b, float c, float d, float s) => c * Back(t / d, s) + b;
    public static float BackEaseOutFull(float t, float b, float c, float d, float s) => c * (1 - Back(1 - t / d, s)) + b;

    public static float BackEaseInOutFull(float t, float b, float c, float d, float s)
    {
        // v runs from 0 to 2; at 1 the out half starts from half of c, as Back(1, s) is 1.
        float v = t / (d * 0.5f);
        return c / 2 * (v < 1 ? Back(v, s * 1.525f) : 2 - Back(2 - v, s * 1.525f)) + b;
    }

    public static float BounceEaseIn(float t, float b, float c, float d) => c - BounceEaseOut(d - t, 0, c, d) + b;

    public static float BounceEaseOut(float t, float b, float c, float d)
    {
        float u = t / d;
        (float centre, float height) = u < 0.36363637f ? (0f, 0f)
            : u < 0.7272727272727273 ? (0.54545456f, 0.75f)
            : u < 0.90909094f ? (0.8181818f, 0.9375f)
            : (0.95454544f, 0.984375f);
        // Each piece is a parabola with its lowest point, height, at centre, and it meets the next
        // piece at the full change. At u = 0.54545456 the value is 0.75 of c above b.
        return c * (7.5625f * Power(u - centre, 2) + height) + b;
    }

    public static float BounceEaseInOut(float t, float b, float c, float d) => t < d * 0.5f
        ? BounceEaseIn(2 * t, 0, c, d) * 0.5f + b
        : BounceEaseOut(2 * t - d, 0, c, d) * 0.5f + c * 0.5f + b;

    public static float ElasticEaseIn(float t, float b, float c, float d) => ElasticEaseInFull(t, b, c, d, 0, 0);
    public static float ElasticEaseOut(float t, float b, float c, float d) => ElasticEaseOutFull(t, b, c, d, 0, 0);
    public static float ElasticEaseInOut(float t, float b, float c, float d) => ElasticEaseInOutFull(t, b, c, d, 0, 0);

    public static float ElasticEaseInFull(float t, float b, float c, float d, float a, float p)
    {
        float w = t / d - 1;
        // The two ends are returned directly, so the curve starts and stops exactly there whatever
        // the wave gives.
        return t == 0 ? b : w == 0 ? b + c : -Growth(w) * Swing(w * d, c, a, p == 0 ? d * 0.3f : p) + b;
    }

    public static float ElasticEaseOutFull(float t, float b, float c, float d, float a, float p)
    {
        float u = t / d;
        return t == 0 ? b : u == 1 ? b + c : Growth(-u) * Swing(u * d, c, a, p == 0 ? d * 0.3f : p) + c + b;
    }

    public static float ElasticEaseInOutFull(float t, float b, float c, float d, float a, float p)
    {
        float w = t / (d * 0.5f) - 1;
        if (t == 0) return b;
        if (w == 1) return b + c;
        float swing = 0.5f * Swing(w * d, c, a, p == 0 ? d * 0.45000002f : p);
        return w < 0 ? -Growth(w) * swing + b : Growth(-w) * swing + c + b;
    }

    /// <summary>
    /// Falls below 0 while u is between 0 and s / (s + 1), about 0.63 for the default overshoot.
    /// </summary>
    static float Back(float u, float s) => u * u * ((s + 1) * u - s);

    /// <summary>
    /// The shift makes the wave equal -c at time 0. An amplitude of 0, or one smaller than the size
    /// of c, is replaced by c with a shift of a quarter period, which also keeps c / a within the
    /// range of Asin. With a = 2 and c = 1 the shift is p / 12.
    /// </summary>
    static float Swing(float time, float c, float a, float p)
    {
        (float amplitude, float shift) = a == 0 || a < MathF.Abs(c) ? (c, p / 4) : (a, p / _2PI * (float)Math.Asin(c / a));
        return amplitude * Sin((time - shift) * _2PI / p);
    }
}
