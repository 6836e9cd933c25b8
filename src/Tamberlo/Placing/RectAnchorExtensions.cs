/*
 * Translates between named presets and the normalized anchor and pivot coordinates of a
 * RectTransform. AnchorsOf is the one table for both directions: SetAnchor looks a preset up in
 * it, and GetAnchorPresets searches it for a matching pair. The nine point presets and the pivots
 * come from GridPoint, which works on the enum's numeric value.
 */
namespace Tamberlo;

/// <summary>Anchors and pivots by name. Neither setter makes up for the shift that it causes.</summary>
public static class RectAnchorExtensions
{
    /// <summary>
    /// Compared with a squared distance, so two points match when they are less than about 0.00001
    /// apart.
    /// </summary>
    const float SameSquaredDistance = 9.9999994e-11f;

    public static AnchorPresets GetAnchorPresets(this RectTransform source)
    {
        // UnKnown has to stay the last member, since the search ends there. A preset without a
        // table entry gives null and is passed over.
        for (var preset = AnchorPresets.TopLeft; preset < AnchorPresets.UnKnown; preset++)
            if (AnchorsOf(preset) is var (min, max) && Same(min, source.AnchorMin) && Same(max, source.AnchorMax)) return preset;
        return AnchorPresets.UnKnown;
    }

    public static void SetAnchor(this RectTransform source, AnchorPresets allign, int offsetX = 0, int offsetY = 0)
    {
        // The offset is added to the current position, so repeated calls add up, and it applies
        // even when the preset has no anchors.
        source.AnchoredPosition += new Vector2(offsetX, offsetY);
        if (AnchorsOf(allign) is var (min, max)) (source.AnchorMin, source.AnchorMax) = (min, max);
    }

    public static void SetPivot(this RectTransform source, PivotPresets preset)
    {
        // BottomCenter is 7, for example: 7 % 3 = 1 gives x 0.5, and 7 / 3 = 2 gives y 0, as y
        // counts upward.
        if (Enum.IsDefined(preset)) source.Pivot = GridPoint((int)preset);
    }

    static (Vector2 Min, Vector2 Max)? AnchorsOf(AnchorPresets preset) => preset switch
    {
        >= AnchorPresets.TopLeft and <= AnchorPresets.BottomRight => (GridPoint((int)preset), GridPoint((int)preset)),
        AnchorPresets.VertStretchLeft => (new(0, 0), new(0, 1)),
        AnchorPresets.VertStretchRight => (new(1, 0), new(1, 1)),
        AnchorPresets.VertStretchCenter => (new(0.5f, 0), new(0.5f, 1)),
        AnchorPresets.HorStretchTop => (new(0, 1), new(1, 1)),
        AnchorPresets.HorStretchMiddle => (new(0, 0.5f), new(1, 0.5f)),
        AnchorPresets.HorStretchBottom => (new(0, 0), new(1, 0)),
        AnchorPresets.StretchAll => (Vector2.Zero, Vector2.One),
        _ => null,
    };

    /// <summary>One of the nine points of a rectangle, counted in reading order.</summary>
    static Vector2 GridPoint(int index) => new(index % 3 * 0.5f, 1f - index / 3 * 0.5f);

    static bool Same(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SameSquaredDistance;
}
