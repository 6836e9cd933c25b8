/*
 * Draws ribbons, tags, dots, bursts, stars and tile frames as sprites. The drawing methods open a
 * Sketch, lay shapes on it from back to front and end in ToSprite, except Disc, which goes through
 * Button, and Frame, which returns the unfinished sketch that Tile and Cell draw their insides on.
 * Later shapes cover earlier ones, so the order of the calls is part of the picture.
 */
namespace Turretry;

public static partial class KitArt
{
    /// <summary>How much of a title ribbon's height the arch adds on top of it.</summary>
    public const float RibbonArch = 0.16f;

    /// <summary>
    /// Fractions of the band's height: how far a tail's tip goes past the band's end, and, next,
    /// how far the tails hang below it.
    /// </summary>
    const float TailReach = 0.72f;
    const float TailHang = 0.2f;

    /// <summary>How far a ribbon's picture reaches beyond its band, across and down.</summary>
    public static Vector2 RibbonOverhang(float height) => new(MathF.Ceiling(height * TailReach), MathF.Ceiling(height * 0.3f));

    /// <summary>A band with folded tails, drawn <see cref="RibbonOverhang"/> larger than the band.</summary>
    public static Sprite Ribbon(Hue hue, Vector2 band, bool arched)
    {
        Vector2 over = RibbonOverhang(band.Y);
        var art = new Sketch(band.X + 2 * over.X, band.Y + 2 * over.Y);
        float h = band.Y, arch = arched ? h * RibbonArch : 0, middle = art.Width / 2;
        // The overhang leaves room for the tails: for a band 100 high, over.X is 72, so left is 75
        // and the tip, 72 further out, lands at 3. Half the arch moves the ends down, which shares
        // the rise above and below.
        float left = over.X + 3, right = art.Width - left, top = over.Y + 3 + arch / 2, bottom = top + h - Ink;
        float hang = h * TailHang, droop = arch * 0.45f;

        // Tails go on before the band, which covers the parts that lie behind it. The sign turns
        // one set of offsets into both sides.
        foreach ((float edge, float outward) in new[] { (left, -1f), (right, 1f) })
        {
            // At height 100 the tip lies 72 outside the edge, the notch 44 outside and the fold 40
            // inside, which cuts a V into the tail.
            float tip = edge + outward * h * TailReach, notch = edge + outward * h * 0.44f, fold = edge - outward * h * 0.4f;
            float upper = top + hang * 1.25f, lower = bottom + hang;
            float halfway = (upper + lower + droop) / 2;
            art.Inked($"M{fold} {upper}L{tip} {upper + droop}L{notch} {halfway}L{tip} {lower + droop}L{fold} {lower}Z",
                    art.Fade(hue.Shaded(0.7f), hue.Deep(0.08f)))
                .Inked($"M{edge} {bottom}L{fold} {lower}V{bottom - hang}Z", hue.Deep(0.5f), 5);
        }

        return art.Shape(Strip(0.5f, 1.09f), Shadow(0.22f))
            .Shape(Strip(0, 1), art.Fade(hue.Face, hue.Face, hue.Shaded(0.4f)))
            .Shape(Strip(0, 0.42f), White(0.16f))
            .Shape(Strip(0, 0.03f + 7 / h), hue.Lit(0.55f))
            .Shape(Strip(0.88f, 1), hue.Shade)
            .Line(Strip(0, 1), Palette.Ink, Ink)
            .ToSprite();

        FormattableString Strip(float from, float to)
        {
            // Fractions run from 0 at the band's top to 1 at its foot, and 1.09 reaches below it
            // for the shadow. A quadratic curve rises half as far as its control point, so 2 *
            // arch lifts the middle by arch.
            float a = top + (bottom - top) * from, b = top + (bottom - top) * to;
            return $"M{left} {a}Q{middle} {a - 2 * arch} {right} {a}V{b}Q{middle} {b - 2 * arch} {left} {b}Z";
        }
    }

