using SDL;
using static SDL.SDL3;

namespace Turretry.Desktop;

// A frame painted in place is painted square by square of the canvas, each from the highest layer that it can start from.
// A square that nothing visible changed in is left alone. Below an opaque picture that did not change, as the middle of a
// framed tile, nothing shows, so a square that it covers is painted from it up. And every layer below a square's lowest
// change, as below the glows that pulse under the board's turrets, comes out as it did the frame before: those layers are
// kept painted in a picture of their own, the underlay, from which the square takes them in one plain copy.
public sealed unsafe partial class SdlRenderer
{
    // The side of a square, in pixels, and what a square holds when nothing is known of it.
    const int Square = 8, Unknown = -1;

    /// <summary>The triangles of a draw list from the first to before the end, as an area paints them.</summary>
    readonly record struct Layers(int First, int End)
    {
        public static Layers All => new(0, int.MaxValue);
    }

    // How a square is painted: over the background, over the underlay, or from an opaque picture up.
    enum Start : byte { Background, Underlay, Cover }

    readonly OpaqueBlocks opaqueBlocks = new();
    readonly Pieces painted = new(), repainted = new();
    SDL_Texture* underlay;
    SDL_Rect[] pieceAreas = new SDL_Rect[256];
    Layers[] pieceLayers = new Layers[256];
    int squaresWide, frame, underlayWidth, underlayHeight;
    bool holdsAny;

    // For each square of the canvas: how many of the last picture's triangles the underlay holds painted there; the frame
    // in which it was last among the changes, its lowest visible change then and the frame before, and the highest opaque
    // picture covering it, by its first triangle in this picture and in the last.
    int[] held = [], marked = [], floors = [], lastFloors = [], covers = [], coversBefore = [];
    bool[] changedTriangles = [];

    // What the underlay holds follows the picture: a square that an edit touches below its layer, where no opaque picture
    // between hides the edit, is no longer known; the others are renumbered for what the edits left out or put in.
    void FollowUnderlay(DrawList list)
    {
        (int left, int top, int width, int height) = Letterbox;
        MakeUnderlay(left + width, top + height);
        frame++;
        IReadOnlyList<PictureEdit> edits = changes.Edits;
        if (edits.Count == 0) return;

        MarkChangedTriangles(list.Indices.Length / 3);
        SDL_Rect canvas = new() { w = width, h = height };
        for (int i = 0; i < changes.Areas.Count; i++)
        {
            SDL_Rect squares = InSquares(Intersect(Around(changes.Areas[i]), canvas));
            for (int y = squares.y; y < squares.y + squares.h; y++)
                for (int x = squares.x; x < squares.x + squares.w; x++)
                {
                    int at = y * squaresWide + x;
                    if (marked[at] == frame) continue;
                    lastFloors[at] = marked[at] == frame - 1 ? floors[at] : Unknown;
                    (marked[at], floors[at], covers[at], coversBefore[at]) = (frame, int.MaxValue, Unknown, Unknown);
                }
        }
        FindCovers(list, canvas);

        IReadOnlyList<PictureDifference> differences = changes.Differences;
        for (int d = 0; d < differences.Count; d++)
        {
            PictureEdit edit = edits[differences[d].Edit];
            SDL_Rect squares = InSquares(Intersect(Around(differences[d].Bounds), canvas));
            for (int y = squares.y; y < squares.y + squares.h; y++)
                for (int x = squares.x; x < squares.x + squares.w; x++)
                {
                    int at = y * squaresWide + x;
                    bool hidden = covers[at] != Unknown && edit.After + edit.Added <= covers[at];
                    if (held[at] > edit.Before && !(hidden && coversBefore[at] < held[at])) held[at] = Unknown;
                    if (!hidden) floors[at] = Math.Min(floors[at], edit.After);
                }
        }

        (int layer, int followed) = (Unknown, Unknown);
        for (int i = 0; i < held.Length; i++)
        {
            if (held[i] == Unknown) continue;
            if (held[i] != layer) (layer, followed) = (held[i], PictureEdit.Follow(held[i], edits));
            held[i] = followed;
        }
    }

    void MarkChangedTriangles(int triangles)
    {
        if (changedTriangles.Length < triangles) changedTriangles = new bool[Math.Max(triangles, changedTriangles.Length * 2)];
        changedTriangles.AsSpan(0, triangles).Clear();
        IReadOnlyList<PictureEdit> edits = changes.Edits;
        for (int i = 0; i < edits.Count; i++) changedTriangles.AsSpan(edits[i].After, edits[i].Added).Fill(true);
    }

