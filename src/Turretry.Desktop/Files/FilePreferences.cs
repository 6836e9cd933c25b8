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
        if (TryLoad(FileName))
        {
            backup = loaded;
        }
        else if (TryLoad(BackupName))
        {
            log.Write(new LogEntry(LogLevel.Warning, $"Carrying on from {BackupName}."));
        }

        // A store that did not load whole is replaced even if the game changes nothing, so that it is kept aside only once.
        if (backup is null && (loaded is not null || damaged.Count > 0)) Commit(latest);
        writer = new Thread(WriteUntilClosed) { Name = "Saves", IsBackground = true };
        writer.Start();
    }

    public IReadOnlyDictionary<string, object> Load() => latest;

    bool TryLoad(string name)
    {
        if (Read(name) is not { } bytes) return false;
        if (PreferenceFile.Parse(bytes, folder.PathOf(name)) is not { } file)
        {
            log.Write(new LogEntry(LogLevel.Error, $"{name} is damaged."));
            damaged.Enqueue(bytes);
            return false;
        }

        (latest, loaded) = (file.Entries, bytes);
        if (file.BadKeys.Count == 0) return true;
        log.Write(new LogEntry(LogLevel.Error, $"{name} holds unreadable values for {string.Join(", ", file.BadKeys)}."));
        KeepAside();
        return true;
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
}
