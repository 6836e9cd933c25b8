namespace Turretry.Engine;

/// <summary>Reading pictures back from whatever draws the game.</summary>
public interface IGraphics
{
    /// <summary>The canvas in pixels.</summary>
    Vector2Int ScreenSize { get; }

    /// <summary>The frame that the world has just drawn.</summary>
    PixelTexture ReadScreen(World world);

    IRenderTarget CreateTarget(int width, int height);

    byte[] EncodePng(PixelTexture texture);
}

/// <summary>A picture to draw into, off the screen.</summary>
public interface IRenderTarget : IDisposable
{
    /// <summary>Clears to transparent black and stretches the source over all of it, through the source's filter.</summary>
    void Show(PixelTexture source);

    PixelTexture Read();
}

public sealed partial class Platform
{
    /// <summary>Null where nothing can turn a draw list into pixels.</summary>
    public IGraphics? Graphics { get; init; }
}
