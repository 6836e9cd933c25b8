using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Turretry.Desktop;

/// <summary>
/// SVG text as recorded drawing commands. Reading takes far longer than painting, so it is done once for each art.
/// </summary>
static class SvgPictures
{
    static readonly ConditionalWeakTable<SpriteArt, SKPicture?> known = [];
    static readonly Lock reading = new();
    static int framesWaiting;

    /// <summary>Null when there is nothing to draw.</summary>
    public static SKPicture? Of(SpriteArt art)
    {
        if (known.TryGetValue(art, out SKPicture? picture)) return picture;
        Interlocked.Increment(ref framesWaiting);
        try
        {
            return Read(art);
        }
        finally
        {
            Interlocked.Decrement(ref framesWaiting);
        }
    }

    /// <summary>Gives way to art that is wanted now.</summary>
    public static void ReadAhead(SpriteArt art)
    {
        do Thread.Sleep(1);
        while (Volatile.Read(ref framesWaiting) > 0);
        Read(art);
    }

    static SKPicture? Read(SpriteArt art)
    {
        lock (reading)
        {
            if (known.TryGetValue(art, out SKPicture? picture)) return picture;

            // Disposing the reader would dispose its picture too; the rest of it is left to the collector.
            picture = new SKSvg().FromSvg(art.Svg);
            known.Add(art, picture);
            return picture;
        }
    }
}
