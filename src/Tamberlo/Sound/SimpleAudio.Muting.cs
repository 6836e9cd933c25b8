/*
 * Keeps the mute switches for music and sound effects in the world's preferences and applies them
 * to the mixer. Each setter saves its flag and then has ApplyState silence its two groups or give
 * them back their start volumes. OnWake finds the groups and applies the saved flags, and OnStart
 * applies them once more.
 */
namespace Tamberlo;

public sealed partial class SimpleAudio
{
    public const string MixerPath = "data/SimpleAudio/Mixer.json";

    const string PP_IsMusicMute = "IsMusicMute";
    const string PP_IsSfxMute = "PP_IsSfxMute";

    // Read once for the world: a service made again while the mixer is muted would take silence for the full volume.
    static readonly WorldLocal<Dictionary<MixerGroup, float>> startVolumes =
        new(() => mixer?.Groups.ToDictionary(group => group, group => group.Decibels) ?? []);

    /// <summary>Without one, both switches act on the listener's volume, and the one applied last decides.</summary>
    static AudioMixer? mixer => AudioMixer.TryLoad(MixerPath);

    MixerGroup? musicMixerGroup, lobbyMixerGroup, sfxMixerGroup, voiceMixerGroup;

    public bool IsMusicMute
    {
        // A preference that was never saved reads as 0, so sound starts unmuted.
        get => Owner.World.Preferences.GetInt(PP_IsMusicMute, 0) == 1;
        set
        {
            Owner.World.Preferences.SetInt(PP_IsMusicMute, value ? 1 : 0);
            ApplyState(value, musicMixerGroup, lobbyMixerGroup);
        }
    }

    public bool IsSfxMute
    {
        get => Owner.World.Preferences.GetInt(PP_IsSfxMute, 0) == 1;
        set
        {
            Owner.World.Preferences.SetInt(PP_IsSfxMute, value ? 1 : 0);
            ApplyState(value, sfxMixerGroup, voiceMixerGroup);
        }
    }

    protected override void OnWake()
    {
        (musicMixerGroup, lobbyMixerGroup) = (mixer?.FindGroup("Music"), mixer?.FindGroup("LobbyMusic"));
        (sfxMixerGroup, voiceMixerGroup) = (mixer?.FindGroup("Sfx"), mixer?.FindGroup("Voice"));
        // Has to follow the group lookups, since ApplyState passes over groups that are still
        // null.
        ApplyStates();
    }

    protected override void OnStart() => ApplyStates();

    void ApplyStates()
    {
        ApplyState(IsMusicMute, musicMixerGroup, lobbyMixerGroup);
        ApplyState(IsSfxMute, sfxMixerGroup, voiceMixerGroup);
    }

    void ApplyState(bool isMute, params ReadOnlySpan<MixerGroup?> groups)
    {
        // Fetched before any group is changed: the first access records the volumes, and after
        // muting it would record silence.
        Dictionary<MixerGroup, float> volumes = startVolumes.Value;
        if (mixer is null) Owner.World.Audio.ListenerVolume = isMute ? 0f : 1f;
        // A group that the mixer lacks is null and is skipped; the right-hand side is not
        // evaluated then, so the dictionary is never asked for a null key.
        foreach (MixerGroup? group in groups) group?.Decibels = isMute ? MixerGroup.Silence : volumes[group];
    }
}
