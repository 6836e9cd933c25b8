namespace Turretry;

/// <summary>Fires one shot at a time, up to <see cref="spreadAngle"/> degrees off to either side.</summary>
public sealed class SprayTurret : TurretBase
{
    public float spreadAngle { get; init; }

    public override void OnTurretShoot(int damage) => SpawnBullet(damage, angle_default + Rng.Range(-spreadAngle, spreadAngle));
}
