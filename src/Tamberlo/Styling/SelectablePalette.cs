/*
 * Stores the colours of the normal and disabled states and derives the others from the normal
 * ones. Each Get method packs one state's colours into a PaletteSet, which ChangeColor writes to
 * the graphics it is given. Stored values are init-only and derived ones are computed on each
 * read, so controls that share a palette do not affect each other through it.
 */
namespace Tamberlo;

/// <summary>
/// The shadow comes first; all three have the same type, so the compiler will not notice a swapped
/// order.
/// </summary>
public readonly record struct PaletteSet(Color shadowColor, Color color1, Color color2);

/// <summary>The colours of a control in each of its states. Several controls may share one.</summary>
public sealed class SelectablePalette
{
    public const string Main_Gradient_Color = "Main Gradient Color";
    public const string Shadow_Image_Color = "Shadow Image Color";

    /// <summary>
    /// Added to the normal colour, so a red of 0.5 becomes 0.55; the alpha of 0 leaves opacity
    /// unchanged.
    /// </summary>
    public Color addHighlightedColor { get; init; } = new(0.05f, 0.05f, 0.05f, 0f);
    public Color addPressedColor { get; init; } = new(0.1f, 0.1f, 0.1f, 0f);
    public Color normalColorV1 { get; init; }
    public Color normalColorV2 { get; init; }
    public Color disabledColorV1 { get; init; }
    public Color disabledColorV2 { get; init; }
    public Color shadowNormalColor { get; init; }
    public Color shadowDisabledColor { get; init; }

    public Color highlightedColorV1 => Sum(normalColorV1, addHighlightedColor);
    public Color highlightedColorV2 => Sum(normalColorV2, addHighlightedColor);
    public Color shadowHighlightedColor => Sum(shadowNormalColor, addHighlightedColor);
    public Color pressedColorV1 => Sum(normalColorV1, addPressedColor);
    public Color pressedColorV2 => Sum(normalColorV2, addPressedColor);
    public Color shadowPressedColor => Sum(shadowNormalColor, addPressedColor);
    public Color selectedColorV1 => highlightedColorV1;
    public Color selectedColorV2 => highlightedColorV2;
    public Color shadowSelectedColor => shadowHighlightedColor;

    public PaletteSet GetNormalColor() => new(shadowNormalColor, normalColorV1, normalColorV2);

    public PaletteSet GetHighlightedColor() => new(shadowHighlightedColor, highlightedColorV1, highlightedColorV2);

    public PaletteSet GetPressedColor() => new(shadowPressedColor, pressedColorV1, pressedColorV2);

    public PaletteSet GetSelectedColor() => new(shadowSelectedColor, selectedColorV1, selectedColorV2);

    public PaletteSet GetDisabledColor() => new(shadowDisabledColor, disabledColorV1, disabledColorV2);

    /// <summary>
    /// Targets that are null are skipped, so a control may lack any of them.
    /// </summary>
    public void ChangeColor(PaletteSet paletteSet, Image? shadowImage, Shadow? shadowComponent, Gradient? mainGradientComponent)
    {
        shadowImage?.Color = paletteSet.shadowColor;
        shadowComponent?.Color = paletteSet.shadowColor;
        mainGradientComponent?.Vertex1 = paletteSet.color1;
        mainGradientComponent?.Vertex2 = paletteSet.color2;
    }

    /// <summary>
    /// The limit is on the squared distance, so colours match when less than about 0.00001 apart.
    /// </summary>
    internal static bool IsSame(Vector4 a, Vector4 b) => Vector4.DistanceSquared(a, b) < 9.9999994e-11f;

    static Color Sum(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
}
