using Microsoft.Extensions.Time.Testing;

namespace Turretry.Playtest;

/// <summary>
/// The real game without a window: on a fake clock, played through the pointer alone. Positions are canvas units from the
/// top left, as in a screenshot. An exception that the game caught and logged is thrown from the frame in which it happened.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    readonly GameOptions options;
    readonly MemoryPreferences memory;
    readonly FakeTimeProvider clock;
    readonly BakedAtlas atlas = new();
    readonly MemoryLeaderboard leaderboard = new();
    PlayerFiles? files;
    int starts, exceptionsThrown;

    GameDriver(GameOptions options)
    {
        this.options = options;
        memory = options.Memory ?? new MemoryPreferences();
        clock = new FakeTimeProvider(options.StartTime.ToUniversalTime());
        clock.SetLocalTimeZone(options.TimeZone);
    }

    /// <summary>A new one after each <see cref="Restart"/>.</summary>
    public World World { get; private set; } = null!;

    /// <summary>Of all starts together.</summary>
    public MemoryLog Log { get; } = new();

    /// <summary>Of all starts together; with a data folder the events are in its file as well.</summary>
    public MemoryAnalytics Analytics { get; } = new();

    /// <summary>For a run that counts the exceptions in <see cref="Log"/> and goes on.</summary>
    public bool AllowExceptions { get; set; }

    public DateTimeOffset Now => clock.GetLocalNow();

    /// <summary>All frames so far, of all starts; jumps of the clock do not count.</summary>
    public TimeSpan Played { get; private set; }

    /// <summary>Starts the game and runs its first frame.</summary>
    public static GameDriver Start(GameOptions? options = null)
    {
        var driver = new GameDriver(options ?? new GameOptions());
        try
        {
            if (driver.options.PrepareSave is { } prepare)
            {
                driver.Open();
                prepare();
                driver.Close();
            }
            return driver.Launch();
        }
        catch
        {
            driver.Close();
            throw;
        }
    }

    /// <summary>Quits, lets the time pass, and starts again on what was saved.</summary>
    public GameDriver Restart(TimeSpan away = default)
    {
        Close();
        ThrowWhatWasLogged();
        return JumpClock(away).Launch();
    }

    /// <summary>Sets the device's clock forward or back between two frames.</summary>
    public GameDriver JumpClock(TimeSpan by)
    {
        clock.AdjustTime(clock.GetUtcNow() + by);
        return this;
    }

    public GameDriver Step(int frames = 1)
    {
        TimeSpan frame = TimeSpan.FromSeconds(options.FrameSeconds);
        for (int i = 0; i < frames; i++)
        {
            clock.Advance(frame);
            Played += frame;
            World.Step(options.FrameSeconds);
            ThrowWhatWasLogged();
        }
        return this;
    }

    public void Dispose()
    {
        Close();
        atlas.Dispose();
        ThrowWhatWasLogged();
    }

    GameDriver Launch()
    {
        Open();
        options.Entry(World);
        starts++;
        return Step();
    }

    void Open()
    {
        files = options.DataDir is { } path ? PlayerFiles.Open(path, clock) : null;
        World = new World(new Platform
        {
            Clock = clock,
            // A restart must not deal the same draws again.
            Seed = options.Seed + ((long)starts << 32),
            Log = files is null ? Log : new BothLogs(Log, files.Log),
            Content = GameAssets.Bundled.Content,
            Fonts = GameAssets.Bundled.Fonts,
            Atlas = options.Window?.Atlas ?? atlas,
            Graphics = options.Window?.Renderer ?? (IGraphics)new WindowlessGraphics(),
            Preferences = new WatchedStorage(files?.Preferences ?? (IPreferenceStorage)memory, options.OnCommit),
            Leaderboard = files?.Leaderboard ?? (ILeaderboardStorage)leaderboard,
            Analytics = files is null ? Analytics : new BothAnalytics(Analytics, files.Analytics),
            Speaker = options.Speaker,
            AppVersion = AppInfo.Version,
        })
        { DrawsEveryFrame = false };
    }

    /// <summary>When the store in that folder was last written, by the real game or a driven one. Null without a store.</summary>
    public static DateTimeOffset? SavedAt(string dataDir)
    {
        string store = Path.Combine(dataDir, FilePreferences.FileName);
        return File.Exists(store) ? new DateTimeOffset(File.GetLastWriteTimeUtc(store)) : null;
    }

    void Close()
    {
        World?.Dispose();
        files?.Dispose();
        // Dated on this clock, as the real game's files are on the real one.
        if (files?.Folder.PathOf(FilePreferences.FileName) is { } store && File.Exists(store))
            File.SetLastWriteTimeUtc(store, clock.GetUtcNow().UtcDateTime);
        files = null;
    }

    void ThrowWhatWasLogged()
    {
        if (Log.Exceptions.Count == exceptionsThrown) return;
        List<Exception> fresh = Log.Exceptions[exceptionsThrown..];
        exceptionsThrown = Log.Exceptions.Count;
        if (!AllowExceptions) throw new AggregateException($"The game failed after {Played.TotalSeconds:0.00} s.", fresh);
    }

    sealed class BothLogs(ILogSink first, ILogSink second) : ILogSink
    {
        public void Write(LogEntry entry)
        {
            first.Write(entry);
            second.Write(entry);
        }
    }

    sealed class BothAnalytics(IAnalyticsService first, IAnalyticsService second) : IAnalyticsService
    {
        public void LogEvent(string name, IReadOnlyList<EventParameter> parameters)
        {
            first.LogEvent(name, parameters);
            second.LogEvent(name, parameters);
        }
    }
}
