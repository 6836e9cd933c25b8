/*
 * Sets the rules by which JSON becomes game data, and supplies converters for types written as
 * number lists or text. Content deserialises with Options, and JsonDiagnosis takes its type
 * information from the same instance, so both judge a file alike. A converter reports a bad value
 * by throwing a JsonException, which the two of them catch and turn into content errors.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Turretry.Engine;

/// <summary>The form of data files. Other types join in with a [JsonConverter] that throws a JsonException on a bad value.</summary>
static class ContentJson
{
    /// <summary>
    /// Comments and trailing commas are tolerated, but unknown or repeated fields, missing
    /// constructor parameters without defaults, and enum values given as numbers are refused.
    /// </summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowOutOfOrderMetadataProperties = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new Numbers<Vector2>(2, n => new Vector2(n)),
            new Numbers<Vector3>(3, n => new Vector3(n)),
            new Numbers<Vector2Int>(2, n => new Vector2Int((int)n[0], (int)n[1])),
            new Numbers<Rect>(4, n => new Rect(n[0], n[1], n[2], n[3])),
            new ColorText(),
            new CurveKeys(),
        },
    };

    sealed class Numbers<T>(int count, Func<float[], T> make) : ContentConverter<T>
    {
        /// <summary>
        /// The list is read first and counted afterwards, so a Vector2 accepts [1, 2] but neither
        /// [1] nor [1, 2, 3]; a null fails too.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is { } numbers && numbers.Length == count
                ? make(numbers)
                : throw new JsonException($"expected a list of {count} numbers");
    }

    sealed class ColorText : ContentConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out Color color) ? color : throw new JsonException("expected a colour like #3EC6FF");
    }

    sealed class CurveKeys : ContentConverter<Curve>
    {
        /// <summary>
        /// Passing the options on lets the Vector2 converter read each key, so a curve is written
        /// as a list of pairs, such as [[0, 0], [1, 1]].
        /// </summary>
        public override Curve Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            new(JsonSerializer.Deserialize<Vector2[]>(ref reader, options)!);
    }
}

/// <summary>Content is only ever read.</summary>
public abstract class ContentConverter<T> : JsonConverter<T>
{
    public sealed override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is read-only.");
}
