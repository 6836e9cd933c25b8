/*
 * Holds one ready delegate for each ease equation and finds it by style. The properties are filled
 * once, when the class is initialised, so reading one or calling Get allocates nothing and returns
 * the same instance each time. EasedLerp calls Get, then invokes the delegate with the start, the
 * change and a duration of 1, which makes t the fraction of the way. A new style needs an enum
 * member, a property and an arm in Get; without the arm Get returns null and EasedLerp silently
 * eases linearly.
 */
namespace Tamberlo;

public static partial class EaseUtility
{
    /// <summary>
    /// Serves two roles: Get returns it for EaseStyle.Linear, and EasedLerp falls back to it when
    /// Get returns null.
    /// </summary>
    public static EaseDelegate LinearEaseNone { get; } = EaseImplement.LinearEaseNone;
    /// <summary>
    /// The three linear variants below compute the same values as LinearEaseNone but wrap different
    /// methods, so the delegates do not compare equal to it or to each other.
    /// </summary>
    public static EaseDelegate LinearEaseIn { get; } = EaseImplement.LinearEaseIn;
    public static EaseDelegate LinearEaseOut { get; } = EaseImplement.LinearEaseOut;
    public static EaseDelegate LinearEaseInOut { get; } = EaseImplement.LinearEaseInOut;
    /// <summary>
    /// EasedLerp from 10 to 20 at t = 0.5 calls this with b = 10, c = 10 and d = 1, and gets 10 *
    /// 0.25 + 10 = 12.5.
    /// </summary>
    public static EaseDelegate QuadEaseIn { get; } = EaseImplement.QuadEaseIn;
    /// <summary>
    /// The default fade of PerlinShaker.ShakePosition, which multiplies the result by the remaining
    /// share once more: at half time the strength is 0.5 * 0.75 = 0.375.
    /// </summary>
    public static EaseDelegate QuadEaseOut { get; } = EaseImplement.QuadEaseOut;
    /// <summary>
    /// EaseStyle numbers InOut before Out for this family, unlike the order here. Get matches by
    /// member name, so the order of these properties carries no meaning.
    /// </summary>
    public static EaseDelegate QuadEaseInOut { get; } = EaseImplement.QuadEaseInOut;
    public static EaseDelegate BounceEaseIn { get; } = EaseImplement.BounceEaseIn;
    public static EaseDelegate BounceEaseOut { get; } = EaseImplement.BounceEaseOut;
    public static EaseDelegate BounceEaseInOut { get; } = EaseImplement.BounceEaseInOut;
    /// <summary>
    /// Needs t between 0 and d: at t = 1.2 and d = 1 the square root gets a negative number and the
    /// result is NaN, which EasedLerp passes on because it does not clamp.
    /// </summary>
    public static EaseDelegate CircleEaseIn { get; } = EaseImplement.CircleEaseIn;
    public static EaseDelegate CircleEaseOut { get; } = EaseImplement.CircleEaseOut;
    public static EaseDelegate CircleEaseInOut { get; } = EaseImplement.CircleEaseInOut;
    /// <summary>
    /// A higher power holds the start back longer: halfway through, cubic has covered 0.125 of the
    /// change, quartic 0.0625 and quintic 0.03125.
    /// </summary>
    public static EaseDelegate CubicEaseIn { get; } = EaseImplement.CubicEaseIn;
    public static EaseDelegate CubicEaseOut { get; } = EaseImplement.CubicEaseOut;
    public static EaseDelegate CubicEaseInOut { get; } = EaseImplement.CubicEaseInOut;
    public static EaseDelegate ElasticEaseIn { get; } = EaseImplement.ElasticEaseIn;
    public static EaseDelegate ElasticEaseOut { get; } = EaseImplement.ElasticEaseOut;
    public static EaseDelegate ElasticEaseInOut { get; } = EaseImplement.ElasticEaseInOut;
    public static EaseDelegate ExpoEaseIn { get; } = EaseImplement.ExpoEaseIn;
    /// <summary>
    /// Lands exactly on b + c only when t equals d, which in EasedLerp means t is exactly 1.
    /// </summary>
    public static EaseDelegate ExpoEaseOut { get; } = EaseImplement.ExpoEaseOut;
    public static EaseDelegate ExpoEaseInOut { get; } = EaseImplement.ExpoEaseInOut;
    public static EaseDelegate BackEaseIn { get; } = EaseImplement.BackEaseIn;
    public static EaseDelegate BackEaseOut { get; } = EaseImplement.BackEaseOut;
    public static EaseDelegate BackEaseInOut { get; } = EaseImplement.BackEaseInOut;
    public static EaseDelegate QuartEaseIn { get; } = EaseImplement.QuartEaseIn;
    public static EaseDelegate QuartEaseOut { get; } = EaseImplement.QuartEaseOut;
    public static EaseDelegate QuartEaseInOut { get; } = EaseImplement.QuartEaseInOut;
    public static EaseDelegate QuintEaseIn { get; } = EaseImplement.QuintEaseIn;
    public static EaseDelegate QuintEaseOut { get; } = EaseImplement.QuintEaseOut;
    public static EaseDelegate QuintEaseInOut { get; } = EaseImplement.QuintEaseInOut;
    /// <summary>
    /// The gentlest of these starts next to the power curves: about 0.293 of the change is covered
    /// at half time, against 0.25 for quadratic.
    /// </summary>
    public static EaseDelegate SineEaseIn { get; } = EaseImplement.SineEaseIn;
    public static EaseDelegate SineEaseOut { get; } = EaseImplement.SineEaseOut;
    public static EaseDelegate SineEaseInOut { get; } = EaseImplement.SineEaseInOut;
    /// <summary>
    /// The Strong three forward to the quintic equations, so they give equal values under separate
    /// style numbers.
    /// </summary>
    public static EaseDelegate StrongEaseIn { get; } = EaseImplement.StrongEaseIn;
    public static EaseDelegate StrongEaseOut { get; } = EaseImplement.StrongEaseOut;
    public static EaseDelegate StrongEaseInOut { get; } = EaseImplement.StrongEaseInOut;

