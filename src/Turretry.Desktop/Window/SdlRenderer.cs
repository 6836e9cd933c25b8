using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Turretry.Desktop;

/// <summary>Hands a draw list to SDL's renderer, or paints it on the processor where there is no graphics card.</summary>
public sealed unsafe partial class SdlRenderer : IDisposable
{
    readonly SDL_Renderer* renderer;
    readonly Dictionary<AtlasPage, nint> textures = [];
    readonly List<nint> handedOver = [];
    Vector2[] positions = [];
    int[] reaching = [];

    // Set where the graphics are drawn by the processor's other cores, whose drawing of a frame can go on while this one
    // works out the next, as a graphics card's does by itself.
    readonly delegate* unmanaged<void> glFlush;
    bool framePending;

    internal SdlRenderer(SDL_Window* window)
    {
        renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null) throw new StartRefusedException($"{AppInfo.Name} cannot draw in its window: {SDL_GetError()}");
        SDL_SetRenderTextureAddressMode(
            renderer, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);
        Name = SDL_GetRendererName(renderer) ?? "";
        if (DrawsOnProcessor()) glFlush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        Measure();
    }

    public string Name { get; }

    /// <summary>What draws for the renderer, where it tells: the graphics card, or the library that draws in its place.</summary>
    public string Graphics { get; private set; } = "";

    public Letterbox Letterbox { get; private set; }

    public void WaitForDisplay(bool wait) => SDL_SetRenderVSync(renderer, wait ? 1 : 0);

    /// <summary>
    /// Shows the frame handed over before and hands this one over. Where the graphics are drawn on the processor's other
    /// cores, this frame is drawn there while the next one is worked out, and shown when that one is handed over. Only what
    /// changed since the last frame is painted again, and a frame that changed nothing is not handed over at all.
    /// </summary>
    public void Present(DrawList list)
    {
        ShowPendingFrame();
        bool onlyChanges = changes.Compare(list) && !AtlasChanged(list);
        bool inPlace = onlyChanges && Name != "software" && backKeeps == Keeping.Yes && backHolds;
        if (inPlace) FollowUnderlay(list);
        else ForgetUnderlay();
        if (onlyChanges && showsLast && changes.Areas.Count == 0) return;

        if (!onlyChanges || Name == "software") PaintWhole(list);
        else if (inPlace) PaintChangesInPlace(list);
        else if (glFlush is not null && backKeeps != Keeping.No) PaintWholeAndCheck(list);
        else PaintChanges(list);
        HandOver();
    }

    /// <summary>Hands the list over painted whole, however little of it changed.</summary>
    public void PresentWhole(DrawList list)
    {
        ShowPendingFrame();
        PaintWhole(list);
        HandOver();
    }

    /// <summary>What the window showed has been lost, so the next frame is painted whole.</summary>
    public void Forget()
    {
        changes.Forget();
        ForgetUnderlay();
        DropLastPainted();
        showsLast = keptHolds = backHolds = false;
    }

    void PaintWhole(DrawList list)
    {
        DropLastPainted();
        Paint(list);
        keptHolds = false;
        backHolds = true;
    }

    void HandOver()
    {
        showsLast = true;
        if (glFlush is null)
        {
            SDL_RenderPresent(renderer);
            return;
        }
        SDL_FlushRenderer(renderer);
        glFlush();
        framePending = true;
    }

    bool DrawsOnProcessor()
    {
        const uint RendererName = 0x1F01;
        if (Name is not ("opengl" or "opengles2")) return false;
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        if (getString is null) return false;
        Graphics = Marshal.PtrToStringUTF8((nint)getString(RendererName)) ?? "";
        return Graphics.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
            || Graphics.Contains("softpipe", StringComparison.OrdinalIgnoreCase);
    }

    void ShowPendingFrame()
    {
        if (!framePending) return;
        framePending = false;
        SDL_RenderPresent(renderer);
    }

    public void Dispose()
    {
        DropKept();
        DropLastPainted();
        SDL_DestroyRenderer(renderer);
    }

    internal void Measure()
    {
        int width, height;
        if (SDL_GetRenderOutputSize(renderer, &width, &height)) Letterbox = Letterbox.Fit(width, height);
        Forget();
        (backKeeps, backChecks) = (Keeping.Unknown, 0);
    }

    /// <summary>Each is uploaded again when it is next drawn.</summary>
    internal void DropTextures(bool all)
    {
        if (all)
        {
            DropKept();
            (backKeeps, backChecks) = (Keeping.Unknown, 0);
        }
        foreach ((AtlasPage page, nint texture) in textures)
        {
            if (!all && !page.IsDisposed) continue;
            SDL_DestroyTexture((SDL_Texture*)texture);
            textures.Remove(page);
        }
    }

    // A page that is packed anew replaces the old ones in the same frame. Its texture takes over one of theirs, since making
    // a texture of that size costs a new page in the old one's place about as long as a whole frame.
    void HandOverTextures()
    {
        foreach ((AtlasPage page, nint texture) in textures)
        {
            if (!page.IsDisposed) continue;
            handedOver.Add(texture);
            textures.Remove(page);
        }
    }

    void DropUnclaimedTextures()
    {
        foreach (nint texture in handedOver) SDL_DestroyTexture((SDL_Texture*)texture);
        handedOver.Clear();
    }

    void Paint(DrawList list)
    {
        Clear(list.Background);
        if (Name == "software") PaintOnProcessor(list);
        else PaintTriangles(list);
    }

    void PaintTriangles(DrawList list) => PaintTriangles(list, Letterbox.Left, Letterbox.Top, [Whole], [Layers.All], inParts: false);

    // Into areas of pixels, each with its own layers, with the canvas's corner so far from the top left. An area that is not
    // the whole picture gets only the triangles that reach into it.
    void PaintTriangles(DrawList list, int left, int top, ReadOnlySpan<SDL_Rect> areas, ReadOnlySpan<Layers> layers, bool inParts)
    {
        HandOverTextures();
        ReadOnlySpan<Vertex> vertices = list.Vertices;
        if (positions.Length < vertices.Length) positions = new Vector2[Math.Max(DrawList.UsualVertexCount, vertices.Length * 2)];
        Letterbox box = Letterbox;
        Vector2 origin = new(left, top + box.Height), scale = box.Scale * new Vector2(1f, -1f);
        for (int i = 0; i < vertices.Length; i++) positions[i] = origin + vertices[i].Position * scale;

        for (int a = 0; a < areas.Length; a++)
            foreach (DrawBatch batch in list.Batches)
            {
                SDL_Rect clip = Intersect(ToPixels(batch.Clip, left, top), areas[a]);
                int first = Math.Max(batch.FirstIndex / 3, layers[a].First);
                int end = Math.Min((batch.FirstIndex + batch.IndexCount) / 3, layers[a].End);
                if (clip.w <= 0 || clip.h <= 0 || first >= end) continue;
                ReadOnlySpan<int> indices = list.Indices.Slice(first * 3, (end - first) * 3);
                if (inParts) indices = Reaching(clip, indices);
                if (indices.IsEmpty) continue;
                SDL_SetRenderClipRect(renderer, &clip);
                fixed (Vector2* position = positions)
                fixed (Vertex* vertex = vertices)
                fixed (int* index = indices)
                {
                    SDL_RenderGeometryRaw(renderer, Upload((AtlasPage)batch.Texture),
                        (float*)position, sizeof(Vector2),
                        (SDL_FColor*)((byte*)vertex + Vertex.ColorOffset), sizeof(Vertex),
                        (float*)((byte*)vertex + Vertex.UvOffset), sizeof(Vertex),
                        vertices.Length, (nint)index, indices.Length, sizeof(int));
                }
            }
        SDL_SetRenderClipRect(renderer, null);
        DropUnclaimedTextures();
    }

    // The triangles whose corners' box overlaps the area, in their order.
    ReadOnlySpan<int> Reaching(SDL_Rect area, ReadOnlySpan<int> indices)
    {
        if (reaching.Length < indices.Length) reaching = new int[Math.Max(indices.Length, reaching.Length * 2)];
        (float left, float top, float right, float bottom) = (area.x, area.y, area.x + area.w, area.y + area.h);
        int count = 0;
        for (int i = 0; i < indices.Length; i += 3)
        {
            Vector2 a = positions[indices[i]], b = positions[indices[i + 1]], c = positions[indices[i + 2]];
            Vector2 min = Vector2.Min(a, Vector2.Min(b, c)), max = Vector2.Max(a, Vector2.Max(b, c));
            if (max.X < left || min.X > right || max.Y < top || min.Y > bottom) continue;
            (reaching[count], reaching[count + 1], reaching[count + 2]) = (indices[i], indices[i + 1], indices[i + 2]);
            count += 3;
        }
        return reaching.AsSpan(0, count);
    }

    // Clearing is much cheaper than filling, so the whole window takes the background and only the bars are filled.
    void Clear(Color background)
    {
        SDL_SetRenderDrawColorFloat(renderer, background.R, background.G, background.B, 1f);
        SDL_RenderClear(renderer);

        const float far = 16384f;
        (int left, int top, int width, int height) = Letterbox;
        SDL_FRect* bars = stackalloc SDL_FRect[]
        {
            new() { w = left, h = far }, new() { x = left + width, w = far, h = far },
            new() { w = far, h = top }, new() { y = top + height, w = far, h = far },
        };
        SDL_SetRenderDrawColor(renderer, 0x0C, 0x09, 0x24, 0xFF);
        for (int i = 0; i < 4; i++)
            if (bars[i].w > 0f && bars[i].h > 0f) SDL_RenderFillRect(renderer, bars + i);
    }

    // With the canvas's corner so far from the top left.
    SDL_Rect ToPixels(Rect canvas, int left, int top)
    {
        Vector2 shift = new(left - Letterbox.Left, top - Letterbox.Top);
        Vector2 low = Vector2.Round(Letterbox.ToPixels(canvas.Min)) + shift, high = Vector2.Round(Letterbox.ToPixels(canvas.Max)) + shift;
        return new SDL_Rect { x = (int)low.X, y = (int)high.Y, w = (int)(high.X - low.X), h = (int)(low.Y - high.Y) };
    }

    SDL_Texture* Upload(AtlasPage page)
    {
        if (!textures.TryGetValue(page, out nint known))
        {
            // What lies beyond the part in use is never sampled, so whatever an old page left there may stay.
            textures[page] = known = TakeOverTexture(page.Width, page.Height);
            page.Changes.Clear();
            page.Changes.Add(page.Used);
        }

        fixed (uint* pixels = page.Pixels)
        {
            foreach (SKRectI change in page.Changes)
            {
                var area = new SDL_Rect { x = change.Left, y = change.Top, w = change.Width, h = change.Height };
                uint* first = pixels + area.y * page.Width + area.x;
                SDL_UpdateTexture((SDL_Texture*)known, &area, (nint)first, page.Width * sizeof(uint));
            }
        }
        page.Changes.Clear();
        return (SDL_Texture*)known;
    }

    nint TakeOverTexture(int width, int height)
    {
        for (int i = 0; i < handedOver.Count; i++)
        {
            float w, h;
            if (!SDL_GetTextureSize((SDL_Texture*)handedOver[i], &w, &h) || w != width || h != height) continue;
            nint texture = handedOver[i];
            handedOver.RemoveAt(i);
            return texture;
        }
        SDL_Texture* created = CreateTexture(width, height, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC);
        SDL_SetTextureBlendMode(created, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        return (nint)created;
    }

    SDL_Texture* CreateTexture(int width, int height, SDL_TextureAccess access)
    {
        SDL_Texture* texture = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, access, width, height);
        if (texture is null) throw new InvalidOperationException($"No {width}x{height} texture: {SDL_GetError()}");
        return texture;
    }
}

