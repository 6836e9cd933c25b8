namespace Turretry.Desktop;

/// <summary>All that the game keeps on disk, held for one running copy. Dispose the world first: it commits as it ends.</summary>
public sealed class PlayerFiles : IDisposable
{
    readonly IDisposable hold;
    readonly RollingFile logFile;
    readonly RollingFile eventFile;

    PlayerFiles(DataFolder folder, TimeProvider clock)
    {
        Folder = folder;
        hold = folder.Hold();
        logFile = new RollingFile(folder.PathOf("game.log"));
        Log = new FileLog(logFile, clock);
        try
        {
            Preferences = new FilePreferences(folder, Log, clock);
        }
        catch (StartRefusedException refusal)
        {
            Log.Write(new LogEntry(LogLevel.Error, refusal.Message));
            logFile.Dispose();
            hold.Dispose();
            throw;
        }

        eventFile = new RollingFile(folder.PathOf("analytics.jsonl"));
        Analytics = new FileAnalytics(eventFile, clock);
        Leaderboard = new FileLeaderboard(folder, Log);
    }

    public DataFolder Folder { get; }
    public ILogSink Log { get; }
    public string LogPath => logFile.CurrentPath;
    public FilePreferences Preferences { get; }
    public IAnalyticsService Analytics { get; }
    public FileLeaderboard Leaderboard { get; }

    /// <param name="path">Null for the system's per-user data folder.</param>
    /// <exception cref="StartRefusedException">Another copy holds the folder, or its store must not be touched.</exception>
    public static PlayerFiles Open(string? path, TimeProvider clock) =>
        new(new DataFolder(path ?? DataFolder.DefaultPath), clock);

    public void Dispose()
    {
        Preferences.Dispose();
        Leaderboard.Dispose();
        eventFile.Dispose();
        logFile.Dispose();
        hold.Dispose();
    }
}
