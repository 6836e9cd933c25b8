namespace Turretry.Engine;

public interface IFontSource
{
    /// <summary>Null when there is no such font.</summary>
    IFontFace? Find(string name);
}

/// <summary>A font's measures, as shares of the font size; y runs up from the baseline.</summary>
public interface IFontFace
{
    float CapHeight { get; }

    bool Has(char character);

    GlyphMetrics Measure(char character);

    /// <summary>What to add to the advance between two neighbours.</summary>
    float Kerning(char left, char right);
}

public readonly record struct GlyphMetrics(float Advance, Rect Ink);

public sealed partial class Platform
{
    public IFontSource Fonts { get; init; } = new BlockFonts();
}
