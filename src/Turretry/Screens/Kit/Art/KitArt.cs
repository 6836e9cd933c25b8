/*
 * Draws the panels, wells, tracks, cards and bubbles of the interface as SVG sprites, and holds
 * the measures and tints that the class's button half shares. A piece is layered in a new Sketch,
 * usually shadow, ink, lip and then face, with each inset leaving a strip of the layer below in
 * view. Most pieces are drawn just large enough for their corners and a short middle, which
 * ToSprite marks for stretching. Card is drawn at full size instead, because its rays and gradient
 * depend on it.
 */
namespace Turretry;

/// <summary>
/// The kit's pieces, drawn for any colour and size. Each sprite is <see cref="Bleed"/> larger than its piece on every side;
/// <see cref="Piece"/> allows for that. Light comes from the top.
/// </summary>
public static partial class KitArt
{
    public const float Ink = 6f;
    /// <summary>
    /// Must exceed the drop of the shadows, which is 12 at most (Panel), or they would be cut off.
    /// ToSprite adds it to the margins it keeps.
    /// </summary>
    public const float Bleed = 14f;
    public const float PanelLip = 14f;
    public const float CardLip = 12f;

    /// <summary>
    /// Length of the plain middle between two kept ends, the part that may be stretched.
    /// </summary>
    const float Stretch = 8f;

    static Color White(float alpha) => Color.White.WithAlpha(alpha);

    static Color Shadow(float alpha) => Palette.Ink.WithAlpha(alpha);

    public static Sprite Panel(Color face, float radius)
    {
        // The corner takes in the lip and ink as well as the curve, so none of them is stretched:
        // radius 40 gives corner 60 and side 128.
        float corner = radius + PanelLip + Ink, side = 2 * corner + Stretch;
        return new Sketch(side, side)
            .Inset(0, 12, -12, radius, Shadow(0.35f))
            .Inset(0, 0, 0, radius, Palette.Ink)
            .Inset(Ink, Ink, Ink, radius - Ink, Color.Lerp(face, Palette.Ink, 0.55f))
            .Inset(Ink, Ink, Ink + PanelLip, radius - Ink, Color.Lerp(face, Color.Hex(0xB9AEFF), 0.32f))
            .Inset(Ink, Ink + 6, Ink + PanelLip, radius - Ink, face)
            .ToSprite(corner, corner);
    }

    public static Sprite Well(Color face, float radius)
    {
        // The extra 8 covers the face's drop of 7, which leaves a dark band at the top so that the
        // well looks sunk.
        float corner = radius + 8, side = 2 * corner + Stretch;
        return new Sketch(side, side)
            .Inset(0, 8, -4, radius, White(0.12f))
            .Inset(0, 0, 0, radius, Color.Lerp(face, Color.Hex(0x0C0828), 0.55f))
            .Inset(0, 7, 0, radius, face)
            .ToSprite(corner, corner);
    }

    /// <summary>A flat white box with round corners, to be tinted.</summary>
    public static Sprite Rounded(float radius)
    {
        float side = 2 * radius + Stretch;
        // The added 1 keeps the border above 0 even for radius 0; ToSprite takes 0 to mean that
        // the whole axis stretches.
        return new Sketch(side, side).Inset(0, 0, 0, radius, Color.White).ToSprite(radius + 1, radius + 1);
    }

    /// <summary>The dark, inked pill behind a counter or a bar.</summary>
    public static Sprite Track(float height)
    {
        float radius = height / 2, ink = BarInk(height);
        // The inner boxes pass the full radius and rely on Sketch to cut it to half their height:
        // at height 30 the ink is 5, the box 20 high and its radius 10, still a pill.
        return new Sketch(height + Stretch, height)
            .Inset(0, 4, -4, radius, White(0.16f))
            .Inset(0, 0, 0, radius, Palette.Ink)
            .Inset(ink, ink, ink, radius, Color.Hex(0x221C50))
            .Inset(ink, ink + 4, ink, radius, Palette.Track)
            .ToSprite(radius + 1);
    }

