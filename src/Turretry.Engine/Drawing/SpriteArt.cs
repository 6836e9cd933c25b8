using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Turretry.Engine;

/// <summary>The edges of a nine-slice picture that keep their size while the middle stretches.</summary>
public readonly record struct SliceBorder(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => this == default;
}

/// <summary>
/// An SVG document and what its root element declares: <c>viewBox</c>, <c>data-slice="left top right bottom"</c>
/// for nine-slice borders, and <c>data-soft="1"</c> for a picture without edges, such as a glow.
/// </summary>
public sealed class SpriteArt
{
    static readonly ConditionalWeakTable<byte[], SpriteArt> ofFile = [];

    public SpriteArt(string svg)
    {
        Svg = svg;
        ReadOnlySpan<char> root = svg.AsSpan(Math.Max(0, svg.IndexOf("<svg", StringComparison.Ordinal)));
        root = root[..Math.Max(0, root.IndexOf('>'))];

        Size = Numbers(root, "viewBox") is [_, _, > 0 and var width, > 0 and var height]
            ? new Vector2(width, height)
            : throw new FormatException("The root <svg> element needs a viewBox with a size.");
        Border = Numbers(root, "data-slice") switch
        {
            [] => default,
            [var all] => new SliceBorder(all, all, all, all),
            [var left, var top, var right, var bottom] => new SliceBorder(left, top, right, bottom),
            _ => throw new FormatException("data-slice takes one number or four: left, top, right, bottom."),
        };
        IsSoft = Numbers(root, "data-soft") is [not 0];
    }

    public string Svg { get; }
    public Vector2 Size { get; }
    public SliceBorder Border { get; }

    /// <summary>Baked once at its own size, however large it is drawn.</summary>
    public bool IsSoft { get; }

    /// <summary>Where the atlas that last baked this picture keeps its bakes, to find them without a search.</summary>
    public object? Bakes { get; set; }

    /// <summary>The same bytes give the same object, so worlds on one content source share what is baked from it.</summary>
    public static SpriteArt Of(byte[] file) =>
        ofFile.GetValue(file, static bytes => new SpriteArt(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF')));

    static float[] Numbers(ReadOnlySpan<char> element, string attribute)
    {
        int start = element.IndexOf(attribute + "=");
        if (start < 0) return [];
        ReadOnlySpan<char> quoted = element[(start + attribute.Length + 1)..];
        int length = quoted.IsEmpty ? -1 : quoted[1..].IndexOf(quoted[0]);
        if (length < 0) throw new FormatException($"The value of {attribute} is not quoted.");

        string[] words = quoted.Slice(1, length).ToString().Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture));
    }
}
