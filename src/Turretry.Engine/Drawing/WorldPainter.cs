namespace Turretry.Engine;

/// <summary>Puts things of the world onto a draw list, as one view sees them.</summary>
public sealed partial class WorldPainter(DrawList list)
{
    /// <summary>Triangles know no perspective, so a picture on the ground is cut into cells no longer than this.</summary>
    const float LongestCell = 1.6f;

    const int MostCells = 8;

    Projection view;

    public DrawList List => list;
    public ref readonly Projection View => ref view;

    public WorldPainter From(in Projection projection)
    {
        view = projection;
        return this;
    }

    /// <summary>A picture that faces the viewer; the two half-axes are in world units on the picture plane.</summary>
    public void Billboard(Sprite sprite, Vector3 centre, Vector2 right, Vector2 up, Color color, bool additive = false)
    {
        float scale = view.ScaleAt(centre);
        Vector2 at = view.ToCanvas(centre), x = right * scale, y = up * scale;
        list.AddSprite(sprite, at - x - y, at - x + y, at + x + y, at + x - y, PaintOf(color, additive));
    }

    /// <summary>A picture that lies in the world, spanned by two half-axes.</summary>
    public void Decal(Sprite sprite, Vector3 centre, Vector3 right, Vector3 up, Color color, bool additive = false)
    {
        Vector2 size = new Vector2(right.Length(), up.Length()) * 2f;
        (int cellsAcross, int cellsAlong) = (CellsAlong(size.X), CellsAlong(size.Y));
        AtlasRegion region = list.Region(sprite, size * view.ScaleAt(centre));
        Paint paint = PaintOf(color, additive);
        if (cellsAcross == 1 && cellsAlong == 1)
        {
            // Most decals are small enough to be one cell: the floor's tiles, marks, shadows.
            Vertex low = new(view.ToCanvas(centre + right * -1f + up * -1f), region.Uv(0f, 0f), paint);
            Vertex high = new(view.ToCanvas(centre + right * -1f + up * 1f), region.Uv(0f, 1f), paint);
            list.AddQuad(region.Texture, low, high, new Vertex(view.ToCanvas(centre + right * 1f + up * 1f), region.Uv(1f, 1f), paint),
                new Vertex(view.ToCanvas(centre + right * 1f + up * -1f), region.Uv(1f, 0f), paint));
            return;
        }

        Span<Vector2> across = stackalloc Vector2[cellsAcross + 1], along = stackalloc Vector2[cellsAlong + 1];
        CutEvenly(across);
        CutEvenly(along);
        Patch(region, centre, right, up, across, along, paint);
    }

    /// <summary>A hard-edged rectangle on the plane at <paramref name="z"/>, shaded from its left to its right.</summary>
    public void Ground(Rect area, float z, Paint left, Paint right)
    {
        AtlasRegion white = list.Atlas.White;
        (Vector2 min, Vector2 max, Vector2 uv) = (area.Min, area.Max, white.BottomLeft);
        list.AddQuad(white.Texture,
            new Vertex(view.ToCanvas(new Vector3(min.X, min.Y, z)), uv, left),
            new Vertex(view.ToCanvas(new Vector3(min.X, max.Y, z)), uv, left),
            new Vertex(view.ToCanvas(new Vector3(max.X, max.Y, z)), uv, right),
            new Vertex(view.ToCanvas(new Vector3(max.X, min.Y, z)), uv, right));
    }

    /// <summary>A stretch of ribbon between two canvas points, each with the half-width vector and colour there.</summary>
    public void Band(Sprite? section, Vector2 from, Vector2 fromSide, Color fromColor, Vector2 to, Vector2 toSide, Color toColor,
        bool additive = false)
    {
        AtlasRegion region = list.Region(section ?? Sprite.White, new Vector2(fromSide.Length() * 2f));
        Band(region, from, fromSide, PaintOf(fromColor, additive), to, toSide, PaintOf(toColor, additive));
    }

    void Band(in AtlasRegion region, Vector2 from, Vector2 fromSide, Paint first, Vector2 to, Vector2 toSide, Paint second)
    {
        (Vector2 low, Vector2 high) = (region.Uv(0.5f, 0f), region.Uv(0.5f, 1f));
        list.AddQuad(region.Texture, new Vertex(from - fromSide, low, first), new Vertex(from + fromSide, high, first),
            new Vertex(to + toSide, high, second), new Vertex(to - toSide, low, second));
    }

    /// <summary>A line between two places of the world, as wide at each end as perspective makes it.</summary>
    public void Line(Sprite section, Vector3 from, Vector3 to, float width, Color color, bool additive = false)
    {
        Vector2 start = view.ToCanvas(from), end = view.ToCanvas(to), way = end - start;
        if (way.LengthSquared() < 0.01f) return;
        Vector2 side = Vector2.Normalize(new Vector2(-way.Y, way.X)) * (width / 2f);
        Band(section, start, side * view.ScaleAt(from), color, end, side * view.ScaleAt(to), color, additive);
    }

    static Paint PaintOf(Color color, bool additive) => Paint.Of(color, additive ? 1f : 0f);

    int CellsAlong(float length) => view.IsPerspective ? Math.Clamp(Maths.CeilToInt(length / LongestCell), 1, MostCells) : 1;

    static void CutEvenly(Span<Vector2> cuts)
    {
        for (int i = 0; i < cuts.Length; i++)
        {
            float share = i / (cuts.Length - 1f);
            cuts[i] = new Vector2(share * 2f - 1f, share);
        }
    }

    // A cut pairs a place on the half-axis (-1 to 1) with a place in the picture (0 to 1).
    void Patch(AtlasRegion region, Vector3 centre, Vector3 right, Vector3 up, ReadOnlySpan<Vector2> across,
        ReadOnlySpan<Vector2> along, Paint paint)
    {
        int width = across.Length;
        Span<Vertex> grid = stackalloc Vertex[width * along.Length];
        for (int y = 0, i = 0; y < along.Length; y++)
            for (int x = 0; x < width; x++, i++)
            {
                Vector2 position = view.ToCanvas(centre + right * across[x].X + up * along[y].X);
                grid[i] = new Vertex(position, region.Uv(across[x].Y, along[y].Y), paint);
                if (x > 0 && y > 0) list.AddQuad(region.Texture, grid[i - width - 1], grid[i - 1], grid[i], grid[i - width]);
            }
    }
}
