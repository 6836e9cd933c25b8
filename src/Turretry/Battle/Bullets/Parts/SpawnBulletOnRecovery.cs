namespace Turretry;

/// <summary>Leaves another bullet where this one ends, flying the same way.</summary>
public sealed class SpawnBulletOnRecovery : BulletPart
{
    public required Template<Bullet> bulletToSpawn { get; init; }

    public override void OnRecovery() => Spawn(bulletToSpawn, owner.angle);
}
