/*
 * Fills the picture with the background, then blends the list's triangles over it in list order.
 * Paint cuts the picture into bands of rows and PaintBands shares them among threads; each band
 * walks the whole list but writes only its own rows, so Pixels needs no lock. PaintTriangle snaps
 * the corners, narrows each row with three Edges, and mixes colour and Sampler texels for what is
 * left. Channels are worked on as floats from 0 to 255.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Turretry.Desktop;

/// <summary>Paints a draw list on the processor as a graphics card would: for screenshots, and on machines without one.</summary>
sealed partial class Rasteriser(int width, int height)
{
    const int SubPixels = 256;
    const int BandHeight = 60;

    readonly Vector2 scale = new((float)width / Screen.Width, (float)height / Screen.Height);

    /// <summary>Premultiplied RGBA, top row first.</summary>
    public uint[] Pixels { get; } = new uint[width * height];

    public void Paint(DrawList list)
    {
        // Every pixel is overwritten with an opaque colour, so nothing of an earlier picture shows
        // through.
        Array.Fill(Pixels, Pack(Engine.Paint.Of(list.Background.WithAlpha(1f)).Value * 255f));
        // Rounded up so that the last rows get a band: 130 rows make 3 bands, the third with 10
        // rows.
        PaintBands(list, (height + BandHeight - 1) / BandHeight);
    }

    void PaintBand(DrawList list, int top)
    {
        ReadOnlySpan<Vertex> vertices = list.Vertices;
        foreach (DrawBatch batch in list.Batches)
        {
            // The canvas counts y upwards and the picture downwards, so the clip's Max.Y gives the
            // top row. Cutting it to the band is what keeps threads out of each other's rows.
            var clip = new Clip(
                (int)MathF.Round(batch.Clip.X * scale.X),
                Math.Max(top, height - (int)MathF.Round(batch.Clip.Max.Y * scale.Y)),
                (int)MathF.Round(batch.Clip.Max.X * scale.X),
                Math.Min(top + BandHeight, height - (int)MathF.Round(batch.Clip.Y * scale.Y)));
            var texture = new Sampler(batch.Texture);
            ReadOnlySpan<int> indices = list.Indices.Slice(batch.FirstIndex, batch.IndexCount);
            for (int i = 0; i < indices.Length; i += 3)
                PaintTriangle(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]], texture, clip);
        }
    }

    // Corners snap to a fine grid and edges are tested in integers, so two triangles never both paint a
    // pixel of their shared edge.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void PaintTriangle(Vertex a, Vertex b, Vertex c, in Sampler texture, Clip clip)
    {
        Point pa = Snap(a.Position), pb = Snap(b.Position), pc = Snap(c.Position);
        // Twice the signed area, in sub-pixels squared. Zero means that the corners lie on one
        // line, and would be divided by below.
        long area = (pb.X - pa.X) * (pc.Y - pa.Y) - (pb.Y - pa.Y) * (pc.X - pa.X);
        if (area == 0) return;
        // Swapping two corners, with their colours and texture places, turns the triangle round,
        // so that inside is positive for all three edges.
        if (area < 0) (b, c, pb, pc, area) = (c, b, pc, pb, -area);

        int top = (int)Math.Max(clip.Top, Math.Min(pa.Y, Math.Min(pb.Y, pc.Y)) / SubPixels);
        int bottom = (int)Math.Min(clip.Bottom, Math.Max(pa.Y, Math.Max(pb.Y, pc.Y)) / SubPixels + 1);
        Edge facingA = new(pb, pc), facingB = new(pc, pa), facingC = new(pa, pb);
        float perArea = 1f / area;

        for (int y = top; y < bottom; y++)
        {
            (long left, long right) = (clip.Left, clip.Right);
            facingA.Narrow(y, ref left, ref right);
            facingB.Narrow(y, ref left, ref right);
            facingC.Narrow(y, ref left, ref right);
            for (long x = left; x < right; x++)
            {
                // An edge's value is 0 on its line and equals area at the corner it faces, so
                // these are the weights of b and c; a has the rest.
                float towardB = facingB.At(x, y) * perArea, towardC = facingC.At(x, y) * perArea;
                Vector4 color = a.Color + (b.Color - a.Color) * towardB + (c.Color - a.Color) * towardC;
                Vector4 source = texture.At(a.Uv + (b.Uv - a.Uv) * towardB + (c.Uv - a.Uv) * towardC) * color;
                ref uint pixel = ref Pixels[y * width + x];
                // The source is premultiplied, so only what lies beneath is scaled: a source alpha
                // of 51 keeps 1 - 51/255 = 0.8 of it.
                pixel = Pack(source + Unpack(pixel) * (1f - source.W / 255f));
            }
        }
    }

    Point Snap(Vector2 position)
    {
        // The limit keeps products of two snapped lengths near 2.6e17, well within a long.
        Vector2 pixel = Vector2.Clamp(position * scale, new Vector2(-1e6f), new Vector2(1e6f));
        return new Point((long)MathF.Round(pixel.X * SubPixels), (long)MathF.Round((height - pixel.Y) * SubPixels));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector4 Unpack(uint pixel)
    {
        Vector128<uint> channels = Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(pixel).AsByte()));
        return Vector128.ConvertToSingle(channels.AsInt32()).AsVector4();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Pack(Vector4 channels)
    {
        // The conversion cuts off fractions, so adding a half rounds: 127.6 becomes 128.1, then
        // 128. Clamping first makes each channel fit a byte when narrowed.
        Vector4 held = Vector4.ClampNative(channels, Vector4.Zero, new Vector4(255f)) + new Vector4(0.5f);
        Vector128<uint> whole = Vector128.ConvertToInt32Native(held.AsVector128()).AsUInt32();
        Vector128<ushort> narrow = Vector128.Narrow(whole, whole);
        return Vector128.Narrow(narrow, narrow).AsUInt32().ToScalar();
    }

    readonly record struct Point(long X, long Y);

    readonly record struct Clip(int Left, int Top, int Right, int Bottom);

    /// <summary>A function of the pixel that is 0 on the line and grows towards the triangle's inside.</summary>
    readonly struct Edge(Point from, Point to)
    {
        readonly long perX = (from.Y - to.Y) * SubPixels, perY = (to.X - from.X) * SubPixels;
        /// <summary>
        /// The value at the centre of pixel 0, 0, half a pixel in from its corner; perX and perY
        /// then step from centre to centre.
        /// </summary>
        readonly long atOrigin = (to.X - from.X) * (SubPixels / 2 - from.Y) - (to.Y - from.Y) * (SubPixels / 2 - from.X);

        public long At(long x, long y) => atOrigin + perX * x + perY * y;

        /// <summary>Cuts a row down to its pixels on the inside. A pixel on the line belongs to left and top edges.</summary>
        public void Narrow(int y, ref long left, ref long right)
        {
            long value = At(0, y);
            // A left edge keeps a pixel on its line and a right edge drops it. With value -512 and
            // perX 256 the row starts at 2; with 512 and -256 it ends before 2, so neighbours
            // share no pixel. A level edge keeps the whole row or empties it.
            if (perX > 0) left = Math.Max(left, CeilingOf(-value, perX));
            else if (perX < 0) right = Math.Min(right, CeilingOf(value, -perX));
            else if (value < 0 || (value == 0 && perY < 0)) right = long.MinValue;
        }

        /// <summary>
        /// Division cuts towards zero, which already rounds negatives up: -5 / 2 is -2, while 5 / 2
        /// needs the addition to give 3. The divisor must be positive.
        /// </summary>
        static long CeilingOf(long value, long divisor) => value > 0 ? (value + divisor - 1) / divisor : value / divisor;
    }

    readonly ref struct Sampler(Texture texture)
    {
        readonly ReadOnlySpan<uint> texels = ((AtlasPage)texture).Pixels;
        readonly int columns = texture.Width, rows = texture.Height;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector4 At(Vector2 uv)
        {
            Vector2 size = new(columns, rows);
            // Texel centres lie at halves: in 4 columns, u = 0.5 gives 1.5, an even mix of texels
            // 1 and 2. Holding it within the texels repeats the border outside.
            Vector2 at = Vector2.MinNative(Vector2.MaxNative(uv * size - new Vector2(0.5f), Vector2.Zero), size - Vector2.One);
            int x = (int)at.X, y = (int)at.Y;
            // In the last column or row the neighbour is the texel itself, so no read goes past
            // the end.
            int first = y * columns + x, across = x + 1 < columns ? 1 : 0, down = y + 1 < rows ? columns : 0;
            Vector4 upper = Vector4.Lerp(Unpack(texels[first]), Unpack(texels[first + across]), at.X - x);
            Vector4 lower = Vector4.Lerp(Unpack(texels[first + down]), Unpack(texels[first + down + across]), at.X - x);
            return Vector4.Lerp(upper, lower, at.Y - y);
        }
    }
}
