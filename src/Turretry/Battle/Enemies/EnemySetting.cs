/*
 * Holds the values from which EnemyTemplates builds its prototypes and EnemyView takes its tones
 * and looks. Check compares some of them with limits that the code relies on. EnemyLook brings
 * defaults for much of what is left out, whereas the top-level values are required.
 */
namespace Turretry;

/// <summary>The five kinds of enemy, from data/enemies.json.</summary>
public sealed class EnemySetting : IContentCheck
{
    public static EnemySetting Current => Content.Load<EnemySetting>("data/enemies.json");

    public required HueTones tones { get; init; }
    public required EnemyLook block { get; init; }
    public required EnemyLook boss { get; init; }
    public required float bossSize { get; init; }
    public required float bossSpeedRatio { get; init; }
    public required float movingSpeedRatio { get; init; }
    public required float movingXSpeed { get; init; }
    public required ShooterSetting shooter { get; init; }
    public required GoldSetting gold { get; init; }

    public void Check(ContentErrors errors)
    {
        tones.Check(errors);
        // SideLimit is measured from the middle of the field, so twice that value is the span
        // between both sides.
        errors.Require(bossSize >= 2f * Enemy.SideLimit, "bossSize", "a boss that can be dodged would count as beaten");
        errors.Require(gold.sinMoveRange.X <= Enemy.SideLimit, "gold.sinMoveRange", "the cube would leave the field");
        // EnemyTurret divides the frame time by atk_duration, so 0 would give no usable reload
        // progress.
        errors.Require(gold is { freq: > 0f, shineDuration: > 0f } && shooter.atk_duration > 0f, "gold, shooter",
            "times must be above 0");
    }
}

public sealed class EnemyLook
{
    /// <summary>The hue gained each time the hit points treble.</summary>
    public float d { get; init; }

    /// <summary>
    /// The hue at 1 hit point, where the logarithm in EnemyView.GetColorByHP is 0.
    /// </summary>
    public float colorOffset { get; init; }
    /// <summary>
    /// At hit points equal to unitHP the block stands 0.2 times this above heightOffset.
    /// </summary>
    public float heightScale { get; init; } = 1f;
    public float heightOffset { get; init; }
    public float getHitScaleDuration { get; init; } = 0.3f;
    public float getHitScale { get; init; } = 2f;
    /// <summary>
    /// The largest tilt to either side; each hit draws its own.
    /// </summary>
    public float getHitRotation { get; init; } = 5f;
    /// <summary>
    /// The radius of the circle from which a hit draws its shift.
    /// </summary>
    public float getHitPosition { get; init; } = 0.15f;
    public float shootAnimationDuration { get; init; } = 0.3f;
    public Vector3 shootScale { get; init; } = Vector3.One;
    public Color shootShineColor { get; init; } = new(1f, 0f, 0f);

    /// <summary>How much of a flash shows. Something large under constant fire would otherwise strobe.</summary>
    public float flashStrength { get; init; } = 1f;
}

/// <param name="atk_duration">Seconds between shots.</param>
public sealed record ShooterSetting(float atk_duration, float atkRatioFromHP);

/// <param name="freq">Seconds for one figure of eight.</param>
public sealed record GoldSetting(
    float size, float lifeTime, float freq, Vector2 sinMoveRange, float shineDuration, Color cubeColor, EnemyLook look);
