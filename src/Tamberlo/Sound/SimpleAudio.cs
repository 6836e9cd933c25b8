/*
 * Plays clips through a music source, a looping lobby source and a queue of idle effect sources,
 * all on one scene object. Starting music stops the lobby music, but not the other way round. Each
 * effect runs as a routine that borrows a source, waits until it stops playing and hands it back.
 */
namespace Tamberlo;

/// <summary>
/// A small audio service that makes itself: two music channels, pooled sound effects and two saved mute switches.
/// </summary>
public sealed partial class SimpleAudio : Component
{
    public enum AudioOutput { Sfx, Voice }

    const float PreviewStart = 10f;

    static readonly WorldLocal<SimpleAudio?> _instance = new();

    readonly Queue<AudioSource> sources = [];

    /// <summary>
    /// A destroyed instance fails the pattern, so the next read spawns and stores a new one.
    /// </summary>
    public static SimpleAudio Instance => _instance.Value is { IsDestroyed: false } live ? live : _instance.Value = Initiate();

    AudioSource musicSource => field ??= Owner.Add(new AudioSource { Group = musicMixerGroup });
    AudioSource lobbySource => field ??= Owner.Add(new AudioSource { Group = lobbyMixerGroup, Loop = true });

    public void PlayMusic(AudioClip clip) => PlayMusicFrom(clip, 0f);

    public void PlayMusicPreview(AudioClip clip) => PlayMusicFrom(clip, PreviewStart);

    public void StopMusic() => musicSource.Stop();

    public void PlayLobbyMusic(AudioClip clip)
    {
        lobbySource.Clip = clip;
        lobbySource.Play();
    }

    public void StopLobbyMusic() => lobbySource.Stop();

    public bool IsMusicPlaying() => musicSource.IsPlaying;

    public bool IsMusicPlaying(AudioClip clip) => musicSource.IsPlaying && musicSource.Clip == clip;

    /// <summary>
    /// The cast comes before the division, which keeps the fraction: 300 of 1200 frames gives 0.25.
    /// </summary>
    public float GetMusicProgress() => musicSource.Clip is { } clip ? (float)musicSource.TimeSamples / clip.Frames : 0f;

    public float GetMusicPlayTime() => musicSource.Time;

    public void PlaySFX(AudioClip? clip, AudioOutput output = AudioOutput.Sfx)
    {
        if (clip is not null) StartRoutine(PlayOnce(clip, output == AudioOutput.Voice ? voiceMixerGroup : sfxMixerGroup));
    }

    /// <summary>
    /// An index outside the array becomes null, which the other overload skips.
    /// </summary>
    public void PlaySFX(AudioClip[] clips, AudioOutput output = AudioOutput.Sfx) =>
        PlaySFX(clips.ElementAtOrDefault(Rng.Cosmetic.Range(0, clips.Length)), output);

    static SimpleAudio Initiate() => new SceneObject("SimpleAudio") { SurvivesSceneLoad = true }.Spawn().Add<SimpleAudio>();

    void PlayMusicFrom(AudioClip clip, float seconds)
    {
        (musicSource.Clip, musicSource.Time) = (clip, seconds);
        musicSource.Play();
        StopLobbyMusic();
    }

    IEnumerator PlayOnce(AudioClip clip, MixerGroup? group)
    {
        // Only finished sources are queued, so reuse cannot cut a sound off; overlapping effects
        // make the pool grow.
        if (!sources.TryDequeue(out AudioSource? source)) source = Owner.Add<AudioSource>();
        (source.Enabled, source.Clip, source.Group) = (true, clip, group);
        source.Play();
        while (source.IsPlaying) yield return null;
        (source.Clip, source.Enabled) = (null, false);
        sources.Enqueue(source);
    }
}
