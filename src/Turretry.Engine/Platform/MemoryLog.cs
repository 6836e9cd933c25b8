/*
 * Collects log entries under a lock, trimming old ones, while the separate exception list is not
 * trimmed.
 */
namespace Turretry.Engine;

/// <summary>Keeps the latest lines, and every exception, in memory.</summary>
public sealed class MemoryLog : ILogSink
{
    const int Capacity = 4000;

    public List<LogEntry> Entries { get; } = [];
    public List<Exception> Exceptions { get; } = [];

    public IEnumerable<string> Messages(LogLevel level) => Entries.Where(e => e.Level == level).Select(e => e.Message);

    public void Write(LogEntry entry)
    {
        lock (Entries)
        {
            // At 4000 entries the oldest 2000 go together, so the list is shifted once per 2000
            // writes.
            if (Entries.Count == Capacity) Entries.RemoveRange(0, Capacity / 2);
            Entries.Add(entry);
            if (entry.Exception is not null) Exceptions.Add(entry.Exception);
        }
    }
}
