namespace Turretry.Desktop;

public sealed class FileLog(RollingFile file, TimeProvider clock) : ILogSink
{
    public void Write(LogEntry entry)
    {
        string? stack = entry.Exception?.ToString();
        string text = stack is null || stack == entry.Message ? entry.Message : entry.Message + Environment.NewLine + stack;
        file.Append($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {entry.Level,-7} {text}");
    }
}
