/*
 * Turns sprites and rectangles into textured quads for the draw list. The AddSprite overloads
 * narrow down to the one that takes four canvas corners, which drops what can't be seen, asks for
 * a region baked for the drawn size and writes one quad. AddSliced instead cuts the picture into a
 * grid of up to nine quads, and leaves it to AddQuad to test each against the clip.
 */
namespace Turretry.Engine;

public sealed partial class DrawList
{
    public void AddRect(Rect rect, Paint paint) => AddSprite(Sprite.White, rect, paint);

    public void AddSprite(Sprite sprite, Rect rect, Paint paint) => AddSprite(sprite, rect, Matrix3x2.Identity, paint);

    public void AddSprite(Sprite sprite, Rect rect, in Matrix3x2 toCanvas, Paint paint) => AddSprite(
        sprite,
        Vector2.Transform(rect.Min, toCanvas),
        Vector2.Transform(new Vector2(rect.X, rect.Y + rect.Height), toCanvas),
        Vector2.Transform(rect.Max, toCanvas),
        Vector2.Transform(new Vector2(rect.X + rect.Width, rect.Y), toCanvas),
        paint);

    public void AddSprite(Sprite sprite, Vector2 bottomLeft, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight, Paint paint)
    {
        Vector2 min = Vector2.Min(Vector2.Min(bottomLeft, topLeft), Vector2.Min(topRight, bottomRight));
        Vector2 max = Vector2.Max(Vector2.Max(bottomLeft, topLeft), Vector2.Max(topRight, bottomRight));
        // Tested before the region is requested, so that a sprite out of sight never reaches the
        // atlas.
        if (paint.IsInvisible || !MayShow(min, max)) return;

        // Measured along the edges rather than from min and max, so a turned sprite asks for its
        // true size.
        AtlasRegion region = Region(sprite, new Vector2((bottomRight - bottomLeft).Length(), (topLeft - bottomLeft).Length()));
        AddSeenQuad(region.Texture, new(bottomLeft, region.BottomLeft, paint), new(topLeft, region.Uv(0, 1), paint),
            new(topRight, region.TopRight, paint), new(bottomRight, region.Uv(1, 0), paint));
    }

    /// <summary>Stretches the sprite's middle; its borders keep their size, and shrink only where they would not fit.</summary>
    public void AddSliced(Sprite sprite, Rect rect, in Matrix3x2 toCanvas, Paint paint, float borderScale = 1f)
    {
        (Vector2 size, SliceBorder border) = (sprite.Size, sprite.Border);
        if (border.IsEmpty)
        {
            AddSprite(sprite, rect, toCanvas, paint);
            return;
        }
        if (paint.IsInvisible || rect.IsEmpty) return;

        Vector2 low = new(border.Left, border.Bottom), high = new(border.Right, border.Top);
        // Borders of 10 and 10 in a width of 12 get a fit of 0.6 and become 6 and 6, leaving no
        // middle. Each axis is fitted alone, and one without borders divides by zero to infinity,
        // so borderScale wins there.
        Vector2 fit = Vector2.Min(new Vector2(borderScale), rect.Size / (low + high));
        ReadOnlySpan<Vector2> at = [rect.Min, rect.Min + low * fit, rect.Max - high * fit, rect.Max];
        // The same four cuts as shares of the picture, matching the positions above one for one.
        ReadOnlySpan<Vector2> from = [Vector2.Zero, low / size, Vector2.One - high / size, Vector2.One];

        // Along an axis without borders the whole picture stretches, and has to be baked for that.
        Vector2 drawn = new(low.X + high.X > 0 ? size.X * fit.X : rect.Width, low.Y + high.Y > 0 ? size.Y * fit.Y : rect.Height);
        AtlasRegion region = Region(sprite, drawn * ScaleOf(toCanvas));

        Span<Vertex> grid = stackalloc Vertex[16];
        for (int i = 0; i < 16; i++)
        {
            Vector2 position = Vector2.Transform(new Vector2(at[i % 4].X, at[i / 4].Y), toCanvas);
            grid[i] = new Vertex(position, region.Uv(from[i % 4].X, from[i / 4].Y), paint);
        }
        for (int y = 0; y < 3; y++)
            for (int x = 0; x < 3; x++)
            {
                // The grid runs in rows of four, so the middle cell, x = 1 and y = 1, has i = 5
                // and the corners 5, 9, 10 and 6. Cells without width or height, as where a border
                // is 0, are skipped.
                int i = y * 4 + x;
                if (at[x + 1].X > at[x].X && at[y + 1].Y > at[y].Y)
                    AddQuad(region.Texture, grid[i], grid[i + 4], grid[i + 5], grid[i + 1]);
            }
    }

    /// <summary>How long the matrix makes a unit step along x and along y.</summary>
    public static Vector2 ScaleOf(in Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
}
