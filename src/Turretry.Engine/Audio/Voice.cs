/*
 * Plays a clip into an interleaved stereo buffer, adding to what is already there. AddTo reads
 * between frames at the current position, filters, applies the gliding gain and lets MoveOn
 * advance, wrap or stop. Restart clears the filter and gain but leaves Position alone.
 */
namespace Turretry.Engine;

/// <summary>The part of a source that the mixing thread reads.</summary>
sealed class Voice
{
    // A few milliseconds of glide keep mutes and volume steps from clicking.
    const float GainGlide = 1f / (0.004f * AudioSystem.SampleRate);

    public AudioClip? Clip;
    public MixerGroup? Group;
    public float Volume = 1f, Pitch = 1f;
    public bool Loop, IsPlaying;

    /// <summary>In sample frames.</summary>
    public double Position;

    /// <summary>
    /// Negative means not yet set: the next AddTo then starts at the target volume instead of
    /// gliding up to it.
    /// </summary>
    float gain = -1f;
    Vector2 filtered;

    public void Restart()
    {
        IsPlaying = Clip is not null;
        gain = -1f;
        filtered = default;
    }

    public void Skip(float seconds)
    {
        if (IsPlaying && Clip is { } clip) MoveOn(seconds * AudioSystem.SampleRate * Pitch, clip.Frames);
    }

    public void AddTo(Span<float> output, float listenerVolume)
    {
        if (Clip is not { Samples: { } samples } clip) return;
        float target = Volume * listenerVolume * (Group?.Gain ?? 1f);
        float follow = Group?.LowPassFollow ?? 1f;
        if (gain < 0f) gain = target;

        for (int i = 0; i < output.Length && IsPlaying; i += 2)
        {
            int index = Math.Min((int)Position, clip.Frames - 1);
            // The last frame blends into the first when looping, and otherwise into itself.
            int next = index + 1 < clip.Frames ? index + 1 : Loop ? 0 : index;
            filtered += (Vector2.Lerp(samples[index], samples[next], (float)(Position - index)) - filtered) * follow;
            gain = Maths.MoveTowards(gain, target, GainGlide);
            output[i] += filtered.X * gain;
            output[i + 1] += filtered.Y * gain;
            MoveOn(Pitch, clip.Frames);
        }
    }

    void MoveOn(double frames, int length)
    {
        Position += frames;
        if (Position < length) return;
        // With 100 frames, reaching 100.5 continues a loop at 0.5, keeping the fraction; otherwise
        // the voice rewinds and stops.
        Position = Loop ? Position % length : 0;
        IsPlaying = Loop;
    }
}
