namespace Turretry.Engine;

/// <summary>Looks along its own +z with y up, and is the one place where field and canvas positions are converted.</summary>
public sealed class Camera : Component
{
    static readonly WorldLocal<Camera?> main = new();

    /// <summary>The camera enabled last, if any.</summary>
    public static Camera? Main => main.Value;

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height seen without perspective, in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The part of the canvas that the picture fills, in shares of the canvas.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public Rect CanvasArea => new(Viewport.Min * Screen.Size, Viewport.Size * Screen.Size);

    public Projection Projection => Orthographic
        ? new Projection(Transform.Position, Transform.Rotation, CanvasArea, OrthographicSize, perspective: false)
        : new Projection(Transform.Position, Transform.Rotation, CanvasArea, MathF.Tan(FieldOfView * Maths.DegToRad / 2f), true);

    public Vector2 WorldToCanvas(Vector3 world) => Projection.ToCanvas(world);

    /// <summary>The point of the plane at <paramref name="z"/> that is seen at a canvas position.</summary>
    public Vector3 CanvasToWorld(Vector2 canvas, float z = 0f) => Projection.ToWorld(canvas, z);

    /// <summary>From 0 to 1 across the camera's picture.</summary>
    public Vector2 CanvasToViewport(Vector2 canvas) => (canvas - CanvasArea.Min) / CanvasArea.Size;

    protected internal override void OnEnable() => main.Value = this;

    protected internal override void OnDisable()
    {
        if (main.Value == this) main.Value = null;
    }
}
