namespace Turretry;

/// <summary>How a kind of bullet is drawn. Lengths are field units.</summary>
public sealed class BulletLook
{
    /// <summary>Its top is its nose. Without one the bullet is invisible, as a blast's reach is.</summary>
    public Sprite? Sprite { get; init; }

    public Vector2 Size { get; init; } = new(0.4f);

    /// <summary>Of the glow, the trail, the muzzle flash and the tinted particles.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Colours the bullet by the way that it is launched instead, from red on the left to violet on the right.</summary>
    public bool Rainbow { get; init; }

    /// <summary>The glow's diameter.</summary>
    public float Glow { get; init; }

    /// <summary>Length and width.</summary>
    public Vector2 Trail { get; init; }

    /// <summary>Draws the trail as a beam of even width, with rings around it.</summary>
    public bool Beam { get; init; }

    /// <summary>The seconds that the trail takes to die away behind a spent bullet.</summary>
    public float Linger { get; init; } = 0.08f;

    /// <summary>Degrees a second. A spinning bullet does not point the way that it flies.</summary>
    public float Spin { get; init; }

    /// <summary>The size's factor at launch and at the end of the lifetime.</summary>
    public Vector2 Grow { get; init; } = Vector2.One;

    /// <summary>The last share of the lifetime, in which it fades out.</summary>
    public float Fade { get; init; }

    /// <summary>The effect that it sheds as it flies.</summary>
    public string? Wake { get; init; }

    public string? HitEffect { get; init; }
    public string? EndEffect { get; init; }

    internal void Check(ContentErrors errors, string place)
    {
        foreach (string? effect in (string?[])[Wake, HitEffect, EndEffect])
            if (effect is not null) errors.RequireLoads(() => ParticleEffect.Named(effect), place);
    }
}
