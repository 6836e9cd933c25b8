namespace Tamberlo;

/// <summary>Eased interpolation, and runs that report an eased value once a frame.</summary>
public static partial class EaseUtility
{
    public delegate float EaseDelegate(float t, float b, float c, float d);

    /// <summary>A number that is no style eases linearly.</summary>
    public static float EasedLerp(float from, float to, float t, EaseStyle style) =>
        (Get(style) ?? LinearEaseNone)(t, from, to - from, 1f);

    public static Vector2 EasedLerp(Vector2 from, Vector2 to, float t, EaseStyle style) =>
        new(EasedLerp(from.X, to.X, t, style), EasedLerp(from.Y, to.Y, t, style));

    public static Vector3 EasedLerp(Vector3 from, Vector3 to, float t, EaseStyle style) =>
        EasedLerp(from.XY(), to.XY(), t, style).WithZ(EasedLerp(from.Z, to.Z, t, style));

    /// <summary>The curve holds the values themselves: the two ends are not used.</summary>
    public static float EasedLerp(float from, float to, float t, Curve curve) =>
        FromAnimationCurve(curve)(t, from, to - from, 1f);

    public static Vector2 EasedLerp(Vector2 from, Vector2 to, float t, Curve curve) => new(EasedLerp(from.X, to.X, t, curve));

    public static Vector3 EasedLerp(Vector3 from, Vector3 to, float t, Curve curve) => new(EasedLerp(from.X, to.X, t, curve));

    public static EaseDelegate FromAnimationCurve(Curve curve) => (t, _, _, _) => curve.Evaluate(t);

    public static EaseDelegate FromVerticalScalingAnimationCurve(Curve curve) => FromScalingAnimationCurve(curve);

    /// <summary>The function takes its third argument as the end value, not as the change.</summary>
    public static EaseDelegate FromScalingAnimationCurve(Curve curve) =>
        (t, from, to, d) => d <= 0 ? to : (to - from) * curve.Evaluate(t / d) + from;

    public static EaseDelegate CubicBezier(float p0, float p1, float p2, float p3) => (t, b, c, d) =>
    {
        float u = t / d, rest = 1 - u;
        return b + c * (MathF.Pow(rest, 3) * p0 + 3 * u * rest * rest * p1 + 3 * u * u * rest * p2 + MathF.Pow(u, 3) * p3);
    };

    /// <summary>Reports the start on its first resume and exactly the end on its last. It follows the time scale.</summary>
    public static IEnumerator To(
        float start, float end, float dur, EaseStyle ease, Action<float>? OnUpdate = null, Action? OnComplete = null) =>
        Run(t => EasedLerp(start, end, t, ease), end, dur, OnUpdate, OnComplete);

    public static IEnumerator To(
        Vector3 start, Vector3 end, float dur, EaseStyle ease, Action<Vector3>? OnUpdate = null, Action? OnComplete = null) =>
        Run(t => EasedLerp(start, end, t, ease), end, dur, OnUpdate, OnComplete);

    static IEnumerator Run<T>(Func<float, T> valueAt, T end, float dur, Action<T>? onUpdate, Action? onComplete)
    {
        for (float elapsed = 0f; elapsed < dur; elapsed += Time.Delta)
        {
            onUpdate?.Invoke(valueAt(elapsed / dur));
            yield return null;
        }
        onUpdate?.Invoke(end);
        onComplete?.Invoke();
    }
}
