/*
 * Turns textures into Skia images and PNG bytes; Encode goes through ImageOf, whose image the
 * caller must dispose.
 */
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

    public static SKImage ImageOf(PixelTexture texture)
    {
        SKAlphaType alpha = texture.HasAlpha ? SKAlphaType.Unpremul : SKAlphaType.Opaque;
        // The pixels are copied, so the image outlives later writes to the texture.
        return SKImage.FromPixelCopy(new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, alpha), texture.Bytes);
    }
}
