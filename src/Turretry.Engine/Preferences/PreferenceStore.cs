namespace Turretry.Engine;

/// <summary>
/// A world's typed key-value store. A key holds one kind of value; reading it as another kind gives the fallback.
/// Writes reach the storage together, at the end of a frame that called <see cref="Save"/>, and at exit.
/// </summary>
public sealed class PreferenceStore(IPreferenceStorage storage)
{
    readonly Dictionary<string, object> entries = new(storage.Load());
    bool changed;
    bool saveAsked;

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0f) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    /// <summary>Null is stored as the empty text.</summary>
    public void SetString(string key, string? value) => Set(key, value ?? "");

    public bool HasKey(string key) => entries.ContainsKey(key);

    public void DeleteKey(string key) => changed |= entries.Remove(key);

    public void DeleteAll()
    {
        changed |= entries.Count > 0;
        entries.Clear();
    }

    public void Save() => saveAsked = true;

    /// <summary>Call on finding a stored value that cannot be used, so that writing over it loses nothing for good.</summary>
    public void KeepAside() => storage.KeepAside();

    internal void CommitIfAsked()
    {
        if (saveAsked) Commit();
    }

    internal void Commit()
    {
        saveAsked = false;
        if (!changed) return;
        changed = false;
        storage.Commit(new Dictionary<string, object>(entries));
    }

    T Get<T>(string key, T fallback) => entries.GetValueOrDefault(key) is T value ? value : fallback;

    void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (entries.GetValueOrDefault(key) is T old && old.Equals(value)) return;
        entries[key] = value;
        changed = true;
    }
}
