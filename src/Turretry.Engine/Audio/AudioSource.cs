/*
 * Controls a single voice that the audio system mixes. Changes to position and playing state are
 * made under audio.Gate, which the mixing also holds, so the device's thread sees them whole. Stop
 * and Pause only clear the playing flag; the audio system's Step later drops the voice from its
 * list.
 */
namespace Turretry.Engine;

/// <summary>Plays one clip at a time, in real time. Disabling it stops it.</summary>
public sealed class AudioSource : Component
{
    readonly Voice voice = new();
    readonly AudioSystem audio = World.Current.Audio;
    /// <summary>
    /// Tells a pause from a stop, so that Resume does nothing after Stop.
    /// </summary>
    bool isPaused;

    public MixerGroup? Group { get => voice.Group; set => voice.Group = value; }
    public float Volume { get => voice.Volume; set => voice.Volume = Maths.Clamp01(value); }
    public float Pitch { get => voice.Pitch; set => voice.Pitch = MathF.Max(0f, value); }
    public bool Loop { get => voice.Loop; set => voice.Loop = value; }
    public bool IsPlaying => voice.IsPlaying;

    /// <summary>Setting a clip stops what was playing.</summary>
    public AudioClip? Clip
    {
        get => voice.Clip;
        set
        {
            Stop();
            voice.Clip = value;
        }
    }

    public int TimeSamples => (int)voice.Position;

    /// <summary>Seconds into the clip. Set before <see cref="Play"/>, it is where playing begins.</summary>
    public float Time
    {
        get => (float)(voice.Position / AudioSystem.SampleRate);
        set
        {
            // Limited to the clip's last frame: 2 seconds into 44100 frames gives 44099. Without a
            // clip the position is 0.
            lock (audio.Gate) voice.Position = Math.Clamp((double)value * AudioSystem.SampleRate, 0, (Clip?.Frames ?? 1) - 1);
        }
    }

    public void Play()
    {
        lock (audio.Gate)
        {
            // Only a voice already playing rewinds; a paused one, or one whose Time was set,
            // starts from where it stands.
            if (voice.IsPlaying) voice.Position = 0;
            isPaused = false;
            voice.Restart();
            audio.Add(voice);
        }
    }

    public void Stop()
    {
        lock (audio.Gate) (voice.IsPlaying, voice.Position, isPaused) = (false, 0, false);
    }

    public void Pause()
    {
        // A second Pause finds the voice silent, so the earlier flag is kept.
        lock (audio.Gate) (isPaused, voice.IsPlaying) = (isPaused || voice.IsPlaying, false);
    }

    public void Resume()
    {
        if (isPaused) Play();
    }

    protected internal override void OnDisable() => Stop();
}
