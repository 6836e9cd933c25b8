/*
 * Measures the pieces and breaks them into lines. Read fills in each advance once per text or
 * style, and Flow wraps them at a given width, either only to measure, as when Placed tries sizes,
 * or also to set origins. Each Flow overwrites brokeWord, so FitsAt looks at it right after its
 * own call.
 */
using System.Runtime.InteropServices;

namespace Turretry.Engine;

// All lengths here are shares of the text's size, so trying another size only changes the width to wrap at.
public sealed partial class TextLayout
{
    /// <summary>
    /// Whether the latest Flow cut a word for want of a break. FitsAt then rejects the size, even
    /// if the lines fit.
    /// </summary>
    bool brokeWord;

    List<TextPiece> Read()
    {
        if (isRead) return pieces;
        (reader ??= new RichTextReader()).Read(characters.AsSpan(0, length), Style, pieces);

        Span<TextPiece> all = CollectionsMarshal.AsSpan(pieces);
        for (int i = 0; i < all.Length; i++)
        {
            ref TextPiece piece = ref all[i];
            float advance = piece.Sprite is { } sprite
                ? SpriteHeight * sprite.Size.X / sprite.Size.Y + SpriteGap
                : piece.Face.Measure(piece.Character).Advance + (piece.IsBold ? 2 * BoldSwell : 0f);
            // Kerning belongs to a pair within one face, so none applies where the font changes.
            if (i + 1 < all.Length && all[i + 1].Face == piece.Face)
                advance += piece.Face.Kerning(piece.Character, all[i + 1].Character);

            // The outlines on either side eat into a space.
            if (piece.Character == ' ') advance += 0.5f * Style.Outline / Style.Size;
            piece.Advance = (advance + Style.Tracking) * piece.Scale;
        }
        isRead = true;
        return pieces;
    }

    /// <summary>Breaks the text into lines and returns the room that they take.</summary>
    Vector2 Flow(float width, bool place)
    {
        Span<TextPiece> rest = CollectionsMarshal.AsSpan(Read());
        Vector2 room = Vector2.Zero;
        brokeWord = false;
        if (place) lineCount = 0;

        while (!rest.IsEmpty)
        {
            // LineLength takes at least one piece, however narrow the width, so this loop ends.
            Span<TextPiece> line = rest[..LineLength(rest, Style.Wrap ? width : float.PositiveInfinity)];
            rest = rest[line.Length..];

            float lineWidth = 0f, pen = 0f, scale = 0f, capHeight = 0f;
            foreach (ref TextPiece piece in line)
            {
                pen += piece.Advance;
                // Trailing spaces and the tracking after the last letter do not count, or aligned
                // lines would look off.
                if (piece.Character is not (' ' or '\n')) lineWidth = pen - Style.Tracking * piece.Scale;
                if (piece.Scale > scale) (scale, capHeight) = (piece.Scale, piece.Face.CapHeight * piece.Scale);
            }
            float height = Style.LineHeight * scale;
            // Centres the capitals in the line: with a height of 1.2 and capitals of 0.7, the
            // baseline lies 0.95 below the line's top, leaving 0.25 on either side.
            if (place) Place(line, new Vector2(-lineWidth * (int)Style.Align * 0.5f, -room.Y - (height + capHeight) * 0.5f));
            room = new Vector2(MathF.Max(room.X, lineWidth), room.Y + height);
        }
        return room;
    }

    void Place(Span<TextPiece> line, Vector2 pen)
    {
        lineCount++;
        foreach (ref TextPiece piece in line)
        {
            piece.Origin = pen;
            pen.X += piece.Advance;
        }
    }

    /// <summary>How many pieces go on the next line, with the spaces or the line break that end it.</summary>
    int LineLength(ReadOnlySpan<TextPiece> rest, float width)
    {
        float pen = 0f;
        int lastBreak = 0;
        for (int i = 0; i < rest.Length; i++)
        {
            char character = rest[i].Character;
            if (character == '\n') return i + 1;

            pen += rest[i].Advance;
            // With advances of 0.5, no tracking and a width of 1.8, "ab cd" breaks after its
            // space, while "abcd" is cut before the d.
            if (character != ' ' && i > 0 && pen - Style.Tracking * rest[i].Scale > width)
            {
                brokeWord |= lastBreak == 0;
                return lastBreak > 0 ? lastBreak : i;
            }
            // A hyphen allows a break only after a letter, so the minus of "-5" stays with its
            // number.
            if (character == ' ' || (character == '-' && i > 0 && char.IsLetter(rest[i - 1].Character))) lastBreak = i + 1;
        }
        return rest.Length;
    }
}
