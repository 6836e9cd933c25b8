/*
 * Adds a fixed odd constant to a 64-bit state and scrambles the sum into each output, so a
 * sequence depends on the seed and the number of draws so far. An added or dropped draw therefore
 * shifts the results that follow.
 */
namespace Turretry.Engine;

/// <summary>A seeded generator that gives the same numbers on every machine.</summary>
public sealed class RandomSource(long seed)
{
    ulong state = Scramble((ulong)seed);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    /// <summary>
    /// Draws again when a point lands in the square's corners, which keeps the spread even over the
    /// disc; the number of draws used varies.
    /// </summary>
    public Vector2 InsideUnitCircle
    {
        get
        {
            Vector2 point;
            do point = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
            while (point.LengthSquared() > 1f);
            return point;
        }
    }

    public Vector3 InsideUnitSphere
    {
        get
        {
            Vector3 point;
            do point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            while (point.LengthSquared() > 1f);
            return point;
        }
    }

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>An empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : (int)(min + (long)(Next() % (ulong)((long)maxExclusive - min)));

    public Guid NextGuid() => new([.. BitConverter.GetBytes(Next()), .. BitConverter.GetBytes(Next())]);

    ulong Next() => Scramble(state += 0x9E3779B97F4A7C15);

    /// <summary>
    /// Each step can be undone, so different inputs give different outputs; 0 stays 0.
    /// </summary>
    internal static ulong Scramble(ulong bits)
    {
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
