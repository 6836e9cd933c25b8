/*
 * Turns its transform about its own axes by speed times the frame's time, and normalises the
 * result so that rounding errors do not build up.
 */
namespace Turretry;

public sealed class RotateOvertime : TransformCacheBase
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 speed;

    protected override void OnUpdate()
    {
        Vector3 turn = speed * (GlobalTimer.deltaTime * Maths.DegToRad);
        Quaternion step = Quaternion.CreateFromYawPitchRoll(turn.Y, turn.X, turn.Z);
        transformCache.LocalRotation = Quaternion.Normalize(transformCache.LocalRotation * step);
    }
}
