namespace Turretry.Engine;

/// <summary>Fills a buffer with interleaved stereo samples. May be called on any thread.</summary>
public delegate void AudioFeed(Span<float> samples);

/// <summary>A speaker that takes stereo at <see cref="AudioSystem.SampleRate"/>.</summary>
public interface IAudioDevice
{
    /// <summary>Sample frames that the device asks for at a time.</summary>
    int BufferLength { get; }

    void Connect(AudioFeed feed);
}

public sealed partial class Platform
{
    /// <summary>With none, sounds keep their timing but nothing is synthesised or mixed.</summary>
    public IAudioDevice? Speaker { get; init; }
}
