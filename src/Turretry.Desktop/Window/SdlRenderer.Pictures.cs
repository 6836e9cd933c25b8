/*
 * Reads painted pictures back from SDL's renderer as RGBA textures and provides offscreen targets
 * to draw into. ReadScreen and a target's Read both end in the shared Read, which takes pixels
 * from whatever the renderer currently draws to. A target therefore switches the renderer to its
 * own texture first and back to the window afterwards.
 */
using SDL;
using static SDL.SDL3;

namespace Turretry.Desktop;

public sealed unsafe partial class SdlRenderer : IGraphics
{
    public Vector2Int ScreenSize => new(Letterbox.Width, Letterbox.Height);

    public PixelTexture ReadScreen(World world)
    {
        // What has been presented cannot be read back, so the frame is painted once more.
        ShowPendingFrame();
        Paint(world.DrawList);
        // The back buffer now holds this extra painting, not a frame that went through Present, so
        // the next frame must not be painted in place over it.
        backHolds = false;
        return Read(new SDL_Rect { x = Letterbox.Left, y = Letterbox.Top, w = Letterbox.Width, h = Letterbox.Height });
    }

    public IRenderTarget CreateTarget(int width, int height) => new Target(this, width, height);

    public byte[] EncodePng(PixelTexture texture) => Png.Encode(texture);

    PixelTexture Read(SDL_Rect area)
    {
        SDL_Surface* surface = SDL_RenderReadPixels(renderer, &area);
        if (surface is null) throw new InvalidOperationException($"The picture cannot be read back: {SDL_GetError()}");

        var picture = new PixelTexture(surface->w, surface->h);
        fixed (byte* bytes = picture.Bytes)
        {
            // Rows are packed without padding, four bytes to a pixel: a picture 100 wide has a
            // pitch of 400 bytes.
            SDL_ConvertPixels(surface->w, surface->h, surface->format, surface->pixels, surface->pitch,
                SDL_PIXELFORMAT_RGBA32, (nint)bytes, surface->w * sizeof(uint));
        }
        SDL_DestroySurface(surface);
        return picture;
    }

    sealed class Target(SdlRenderer owner, int width, int height) : IRenderTarget
    {
        readonly SDL_Texture* target = owner.CreateTexture(width, height, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET);

        public void Show(PixelTexture source)
        {
            SDL_Texture* texture = owner.CreateTexture(source.Width, source.Height, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC);
            fixed (byte* bytes = source.Bytes) SDL_UpdateTexture(texture, null, (nint)bytes, source.Width * sizeof(uint));
            SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND);
            if (source.Filter == FilterMode.Point) SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);

            SDL_SetRenderTarget(owner.renderer, target);
            // Emptied to transparent first, since the source is blended and an earlier picture
            // would show through its clear parts.
            SDL_SetRenderDrawColor(owner.renderer, 0, 0, 0, 0);
            SDL_RenderClear(owner.renderer);
            SDL_RenderTexture(owner.renderer, texture, null, null);
            SDL_SetRenderTarget(owner.renderer, null);
            SDL_DestroyTexture(texture);
        }

        public PixelTexture Read()
        {
            SDL_SetRenderTarget(owner.renderer, target);
            try
            {
                return owner.Read(new SDL_Rect { w = width, h = height });
            }
            finally
            {
                // Runs when reading throws as well; otherwise later frames would be painted into
                // this target.
                SDL_SetRenderTarget(owner.renderer, null);
            }
        }

        public void Dispose() => SDL_DestroyTexture(target);
    }
}
