namespace Turretry.Engine;

// Bare triangles have stepped edges. These shapes fade out over one pixel instead.
public sealed partial class DrawList
{
    const float LongestMitre = 3f;

    /// <summary>A convex polygon with smooth edges; its corners run either way round.</summary>
    public void AddPolygon(ReadOnlySpan<Vector2> corners, Paint paint) => AddPolygon(corners, [paint]);

    /// <summary>With one paint for each corner, or one for all.</summary>
    public void AddPolygon(ReadOnlySpan<Vector2> corners, ReadOnlySpan<Paint> paints)
    {
        int count = corners.Length;
        if (count < 3) return;

        (Vector2 min, Vector2 max, float area) = (corners[0], corners[0], 0f);
        for (int i = 0; i < count; i++)
        {
            Vector2 here = corners[i] - corners[0], next = corners[(i + 1) % count] - corners[0];
            area += here.X * next.Y - here.Y * next.X;
            (min, max) = (Vector2.Min(min, corners[i]), Vector2.Max(max, corners[i]));
        }
        if (area == 0f || !MayShow(min, max)) return;

        AtlasRegion white = atlas.White;
        float halfPixel = MathF.CopySign(0.5f / atlas.PixelScale, area);
        int first = vertexCount, written = 0;
        Reserve(white.Texture, count * 2, (count - 2) * 3 + count * 6, out Span<Vertex> vertex, out Span<int> index);

        Vector2 normalBefore = RightOf(corners[0] - corners[count - 1]);
        for (int i = 0; i < count; i++)
        {
            int next = (i + 1) % count;
            Vector2 normalAfter = RightOf(corners[next] - corners[i]);
            Vector2 mean = (normalBefore + normalAfter) * 0.5f;
            Vector2 outward = mean / MathF.Max(mean.LengthSquared(), 1f / (LongestMitre * LongestMitre)) * halfPixel;
            normalBefore = normalAfter;

            vertex[i * 2] = new Vertex(corners[i] - outward, white.BottomLeft, paints[paints.Length == 1 ? 0 : i]);
            vertex[i * 2 + 1] = new Vertex(corners[i] + outward, white.BottomLeft, Vector4.Zero);

            int inner = first + i * 2, nextInner = first + next * 2;
            if (i > 0 && next > 0) Triangle(index, ref written, first, inner, nextInner);
            Triangle(index, ref written, inner, inner + 1, nextInner + 1);
            Triangle(index, ref written, nextInner + 1, nextInner, inner);
        }
    }

    /// <summary>A straight line with smooth edges and square-cut ends.</summary>
    public void AddLine(Vector2 from, Vector2 to, float width, Paint paint)
    {
        // A line thinner than a pixel is drawn one pixel wide, and fainter.
        float drawnWidth = MathF.Max(width, 1f / atlas.PixelScale);
        Vector2 side = RightOf(to - from) * (drawnWidth * 0.5f);
        AddPolygon([from - side, to - side, to + side, from + side], new Paint(paint.Value * (width / drawnWidth)));
    }

    static Vector2 RightOf(Vector2 direction) => new Vector2(direction.Y, -direction.X) / MathF.Max(direction.Length(), 1e-6f);

    static void Triangle(Span<int> index, ref int written, int a, int b, int c)
    {
        (index[written], index[written + 1], index[written + 2]) = (a, b, c);
        written += 3;
    }
}
