namespace Plexane;

/// <summary>Where unused elements wait: outside the canvas, so that nothing draws them, and as large as it.</summary>
public sealed class ViewElementPool(Canvas canvas) : TransformCacheBase
{
    /// <summary>For editing tools. In the running game the size always follows the canvas.</summary>
    public bool EnableWidthAndHeightSyneInEditorMode;

    public Canvas canvas { get; } = canvas;
    public RectTransform canvasRectTransform => canvas.RectTransform;
    public RectTransform rectTransform => RectTransform;

    protected override void OnWake() => OnUpdate();

    protected override void OnUpdate() => rectTransform.SizeDelta = canvasRectTransform.Size;
}
