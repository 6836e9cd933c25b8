using SkiaSharp;

namespace Turretry.Desktop;

static class Png
{
    public static byte[] Encode(PixelTexture texture)
    {
        using SKImage image = ImageOf(texture);
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public static SKImage ImageOf(PixelTexture texture) => SKImage.FromPixelCopy(
        new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, texture.HasAlpha ? SKAlphaType.Unpremul : SKAlphaType.Opaque),
        texture.Bytes);
}
