namespace Turretry;

public enum PropShape
{
    Box,
    Prism,

    /// <summary>A picture that stands on its place and faces the viewer.</summary>
    Standing,

    /// <summary>A picture that lies on its place.</summary>
    Flat,
}

/// <summary>A kind of thing in the scenery. Pairs are [least, most], in field units.</summary>
public sealed class PropKind
{
    public required PropShape shape { get; init; }
    public Sprite? sprite { get; init; }

    /// <summary>How often it is drawn among the kinds of its list.</summary>
    public int weight { get; init; } = 1;

    /// <summary>The width; on top of another prop, a share of that one's.</summary>
    public Vector2 size { get; init; } = Vector2.One;

    /// <summary>A box's length up the field over its width.</summary>
    public float length { get; init; } = 1f;

    public Vector2 height { get; init; } = new(0.4f);

    /// <summary>A solid's colours cover the scene's by their alpha; a picture's are its tint.</summary>
    public Color[] colors { get; init; } = [Color.White];

    public int sides { get; init; } = 6;

    /// <summary>A prism's top against its base.</summary>
    public float taper { get; init; } = 1f;

    /// <summary>How far a prism's corners stray, as a share of the angle between them.</summary>
    public float rough { get; init; }

    /// <summary>Turned by up to this many degrees either way.</summary>
    public float turn { get; init; }

    /// <summary>Degrees a second.</summary>
    public float spin { get; init; }

    /// <summary>The share of its opacity that comes and goes.</summary>
    public float pulse { get; init; }

    /// <summary>How high it hops.</summary>
    public float hop { get; init; }

    public bool additive { get; init; }

    /// <summary>Stands or lies on top of this one.</summary>
    public PropKind? top { get; init; }

    public bool IsSolid => shape is PropShape.Box or PropShape.Prism;
}
