namespace Turretry.Desktop;

/// <summary>The preference store in prefs.json. This half finds what to start from; the other half writes.</summary>
public sealed partial class FilePreferences : IPreferenceStorage, IDisposable
{
    public const string FileName = "prefs.json";
    public const string BackupName = "prefs.json.bak";

    readonly DataFolder folder;
    readonly ILogSink log;
    readonly TimeProvider clock;
    IReadOnlyDictionary<string, object> latest = new Dictionary<string, object>();

    /// <summary>The file that the game started from, until it has been kept aside.</summary>
    byte[]? loaded;

    /// <exception cref="StartRefusedException">The store cannot be read, or is newer. Nothing was written.</exception>
    public FilePreferences(DataFolder folder, ILogSink log, TimeProvider clock)
    {
        (this.folder, this.log, this.clock) = (folder, log, clock);
        Found? store = Open(FileName);
        Found? spare = store is { File.BadKeys.Count: 0 } ? null : Open(BackupName);
        if (spare is not null && (store is null || spare.File.IsWhole && HasLostWhatWasEarned(store, spare)))
        {
            if (store is not null)
            {
                Report(store, FileName);
                damaged.Enqueue(store.Bytes);
            }

            log.Write(new LogEntry(LogLevel.Warning, $"Carrying on from {BackupName}."));
            Use(spare, BackupName);
        }
        else if (store is not null)
        {
            Use(store, FileName);
            if (store.File.IsWhole) backup = loaded;
        }

        // A store that did not load whole is replaced even if the game changes nothing, so that it is kept aside only once.
        if (backup is null && (loaded is not null || damaged.Count > 0)) Commit(latest);
        writer = new Thread(WriteUntilClosed) { Name = "Saves", IsBackground = true };
        writer.Start();
    }

    public IReadOnlyDictionary<string, object> Load() => latest;

    // The backup lacks at most what was played since the game last started on a whole store. A store that has lost anything
    // earned may lack far more, so the backup is taken whole instead. Mixing the two could give more than either held.
    static bool HasLostWhatWasEarned(Found store, Found backup) =>
        store.File.BadKeys.Any(key => backup.File.Entries.ContainsKey(key) && EarnedEntries.Holds(key));

    /// <summary>Null when there is no such file, or when it is no store at all; it is then kept aside.</summary>
    Found? Open(string name)
    {
        if (Read(name) is not { } bytes) return null;
        if (PreferenceFile.Parse(bytes, folder.PathOf(name)) is { } file) return new Found(file, bytes);
        log.Write(new LogEntry(LogLevel.Error, $"{name} is damaged."));
        damaged.Enqueue(bytes);
        return null;
    }

    void Use(Found found, string name)
    {
        (latest, loaded) = (found.File.Entries, found.Bytes);
        if (found.File.IsWhole) return;
        Report(found, name);
        KeepAside();
    }

    void Report(Found found, string name)
    {
        if (found.File.BadKeys is { Count: > 0 } lost)
            log.Write(new LogEntry(LogLevel.Error, $"{name} holds unreadable values for {string.Join(", ", lost)}."));
        if (found.File.NumbersAsText is { Count: > 0 } retyped)
            log.Write(new LogEntry(LogLevel.Warning,
                $"{name} holds numbers written as text, which are read as numbers: {string.Join(", ", retyped)}."));
    }

    byte[]? Read(string name)
    {
        try
        {
            return folder.Read(name);
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            throw new StartRefusedException($"The save {folder.PathOf(name)} cannot be read: {failure.Message}", failure);
        }
    }

    sealed record Found(PreferenceFile File, byte[] Bytes);
}
