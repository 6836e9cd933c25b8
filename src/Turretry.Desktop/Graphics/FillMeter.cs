namespace Turretry.Desktop;

/// <summary>How often a picture paints each pixel, and what paints it: what the graphics pay for a frame.</summary>
/// <param name="DrawsPerPixel">Pixels painted, over the pixels of the canvas.</param>
/// <param name="Layers">Each kind of layer's share of the pixels painted.</param>
/// <param name="Transparent">The share that painted a wholly transparent part of a picture.</param>
/// <param name="Hidden">The share that an opaque layer painted over later.</param>
public sealed record Fill(double DrawsPerPixel, IReadOnlyDictionary<string, double> Layers, double Transparent, double Hidden);

/// <summary>Counts what a draw list paints, pixel by pixel, on a grid of the given size.</summary>
public static class FillMeter
{
    // A layer covering this share of the canvas counts as a whole-screen one; a picture covering the second, as a large one.
    const float WholeScreen = 0.5f, Large = 0.04f;

    public static Fill Measure(DrawList list, int width, int height)
    {
        var sinceOpaque = new int[width * height];
        var layers = new Dictionary<string, long>();
        (long painted, long transparent, long hidden) = (0, 0, 0);
        Vector2 scale = new Vector2(width, height) / Screen.Size;
        ReadOnlySpan<Vertex> vertices = list.Vertices;
        foreach (DrawBatch batch in list.Batches)
        {
            var page = (AtlasPage)batch.Texture;
            ReadOnlySpan<int> indices = list.Indices.Slice(batch.FirstIndex, batch.IndexCount);
            for (int i = 0; i < indices.Length; i += 3)
            {
                Vertex a = vertices[indices[i]], b = vertices[indices[i + 1]], c = vertices[indices[i + 2]];
                string layer = LayerOf(a, b, c, batch.Clip);
                long count = 0;
                Walk(a, b, c, batch.Clip, scale, height, width, (x, y, uv, alpha) =>
                {
                    uint texel = page.Pixels[Math.Clamp((int)(uv.Y * page.Height), 0, page.Height - 1) * page.Width
                        + Math.Clamp((int)(uv.X * page.Width), 0, page.Width - 1)];
                    float shown = (texel >> 24) / 255f * alpha;
                    ref int since = ref sinceOpaque[y * width + x];
                    if (shown >= 0.999f)
                    {
                        hidden += since;
                        since = 0;
                    }
                    since++;
                    count++;
                    if (texel == 0) transparent++;
                });
                painted += count;
                layers[layer] = layers.GetValueOrDefault(layer) + count;
            }
        }
        double all = Math.Max(1, painted);
        return new Fill(painted / (double)(width * height),
            layers.OrderByDescending(pair => pair.Value).ToDictionary(pair => pair.Key, pair => Math.Round(pair.Value / all, 3)),
            Math.Round(transparent / all, 3), Math.Round(hidden / all, 3));
    }

    static string LayerOf(in Vertex a, in Vertex b, in Vertex c, Rect clip)
    {
        Vector2 min = Vector2.Min(a.Position, Vector2.Min(b.Position, c.Position));
        Vector2 max = Vector2.Max(a.Position, Vector2.Max(b.Position, c.Position));
        Rect box = Rect.FromMinMax(min, max).Intersect(clip).Intersect(Screen.Bounds);
        float share = box.IsEmpty ? 0f : box.Width * box.Height / (Screen.Width * Screen.Height);
        bool plain = a.Uv == b.Uv && b.Uv == c.Uv;
        bool even = a.Color == b.Color && b.Color == c.Color;
        if (share >= WholeScreen)
            return plain ? (!even ? "whole-screen gradients" : a.Color.W >= 1f ? "backgrounds" : "dimmers") : "whole-screen pictures";
        if (plain) return "shapes";
        return share >= Large ? "large pictures" : "pictures and letters";
    }

    // Calls back for each pixel whose centre lies inside the triangle and its clip, with the texture position and alpha there.
    static void Walk(Vertex a, Vertex b, Vertex c, Rect clip, Vector2 scale, int height, int width,
        Action<int, int, Vector2, float> paint)
    {
        Vector2 pa = a.Position * scale, pb = b.Position * scale, pc = c.Position * scale;
        float area = Cross(pb - pa, pc - pa);
        if (area == 0f) return;
        Vector2 low = Vector2.Max(Vector2.Min(pa, Vector2.Min(pb, pc)), clip.Min * scale);
        Vector2 high = Vector2.Min(Vector2.Max(pa, Vector2.Max(pb, pc)), clip.Max * scale);
        int left = Math.Max(0, (int)MathF.Floor(low.X)), right = Math.Min(width - 1, (int)MathF.Ceiling(high.X));
        int bottom = Math.Max(0, (int)MathF.Floor(low.Y)), top = Math.Min(height - 1, (int)MathF.Ceiling(high.Y));
        for (int y = bottom; y <= top; y++)
            for (int x = left; x <= right; x++)
            {
                Vector2 p = new(x + 0.5f, y + 0.5f);
                if (p.X < low.X || p.X >= high.X || p.Y < low.Y || p.Y >= high.Y) continue;
                float towardB = Cross(p - pa, pc - pa) / area, towardC = Cross(pb - pa, p - pa) / area;
                float towardA = 1f - towardB - towardC;
                if (towardA < 0f || towardB < 0f || towardC < 0f) continue;
                Vector2 uv = a.Uv * towardA + b.Uv * towardB + c.Uv * towardC;
                float alpha = a.Color.W * towardA + b.Color.W * towardB + c.Color.W * towardC;
                paint(x, height - 1 - y, uv, alpha);
            }
    }

    static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
}
