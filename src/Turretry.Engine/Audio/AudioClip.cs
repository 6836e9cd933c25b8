using System.Text.Json;
using System.Text.Json.Serialization;

namespace Turretry.Engine;

/// <summary>A sound made from the recipe sounds/NAME.json. It is synthesised in the background, and only if it can be heard.</summary>
[JsonConverter(typeof(ByName))]
public sealed class AudioClip
{
    static readonly WorldLocal<Dictionary<string, AudioClip>> named = new(() => []);

    readonly Task synthesis = Task.CompletedTask;

    AudioClip(string name)
    {
        var recipe = Content.Load<SoundRecipe>(PathOf(name));
        IReadOnlyDictionary<string, Instrument> instruments = Instrument.All;
        (Name, Frames) = (name, recipe.Frames);
        if (World.Current.Audio.IsHeard) synthesis = Task.Run(() => Samples = Synthesiser.Render(recipe, instruments));
    }

    public string Name { get; }
    public int Frames { get; }
    public float Length => (float)Frames / AudioSystem.SampleRate;

    internal Vector2[]? Samples { get; private set; }

    public static AudioClip Named(string name)
    {
        if (!named.Value.TryGetValue(name, out AudioClip? clip)) named.Value[name] = clip = new AudioClip(name);
        return clip;
    }

    /// <summary>Checks every recipe and sets its synthesis going, so that no sound is late the first time.</summary>
    public static void LoadAll() => Content.LoadAll(Content.List("sounds").Where(path => path != Instrument.Path)
        .Select<string, Action>(path => () => Named(Path.GetFileNameWithoutExtension(path))));

    /// <summary>For recordings, which run faster than the synthesiser.</summary>
    public static void WaitUntilAllReady() => Task.WaitAll(named.Value.Values.Select(clip => clip.synthesis));

    public override string ToString() => Name;

    static string PathOf(string name) => $"sounds/{name}.json";

    sealed class ByName : ContentConverter<AudioClip>
    {
        public override AudioClip Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            string name = reader.GetString()!;
            return World.Current.Platform.Content.Read(PathOf(name)) is null
                ? throw new JsonException($"there is no sound named {name}")
                : Named(name);
        }
    }
}
