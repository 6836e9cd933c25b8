/*
 * Draws the laid-out pieces as textured quads. Draw brings the layout up to date, builds one
 * matrix from shares of the font size to the canvas, and leaves early when nothing would show. It
 * then walks the pieces once for outlines and once for fills and sprites, while Pen finds each
 * glyph in the atlas and places its quad.
 */
using System.Runtime.InteropServices;

namespace Turretry.Engine;

public sealed partial class TextLayout
{
    public void Draw(DrawList list, in Matrix3x2 toCanvas) => Draw(list, toCanvas, Color.White, Color.White);

    /// <param name="list">Where the triangles go.</param>
    /// <param name="toCanvas">From the units of <see cref="Box"/>.</param>
    /// <param name="color">Multiplies the style's fill, but not a colour that a tag set. Its alpha fades everything.</param>
    /// <param name="tint">Multiplies everything, the outline and inline sprites too.</param>
    public void Draw(DrawList list, in Matrix3x2 toCanvas, Color color, Color tint)
    {
        // All fading is gathered here, so that outlines and sprites fade with the letters. The
        // fill below is therefore set to alpha 1; otherwise its alpha would count twice.
        tint = tint.WithAlpha(tint.A * color.A * Style.Color.A);
        if (length == 0 || tint.A <= 0f) return;

        // Reading Bounds runs the layout if it is out of date, so it must come before fittedSize,
        // extent and the pieces are used.
        Rect bounds = Bounds;
        // The top of the text, at its left edge, middle or right edge. Flow shifts each line by
        // the same share of its own width, so the two must agree.
        Vector2 anchor = new(bounds.X + bounds.Width * (int)Style.Align * 0.5f, bounds.Max.Y);
        Matrix3x2 matrix = new Matrix3x2(fittedSize, 0, 0, fittedSize, anchor.X, anchor.Y) * toCanvas;
        Vector2 scale = DrawList.ScaleOf(matrix);
        var pen = new Pen(list, matrix, MathF.Max(scale.X, scale.Y));
        if (pen.Size < 1f || !pen.Reaches(extent)) return;

        // All outlines go first, so that none covers its neighbour's letter.
        Span<TextPiece> all = CollectionsMarshal.AsSpan(pieces);
        if (Style.Outline > 0f || Style.Drop > 0f)
        {
            // Outline and drop are divided by the style's full size, not the fitted one, so they
            // shrink along with the text.
            Paint ink = Style.OutlineColor * tint;
            foreach (ref TextPiece piece in all)
                if (IsLetter(piece)) pen.Letter(piece, Shape(piece, Style.Outline / Style.Size, Style.Drop / Style.Size), ink);
        }

        Color fill = (Style.Color * color).WithAlpha(1f) * tint;
        // The order of the cases matters: a tag's colour wins over the gradient, and sprites take
        // only the tint.
        foreach (ref TextPiece piece in all)
        {
            if (piece.Sprite is { } sprite) pen.Picture(piece, sprite, tint);
            else if (!IsLetter(piece)) continue;
            else if (piece.Color is { } tagged) pen.Letter(piece, Shape(piece), tagged * tint);
            else if (Style.Gradient is { } gradient) pen.Letter(piece, Shape(piece), gradient, fill);
            else pen.Letter(piece, Shape(piece), fill);
        }
    }

    static bool IsLetter(in TextPiece piece) => piece.Sprite is null && !char.IsWhiteSpace(piece.Character);

    // Rounded to a two-hundredth of the size, so that near styles share their baked glyphs.
    static GlyphShape Shape(in TextPiece piece, float outline = 0f, float drop = 0f) => new(
        piece.Face,
        piece.Character,
        (short)(MathF.Round((outline + (piece.IsBold ? BoldSwell : 0f)) * 200f) * 5f),
        (short)(MathF.Round(drop * 200f) * 5f));

    readonly struct Pen(DrawList list, Matrix3x2 matrix, float size)
    {
        /// <summary>The font size on the canvas.</summary>
        public float Size => size;

        /// <summary>Keeps text that is scrolled out of sight from being baked.</summary>
        public bool Reaches(Vector2 extent) =>
            Rect.Around(matrix.Translation, new Vector2(2f * size * (extent.Length() + 1f))).Overlaps(list.Clip);

        /// <summary>
        /// Centred on half the height of the capitals. A sprite of 64 by 32 comes out 2.32 wide and
        /// 1.16 high at scale 1; Read reserves that width plus a gap.
        /// </summary>
        public void Picture(in TextPiece piece, Sprite sprite, Color tint)
        {
            Vector2 pictureSize = sprite.Size * (SpriteHeight / sprite.Size.Y) * piece.Scale;
            Vector2 middle = piece.Origin + new Vector2(pictureSize.X, piece.Face.CapHeight * piece.Scale) * 0.5f;
            list.AddSprite(sprite, Rect.Around(middle, pictureSize), matrix, tint);
        }

        public void Letter(in TextPiece piece, in GlyphShape shape, Paint paint) =>
            Band(piece, list.Atlas.Find(shape, size * piece.Scale), shape.Box, 0f, 1f, paint, paint);

        public void Letter(in TextPiece piece, in GlyphShape shape, in TextGradient gradient, Color fill)
        {
            AtlasRegion region = list.Atlas.Find(shape, size * piece.Scale);
            Rect box = shape.Box;
            float capHeight = piece.Face.CapHeight;
            // A quad blends only two colours, so the box is split where half the capitals' height
            // falls. With a box from -0.2 to 0.8 and capitals of 0.7, that is (0.35 + 0.2) / 1 =
            // 0.55 of the way up. A box wholly above or below that height clamps to 0 or 1 and
            // needs one band.
            float middle = Maths.Clamp01((capHeight * 0.5f - box.Y) / box.Height);

            Color atMiddle = ColorAt(gradient, (box.Y + box.Height * middle) / capHeight) * fill;
            if (middle > 0f) Band(piece, region, box, 0f, middle, ColorAt(gradient, box.Y / capHeight) * fill, atMiddle);
            if (middle < 1f) Band(piece, region, box, middle, 1f, atMiddle, ColorAt(gradient, box.Max.Y / capHeight) * fill);
        }

        /// <summary>
        /// Height is in shares of the capitals' height above the baseline: 0.75 lies halfway from
        /// Middle to Top.
        /// </summary>
        static Color ColorAt(in TextGradient gradient, float height) => height < 0.5f
            ? Color.Lerp(gradient.Bottom, gradient.Middle, height * 2f)
            : Color.Lerp(gradient.Middle, gradient.Top, height * 2f - 1f);

        /// <summary>
        /// From and to are shares of the box's height and cut the picture and the quad alike. The
        /// edges use the matrix without its translation, which the corner already holds.
        /// </summary>
        void Band(in TextPiece piece, in AtlasRegion region, Rect box, float from, float to, Paint below, Paint above)
        {
            Vector2 corner = Vector2.Transform(piece.Origin + box.Min * piece.Scale, matrix);
            Vector2 across = new Vector2(matrix.M11, matrix.M12) * (box.Width * piece.Scale);
            Vector2 up = new Vector2(matrix.M21, matrix.M22) * (box.Height * piece.Scale);
            list.AddQuad(region.Texture,
                new Vertex(corner + up * from, region.Uv(0f, from), below),
                new Vertex(corner + up * to, region.Uv(0f, to), above),
                new Vertex(corner + up * to + across, region.Uv(1f, to), above),
                new Vertex(corner + up * from + across, region.Uv(1f, from), below));
        }
    }
}
