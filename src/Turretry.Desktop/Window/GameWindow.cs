using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Turretry.Desktop;

/// <summary>The resizable window, with the canvas letterboxed in it.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    const int IconSide = 128;
    const float ShareOfDesktop = 0.92f;

    static readonly TimeSpan bakingBudget = TimeSpan.FromMilliseconds(3);

    readonly SDL_Window* window;
    string? notice;

    /// <param name="size">In the desktop's units; by default as tall as fits.</param>
    /// <param name="needsDisplay">False lets it draw off screen when there is no display.</param>
    /// <exception cref="StartRefusedException">There is no display.</exception>
    public GameWindow(Vector2Int? size = null, bool needsDisplay = true)
    {
        SDL_SetAppMetadata(AppInfo.Name, AppInfo.Version, "turretry");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        bool hasVideo = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || (!needsDisplay && DrawsOffScreen());
        if (!hasVideo || (needsDisplay && FellBackToNoDisplay()))
            throw new StartRefusedException($"{AppInfo.Name} needs a display to open its window on, and found none.");

        (int width, int height) = size ?? TallestSize();
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(AppInfo.Name, width, height, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window is null) throw new StartRefusedException($"{AppInfo.Name} cannot open its window: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, Screen.Width / 4, Screen.Height / 4);

        Renderer = new SdlRenderer(window);
        Renderer.WaitForDisplay(true);
        FollowSize();
    }

    /// <summary>What shows the window, such as "x11" or "offscreen".</summary>
    public string VideoDriver => SDL_GetCurrentVideoDriver() ?? "none";

    public SdlRenderer Renderer { get; }
    public BakedAtlas Atlas { get; } = new() { BakingBudget = bakingBudget };

    /// <summary>Something that the player must know, shown in the title.</summary>
    public string? Notice
    {
        get => notice;
        set
        {
            if (notice == value) return;
            notice = value;
            SDL_SetWindowTitle(window, value is null ? AppInfo.Name : $"{AppInfo.Name} - {value}");
        }
    }

    public void Show(Sprite icon)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap)) Baking.Paint(canvas, bitmap.Info.Rect, icon.Art);

        SDL_Surface* surface =
            SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
        SDL_ShowWindow(window);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Atlas.Dispose();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    // Left to itself, SDL would run a game that nobody can see.
    static bool FellBackToNoDisplay() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));

    // SDL never picks its off-screen driver by itself.
    static bool DrawsOffScreen() => SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen") && SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);

    static Vector2Int TallestSize()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return new Vector2Int(Screen.Width / 2, Screen.Height / 2);
        int steps = (int)MathF.Min(desktop.h * ShareOfDesktop / 16f, desktop.w / 9f);
        return new Vector2Int(steps * 9, steps * 16);
    }

    void FollowSize()
    {
        Renderer.Measure();
        Atlas.SetPixelScale(Renderer.Letterbox.Scale.Y);
    }
}
