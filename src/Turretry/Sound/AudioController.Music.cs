/*
 * Runs two music sources, one for tracks and one for the looping lobby music, and the low-pass
 * filter on the mixer. PlayMusic stops the lobby music. A preview plays a track for up to
 * PreviewSeconds, after which StopPreviewMusic brings the lobby music back and runs the end
 * callback. Running fades are kept in fields so that a newer request can kill them.
 */
namespace Turretry;

public sealed partial class AudioController
{
    const float lowpass_on = 3200f, lowpass_off = 22000f;
    const float FadeSeconds = 0.5f;
    const float PreviewSeconds = 10f;

    float musicBufferDelay;
    Tween lobbyFade, lowpassFade;
    bool isLobbyFadingOut;
    AudioClip? lastPreview;
    Action? lastPreviewEnd;
    Routine? previewMusicCoroutine;

    static int bufferSize => World.Current.Audio.BufferLength;

    AudioSource musicAudioSource => field ??= Owner.Add(new AudioSource { Group = musicMixerGroup });
    AudioSource lobbyMusicAudioSource => field ??= Owner.Add(new AudioSource { Group = musicMixerGroup, Loop = true });

    public void PlayLobbyMusic(bool isFadeIn = false)
    {
        // Music that is on its way out does not count as playing, or the lobby would be left silent.
        if (lobbyMusicAudioSource.IsPlaying && !isLobbyFadingOut) return;
        // Kills a running fade-out, which would otherwise go on lowering the music started here,
        // and clears isLobbyFadingOut.
        StopLobbyMusic();
        lobbyMusicAudioSource.Clip = setting.defaultClip;
        // Starts within the first 80% of the clip: a 100 second clip begins somewhere between 0
        // and 80.
        lobbyMusicAudioSource.Time = Rng.Cosmetic.Range(0f, 0.8f * setting.defaultClip.Length);
        // A finished fade-out leaves volume and pitch at 0, so both must be restored before
        // playing.
        SetLobbyLevel(1f);
        if (isFadeIn) FadeLobby(0f, 1f);
        lobbyMusicAudioSource.Play();
    }

    public void StopLobbyMusic(bool isFadeOut = false)
    {
        lobbyFade.Kill();
        isLobbyFadingOut = isFadeOut;
        // The fade only lowers the level; the second call, without a fade, stops the source and
        // clears the flag.
        if (isFadeOut) FadeLobby(1f, 0f).OnComplete(() => StopLobbyMusic());
        else lobbyMusicAudioSource.Stop();
    }

    public void PlayMusic(AudioClip clip)
    {
        musicAudioSource.Clip = clip;
        musicAudioSource.Play();
        // Lasts one audio buffer: 1024 samples at 48000 a second would give about 0.021 seconds.
        // The cast keeps the fraction.
        musicBufferDelay = (float)bufferSize / AudioSystem.SampleRate;
        StopLobbyMusic();
    }

    public void StopMusic() => musicAudioSource.Stop();

    public void PauseMusic() => musicAudioSource.Pause();

    public void ResumeMusic() => musicAudioSource.Resume();

    public bool IsMusicPlaying() => musicAudioSource.IsPlaying;

    public void SetMusicProgress(float time) => musicAudioSource.Time = time;

    /// <summary>
    /// Subtracts half a buffer from the source's position, so the result can be slightly below 0
    /// just after a start.
    /// </summary>
    public float GetMusicPlayTime() => musicAudioSource.Clip is null ? 0f : musicAudioSource.Time - musicBufferDelay / 2f;

    /// <summary>Asking for the clip that is being previewed ends its preview.</summary>
    public void PreviewMusic(AudioClip clip, float startTime, Action? OnPreviewStart = null, Action? OnPreviewEnd = null)
    {
        if (previewMusicCoroutine is { IsRunning: true })
        {
            // Compared before StopPreviewMusic, which sets lastPreview to null.
            bool sameClip = clip == lastPreview;
            StopPreviewMusic();
            if (sameClip) return;
        }

        (lastPreview, lastPreviewEnd) = (clip, OnPreviewEnd);
        PlayMusic(clip);
        SetMusicProgress(startTime);
        OnPreviewStart?.Invoke();
        previewMusicCoroutine = StartRoutine(EndPreviewInTime());
    }

    public void StopPreviewMusic()
    {
        previewMusicCoroutine?.Stop();
        StopMusic();
        PlayLobbyMusic();
        // Copied and cleared before it runs, so a callback that starts another preview does not
        // have its new state wiped.
        Action? ended = lastPreviewEnd;
        (lastPreview, lastPreviewEnd) = (null, null);
        ended?.Invoke();
    }

    public void TweenLowpass(bool isLowPass)
    {
        float present = setting.mixer.GetParameter("LowPass") ?? lowpass_off;
        lowpassFade.Kill();
        // Opening the filter is immediate, while closing it slides from the present value to 3200
        // over half a second.
        if (!isLowPass) SetLowpass(lowpass_off);
        else if (present != lowpass_on) lowpassFade = Tween.Value(present, lowpass_on, FadeSeconds, SetLowpass).SetEase(Ease.OutSine);
    }

    IEnumerator EndPreviewInTime()
    {
        for (float played = 0f; played < PreviewSeconds; played += GlobalTimer.deltaTime)
        {
            // Once a game is running, ends without StopPreviewMusic, which would stop the music
            // and start the lobby's.
            if (ApplicationController.Instance.isInGame) yield break;
            yield return null;
        }
        StopPreviewMusic();
    }

    Tween FadeLobby(float from, float to) =>
        lobbyFade = Tween.Value(from, to, FadeSeconds, SetLobbyLevel).From(from).SetEase(Ease.OutSine);

    /// <summary>
    /// Volume and pitch share one level, so a fade bends the pitch along with the loudness.
    /// </summary>
    void SetLobbyLevel(float level) => lobbyMusicAudioSource.Volume = lobbyMusicAudioSource.Pitch = level;

    void SetLowpass(float hertz) => setting.mixer.SetParameter("LowPass", hertz);
}
