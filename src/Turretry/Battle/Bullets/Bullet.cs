/*
 * Carries one pooled projectile from launch to parking. Fire takes it from the pool and Init gives
 * it damage, angle and layer, lists it with BulletManager, then starts its parts, picture and
 * trigger. From there the manager moves it and recovers it when it is spent, while OnTriggerEnter
 * hands hits to the parts. OnRecovery undoes the launch, with Slot telling it whether there was a
 * flight to end.
 */
namespace Turretry;

/// <summary>A projectile. It is never switched off: in its pool it lies far away, with its trigger disabled.</summary>
public sealed class Bullet : PoolableObject, ITriggerListener
{
    internal const int Unlisted = -1;

    static readonly Vector3 ParkingPlace = new(123456f);
    static readonly WorldLocal<int> layer_BulletSleep = new(() => Layers.IndexOf("BulletSleep"));

    IBulletLifeCycle[] bulletLifeCycles = [];

    public required Trigger collider { get; init; }
    public ParticleSystem? particleSystem { get; init; }
    public BulletRenderer? picture { get; init; }
    /// <summary>
    /// A bouncing bullet is turned back at the side walls by BulletManager; another is recovered
    /// there.
    /// </summary>
    public bool isBouncable { get; init; }
    public bool isDestroyOnHitEnemy { get; init; } = true;
    public float speed { get; init; }
    public float lifeTime { get; init; }

    public float angle { get; private set; }
    public float lifeTimeCounter { get; internal set; }
    public int damage { get; private set; }
    public int layer { get; private set; }

    /// <summary>The unit vector of <see cref="angle"/>.</summary>
    internal Vector2 Heading { get; private set; }

    /// <summary>Its place in the manager's list while it flies.</summary>
    internal int Slot { get; set; } = Unlisted;

    /// <summary>Takes a bullet from its pool and starts it.</summary>
    public static Bullet Fire(Template<Bullet> template, Vector3 position, int damage, float angle, int layer)
    {
        Bullet bullet = ObjectPoolManager.GetObject(template, position, Quaternion.Identity, BattleEnvironmentManager.tmpFolder);
        bullet.Init(damage, angle, layer);
        return bullet;
    }

    public void Init(int damage, float angle, int layer)
    {
        transformCache.SetParent(BattleEnvironmentManager.tmpFolder);
        TalentType talent = isDestroyOnHitEnemy ? TalentType.SingleDamage : TalentType.AreaDamage;
        // Rounded up, so a small talent still counts: an effect of 0.05 on 10 damage gives 10.5
        // and thus 11.
        SetDamage(Maths.CeilToInt((1f + TalentSystem.GetCachedTalentEffectValue(talent)) * damage));
        SetAngle(angle);
        lifeTimeCounter = 0f;
        Owner.Layer = this.layer = layer;
        BulletManager.RegistBullet(this);

        foreach (IBulletLifeCycle part in bulletLifeCycles) part.OnInit(this);
        // Must follow SetAngle, whose Turn has just noted a corner left over from the former
        // flight; Launch overwrites it.
        picture?.Launch(this);
        particleSystem?.Play();
        // Comes last because a hit reads the damage and each part's owner, which are set above.
        collider.Enabled = true;
        collider.Restart();
    }

    public void SetAngle(float angle)
    {
        (this.angle, Heading) = (angle, Vector2Extension.FromAngle(angle));
        transformCache.Rotation = Rotations.AboutZ(angle);
        picture?.Turn();
    }

    public void SetDamage(int damage) => this.damage = damage;

    public void OnTriggerEnter(Trigger other)
    {
        if (other.Owner.Tag == BattleTags.BulletTrigger) other.Get<IBulletTriggerReciever>()?.OnBulletEnter(this);
        if (other.Owner.Tag is not (BattleTags.Mergable or BattleTags.Enemy) || other.Get<HitableBase>() is not { } hit) return;

        foreach (IBulletLifeCycle part in bulletLifeCycles) part.OnCollideHittable(hit);
        // Recovery moves the bullet to ParkingPlace, so it waits until the parts have used the
        // bullet's position, as SuckEnemyOnHit does.
        if (isDestroyOnHitEnemy) RecoverSelf();
        AudioController.instance.PlayEnemyOnhitSFX(Rng.Cosmetic.Range(0.8f, 1.2f));
    }

    public override void OnRecovery()
    {
        collider.Enabled = false;
        // A pool also parks the bullets that it has only just made, and those must not burst.
        if (Slot != Unlisted)
        {
            foreach (IBulletLifeCycle part in bulletLifeCycles) part.OnRecovery();
            picture?.Land();
        }
        particleSystem?.Stop(clear: true);
        transformCache.Position = ParkingPlace;
        Owner.Layer = layer_BulletSleep.Value;
        BulletManager.RemoveBullet(this);
    }

    /// <summary>
    /// The parts are collected once, on waking; one added later would hear nothing.
    /// </summary>
    protected override void OnWake() => bulletLifeCycles = [.. Owner.GetAll<IBulletLifeCycle>()];
}
