namespace Preferences;

/// <summary>A settings asset that lists keys, their kinds and their values as text, in three parallel lists.</summary>
public sealed class PlayerPrefsState
{
    public enum ValueType { String, Int, Float, Bool }

    public List<string> PPKeys = [];
    public List<ValueType> ValueTypes = [];
    public List<string> StringValues = [];
}
