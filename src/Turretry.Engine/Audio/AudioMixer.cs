using System.Text.Json.Serialization;

namespace Turretry.Engine;

/// <summary>Named groups, read from a data file. A group's level, in dB, is the parameter of its name.</summary>
public sealed class AudioMixer
{
    public required MixerGroup[] Groups { get; init; }

    public static AudioMixer Load(string path) => Content.Load<AudioMixer>(path);

    /// <summary>Null when the content has no such file.</summary>
    public static AudioMixer? TryLoad(string path) => World.Current.Platform.Content.Read(path) is null ? null : Load(path);

    public MixerGroup? FindGroup(string name) => Array.Find(Groups, group => group.Name == name);

    public float? GetParameter(string name) =>
        FindGroup(name)?.Decibels ?? Array.Find(Groups, group => group.LowPassParameter == name)?.LowPassHertz;

    public void SetParameter(string name, float value)
    {
        foreach (MixerGroup group in Groups)
        {
            if (group.Name == name) group.Decibels = value;
            if (group.LowPassParameter == name) group.LowPassHertz = value;
        }
    }
}

public sealed class MixerGroup
{
    public const float Silence = -80f;

    const float OpenHertz = 22000f;

    public required string Name { get; init; }
    public float Decibels { get; set; }

    /// <summary>The name under which the group's low-pass frequency can be set, if it has one.</summary>
    public string? LowPassParameter { get; init; }

    [JsonIgnore]
    public float LowPassHertz { get; set; } = OpenHertz;

    internal float Gain => Decibels <= Silence ? 0f : MathF.Pow(10f, Decibels / 20f);
    internal float LowPassFollow => LowPassHertz >= OpenHertz ? 1f : Synthesiser.Follow(LowPassHertz);
}
