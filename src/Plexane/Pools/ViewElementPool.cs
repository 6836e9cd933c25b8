namespace Plexane;

/// <summary>Where unused elements wait: outside the canvas, so that nothing draws them, and as large as it.</summary>
public sealed class ViewElementPool(Canvas canvas) : Component
{
    protected override void OnWake() => OnUpdate();

    protected override void OnUpdate() => RectTransform.SizeDelta = canvas.RectTransform.Size;
}