    // Every square among the changes learns the highest opaque picture that covers it whole and did not change.
    void FindCovers(DrawList list, SDL_Rect canvas)
    {
        ReadOnlySpan<Vertex> vertices = list.Vertices;
        ReadOnlySpan<int> indices = list.Indices;
        IReadOnlyList<PictureEdit> edits = changes.Edits;
        (int edit, int shift) = (0, 0);
        foreach (DrawBatch batch in list.Batches)
        {
            var page = (AtlasPage)batch.Texture;
            SDL_Rect clip = Intersect(ToPixels(batch.Clip, 0, 0), canvas);
            int end = (batch.FirstIndex + batch.IndexCount) / 3;
            for (int t = batch.FirstIndex / 3; t + 1 < end; t++)
            {
                if (changedTriangles[t] || changedTriangles[t + 1]) continue;
                SDL_Rect cover = Intersect(OpaqueCover(page, vertices, indices.Slice(t * 3, 6)), clip);
                if (cover.w <= 0 || cover.h <= 0) continue;

                // Its number in the last picture, which the edits below it shifted.
                for (; edit < edits.Count && edits[edit].After + edits[edit].Added <= t; edit++) shift += edits[edit].Added - edits[edit].Dropped;
                int left = (cover.x + Square - 1) / Square, right = (cover.x + cover.w) / Square;
                int top = (cover.y + Square - 1) / Square, bottom = (cover.y + cover.h) / Square;
                for (int y = top; y < bottom; y++)
                    for (int x = left; x < right; x++)
                    {
                        int at = y * squaresWide + x;
                        if (marked[at] == frame) (covers[at], coversBefore[at]) = (t, t - shift);
                    }
                t++;
            }
        }
    }

    // The pixels of the canvas that a quad of the draw list paints wholly opaque, or nothing: a quad whose corners lie on a
    // rectangle, of an opaque colour, over opaque texels, with a texel to spare on each side for filtering.
    SDL_Rect OpaqueCover(AtlasPage page, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> quad)
    {
        if (quad[2] != quad[3] || quad[5] != quad[0] || quad[1] != quad[0] + 1 || quad[2] != quad[0] + 2 || quad[4] != quad[0] + 3) return default;
        ref readonly Vertex a = ref vertices[quad[0]], c = ref vertices[quad[2]];
        ref readonly Vertex b = ref vertices[quad[1]], d = ref vertices[quad[4]];
        if (a.Color.W != 1f || b.Color.W != 1f || c.Color.W != 1f || d.Color.W != 1f) return default;
        bool upright = a.Position.X == b.Position.X && c.Position.X == d.Position.X && a.Position.Y == d.Position.Y && b.Position.Y == c.Position.Y
            && a.Uv.X == b.Uv.X && c.Uv.X == d.Uv.X && a.Uv.Y == d.Uv.Y && b.Uv.Y == c.Uv.Y;
        bool lying = a.Position.Y == b.Position.Y && c.Position.Y == d.Position.Y && a.Position.X == d.Position.X && b.Position.X == c.Position.X
            && a.Uv.Y == b.Uv.Y && c.Uv.Y == d.Uv.Y && a.Uv.X == d.Uv.X && b.Uv.X == c.Uv.X;
        if (!upright && !lying) return default;

        Vector2 size = new(page.Width, page.Height);
        Vector2 low = Vector2.Min(a.Uv, c.Uv) * size, high = Vector2.Max(a.Uv, c.Uv) * size;
        var block = opaqueBlocks.In(page, (int)MathF.Floor(low.X), (int)MathF.Floor(low.Y), (int)MathF.Ceiling(high.X), (int)MathF.Ceiling(high.Y));
        if (block.Right - block.Left < 3 || block.Bottom - block.Top < 3) return default;

        // The texels from one inside the block's edges to one inside its far edges, on the canvas's pixels: the texel
        // coordinate goes along with the position between two opposite corners.
        Letterbox box = Letterbox;
        Vector2 origin = new(0, box.Height), scale = box.Scale * new Vector2(1f, -1f);
        Vector2 from = origin + a.Position * scale, to = origin + c.Position * scale;
        Vector2 uvFrom = a.Uv * size, uvTo = c.Uv * size;
        if (uvFrom.X == uvTo.X || uvFrom.Y == uvTo.Y) return default;
        float x0 = Along(block.Left + 1, uvFrom.X, uvTo.X, from.X, to.X), x1 = Along(block.Right - 1, uvFrom.X, uvTo.X, from.X, to.X);
        float y0 = Along(block.Top + 1, uvFrom.Y, uvTo.Y, from.Y, to.Y), y1 = Along(block.Bottom - 1, uvFrom.Y, uvTo.Y, from.Y, to.Y);
        (float left, float right) = (MathF.Max(MathF.Min(x0, x1), MathF.Min(from.X, to.X) + 1f), MathF.Min(MathF.Max(x0, x1), MathF.Max(from.X, to.X) - 1f));
        (float top, float bottom) = (MathF.Max(MathF.Min(y0, y1), MathF.Min(from.Y, to.Y) + 1f), MathF.Min(MathF.Max(y0, y1), MathF.Max(from.Y, to.Y) - 1f));
        // Pixels whose middles lie within.
        int l = (int)MathF.Ceiling(left - 0.5f), r = (int)MathF.Floor(right - 0.5f) + 1;
        int t = (int)MathF.Ceiling(top - 0.5f), btm = (int)MathF.Floor(bottom - 0.5f) + 1;
        return new SDL_Rect { x = l, y = t, w = Math.Max(0, r - l), h = Math.Max(0, btm - t) };
    }

