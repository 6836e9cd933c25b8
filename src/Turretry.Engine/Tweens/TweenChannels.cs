/*
 * Holds the ready-made channels through which tweens read and write transforms, rects and colours.
 * The single-axis ones work through a whole-vector channel and replace one component.
 */
namespace Turretry.Engine;

static class TweenChannels
{
    /// <summary>
    /// The order matters: static fields are set in the order written, so a vector channel placed
    /// after its Axis channels would reach them as null.
    /// </summary>
    public static readonly TweenChannel
        Callback = TweenChannel.OfFloat<Action<float>>(_ => 0f, (apply, value) => apply(value)),
        Position = TweenChannel.OfVector<Transform>(t => t.Position, (t, value) => t.Position = value),
        LocalPosition = TweenChannel.OfVector<Transform>(t => t.LocalPosition, (t, value) => t.LocalPosition = value),
        Scale = TweenChannel.OfVector<Transform>(t => t.LocalScale, (t, value) => t.LocalScale = value),
        Angles = TweenChannel.OfVector<Transform>(t => t.LocalEulerAngles, (t, value) => t.LocalEulerAngles = value),
        Anchored = TweenChannel.OfVector<RectTransform>(t => t.AnchoredPosition.WithZ(0), (t, value) => t.AnchoredPosition = value.XY()),
        SizeDelta = TweenChannel.OfVector<RectTransform>(t => t.SizeDelta.WithZ(0), (t, value) => t.SizeDelta = value.XY()),
        Color = TweenChannel.OfColor<IColored>(c => c.Color, (c, value) => c.Color = value),
        Alpha = TweenChannel.OfFloat<IColored>(c => c.Color.A, (c, value) => c.Color = c.Color.WithAlpha(value)),
        PositionX = Axis(Position, 0),
        PositionY = Axis(Position, 1),
        LocalX = Axis(LocalPosition, 0),
        LocalY = Axis(LocalPosition, 1),
        ScaleX = Axis(Scale, 0),
        ScaleY = Axis(Scale, 1),
        AngleZ = Axis(Angles, 2),
        AnchoredX = Axis(Anchored, 0),
        AnchoredY = Axis(Anchored, 1);

    /// <summary>
    /// The vector is read afresh for each write, so tweens on different axes of one target do not
    /// undo each other.
    /// </summary>
    static TweenChannel Axis(TweenChannel whole, int axis) => TweenChannel.OfFloat<object>(
        target => whole.Get(target)[axis], (target, value) => whole.Set(target, whole.Get(target).WithElement(axis, value)));
}
