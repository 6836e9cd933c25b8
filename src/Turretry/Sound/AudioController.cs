/*
 * Plays sound effects from a pool of sources and switches the music and effects groups on the
 * mixer. PlaySFX takes an idle source or adds a new one, and OnUpdate returns it to the queue once
 * it has finished. Init loads the clips, finds the effects group and connects SimpleSFXPlayer, so
 * it has to run before effects are routed to their group. The battle and music parts of the class
 * share its settings.
 */
namespace Turretry;

/// <summary>The game's one audio service.</summary>
public sealed partial class AudioController : SceneLifeCycle
{
    static readonly WorldLocal<AudioController?> _instance = new();

    readonly AudioSetting setting = AudioSetting.Load();
    readonly Queue<AudioSource> sources = new();
    readonly List<AudioSource> busySources = [];

    /// <summary>
    /// Looked up from ApplicationController on first use, then kept for the current world.
    /// </summary>
    public static AudioController instance =>
        (_instance.Value ??= ApplicationController.Instance.GetSceneLifeCycle<AudioController>())!;

    public static MixerGroup? musicMixerGroup => instance.GetAudioMixer().FindGroup("Music");
    public static MixerGroup? sfxMixerGroup => instance.sfxGroup;

    /// <summary>
    /// Null until Init has run, and copied to a source each time it plays.
    /// </summary>
    MixerGroup? sfxGroup;

    public override void Init()
    {
        AudioClip.LoadAll();
        sfxGroup = setting.mixer.FindGroup("Sfx");
        SimpleSFXPlayer.OnPlaySfx = clip => PlaySFX(clip);
        Log.Info("AudioController init");
    }

    public AudioMixer GetAudioMixer() => setting.mixer;

    /// <summary>
    /// Mutes at the mixer, so sources keep playing and their positions move on while the music is
    /// off.
    /// </summary>
    public void ApplyMusicState(bool on) => setting.mixer.SetParameter("Music", on ? 0f : MixerGroup.Silence);

    public void ApplySFXState(bool on) => setting.mixer.SetParameter("Sfx", on ? 0f : MixerGroup.Silence);

    public void PlaySFX(AudioClip? clip, float pitch = 1f, float volume = 1f)
    {
        if (clip is null) return;
        if (!sources.TryDequeue(out AudioSource? source)) source = Owner.Add<AudioSource>();
        // A pooled source was disabled and still has its last pitch and volume, so everything is
        // set anew.
        source.Enabled = true;
        (source.Pitch, source.Volume, source.Clip, source.Group) = (pitch, volume, clip, sfxGroup);
        source.Play();
        busySources.Add(source);
    }

    /// <summary>
    /// ElementAtOrDefault gives null for an index outside the array, and a null clip plays nothing.
    /// </summary>
    public void PlaySFX(AudioClip[] clips, float pitch = 1f, float volume = 1f) =>
        PlaySFX(clips.ElementAtOrDefault(Rng.Cosmetic.Range(0, clips.Length)), pitch, volume);

    public void PlayGenericSFX(GenericUISfx sfx, float pitch = 1f) =>
        PlaySFX(Array.Find(setting.genericUISfxSets, set => set.sfxType == sfx).clip, pitch);

    // Both groups open as the service wakes, not as it starts, which could come after the player's choices were applied.
    protected override void OnWake()
    {
        ApplyMusicState(true);
        ApplySFXState(true);
    }

    protected override void OnUpdate()
    {
        // Runs backwards because RemoveAt shifts the later entries, which have already been
        // visited.
        for (int i = busySources.Count - 1; i >= 0; i--)
        {
            AudioSource source = busySources[i];
            if (source.IsPlaying) continue;
            (source.Clip, source.Enabled) = (null, false);
            busySources.RemoveAt(i);
            sources.Enqueue(source);
        }
    }
}
