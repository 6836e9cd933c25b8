/*
 * Turns SDL's events into calls on the world and the renderer. ReadEvents empties the queue
 * through Handle, which passes input to the pointer and keyboard, tells the world of focus and
 * pause, and has the renderer forget its last picture where the window may no longer hold it.
 * Closing only sets a flag, for the caller to read from IsClosing.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Turretry.Desktop;

public sealed unsafe partial class GameWindow
{
    /// <summary>
    /// Volatile, so that a Close on another thread is seen by the thread that reads it.
    /// </summary>
    volatile bool isClosing;

    public bool IsClosing => isClosing;
    public bool IsMinimised { get; private set; }

    /// <summary>May be called on any thread.</summary>
    public void Close() => isClosing = true;

    /// <summary>
    /// Passes on what has happened since the last call. A minimised window waits a moment for something to happen.
    /// </summary>
    public void ReadEvents(World world)
    {
        // The null leaves the event in the queue for the loop below; the wait ends after 250 ms at
        // most.
        if (IsMinimised) SDL_WaitEventTimeout(null, 250);
        SDL_Event e;
        while (SDL_PollEvent(&e)) Handle(e, world);
    }

    void Handle(in SDL_Event e, World world)
    {
        PointerState pointer = world.Pointer;
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Close();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Move(pointer, e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Moved first, so that the press or release lands where the button was used.
                Move(pointer, e.button.x, e.button.y);
                if (e.button.down) pointer.Press();
                else pointer.Release();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                pointer.Scroll(e.wheel.y);
                break;
            // Keys without a character have larger codes, which the cast would cut to a wrong one:
            // the right arrow, 0x4000004F, would become 'O'.
            case SDL_EVENT_KEY_DOWN when !e.key.repeat && (uint)e.key.key <= char.MaxValue:
                world.Keyboard.Press((char)e.key.key);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                pointer.IsInside = false;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                world.NotifyFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // The release would go to the other window.
                pointer.Release();
                world.NotifyFocus(false);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                SetMinimised(true, world);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                SetMinimised(false, world);
                Renderer.Forget();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                FollowSize();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_RENDER_TARGETS_RESET:
                Renderer.Forget();
                break;
            case SDL_EVENT_RENDER_DEVICE_RESET:
                // A reset device has lost its textures, so they must all be uploaded again.
                Renderer.DropTextures(all: true);
                Renderer.Forget();
                break;
        }
    }

    void Move(PointerState pointer, float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        pointer.IsInside = x >= 0 && y >= 0 && x < width && y < height;
        // Events count in window units and the letterbox in pixels: at a density of 2, x = 100 is
        // pixel 200. Outside the window the pointer keeps its last place.
        if (pointer.IsInside) pointer.MoveTo(Renderer.Letterbox.ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(window)));
    }

    void SetMinimised(bool minimised, World world)
    {
        // Several events can report the same state, and the world is told only of a change.
        if (minimised == IsMinimised) return;
        IsMinimised = minimised;
        if (minimised) world.Pointer.Release();
        world.NotifyPause(minimised);
    }
}
