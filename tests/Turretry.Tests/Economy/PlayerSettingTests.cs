/*
 * Checks that player choices are saved and applied again after a restart, and at which level auto
 * play appears and opens, using the PlayerSetting of a fresh RulesWorld.
 */
namespace Turretry.Tests;

public sealed class PlayerSettingTests
{
    static PlayerSetting Setting => PlayerSetting.Instance;

    [Fact]
    public void Choices_survive_a_restart_and_silence_the_mixer_again()
    {
        using var game = new RulesWorld(scene: () => [new SceneObject("Audio").With(new AudioController())]);
        Setting.SwitchMusicState();
        Setting.SetIsProtectEye(true);
        Assert.True(Setting.SwitchVibration());

        game.Restart();

        Assert.Equal((false, true, true, false, true),
            (Setting.isMusicOn, Setting.isSfxOn, Setting.isProtectEye, Setting.isShakeCamera, Setting.isVibration));
        // The mixer is read after one step, which gives the new AudioController a frame to apply
        // the saved choice.
        game.Step();
        Assert.Equal(MixerGroup.Silence, AudioController.instance.GetAudioMixer().GetParameter("Music"));
    }

    [Theory]
    [InlineData(15, false, false, false)]
    [InlineData(16, false, true, false)]
    [InlineData(20, false, true, false)]
    [InlineData(21, false, true, true)]
    [InlineData(1, true, false, true)]
    public void Auto_play_is_shown_before_it_may_be_used(int level, bool buyer, bool seen, bool usable)
    {
        // Auto play shows from level 16 and works from 21; a buyer at level 1 may use it without
        // being shown it.
        using var game = new RulesWorld();
        (game.Save.LevelProgress, game.Save.IsPurchaseUser) = (level, buyer);
        Setting.TryShowRateUsPop();

        Assert.Equal((seen, usable, seen), (Setting.isAutoAvailableToSee, Setting.isAutoAvailableToUse, Setting.isRateUsPopped));
    }
}
