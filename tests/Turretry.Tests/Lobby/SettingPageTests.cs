/*
 * Flips the switches of the settings page in a running game and compares two things after each
 * press: the stored setting and the toggle on screen. Both are written as four digits in the order
 * sound, music, shake, vibration, so one string shows that a press changed its own switch and left
 * the rest alone. A restart then shows what was kept.
 */
namespace Turretry.Tests;

public class SettingPageTests
{
    static PlayerSetting Setting => PlayerSetting.Instance;

    [Fact]
    public void Each_switch_flips_its_own_setting_and_is_kept()
    {
        using GameDriver game = GameDriver.InLobby(1).Tap("Settings");
        (string Row, string After)[] presses =
            [("Sound", "0110"), ("Music", "0010"), ("ScreenShake", "0000"), ("Vibration", "0001")];
        // The presses build on each other from a starting state of 1110: Sound gives 0110, Music
        // 0010, ScreenShake 0000, and Vibration, off at first, 0001.
        foreach ((string row, string after) in presses)
        {
            game.Tap(row).Step();
            Assert.Equal(after, Bits(Setting.isSfxOn, Setting.isMusicOn, Setting.isShakeCamera, Setting.isVibration));
            Assert.Equal(after, Switches(game));
        }

        game.Tap("Ok").WaitUntilGone("SettingPage").Restart().ReachMenu().Tap("Settings").WaitForPage("SettingPage");
        Assert.Equal("0001", Switches(game));
        game.Tap("Close").WaitUntilGone("SettingPage");
    }

    [Fact]
    public void It_names_the_version_and_opens_the_privacy_page()
    {
        using GameDriver game = GameDriver.InLobby(1).Tap("Settings").Tap("PrivacyPolicy").Step();

        Assert.Contains($"Version {game.World.Platform.AppVersion}", game.Texts);
        // Comparing the whole list also fails if one tap opens the page twice.
        Assert.Equal([PrivacyPage.BundledPath], ((MemoryBrowser)game.World.Platform.Browser).Opened);
    }

    static string Switches(GameDriver game)
    {
        UI_SettingPage page = game.Find<UI_SettingPage>();
        // The order must match the arguments given to Bits in the first test, or right settings
        // would compare as wrong.
        UI_ToggleButton[] toggles = [page.sfxToggle, page.musicToggle, page.screenShakeToggle, page.vibrationToggle];
        return Bits([.. toggles.Select(toggle => toggle.view_on.IsActive)]);
    }

    static string Bits(params bool[] flags) => string.Concat(flags.Select(flag => flag ? '1' : '0'));
}
