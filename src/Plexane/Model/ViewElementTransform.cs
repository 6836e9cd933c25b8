namespace Plexane;

[Flags]
public enum RectTransformFlag
{
    SizeDelta = 1, AnchoredPosition = 2, AnchorMax = 4, AnchorMin = 8, LocalEulerAngles = 16, LocalScale = 32, Pivot = 64,
    All = -1,
}

/// <summary>A placement: a rectangle in the page's root, or the middle of the object at <see cref="parentPath"/>.</summary>
public sealed class ViewElementTransform
{
    /// <summary>For editing tools; the game goes by the path.</summary>
    public Transform? parent;

    /// <summary>From the page controller's object; empty for the page's root.</summary>
    public string parentPath = "";

    public PlexaneRectTransformData rectTransformData = new();
    public RectTransformFlag rectTransformFlag = RectTransformFlag.All;

    internal bool IsInPageRoot => string.IsNullOrEmpty(parentPath);
}

public sealed class BreakPointViewElementTransform
{
    public string breakPointName = "";
    public ViewElementTransform transformData = new();
}
