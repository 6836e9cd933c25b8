/*
 * Names for anchor and pivot placements. The first nine members of both enums run in reading
 * order, because RectAnchorExtensions computes coordinates from their numeric values.
 */
namespace Tamberlo;

public enum AnchorPresets
{
    TopLeft, TopCenter, TopRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    BottomLeft, BottonCenter, BottomRight,

    /// <summary>Has no anchors of its own: see <see cref="HorStretchBottom"/>.</summary>
    BottomStretch,

    VertStretchLeft, VertStretchRight, VertStretchCenter,
    HorStretchTop, HorStretchMiddle, HorStretchBottom,
    StretchAll,
    UnKnown,
}

public enum PivotPresets
{
    TopLeft, TopCenter, TopRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    BottomLeft, BottomCenter, BottomRight,
}
