/*
 * Checks texture scaling, watermarking and the frame-rate benchmark. The picture tests need no
 * running world: they build small PixelTexture objects, call TextureAndScreenUtility and compare
 * the pixels in row order. Only the benchmark opens a TestWorld, since it measures frames.
 */
using static Tamberlo.TextureAndScreenUtility;

namespace Libraries.Tests;

public class PictureTests
{
    /// <summary>
    /// Bilinear samples at x * (old - 1) / new, so two pixels 0 and 100 widened to four are read at
    /// 0, 0.25, 0.5 and 0.75, giving 0, 25, 50, 75 without reaching the last pixel. Trilinear is
    /// expected to copy the nearest pixel, as Point does.
    /// </summary>
    [Theory]
    [InlineData(FilterMode.Point, 4, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15 }, 2, new[] { 0, 2, 8, 10 })]
    [InlineData(FilterMode.Trilinear, 2, new[] { 0, 100 }, 4, new[] { 0, 0, 100, 100 })]
    [InlineData(FilterMode.Bilinear, 2, new[] { 0, 40, 80, 120 }, 2, new[] { 0, 20, 40, 60 })]
    [InlineData(FilterMode.Bilinear, 2, new[] { 0, 100 }, 4, new[] { 0, 25, 50, 75 })]
    [InlineData(FilterMode.Bilinear, 1, new[] { 0, 110 }, 1, new[] { 0, 10, 20, 30, 40, 50, 60, 70, 80, 90, 100 })]
    public void Scaling_fills_every_row_even_from_a_source_one_pixel_across(
        FilterMode mode, int width, int[] from, int newWidth, int[] to)
    {
        var texture = new PixelTexture(width, from.Length / width);
        // Each number goes into the blue channel, so it has to stay below 256.
        texture.SetPixels([.. from.Select(blue => Color.Hex((uint)blue))]);

        ScaleTextureUseMutilThread(texture, newWidth, to.Length / newWidth, mode);

        Assert.Equal(to, texture.GetPixels().Select(pixel => (int)Color.ToByte(pixel.B)));
    }

    /// <summary>
    /// Right lands in column 0 and left in column 1, while top is row 1: LeftTop marks 1 * 2 + 1 =
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(WaterMarkPosition.RightTop, 2)]
    [InlineData(WaterMarkPosition.LeftTop, 3)]
    [InlineData(WaterMarkPosition.RightBottom, 0)]
    [InlineData(WaterMarkPosition.LeftBottom, 1)]
    public void A_watermark_blends_into_the_mirrored_corner_and_is_cut_to_the_picture(WaterMarkPosition position, int marked)
    {
        var mark = new PixelTexture(1, 1) { [0, 0] = Color.White.WithAlpha(0.2f) };

        Color[] pixels = AddWatermark(new PixelTexture(2, 2, hasAlpha: false), mark, position).GetPixels();

        // White at alpha 0.2 over black gives 0.2 * 255 = 51, which is 0x33.
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i == marked ? Color.Hex(0x333333) : Color.Black), pixels);
        // A 3x3 mark on a 1x1 picture must be cut, not written outside it.
        Assert.Equal(Color.Black, AddWatermark(mark, new PixelTexture(3, 3, hasAlpha: false), position)[0, 0]);
    }

    [Fact]
    public void The_benchmark_reports_the_frames_it_saw_each_second()
    {
        using var test = new TestWorld();
        List<float> reports = [];

        Benchmarker.Instance.StarBenchmark(2, reports.Add);
        // 1/32 s is exact in binary, so the average is exactly 32, and 200 frames (6.25 s) outlast
        // the measurement.
        test.Step(200, 1f / 32f);

        Assert.Equal([32f], reports);
        Assert.Equal(["BenchMark Start", "BenchMark Done", "平均FPS :32"], test.Log.Messages(LogLevel.Error));
    }
}
