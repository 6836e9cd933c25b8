namespace Turretry.Desktop;

/// <summary>Where the canvas lies in a window: as large as fits, centred, on whole pixels counted from the top left.</summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    public Vector2 Scale => new Vector2(Width, Height) / Screen.Size;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        int width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        int height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToCanvas(Vector2 pixel) => new Vector2(pixel.X - Left, Top + Height - pixel.Y) / Scale;

    public Vector2 ToPixels(Vector2 canvas) => new Vector2(Left, Top + Height) + canvas * Scale * new Vector2(1f, -1f);
}
