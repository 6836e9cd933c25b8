/*
 * Serves text from memory as UTF-8 bytes, with paths compared ordinally.
 */
using System.Text;

namespace Turretry.Engine;

public sealed class MemoryContent : IContentSource
{
    readonly SortedDictionary<string, byte[]> files = new(StringComparer.Ordinal);

    public MemoryContent Add(string path, string text)
    {
        files[path] = Encoding.UTF8.GetBytes(text);
        return this;
    }

    public byte[]? Read(string path) => files.GetValueOrDefault(path);

    /// <summary>
    /// The added slash keeps folder "a" from matching "ab/x"; files in deeper folders are listed
    /// too.
    /// </summary>
    public IReadOnlyList<string> List(string folder) => [.. files.Keys.Where(p => p.StartsWith(folder + "/", StringComparison.Ordinal))];
}
