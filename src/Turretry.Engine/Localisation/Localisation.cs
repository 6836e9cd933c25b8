namespace Turretry.Engine;

/// <summary>The running world's words: one flat file of terms for each language, under terms/.</summary>
public static class Localisation
{
    public const string DefaultLanguage = "en";

    static readonly WorldLocal<State> state = new(() => new State());

    public static event Action? LanguageChanged
    {
        add => state.Value.Changed += value;
        remove => state.Value.Changed -= value;
    }

    /// <summary>The name of the current language's file, such as "en".</summary>
    public static string Language
    {
        get => state.Value.Language;
        set
        {
            if (value == Language) return;
            state.Value.Language = value;
            state.Value.Changed?.Invoke();
        }
    }

    /// <summary>Every term that <see cref="Translate(string)"/> was asked for and did not have.</summary>
    public static IReadOnlyCollection<string> MissingTerms => state.Value.Missing;

    /// <summary>The term's text with its placeholders unfilled. A missing term gives "" and is reported once.</summary>
    public static string Translate(string term)
    {
        if (Find(term) is { } text) return text;
        if (term.Length > 0 && state.Value.Missing.Add(term)) Log.Warning($"No text for the term \"{term}\" in \"{Language}\".");
        return "";
    }

    /// <summary>The term's text with each "{[name]}" replaced.</summary>
    public static string Translate(string term, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        string text = Translate(term);
        foreach ((string name, object value) in parameters) text = Fill(text, name, value.ToString() ?? "");
        return text;
    }

    public static string Fill(string text, string name, string value) => text.Replace($"{{[{name}]}}", value);

    /// <summary>Null when the language has no such term, which is not reported.</summary>
    public static string? Find(string term, string? language = null) => Table(language ?? Language).GetValueOrDefault(term);

    public static bool Has(string term) => Find(term) is not null;

    public static IReadOnlyDictionary<string, string> Table(string language)
    {
        var tables = state.Value.Tables;
        if (!tables.TryGetValue(language, out var table)) tables[language] = table = Read($"terms/{language}.json");
        return table;
    }

    static Dictionary<string, string> Read(string path) =>
        World.Current.Platform.Content.Read(path) is null ? [] : Content.Load<Dictionary<string, string>>(path);

    sealed class State
    {
        public readonly Dictionary<string, Dictionary<string, string>> Tables = [];
        public readonly SortedSet<string> Missing = new(StringComparer.Ordinal);
        public string Language = DefaultLanguage;
        public Action? Changed;
    }
}
