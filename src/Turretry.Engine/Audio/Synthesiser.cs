/*
 * Mixes the notes of a recipe's tracks into one stereo buffer, adds reverb if there is a room, and
 * scales the result to the recipe's peak. AddTrack turns steps into start frames and lengths, and
 * pans the mono waves that Play computes for single notes. The buffer may run past recipe.Frames
 * to hold tails, so folding, fading and scaling come after the mixing, in that order.
 */
namespace Turretry.Engine;

/// <summary>Turns a recipe into stereo samples.</summary>
static class Synthesiser
{
    const int Rate = AudioSystem.SampleRate;

    public static Vector2[] Render(SoundRecipe recipe, IReadOnlyDictionary<string, Instrument> instruments)
    {
        var samples = new Vector2[recipe.RenderedFrames];
        foreach (SoundTrack track in recipe.Tracks) AddTrack(samples, track, instruments[track.Instrument], recipe.Step);
        if (recipe.Room > 0f) Reverb.Apply(samples, recipe.Room);

        int frames = recipe.Frames;
        // Sound past the end is added back at the start, so a loop carries its own tail: with 1000
        // frames, sample 1003 lands on 3.
        for (int i = frames; i < samples.Length; i++) samples[i % frames] += samples[i];
        int fade = recipe.Loop ? 0 : Math.Min(frames / 4, Rate / 20);
        for (int i = 0; i < fade; i++) samples[frames - 1 - i] *= (float)i / fade;

        float peak = samples.Take(frames).Max(sample => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)));
        float gain = peak > 0f ? recipe.Peak / peak : 0f;
        for (int i = 0; i < frames; i++) samples[i] *= gain;
        return samples;
    }

    /// <summary>The share by which a one-pole low-pass of this frequency follows its input each sample.</summary>
    public static float Follow(float hertz) => 1f - MathF.Exp(-MathF.Tau * hertz / Rate);

    static void AddTrack(Vector2[] samples, SoundTrack track, Instrument instrument, float step)
    {
        Dictionary<(string, int), float[]> played = [];
        // Before the track's gain, a pan of 0 gives (1, 1) and a pan of 0.5 gives (0.5, 1).
        Vector2 sides = track.Gain * new Vector2(MathF.Min(1f, 1f - track.Pan), MathF.Min(1f, 1f + track.Pan));
        string[] steps = track.Steps();
        for (int at = 0; at < steps.Length; at++)
        {
            if (steps[at] is "." or "-") continue;
            // Each "-" lengthens the note before it: in "A", "-", "-", "." the A is held for 3
            // steps.
            int held = 1 + steps.Skip(at + 1).TakeWhile(next => next == "-").Count();
            int start = (int)(at * step * Rate);
            foreach (string note in steps[at].Split('+'))
            {
                if (!played.TryGetValue((note, held), out float[]? wave))
                    played[(note, held)] = wave = Play(instrument, SoundTrack.Frequency(note)!.Value, held * step);
                for (int i = 0; i < wave.Length && start + i < samples.Length; i++) samples[start + i] += sides * wave[i];
            }
        }
    }

    static float[] Play(Instrument instrument, float frequency, float seconds)
    {
        var wave = new float[(int)((seconds + instrument.Release) * Rate)];
        var random = new RandomSource((long)frequency);
        double phase = 0;
        float once = 0f, twice = 0f, rumble = 0f;
        for (int i = 0; i < wave.Length; i++)
        {
            float t = (float)i / Rate;
            float semitones = instrument.Slide.X * MathF.Exp(-t / instrument.Slide.Y)
                + instrument.Vibrato.X * MathF.Sin(MathF.Tau * instrument.Vibrato.Y * t);
            float bend = MathF.Pow(2f, semitones / 12f);
            // The phase is summed sample by sample, because one computed from t alone would jump
            // as the bend changes.
            phase += Math.Tau * frequency * bend / Rate;

            float value = 0f;
            foreach (Vector3 partial in instrument.Partials)
                if (frequency * bend * partial.X < Rate / 3f) value += partial.Y * MathF.Exp(-t / partial.Z) * (float)Math.Sin(phase * partial.X);

            if (instrument.Noise.X > 0f)
            {
                // Two low-passes in a row cut what lies above Band.Y, and subtracting a third
                // removes what lies below Band.X.
                float high = Follow(instrument.Band.Y * bend);
                once += (random.Range(-1f, 1f) - once) * high;
                twice += (once - twice) * high;
                rumble += (twice - rumble) * Follow(instrument.Band.X * bend);
                value += (twice - rumble) * instrument.Noise.X * MathF.Exp(-t / instrument.Noise.Y);
            }

            // Stays 1 while the note is held, then falls to 0 over the release. Squared below, it
            // is 0.25 halfway.
            float ringing = 1f - Maths.Clamp01((t - seconds) / instrument.Release);
            wave[i] = value * Ease.InOutSine.Evaluate(t / instrument.Attack) * ringing * ringing;
        }
        return wave;
    }
}
