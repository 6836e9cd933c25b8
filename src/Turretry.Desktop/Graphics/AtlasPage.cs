using System.Runtime.InteropServices;
using SkiaSharp;

namespace Turretry.Desktop;

/// <summary>One square of baked pictures, packed on shelves. Pixels are premultiplied RGBA, top row first.</summary>
sealed unsafe class AtlasPage : Texture, IDisposable
{
    const int WhiteSide = 2;

    readonly List<Shelf> shelves = [];
    readonly int side;
    int shelvesEnd;

    // Outside the managed heap, and untouched parts take no memory.
    uint* pixels;

    public AtlasPage(int side)
    {
        this.side = side;
        pixels = (uint*)NativeMemory.AllocZeroed((nuint)(side * side), sizeof(uint));
        Surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)pixels);

        // Every page has a white spot, so that plain shapes never cost a change of texture.
        SKRectI white = Allot(WhiteSide, WhiteSide)!.Value;
        for (int y = white.Top; y < white.Bottom; y++) Row(y)[white.Left..white.Right].Fill(uint.MaxValue);
        Seal(white);
        Vector2 spot = new Vector2(white.MidX, white.MidY) / side;
        White = new AtlasRegion(this, spot, spot);
    }

    ~AtlasPage() => NativeMemory.Free(pixels);

    public override int Width => side;
    public override int Height => side;
    public AtlasRegion White { get; }
    public SKSurface Surface { get; }
    public bool IsDisposed => pixels is null;
    public ReadOnlySpan<uint> Pixels => new(pixels, side * side);

    /// <summary>The part that holds pictures.</summary>
    public SKRectI Used => new(0, 0, side, shelvesEnd);

    /// <summary>What has been painted since the renderer last emptied this list.</summary>
    public List<SKRectI> Changes { get; } = [];

    /// <summary>A free place with a pixel to spare all round, or null when the page is full.</summary>
    public SKRectI? Allot(int width, int height)
    {
        (int outerWidth, int outerHeight) = (width + 2, height + 2);
        Shelf? best = null;
        foreach (Shelf shelf in shelves)
            if (shelf.Height >= outerHeight && shelf.End + outerWidth <= side && (best is null || shelf.Height < best.Height))
                best = shelf;

        int newHeight = (outerHeight + 7) / 8 * 8;
        if ((best is null || best.Height > newHeight * 3 / 2) && shelvesEnd + newHeight <= side)
        {
            shelves.Add(best = new Shelf(shelvesEnd, newHeight));
            shelvesEnd += newHeight;
        }
        if (best is null) return null;

        best.End += outerWidth;
        return SKRectI.Create(best.End - outerWidth + 1, best.Top + 1, width, height);
    }

    /// <summary>
    /// Repeats a finished picture's edge into the spare pixels, so that filtering takes in nothing of its neighbours.
    /// </summary>
    public void Seal(SKRectI place)
    {
        for (int y = place.Top; y < place.Bottom; y++)
        {
            Span<uint> row = Row(y);
            (row[place.Left - 1], row[place.Right]) = (row[place.Left], row[place.Right - 1]);
        }
        SKRectI outer = SKRectI.Inflate(place, 1, 1);
        Row(place.Top)[outer.Left..outer.Right].CopyTo(Row(outer.Top)[outer.Left..]);
        Row(place.Bottom - 1)[outer.Left..outer.Right].CopyTo(Row(place.Bottom)[outer.Left..]);
        Changes.Add(outer);
    }

    public void Copy(AtlasPage source, SKRectI from, SKRectI to)
    {
        for (int y = 0; y < from.Height; y++) source.Row(from.Top + y)[from.Left..from.Right].CopyTo(Row(to.Top + y)[to.Left..]);
    }

    public AtlasRegion RegionOf(SKRectI place) =>
        new(this, new Vector2(place.Left, place.Bottom) / side, new Vector2(place.Right, place.Top) / side);

    public void Dispose()
    {
        Surface.Dispose();
        NativeMemory.Free(pixels);
        pixels = null;
        GC.SuppressFinalize(this);
    }

    Span<uint> Row(int y) => new(pixels + y * side, side);

    sealed record Shelf(int Top, int Height)
    {
        public int End { get; set; }
    }
}
