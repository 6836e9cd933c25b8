namespace Preferences;

/// <summary>Turns members of one type into store entries and back.</summary>
public abstract class PlayerPrefsFieldHandler
{
    public abstract object GetValue(string key);

    public abstract void SetValue(string key, DataMemberInfo member, object entity);

    /// <summary>
    /// A store answers with the default for an entry of another kind, which would pass for a saved 0 or empty text.
    /// Asking again with a different default tells the two apart.
    /// </summary>
    protected static T Read<T>(string key, Func<string, T, T> get, T fallback, T other) where T : IEquatable<T>
    {
        T value = get(key, fallback);
        if (value.Equals(fallback) && get(key, other).Equals(other) && PlayerPrefsProvider.HasKey(key))
            throw new FormatException("It holds another kind of value.");
        return value;
    }

    protected static string ReadText(string key, string fallback = "") => Read(key, PlayerPrefsProvider.GetString, fallback, "?");

    protected static string WithoutPrefix(string text, string prefix) =>
        text.StartsWith(prefix, StringComparison.Ordinal) ? text[prefix.Length..] : text;
}
