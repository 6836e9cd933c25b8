/*
 * Tests TextureAndScreenUtility: writing pictures to the cache folder, refusing names that lead
 * out of it, and scaling through a render target. Each test first makes a world with
 * Painter.NewWorld, even if it draws nothing, since the world brings the cache folder and the
 * graphics that the static methods use.
 */
using SkiaSharp;
using Tamberlo;

namespace Turretry.Desktop.Tests;

public class CaptureTests
{
    [Fact]
    public void A_picture_is_written_to_the_cache_folder_in_place_of_an_older_one()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("turretry-");
        using TestWorld test = Painter.NewWorld(_ => { }, cache: new DiskCacheFolder(folder.FullName));

        TextureAndScreenUtility.WriteImageToDisk("shot", new PixelTexture(64, 64));
        TextureAndScreenUtility.WriteImageToDisk("shot", new PixelTexture(1, 2) { [0, 0] = Color.White });

        using SKBitmap png = SKBitmap.Decode(Path.Combine(folder.FullName, "shot.png"));
        // The picture is already decoded into memory, so the folder can go before the check.
        folder.Delete(recursive: true);
        // A texture counts its rows from the bottom and a PNG from the top, so the white pixel at
        // row 0 is found at row 1. The height of 2 shows that the first picture was replaced.
        Assert.Equal((2, SKColors.White), (png.Height, png.GetPixel(0, 1)));
    }

    [Theory]
    [InlineData("../out")]
    [InlineData("..\\out")]
    [InlineData("/tmp/out")]
    [InlineData("C:out")]
    public void A_name_that_leaves_the_cache_folder_is_refused(string name)
    {
        // The names include Windows forms, which must be refused on every platform.
        var cache = new MemoryCacheFolder();
        using TestWorld test = Painter.NewWorld(_ => { }, cache: cache);

        Assert.Throws<ArgumentException>(() => TextureAndScreenUtility.WriteImageToDisk(name, new PixelTexture(1, 1)));

        Assert.Empty(cache.Files);
    }

    [Fact]
    public void Scaling_through_a_render_target_works_without_a_window()
    {
        using TestWorld test = Painter.NewWorld(_ => { });

        AssertRenderTargetScales();
    }

    internal static void AssertRenderTargetScales()
    {
        Color red = new(1, 0, 0), blue = new(0, 0, 1);
        var source = new PixelTexture(2, 2);
        source.SetPixels([red, blue, Color.White, Color.White.WithAlpha(0)]);

        PixelTexture sharp = TextureAndScreenUtility.ScaleTextureUseRenderTexture(source, 8, 4, FilterMode.Point);
        PixelTexture smooth = TextureAndScreenUtility.ScaleTextureUseRenderTexture(source, 8, 4, FilterMode.Bilinear);

        // Each source pixel becomes a block 4 wide and 2 high, so columns 3 and 4 are the last red
        // and the first blue one. The fully transparent white comes out as black.
        Assert.Equal([red, blue, Color.White, Color.Black], [sharp[3, 0], sharp[4, 1], sharp[0, 3], sharp[7, 3]]);
        // The centre of column 3 lies at 0.875 in the source, between the pixel centres 0.5 and
        // 1.5, which gives about 0.375 of blue.
        Assert.InRange(smooth[3, 0].B, 0.1f, 0.9f);
    }
}
