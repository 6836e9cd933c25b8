namespace Turretry.Desktop;

/// <summary>Holds back what the game saves until it is released, so that a game started on content still being checked cannot spoil a save.</summary>
public sealed class HeldPreferences(IPreferenceStorage storage) : IPreferenceStorage
{
    IReadOnlyDictionary<string, object>? held;
    bool isReleased, keepsAside;

    public IReadOnlyDictionary<string, object> Load() => storage.Load();

    public void Commit(IReadOnlyDictionary<string, object> entries)
    {
        if (isReleased) storage.Commit(entries);
        else held = entries;
    }

    public void KeepAside()
    {
        if (isReleased) storage.KeepAside();
        else keepsAside = true;
    }

    /// <summary>Passes on the latest of what was held, and from now on everything at once.</summary>
    public void Release()
    {
        isReleased = true;
        if (keepsAside) storage.KeepAside();
        if (held is { } entries) storage.Commit(entries);
        held = null;
    }
}
