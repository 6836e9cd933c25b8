namespace Turretry.Engine;

/// <summary>The pictures that a <c>sprite</c> tag can name, by atlas. A tag without an atlas means the first.</summary>
public sealed class InlineSprites
{
    public const string Path = "data/inline-sprites.json";

    public required Atlas[] Atlases { get; init; }

    /// <summary>By name when one is given, else by index. Null when there is none.</summary>
    internal static Sprite? Find(ReadOnlySpan<char> atlasName, ReadOnlySpan<char> name, int index)
    {
        foreach (Atlas atlas in Content.Load<InlineSprites>(Path).Atlases)
        {
            if (!atlasName.IsEmpty && !atlasName.SequenceEqual(atlas.Name)) continue;
            for (int i = 0; i < atlas.Sprites.Length; i++)
                if (name.IsEmpty ? i == index : name.SequenceEqual(atlas.Sprites[i].Name)) return atlas.Sprites[i].Sprite;
            break;
        }
        return null;
    }

    public sealed record Atlas(string Name, Entry[] Sprites);

    public sealed record Entry(string Name, Sprite Sprite);
}
