/*
 * Draws a sprite into its rectangle as tiles, as a nine-sliced whole or as a filled share. Draw
 * settles the rectangle and paint, then takes the first case that fits: tiling, the whole sprite,
 * nothing, a shortened sliced sprite, or a cut part. DrawTiles and DrawPart build vertices in
 * local space and transform them to the canvas as they add them.
 */
namespace Turretry.Engine;

public enum ImageFill { None, Horizontal, Vertical, Radial }

/// <summary>A sprite in a rectangle, nine-sliced when the sprite has borders. Without a sprite it draws nothing.</summary>
public class Image : Graphic
{
    /// <summary>
    /// Indices of a lone triangle, shared by the radial slices so that no array is made for each.
    /// </summary>
    static readonly int[] OneTriangle = [0, 1, 2];

    public Sprite? Sprite { get; set; }
    public bool PreserveAspect { get; set; }
    public bool Additive { get; set; }
    public float BorderScale { get; set; } = 1f;

    /// <summary>Above zero, the sprite is repeated at this size from the top left instead of being stretched.</summary>
    public Vector2 TileSize { get; set; }

    /// <summary>Shows only a share of the sprite: from the left, from the bottom, or clockwise from the top.</summary>
    public ImageFill Fill { get; set; }

    /// <summary>
    /// At 1 or more the sprite is drawn whole, at 0 or less not at all. Tiling ignores it.
    /// </summary>
    public float FillAmount { get; set; } = 1f;

    protected override void Draw(DrawList list, in Matrix3x2 toCanvas, Color tint)
    {
        if (Sprite is null) return;
        // With PreserveAspect the smaller ratio wins: a 50 by 50 sprite in a 200 by 100 rectangle
        // is scaled by min(4, 2) = 2 and drawn 100 by 100 about the centre.
        Rect rect = RectTransform.Rect;
        if (PreserveAspect)
            rect = Rect.Around(rect.Center, Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y));
        Paint paint = Paint.Of(Color * tint, Additive ? 1f : 0f);
        Vector2 scale = DrawList.ScaleOf(toCanvas);

        // The order matters: tiling comes before any fill, and DrawPart is reached only with a
        // share between 0 and 1. A bordered sprite is sliced anew into the shorter rectangle,
        // which keeps its borders, whereas one without borders is cut. A radial fill is cut even
        // with borders.
        if (TileSize is { X: > 0f, Y: > 0f }) DrawTiles(list, list.Region(Sprite, TileSize * scale), rect, toCanvas, paint);
        else if (Fill == ImageFill.None || FillAmount >= 1f) list.AddSliced(Sprite, rect, toCanvas, paint, BorderScale);
        else if (FillAmount <= 0f) return;
        else if (Fill != ImageFill.Radial && !Sprite.Border.IsEmpty)
            list.AddSliced(Sprite, new Rect(rect.Min, rect.Size * FilledShare), toCanvas, paint, BorderScale);
        else DrawPart(list, list.Region(Sprite, rect.Size * scale), rect, toCanvas, paint);
    }

    Vector2 FilledShare => Fill == ImageFill.Horizontal ? new Vector2(FillAmount, 1f) : new Vector2(1f, FillAmount);

    void DrawTiles(DrawList list, AtlasRegion region, Rect rect, Matrix3x2 toCanvas, Paint paint)
    {
        // Tiles that stick out are cut, not squeezed, because the texture position is measured
        // from the uncut corner. With a width of 100 and tiles of 40, the third starts at 80,
        // keeps 20 and ends at u = 0.5.
        for (float top = rect.Max.Y; top > rect.Y; top -= TileSize.Y)
            for (float left = rect.X; left < rect.Max.X; left += TileSize.X)
            {
                var corner = new Vector2(left, top - TileSize.Y);
                Rect tile = new Rect(corner, TileSize).Intersect(rect);
                list.AddQuad(region.Texture,
                    At(tile.X, tile.Y), At(tile.X, tile.Max.Y), At(tile.Max.X, tile.Max.Y), At(tile.Max.X, tile.Y));

                Vertex At(float x, float y) =>
                    new(Vector2.Transform(new Vector2(x, y), toCanvas),
                        region.Uv((new Vector2(x, y) - corner) / TileSize), paint);
            }
    }

    /// <summary>
    /// Position and texture are cut by the same share, so the visible part is not distorted. A
    /// radial 0.3 takes three triangles, ending at 0.125, 0.25 and 0.3 of a turn.
    /// </summary>
    void DrawPart(DrawList list, AtlasRegion region, Rect rect, Matrix3x2 toCanvas, Paint paint)
    {
        if (Fill != ImageFill.Radial)
        {
            (float x, float y) = (FilledShare.X, FilledShare.Y);
            list.AddQuad(region.Texture, At(0, 0), At(0, y), At(x, y), At(x, 0));
            return;
        }

        // Eighths of a turn, since each of them ends on one straight side of the rectangle.
        for (float turn = 0f; turn < FillAmount; turn += 0.125f)
            list.AddTriangles(region.Texture,
                [At(0.5f, 0.5f), OnRim(turn), OnRim(MathF.Min(turn + 0.125f, FillAmount))], OneTriangle);

        Vertex At(float u, float v) =>
            new(Vector2.Transform(rect.Min + rect.Size * new Vector2(u, v), toCanvas), region.Uv(u, v), paint);

        Vertex OnRim(float turn)
        {
            (float sin, float cos) = MathF.SinCos(turn * MathF.Tau);
            // Stretches the direction until its longer side is 0.5, which lands on the edge of the
            // unit square. An eighth of a turn has sin = cos = 0.707, so reach is 0.707 and the
            // point is the corner (1, 1).
            float reach = 0.5f / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
            return At(0.5f + sin * reach, 0.5f + cos * reach);
        }
    }
}
