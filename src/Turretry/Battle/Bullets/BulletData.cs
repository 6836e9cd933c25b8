/*
 * Describes one kind of bullet and turns that description into a template for the pool. Template
 * is made on first use from Builder, whose function calls Build for a fresh scene object each
 * time. Kinds nest through Drops, Leaves and Splits, and a child's template is requested while its
 * parent's object is being built. Check walks the same tree.
 */
using System.Text.Json.Serialization;

namespace Turretry;

/// <summary>A kind of bullet as the weapon files describe it. Lengths are field units.</summary>
public sealed class BulletData : IContentCheck
{
    /// <summary>
    /// One falls in the first frame and Repeats more follow: 3 repeats every 0.5 seconds make 4
    /// bullets, if the carrier lives beyond 1.5 seconds.
    /// </summary>
    public sealed record Ticks(int Repeats, float Every, BulletData Bullet);

    public sealed record Splinters(int Count, float Angle, BulletData Bullet);

    public required string Name { get; init; }
    public float Speed { get; init; }
    public required float LifeTime { get; init; }
    public required float Radius { get; init; }
    public bool Pierces { get; init; }
    public bool Bounces { get; init; }
    /// <summary>
    /// Scales only this bullet's own hits. With 10 damage and a ratio of 0.5 it hits for 5, but
    /// what it spawns still starts from 10.
    /// </summary>
    public float DamageRatio { get; init; } = 1f;

    /// <summary>The share of the way that it pulls a block toward itself.</summary>
    public float Pull { get; init; }

    /// <summary>Dropped along the way.</summary>
    public Ticks? Drops { get; init; }

    /// <summary>Left where it ends.</summary>
    public BulletData? Leaves { get; init; }

    public Splinters? Splits { get; init; }
    public BulletLook Look { get; init; } = new();

    public static BulletData EnemyShot => Content.Load<BulletData>($"{WeaponData.Folder}/enemy-shot.json");

    [JsonIgnore]
    public Template<Bullet> Template => field ??= new Template<Bullet>(Name, Builder());

    public void Check(ContentErrors errors)
    {
        string place = $"bullet {Name}";
        errors.Require(Radius > 0f && Speed >= 0f && DamageRatio >= 0f, place, "needs a radius, and no negative speed or damage");
        errors.Require(LifeTime > Time.MaxDelta, place, "must outlive one slow frame, or it may never touch anything");
        Look.Check(errors, place);
        foreach (BulletData? child in (BulletData?[])[Drops?.Bullet, Leaves, Splits?.Bullet]) child?.Check(errors);
    }

    Func<SceneObject> Builder()
    {
        // Made once and shared by all objects of this kind, whereas the damage part is new for
        // each, as it remembers its own bullet.
        Template<PoolableParticleSystem>? hit = Pooled(Look.HitEffect), end = Pooled(Look.EndEffect);
        return () => Build(new DamageEnemyOnHit { damageRatio = DamageRatio, onHitPar = hit, recoveryPar = end });
    }

    SceneObject Build(DamageEnemyOnHit damage)
    {
        var root = new SceneObject(Name);
        // The trigger starts disabled and waits for Bullet.Init. Without a sprite there is no
        // renderer, so a glow or trail in the look does not show either.
        root.Add(new Bullet
        {
            collider = root.Add(new CircleTrigger { Radius = Radius, Enabled = false }),
            picture = Look.Sprite is null ? null : root.Add(new BulletRenderer(Look)),
            particleSystem = Look.Wake is null
                ? null
                : root.Add(new ParticleSystem(Look.Wake) { Tint = Look.Color, SortingOrder = BulletRenderer.Order - 1 }),
            speed = Speed,
            lifeTime = LifeTime,
            isBouncable = Bounces,
            isDestroyOnHitEnemy = !Pierces,
        });

        // Added ahead of SuckEnemyOnHit, which must see whether this hit has already parked the
        // block.
        root.Add(damage);
        if (Pull > 0f) root.Add(new SuckEnemyOnHit { suckParam = Pull });
        if (Drops is var (repeats, every, dropped))
            root.Add(new SpawnBulletOnTick { time = repeats, duration = every, spawnBulletTemplate = dropped.Template });
        if (Leaves is not null) root.Add(new SpawnBulletOnRecovery { bulletToSpawn = Leaves.Template });
        if (Splits is var (count, angle, splinter))
            root.Add(new SplitBulletOnRecovery { splitCount = count, splitAngle = angle, bulletToSpawn = splinter.Template });
        return root;
    }

    Template<PoolableParticleSystem>? Pooled(string? effect) =>
        effect is null ? null : PoolableParticleSystem.TemplateOf(effect, Look.Color);
}
