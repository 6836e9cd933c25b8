namespace Turretry.Engine;

public static class Shading
{
    static readonly WorldLocal<Dictionary<int, float>> globals = new(() => []);

    /// <summary>Values open to every renderer of the running world, by the <see cref="NameId"/> of their names.</summary>
    public static Dictionary<int, float> Globals => globals.Value;
}
