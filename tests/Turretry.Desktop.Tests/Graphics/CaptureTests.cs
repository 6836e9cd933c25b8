using SkiaSharp;
using Tamberlo;

namespace Turretry.Desktop.Tests;

public class CaptureTests
{
    // The screen is 540 x 960, so a capture is 542 wide, and at this ratio 271 high.
    [Theory]
    [InlineData(0, 344)]
    [InlineData(-100, 244)]
    [InlineData(9999, 824)]
    public void A_capture_is_a_png_of_the_middle_of_the_drawn_frame(int offset, int bottom)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("turretry-");
        using TestWorld test = Painter.NewWorld(list =>
        {
            list.Background = Color.Hex(0x3442E6);
            var label = new TextLayout { Text = "Turretry" };
            for (int y = 0; y < Screen.Height; y += 150) label.Draw(list, Matrix3x2.CreateTranslation(100 + y / 3, y));
        }, cache: new DiskCacheFolder(folder.FullName));
        var observer = new Observer();

        test.Spawn(new Painter(_ => { }))
            .StartRoutine(TextureAndScreenUtility.ScreenShotRoutine(observer, "shot", offset, 0.5f, 1f, true));
        test.Run(0.9f);
        Assert.Empty(observer.Calls);
        test.Run(0.2f);

        Assert.Equal(["542x271", "done"], observer.Calls);
        Assert.Equal(folder.FullName + "/shot.png", TextureAndScreenUtility.photoFilePath);
        using SKBitmap png = SKBitmap.Decode(TextureAndScreenUtility.photoFilePath);
        folder.Delete(recursive: true);
        PixelTexture screen = Screenshot.Take(test.World).Picture;
        for (int y = 0; y < Math.Min(271, 960 - bottom); y++)
            for (int x = 0; x < 540; x += 3)
                Assert.Equal(screen[x, bottom + y], Color.Hex((uint)png.GetPixel(x + 1, 270 - y)));
    }

    [Theory]
    [InlineData("../out")]
    [InlineData("..\\out")]
    [InlineData("/tmp/out")]
    [InlineData("C:out")]
    public void A_name_that_leaves_the_cache_folder_is_refused(string name)
    {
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

        Assert.Equal([red, blue, Color.White, Color.Black], [sharp[3, 0], sharp[4, 1], sharp[0, 3], sharp[7, 3]]);
        Assert.InRange(smooth[3, 0].B, 0.1f, 0.9f);
    }

    sealed class Observer : IObserver<PixelTexture>
    {
        public List<string> Calls { get; } = [];

        public void OnNext(PixelTexture value) => Calls.Add($"{value.Width}x{value.Height}");

        public void OnCompleted() => Calls.Add("done");

        public void OnError(Exception error) => Calls.Add(error.Message);
    }
}
