namespace Turretry.Engine;

/// <summary>Where an object stands. World values are worked out when asked for and kept until something moves.</summary>
public partial class Transform
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 localToWorld;
    bool isStale = true;
    int version;
    Inverse? inverse;

    public SceneObject Owner { get; internal set; } = null!;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales down to this object, signs included.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale) Recompute();
            return ref localToWorld;
        }
    }

    /// <summary>Changes whenever the world placement (or a rect transform's size) may have, so that users can cache.</summary>
    public int Version
    {
        get
        {
            if (isStale) Recompute();
            return version;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>Under a scale of zero every point maps to the origin.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // Every child that moves asks its parent, which inverts itself once for each placement that it takes.
        ref readonly Matrix4x4 toWorld = ref LocalToWorld;
        inverse ??= new Inverse();
        if (inverse.Version != version)
        {
            inverse.IsPossible = Matrix4x4.Invert(toWorld, out inverse.ToLocal);
            inverse.Version = version;
        }
        return inverse.IsPossible ? Vector3.Transform(world, inverse.ToLocal) : Vector3.Zero;
    }

    // A stale object has only stale descendants, which lets repeated moves stop here.
    private protected void Invalidate()
    {
        if (isStale) return;
        isStale = true;
        foreach (Transform child in Children) child.Invalidate();
    }

    void Recompute()
    {
        Matrix4x4 local = Matrix4x4.CreateScale(localScale);
        if (!localRotation.IsIdentity) local *= Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = LocalPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        isStale = false;
        version++;
    }

    // Only parents are asked, so only they carry one.
    sealed class Inverse
    {
        public Matrix4x4 ToLocal;
        public int Version;
        public bool IsPossible;
    }
}
