namespace Turretry.Engine;

/// <summary>The game's read-only files. Paths are relative to the content folder and use '/'.</summary>
public interface IContentSource
{
    /// <summary>Null when there is no such file.</summary>
    byte[]? Read(string path);

    /// <summary>The paths of all files in and below a folder, in ordinal order.</summary>
    IReadOnlyList<string> List(string folder);
}
