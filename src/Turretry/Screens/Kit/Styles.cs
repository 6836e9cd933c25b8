namespace Turretry;

/// <summary>The text styles. A text too long for its box shrinks to fit, down to <see cref="Smallest"/>.</summary>
public static class Styles
{
    const float Smallest = 24f, SmallestCramped = 18f;

    static readonly TextGradient GoldFill = new(Color.Hex(0xFFF9C4), Color.Hex(0xFFD93B), Color.Hex(0xFFAE1A));

    public static readonly TextStyle Hero = Display(112);
    public static readonly TextStyle Title = Display(76);
    public static readonly TextStyle Button = Display(56);
    public static readonly TextStyle Heading = Display(48);
    public static readonly TextStyle Number = Display(42);
    public static readonly TextStyle Caption = Display(32);
    public static readonly TextStyle Body = Reading(38);
    public static readonly TextStyle Small = Reading(30).Soft();

    /// <summary>The heavy, inked letters of titles, buttons and numbers.</summary>
    public static TextStyle Display(float size) => new()
    {
        Font = "LilitaOne",
        Size = size,
        MinSize = Smallest,
        Tracking = 0.018f,
        Outline = Math.Clamp(size * 0.095f, 4, 11),
        Drop = Math.Clamp(size * 0.07f, 3, 12),
        OutlineColor = Palette.Ink,
    };

    /// <summary>The plain letters of sentences, which wrap.</summary>
    public static TextStyle Reading(float size) =>
        new() { Font = "Nunito-ExtraBold", Size = size, MinSize = Smallest, LineHeight = 48f / 38f, Wrap = true };

    public static TextStyle Gold(this TextStyle style) => style with { Color = Color.White, Gradient = GoldFill };

    public static TextStyle Soft(this TextStyle style) => style.Coloured(Palette.SoftText);

    /// <summary>Ink letters without an outline, for light grounds.</summary>
    public static TextStyle Inked(this TextStyle style) => style.Coloured(Palette.Ink) with { Outline = 0, Drop = 0 };

    public static TextStyle Coloured(this TextStyle style, Color color) => style with { Color = color, Gradient = null };

    public static TextStyle Coloured(this TextStyle style, Hue hue) => style.Coloured(hue.Face);

    /// <summary>For figures that must stay whole in a narrow place, which may shrink below the usual floor.</summary>
    public static TextStyle Cramped(this TextStyle style) => style with { MinSize = SmallestCramped };

    public static TextStyle Left(this TextStyle style) => style with { Align = TextAlign.Left };

    public static TextStyle Right(this TextStyle style) => style with { Align = TextAlign.Right };

    public static TextStyle Top(this TextStyle style) => style with { VerticalAlign = TextVerticalAlign.Top };

    public static TextStyle Wrapping(this TextStyle style, bool wrap = true) => style with { Wrap = wrap };
}
