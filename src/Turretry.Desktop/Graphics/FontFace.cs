/*
 * Serves metrics, kerning and outlines from one font through two libraries set to the same size:
 * Skia gives glyph ids and outlines, HarfBuzz gives advances and pair spacing. Each character or
 * pair is read on first request and cached. Measures leave as fractions of the font size with y
 * up, while outlines stay at full size with y down.
 */
using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;

namespace Turretry.Desktop;

/// <summary>A TrueType font: its measures for the engine, and its outlines for the atlas.</summary>
sealed class FontFace : IFontFace
{
    /// <summary>The font size at which outlines are kept.</summary>
    public const int OutlineSize = 1000;

    /// <summary>
    /// A ligature would merge two letters into one glyph and leave ReadKerning no pair to measure.
    /// </summary>
    static readonly Feature[] noLigatures = [Feature.Parse("-liga"), Feature.Parse("-clig"), Feature.Parse("-calt")];

    readonly ConcurrentDictionary<char, Glyph> glyphs = new();

    // Every letter drawn measures itself, and most are plain ones.
    readonly Glyph?[] plain = new Glyph?[128];
    readonly ConcurrentDictionary<int, float> pairs = new();
    readonly Lock reading = new();
    readonly SKFont font;
    readonly Font shaper;

    // The shaper reads the file's bytes in place.
    readonly SKData file;

    FontFace(SKData file, SKTypeface typeface)
    {
        this.file = file;
        font = new SKFont(typeface, OutlineSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        using var blob = new Blob(this.file.Data, (int)file.Size, MemoryMode.ReadOnly);
        using var face = new Face(blob, 0);
        shaper = new Font(face);
        shaper.SetScale(OutlineSize, OutlineSize);
        // Comes last, since measuring needs both font and shaper.
        CapHeight = Measure('H').Ink.Max.Y;
    }

    public float CapHeight { get; }

    /// <summary>Null when the file is not a font.</summary>
    public static FontFace? Open(byte[] bytes)
    {
        var file = SKData.CreateCopy(bytes);
        return SKTypeface.FromData(file) is { GlyphCount: > 0 } typeface ? new FontFace(file, typeface) : null;
    }

    public bool Has(char character) => GlyphOf(character).Id != 0;

    public GlyphMetrics Measure(char character) => GlyphOf(character).Metrics;

    /// <summary>
    /// Both characters pack into one int: 'A' (65) and 'V' (86) give 65 * 65536 + 86 = 4259926. The
    /// unsigned shift gets the left one back even when the int is negative.
    /// </summary>
    public float Kerning(char left, char right) =>
        pairs.GetOrAdd(left << 16 | right, static (pair, self) => self.ReadKerning((char)(pair >>> 16), (char)pair), this);

    /// <summary>From the glyph's origin, y down.</summary>
    public SKPath Outline(char character) => GlyphOf(character).Outline;

    /// <summary>
    /// Threads that race to fill a slot store the same glyph, because GetOrAdd hands them all the
    /// one it kept.
    /// </summary>
    Glyph GlyphOf(char character) =>
        character < plain.Length ? plain[character] ??= KnownGlyph(character) : KnownGlyph(character);

    Glyph KnownGlyph(char character) => glyphs.GetOrAdd(character, static (key, self) => self.ReadGlyph(key), this);

    Glyph ReadGlyph(char character)
    {
        // GetOrAdd may run this on several threads at once, and they share one font and one
        // shaper.
        lock (reading)
        {
            ushort id = font.GetGlyph(character);
            // A character without an outline gets an empty path but keeps its advance.
            SKPath outline = font.GetGlyphPath(id) ?? new SKPath();
            SKRect ink = outline.TightBounds;
            const float share = 1f / OutlineSize;
            return new Glyph(id, outline, new GlyphMetrics(
                shaper.GetHorizontalGlyphAdvance(id) * share,
                new Rect(ink.Left * share, -ink.Bottom * share, ink.Width * share, ink.Height * share)));
        }
    }

    float ReadKerning(char left, char right)
    {
        lock (reading)
        {
            using var pair = new HarfBuzzSharp.Buffer();
            pair.AddUtf16([left, right]);
            pair.GuessSegmentProperties();
            shaper.Shape(pair, noLigatures);
            if (pair.Length != 2) return 0f;
            int advance = shaper.GetHorizontalGlyphAdvance(pair.GetGlyphInfoSpan()[0].Codepoint);
            // Kerning is the shaped advance less the plain one: 560 against 600 gives -0.04.
            return (float)(pair.GetGlyphPositionSpan()[0].XAdvance - advance) / OutlineSize;
        }
    }

    sealed record Glyph(ushort Id, SKPath Outline, GlyphMetrics Metrics);
}
