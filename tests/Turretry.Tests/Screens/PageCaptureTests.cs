/*
 * Checks the screenshot routine: when it reports, what it writes and which part of the screen it
 * takes. The routine runs inside a game that shows the shop, an Observer records its callbacks in
 * order, and the saved PNG is then compared with a fresh picture of the same page.
 */
using SkiaSharp;

namespace Turretry.Tests;

public class PageCaptureTests
{
    // The screen is 540 x 960, so a capture is 542 wide, and at this ratio 271 high.
    [Theory]
    [InlineData(0, 344)]
    [InlineData(-100, 244)]
    [InlineData(9999, 824)]
    public void A_capture_is_a_png_of_the_middle_of_the_page_on_the_screen(int offset, int bottom)
    {
        using GameDriver game = GameDriver.InLobby(12).OpenShop();
        var observer = new Observer();

        RoutineManager.Instance!.StartRoutine(
            TextureAndScreenUtility.ScreenShotRoutine(observer, "shop", offset, 0.5f, 1f, writeToDisk: true));
        // The routine is given a delay of one second, so nothing may arrive by 0.9 and the result
        // must come within the next 0.2.
        game.Wait(0.9f);
        Assert.Empty(observer.Calls);
        game.WaitUntil(() => observer.Calls.Count > 0, 0.2f);

        var cache = (MemoryCacheFolder)game.World.Platform.Cache;
        Assert.Equal(["542x271", "done"], observer.Calls);
        Assert.Equal(cache.Path + "/shop.png", TextureAndScreenUtility.photoFilePath);
        using SKBitmap png = SKBitmap.Decode(cache.Files["shop.png"]);
        Assert.True(png.Pixels.Distinct().Count() > 200, "The capture is all but blank.");
        PixelTexture screen = game.Picture().Picture;
        // Compares only the rows that lie on the screen. At offset 9999 the capture starts at row
        // 824, so 960 - 824 = 136 of its 271 rows count. Screen rows run upwards and PNG rows
        // downwards, hence 270 - y, and x + 1 skips the extra column on the left.
        for (int y = 0; y < Math.Min(271, 960 - bottom); y++)
            for (int x = 0; x < 540; x += 3)
                Assert.Equal(screen[x, bottom + y], Color.Hex((uint)png.GetPixel(x + 1, 270 - y)));
    }

    sealed class Observer : IObserver<PixelTexture>
    {
        public List<string> Calls { get; } = [];

        public void OnNext(PixelTexture value) => Calls.Add($"{value.Width}x{value.Height}");

        public void OnCompleted() => Calls.Add("done");

        /// <summary>
        /// Recorded like the other calls, so a failed capture shows its message in the comparison.
        /// </summary>
        public void OnError(Exception error) => Calls.Add(error.Message);
    }
}
