/*
 * Computes the easing curves from one formula per family. Evaluate reads form and family off the
 * numeric order of the enum, then gets Out by turning In round and InOut from two halves of In.
 */
namespace Turretry.Engine;

/// <summary>After Linear, each family in the order In, Out, InOut; <see cref="Easing"/> relies on that.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    /// <summary>Exactly 0 up to t = 0 and exactly 1 from t = 1.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        // The ends bypass the formulas, since InExpo would give 2^-10 at t = 0.
        if (t <= 0f || t >= 1f || ease == Ease.Linear) return Maths.Clamp01(t);
        // OutCubic is 8: (8 - 1) % 3 = 1 is the Out form, and 8 - 1 = 7 is InCubic.
        int form = ((int)ease - 1) % 3;
        Ease family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1f - In(family, 1f - t),
            _ => t < 0.5f ? In(family, 2f * t) / 2f : 1f - In(family, 2f - 2f * t) / 2f,
        };
    }

    /// <summary>
    /// InBack and InElastic go below 0 on the way. The last arm serves InBounce.
    /// </summary>
    static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
        Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        Ease.InElastic => MathF.Pow(2f, 10f * (t - 1f)) * MathF.Cos((t - 1f) * MathF.Tau / 0.3f),
        _ => 1f - Bounce(1f - t),
    };

    /// <summary>
    /// Picks one of four parabolas: t = 0.5 scales to 1.375, and (1.375 - 1.5)^2 + 0.75 = 0.765625.
    /// </summary>
    static float Bounce(float t)
    {
        (float centre, float floor) = (t * 2.75f) switch
        {
            < 1f => (0f, 0f),
            < 2f => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        float offset = t * 2.75f - centre;
        return offset * offset + floor;
    }
}
