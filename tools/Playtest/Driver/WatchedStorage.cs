/*
 * Hands each call on to the wrapped storage, and reports a commit only once the storage has taken
 * it, so a commit that throws goes unreported.
 */
namespace Turretry.Playtest;

sealed class WatchedStorage(IPreferenceStorage storage, Action<IReadOnlyDictionary<string, object>>? onCommit) : IPreferenceStorage
{
    public IReadOnlyDictionary<string, object> Load() => storage.Load();

    public void KeepAside() => storage.KeepAside();

    public void Commit(IReadOnlyDictionary<string, object> entries)
    {
        storage.Commit(entries);
        onCommit?.Invoke(entries);
    }
}
