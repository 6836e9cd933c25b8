namespace Turretry;

/// <summary>An image sheared from its bottom left corner; the angles are in degrees.</summary>
public sealed class UI_SkewedImage : Image
{
    public float skewX, skewY;

    protected override void Draw(DrawList list, in Matrix3x2 toCanvas, Color tint)
    {
        Matrix3x2 shear = Matrix3x2.CreateSkew(skewX * Maths.DegToRad, skewY * Maths.DegToRad, RectTransform.Rect.Min);
        base.Draw(list, shear * toCanvas, tint);
    }
}
