using System.Runtime.InteropServices;
using SkiaSharp;

namespace Turretry.Desktop;

/// <summary>A world's picture, taken without a window. The world needs a <see cref="BakedAtlas"/> and real fonts.</summary>
public sealed class Screenshot
{
    readonly uint[] pixels;

    Screenshot(int width, int height, uint[] pixels) => (Width, Height, this.pixels) = (width, height, pixels);

    public int Width { get; }
    public int Height { get; }

    /// <summary>From the top left.</summary>
    public Color this[int x, int y] => Color.Hex(System.Buffers.Binary.BinaryPrimitives.ReverseEndianness(pixels[y * Width + x]) >> 8);

    /// <summary>Draws the world as it stands, as a window of this width would show it.</summary>
    public static Screenshot Take(World world, int width = Screen.Width / 2)
    {
        var atlas = world.Platform.Atlas as BakedAtlas ?? throw new ArgumentException("This world bakes no pictures.", nameof(world));
        atlas.SetPixelScale((float)width / Screen.Width);
        world.Draw();

        int height = width * Screen.Height / Screen.Width;
        var rasteriser = new Rasteriser(width, height);
        rasteriser.Paint(world.DrawList);
        return new Screenshot(width, height, rasteriser.Pixels);
    }

    public void Save(string path)
    {
        var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(pixels.AsSpan()));
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
