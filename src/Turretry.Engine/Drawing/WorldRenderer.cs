namespace Turretry.Engine;

public enum SortingLayer
{
    /// <summary>Under the interface.</summary>
    Default,

    /// <summary>Over the interface.</summary>
    UI,
}

/// <summary>Something that the camera sees. Lower orders are painted first; equal ones far to near, then as enabled.</summary>
public abstract class WorldRenderer : Component
{
    internal bool IsListed;

    public SortingLayer SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>The box that paints this renderer right after itself, so that nearer boxes cover both.</summary>
    internal BoxRenderer? Carrier { get; set; }

    /// <summary>False while there is nothing to paint.</summary>
    protected internal virtual bool HasPicture => true;

    protected internal virtual bool IsSeenFrom(in Projection view) => true;

    protected internal abstract void Draw(WorldPainter painter);

    protected internal override void OnEnable()
    {
        if (Carrier is null) Owner.World.Renderers.Add(this);
    }
}
