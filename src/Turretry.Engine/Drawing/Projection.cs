namespace Turretry.Engine;

/// <summary>A camera's view at one moment.</summary>
public readonly struct Projection
{
    const float NearestDepth = 0.5f;

    readonly Vector2 centre;
    readonly float zoom;

    /// <param name="halfHeight">Half the height seen, in world units; with perspective, at a depth of 1.</param>
    public Projection(Vector3 eye, Quaternion rotation, Rect area, float halfHeight, bool perspective)
    {
        (Eye, Area, IsPerspective) = (eye, area, perspective);
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        centre = area.Center;
        zoom = area.Height / 2f / halfHeight;
    }

    /// <summary>The view in which world units are canvas units, as they are for interface objects.</summary>
    public static Projection Canvas { get; } =
        new(Screen.Bounds.Center.WithZ(-1f), Quaternion.Identity, Screen.Bounds, Screen.Height / 2f, perspective: false);

    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public Rect Area { get; }
    public bool IsPerspective { get; }

    public float DepthOf(Vector3 world) => Vector3.Dot(world - Eye, Forward);

    /// <summary>Canvas units to a world unit at that place.</summary>
    public float ScaleAt(Vector3 world) => ScaleOf(world - Eye);

    public Vector2 ToCanvas(Vector3 world)
    {
        Vector3 offset = world - Eye;
        return CanvasOf(offset, ScaleOf(offset));
    }

    // Of a place given by its offset from the eye; the same as ScaleAt and ToCanvas.
    float ScaleOf(Vector3 offset) => IsPerspective ? zoom / MathF.Max(Vector3.Dot(offset, Forward), NearestDepth) : zoom;

    Vector2 CanvasOf(Vector3 offset, float scale) =>
        centre + new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up)) * scale;

    public Vector3 ToWorld(Vector2 canvas, float z)
    {
        Vector2 offset = (canvas - centre) / zoom;
        Vector3 across = Right * offset.X + Up * offset.Y;
        (Vector3 start, Vector3 way) = IsPerspective ? (Eye, Forward + across) : (Eye + across, Forward);
        return (start + way * ((z - start.Z) / way.Z)).WithZ(z);
    }

    /// <summary>Whether any of a ball may be in the picture.</summary>
    public bool Sees(Vector3 world, float radius)
    {
        Vector3 offset = world - Eye;
        if (IsPerspective && Vector3.Dot(offset, Forward) < NearestDepth) return false;
        // Perspective stretches what lies toward the picture's edge.
        float scale = ScaleOf(offset);
        Vector2 beyond = Vector2.Abs(CanvasOf(offset, scale) - centre) - Area.Size / 2f;
        return MathF.Max(beyond.X, beyond.Y) <= radius * scale * 1.3f;
    }
}
