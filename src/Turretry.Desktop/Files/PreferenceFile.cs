using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Turretry.Desktop;

/// <summary>The contents of a preference file: <c>{"version":1,"ints":{},"floats":{},"strings":{}}</c>.</summary>
/// <param name="BadKeys">The keys whose values are not what their section holds. They are left out of the entries.</param>
/// <param name="NumbersAsText">
/// The keys whose numbers were written as text, which the game never does with a finite number. They are read all the same.
/// </param>
public sealed record PreferenceFile(Dictionary<string, object> Entries, List<string> BadKeys, List<string> NumbersAsText)
{
    public const int Version = 1;

    /// <summary>Whether every value was read, and none of the numbers from text.</summary>
    public bool IsWhole => BadKeys.Count == 0 && NumbersAsText.Count == 0;

    static readonly JsonWriterOptions writing = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Null when the bytes are not a store at all.</summary>
    /// <exception cref="StartRefusedException">A newer version of the game wrote them.</exception>
    public static PreferenceFile? Parse(byte[] bytes, string path)
    {
        try
        {
            ReadOnlySpan<byte> mark = Encoding.UTF8.Preamble;
            using var document = JsonDocument.Parse(bytes.AsMemory(bytes.AsSpan().StartsWith(mark) ? mark.Length : 0));
            JsonElement root = document.RootElement;
            // A version that is no whole number is garbled, not newer.
            if (!root.GetProperty("version").TryGetInt32(out int version)) return null;
            if (version > Version)
                throw new StartRefusedException(
                    $"{path} was saved by a newer version of {AppInfo.Name}. Update the game to go on.");
            if (version != Version) return null;

            var file = new PreferenceFile([], [], []);
            file.ReadSection(root, "ints", ReadInt);
            file.ReadSection(root, "floats", ReadFloat);
            file.ReadSection(root, "strings", value => value.ValueKind == JsonValueKind.String ? value.GetString() : null);
            return file;
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    public static byte[] Write(IReadOnlyDictionary<string, object> entries)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, writing))
        {
            json.WriteStartObject();
            json.WriteNumber("version", Version);
            WriteSection<int>("ints", json.WriteNumber);
            WriteSection<float>("floats", WriteFloat);
            WriteSection<string>("strings", json.WriteString);
            json.WriteEndObject();

            void WriteSection<T>(string name, Action<string, T> write)
            {
                json.WriteStartObject(name);
                foreach ((string key, object value) in entries.Where(e => e.Value is T)
                    .OrderBy(e => e.Key, StringComparer.Ordinal))
                    write(key, (T)value);
                json.WriteEndObject();
            }

            // JSON has no number for the infinities and NaN.
            void WriteFloat(string key, float value)
            {
                if (float.IsFinite(value)) json.WriteNumber(key, value);
                else json.WriteString(key, value.ToString(CultureInfo.InvariantCulture));
            }
        }

        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>A whole number in the int's range, written as a number or as text. Any other, 1e30 or 2.5, is lost.</summary>
    static object? ReadInt(JsonElement value) =>
        value.ValueKind is JsonValueKind.Number or JsonValueKind.String
        && double.TryParse(value.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture, out double number)
        && number == Math.Floor(number) && number is >= int.MinValue and <= int.MaxValue
            ? (int)number
            : null;

    static object? ReadFloat(JsonElement value) =>
        float.TryParse(value.ToString(), CultureInfo.InvariantCulture, out float number) ? number : null;

    // The infinities and NaN are written as text, since JSON has no number for them.
    static bool IsFiniteNumber(object value) => value is int || value is float number && float.IsFinite(number);

    void ReadSection(JsonElement root, string name, Func<JsonElement, object?> read)
    {
        foreach (JsonProperty entry in root.GetProperty(name).EnumerateObject())
        {
            if (read(entry.Value) is not { } value || !Entries.TryAdd(entry.Name, value)) BadKeys.Add(entry.Name);
            else if (entry.Value.ValueKind == JsonValueKind.String && IsFiniteNumber(value)) NumbersAsText.Add(entry.Name);
        }
    }
}
