/*
 * Turns marked-up text into a flat list of pieces, one to a character or inline sprite, each
 * carrying the face, scale, colour and weight in force there. Read hands what stands between angle
 * brackets to ReadTag, which changes the nesting state, adds a sprite or declines; a declined tag
 * comes out letter by letter. The nesting state starts afresh at each Read, so one reader can
 * serve many texts in turn.
 */
using System.Globalization;

namespace Turretry.Engine;

/// <summary>Reads the tags color, size, b, font and sprite. Anything else between angle brackets is ordinary text.</summary>
sealed class RichTextReader
{
    static readonly (string Name, Color Color)[] namedColors =
    [
        ("white", Color.White), ("black", Color.Black), ("grey", Color.Hex(0x8E9BC4)), ("red", Color.Hex(0xFF5A5F)),
        ("orange", Color.Hex(0xFF9A2E)), ("yellow", Color.Hex(0xFFD93B)), ("green", Color.Hex(0x62E04A)),
        ("blue", Color.Hex(0x4D7CFF)), ("purple", Color.Hex(0xB565FF)),
    ];

    /// <summary>
    /// A name that finds no font is kept too, as null, so the platform is asked about it only once.
    /// </summary>
    static readonly WorldLocal<Dictionary<string, IFontFace?>> facesByName = new(() => []);

    readonly Stack<Color> colors = new();
    readonly Stack<float> scales = new();
    readonly Stack<IFontFace> faces = new();
    int boldDepth;

    public void Read(ReadOnlySpan<char> text, TextStyle style, List<TextPiece> pieces)
    {
        pieces.Clear();
        colors.Clear();
        scales.Clear();
        faces.Clear();
        boldDepth = 0;
        // Piece relies on this bottom scale and face being there. Colours start empty instead, and
        // a null colour leaves the choice to the style.
        scales.Push(1f);
        faces.Push(FindFace(style.Font) ?? throw new InvalidOperationException($"There is no font named \"{style.Font}\"."));

        for (int i = 0; i < text.Length; i++)
        {
            // Counted from '<' to '>', so "<>" gives 1 and stays text. After a tag, i lands on its
            // '>'.
            int length = style.RichText && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (length > 1 && ReadTag(text.Slice(i + 1, length - 1), style, pieces)) i += length;
            else if (text[i] != '\r') pieces.Add(Piece(text[i] == '\t' ? ' ' : text[i]));
        }
    }

    TextPiece Piece(char character) => new()
    {
        Character = character,
        Face = faces.Peek(),
        Scale = scales.Peek(),
        Color = colors.Count > 0 ? colors.Peek() : null,
        IsBold = boldDepth > 0,
    };

    bool ReadTag(ReadOnlySpan<char> tag, TextStyle style, List<TextPiece> pieces)
    {
        int nameEnd = tag.IndexOfAny('=', ' ');
        ReadOnlySpan<char> name = nameEnd < 0 ? tag : tag[..nameEnd];
        ReadOnlySpan<char> value = nameEnd >= 0 && tag[nameEnd] == '=' ? ValueAt(tag[(nameEnd + 1)..]) : [];
        switch (name)
        {
            case "b": boldDepth++; return true;
            case "/b": boldDepth = Math.Max(0, boldDepth - 1); return true;
            case "color" when TryColor(value, out Color color): colors.Push(color); return true;
            case "/color": colors.TryPop(out _); return true;
            case "size" when TryScale(value, style.Size, out float scale): scales.Push(scale); return true;
            case "/size": PopInner(scales); return true;
            // An unknown font pushes the current face again, so that its closing tag still has an
            // entry to pop.
            case "font": faces.Push(FindFace(value) ?? faces.Peek()); return true;
            case "/font": PopInner(faces); return true;
            case "sprite" when FindSprite(tag, value) is { } sprite:
                pieces.Add(Piece(TextPiece.SpriteMark) with { Sprite = sprite });
                return true;
            default: return false;
        }
    }

    /// <summary>
    /// Keeps the bottom entry, so that a stray closing tag cannot leave Piece with nothing to peek
    /// at.
    /// </summary>
    static void PopInner<T>(Stack<T> stack)
    {
        if (stack.Count > 1) stack.Pop();
    }

    static IFontFace? FindFace(ReadOnlySpan<char> name)
    {
        if (facesByName.Value.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out IFontFace? face)) return face;
        return facesByName.Value[name.ToString()] = World.Current.Platform.Fonts.Find(name.ToString());
    }

    /// <summary>
    /// A numeric value, as in sprite=3, is an index into the first atlas. Any other value names the
    /// atlas, and the attributes choose within it, name before index. Index -1 matches nothing, so
    /// a tag with neither stays text.
    /// </summary>
    static Sprite? FindSprite(ReadOnlySpan<char> tag, ReadOnlySpan<char> value)
    {
        if (int.TryParse(value, out int index)) return InlineSprites.Find([], [], index);
        if (!int.TryParse(Attribute(tag, " index="), out index)) index = -1;
        return InlineSprites.Find(value, Attribute(tag, " name="), index);
    }

    static ReadOnlySpan<char> Attribute(ReadOnlySpan<char> tag, string lead) =>
        tag.IndexOf(lead) is >= 0 and var start ? ValueAt(tag[(start + lead.Length)..]) : [];

    static ReadOnlySpan<char> ValueAt(ReadOnlySpan<char> text)
    {
        bool quoted = text.StartsWith('"');
        if (quoted) text = text[1..];
        return text.IndexOf(quoted ? '"' : ' ') is >= 0 and var end ? text[..end] : text;
    }

    static bool TryColor(ReadOnlySpan<char> value, out Color color)
    {
        foreach ((string name, Color named) in namedColors)
        {
            color = named;
            if (value.SequenceEqual(name)) return true;
        }
        return Color.TryParse(value, out color);
    }

    /// <summary>"75%", "+8", "-8" or a size in canvas units.</summary>
    static bool TryScale(ReadOnlySpan<char> value, float size, out float scale)
    {
        bool read = float.TryParse(value.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out float number);
        // At a style size of 32, "48" gives 1.5, "+8" gives 1.25 and "-8" gives 0.75, whatever
        // size tag is around it. "-40" would give -0.25, which is refused below.
        scale = value.EndsWith('%') ? number / 100f : number / size + (value.StartsWith('+') || value.StartsWith('-') ? 1f : 0f);
        return read && scale > 0f && float.IsFinite(scale);
    }
}
