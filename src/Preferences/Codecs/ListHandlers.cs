/*
 * Stores a list as one prefixed text and reads it back. The base class does the joining and
 * splitting, and each subclass supplies its prefix and item parser: the ints 3 and 7 become
 * "__li.3;7".
 */
using System.Globalization;

namespace Preferences;

/// <summary>Items joined by ';', unescaped. An empty list has no entry.</summary>
public abstract class ListFieldHandler<T>(string prefix, Func<string, T> parse) : PlayerPrefsFieldHandler
{
    public override object GetValue(string key)
    {
        // A restored snapshot holds an empty text for a list whose entry had been deleted.
        string text = ReadText(key, prefix), items = text.Length == 0 ? "" : text[prefix.Length..];
        // Splitting an empty text would yield one empty item, which the int and bool parsers
        // reject.
        return items.Length == 0 ? [] : items.Split(';').Select(parse).ToList();
    }

    /// <summary>
    /// A null list is treated like an empty one: its key is deleted, so it reads back as an empty
    /// list, not null.
    /// </summary>
    public override void SetValue(string key, DataMemberInfo member, object entity)
    {
        if (member.GetValue<List<T>?>(entity) is { Count: > 0 } list)
            PlayerPrefsProvider.SetString(key, prefix + string.Join(';', list.Select(Text)));
        else
            PlayerPrefsProvider.DeleteKey(key);
    }

    static string? Text(T item) => Convert.ToString(item, CultureInfo.InvariantCulture);
}

/// <summary>
/// Parsing uses the invariant culture because Text writes with it; the two must stay matched.
/// </summary>
public sealed class ListOfIntsHandler()
    : ListFieldHandler<int>(ValuePrefix, item => int.Parse(item, CultureInfo.InvariantCulture))
{
    public const string ValuePrefix = "__li.";
}

public sealed class ListOfStringsHandler() : ListFieldHandler<string>(ValuePrefix, item => item)
{
    public const string ValuePrefix = "__ls.";
}

public sealed class ListOfBoolsHandler() : ListFieldHandler<bool>(ValuePrefix, bool.Parse)
{
    public const string ValuePrefix = "__lb.";
}
