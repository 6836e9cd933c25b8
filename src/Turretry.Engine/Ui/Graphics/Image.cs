namespace Turretry.Engine;

public enum ImageFill { None, Horizontal, Vertical, Radial }

/// <summary>A sprite in a rectangle, nine-sliced when the sprite has borders. Without a sprite it draws nothing.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public bool PreserveAspect { get; set; }
    public bool Additive { get; set; }
    public float BorderScale { get; set; } = 1f;

    /// <summary>Shows only a share of the sprite: from the left, from the bottom, or clockwise from the top.</summary>
    public ImageFill Fill { get; set; }

    public float FillAmount { get; set; } = 1f;

    protected override void Draw(DrawList list, in Matrix3x2 toCanvas, Color tint)
    {
        if (Sprite is null) return;
        Rect rect = RectTransform.Rect;
        if (PreserveAspect)
            rect = Rect.Around(rect.Center, Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y));
        Paint paint = Paint.Of(Color * tint, Additive ? 1f : 0f);

        if (Fill == ImageFill.None || FillAmount >= 1f) list.AddSliced(Sprite, rect, toCanvas, paint, BorderScale);
        else if (FillAmount > 0f) DrawPart(list, list.Region(Sprite, rect.Size * DrawList.ScaleOf(toCanvas)), rect, toCanvas, paint);
    }

    void DrawPart(DrawList list, AtlasRegion region, Rect rect, Matrix3x2 toCanvas, Paint paint)
    {
        if (Fill != ImageFill.Radial)
        {
            (float x, float y) = Fill == ImageFill.Horizontal ? (FillAmount, 1f) : (1f, FillAmount);
            list.AddQuad(region.Texture, At(0, 0), At(0, y), At(x, y), At(x, 0));
            return;
        }

        // Eighths of a turn, since each of them ends on one straight side of the rectangle.
        for (float turn = 0f; turn < FillAmount; turn += 0.125f)
            list.AddTriangles(region.Texture, [At(0.5f, 0.5f), OnRim(turn), OnRim(MathF.Min(turn + 0.125f, FillAmount))], [0, 1, 2]);

        Vertex At(float u, float v) => new(Vector2.Transform(rect.Min + rect.Size * new Vector2(u, v), toCanvas), region.Uv(u, v), paint);

        Vertex OnRim(float turn)
        {
            (float sin, float cos) = MathF.SinCos(turn * MathF.Tau);
            float reach = 0.5f / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
            return At(0.5f + sin * reach, 0.5f + cos * reach);
        }
    }
}
