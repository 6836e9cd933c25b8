using System.Collections.Concurrent;

namespace Turretry.Desktop;

/// <summary>The content folder. Each file is read once; any number of worlds and threads may share one of these.</summary>
public sealed class FolderContent(string root) : IContentSource
{
    readonly ConcurrentDictionary<string, byte[]?> files = new();

    // Only listed files are opened, so a name has the same case on every system and cannot lead out of the folder.
    readonly string[] paths = Directory.Exists(root)
        ? [.. Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)]
        : [];

    public byte[]? Read(string path) => files.TryGetValue(path, out byte[]? known) ? known : files.GetOrAdd(path, ReadFile);

    public IReadOnlyList<string> List(string folder) =>
        [.. paths.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))];

    byte[]? ReadFile(string path) =>
        Array.BinarySearch(paths, path, StringComparer.Ordinal) >= 0 ? File.ReadAllBytes(Path.Combine(root, path)) : null;
}
