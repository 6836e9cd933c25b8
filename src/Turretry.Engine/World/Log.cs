namespace Turretry.Engine;

/// <summary>The running world's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>An exception that was caught so that the game can go on. Tests and playtests fail on these.</summary>
    public static void Exception(Exception failure, string? message = null) =>
        World.Current.Platform.Log.Write(new LogEntry(LogLevel.Error, message ?? failure.ToString(), failure));

    static void Write(LogLevel level, string message) => World.Current.Platform.Log.Write(new LogEntry(level, message));
}
