namespace Turretry;

/// <summary>Faint rounded squares, lighter and darker in turn, with one of them in the middle of the rectangle.</summary>
public sealed class Checker : Graphic
{
    const float Pitch = 137f;
    const float Side = 128f;

    protected override void Draw(DrawList list, in Matrix3x2 toCanvas, Color tint)
    {
        Rect area = RectTransform.Rect;
        int columns = Maths.CeilToInt(area.Width / Pitch / 2f), rows = Maths.CeilToInt(area.Height / Pitch / 2f);
        for (int y = -rows; y <= rows; y++)
            for (int x = -columns; x <= columns; x++)
            {
                Color color = Color * tint * Color.White.WithAlpha((x + y) % 2 == 0 ? 0.055f : 0.015f);
                list.AddSprite(Shapes.Square, Rect.Around(area.Center + new Vector2(x, y) * Pitch, new Vector2(Side)),
                    toCanvas, color);
            }
    }
}
