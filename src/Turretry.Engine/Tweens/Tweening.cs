/*
 * Starts tweens on transforms, rect transforms and coloured objects, and ends or queries those in
 * progress. Each starter picks a channel, packs the end value into a Vector4 and returns the Tween
 * that Tween.To gives, so that calls can be chained. Vectors fill the first components and are
 * padded with zeros, while a single number is repeated in all four. Shakes and punches take the
 * same path, but what they pack is a strength, which Swinging then turns into a motion about the
 * present value. The remaining methods pass their target to the tweens of World.Current.
 */
namespace Turretry.Engine;

/// <summary>The usual tweens. Rotations are local, in degrees, and are not wrapped: 720 turns twice.</summary>
public static class Tweening
{
    /// <summary>
    /// Position has three parts, so the fourth component is only padding.
    /// </summary>
    public static Tween TweenMove(this Transform target, Vector3 to, float seconds) =>
        Tween.To(target, TweenChannels.Position, new Vector4(to, 0), seconds);

    /// <summary>
    /// The number fills all four components, so 5 is packed as (5, 5, 5, 5) and the channel finds
    /// it in whichever one it reads.
    /// </summary>
    public static Tween TweenMoveX(this Transform target, float to, float seconds) =>
        Tween.To(target, TweenChannels.PositionX, new Vector4(to), seconds);

    public static Tween TweenMoveY(this Transform target, float to, float seconds) =>
        Tween.To(target, TweenChannels.PositionY, new Vector4(to), seconds);

    /// <summary>
    /// Uses the local channel, where TweenMove uses Position; the same numbers lead to different
    /// places under a moved parent.
    /// </summary>
    public static Tween TweenLocalMove(this Transform target, Vector3 to, float seconds) =>
        Tween.To(target, TweenChannels.LocalPosition, new Vector4(to, 0), seconds);

    public static Tween TweenLocalMoveX(this Transform target, float to, float seconds) =>
        Tween.To(target, TweenChannels.LocalX, new Vector4(to), seconds);

    public static Tween TweenLocalMoveY(this Transform target, float to, float seconds) =>
        Tween.To(target, TweenChannels.LocalY, new Vector4(to), seconds);

    public static Tween TweenScale(this Transform target, Vector3 to, float seconds) =>
        Tween.To(target, TweenChannels.Scale, new Vector4(to, 0), seconds);

    /// <summary>
    /// Scales evenly: 2 is packed as (2, 2, 2, 2), which gives the Scale channel the same end on
    /// each axis. The Vector3 overload sets the axes apart.
    /// </summary>
    public static Tween TweenScale(this Transform target, float to, float seconds) =>
        Tween.To(target, TweenChannels.Scale, new Vector4(to), seconds);

    public static Tween TweenScaleX(this Transform target, float to, float seconds) =>
        Tween.To(target, TweenChannels.ScaleX, new Vector4(to), seconds);

    public static Tween TweenScaleY(this Transform target, float to, float seconds) =>
        Tween.To(target, TweenChannels.ScaleY, new Vector4(to), seconds);

    /// <summary>
    /// Since angles are not wrapped, going from 350 to 10 turns back through 340 degrees; pass 370
    /// for the short way.
    /// </summary>
    public static Tween TweenRotation(this Transform target, Vector3 to, float seconds) =>
        Tween.To(target, TweenChannels.Angles, new Vector4(to, 0), seconds);

    public static Tween TweenRotationZ(this Transform target, float to, float seconds) =>
        Tween.To(target, TweenChannels.AngleZ, new Vector4(to), seconds);

    /// <summary>
    /// Two parts are used here, so two zeros pad the rest.
    /// </summary>
    public static Tween TweenAnchored(this RectTransform target, Vector2 to, float seconds) =>
        Tween.To(target, TweenChannels.Anchored, new Vector4(to, 0, 0), seconds);

    public static Tween TweenAnchoredX(this RectTransform target, float to, float seconds) =>
        Tween.To(target, TweenChannels.AnchoredX, new Vector4(to), seconds);

    public static Tween TweenAnchoredY(this RectTransform target, float to, float seconds) =>
        Tween.To(target, TweenChannels.AnchoredY, new Vector4(to), seconds);

