using SDL;
using static SDL.SDL3;

namespace Turretry.Desktop;

// A picture that changes only here and there, as a page at rest does, is kept in a texture of the canvas's size: only its
// changes are painted again there, and the whole of it is copied to the window, which costs one plain pass in place of
// every layer of the picture blended one over another. Where the graphics are drawn on the processor, the window's own
// picture is usually kept from one frame to the next; once that has been seen a few frames running, the changes are painted
// straight into it, and nothing is copied at all.
public sealed unsafe partial class SdlRenderer
{
    const int ChecksOfKeeping = 3;

    enum Keeping { Unknown, Yes, No }
    static readonly SDL_Rect Whole = new() { w = int.MaxValue / 2, h = int.MaxValue / 2 };

    readonly PictureChanges changes = new();
    readonly SDL_Rect[] areas = new SDL_Rect[PictureChanges.MostAreas];
    readonly Layers[] layers = new Layers[PictureChanges.MostAreas];
    SDL_Texture* kept;
    SDL_Surface* lastPainted;

    // Whether the kept texture holds the picture last compared, whether the window shows it, and whether the picture that
    // the window is painted in holds it.
    bool keptHolds, showsLast, backHolds;
    Keeping backKeeps;
    int backChecks;

    void PaintChanges(DrawList list)
    {
        (int left, int top, int width, int height) = Letterbox;
        if (kept is null || kept->w != width || kept->h != height)
        {
            DropKept();
            kept = CreateTexture(width, height, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET);
            SDL_SetTextureBlendMode(kept, SDL_BlendMode.SDL_BLENDMODE_NONE);
            SDL_SetTextureScaleMode(kept, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        }

        int count = 0;
        if (!keptHolds) areas[count++] = new SDL_Rect { w = width, h = height };
        else
            for (IReadOnlyList<Rect> changed = changes.Areas; count < changed.Count; count++)
                areas[count] = Intersect(Around(changed[count]), new SDL_Rect { w = width, h = height });

        SDL_SetRenderTarget(renderer, kept);
        FillAreas(list.Background, areas.AsSpan(0, count));
        layers.AsSpan(0, count).Fill(Layers.All);
        PaintTriangles(list, 0, 0, areas.AsSpan(0, count), layers.AsSpan(0, count), inParts: keptHolds);
        SDL_SetRenderTarget(renderer, null);
        keptHolds = backHolds = true;

        Clear(list.Background);
        var place = new SDL_FRect { x = left, y = top, w = width, h = height };
        SDL_RenderTexture(renderer, kept, null, &place);
    }

    /// <summary>Whether the changes of a frame are painted straight into the window's picture.</summary>
    internal bool PaintsInPlace => backKeeps == Keeping.Yes;

    /// <summary>The last frame as it was painted, before it is shown, for comparing with the same frame painted whole.</summary>
    internal PixelTexture ReadLastFrame()
    {
        if (!keptHolds) return Read(new SDL_Rect { x = Letterbox.Left, y = Letterbox.Top, w = Letterbox.Width, h = Letterbox.Height });
        SDL_SetRenderTarget(renderer, kept);
        PixelTexture picture = Read(new SDL_Rect { w = Letterbox.Width, h = Letterbox.Height });
        SDL_SetRenderTarget(renderer, null);
        return picture;
    }

    void PaintChangesInPlace(DrawList list)
    {
        PaintOverUnderlay(list);
        keptHolds = false;
    }

    // The background, which every frame is painted over.
    void FillAreas(Color background, ReadOnlySpan<SDL_Rect> filled)
    {
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetRenderDrawColorFloat(renderer, background.R, background.G, background.B, 1f);
        foreach (SDL_Rect area in filled)
        {
            var fill = new SDL_FRect { x = area.x, y = area.y, w = area.w, h = area.h };
            SDL_RenderFillRect(renderer, &fill);
        }
    }

    // Where the graphics are drawn on the processor, a frame is painted whole in the window until the window's picture is
    // known to last from one frame to the next or not: read back as it was painted, it is compared with what the window
    // holds once it has been shown. Painted in the window rather than in the kept texture, which is painted upside down, it
    // is what the window paints to the last channel step, and so is every pixel that no later change paints again.
    void PaintWholeAndCheck(DrawList list)
    {
        if (backKeeps == Keeping.Unknown && lastPainted is not null && backHolds)
        {
            SDL_Rect canvas = new() { x = Letterbox.Left, y = Letterbox.Top, w = Letterbox.Width, h = Letterbox.Height };
            DrawNothing();
            SDL_Surface* back = ReadAs(&canvas);
            bool same = back is not null && SameColours(back, lastPainted);
            SDL_DestroySurface(back);
            if (!same) backKeeps = Keeping.No;
            else if (++backChecks == ChecksOfKeeping) backKeeps = Keeping.Yes;
        }
        PaintWhole(list);
        if (backKeeps == Keeping.Unknown)
        {
            SDL_Rect canvas = new() { x = Letterbox.Left, y = Letterbox.Top, w = Letterbox.Width, h = Letterbox.Height };
            lastPainted = ReadAs(&canvas);
        }
    }

    // The driver that draws on the processor learns that the window has a new size only when it is next drawn in. Read just
    // after a frame was shown, with nothing drawn since, a window that the desktop has shrunk meanwhile would be read at its
    // old size out of the smaller picture, past its end. A point that leaves every pixel as it was is drawn first.
    void DrawNothing()
    {
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 0);
        SDL_RenderPoint(renderer, 0, 0);
    }

