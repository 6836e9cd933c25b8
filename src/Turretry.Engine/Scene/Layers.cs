namespace Turretry.Engine;

/// <summary>Layer names and their indices, handed out on first use. "Default" is 0.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Limit = 32;

    static readonly WorldLocal<List<string>> names = new(() => ["Default"]);

    public static int IndexOf(string name)
    {
        List<string> known = names.Value;
        int index = known.IndexOf(name);
        if (index >= 0) return index;
        if (known.Count == Limit) throw new InvalidOperationException($"There is no room for the layer {name}.");
        known.Add(name);
        return known.Count - 1;
    }

    public static string NameOf(int layer) => names.Value[layer];
}
