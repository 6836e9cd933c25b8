namespace Turretry.Playtest;

// Each of these takes at least a frame, as it would with a mouse.
public sealed partial class GameDriver
{
    /// <summary>Longer than a scroll view remembers the speed of a drag.</summary>
    const float RestSeconds = 0.3f;

    /// <summary>Between the engine's canvas positions (y up) and the driver's (y down), either way.</summary>
    public static Vector2 Flipped(Vector2 position) => new(position.X, Screen.Height - position.Y);

    /// <summary>Where a thing of the interface or of the field shows.</summary>
    public Vector2 PlaceOf(Transform thing)
    {
        World.MakeCurrent();
        if (thing is RectTransform rect) return Flipped(rect.WorldRect.Center);
        Camera camera = Camera.Main ?? throw Stuck($"No camera shows {thing.Owner}.");
        return Flipped(camera.WorldToCanvas(thing.Position));
    }

    public GameDriver Move(float x, float y) => Move(new Vector2(x, y));

    public GameDriver Move(Vector2 to)
    {
        World.Pointer.MoveTo(Flipped(to));
        return Step();
    }

    /// <summary>Moves in a straight line at an even speed, a little in every frame.</summary>
    public GameDriver Glide(Vector2 to, float seconds)
    {
        Vector2 from = Flipped(World.Pointer.Position);
        int frames = Math.Max(1, FramesIn(seconds));
        for (int frame = 1; frame <= frames; frame++) Move(Vector2.Lerp(from, to, (float)frame / frames));
        return this;
    }

    public GameDriver Press(float x, float y) => Press(new Vector2(x, y));

    public GameDriver Press(Vector2 at)
    {
        Move(at);
        World.Pointer.Press();
        return Step();
    }

    public GameDriver Release()
    {
        World.Pointer.Release();
        return Step();
    }

    public GameDriver Tap(float x, float y) => Tap(new Vector2(x, y));

    public GameDriver Tap(Vector2 at) => Press(at).Step().Release();

    public GameDriver Drag(float fromX, float fromY, float toX, float toY) =>
        Drag(new Vector2(fromX, fromY), new Vector2(toX, toY));

    /// <summary>Comes to rest before letting go, so that a list stays where it was put.</summary>
    public GameDriver Drag(Vector2 from, Vector2 to, float seconds = 0.3f) =>
        Press(from).Glide(to, seconds).Wait(RestSeconds).Release();

    /// <summary>Lets go while still moving.</summary>
    public GameDriver Flick(Vector2 from, Vector2 to, float seconds = 0.15f) => Press(from).Glide(to, seconds).Release();

    /// <summary>Turns the wheel where the pointer is; positive is away from the player.</summary>
    public GameDriver Wheel(float notches)
    {
        World.Pointer.Scroll(notches);
        return Step();
    }
}
