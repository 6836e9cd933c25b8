namespace Turretry.Engine;

public enum TextAlign { Left, Center, Right }

public enum TextVerticalAlign { Top, Middle, Bottom }

/// <summary>Multiplies the fill, from the top of the capitals to the baseline.</summary>
public readonly record struct TextGradient(Color Top, Color Middle, Color Bottom);

/// <summary>
/// How a text looks and lies in its box. Lengths are canvas units at <see cref="Size"/>, and shrink with the text.
/// </summary>
public sealed record TextStyle
{
    public static TextStyle Default { get; } = new();

    /// <summary>"LilitaOne" is the file fonts/LilitaOne.ttf.</summary>
    public string Font { get; init; } = "LilitaOne";

    public float Size { get; init; } = 42f;

    /// <summary>Above 0, a text too big for its box shrinks until it fits, but no further than this.</summary>
    public float MinSize { get; init; }

    public Color Color { get; init; } = Color.White;
    public TextGradient? Gradient { get; init; }

    /// <summary>How far the outline reaches beyond the letter.</summary>
    public float Outline { get; init; }

    /// <summary>How far the outline is drawn out downwards.</summary>
    public float Drop { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>Added between letters, as a share of the size.</summary>
    public float Tracking { get; init; }

    /// <summary>As a share of the size. The capitals are centred in the line.</summary>
    public float LineHeight { get; init; } = 1.15f;

    public TextAlign Align { get; init; } = TextAlign.Center;
    public TextVerticalAlign VerticalAlign { get; init; } = TextVerticalAlign.Middle;
    public bool Wrap { get; init; }

    /// <summary>Off shows tags as they are written.</summary>
    public bool RichText { get; init; } = true;
}
