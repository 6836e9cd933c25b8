namespace Turretry.Engine;

/// <summary>Every font has every character, each half as wide as the font size.</summary>
public sealed class BlockFonts : IFontSource, IFontFace
{
    public float CapHeight => 0.7f;

    public IFontFace Find(string name) => this;

    public bool Has(char character) => true;

    public GlyphMetrics Measure(char character) =>
        new(0.5f, char.IsWhiteSpace(character) ? default : new Rect(0, 0, 0.5f, CapHeight));

    public float Kerning(char left, char right) => 0f;
}
