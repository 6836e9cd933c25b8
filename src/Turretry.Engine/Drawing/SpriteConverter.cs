using System.Text.Json;

namespace Turretry.Engine;

/// <summary>A data file gives a sprite by its name, which must exist.</summary>
public sealed class SpriteConverter : ContentConverter<Sprite>
{
    public override Sprite Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String) throw new JsonException("expected the name of a sprite");
        string name = reader.GetString()!;
        return Sprite.Exists(name) ? Sprite.Named(name) : throw new JsonException($"no sprite named \"{name}\"");
    }
}
