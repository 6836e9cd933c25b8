namespace Turretry.Engine;

/// <summary>The running world's randomness.</summary>
public static class Rng
{
    /// <summary>For looks and sounds only, so that a new spark never changes what a seed lays out or draws.</summary>
    public static RandomSource Cosmetic => World.Current.CosmeticRandom;

    public static float Value => World.Current.Random.Value;
    public static Vector2 InsideUnitCircle => World.Current.Random.InsideUnitCircle;
    public static Vector3 InsideUnitSphere => World.Current.Random.InsideUnitSphere;

    public static float Range(float min, float max) => World.Current.Random.Range(min, max);

    public static int Range(int min, int maxExclusive) => World.Current.Random.Range(min, maxExclusive);

    public static Guid NextGuid() => Cosmetic.NextGuid();
}
