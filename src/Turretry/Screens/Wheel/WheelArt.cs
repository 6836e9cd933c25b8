/*
 * Draws the parts of the wheel as vector shapes and turns each picture into a sprite. Shapes are
 * painted from back to front, so the order of the calls decides what covers what. Face places its
 * wedges in steps of WheelSetting.SlotAngle, the same step by which the page turns the wheel to a
 * slot, so the two must change together. Ring draws the round bands of Face and Rim.
 */
namespace Turretry;

/// <summary>The pictures of the lucky wheel. Angles run anticlockwise from the top.</summary>
static class WheelArt
{
    public const float RimRadius = 474f;
    public const float BulbRadius = 441f;

    const float FaceRadius = 410f;

    /// <summary>
    /// One hue for each slot, anticlockwise from the top. Face draws as many wedges as there are
    /// hues, so their count must equal WheelSetting.SlotCount.
    /// </summary>
    static readonly Hue[] Wedges =
        [Palette.Yellow, Palette.Blue, Palette.Green, Palette.Red, Palette.Blue, Palette.Pink, Palette.Sky, Palette.Purple];

    /// <summary>With y down, as pieces are placed and sketched.</summary>
    public static Vector2 Towards(float degrees) =>
        new(-MathF.Sin(degrees * Maths.DegToRad), -MathF.Cos(degrees * Maths.DegToRad));

    /// <summary>
    /// Wedge 0 spans -22.5 to 22.5 degrees. Its pale stripes start at -20, -11, -2, 7 and 16 and
    /// are 4 wide, which leaves 2.5 free at both borders.
    /// </summary>
    public static Sprite Face()
    {
        const float R = FaceRadius, Half = WheelSetting.SlotAngle / 2f;
        var art = new Sketch(2 * R, 2 * R);
        foreach ((int i, Hue hue) in Wedges.Index())
        {
            float middle = i * WheelSetting.SlotAngle;
            // The gradient is centred 68% of the way out. For slot 2, at 90 degrees, that is 278.8
            // to the left of the middle.
            Vector2 prize = new Vector2(R) + Towards(middle) * R * 0.68f;
            art.Shape(Wedge(middle - Half, middle + Half),
                art.Radial(prize.X, prize.Y, R * 0.62f, hue.Lit(0.32f), hue.Face, hue.Shaded(0.6f)));
        }

        // The first slot holds the grand prize.
        for (float angle = -Half + 2.5f; angle < Half; angle += 9f)
            art.Shape(Wedge(angle, angle + 4f), Color.White.WithAlpha(0.3f));
        // The borders come after all the wedges, or a later wedge would paint over half of a line.
        for (int i = 0; i < Wedges.Length; i++)
        {
            Vector2 edge = new Vector2(R) + Towards(i * WheelSetting.SlotAngle + Half) * R;
            art.Line($"M{R} {R}L{edge.X} {edge.Y}", Palette.Ink, KitArt.Ink);
        }
        return Ring(art, R - 14, 20, Palette.Ink.WithAlpha(0.2f)).ToSprite();

        static FormattableString Wedge(float from, float to)
        {
            Vector2 a = new Vector2(R) + Towards(from) * R, b = new Vector2(R) + Towards(to) * R;
            // The last zero flag draws the arc anticlockwise, the way the angles grow, and the one
            // before it picks the short arc, so a wedge must stay under 180 degrees.
            return $"M{R} {R}L{a.X} {a.Y}A{R} {R} 0 0 0 {b.X} {b.Y}Z";
        }
    }

    public static Sprite Rim()
    {
        const float R = RimRadius;
        var art = new Sketch(2 * R, 2 * R);
        Ring(art, R - 34, 62, Palette.Ink.WithAlpha(0.35f), down: 14);
        // The ink is 70 wide and the amber above it 58 on the same radius, so 6 of ink stay
        // visible along both edges.
        Ring(art, R - 35, 70, Palette.Ink);
        Ring(art, R - 35, 58, art.Fade(Palette.Amber.Face, Palette.Amber.Shade, Palette.Amber.Deep(0.15f)));
        Ring(art, R - 40, 44, art.Fade(Palette.Yellow.Lit(0.3f), Palette.Amber.Face, Palette.Amber.Shaded(0.55f)));
        Ring(art, R - 11, 7, art.Fade(Palette.Yellow.Lit(0.7f), Palette.Yellow.Face, Palette.Amber.Shade.WithAlpha(0)));
        return Ring(art, R - 60, 6, art.Fade(Palette.Amber.Shade, Palette.Yellow.Face, Palette.Yellow.Lit(0.4f))).ToSprite();
    }

