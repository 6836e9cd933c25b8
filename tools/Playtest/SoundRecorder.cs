/*
 * Pulls sound from the connected feed only when Record is called, and joins the recordings end to
 * end until Clear, for Peak to measure and SaveWave to write out.
 */
using System.Runtime.InteropServices;

namespace Turretry.Playtest;

/// <summary>A speaker that keeps what it is asked to pull.</summary>
public sealed class SoundRecorder : IAudioDevice
{
    readonly List<float> samples = [];
    AudioFeed? feed;

    public int BufferLength => 1024;

    /// <summary>Interleaved stereo.</summary>
    public IReadOnlyList<float> Samples => samples;

    public float Peak => samples.Count == 0 ? 0f : samples.Max(MathF.Abs);

    public void Connect(AudioFeed source) => feed = source;

    public void Clear() => samples.Clear();

    public void Record(float seconds)
    {
        AudioClip.WaitUntilAllReady();
        var block = new float[2 * Maths.RoundToInt(seconds * AudioSystem.SampleRate)];
        // Without a feed the block stays zeroed and adds silence of the same length.
        feed?.Invoke(block);
        samples.AddRange(block);
    }

    public void SaveWave(string path)
    {
        // Shorts, because BinaryWriter picks the width by type and these header fields take two
        // bytes.
        const short FloatFormat = 3, Channels = 2, FrameBytes = 8, Bits = 32;
        ReadOnlySpan<byte> data = MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(samples));
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts what follows this field: 36 header bytes, then the samples.
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(FloatFormat);
        file.Write(Channels);
        file.Write(AudioSystem.SampleRate);
        file.Write(AudioSystem.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
