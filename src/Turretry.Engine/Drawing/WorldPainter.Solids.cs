namespace Turretry.Engine;

public sealed partial class WorldPainter
{
    /// <summary>The share of a face picture, on each side, that holds its bevel and outline.</summary>
    const float FaceBorder = 0.2f;

    /// <summary>A box up to this wide shows its face picture whole; a wider one keeps the bevel of this width.</summary>
    const float WidestPlainFace = 1.3f;

    /// <summary>A box on <paramref name="foot"/>, rising toward the viewer.</summary>
    /// <param name="right">The direction of its width on the ground, of length 1.</param>
    public void Box(BoxStyle style, Vector3 foot, Vector2 halfSize, Vector2 right, float height, Color color)
    {
        Vector2 up = new(-right.Y, right.X);
        float faceSize = MathF.Min(MathF.Min(halfSize.X, halfSize.Y) * 2f, WidestPlainFace);

        // The walls stand under the middle of the face's outline and meet its rounded corners.
        Vector2 wall = halfSize - new Vector2(faceSize * 0.032f);
        Vector2 x = right * wall.X, y = up * wall.Y;
        Vector3 top = foot - new Vector3(0f, 0f, height);

        // The face reaches a little beyond the walls' top, which the margin allows twice over.
        if (!Walls(style, foot, [-x - y, x - y, x + y, y - x], 1f, height, color, creases: false,
                faceSize * 0.1f * view.ScaleAt(top))) return;

        Face(style.Face, top, halfSize, right, faceSize, BoxStyle.Lit(color, style.TopLight));
        if (style.Gloss is { } gloss) Face(gloss, top, halfSize, right, faceSize, Color.White.WithAlpha(color.A));
    }

    /// <summary>An outlined solid on a convex base, given anticlockwise around <paramref name="foot"/>.</summary>
    /// <param name="taper">The size of its top against its base; 0 makes a spike.</param>
    public void Prism(BoxStyle style, Vector3 foot, ReadOnlySpan<Vector2> outline, float taper, float height, Color color)
    {
        if (!Walls(style, foot, outline, taper, height, color, creases: true, margin: 0f) || taper <= 0f) return;

        Vector3 top = foot - new Vector3(0f, 0f, height);
        Span<Vector2> corners = stackalloc Vector2[outline.Length];
        for (int i = 0; i < outline.Length; i++) corners[i] = view.ToCanvas(top + (outline[i] * taper).WithZ(0f));
        list.AddPolygon(corners, BoxStyle.Lit(color, style.TopLight));

        float ink = style.InkWidth * view.ScaleAt(top);
        AtlasRegion inkEdge = EdgeOf(style, ink);
        Paint inkPaint = InkPaint(style, color.A);
        for (int i = 0; i < corners.Length; i++) Ink(inkEdge, corners[i], corners[(i + 1) % corners.Length], ink, inkPaint);
    }

    void Face(Sprite sprite, Vector3 top, Vector2 halfSize, Vector2 right, float faceSize, Color color)
    {
        AtlasRegion region = list.Region(sprite, new Vector2(faceSize * view.ScaleAt(top)));
        Vector3 x = (right * halfSize.X).WithZ(0f), y = new Vector3(-right.Y, right.X, 0f) * halfSize.Y;
        if (MathF.Max(halfSize.X, halfSize.Y) * 2f <= faceSize * 1.1f)
        {
            ReadOnlySpan<Vector2> whole = [new(-1f, 0f), new(1f, 1f)];
            Patch(region, top, x, y, whole, whole, color);
            return;
        }

        Vector2 inner = Vector2.One - new Vector2(faceSize * FaceBorder) / halfSize;
        Patch(region, top, x, y,
            [new(-1f, 0f), new(-inner.X, FaceBorder), new(inner.X, 1f - FaceBorder), new(1f, 1f)],
            [new(-1f, 0f), new(-inner.Y, FaceBorder), new(inner.Y, 1f - FaceBorder), new(1f, 1f)], color);
    }

