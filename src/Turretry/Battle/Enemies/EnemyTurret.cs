/*
 * Fires on a timer that OnUpdate fills while the gun is firing and the game is running. Each full
 * turn of it leads to OnTurretShoot, which picks a target, spawns the bullet and turns the barrel.
 * The longer Init has to come before firing, as it resolves the controller that OnUpdate reads and
 * sets the damage.
 */
namespace Turretry;

/// <summary>The gun of a shooting block. It fires at a random unit of the main player.</summary>
public class EnemyTurret : TransformCacheBase, IEnemyLifeCycleReciever
{
    /// <summary>
    /// Turns a direction into a barrel rotation. The gun is drawn pointing down, so a shot at -90
    /// degrees gives 0.
    /// </summary>
    public const float angle_default = 90f;

    [Inject] protected GamePlayController gamePlayController = null!;
    Enemy ownerEnemy = null!;
    /// <summary>
    /// The share of the reload that is done, not seconds; a shot falls due above 1.
    /// </summary>
    float progress;

    public static int bulletLayer => Player.Layer_EnemyBullet;

    public required Template<Bullet> bulletTemplate { get; init; }
    public required float atk_duration { get; init; }
    public float atkRatioFromHP { get; init; } = 0.25f;

    /// <summary>Points down the field at rest, and turns after each shot.</summary>
    public Transform? barrel { get; init; }

    public int atk { get; private set; }
    public bool isFiring { get; private set; }

    /// <summary>
    /// Only binds the owner and clears the timer; neither the damage nor the firing state changes.
    /// </summary>
    public void Init(Enemy owner) => (ownerEnemy, progress) = (owner, 0f);

    /// <summary>
    /// The random progress keeps guns that arrive together from firing in step. Damage is rounded
    /// up: 10 hit points at a ratio of 0.25 give 3.
    /// </summary>
    public virtual void Init(Enemy owner, int hp, int coin, float unitHP)
    {
        ApplicationController.Instance.ResolveInjection(this);
        (isFiring, ownerEnemy, progress, atk) = (true, owner, Rng.Value, Maths.CeilToInt(atkRatioFromHP * hp));
        barrel?.LocalRotation = Quaternion.Identity;
    }

    public virtual void GetHit(int damage) { }

    public virtual void OnDied() => SetFiring(false);

    public virtual void OnTurretShoot(int damage)
    {
        if (!TryGetTarget(out Vector3 target)) return;
        float angle = (target - transformCache.Position).XY().ToAngle();
        SpawnBullet(damage, angle);
        barrel?.LocalRotation = Rotations.AboutZ(angle + angle_default);
        ownerEnemy.PlayShootAnimation();
    }

    /// <summary>
    /// Clears the timer in both directions, so a gun that is switched on waits a full atk_duration.
    /// </summary>
    public void SetFiring(bool value) => (progress, isFiring) = (0f, value);

    /// <summary>
    /// On false the target is a mere zero and must not be aimed at.
    /// </summary>
    public bool TryGetTarget(out Vector3 target)
    {
        target = Vector3.Zero;
        if (Player.mainPlayer is not { } formation || !formation.IsAlive()) return false;
        target = formation.Units[Rng.Range(0, formation.Units.Length)].transformCache.Position;
        return true;
    }

    public void SpawnBullet(int damage, float angle)
    {
        Bullet bullet = Bullet.Fire(bulletTemplate, transformCache.Position, damage, angle, bulletLayer);
        // Bullets take the block's world scale, so larger blocks fire larger ones.
        bullet.transformCache.LocalScale = transformCache.WorldScale;
    }

    protected override void OnUpdate()
    {
        if (!isFiring || !gamePlayController.isGaming) return;
        progress += GlobalTimer.deltaTime / atk_duration;
        if (progress <= 1f) return;

        // Keeps the excess, so that the average rate does not depend on the frame rate: 1.1 leaves
        // 0.1 towards the next shot.
        progress -= 1f;
        ownerEnemy.PlayShootAnimation();
        AudioController.instance.PlayShootSFX(Rng.Cosmetic.Range(0.9f, 1.1f));
        OnTurretShoot(atk);
    }
}
