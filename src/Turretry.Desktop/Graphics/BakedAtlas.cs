using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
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

    // Changes whenever bakes are let go, so that what pictures keep of this atlas goes stale with them.
    int generation;
    readonly Dictionary<GlyphRun.Kind, GlyphRun> glyphRuns = [];
    GlyphRun? lastRun;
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
        // Each picture keeps at hand what it has of one atlas: its bakes drawn in proportion, and its least levels. Another
        // atlas that is still in use keeps them, and this one looks its bakes up.
        ArtBakes? bakes = art.Bakes as ArtBakes;
        if (bakes is null || bakes.IsStale)
            art.Bakes = bakes = new ArtBakes(this, generation, LeastLevel(art.Size.X), LeastLevel(art.Size.Y));
        if (bakes.Atlas != this) bakes = null;

        (int x, int y) = art.IsSoft ? (0, 0) : Levels(drawnSize / art.Size);
        if (Math.Abs(x - y) == 1) x = y = Math.Max(x, y);
        if (x < SmallLevels) x = Math.Max(x, bakes?.LeastX ?? LeastLevel(art.Size.X));
        if (y < SmallLevels) y = Math.Max(y, bakes?.LeastY ?? LeastLevel(art.Size.Y));
        if (bakes is null || !ArtBakes.Holds(x) || !ArtBakes.Holds(y)) return Find(new Key(art, default, x, y));

        ref Entry? slot = ref bakes.At(x, y);
        if (slot is null)
        {
            Key key = new(art, default, x, y);
            if (Exact(key) is not { } exact) return Find(key);
            slot = exact;
        }
        slot.LastUse = frame;
        return slot.Region;
    }

    // Called whenever bakes are let go or moved out of reach of what pictures and runs of letters keep.
    void ForgetKeptBakes()
    {
        lastEntry = null;
        generation++;
        glyphRuns.Clear();
        lastRun = null;
    }

    // Below a few pixels every level bakes the same smallest picture: a shrinking spark or a flipping scrap of confetti
    // would otherwise bake it again at each level that it passes.
    const int SmallLevels = -2;

    int LeastLevel(float side) => (int)MathF.Floor(2f * MathF.Log2(SmallestSide / (side * density)));

    public AtlasRegion Find(in GlyphShape glyph, float drawnSize)
    {
        int level = Level(drawnSize);
        Key key = new(null, glyph, level, level);
        if (glyph.Character >= GlyphRun.Characters) return Find(key);

        // The letters of one text share their font, size and outline, so each such run keeps its letters at hand.
        GlyphRun.Kind kind = new(glyph.Face, glyph.Swell, glyph.Drop, level);
        if (lastRun is null || !lastRun.Of.Equals(kind))
        {
            if (!glyphRuns.TryGetValue(kind, out lastRun)) glyphRuns[kind] = lastRun = new GlyphRun(kind);
        }
        ref Entry? slot = ref lastRun.Letters[glyph.Character];
        if (slot is null)
        {
            if (Exact(key) is not { } exact) return Find(key);
            slot = exact;
        }
        slot.LastUse = frame;
        return slot.Region;
    }

    public void Dispose()
    {
        ForgetKeptBakes();
        foreach (AtlasPage page in pages) page.Dispose();
        pages.Clear();
        entries.Clear();
        pagesAfterTidying = 1;
    }

    // Most pictures are drawn in proportion, which needs one level worked out, not two.
    static (int X, int Y) Levels(Vector2 scale)
    {
        int x = SpriteLevel(scale.X);
        return (x, scale.Y == scale.X ? x : SpriteLevel(scale.Y));
    }

    // A button that swells a little when touched keeps the picture that it has.
    static int SpriteLevel(float scale) => scale is > 1f and < 1.13f ? 0 : Level(scale);

    static int Level(float scale) => scale > 0.01f ? (int)MathF.Ceiling(2f * MathF.Log2(MathF.Min(scale, 4096f)) - 0.05f) : -13;

    // Pictures drawn one after another are often the same at the same size: the sparks of one burst, the tiles of a floor.
    AtlasRegion Find(in Key key)
    {
        Entry entry = Exact(key) ?? Near(key)!;
        entry.LastUse = frame;
        return entry.Region;
    }

    // Null only when this frame has baked enough and a near size stands in.
    Entry? Exact(in Key key)
    {
        Entry? entry = lastEntry is not null && lastKey.Equals(key) ? lastEntry : null;
        if (entry is null && entries.TryGetValue(key, out entry)) (lastKey, lastEntry) = (key, entry);
        if (entry is null && bakingTime > BakingBudget && Near(key) is not null) return null;
        return entry ?? Bake(key);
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
        Allot(entry, (int)MathF.Round(size.X), (int)MathF.Round(size.Y), mayOverflow: true);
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

    sealed class ArtBakes(BakedAtlas atlas, int generation, int leastX, int leastY)
    {
        const int LowestLevel = -13, Levels = 40;
        readonly Entry?[] levels = new Entry?[Levels];

        // Drawn out of proportion, as an outline's edge is, a picture takes only a few shapes.
        readonly List<(int X, int Y, Entry? Entry)> stretched = [];

        public BakedAtlas Atlas => atlas;
        public int LeastX => leastX;
        public int LeastY => leastY;

        /// <summary>Since its atlas let go of the bakes that it keeps.</summary>
        public bool IsStale => atlas.generation != generation;

        public static bool Holds(int level) => (uint)(level - LowestLevel) < Levels;

        public ref Entry? At(int x, int y)
        {
            if (x == y) return ref levels[x - LowestLevel];
            Span<(int X, int Y, Entry? Entry)> shapes = CollectionsMarshal.AsSpan(stretched);
            for (int i = 0; i < shapes.Length; i++)
                if (shapes[i].X == x && shapes[i].Y == y) return ref shapes[i].Entry;
            stretched.Add((x, y, null));
            return ref CollectionsMarshal.AsSpan(stretched)[^1].Entry;
        }
    }

    sealed class GlyphRun(GlyphRun.Kind of)
    {
        public const int Characters = 128;

        public readonly record struct Kind(IFontFace Face, short Swell, short Drop, int Level)
        {
            public bool Equals(Kind other) =>
                ReferenceEquals(Face, other.Face) && Swell == other.Swell && Drop == other.Drop && Level == other.Level;

            public override int GetHashCode() => HashCode.Combine(RuntimeHelpers.GetHashCode(Face), Swell, Drop, Level);
        }

        public Kind Of => of;
        public Entry?[] Letters { get; } = new Entry?[Characters];
    }

    sealed class Entry
    {
        public AtlasRegion Region;
        public SKRectI Place;
        public int LastUse;

        public AtlasPage Page => (AtlasPage)Region.Texture;
    }
}
