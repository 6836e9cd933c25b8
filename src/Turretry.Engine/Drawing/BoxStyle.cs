namespace Turretry.Engine;

/// <summary>How boxes and prisms are lit and outlined. The three lights multiply the solid's colour.</summary>
public sealed record BoxStyle
{
    /// <summary>A box's top, in greys, with its bevel and outline.</summary>
    public required Sprite Face { get; init; }

    /// <summary>Laid over the top without taking its colour.</summary>
    public Sprite? Gloss { get; init; }

    /// <summary>A level band with clear margins, which gives outlines their smooth edges.</summary>
    public required Sprite Edge { get; init; }

    public Color Ink { get; init; } = Color.Black;

    /// <summary>In world units, the margins of <see cref="Edge"/> included.</summary>
    public float InkWidth { get; init; } = 0.07f;

    public Vector3 TopLight { get; init; } = Vector3.One;
    public Vector3 FrontLight { get; init; } = new(0.75f);
    public Vector3 SideLight { get; init; } = new(0.55f);

    public static Color Lit(Color color, Vector3 light) => new(
        MathF.Min(color.R * light.X, 1f), MathF.Min(color.G * light.Y, 1f), MathF.Min(color.B * light.Z, 1f), color.A);
}
