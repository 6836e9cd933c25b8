using System.Collections.Concurrent;
using System.Text.Json.Serialization;

namespace Turretry.Engine;

/// <summary>
/// A picture of no particular resolution. It is only a name for its art, so it may be kept in a static field,
/// and the same name or text always gives the same object.
/// </summary>
[JsonConverter(typeof(SpriteConverter))]
public sealed class Sprite
{
    static readonly ConcurrentDictionary<string, Sprite> known = new();
    static readonly WorldLocal<Dictionary<Sprite, SpriteArt>> loaded = new(() => []);

    readonly SpriteArt? madeInCode;

    // What the world that asked first found, for the many times a frame that a sprite is drawn. One object, so that a world
    // on another thread never reads half of another's answer; a world that has ended gives it up, and is not kept by it.
    Found? lastFound;

    Sprite(string name, SpriteArt? madeInCode) => (Name, this.madeInCode) = (name, madeInCode);

    /// <summary>Plain white, for filled shapes.</summary>
    public static Sprite White { get; } =
        FromSvg(SvgText.Document(8, 8, """<rect width="8" height="8" fill="#fff"/>"""), "white");

    static Sprite Missing { get; } =
        FromSvg(SvgText.Document(64, 64, """<rect width="64" height="64" fill="#f0f"/>"""), "missing");

    public string Name { get; }

    /// <summary>The size of its view box, in canvas units.</summary>
    public Vector2 Size => Art.Size;

    public SliceBorder Border => Art.Border;

    public SpriteArt Art => madeInCode ?? Load();

    /// <summary>"icons/Coin" is the file art/icons/Coin.svg.</summary>
    public static Sprite Named(string name) => known.GetOrAdd(name, static key => new Sprite(key, null));

    /// <summary>From a whole SVG document. Every different text is kept for good, so never put a changing number in it.</summary>
    public static Sprite FromSvg(string svg, string name = "drawn") =>
        known.GetOrAdd(svg, static (key, name) => new Sprite(name, new SpriteArt(key)), name);

    public static bool Exists(string name) => World.Current.Platform.Content.Read(PathOf(name)) is not null;

    public override string ToString() => Name;

    static string PathOf(string name) => $"art/{name}.svg";

    SpriteArt Load()
    {
        World world = World.Current;
        if (lastFound is { } last && last.IsOf(world)) return last.Art;

        Dictionary<Sprite, SpriteArt> found = loaded.Value;
        if (!found.TryGetValue(this, out SpriteArt? art))
        {
            byte[]? file = world.Platform.Content.Read(PathOf(Name));
            if (file is null) Log.Error($"There is no sprite named \"{Name}\".");
            found[this] = art = file is null ? Missing.Art : SpriteArt.Of(file);
        }
        if (lastFound is null || lastFound.HasEnded) lastFound = new Found(new WeakReference<World>(world), art);
        return art;
    }

    sealed record Found(WeakReference<World> World, SpriteArt Art)
    {
        public bool IsOf(World world) => World.TryGetTarget(out World? found) && found == world;

        public bool HasEnded => !World.TryGetTarget(out World? found) || found.IsQuitting;
    }
}