    static float Along(float texel, float texelFrom, float texelTo, float from, float to) =>
        from + (texel - texelFrom) / (texelTo - texelFrom) * (to - from);

    // The squares of the last changes, each painted from its highest start; first, the underlay is painted again where it
    // does not yet hold a square's layers below its lowest visible change, and that change was the same the frame before.
    void PaintOverUnderlay(DrawList list)
    {
        (int left, int top, int width, int height) = Letterbox;
        painted.Clear();
        repainted.Clear();
        SDL_Rect canvas = new() { w = width, h = height }, bounds = default;
        for (int i = 0; i < changes.Areas.Count; i++)
        {
            SDL_Rect squares = InSquares(Intersect(Around(changes.Areas[i]), canvas));
            bounds = i == 0 ? squares : Union(bounds, squares);
        }

        for (int y = bounds.y; y < bounds.y + bounds.h; y++)
        {
            for (int x = bounds.x; x < bounds.x + bounds.w; x++)
            {
                int at = y * squaresWide + x;
                if (marked[at] != frame || floors[at] == int.MaxValue) continue;
                (int floor, int cover, int holds) = (floors[at], covers[at], held[at]);
                if (lastFloors[at] == floor && holds != floor && floor > cover + 1)
                {
                    repainted.Add(x, y, Start.Background, floor);
                    (held[at], holds, holdsAny) = (floor, floor, true);
                }
                if (holds != Unknown && holds > cover) painted.Add(x, y, Start.Underlay, holds);
                else if (cover != Unknown) painted.Add(x, y, Start.Cover, cover);
                else painted.Add(x, y, Start.Background, 0);
            }
            painted.EndRow();
            repainted.EndRow();
        }

        if (repainted.Count > 0)
        {
            PaintPieces(list, repainted, below: true);
            if (!KeepInUnderlay(repainted))
            {
                ForgetUnderlay();
                PaintWhole(list);
                return;
            }
        }
        PaintPieces(list, painted, below: false);
    }

    // What the window now shows of the pieces goes into the underlay. Painted in the window and read back, rather than
    // painted into the underlay, it is what the window paints to the last channel step: a picture painted as a target is
    // drawn upside down, and a gradient can come out a step apart.
    bool KeepInUnderlay(Pieces pieces)
    {
        (int left, int top) = (Letterbox.Left, Letterbox.Top);
        for (int i = 0; i < pieces.Count; i++)
        {
            SDL_Rect piece = InPixels(pieces[i].Squares, left, top);
            SDL_Surface* shown = SDL_RenderReadPixels(renderer, &piece);
            bool taken = shown is not null && UnderlayTakes(shown->format)
                && SDL_UpdateTexture(underlay, &piece, shown->pixels, shown->pitch);
            SDL_DestroySurface(shown);
            if (!taken) return false;
        }
        return true;
    }

