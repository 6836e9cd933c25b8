namespace Preferences;

/// <summary>What any backing store offers. A read gives its default when the key is absent or holds another kind.</summary>
public interface IPlayerPrefsProvider
{
    void SetString(string key, string? value);
    string GetString(string key, string defaultValue);
    void SetInt(string key, int value);
    int GetInt(string key, int defaultValue);
    void SetFloat(string key, float value);
    float GetFloat(string key, float defaultValue);
    void SetBool(string key, bool value);
    bool GetBool(string key, bool defaultValue);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();
    void Save();

    /// <summary>Null when the store cannot list its keys.</summary>
    Dictionary<string, object>? GetAllKeysAndValues();
}
