/*
 * Tests the mixer without a sound card: the test class is itself the audio device, keeps the feed
 * that the engine connects, and pulls samples from it whenever it wants. No time passes for the
 * sound except through Pull.
 */
namespace Turretry.Engine.Tests;

public sealed class MixerTests : IDisposable, IAudioDevice
{
    readonly TestWorld test;
    AudioFeed feed = null!;

    public MixerTests()
    {
        MemoryContent files = new MemoryContent()
            .Add("sounds/instruments.json", """{ "tone": { "partials": [[1, 1, 9]] } }""")
            .Add("sounds/beep.json", """{ "step": 0.5, "tail": 0, "peak": 0.5, "tracks": [{ "instrument": "tone", "notes": ["A4"] }] }""");
        test = new TestWorld(clock => new Platform { Clock = clock, Content = files, Speaker = this });
    }

    int IAudioDevice.BufferLength => 512;

    void IAudioDevice.Connect(AudioFeed source) => feed = source;

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(1f, 88)]
    [InlineData(2f, 176)]
    public void A_note_sounds_at_its_frequency_times_the_pitch(float pitch, int cyclesInAFifthOfASecond)
    {
        Play().Pitch = pitch;

        float[] left = Pull(0.2f);

        // Each rise through zero is one cycle. A4 is 440 Hz, so a fifth of a second holds 88, and
        // one more or less may be cut off at the ends.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair is { First: <= 0, Second: > 0 }) - cyclesInAFifthOfASecond, -1, 1);
    }

    [Fact]
    public void Thirty_sounds_at_once_do_not_clip_and_a_muted_group_silences_them_mid_play()
    {
        var group = new MixerGroup { Name = "Sfx" };
        AudioSource[] sources = [.. Enumerable.Range(0, 30).Select(_ => Play(group))];

        Assert.InRange(Pull(0.1f).Max(MathF.Abs), 0.8f, 0.99f);
        group.Decibels = MixerGroup.Silence;
        // This short stretch is thrown away, so the change to silence need not be immediate.
        Pull(0.01f);
        Assert.Equal(0f, Pull(0.5f).Max(MathF.Abs));
        // Muted sources still have to run to their end and stop.
        Assert.DoesNotContain(sources, source => source.IsPlaying);
    }

    AudioSource Play(MixerGroup? group = null)
    {
        AudioSource source = test.Spawn(new AudioSource { Clip = AudioClip.Named("beep"), Group = group });
        AudioClip.WaitUntilAllReady();
        source.Play();
        return source;
    }

    float[] Pull(float seconds)
    {
        var stereo = new float[2 * (int)(seconds * AudioSystem.SampleRate)];
        feed(stereo);
        // Samples alternate between left and right, so the even ones are the left channel.
        return [.. stereo.Where((_, index) => index % 2 == 0)];
    }
}
