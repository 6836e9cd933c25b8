namespace Turretry.Desktop;

/// <summary>The folder of the player's files. The single file operations are virtual so that a test can make each fail.</summary>
public class DataFolder(string path)
{
    const string LockName = "game.lock";

    /// <summary>The system's per-user place for application data.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        AppInfo.Name);

    public string FullPath { get; } = Path.GetFullPath(path);

    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Combine(FullPath, name);

    /// <summary>Creates the folder and keeps other running copies out of it. The system lets go when the process ends.</summary>
    public IDisposable Hold()
    {
        try
        {
            Directory.CreateDirectory(FullPath);
            return new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            throw new StartRefusedException(IsHeldElsewhere(failure)
                ? $"{AppInfo.Name} is already running on the saves in {FullPath}. Close that copy first."
                : $"The saves folder {FullPath} cannot be used: {failure.Message}", failure);
        }
    }

    /// <summary>Null when there is no such file.</summary>
    public virtual byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>However this ends, the file holds either all that it held or all of <paramref name="bytes"/>.</summary>
    public void WriteWhole(string name, byte[] bytes, bool overwrite = true)
    {
        string temporary = PathOf(overwrite ? name + ".tmp" : "new.tmp");
        try
        {
            using (FileStream file = Create(temporary))
            {
                Write(file, bytes);
                FlushToDisk(file);
            }

            Rename(temporary, PathOf(name), overwrite);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // A half-written file would only take the room that the next try needs.
            File.Delete(temporary);
            throw;
        }
    }

    protected virtual FileStream Create(string path) =>
        new(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);

    protected virtual void Write(FileStream file, byte[] bytes) => file.Write(bytes);

    protected virtual void FlushToDisk(FileStream file) => file.Flush(flushToDisk: true);

    protected virtual void Rename(string from, string to, bool overwrite) => File.Move(from, to, overwrite);

    // A sharing violation on Windows, EWOULDBLOCK elsewhere.
    static bool IsHeldElsewhere(Exception failure) =>
        failure.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
