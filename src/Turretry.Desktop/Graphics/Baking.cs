/*
 * Draws a picture or a letter into its rectangle of an atlas page. Both Paint methods have Fit map
 * their source box onto the rectangle, then draw in source coordinates; disposing what Fit returns
 * restores the canvas for the next bake.
 */
using SkiaSharp;

namespace Turretry.Desktop;

/// <summary>Paints art and glyphs so that they exactly fill a place in the atlas.</summary>
static class Baking
{
    const int DropSteps = 3;

    public static void Paint(SKCanvas canvas, SKRectI place, SpriteArt art)
    {
        if (SvgPictures.Of(art) is not { } picture) return;
        using var restore = Fit(canvas, place, picture.CullRect);
        canvas.DrawPicture(picture);
    }

    public static void Paint(SKCanvas canvas, SKRectI place, in GlyphShape glyph)
    {
        const float size = FontFace.OutlineSize;
        Rect box = glyph.Box;
        // The box has y up and the canvas y down, so the box's top becomes the negative edge: a Y
        // range of -0.2 to 0.7 runs from -700 to 200.
        using var restore =
            Fit(canvas, place, SKRect.Create(box.X * size, -box.Max.Y * size, box.Width * size, box.Height * size));
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = glyph.Swell > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2f * glyph.Swell * GlyphShape.Unit * size,
            StrokeJoin = SKStrokeJoin.Round,
        };

        SKPath outline = ((FontFace)glyph.Face).Outline(glyph.Character);
        canvas.DrawPath(outline, paint);
        for (int step = 0; step < DropSteps && glyph.Drop > 0; step++)
        {
            // Moves add up, so the three copies end at the full drop.
            canvas.Translate(0f, glyph.Drop * GlyphShape.Unit * size / DropSteps);
            canvas.DrawPath(outline, paint);
        }
    }

    static SKAutoCanvasRestore Fit(SKCanvas canvas, SKRectI place, SKRect source)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(place);
        // Transforms reach a point last call first: source corner to zero, scale, then move to the
        // place.
        canvas.Translate(place.Left, place.Top);
        canvas.Scale(place.Width / source.Width, place.Height / source.Height);
        canvas.Translate(-source.Left, -source.Top);
        return restore;
    }
}
