using System.Text.Json;

namespace Turretry;

/// <summary>Data files name a colour of the <see cref="Palette"/>.</summary>
sealed class HueConverter : ContentConverter<Hue>
{
    public override Hue Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        typeof(Palette).GetField(reader.GetString() ?? "")?.GetValue(null) as Hue?
        ?? throw new JsonException($"the palette has no colour named {reader.GetString()}");
}
