/*
 * Runs the built program as a separate process and judges it by its exit code, its error output
 * and the files it leaves behind. Start launches a copy on this test's own temporary data folder
 * and remembers it, and Finish waits for it to end before reading the results. Tests that need a
 * window start a VirtualDisplay first and steer the game through xdotool. Dispose ends whatever
 * copies are left and then deletes the folder.
 */
using System.Diagnostics;

namespace Turretry.Desktop.Tests;

/// <summary>Starts the built executable.</summary>
public sealed class StartTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("turretry-");
    readonly List<Process> started = [];

    public void Dispose()
    {
        // All copies are killed and waited for before the folder goes, since a live one could
        // still be writing there.
        foreach (Process game in started) game.Kill();
        foreach (Process game in started) game.WaitForExit();
        data.Delete(recursive: true);
    }

    [LinuxFact]
    public void With_no_display_it_says_so_in_one_line()
    {
        (int code, string errors) = Finish(Start(display: null));

        Assert.Equal(1, code);
        Assert.Contains("needs a display", Assert.Single(errors.Trim().Split('\n')));
    }

    [LinuxFact]
    public void With_no_gl_and_no_sound_it_plays_refuses_a_second_copy_and_ends_cleanly()
    {
        using var display = new VirtualDisplay();
        string noCards = Path.Combine(data.FullName, "no-sound-cards.conf");
        File.WriteAllText(noCards, "");
        Process game = Start(display.Name,
            ("SDL_OPENGL_LIBRARY", "none"), ("SDL_EGL_LIBRARY", "none"), ("SDL_VULKAN_LIBRARY", "none"),
            ("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CONFIG_PATH", noCards));
        // The command waits until the game's window is visible, so the first copy is up before the
        // second one starts.
        display.Do("mousemove --window %1 200 200");

        (int secondCode, string secondErrors) = Finish(Start(display.Name));
        // A plain kill sends SIGTERM, which the game can answer by closing down and returning 0;
        // Process.Kill would give it no chance to.
        Process.Start("sh", ["-c", $"kill {game.Id}"]).WaitForExit();

        Assert.Equal(1, secondCode);
        Assert.Contains("already running", secondErrors);
        Assert.Equal((0, ""), Finish(game));
        string log = File.ReadAllText(Path.Combine(data.FullName, "game.log"));
        Assert.Contains("software renderer", log);
        Assert.Contains("without sound", log);
    }

    [LinuxFact]
    public void A_first_level_is_won_and_paid_with_the_mouse_in_the_real_window()
    {
        using var display = new VirtualDisplay();
        Process game = Start(display.Name);
        // At 360 by 640 the window is a third of the 1080 by 1920 canvas, so the click positions
        // below hold only for this size.
        display.Do("windowmove %1 0 0 windowsize --sync %1 360 640");

        // First the battle button; then the place of OK, where a click also starts the fight.
        ClickUntil(180, 522, "level_start");
        ClickUntil(180, 584, "GameResult");
        Process.Start("sh", ["-c", $"kill {game.Id}"]).WaitForExit();
        Assert.Equal((0, ""), Finish(game));

        // The game is opened again on the same folder, so the level and coins checked here are
        // those that the ended process had saved.
        using var saved = GameDriver.Start(
            new GameOptions { DataDir = data.FullName, StartTime = TimeProvider.System.GetUtcNow() });
        saved.WaitForPage("Menu");
        Assert.Equal(2, saved.Level);
        Assert.True(saved.Coins > 100);

        void ClickUntil(int x, int y, string reported)
        {
            string events = Path.Combine(data.FullName, "analytics.jsonl");
            // The events file may not exist until the game reports something, and a click may come
            // too early to count, so the click is repeated until the name turns up.
            for (var waited = Stopwatch.StartNew(); !File.Exists(events) || !File.ReadAllText(events).Contains(reported);)
            {
                Assert.True(waited.Elapsed < 2 * VirtualDisplay.Patience, $"The game never reported {reported}.");
                display.Do($"mousemove --window %1 {x} {y} click 1 sleep 0.4");
            }
        }
    }

    Process Start(string? display, params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(AppInfo).Assembly.Location, "--data-dir", data.FullName]);
        start.RedirectStandardError = true;
        foreach (string name in (string[])["WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER"])
            start.Environment.Remove(name);
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        // These come last so that a test can override the defaults above, as the sound test does
        // with SDL_AUDIO_DRIVER.
        foreach ((string name, string value) in variables) start.Environment[name] = value;
        started.Add(Process.Start(start)!);
        return started[^1];
    }

    static (int Code, string Errors) Finish(Process game)
    {
        // The exit code can be read only once the process has ended.
        Assert.True(game.WaitForExit(VirtualDisplay.Patience), "The game did not end.");
        return (game.ExitCode, game.StandardError.ReadToEnd());
    }
}
