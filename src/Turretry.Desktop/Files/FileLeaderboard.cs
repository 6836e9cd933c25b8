using System.Text.Json;

namespace Turretry.Desktop;

/// <summary>The best ranks in leaderboard.json. They are no part of the player's progress: a failure is only logged.</summary>
public sealed class FileLeaderboard(DataFolder folder, ILogSink log) : ILeaderboardStorage, IDisposable
{
    public const string FileName = "leaderboard.json";

    IReadOnlyList<LeaderboardEntry>? entries;
    Task writing = Task.CompletedTask;

    public IReadOnlyList<LeaderboardEntry> Entries => entries ??= Read();

    public void Replace(IReadOnlyList<LeaderboardEntry> best)
    {
        entries = best;
        writing = writing.ContinueWith(_ => Write(best), TaskScheduler.Default);
    }

    public void Dispose() => writing.Wait();

    LeaderboardEntry[] Read()
    {
        try
        {
            return folder.Read(FileName) is { } bytes
                ? JsonSerializer.Deserialize<LeaderboardEntry[]>(bytes, JsonSerializerOptions.Web) ?? []
                : [];
        }
        catch (Exception failure) when (failure is JsonException || DataFolder.IsDiskFailure(failure))
        {
            log.Write(new LogEntry(LogLevel.Error, $"{FileName} cannot be read: {failure.Message}"));
            return [];
        }
    }

    void Write(IReadOnlyList<LeaderboardEntry> best)
    {
        try
        {
            folder.WriteWhole(FileName, JsonSerializer.SerializeToUtf8Bytes(best, JsonSerializerOptions.Web));
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            log.Write(new LogEntry(LogLevel.Error, $"{FileName} was not written: {failure.Message}"));
        }
    }
}
