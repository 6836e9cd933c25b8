using System.Runtime.InteropServices;

namespace Turretry.Desktop;

/// <summary>The game in its window, from the start of the process to its exit code.</summary>
public static class DesktopGame
{
    const int MostUnseenFrames = 5;

    static readonly Sprite icon = Sprite.Named("icons/NavHome");

    public static int Run(string? dataFolder)
    {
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
        contentCheck.GetAwaiter().GetResult();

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
            Preferences = files.Preferences,
            Leaderboard = files.Leaderboard,
            Analytics = files.Analytics,
            Browser = new SystemBrowser(assets.Folder),
            Cache = new DiskCacheFolder(files.Folder.PathOf("cache")),
        });

        TurretryGame.Start(world);
        world.DrawList.ReserveUsualRoom();

        // The first scene draws nothing, and a black window would only flash.
        for (int i = 0; i < MostUnseenFrames && world.DrawList.Batches.IsEmpty; i++) world.Step(0f);
        window.Show(icon);
        window.Renderer.Present(world.DrawList);
        Log.Info($"{AppInfo.Name} {AppInfo.Version} is showing, drawn by the {window.Renderer.Name} renderer.");

        var pacer = new FramePacer();
        while (!window.IsClosing)
        {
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
