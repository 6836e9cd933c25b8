namespace Turretry.Desktop;

/// <summary>
/// The largest block of wholly opaque texels found in a part of an atlas page, as the middle of a framed tile has, so that
/// what such a picture covers there need not be painted. Each part is looked at once, until a page changes.
/// </summary>
sealed class OpaqueBlocks
{
    // A part is shrunk by so much of its size at a time, from its cross of opaque rows and columns, until it is all opaque.
    const int Steps = 16;

    readonly Dictionary<(AtlasPage Page, int Left, int Top, int Right, int Bottom), (int Left, int Top, int Right, int Bottom)> found = [];

    /// <summary>Forgets every part: pages have been baked into or replaced.</summary>
    public void Clear() => found.Clear();

    /// <summary>The opaque block within the texels from left and top to before right and bottom, empty if there is none.</summary>
    public (int Left, int Top, int Right, int Bottom) In(AtlasPage page, int left, int top, int right, int bottom)
    {
        if (found.TryGetValue((page, left, top, right, bottom), out var block)) return block;
        block = Find(page, left, top, right, bottom);
        found[(page, left, top, right, bottom)] = block;
        return block;
    }

    static (int Left, int Top, int Right, int Bottom) Find(AtlasPage page, int left, int top, int right, int bottom)
    {
        (left, top) = (Math.Max(left, 0), Math.Max(top, 0));
        (right, bottom) = (Math.Min(right, page.Width), Math.Min(bottom, page.Height));
        if (right - left < 3 || bottom - top < 3) return default;
        ReadOnlySpan<uint> pixels = page.Pixels;
        (int x, int y) = ((left + right) / 2, (top + bottom) / 2);
        if (!Opaque(pixels[y * page.Width + x])) return default;

        // The opaque run through the middle, each way.
        (int l, int r, int t, int b) = (x, x + 1, y, y + 1);
        while (l > left && Opaque(pixels[y * page.Width + l - 1])) l--;
        while (r < right && Opaque(pixels[y * page.Width + r])) r++;
        while (t > top && Opaque(pixels[(t - 1) * page.Width + x])) t--;
        while (b < bottom && Opaque(pixels[b * page.Width + x])) b++;

        (int stepX, int stepY) = (Math.Max(1, (r - l) / Steps), Math.Max(1, (b - t) / Steps));
        while (r - l > 0 && b - t > 0)
        {
            if (AllOpaque(page, l, t, r, b)) return (l, t, r, b);
            (l, r, t, b) = (Math.Min(l + stepX, x), Math.Max(r - stepX, x + 1), Math.Min(t + stepY, y), Math.Max(b - stepY, y + 1));
            if (r - l == 1 && b - t == 1) return AllOpaque(page, l, t, r, b) ? (l, t, r, b) : default;
        }
        return default;
    }

    static bool AllOpaque(AtlasPage page, int left, int top, int right, int bottom)
    {
        ReadOnlySpan<uint> pixels = page.Pixels;
        for (int y = top; y < bottom; y++)
            foreach (uint pixel in pixels.Slice(y * page.Width + left, right - left))
                if (!Opaque(pixel)) return false;
        return true;
    }

    static bool Opaque(uint pixel) => pixel >> 24 == 0xFF;
}
