namespace Turretry.Engine;

/// <summary>
/// A character to bake: grown on all sides by <paramref name="Swell"/>, and swept down by <paramref name="Drop"/>.
/// </summary>
/// <remarks>Both are in thousandths of the font size.</remarks>
public readonly record struct GlyphShape(IFontFace Face, char Character, short Swell, short Drop)
{
    public const float Unit = 0.001f;

    // Room for the soft edge of the smallest text.
    const float Margin = 0.05f;

    /// <summary>What the baked picture covers, in shares of the font size from the glyph's origin.</summary>
    public Rect Box
    {
        get
        {
            Rect box = Face.Measure(Character).Ink.Grow(Swell * Unit + Margin);
            return box with { Y = box.Y - Drop * Unit, Height = box.Height + Drop * Unit };
        }
    }
}
