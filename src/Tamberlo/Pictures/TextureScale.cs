/*
 * Computes the resized pixels in parallel, then writes them back to the texture. ThreadedScale
 * builds an instance, gives each thread a band of target rows, does the last band itself and waits
 * until finishCount reaches the number of bands. The workers share the pixel arrays but write
 * separate rows, so only the counter needs the lock. The texture itself is used only on the
 * calling thread.
 */
namespace Tamberlo;

/// <summary>Resizes a texture in place, its rows shared among one thread a processor. An instance is one scaling.</summary>
public sealed class TextureScale
{
    readonly Color[] texColors, newColors;
    readonly int w, w2;
    readonly float ratioX, ratioY;
    readonly Lock mutex = new();
    int finishCount;

    TextureScale(PixelTexture tex, int newWidth, int newHeight, bool useBilinear)
    {
        // A zero size would break the ratios and, for the height, leave no slices to divide the
        // rows by.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(newWidth);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(newHeight);
        (texColors, newColors) = (tex.GetPixels(), new Color[checked(newWidth * newHeight)]);
        (w, w2) = (tex.Width, newWidth);
        // Source columns per target column. Widening 5 to 8, bilinear gets 4 / 8 = 0.5, so the
        // last column reads at 3.5, between two real neighbours; point gets 0.625 and reads column
        // 4.
        ratioX = useBilinear ? 1f / ((float)newWidth / (tex.Width - 1)) : (float)tex.Width / newWidth;
        ratioY = useBilinear ? 1f / ((float)newHeight / (tex.Height - 1)) : (float)tex.Height / newHeight;
    }

    public static void Point(PixelTexture tex, int newWidth, int newHeight) => ThreadedScale(tex, newWidth, newHeight, false);

    public static void Bilinear(PixelTexture tex, int newWidth, int newHeight) => ThreadedScale(tex, newWidth, newHeight, true);

    public static Color ColorLerpUnclamped(Color c1, Color c2, float value) => Color.LerpUnclamped(c1, c2, value);

    internal static void ThreadedScale(PixelTexture tex, int newWidth, int newHeight, bool useBilinear)
    {
        var scaling = new TextureScale(tex, newWidth, newHeight, useBilinear);
        ParameterizedThreadStart scale = useBilinear ? scaling.BilinearScale : scaling.PointScale;

        int slices = Math.Min(Environment.ProcessorCount, newHeight), rows = newHeight / slices;
        for (int i = 0; i < slices - 1; i++) new Thread(scale).Start(new ThreadData(rows * i, rows * (i + 1)));
        // The last slice takes the remainder: 10 rows in 4 slices give 0-2, 2-4, 4-6 and 6-10.
        scale(new ThreadData(rows * (slices - 1), newHeight));
        while (Volatile.Read(ref scaling.finishCount) < slices) Thread.Sleep(1);

        // Runs only after every slice has counted itself done, so newColors is complete.
        tex.Resize(newWidth, newHeight);
        tex.SetPixels(scaling.newColors);
    }

    void PointScale(object? obj) => Fill((ThreadData)obj!, (x, y) => Source((int)(ratioX * x), (int)(ratioY * y)));

    void BilinearScale(object? obj) => Fill((ThreadData)obj!, (x, y) =>
    {
        (int xFloor, int yFloor) = ((int)(x * ratioX), (int)(y * ratioY));
        // The weight of the right-hand neighbour: a position of 3.5 gives 0.5.
        float xLerp = x * ratioX - xFloor;
        return ColorLerpUnclamped(
            ColorLerpUnclamped(Source(xFloor, yFloor), Source(xFloor + 1, yFloor), xLerp),
            ColorLerpUnclamped(Source(xFloor, yFloor + 1), Source(xFloor + 1, yFloor + 1), xLerp),
            y * ratioY - yFloor);
    });

    void Fill(ThreadData slice, Func<int, int, Color> sample)
    {
        for (int y = slice.start; y < slice.end; y++)
            for (int x = 0; x < w2; x++)
                newColors[y * w2 + x] = sample(x, y);
        // Slices finish concurrently, and a lost increment would leave ThreadedScale waiting
        // forever. Counting comes after the rows are written.
        lock (mutex) finishCount++;
    }

    // A source one pixel wide or high has no neighbour to blend with.
    Color Source(int x, int y) => texColors[Math.Min(y, texColors.Length / w - 1) * w + Math.Min(x, w - 1)];

    /// <summary>A slice's first row, and the row after its last.</summary>
    public sealed record ThreadData(int start, int end);
}
