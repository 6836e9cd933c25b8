using SDL;
using static SDL.SDL3;

namespace Turretry.Desktop;

// A picture that changes only here and there, as a page at rest does, is kept in a texture of the canvas's size: only its
// changes are painted again there, and the whole of it is copied to the window, which costs one plain pass in place of
// every layer of the picture blended one over another.
public sealed unsafe partial class SdlRenderer
{
    static readonly SDL_Rect Whole = new() { w = int.MaxValue / 2, h = int.MaxValue / 2 };

    readonly PictureChanges changes = new();
    readonly SDL_Rect[] areas = new SDL_Rect[PictureChanges.MostAreas];
    SDL_Texture* kept;

    // Whether the kept texture holds the picture last compared, and whether the window shows it.
    bool keptHolds, showsLast;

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
        Color background = list.Background;
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetRenderDrawColorFloat(renderer, background.R, background.G, background.B, 1f);
        for (int i = 0; i < count; i++)
        {
            var fill = new SDL_FRect { x = areas[i].x, y = areas[i].y, w = areas[i].w, h = areas[i].h };
            SDL_RenderFillRect(renderer, &fill);
        }
        PaintTriangles(list, 0, 0, areas.AsSpan(0, count), inParts: keptHolds);
        SDL_SetRenderTarget(renderer, null);
        keptHolds = true;

        Clear(background);
        var place = new SDL_FRect { x = left, y = top, w = width, h = height };
        SDL_RenderTexture(renderer, kept, null, &place);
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
    }
}
