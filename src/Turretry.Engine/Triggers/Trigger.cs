namespace Turretry.Engine;

/// <summary>Hears the contacts of the triggers on its own object.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Trigger other);
}

/// <summary>
/// An area on the x-y plane that reports when it begins to touch another, on a layer allowed by <see cref="TriggerSet"/>.
/// Each time it is enabled it starts without contacts, and is swept from where that frame leaves it.
/// </summary>
public abstract class Trigger : Component
{
    internal bool IsListed;

    /// <summary>Names this stretch of being enabled; contacts are remembered by it, so none outlives it.</summary>
    internal int Life;

    internal Vector2? SweepStart;

    public Vector2 Offset { get; set; }

    internal Vector2 Centre => Transform.TransformPoint(Offset.WithZ(0f)).XY();

    /// <summary>Every shape is an upright box with a rounded margin: a circle has no box, a box no margin.</summary>
    internal abstract (Vector2 HalfSize, float Radius) Measure();

    /// <summary>For launches and teleports: forgets all contacts, and sweeps from the present place.</summary>
    public void Restart()
    {
        Life = Owner.World.Triggers.NewLife();
        SweepStart = Centre;
    }

    protected internal override void OnEnable()
    {
        Life = Owner.World.Triggers.NewLife();
        SweepStart = null;
        Owner.World.Triggers.Add(this);
    }
}

/// <summary>A turned box counts as the upright box around it.</summary>
public sealed class BoxTrigger : Trigger
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override (Vector2 HalfSize, float Radius) Measure()
    {
        ref readonly Matrix4x4 m = ref Transform.LocalToWorld;
        return ((Vector2.Abs(new Vector2(m.M11, m.M12)) * Size.X + Vector2.Abs(new Vector2(m.M21, m.M22)) * Size.Y) * 0.5f, 0f);
    }
}

public sealed class CircleTrigger : Trigger
{
    public float Radius { get; set; } = 0.5f;

    internal override (Vector2 HalfSize, float Radius) Measure()
    {
        ref readonly Matrix4x4 m = ref Transform.LocalToWorld;
        return (Vector2.Zero, Radius * MathF.Sqrt(MathF.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22)));
    }
}
