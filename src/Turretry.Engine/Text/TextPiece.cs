namespace Turretry.Engine;

/// <summary>One character or inline sprite of a text.</summary>
struct TextPiece
{
    /// <summary>Stands where an inline sprite is.</summary>
    public const char SpriteMark = '\uFFFC';

    public char Character;
    public IFontFace Face;
    public Sprite? Sprite;
    public Color? Color;
    public bool IsBold;

    /// <summary>Its size, as a share of the text's.</summary>
    public float Scale;

    /// <summary>The step to the next piece, as a share of the text's size.</summary>
    public float Advance;

    /// <summary>
    /// Its start on the baseline, from the top of the lines where they are aligned, as a share of the text's size.
    /// </summary>
    public Vector2 Origin;
}