    // The underlay takes what is read back as it comes: it is made for the window's pixels when first painted.
    bool UnderlayTakes(SDL_PixelFormat format)
    {
        if (underlay is not null) return underlay->format == format;
        (int left, int top, int width, int height) = Letterbox;
        underlay = SDL_CreateTexture(renderer, format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, left + width, top + height);
        if (underlay is null) return false;
        SDL_SetTextureBlendMode(underlay, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetTextureScaleMode(underlay, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        return true;
    }

    // Each piece over what it starts from: the layers from its layer up, or those below it.
    void PaintPieces(DrawList list, Pieces pieces, bool below)
    {
        if (pieceAreas.Length < pieces.Count) (pieceAreas, pieceLayers) = (new SDL_Rect[pieces.Count * 2], new Layers[pieces.Count * 2]);
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetRenderDrawColorFloat(renderer, list.Background.R, list.Background.G, list.Background.B, 1f);
        (int left, int top) = (Letterbox.Left, Letterbox.Top);
        for (int i = 0; i < pieces.Count; i++)
        {
            (SDL_Rect squares, Start start, int layer) = pieces[i];
            SDL_Rect pixels = InPixels(squares, left, top);
            var place = new SDL_FRect { x = pixels.x, y = pixels.y, w = pixels.w, h = pixels.h };
            if (start == Start.Background) SDL_RenderFillRect(renderer, &place);
            else if (start == Start.Underlay) SDL_RenderTexture(renderer, underlay, &place, &place);
            pieceAreas[i] = pixels;
            pieceLayers[i] = below ? new Layers(0, layer) : new Layers(layer, int.MaxValue);
        }
        PaintTriangles(list, left, top, pieceAreas.AsSpan(0, pieces.Count), pieceLayers.AsSpan(0, pieces.Count), inParts: true);
    }

    void ForgetUnderlay()
    {
        // A page that is baked into or replaced may show other texels where the same ones were.
        opaqueBlocks.Clear();
        if (!holdsAny) return;
        held.AsSpan().Fill(Unknown);
        holdsAny = false;
    }

    // Room for what the underlay holds of each square; its texture is made when it is first painted.
    void MakeUnderlay(int width, int height)
    {
        int squares = (Letterbox.Width + Square - 1) / Square * ((Letterbox.Height + Square - 1) / Square);
        if (underlayWidth == width && underlayHeight == height && held.Length == squares) return;
        DropUnderlay();
        (underlayWidth, underlayHeight) = (width, height);
        squaresWide = (Letterbox.Width + Square - 1) / Square;
        (held, marked, floors, lastFloors, covers, coversBefore) =
            (new int[squares], new int[squares], new int[squares], new int[squares], new int[squares], new int[squares]);
        held.AsSpan().Fill(Unknown);
        marked.AsSpan().Fill(int.MinValue);
    }

    void DropUnderlay()
    {
        if (underlay is not null) SDL_DestroyTexture(underlay);
        underlay = null;
        (held, holdsAny, underlayWidth, underlayHeight) = ([], false, 0, 0);
        opaqueBlocks.Clear();
    }

    // The squares that an area of the canvas's pixels touches.
    SDL_Rect InSquares(SDL_Rect area)
    {
        int squaresHigh = held.Length / squaresWide;
        int left = Math.Clamp(area.x / Square, 0, squaresWide), top = Math.Clamp(area.y / Square, 0, squaresHigh);
        int right = Math.Clamp((area.x + area.w + Square - 1) / Square, left, squaresWide);
        int bottom = Math.Clamp((area.y + area.h + Square - 1) / Square, top, squaresHigh);
        return new SDL_Rect { x = left, y = top, w = right - left, h = bottom - top };
    }

    // The window's pixels of so many squares of the canvas, whose corner is so far from the top left.
    SDL_Rect InPixels(SDL_Rect squares, int left, int top)
    {
        var canvas = new SDL_Rect { w = Letterbox.Width, h = Letterbox.Height };
        SDL_Rect pixels = Intersect(new SDL_Rect { x = squares.x * Square, y = squares.y * Square, w = squares.w * Square, h = squares.h * Square }, canvas);
        return pixels with { x = pixels.x + left, y = pixels.y + top };
    }

    static SDL_Rect Union(SDL_Rect a, SDL_Rect b)
    {
        int left = Math.Min(a.x, b.x), top = Math.Min(a.y, b.y);
        return new SDL_Rect { x = left, y = top, w = Math.Max(a.x + a.w, b.x + b.w) - left, h = Math.Max(a.y + a.h, b.y + b.h) - top };
    }
}