    public static Sprite Bulb(bool isLit)
    {
        const float R = 38;
        var art = new Sketch(2 * R, 2 * R);
        // Both states keep the discs of 17 and 13.5 in the same place, so that switching between
        // them does not move the bulb.
        if (isLit)
            return art.Disc(R, R, R, art.Radial(Color.White, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0)))
                .Disc(R, R, 17, Palette.Amber.Deep(0.1f)).Disc(R, R, 13.5f, Color.White).ToSprite();
        return art.Disc(R, R, 17, Palette.Amber.Deep(0.35f))
            .Disc(R, R, 13.5f, art.Fade(Palette.Amber.Lit(0.3f), Palette.Orange.Face))
            .Disc(R - 4, R - 5, 4.5f, Color.White.WithAlpha(0.7f)).ToSprite();
    }

    public static Sprite Hub()
    {
        const float R = 106;
        var art = new Sketch(2 * R, 2 * R);
        return art.Disc(R, R + 10, R, Palette.Ink.WithAlpha(0.35f))
            .Disc(R, R, R, Palette.Ink)
            .Disc(R, R, R - 6, art.Fade(Palette.Yellow.Lit(0.5f), Palette.Yellow.Face, Palette.Yellow.Shade))
            .Disc(R, R, R - 28, Palette.Ink)
            .Disc(R, R, R - 33, art.Fade(Palette.Red.Lit(0.25f), Palette.Red.Face, Palette.Red.Shade))
            .ToSprite();
    }

    public static Sprite Pointer()
    {
        var art = new Sketch(140, 150);
        FormattableString outline = $"M16 16H124L70 132Z";
        return art.Line($"M16 25H124L70 141Z", Palette.Ink.WithAlpha(0.35f), 28)
            .Line(outline, Palette.Ink, 28)
            .Shape(outline, art.Fade(Palette.Red.Face, Palette.Red.Shaded(0.4f)))
            .Shape($"M70 16H124L70 132Z", Palette.Red.Shade)
            .Line($"M14 15H126L70 135Z", Color.White, 9)
            .Disc(70, 48, 20, Palette.Ink)
            .Disc(70, 48, 15, art.Fade(Palette.Yellow.Lit(0.5f), Palette.Yellow.Shade))
            .ToSprite();
    }

    public static Sprite Stand()
    {
        var art = new Sketch(680, 170);
        art.Oval(340, 140, 340, 30, 0, Palette.Ink.WithAlpha(0.5f))
            .Inked($"M172 0H508L562 100H118Z", art.Fade(Palette.Steel.Deep(0.4f), Palette.Steel.Shade, Palette.Steel.Face))
            .Inked($"M52 146V128Q52 96 84 96H596Q628 96 628 128V146Z",
                art.Fade(Color.White, Palette.White.Face, Palette.Steel.Face));
        // Five studs, at 100, 220, 340, 460 and 580, even around the middle at 340.
        for (int x = 100; x <= 580; x += 120) art.Disc(x, 122, 11.5f, Palette.Ink).Disc(x, 122, 8, Palette.Yellow.Face);
        return art.ToSprite();
    }

    /// <summary>
    /// The corner radius is half the side of the box, which makes it a circle around the middle of
    /// the sketch; a positive down shifts it lower.
    /// </summary>
    static Sketch Ring(Sketch art, float radius, float thickness, Sketch.Brush brush, float down = 0f) => art.Outline(
        art.Width / 2 - radius, art.Height / 2 - radius + down, 2 * radius, 2 * radius, radius, brush, thickness);
}
