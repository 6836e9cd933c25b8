namespace Turretry.Engine;

/// <summary>One kind of particle in an effect. Pairs are [least, most]; lengths are field units, angles degrees.</summary>
public sealed class ParticleEmitter
{
    public required Sprite Sprite { get; init; }
    public bool Additive { get; init; }

    /// <summary>Thrown at once, after the delay.</summary>
    public int Count { get; init; }

    /// <summary>Particles a second, for the duration.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each unit that the effect travels, for the duration.</summary>
    public float PerUnit { get; init; }

    public float Delay { get; init; }
    public float Duration { get; init; }
    public Vector2 Life { get; init; } = new(0.5f);

    /// <summary>Particles start within <see cref="Radius"/> and within the rectangle <see cref="Area"/> around this.</summary>
    public Vector3 Offset { get; init; }

    public float Radius { get; init; }
    public Vector2 Area { get; init; }
    public Vector2 Speed { get; init; }

    /// <summary>0 is the effect's own +x.</summary>
    public float Direction { get; init; } = 90f;

    /// <summary>The whole width of the fan.</summary>
    public float Spread { get; init; } = 360f;

    /// <summary>Speed off the ground, toward the viewer.</summary>
    public Vector2 Lift { get; init; }

    /// <summary>A positive z pulls to the ground, where particles bounce.</summary>
    public Vector3 Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>The picture's width.</summary>
    public Vector2 Size { get; init; } = new(0.3f);

    /// <summary>Height over width.</summary>
    public float Aspect { get; init; } = 1f;

    /// <summary>Factors of the size, spread evenly over the life.</summary>
    public float[] Grow { get; init; } = [1f];

    /// <summary>Opacity, spread evenly over the life.</summary>
    public float[] Fade { get; init; } = [1f, 1f, 0f];

    /// <summary>Each particle takes one of them.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public Color? EndColor { get; init; }

    /// <summary>Multiplies the colour by the system's tint at the moment of birth.</summary>
    public bool Tinted { get; init; }

    public Vector2 Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Vector2 Spin { get; init; }

    /// <summary>Turns the picture's top the way that the particle flies.</summary>
    public bool Align { get; init; }

    /// <summary>Flips a second, for paper and coins.</summary>
    public float Tumble { get; init; }

    /// <summary>Lies on the field instead of facing the viewer.</summary>
    public bool Flat { get; init; }

    /// <summary>Moves along with the effect instead of staying behind.</summary>
    public bool Follow { get; init; }
}
