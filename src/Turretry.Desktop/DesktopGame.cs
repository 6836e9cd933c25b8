using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Turretry.Desktop;

/// <summary>The game in its window, from the start of the process to its exit code.</summary>
public static class DesktopGame
{
    const int MostUnseenFrames = 5;

    static readonly Sprite icon = Sprite.Named("icons/NavHome");

    public static int Run(string? dataFolder)
    {
        SystemAllocator.KeepBigBlocksApart();
        GameAssets assets = GameAssets.Bundled;
        assets.ReadArtAhead();
        try
        {
            using var files = PlayerFiles.Open(dataFolder, TimeProvider.System);
            AppDomain.CurrentDomain.UnhandledException +=
                (_, crash) => ReportCrash((Exception)crash.ExceptionObject, files, Console.Error);
            return RunLogged(files, Console.Error, () => Play(assets, files));
        }
        catch (StartRefusedException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }

    /// <summary>Plays, and tells the player in <paramref name="player"/> how it ended: 0 played, 1 refused, 2 crashed.</summary>
    public static int RunLogged(PlayerFiles files, TextWriter player, Action play)
    {
        try
        {
            play();
            if (files.Preferences.Failure is { } failure) player.WriteLine(failure);
            return 0;
        }
        catch (Exception refusal) when (refusal is StartRefusedException or ContentException)
        {
            files.Log.Write(new LogEntry(LogLevel.Error, refusal.Message));
            player.WriteLine(refusal.Message);
            return 1;
        }
        catch (Exception crash)
        {
            ReportCrash(crash, files, player);
            return 2;
        }
    }

    static void Play(GameAssets assets, PlayerFiles files)
    {
        Task contentCheck = Task.Run(assets.Check);
        using var window = new GameWindow();
        using var interrupt = CloseOn(PosixSignal.SIGINT, window);
        using var termination = CloseOn(PosixSignal.SIGTERM, window);
        using SdlSpeaker? speaker = SdlSpeaker.Open(files.Log);

        // The game starts while its content is checked, and saves nothing until the check has passed.
        var preferences = new HeldPreferences(files.Preferences);
        using var world = new World(new Platform
        {
            Clock = TimeProvider.System,
            Seed = Random.Shared.NextInt64(),
            AppVersion = AppInfo.Version,
#if DEBUG
            LogsDiagnostics = true,
#endif
            Content = assets.Content,
            Fonts = assets.Fonts,
            Atlas = window.Atlas,
            Graphics = window.Renderer,
            Speaker = speaker,
            Log = files.Log,
            Preferences = preferences,
            Leaderboard = files.Leaderboard,
            Analytics = files.Analytics,
            Browser = new SystemBrowser(assets.Folder),
            Cache = new DiskCacheFolder(files.Folder.PathOf("cache")),
        });

        try
        {
            TurretryGame.Start(world);
            world.DrawList.ReserveUsualRoom();

            // A window that opened on the bare background would only flash it.
            for (int i = 0; i < MostUnseenFrames && !TurretryGame.ShowsLobby(world); i++) world.Step(0f);
        }
        catch when (!contentCheck.IsCompletedSuccessfully)
        {
            // Broken content tells more than what it broke.
            contentCheck.GetAwaiter().GetResult();
            throw;
        }
        contentCheck.GetAwaiter().GetResult();
        preferences.Release();
        window.Show(icon);
        window.Renderer.Present(world.DrawList);
        string graphics = window.Renderer.Graphics is "" ? "" : $" ({window.Renderer.Graphics})";
        Log.Info($"{AppInfo.Name} {AppInfo.Version} is showing {SinceStart():0.000} s after it started, " +
            $"drawn by the {window.Renderer.Name} renderer{graphics}.");

        var pacer = new FramePacer();
        bool lobbyShown = false;
        while (!window.IsClosing)
        {
            if (!lobbyShown && TurretryGame.ShowsLobby(world))
            {
                lobbyShown = true;
                Log.Info($"The lobby has shown {SinceStart():0.000} s after the start.");
            }

            float seconds = pacer.NextFrame(world.TargetFrameRate);
            bool wasMinimised = window.IsMinimised;
            window.ReadEvents(world);
            window.Notice = files.Preferences.Failure;
            if (window.IsMinimised != wasMinimised) speaker?.SetPaused(window.IsMinimised);

            // The frame in which the window is minimised still runs, to commit what the game saves on pausing.
            if (window.IsMinimised && wasMinimised) continue;
            world.Step(seconds);
            window.Renderer.Present(world.DrawList);
        }
    }

    static double SinceStart()
    {
        using var process = Process.GetCurrentProcess();
        return (DateTime.Now - process.StartTime).TotalSeconds;
    }

    // Ending by way of the loop lets the game save.
    static PosixSignalRegistration CloseOn(PosixSignal signal, GameWindow window) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = !window.IsClosing;
            window.Close();
        });

    static void ReportCrash(Exception crash, PlayerFiles files, TextWriter player)
    {
        files.Log.Write(new LogEntry(LogLevel.Error, "The game crashed.", crash));
        player.WriteLine($"{AppInfo.Name} has crashed: {crash.Message}\nThe details are in {files.LogPath}");
    }
}