    /// <summary>
    /// Track insets its trough by this on each side, so a track 40 high has 30 left inside.
    /// </summary>
    public static float BarInk(float height) => height < 30 ? 4 : 5;

    public static Sprite BarFill(Hue hue, float height)
    {
        // With radius + 4 kept at each end, 8 units are left to stretch.
        float radius = height / 2, width = height + 2 * Stretch;
        var art = new Sketch(width, height);
        return art.Inset(0, 0, 0, radius, hue.Shade)
            .Clip(0, 0, width, height, radius)
            .Inset(0, -radius, height * 0.24f, radius * 0.8f, hue.Face)
            .End()
            .Inset(radius * 0.6f, height * 0.16f, height * 0.64f, radius, White(0.5f))
            .ToSprite(radius + 4);
    }

    /// <param name="hue">The card's colour.</param>
    /// <param name="size">The whole card.</param>
    /// <param name="raysFrom">Where the rays meet, as shares of the size from the top left; null draws none.</param>
    public static Sprite Card(Hue hue, Vector2 size, Vector2? raysFrom)
    {
        const float Radius = 32;
        (float w, float h) = (size.X, size.Y);
        // The lip comes off the bottom only: a card 300 high has a face of 276.
        float faceWidth = w - 2 * Ink, faceHeight = h - 2 * Ink - CardLip;
        var art = new Sketch(w, h);
        art.Inset(0, 10, -10, Radius, Shadow(0.3f))
            .Inset(0, 0, 0, Radius, Palette.Ink)
            .Inset(Ink, Ink, Ink, Radius - Ink, hue.Deep(0.3f))
            .Box(Ink, Ink, faceWidth, faceHeight, Radius - Ink, art.Fade(hue.Shade, hue.Face));
        if (raysFrom is { } share)
        {
            Vector2 centre = share * size;
            // The rays fade to nothing at this distance, so their outer ends don't show. Their
            // gradient is given the centre outright, since the wedges' bounds needn't be centred
            // on it.
            float reach = MathF.Max(w, h) * 0.9f;
            art.Clip(Ink, Ink, faceWidth, faceHeight, Radius - Ink)
                .Shape(Wedges(centre, reach, 14), art.Radial(centre.X, centre.Y, reach, White(0.4f), White(0.13f), White(0)))
                .Disc(centre.X, centre.Y, MathF.Min(w, h) * 0.5f, art.Radial(White(0.35f), White(0)))
                .End();
        }
        // A stroke straddles its path, so insetting by half of its thickness of 5 puts its outer
        // side on the face's edge.
        return art.Outline(Ink + 2.5f, Ink + 2.5f, faceWidth - 5, faceHeight - 5, Radius - Ink - 2, White(0.32f), 5).ToSprite();
    }

    public static Sprite Bubble()
    {
        const float Radius = 26, Corner = 44, Side = 2 * Corner + Stretch;
        var art = new Sketch(Side, Side);
        return art.Inset(0, 8, -8, Radius, Shadow(0.3f))
            .Inset(0, 0, 0, Radius, Palette.Ink)
            .Inset(Ink, Ink, Ink, Radius - Ink, Color.White)
            .ToSprite(Corner, Corner);
    }

    static FormattableString Wedges(Vector2 centre, float reach, int count)
    {
        IEnumerable<string> wedges = Enumerable.Range(0, count).Select(i =>
        {
            // Each wedge fills half its slot: with 14, a slot is 25.7 degrees and a wedge 12.9.
            // Turn 0 points straight up.
            Vector2 a = Edge(i - 0.25f), b = Edge(i + 0.25f);
            return FormattableString.Invariant($"M{centre.X} {centre.Y}L{a.X:0.#} {a.Y:0.#}L{b.X:0.#} {b.Y:0.#}Z");
        });
        // The numbers are already written with invariant points; this only wraps the text as the
        // FormattableString that Shape takes.
        return $"{string.Concat(wedges)}";

        Vector2 Edge(float turn) =>
            centre + reach * new Vector2(MathF.Sin(turn * MathF.Tau / count), -MathF.Cos(turn * MathF.Tau / count));
    }
}
