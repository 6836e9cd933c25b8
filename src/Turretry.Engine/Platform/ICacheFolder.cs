namespace Turretry.Engine;

/// <summary>A place for files that may be thrown away at any time.</summary>
public interface ICacheFolder
{
    string Path { get; }

    /// <summary>Deletes any file of this name, and writes a new one.</summary>
    void Replace(string fileName, byte[] bytes);
}

public sealed class MemoryCacheFolder : ICacheFolder
{
    public string Path => "cache";
    public Dictionary<string, byte[]> Files { get; } = [];

    public void Replace(string fileName, byte[] bytes) => Files[fileName] = bytes;
}

public sealed partial class Platform
{
    public ICacheFolder Cache { get; init; } = new MemoryCacheFolder();
}
