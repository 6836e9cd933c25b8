/*
 * Stores position, size and pivot, and derives both corner offsets from them, so the two views
 * can't disagree. Setting one corner keeps the other where it was.
 */
namespace Plexane;

/// <summary>The values of a rect transform, without an object.</summary>
public sealed class PlexaneRectTransformData
{
    public Vector3 localScale = Vector3.One;
    public Vector3 localEulerAngles;
    public Vector3 anchoredPosition;
    public Vector2 pivot = new(0.5f);
    public Vector2 sizeDelta = new(100f);
    public Vector2 anchorMin = new(0.5f);
    public Vector2 anchorMax = new(0.5f);

    public Vector2 anchoredPosition2D
    {
        get => anchoredPosition.XY();
        set => anchoredPosition = value.WithZ(anchoredPosition.Z);
    }

    public Vector2 offsetMin
    {
        get => anchoredPosition2D - sizeDelta * pivot;
        set => SetCorners(value, offsetMax);
    }

    public Vector2 offsetMax
    {
        get => offsetMin + sizeDelta;
        set => SetCorners(offsetMin, value);
    }

    /// <summary>
    /// With the default values, moving offsetMin.X from -50 to -30 gives width 80 and position 10.
    /// The size is set first because the position needs it.
    /// </summary>
    void SetCorners(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition2D = min + sizeDelta * pivot;
    }
}
