namespace Turretry.Desktop;

// The frame's thread only leaves work here. A thread of its own does it, so that a slow disk never costs a frame.
public sealed partial class FilePreferences
{
    static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    readonly Thread writer;
    readonly AutoResetEvent workArrived = new(false);
    readonly Lock writing = new();
    readonly System.Collections.Concurrent.ConcurrentQueue<byte[]> damaged = new();
    volatile IReadOnlyDictionary<string, object>? unwritten;
    volatile byte[]? backup;
    volatile string? failure;
    volatile bool closed;

    /// <summary>For the player: that progress is not reaching the disk, and why. Null while all is well.</summary>
    public string? Failure => failure;

    public void Commit(IReadOnlyDictionary<string, object> entries)
    {
        unwritten = latest = entries;
        workArrived.Set();
    }

    public void KeepAside()
    {
        if (loaded is null) return;
        damaged.Enqueue(loaded);
        loaded = backup = null;
    }

    /// <summary>Writes what is waiting, on the calling thread. False when that failed; it is then still waiting.</summary>
    public bool Flush()
    {
        lock (writing)
        {
            try
            {
                // Taken first: whatever was found damaged before this commit is in the queue by now.
                IReadOnlyDictionary<string, object>? entries = unwritten;
                for (; damaged.TryPeek(out byte[]? bytes); damaged.TryDequeue(out _)) WriteAside(bytes);
                if (entries is not null) folder.WriteWhole(FileName, PreferenceFile.Write(entries));
                Interlocked.CompareExchange(ref unwritten, null, entries);
                if (failure is not null) log.Write(new LogEntry(LogLevel.Info, "Saving works again."));
                failure = null;
            }
            catch (Exception problem) when (DataFolder.IsDiskFailure(problem))
            {
                if (failure is null) log.Write(new LogEntry(LogLevel.Error, $"Saving failed: {problem.Message}"));
                failure = $"Progress is not being saved: {problem.Message}";
                return false;
            }

            WriteBackup();
            return true;
        }
    }

    public void Dispose()
    {
        if (closed) return;
        closed = true;
        workArrived.Set();
        writer.Join();
        Flush();
        workArrived.Dispose();
    }

    void WriteUntilClosed()
    {
        while (true)
        {
            workArrived.WaitOne(failure is null ? Timeout.InfiniteTimeSpan : RetryDelay);
            if (closed) return;
            Flush();
        }
    }

    void WriteAside(byte[] bytes)
    {
        string stem = $"prefs.damaged-{clock.GetLocalNow():yyyyMMdd-HHmmss}";
        string name = stem + ".json";
        for (int copy = 2; File.Exists(folder.PathOf(name)); copy++) name = $"{stem}-{copy}.json";
        folder.WriteWhole(name, bytes, overwrite: false);
        log.Write(new LogEntry(LogLevel.Warning, $"The damaged store is kept as {name}."));
    }

    // Left until the first write or the exit: by then the game has read its values and said whether they were sound.
    void WriteBackup()
    {
        if (backup is not { } bytes) return;
        backup = null;
        try
        {
            folder.WriteWhole(BackupName, bytes);
        }
        catch (Exception problem) when (DataFolder.IsDiskFailure(problem))
        {
            log.Write(new LogEntry(LogLevel.Warning, $"The backup was not renewed: {problem.Message}"));
        }
    }
}
