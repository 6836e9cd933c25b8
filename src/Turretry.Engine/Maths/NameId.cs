namespace Turretry.Engine;

public static class NameId
{
    /// <summary>The same in every process, which a string's own hash code is not.</summary>
    public static int Of(string name) => (int)name.Aggregate(0UL, (hash, letter) => RandomSource.Scramble(hash + letter));
}
