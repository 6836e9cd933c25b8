/*
 * Replaces the single shot with spreadCount shots, each with the full damage, in a fan centred on
 * angle_default.
 */
namespace Turretry;

/// <summary>Fires a fan of shots, <see cref="spreadAngle"/> degrees apart.</summary>
public sealed class ShotGunTurret : TurretBase
{
    public float spreadCount { get; init; }
    public float spreadAngle { get; init; }

    public override void OnTurretShoot(int damage)
    {
        for (int i = 0; i < spreadCount; i++) SpawnBullet(damage, FanAngle(angle_default, i, spreadCount, spreadAngle));
    }

    /// <summary>
    /// For a centre of 90, three shots and a gap of 10, the angles are 80, 90 and 100.
    /// </summary>
    internal static float FanAngle(float centre, int index, float count, float gap) =>
        centre + index * gap - gap * (count - 1f) / 2f;
}
