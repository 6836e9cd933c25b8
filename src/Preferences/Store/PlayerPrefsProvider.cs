/*
 * Forwards preference calls to a replaceable backing store and notes which keys are used. The
 * typed getters and setters go through UpdateKeyList, which lists the key under its kind and hands
 * back the store to call. HasKey, DeleteKey, DeleteAll and Save go straight to the store and leave
 * the lists alone. The lists and the chosen store live in one State per world.
 */
namespace Preferences;

/// <summary>The one way to the preference store. Remembers every key that is read or written, for snapshots.</summary>
public static partial class PlayerPrefsProvider
{
    static readonly WorldLocal<State> state = new(() => new State());

    /// <summary>
    /// Setting null drops the current store, and the next read of the property makes a
    /// PlatformPrefsProvider; SetProvider refuses null instead.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public static IPlayerPrefsProvider Provider
    {
        get => state.Value._provider ??= new PlatformPrefsProvider();
        set => state.Value._provider = value;
    }

    public static IReadOnlyList<string> allIntKeys => state.Value.Keys[(int)KeyType.Int];
    public static IReadOnlyList<string> allFloatKeys => state.Value.Keys[(int)KeyType.Float];
    public static IReadOnlyList<string> allBoolKeys => state.Value.Keys[(int)KeyType.Bool];
    public static IReadOnlyList<string> allStringKeys => state.Value.Keys[(int)KeyType.String];
    /// <summary>
    /// Turns true at the first typed access, even a read, and deleting keys does not turn it back.
    /// </summary>
    public static bool hasKeyChange => state.Value.Seen.Count > 0;

    public static void SetProvider(IPlayerPrefsProvider playerPrefsProvider) =>
        Provider = playerPrefsProvider ?? throw new ArgumentNullException(nameof(playerPrefsProvider));

    public static void SetString(string key, string? value) => UpdateKeyList(key, KeyType.String).SetString(key, value);

    public static string GetString(string key, string defaultValue = "") =>
        UpdateKeyList(key, KeyType.String).GetString(key, defaultValue);

    public static void SetInt(string key, int value) => UpdateKeyList(key, KeyType.Int).SetInt(key, value);

    public static int GetInt(string key, int defaultValue = 0) => UpdateKeyList(key, KeyType.Int).GetInt(key, defaultValue);

    public static void SetFloat(string key, float value) => UpdateKeyList(key, KeyType.Float).SetFloat(key, value);

    public static float GetFloat(string key, float defaultValue = 0f) =>
        UpdateKeyList(key, KeyType.Float).GetFloat(key, defaultValue);

    public static void SetBool(string key, bool value) => UpdateKeyList(key, KeyType.Bool).SetBool(key, value);

    public static bool GetBool(string key, bool defaultValue = false) =>
        UpdateKeyList(key, KeyType.Bool).GetBool(key, defaultValue);

    public static bool HasKey(string key) => Provider.HasKey(key);

    /// <summary>
    /// The key stays in the lists, so a later snapshot holds it with its kind's default.
    /// </summary>
    public static void DeleteKey(string key) => Provider.DeleteKey(key);

    public static void DeleteAll() => Provider.DeleteAll();

    public static void Save() => Provider.Save();

    public static Dictionary<string, object>? GetAllKeysAndValues() => Provider.GetAllKeysAndValues();

    /// <summary>Logs a stored value that cannot be used, and has the store kept aside before it is written over.</summary>
    public static void ReportDamage(string key, string reason)
    {
        Log.Error($"The saved value of {key} cannot be used: {reason}");
        World.Current.Preferences.KeepAside();
    }

    static IPlayerPrefsProvider UpdateKeyList(string key, KeyType type)
    {
        State current = state.Value;
        // Seen lets a key into a list once per kind, which snapshots need because ToDictionary
        // throws on a repeated key. A key read both as int and as text stands in both lists.
        if (current.Seen.Add((type, key))) current.Keys[(int)type].Add(key);
        return Provider;
    }

    public sealed class ReturnResult
    {
        public int ReturnCode { get; set; }
        public string ReturnMsg { get; set; } = "Success";
    }

    sealed class State
    {
        /// <summary>
        /// One list for each KeyType, indexed by its number, so a new kind needs a new list here.
        /// </summary>
        public readonly List<string>[] Keys = [[], [], [], []];
        public readonly HashSet<(KeyType, string)> Seen = [];
        public IPlayerPrefsProvider? _provider;
    }
}
