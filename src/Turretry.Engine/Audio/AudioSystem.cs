namespace Turretry.Engine;

/// <summary>Sums the playing sources. The device pulls from its own thread, so the list of voices is under a lock.</summary>
public sealed class AudioSystem
{
    public const int SampleRate = 44100;

    const float Ceiling = 0.92f;
    const float LimiterRelease = 1f / (0.15f * SampleRate);

    readonly IAudioDevice? device;
    readonly List<Voice> voices = [];
    float limiterGain = 1f;

    internal AudioSystem(IAudioDevice? device)
    {
        this.device = device;
        device?.Connect(Mix);
    }

    public float ListenerVolume { get; set; } = 1f;
    public int BufferLength => device?.BufferLength ?? 1024;

    internal bool IsHeard => device is not null;
    internal Lock Gate { get; } = new();

    internal void Add(Voice voice)
    {
        if (!voices.Contains(voice)) voices.Add(voice);
    }

    internal void Step(float realSeconds)
    {
        lock (Gate)
        {
            if (device is null)
                foreach (Voice voice in voices) voice.Skip(realSeconds);
            voices.RemoveAll(static voice => !voice.IsPlaying);
        }
    }

    void Mix(Span<float> samples)
    {
        samples.Clear();
        lock (Gate)
        {
            foreach (Voice voice in voices) voice.AddTo(samples, ListenerVolume);
        }
        Limit(samples);
    }

    // Ducks at once and recovers slowly: however many turrets fire, nothing passes the ceiling.
    void Limit(Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i += 2)
        {
            float peak = MathF.Max(MathF.Abs(samples[i]), MathF.Abs(samples[i + 1]));
            limiterGain += (1f - limiterGain) * LimiterRelease;
            if (peak * limiterGain > Ceiling) limiterGain = Ceiling / peak;
            samples[i] *= limiterGain;
            samples[i + 1] *= limiterGain;
        }
    }
}
