/*
 * Serves pictures from the processor: ReadScreen draws the world anew through Screenshot, and a
 * Target keeps a Skia bitmap that Show paints and Read copies out.
 */
using SkiaSharp;

namespace Turretry.Desktop;

/// <summary>Stands in for the graphics card where there is no window, as a screen of this width.</summary>
public sealed class WindowlessGraphics(int width = Screen.Width / 2) : IGraphics
{
    public Vector2Int ScreenSize => new(width, width * Screen.Height / Screen.Width);

    /// <summary>
    /// Throws ArgumentException when the world's atlas is not a BakedAtlas.
    /// </summary>
    public PixelTexture ReadScreen(World world) => Screenshot.Take(world, width).Picture;

    public IRenderTarget CreateTarget(int width, int height) => new Target(width, height);

    public byte[] EncodePng(PixelTexture texture) => Png.Encode(texture);

    sealed class Target(int width, int height) : IRenderTarget
    {
        readonly SKBitmap bitmap = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

        public void Show(PixelTexture source)
        {
            using SKImage image = Png.ImageOf(source);
            using var canvas = new SKCanvas(bitmap);
            // Without this, a source with transparent parts would blend over what was shown
            // before.
            canvas.Clear();
            var sampling = new SKSamplingOptions(source.Filter == FilterMode.Point ? SKFilterMode.Nearest : SKFilterMode.Linear);
            canvas.DrawImage(image, bitmap.Info.Rect, sampling);
        }

        public PixelTexture Read()
        {
            var picture = new PixelTexture(width, height);
            // The bytes are copied as the bitmap holds them, with colours already multiplied by
            // alpha. The target must be disposed to free the bitmap.
            bitmap.GetPixelSpan().CopyTo(picture.Bytes);
            return picture;
        }

        public void Dispose() => bitmap.Dispose();
    }
}
