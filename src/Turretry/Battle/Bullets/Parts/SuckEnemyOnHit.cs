namespace Turretry;

/// <summary>Pulls the plain blocks that it touches part of the way toward the bullet.</summary>
public sealed class SuckEnemyOnHit : BulletPart
{
    public float suckParam { get; init; } = 0.25f;

    public override void OnCollideHittable(HitableBase hit)
    {
        // A block that this very hit destroyed may be somewhere else, as another block, before the pull is over.
        if (hit is EnemyBoss or EnemyGold or Mergable || hit.IsParked) return;
        Vector3 pulledTo = Vector3.Lerp(hit.transformCache.Position, transformCache.Position, Maths.Clamp01(suckParam));
        hit.transformCache.TweenMove(pulledTo, 0.2f).SetEase(Ease.OutCubic);
    }
}
