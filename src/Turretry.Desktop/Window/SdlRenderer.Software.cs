/*
 * Paints the draw list in memory at the letterbox's size, then uploads the pixels to a streaming
 * texture and draws that in the window, which Paint has already cleared.
 */
using SDL;
using static SDL.SDL3;

namespace Turretry.Desktop;

// SDL's software renderer neither blends premultiplied triangles nor filters them, so it only gets the finished picture.
public sealed unsafe partial class SdlRenderer
{
    Rasteriser? rasteriser;
    SDL_Texture* finished;

    void PaintOnProcessor(DrawList list)
    {
        (int left, int top, int width, int height) = Letterbox;
        // Texture and rasteriser are made together, so the null check also keeps finished from
        // being read before it exists.
        if (rasteriser is null || finished->w != width || finished->h != height)
        {
            if (finished is not null) SDL_DestroyTexture(finished);
            finished = CreateTexture(width, height, SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING);
            SDL_SetTextureBlendMode(finished, SDL_BlendMode.SDL_BLENDMODE_NONE);
            rasteriser = new Rasteriser(width, height);
        }

        rasteriser.Paint(list);
        fixed (uint* pixels = rasteriser.Pixels) SDL_UpdateTexture(finished, null, (nint)pixels, width * sizeof(uint));
        var place = new SDL_FRect { x = left, y = top, w = width, h = height };
        SDL_RenderTexture(renderer, finished, null, &place);
    }
}
