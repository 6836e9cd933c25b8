namespace Plexane;

public static class PlexaneLog
{
    public const string plexaneloghead = "<color=darkblue><b>[Plexane]</b></color> ";

    public static void Log(object? msg, object? context = null) => Turretry.Engine.Log.Info(Line(msg, context));

    public static void LogWarning(object? msg, object? context = null) => Turretry.Engine.Log.Warning(Line(msg, context));

    public static void LogError(object? msg, object? context = null) => Turretry.Engine.Log.Error(Line(msg, context));

    /// <summary>An error line that also counts as a caught exception, so that tests and playtests notice it.</summary>
    internal static void LogFailure(Exception failure, string text, object context) =>
        Turretry.Engine.Log.Exception(failure, Line(text, context));

    static string Line(object? msg, object? context) => $"{plexaneloghead}{msg}{(context is null ? "" : $" [{context}]")}";
}