    void DropLastPainted()
    {
        if (lastPainted is not null) SDL_DestroySurface(lastPainted);
        lastPainted = null;
    }

    SDL_Surface* ReadAs(SDL_Rect* area)
    {
        SDL_Surface* read = SDL_RenderReadPixels(renderer, area);
        if (read is null) return null;
        SDL_Surface* converted = SDL_ConvertSurface(read, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        SDL_DestroySurface(read);
        return converted;
    }

    static bool SameColours(SDL_Surface* a, SDL_Surface* b)
    {
        if (a->w != b->w || a->h != b->h) return false;
        for (int y = 0; y < a->h; y++)
        {
            var first = new ReadOnlySpan<uint>((byte*)a->pixels + y * a->pitch, a->w);
            var second = new ReadOnlySpan<uint>((byte*)b->pixels + y * b->pitch, b->w);
            for (int x = 0; x < first.Length; x++)
                if (((first[x] ^ second[x]) & 0xFFFFFF) != 0) return false;
        }
        return true;
    }

    // The pixels that a rectangle of the canvas touches in the kept texture, and one more all round for safety's sake.
    SDL_Rect Around(Rect canvas)
    {
        Vector2 scale = Letterbox.Scale;
        int left = (int)MathF.Floor(canvas.X * scale.X) - 1, right = (int)MathF.Ceiling(canvas.Max.X * scale.X) + 1;
        int top = Letterbox.Height - (int)MathF.Ceiling(canvas.Max.Y * scale.Y) - 1;
        int bottom = Letterbox.Height - (int)MathF.Floor(canvas.Y * scale.Y) + 1;
        return new SDL_Rect { x = left, y = top, w = right - left, h = bottom - top };
    }

    static SDL_Rect Intersect(SDL_Rect a, SDL_Rect b)
    {
        int left = Math.Max(a.x, b.x), top = Math.Max(a.y, b.y);
        int right = (int)Math.Min((long)a.x + a.w, (long)b.x + b.w), bottom = (int)Math.Min((long)a.y + a.h, (long)b.y + b.h);
        return new SDL_Rect { x = left, y = top, w = Math.Max(0, right - left), h = Math.Max(0, bottom - top) };
    }

    // A picture that uses a page baked into since it was uploaded may show a new picture with the corners of an old one.
    bool AtlasChanged(DrawList list)
    {
        foreach (DrawBatch batch in list.Batches)
        {
            var page = (AtlasPage)batch.Texture;
            if (page.Changes.Count > 0 || !textures.ContainsKey(page)) return true;
        }
        return false;
    }

    void DropKept()
    {
        if (kept is not null) SDL_DestroyTexture(kept);
        kept = null;
        keptHolds = false;
        DropUnderlay();
    }
}
