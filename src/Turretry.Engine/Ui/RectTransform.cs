namespace Turretry.Engine;

/// <summary>
/// A rectangle held by anchors in its parent's rectangle; y runs up. The world position of an interface object is its
/// place on the canvas, in the same units as the pointer's.
/// </summary>
public sealed class RectTransform : Transform
{
    static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>The size beyond the span of the anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100);

    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    public Vector3 AnchoredPosition3D
    {
        get => AnchoredPosition.WithZ(base.LocalPosition.Z);
        set
        {
            AnchoredPosition = value.XY();
            base.LocalPosition = new Vector3(0, 0, value.Z);
        }
    }

    public override Vector3 LocalPosition
    {
        get => (AnchorPoint + AnchoredPosition).WithZ(base.LocalPosition.Z);
        set => AnchoredPosition3D = value - AnchorPoint.WithZ(0);
    }

    public Vector2 Size
    {
        get => AnchorMax == AnchorMin ? SizeDelta : ParentSize * (AnchorMax - AnchorMin) + SizeDelta;
        set => SizeDelta = value - ParentSize * (AnchorMax - AnchorMin);
    }

    /// <summary>In local space, where the pivot is the origin.</summary>
    public Rect Rect => new(-Size * Pivot, Size);

    /// <summary>The upright box on the canvas that holds the rectangle.</summary>
    public Rect WorldRect
    {
        get
        {
            Rect local = Rect;
            ref readonly Matrix4x4 m = ref LocalToWorld;
            Vector2 size =
                Vector2.Abs(new Vector2(m.M11, m.M12) * local.Width) + Vector2.Abs(new Vector2(m.M21, m.M22) * local.Height);
            return Rect.Around(Vector2.Transform(local.Center, m), size);
        }
    }

    /// <summary>The lower left corner, from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            Vector2 shift = value - OffsetMin;
            SizeDelta -= shift;
            AnchoredPosition += shift * (Vector2.One - Pivot);
        }
    }

    /// <summary>The upper right corner, from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            Vector2 shift = value - OffsetMax;
            SizeDelta += shift;
            AnchoredPosition += shift * Pivot;
        }
    }

    /// <summary>From local space to the canvas.</summary>
    public Matrix3x2 ToCanvas
    {
        get
        {
            ref readonly Matrix4x4 m = ref LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    public bool Contains(Vector2 canvasPoint) =>
        Matrix3x2.Invert(ToCanvas, out Matrix3x2 toLocal) && Rect.Contains(Vector2.Transform(canvasPoint, toLocal));

    Vector2 ParentSize => (Parent as RectTransform)?.Size ?? Vector2.Zero;

    Vector2 AnchorPoint => Parent is RectTransform parent
        ? parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - parent.Pivot)
        : Vector2.Zero;

    void Change(ref Vector2 member, Vector2 value)
    {
        if (member == value) return;
        member = value;
        Invalidate();
    }
}
