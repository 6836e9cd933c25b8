namespace Turretry.Engine;

/// <summary>The picture in canvas units, whatever the window's size: origin at the bottom left, y up.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => new(0, 0, Width, Height);
    public static Rect SafeArea => World.Current.SafeArea;
}
