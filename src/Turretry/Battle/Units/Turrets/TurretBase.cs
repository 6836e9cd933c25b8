/*
 * Turns game time into shots. Init has to run first: it stores the owner, bullet layer, direction
 * and period that the other methods read, and leaves the gun silent until SetFiring(true). When
 * progress passes 1, OnUpdate plays the effects and hands the owner's current attack to
 * OnTurretShoot, which subclasses override to choose the angles for SpawnBullet.
 */
namespace Turretry;

/// <summary>A gun that fires one straight shot each period.</summary>
public class TurretBase : TransformCacheBase
{
    /// <summary>Straight up the field.</summary>
    public const float angle_default = 90f;

    Mergable owner_mergable = null!;
    int bulletLayer;
    bool isUpsideDownAngle;
    float buffed_atk_duration;
    float progress;

    public Template<Bullet> bulletTemplate { get; set; } = null!;

    /// <summary>Seconds between shots, before the fire-rate talent.</summary>
    public float atk_duration { get; set; }

    public MuzzleFlash? muzzle { get; set; }
    public bool isFiring { get; private set; }
    /// <summary>
    /// Shortens the period: an effect of 0.25 gives 0.8, so a 1 s period becomes 0.8 s.
    /// </summary>
    public float fireRateRatio => 1f / (1f + TalentSystem.GetCachedTalentEffectValue(TalentType.FireRate));

    public void Init(Mergable owner)
    {
        owner_mergable = owner;
        bulletLayer = owner.ownerPlayer.bulletLayer;
        isUpsideDownAngle = owner.ownerPlayer.playerType == PlayerType.Rival;
        // Worked out once, so a later change of atk_duration or of the talent counts only after
        // another Init.
        buffed_atk_duration = atk_duration * fireRateRatio;
        SetFiring(false);
    }

    /// <summary>The first shot comes one whole period later.</summary>
    public void SetFiring(bool isFiring) => (progress, this.isFiring) = (0f, isFiring);

    public virtual void OnTurretShoot(int damage) => SpawnBullet(damage, angle_default);

    public void SpawnBullet(int damage, float angle)
    {
        // Negating the angle mirrors the shot downward for the rival: 80 becomes -80.
        Bullet bullet =
            Bullet.Fire(bulletTemplate, transformCache.Position, damage, isUpsideDownAngle ? -angle : angle, bulletLayer);
        bullet.transformCache.LocalScale = transformCache.WorldScale;
    }

    protected override void OnUpdate()
    {
        if (!isFiring) return;
        progress += GlobalTimer.deltaTime / buffed_atk_duration;
        if (progress <= 1f) return;

        // Keeps the remainder, so that frame length does not slow the rate. A long frame still
        // fires once, and the rest carries over.
        progress -= 1f;
        owner_mergable.PlayShootAnimation();
        muzzle?.Flash(isUpsideDownAngle);
        AudioController.instance.PlayShootSFX(Rng.Cosmetic.Range(0.9f, 1.1f), 1f);
        OnTurretShoot(owner_mergable.GetCurrentATK());
    }
}
