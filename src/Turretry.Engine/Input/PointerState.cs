namespace Turretry.Engine;

/// <summary>
/// The one pointer. The host feeds events at any time; a frame sees at most one press or release,
/// so a click shorter than a frame is seen as held for one frame.
/// </summary>
public sealed class PointerState
{
    readonly Queue<(bool Down, Vector2 Position)> buttonEvents = new();
    Vector2 latestPosition = new(Screen.Width / 2f, Screen.Height * 0.3f);
    bool latestDown;
    float pendingWheel;

    /// <summary>In canvas units from the bottom left. Keeps its last value while the pointer is outside the window.</summary>
    public Vector2 Position { get; private set; }

    public Vector2 Delta { get; private set; }
    public bool IsHeld { get; private set; }
    public bool WasPressed { get; private set; }
    public bool WasReleased { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public bool IsInside { get; set; } = true;

    public void MoveTo(Vector2 position) => latestPosition = position;

    public void Press() => SetButton(true);

    public void Release() => SetButton(false);

    public void Scroll(float notches) => pendingWheel += notches;

    void SetButton(bool down)
    {
        if (down == latestDown) return;
        latestDown = down;
        buttonEvents.Enqueue((down, latestPosition));
    }

    internal void BeginFrame()
    {
        bool changed = buttonEvents.TryDequeue(out var button);
        WasPressed = changed && button.Down;
        WasReleased = changed && !button.Down;
        if (changed) IsHeld = button.Down;

        Vector2 position = changed ? button.Position : latestPosition;
        Delta = position - Position;
        Position = position;
        (Wheel, pendingWheel) = (pendingWheel, 0f);
    }
}
