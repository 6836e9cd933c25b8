using System.Diagnostics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Turretry.Desktop;

/// <summary>
/// Bakes each picture when it is first drawn, at about the size at which it is drawn. The renderer has no mipmaps, so sizes
/// go in levels, each √2 times the last: a picture is never shrunk by more than half, and one that grows needs few bakes.
/// </summary>
public sealed partial class BakedAtlas : IAtlas, IDisposable
{
    const int SmallestSide = 4;
    const int LargestSide = 1600;
    const float LargestArea = 1200 * 1000;

    readonly Dictionary<Key, Entry> entries = [];
    readonly List<AtlasPage> pages = [];
    float density = 1f;
    TimeSpan bakingTime;
    int frame;
    Key lastKey;
    Entry? lastEntry;

    public float PixelScale { get; private set; } = 1f;

    /// <summary>Once a frame has baked for this long, it makes do with a near size where it has one.</summary>
    public TimeSpan BakingBudget { get; init; } = TimeSpan.MaxValue;

    public AtlasRegion White => (pages.Count > 0 ? pages[0] : AddPage()).White;

    int PageSide => density < 0.8f ? 2048 : density < 1.3f ? 2816 : 4096;

    /// <summary>Call between frames. A scale far enough from the last has everything baked anew.</summary>
    public void SetPixelScale(float scale)
    {
        PixelScale = scale;

        // Where pixels are coarse, pictures baked finer than the window stay sharp at any offset.
        float wanted = MathF.Max(scale, MathF.Min(scale * MathF.Sqrt(2f), 1f));
        float stepped = MathF.Pow(2f, MathF.Ceiling(MathF.Log2(wanted) * 4f - 0.25f) / 4f);
        if (stepped == density) return;
        density = stepped;
        Dispose();
    }

    public void BeginFrame()
    {
        TidyIfSpilled();
        bakingTime = TimeSpan.Zero;
        frame++;
    }

    public AtlasRegion Find(SpriteArt art, Vector2 drawnSize)
    {
        (int x, int y) = art.IsSoft ? (0, 0) : (SpriteLevel(drawnSize.X / art.Size.X), SpriteLevel(drawnSize.Y / art.Size.Y));
        if (Math.Abs(x - y) == 1) x = y = Math.Max(x, y);
        if (x < SmallLevels) x = Math.Max(x, LeastLevel(art.Size.X));
        if (y < SmallLevels) y = Math.Max(y, LeastLevel(art.Size.Y));
        return Find(new Key(art, default, x, y));
    }

    // Below a few pixels every level bakes the same smallest picture: a shrinking spark or a flipping scrap of confetti
    // would otherwise bake it again at each level that it passes.
    const int SmallLevels = -2;

    int LeastLevel(float side) => (int)MathF.Floor(2f * MathF.Log2(SmallestSide / (side * density)));

    public AtlasRegion Find(in GlyphShape glyph, float drawnSize)
    {
        int level = Level(drawnSize);
        return Find(new Key(null, glyph, level, level));
    }

    public void Dispose()
    {
        lastEntry = null;
        foreach (AtlasPage page in pages) page.Dispose();
        pages.Clear();
        entries.Clear();
        pagesAfterTidying = 1;
    }

    // A button that swells a little when touched keeps the picture that it has.
    static int SpriteLevel(float scale) => scale is > 1f and < 1.13f ? 0 : Level(scale);

    static int Level(float scale) => scale > 0.01f ? (int)MathF.Ceiling(2f * MathF.Log2(MathF.Min(scale, 4096f)) - 0.05f) : -13;

    // Pictures drawn one after another are often the same at the same size: the sparks of one burst, the tiles of a floor.
    AtlasRegion Find(in Key key)
    {
        Entry? entry = lastEntry is not null && lastKey.Equals(key) ? lastEntry : null;
        if (entry is null && entries.TryGetValue(key, out entry)) (lastKey, lastEntry) = (key, entry);
        entry ??= (bakingTime > BakingBudget ? Near(key) : null) ?? Bake(key);
        entry.LastUse = frame;
        return entry.Region;
    }

    Entry? Near(in Key key)
    {
        foreach (int step in (ReadOnlySpan<int>)[1, -1, 2, -2])
            if (entries.TryGetValue(key with { X = key.X + step, Y = key.Y + step }, out Entry? near)) return near;
        return null;
    }

    Entry Bake(in Key key)
    {
        long start = Stopwatch.GetTimestamp();
        Vector2 scale = new(MathF.Pow(2f, key.X / 2f), MathF.Pow(2f, key.Y / 2f));
        Vector2 size = (key.Art?.Size ?? key.Glyph.Box.Size) * scale * (key.Art is { IsSoft: true } ? 1f : density);
        size = Vector2.Clamp(size, new Vector2(SmallestSide), new Vector2(LargestSide));
        size *= MathF.Min(1f, MathF.Sqrt(LargestArea / (size.X * size.Y)));

        var entry = new Entry();
        Allot(entry, (int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        if (key.Art is { } art) Baking.Paint(entry.Page.Surface.Canvas, entry.Place, art);
        else Baking.Paint(entry.Page.Surface.Canvas, entry.Place, key.Glyph);
        entry.Page.Seal(entry.Place);

        bakingTime += Stopwatch.GetElapsedTime(start);
        return entries[key] = entry;
    }

    // Every picture drawn looks itself up, so a key compares references and numbers, field by field.
    readonly record struct Key(SpriteArt? Art, GlyphShape Glyph, int X, int Y)
    {
        public bool Equals(Key other) =>
            ReferenceEquals(Art, other.Art) && ReferenceEquals(Glyph.Face, other.Glyph.Face) && Glyph.Character == other.Glyph.Character
            && Glyph.Swell == other.Glyph.Swell && Glyph.Drop == other.Glyph.Drop && X == other.X && Y == other.Y;

        public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(Art), RuntimeHelpers.GetHashCode(Glyph.Face),
            Glyph.Character | Glyph.Swell << 16, Glyph.Drop, X, Y);
    }

    sealed class Entry
    {
        public AtlasRegion Region;
        public SKRectI Place;
        public int LastUse;

        public AtlasPage Page => (AtlasPage)Region.Texture;
    }
}
