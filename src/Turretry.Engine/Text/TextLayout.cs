namespace Turretry.Engine;

/// <summary>
/// A text laid out in a box, ready to draw. Set what changed and ask; the work is done when first needed,
/// and once the buffers have grown it allocates nothing.
/// </summary>
public sealed partial class TextLayout
{
    const float SpriteHeight = 1.16f;
    const float SpriteGap = 0.06f;
    const float BoldSwell = 0.018f;

    // Boxes are often sized to the text itself, through arithmetic that rounds.
    const float Slack = 0.5f;

    [ThreadStatic] static RichTextReader? reader;

    readonly List<TextPiece> pieces = [];
    char[] characters = [];
    int length;
    string? text = "";
    bool isRead, isPlaced;
    float fittedSize;
    Vector2 extent;
    int lineCount;

    public string Text
    {
        get => text ??= new string(characters, 0, length);
        set
        {
            SetText(value);
            text = value;
        }
    }

    public TextStyle Style
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            isRead = isPlaced = false;
        }
    } = TextStyle.Default;

    /// <summary>In the owner's own units, y up. A side of no length sets no limit: the text is only aligned to it.</summary>
    public Rect Box
    {
        get;
        set
        {
            isPlaced &= field.Size == value.Size;
            field = value;
        }
    }

    /// <summary>The font size after shrinking to fit.</summary>
    public float FittedSize => Placed().fittedSize;

    public int LineCount => Placed().lineCount;

    /// <summary>Whether the text is too big for its box even at its smallest size.</summary>
    public bool Overflows => !Placed().Fits(extent, fittedSize);

    /// <summary>What the lines cover, in the units of <see cref="Box"/>.</summary>
    public Rect Bounds
    {
        get
        {
            Vector2 size = Placed().extent * fittedSize;
            Vector2 alignment = new((int)Style.Align * 0.5f, 1f - (int)Style.VerticalAlign * 0.5f);
            return new Rect(Box.Min + (Box.Size - size) * alignment, size);
        }
    }

    /// <summary>The text without its tags and inline sprites.</summary>
    public string PlainText => string.Concat(Read().Where(piece => piece.Sprite is null).Select(piece => piece.Character));

    /// <summary>Characters that the font lacks.</summary>
    public IEnumerable<char> MissingCharacters =>
        Read().Where(p => p.Sprite is null && p.Character != '\n' && !p.Face.Has(p.Character)).Select(p => p.Character);

    /// <summary>For a number that changes often: format it into a stack buffer, and no string is made.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(characters.AsSpan(0, length))) return;
        if (characters.Length < value.Length) characters = new char[Math.Max(16, value.Length * 2)];
        value.CopyTo(characters);
        (length, text) = (value.Length, null);
        isRead = isPlaced = false;
    }

    /// <summary>The room that the text takes at its full size; a style that wraps does so at <paramref name="width"/>.</summary>
    public Vector2 PreferredSize(float width =
        float.PositiveInfinity) => Flow(Limit(width) / Style.Size, place: false) * Style.Size;

    static float Limit(float side) => side > 0f ? side + Slack : float.PositiveInfinity;

    bool Fits(Vector2 lines, float size)
    {
        // The empty room over the first line and under the last may stick out.
        float height = lines.Y - MathF.Max(0f, Style.LineHeight - 0.9f);
        return lines.X * size <= Limit(Box.Width) && height * size <= Limit(Box.Height);
    }

    bool FitsAt(float size) => Fits(Flow(Limit(Box.Width) / size, place: false), size) && !brokeWord;

    TextLayout Placed()
    {
        if (isPlaced) return this;
        fittedSize = Style.Size;
        if (Style.MinSize > 0f && Style.MinSize < Style.Size && !FitsAt(fittedSize))
        {
            (fittedSize, float tooBig) = (Style.MinSize, Style.Size);
            for (int i = 0; i < 8; i++)
            {
                float middle = (fittedSize + tooBig) * 0.5f;
                if (FitsAt(middle)) fittedSize = middle;
                else tooBig = middle;
            }
        }
        extent = Flow(Limit(Box.Width) / fittedSize, place: true);
        isPlaced = true;
        return this;
    }
}
