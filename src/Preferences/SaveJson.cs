using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Preferences;

/// <summary>The JSON of saved records: members by name, enumerations as numbers, invariant dates, no spaces.</summary>
public static class SaveJson
{
    static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new DateConverter() },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, options);

    /// <summary>Null for a missing, blank or "null" text.</summary>
    /// <exception cref="JsonException">The text is not the JSON of a <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string? json) where T : class =>
        string.IsNullOrWhiteSpace(json) ? null : JsonSerializer.Deserialize<T>(json, options);

    sealed class DateConverter : JsonConverter<DateTime>
    {
        const string Form = "MM/dd/yyyy HH:mm:ss";

        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            DateTime.TryParseExact(reader.GetString(), Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime date)
                ? date
                : throw new JsonException($"A date is not of the form {Form}.");

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString(Form, CultureInfo.InvariantCulture));
    }
}
