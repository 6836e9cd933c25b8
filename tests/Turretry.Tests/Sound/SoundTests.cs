/*
 * Listens to the real output of a running game through a recorder that stands in for the speaker.
 * Two tests examine recorded samples, for the loop of the lobby music and the loudness of a fight;
 * the other two look at the state of the audio sources. Whatever was recorded earlier must be
 * cleared before a measurement.
 */
namespace Turretry.Tests;

public sealed class SoundTests : IDisposable
{
    readonly SoundRecorder speaker = new();
    readonly GameDriver game;

    public SoundTests() => game = GameDriver.StartAt(60, new GameOptions { Speaker = speaker }).Wait(1f);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_lobby_music_comes_round_again_without_a_gap_or_a_click()
    {
        AudioSource music = game.All<AudioSource>().Single(source => source.Loop);
        speaker.Record(3f);
        speaker.Clear();
        // One second before the end puts the loop point in the middle of the two seconds recorded
        // next.
        music.Time = music.Clip!.Length - 1f;

        speaker.Record(2f);

        // Samples alternate between left and right, so the even indexes are the left channel and
        // the loop point falls at index SampleRate.
        float[] left = [.. speaker.Samples.Where((_, index) => index % 2 == 0)];
        const int Seam = AudioSystem.SampleRate;
        Assert.True(music.Clip.Length >= 30f);
        Assert.InRange(Enumerable.Range(Seam - 4, 8).Max(i => MathF.Abs(left[i] - left[i - 1])), 0f, 0.01f);
        // Each tenth of a second must hold some sound; the last chunk is skipped because it may be
        // cut short.
        Assert.All(left.Chunk(Seam / 10).SkipLast(1), tenth => Assert.True(tenth.Max() > 0.005f));
    }

    [Fact]
    public void A_fight_is_heard_and_never_clips_and_the_settings_silence_it()
    {
        game.StartFight();
        Listen(8f);
        Assert.InRange(speaker.Peak, 0.15f, 0.99f);

        PlayerSetting.Instance.SetSfxState(false);
        Listen(0.1f);
        AudioController.instance.PlayBossDieSFX();
        Listen(0.5f);
        Assert.Equal(0f, speaker.Peak);
    }

    [Fact]
    public void Shots_in_one_frame_make_one_sound_and_do_not_hold_back_a_hit()
    {
        int before = Playing();

        for (int i = 0; i < 15; i++) AudioController.instance.PlayShootSFX();
        AudioController.instance.PlayEnemyOnhitSFX();

        // Fifteen shots add one source and the hit adds the other.
        Assert.Equal(before + 2, Playing());
    }

    [Fact]
    public void Music_asked_for_while_it_fades_out_plays_on()
    {
        AudioController.instance.StopLobbyMusic(isFadeOut: true);
        game.Wait(0.2f);
        AudioController.instance.PlayLobbyMusic(isFadeIn: true);
        game.Wait(1f);

        Assert.Contains(game.All<AudioSource>(), source => source is { Loop: true, IsPlaying: true, Volume: 1f, Pitch: 1f });
    }

    int Playing() => game.All<AudioSource>().Count(source => source.IsPlaying);

    /// <summary>
    /// Game and recorder advance by the same sixtieth of a second in turn, so sounds are captured
    /// as the game starts them.
    /// </summary>
    void Listen(float seconds)
    {
        speaker.Clear();
        for (float heard = 0f; heard < seconds; heard += 1f / 60f)
        {
            game.Step();
            speaker.Record(1f / 60f);
        }
    }
}