    // Whether any of the solid may be in the picture: one wholly beyond it, with its outlines and the margin, draws nothing.
    bool Walls(BoxStyle style, Vector3 foot, ReadOnlySpan<Vector2> outline, float taper, float height, Color color, bool creases,
        float margin)
    {
        int count = outline.Length;
        Span<Vector2> low = stackalloc Vector2[count], high = stackalloc Vector2[count];
        Span<bool> shows = stackalloc bool[count];
        Vector2 least = new(float.MaxValue), most = new(float.MinValue);
        for (int i = 0; i < count; i++)
        {
            low[i] = view.ToCanvas(foot + outline[i].WithZ(0f));
            high[i] = view.ToCanvas(foot + (outline[i] * taper).WithZ(-height));
            (least, most) = (Vector2.Min(least, Vector2.Min(low[i], high[i])), Vector2.Max(most, Vector2.Max(low[i], high[i])));
        }
        float ink = style.InkWidth * view.ScaleAt(foot);
        Vector2 reach = new(ink + margin);
        if (!list.MayShow(least - reach, most + reach)) return false;

        AtlasRegion white = list.Atlas.White;
        for (int i = 0; i < count; i++)
        {
            int next = (i + 1) % count;
            Vector2 edge = low[next] - low[i], rise = high[i] - low[i];
            shows[i] = edge.X * rise.Y - edge.Y * rise.X > 0f;
            if (!shows[i]) continue;

            Vector3 light = WallLight(style, Vector2.Normalize(outline[next] - outline[i]), taper);
            (Paint upper, Paint lower) = (BoxStyle.Lit(color, light), BoxStyle.Lit(color, light * 0.82f));
            list.AddQuad(white.Texture, new Vertex(low[i], white.BottomLeft, lower), new Vertex(high[i], white.BottomLeft, upper),
                new Vertex(high[next], white.BottomLeft, upper), new Vertex(low[next], white.BottomLeft, lower));
        }

        AtlasRegion inkEdge = EdgeOf(style, ink);
        Paint rim = InkPaint(style, color.A), crease = InkPaint(style, color.A * (creases ? 0.3f : 0.6f));
        for (int i = 0; i < count; i++)
        {
            bool before = shows[(i + count - 1) % count];
            if (shows[i]) Ink(inkEdge, low[i], low[(i + 1) % count], ink, rim);
            if (shows[i] != before) Ink(inkEdge, low[i], high[i], ink, rim);
            else if (before) Ink(inkEdge, low[i], high[i], ink * 0.6f, crease);
        }
        return true;
    }

    // Upright walls are brightest from the front. Sloping ones also catch the light from the top left.
    static Vector3 WallLight(BoxStyle style, Vector2 along, float taper)
    {
        Vector3 upright = Vector3.Lerp(style.SideLight, style.FrontLight, MathF.Abs(along.X));
        return Vector3.Lerp(upright, style.TopLight, Maths.Clamp01((1f - taper) * (0.5f - 0.65f * along.Y)));
    }

    // One solid's outlines are all about as wide, so they share the picture of the widest.
    AtlasRegion EdgeOf(BoxStyle style, float width) => list.Region(style.Edge, new Vector2(width));

    static Paint InkPaint(BoxStyle style, float opacity) => PaintOf(style.Ink.WithAlpha(style.Ink.A * opacity), false);

    void Ink(in AtlasRegion edge, Vector2 from, Vector2 to, float width, Paint ink)
    {
        float length = Vector2.Distance(from, to);
        if (length < 0.5f) return;
        Vector2 way = (to - from) / length, side = new Vector2(-way.Y, way.X) * (width / 2f), overhang = way * (width * 0.18f);
        Band(edge, from - overhang, side, ink, to + overhang, side, ink);
    }
}
