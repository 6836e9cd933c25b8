/*
 * Defines what a log line carries and the sink that receives it.
 */
namespace Turretry.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

public interface ILogSink
{
    void Write(LogEntry entry);
}