    public static Tween TweenSizeDelta(this RectTransform target, Vector2 to, float seconds) =>
        Tween.To(target, TweenChannels.SizeDelta, new Vector4(to, 0, 0), seconds);

    /// <summary>
    /// Colours go through TweenChannel.Pack rather than a plain Vector4, so that the end value has
    /// the form that the colour channel works in.
    /// </summary>
    public static Tween TweenColor(this IColored target, Color to, float seconds) =>
        Tween.To(target, TweenChannels.Color, TweenChannel.Pack(to), seconds);

    public static Tween TweenAlpha(this IColored target, float to, float seconds) =>
        Tween.To(target, TweenChannels.Alpha, new Vector4(to), seconds);

    /// <summary>Trembles about the present value, dying away; <paramref name="vibrato"/> is swings a second.</summary>
    public static Tween ShakePosition(this Transform target, Vector3 strength, float seconds, float vibrato = 10f) =>
        Tween.To(target, TweenChannels.LocalPosition, new Vector4(strength, 0), seconds).Swinging(TweenShape.Shake, vibrato);

    /// <summary>
    /// Strength is in degrees here, being packed for the Angles channel.
    /// </summary>
    public static Tween ShakeRotation(this Transform target, Vector3 strength, float seconds, float vibrato = 10f) =>
        Tween.To(target, TweenChannels.Angles, new Vector4(strength, 0), seconds).Swinging(TweenShape.Shake, vibrato);

    /// <summary>
    /// Strength is an amount of scale and not a final scale: 0.2 on an axis asks for a swing of
    /// that size about the present value.
    /// </summary>
    public static Tween ShakeScale(this Transform target, Vector3 strength, float seconds, float vibrato = 10f) =>
        Tween.To(target, TweenChannels.Scale, new Vector4(strength, 0), seconds).Swinging(TweenShape.Shake, vibrato);

    /// <summary>Springs out from the present value and settles back on it.</summary>
    public static Tween PunchPosition(this Transform target, Vector3 strength, float seconds, float vibrato = 10f) =>
        Tween.To(target, TweenChannels.LocalPosition, new Vector4(strength, 0), seconds).Swinging(TweenShape.Punch, vibrato);

    /// <summary>
    /// Differs from ShakeRotation only in the shape handed to Swinging; the strength is again in
    /// degrees.
    /// </summary>
    public static Tween PunchRotation(this Transform target, Vector3 strength, float seconds, float vibrato = 10f) =>
        Tween.To(target, TweenChannels.Angles, new Vector4(strength, 0), seconds).Swinging(TweenShape.Punch, vibrato);

    public static Tween PunchScale(this Transform target, Vector3 strength, float seconds, float vibrato = 10f) =>
        Tween.To(target, TweenChannels.Scale, new Vector4(strength, 0), seconds).Swinging(TweenShape.Punch, vibrato);

    /// <summary>
    /// Ends the tweens as completed rather than abandoned; pass false to leave their callbacks out.
    /// It looks in World.Current, not in the world of the target's owner.
    /// </summary>
    public static void CompleteTweens(this Transform target, bool withCallbacks = true) =>
        World.Current.Tweens.EndAll(target, complete: true, withCallbacks);

    /// <summary>
    /// Abandons the tweens without completing them and without callbacks, so code that waits for a
    /// callback will not hear of it.
    /// </summary>
    public static void KillTweens(this Transform target) => World.Current.Tweens.EndAll(target, complete: false, callbacks: false);

    public static bool IsTweening(this Transform target) => World.Current.Tweens.IsTweening(target);

    /// <summary>
    /// Tweens of a colour, a group's alpha or a slider's value are started with the component
    /// itself as target, so they are ended through this overload. The Transform overload passes a
    /// different object.
    /// </summary>
    public static void CompleteTweens(this Component target, bool withCallbacks = true) =>
        World.Current.Tweens.EndAll(target, complete: true, withCallbacks);

    public static void KillTweens(this Component target) => World.Current.Tweens.EndAll(target, complete: false, callbacks: false);

    public static bool IsTweening(this Component target) => World.Current.Tweens.IsTweening(target);
}