    public static Sprite Tag(Hue hue, float height)
    {
        const float Radius = 18, Line = 5;
        var art = new Sketch(2 * Radius + 2 * Stretch, height);
        // Inner corners lose the line's width, 18 - 5 = 13, which keeps the ink rim even round the
        // bend.
        return art.Inset(0, 5, -5, Radius, Shadow(0.3f))
            .Inset(0, 0, 0, Radius, Palette.Ink)
            .Inset(Line, Line, Line, Radius - Line, hue.Shade)
            .Inset(Line, Line, Line + 5, Radius - Line, hue.Lit(0.45f))
            .Inset(Line, Line + 3, Line + 5, Radius - Line, art.Fade(hue.Face, hue.Shaded(0.35f)))
            .ToSprite(Radius + 4);
    }

    public static Sprite Dot(float diameter, bool glint)
    {
        float r = diameter / 2;
        var art = new Sketch(diameter, diameter);
        art.Disc(r, r, r, Palette.Ink).Disc(r, r, r - 4.5f, art.Fade(Color.Hex(0xFF7F7A), Color.Hex(0xF0304C)));
        if (glint) art.Oval(r * 0.76f, r * 0.66f, r * 0.24f, r * 0.16f, -35, White(0.85f));
        return art.ToSprite();
    }

    public static Sprite Disc(Hue hue, float diameter) => Button(hue, new Vector2(diameter), ButtonShape.Round);

    public static Sprite Burst(Hue hue)
    {
        const float R = 96;
        var art = new Sketch(2 * R, 2 * R);
        return art.Shape(Sketch.Star(R, R + 9, R, R * 0.8f, 14), Shadow(0.3f))
            .Inked(Sketch.Star(R, R, R - 3, R * 0.79f, 14), art.Fade(hue.Lit(0.15f), hue.Shade))
            .Outline(R * 0.33f, R * 0.33f, R * 1.34f, R * 1.34f, R, White(0.35f), 4)
            .ToSprite();
    }

    /// <summary>A star with a line heavy enough to read at the foot of a tile.</summary>
    public static Sprite LevelStar()
    {
        var art = new Sketch(64, 64);
        FormattableString star = Sketch.Star(32, 34, 27, 14.5f, 5);
        // The thick line goes first, and the star then covers its inner half.
        return art.Line(star, Palette.Ink, 16)
            .Shape(star, art.Fade(Color.Hex(0xFFF39A), Palette.Yellow.Face, Palette.Yellow.Shade))
            .ToSprite();
    }

    /// <summary>A unit's frame, 128 a side: the tier's colour round a dark, softly lit inside.</summary>
    public static Sprite Tile(Hue tier)
    {
        Sketch art = Frame(tier);
        return art.Box(13, 13, 102, 96, 15, art.Fade(Palette.PanelDark, Palette.Panel))
            .Oval(64, 62, 50, 46, 0, art.Radial(tier.Face.WithAlpha(0.55f), tier.Face.WithAlpha(0)))
            .Outline(13, 13, 102, 96, 15, Shadow(0.8f), 2)
            .ToSprite();
    }

    /// <summary>A reward's frame, 128 a side, coloured all through.</summary>
    public static Sprite Cell(Hue hue)
    {
        Sketch art = Frame(hue);
        return art.Box(13, 13, 102, 96, 15, art.Fade(hue.Deep(0.22f), hue.Shaded(0.6f)))
            .Oval(64, 60, 50, 46, 0, art.Radial(hue.Lit(0.5f).WithAlpha(0.7f), hue.Face.WithAlpha(0)))
            .ToSprite();
    }

    /// <summary>The white ring round a tile that can merge; drawn 8 larger than the tile on every side.</summary>
    public static Sprite TileRing() => new Sketch(144, 144).Outline(4, 4, 136, 136, 31, Color.White, 8).ToSprite();

    static Sketch Frame(Hue hue)
    {
        var art = new Sketch(128, 128);
        // The face is inset 12 at the foot against 5 elsewhere, so 7 of the deep colour shows
        // below it as a thick lower edge.
        return art.Inset(0, 6, -6, 27, Shadow(0.3f))
            .Inset(0, 0, 0, 27, Palette.Ink)
            .Inset(5, 5, 5, 22, hue.Deep(0.18f))
            .Inset(5, 5, 12, 22, art.Fade(hue.Lit(0.42f), hue.Face, hue.Shaded(0.55f)));
    }
}
