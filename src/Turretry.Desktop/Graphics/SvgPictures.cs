using System.Runtime.CompilerServices;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Turretry.Desktop;

/// <summary>SVG text as recorded drawing commands. Reading takes far longer than painting, so it is done once for each art.</summary>
static class SvgPictures
{
    static readonly ConditionalWeakTable<SpriteArt, SKSvg> read = [];
    static readonly Lock reading = new();

    /// <exception cref="FormatException">The text is not SVG.</exception>
    public static SKPicture Of(SpriteArt art)
    {
        if (read.TryGetValue(art, out SKSvg? svg)) return svg.Picture!;
        lock (reading) return read.GetValue(art, Read).Picture!;
    }

    static SKSvg Read(SpriteArt art)
    {
        try
        {
            var svg = new SKSvg();
            return svg.FromSvg(art.Svg) is null ? throw new FormatException("There is nothing to draw.") : svg;
        }
        catch (XmlException broken)
        {
            throw new FormatException(broken.Message, broken);
        }
    }
}
