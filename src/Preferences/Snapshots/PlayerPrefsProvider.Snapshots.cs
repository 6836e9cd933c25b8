/*
 * Copies the known preferences into a plain data object, writes such an object back, and packs it
 * as gzipped JSON. GetSnapShot relies on the key lists that typed reads and writes fill, so a key
 * not yet used in this world is left out. Its own reads add nothing to those lists, which is why
 * they can be walked meanwhile. ApplySnapShot uses the usual setters and so adds the snapshot's
 * keys to the lists.
 */
using System.Text.Json;

namespace Preferences;

public static partial class PlayerPrefsProvider
{
    static readonly WorldLocal<Action?> onApplySnapShot = new();

    public static event Action OnApplySnapShot
    {
        add => onApplySnapShot.Value += value;
        remove => onApplySnapShot.Value -= value;
    }

    /// <summary>The value of every key used so far. One that holds nothing appears with its kind's default.</summary>
    public static SnapShotData GetSnapShot() => new()
    {
        boolData = allBoolKeys.ToDictionary(key => key, key => GetBool(key)),
        floatData = allFloatKeys.ToDictionary(key => key, key => GetFloat(key)),
        intData = allIntKeys.ToDictionary(key => key, key => GetInt(key)),
        stringData = allStringKeys.ToDictionary(key => key, key => GetString(key)),
    };

    /// <summary>Keys that the snapshot lacks keep their values. Does not save.</summary>
    public static void ApplySnapShot(SnapShotData snapshot)
    {
        foreach ((string key, int value) in snapshot.intData) SetInt(key, value);
        foreach ((string key, float value) in snapshot.floatData) SetFloat(key, value);
        foreach ((string key, string value) in snapshot.stringData) SetString(key, value);
        foreach ((string key, bool value) in snapshot.boolData) SetBool(key, value);
        // Raised after the last write, so handlers read the complete new state.
        onApplySnapShot.Value?.Invoke();
    }

    public static byte[] GetCompressSnapShot(SnapShotData snapshot) => GzipCompressor.Compress(SaveJson.Write(snapshot));

    /// <summary>
    /// Empty bytes, blank text and the JSON word null all end in this exception.
    /// </summary>
    public static SnapShotData DecompressSnapShot(byte[] bytes) =>
        SaveJson.Read<SnapShotData>(GzipCompressor.Decompress(bytes)) ?? throw new JsonException("The text holds no snapshot.");

    public sealed class SnapShotData(
        Dictionary<string, int> intData,
        Dictionary<string, string> stringData,
        Dictionary<string, float> floatData,
        Dictionary<string, bool> boolData)
    {
        /// <summary>
        /// The JSON reader builds the object with this constructor, so a dictionary missing from
        /// the text is empty instead of null.
        /// </summary>
        public SnapShotData() : this([], [], [], []) { }

        /// <summary>
        /// GetSnapShot leaves this and VersionCode at 0.
        /// </summary>
        public int TimeStamp { get; set; }
        public int VersionCode { get; set; }
        public Dictionary<string, int> intData { get; set; } = intData;
        public Dictionary<string, string> stringData { get; set; } = stringData;
        public Dictionary<string, float> floatData { get; set; } = floatData;
        public Dictionary<string, bool> boolData { get; set; } = boolData;
    }
}
