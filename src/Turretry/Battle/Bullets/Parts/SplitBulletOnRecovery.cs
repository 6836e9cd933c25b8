namespace Turretry;

/// <summary>Bursts into a fan where the bullet ends. The fan points up the field, whichever way the bullet flew.</summary>
public sealed class SplitBulletOnRecovery : BulletPart
{
    public required Template<Bullet> bulletToSpawn { get; init; }
    public int splitCount { get; init; }
    public float splitAngle { get; init; }

    public override void OnRecovery()
    {
        // The rotation's z is no angle: it only skews the fan, by a degree at most.
        float centre = transformCache.Rotation.Z + TurretBase.angle_default;
        for (int i = 0; i < splitCount; i++) Spawn(bulletToSpawn, ShotGunTurret.FanAngle(centre, i, splitCount, splitAngle));
    }
}
