/*
 * Damages whatever the bullet touches and plays one effect for each hit and another at its end.
 * The talent bonus is already in the owner's damage, so only damageRatio is applied here.
 */
namespace Turretry;

public sealed class DamageEnemyOnHit : BulletPart
{
    public float damageRatio { get; init; } = 1f;

    /// <summary>Played where the bullet ends.</summary>
    public Template<PoolableParticleSystem>? recoveryPar { get; init; }

    /// <summary>Played on each thing that it hits.</summary>
    public Template<PoolableParticleSystem>? onHitPar { get; init; }

    public override void OnCollideHittable(HitableBase hit)
    {
        // Read before GetHit, which may kill the block and send it back to its pool.
        Vector3 place = hit.transformCache.Position;
        hit.GetHit(Maths.CeilToInt(damageRatio * owner.damage));
        Play(onHitPar, place);
    }

    public override void OnRecovery() => Play(recoveryPar, transformCache.Position);

    static void Play(Template<PoolableParticleSystem>? effect, Vector3 position)
    {
        if (effect is not null) ObjectPoolManager.GetObject(effect, position, Quaternion.Identity, null).PlayParticle();
    }
}
