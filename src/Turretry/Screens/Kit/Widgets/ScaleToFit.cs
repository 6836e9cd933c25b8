namespace Turretry;

/// <summary>Scales its object whole, to the largest that fits its parent.</summary>
public sealed class ScaleToFit : LayoutController
{
    protected override bool Apply()
    {
        Vector2 ratio = ((RectTransform)Transform.Parent!).Size / RectTransform.Size;
        var scale = new Vector3(MathF.Min(ratio.X, ratio.Y));
        if (Transform.LocalScale != scale) Transform.LocalScale = scale;
        return false;
    }
}
