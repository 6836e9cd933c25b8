namespace Tamberlo;

/// <summary>Captures the screen, and stamps, scales and stores pictures.</summary>
public static class TextureAndScreenUtility
{
    const float CaptureAspect = 1.77f;

    static readonly WorldLocal<string> lastPhoto = new(() => "");

    /// <summary>Left and right read mirrored: <see cref="RightTop"/> is the picture's top left corner.</summary>
    public enum WaterMarkPosition { RightTop, LeftTop, RightBottom, LeftBottom }

    /// <summary>The last PNG written; empty again from the start of each capture.</summary>
    public static string photoFilePath
    {
        get => lastPhoto.Value;
        set => lastPhoto.Value = value;
    }

    static IGraphics Graphics =>
        World.Current.Platform.Graphics ?? throw new InvalidOperationException("This platform cannot make pictures.");

    /// <summary>
    /// Captures the middle of the screen, <paramref name="ratio"/> times as high as wide, moved up by the offset.
    /// </summary>
    public static IEnumerator ScreenShotRoutine(
        IObserver<PixelTexture> observer, string screenShotName, int yOffect, float ratio, float delay, bool writeToDisk)
    {
        photoFilePath = "";
        yield return Yielders.GetWaitForSeconds(delay);
        yield return Yielders.EndOfFrame;

        (int screenWidth, int screenHeight) = Graphics.ScreenSize;
        int width = screenHeight / screenWidth >= 2 ? screenWidth : (int)(screenHeight / CaptureAspect);
        int height = (int)(ratio * width);
        int lift = Math.Clamp(yOffect, -screenHeight / 2, screenHeight / 2);

        var texture = new PixelTexture(width, height, hasAlpha: false);
        texture.CopyFrom(Graphics.ReadScreen(World.Current), (screenWidth - width) / 2, (screenHeight - height) / 2 + lift);
        if (writeToDisk) WriteImageToDisk(screenShotName, texture);
        observer.OnNext(texture);
        observer.OnCompleted();
    }

    /// <summary>Changes the background in place, and returns it.</summary>
    public static PixelTexture AddWatermark(PixelTexture background, PixelTexture watermark, WaterMarkPosition position)
    {
        int left = position is WaterMarkPosition.LeftTop or WaterMarkPosition.LeftBottom ? background.Width - watermark.Width : 0;
        int bottom =
            position is WaterMarkPosition.RightTop or WaterMarkPosition.LeftTop ? background.Height - watermark.Height : 0;

        for (int y = Math.Max(0, bottom); y < Math.Min(background.Height, bottom + watermark.Height); y++)
            for (int x = Math.Max(0, left); x < Math.Min(background.Width, left + watermark.Width); x++)
            {
                Color mark = watermark[x - left, y - bottom];
                background[x, y] = Color.Lerp(background[x, y], mark, mark.A);
            }
        return background;
    }

    /// <summary>Scales in place on the processor. Any mode but bilinear samples points.</summary>
    public static PixelTexture ScaleTextureUseMutilThread(PixelTexture src, int width, int height, FilterMode mode)
    {
        TextureScale.ThreadedScale(src, width, height, mode == FilterMode.Bilinear);
        return src;
    }

    /// <summary>Scales on the graphics card, into a new texture without alpha.</summary>
    public static PixelTexture ScaleTextureUseRenderTexture(PixelTexture src, int width, int height, FilterMode mode)
    {
        var result = new PixelTexture(width, height, hasAlpha: false) { Wrap = TextureWrap.Clamp };
        using IRenderTarget target = _gpu_scale(src, width, height, mode);
        result.CopyFrom(target.Read(), 0, 0);
        return result;
    }

    /// <exception cref="ArgumentException">The name would lead out of the cache folder.</exception>
    public static void WriteImageToDisk(string fileName, PixelTexture imageOverview)
    {
        if (fileName.AsSpan().ContainsAny("/\\:\0"))
            throw new ArgumentException($"\"{fileName}\" is not a plain file name.", nameof(fileName));

        ICacheFolder cache = World.Current.Platform.Cache;
        photoFilePath = $"{cache.Path}/{fileName}.png";
        cache.Replace($"{fileName}.png", Graphics.EncodePng(imageOverview));
    }

    internal static IRenderTarget _gpu_scale(PixelTexture src, int width, int height, FilterMode fmode)
    {
        src.Filter = fmode;
        IRenderTarget target = Graphics.CreateTarget(width, height);
        target.Show(src);
        return target;
    }
}
