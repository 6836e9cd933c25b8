/*
 * Passes each preference call to the store of the world that is current at that moment, so one
 * instance can serve several worlds. The store gets no bools: they are kept as the ints 1 and 0.
 */
namespace Preferences;

/// <summary>The running world's preference store.</summary>
public sealed class PlatformPrefsProvider : IPlayerPrefsProvider
{
    static PreferenceStore Store => World.Current.Preferences;

    public void SetString(string key, string? value) => Store.SetString(key, value);
    public string GetString(string key, string defaultValue) => Store.GetString(key, defaultValue);
    public void SetInt(string key, int value) => Store.SetInt(key, value);
    public int GetInt(string key, int defaultValue) => Store.GetInt(key, defaultValue);
    public void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public float GetFloat(string key, float defaultValue) => Store.GetFloat(key, defaultValue);
    public void SetBool(string key, bool value) => Store.SetInt(key, value ? 1 : 0);
    /// <summary>
    /// The default takes the same 1 or 0 form; a stored int other than 1, such as 2, reads as
    /// false.
    /// </summary>
    public bool GetBool(string key, bool defaultValue) => Store.GetInt(key, defaultValue ? 1 : 0) == 1;
    public bool HasKey(string key) => Store.HasKey(key);
    public void DeleteKey(string key) => Store.DeleteKey(key);
    public void DeleteAll() => Store.DeleteAll();
    public void Save() => Store.Save();
    public Dictionary<string, object>? GetAllKeysAndValues() => null;
}