    /// <summary>Null for a number that is no style.</summary>
    public static EaseDelegate? Get(EaseStyle style) => style switch
    {
        EaseStyle.Linear => LinearEaseNone,
        EaseStyle.LinearEaseIn => LinearEaseIn,
        EaseStyle.LinearEaseOut => LinearEaseOut,
        EaseStyle.LinearEaseInOut => LinearEaseInOut,
        EaseStyle.QuadEaseIn => QuadEaseIn,
        EaseStyle.QuadEaseOut => QuadEaseOut,
        EaseStyle.QuadEaseInOut => QuadEaseInOut,
        EaseStyle.BounceEaseIn => BounceEaseIn,
        EaseStyle.BounceEaseOut => BounceEaseOut,
        EaseStyle.BounceEaseInOut => BounceEaseInOut,
        EaseStyle.CircleEaseIn => CircleEaseIn,
        EaseStyle.CircleEaseOut => CircleEaseOut,
        EaseStyle.CircleEaseInOut => CircleEaseInOut,
        EaseStyle.CubicEaseIn => CubicEaseIn,
        EaseStyle.CubicEaseOut => CubicEaseOut,
        EaseStyle.CubicEaseInOut => CubicEaseInOut,
        EaseStyle.ElasticEaseIn => ElasticEaseIn,
        EaseStyle.ElasticEaseOut => ElasticEaseOut,
        EaseStyle.ElasticEaseInOut => ElasticEaseInOut,
        EaseStyle.ExpoEaseIn => ExpoEaseIn,
        EaseStyle.ExpoEaseOut => ExpoEaseOut,
        EaseStyle.ExpoEaseInOut => ExpoEaseInOut,
        EaseStyle.BackEaseIn => BackEaseIn,
        EaseStyle.BackEaseOut => BackEaseOut,
        EaseStyle.BackEaseInOut => BackEaseInOut,
        EaseStyle.QuartEaseIn => QuartEaseIn,
        EaseStyle.QuartEaseOut => QuartEaseOut,
        EaseStyle.QuartEaseInOut => QuartEaseInOut,
        EaseStyle.QuintEaseIn => QuintEaseIn,
        EaseStyle.QuintEaseOut => QuintEaseOut,
        EaseStyle.QuintEaseInOut => QuintEaseInOut,
        EaseStyle.SineEaseIn => SineEaseIn,
        EaseStyle.SineEaseOut => SineEaseOut,
        EaseStyle.SineEaseInOut => SineEaseInOut,
        EaseStyle.StrongEaseIn => StrongEaseIn,
        EaseStyle.StrongEaseOut => StrongEaseOut,
        EaseStyle.StrongEaseInOut => StrongEaseInOut,
        _ => null,
    };
}
