using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Turretry.Desktop;

/// <summary>The system's default playback device, which pulls the mix from its own thread.</summary>
public sealed unsafe class SdlSpeaker : IAudioDevice, IDisposable
{
    readonly float[] block = new float[1024];
    readonly SDL_AudioStream* stream;
    GCHandle self;
    AudioFeed? feed;

    SdlSpeaker()
    {
        self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = AudioSystem.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, GCHandle.ToIntPtr(self));
        int frames;
        if (stream is not null && SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &format, &frames)) BufferLength = frames;
    }

    public int BufferLength { get; } = 1024;

    /// <summary>Null when the machine has no sound, which makes a silent game.</summary>
    public static SdlSpeaker? Open(ILogSink log)
    {
        QuietenAlsa();
        SdlSpeaker? speaker = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? new SdlSpeaker() : null;
        if (speaker is not null && speaker.stream is not null) return speaker;
        log.Write(new LogEntry(LogLevel.Warning, $"Playing without sound: {SDL_GetError()}"));
        speaker?.Dispose();
        return null;
    }

    public void Connect(AudioFeed source)
    {
        feed = source;
        SetPaused(false);
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        if (!self.IsAllocated) return;
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        self.Free();
    }

    // Without a sound card, Linux's sound library prints lines of its own to the terminal. The log says it in one.
    static void QuietenAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler)) return;
        _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(
            &IgnoreAlsaError);
    }

    // The library passes more arguments after these, for the format; they are left unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void IgnoreAlsaError(nint file, int line, nint function, int error, nint format) { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var speaker = (SdlSpeaker)GCHandle.FromIntPtr(handle).Target!;
        for (int left = (bytesWanted + 7) / 8 * 2; left > 0; left -= speaker.block.Length)
        {
            Span<float> samples = speaker.block.AsSpan(0, Math.Min(left, speaker.block.Length));
            speaker.feed?.Invoke(samples);
            fixed (float* data = samples) SDL_PutAudioStreamData(stream, (nint)data, samples.Length * sizeof(float));
        }
    }
}
