namespace Turretry.Engine;

/// <summary>Hand the same one to a second world to restart the game on what the first one saved.</summary>
public sealed class MemoryPreferences : IPreferenceStorage
{
    /// <summary>What was last committed. May be changed between two worlds.</summary>
    public Dictionary<string, object> Entries { get; private set; } = [];

    public Dictionary<string, object>? KeptAside { get; private set; }

    public int CommitCount { get; private set; }

    public IReadOnlyDictionary<string, object> Load() => Entries;

    public void Commit(IReadOnlyDictionary<string, object> entries)
    {
        Entries = new Dictionary<string, object>(entries);
        CommitCount++;
    }

    public void KeepAside() => KeptAside ??= new Dictionary<string, object>(Entries);
}
