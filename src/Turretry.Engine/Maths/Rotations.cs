namespace Turretry.Engine;

/// <summary>Rotations in degrees. Euler angles turn about z, then x, then y; a positive z turns +x toward +y.</summary>
public static class Rotations
{
    public static Quaternion AboutZ(float degrees)
    {
        (float sin, float cos) = MathF.SinCos(degrees * Maths.DegToRad * 0.5f);
        return new Quaternion(0, 0, sin, cos);
    }

    public static Quaternion FromEuler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * Maths.DegToRad, degrees.X * Maths.DegToRad, degrees.Z * Maths.DegToRad);

    /// <summary>Each angle from -180 to 180.</summary>
    public static Vector3 ToEuler(this Quaternion q) => Maths.RadToDeg * new Vector3(
        MathF.Asin(Math.Clamp(2f * (q.W * q.X - q.Y * q.Z), -1f, 1f)),
        MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y)),
        MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z)));
}
