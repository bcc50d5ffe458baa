using System.Text.Json;
using System.Text.Json.Serialization;
using Rokalt.Engine;

namespace Rokalt.Game.Data;

/// <summary>
/// Data assets name a sprite by its resource path; reading the asset looks the sprite up among the registered
/// resources, so sprites must be registered before the data is loaded. A path with no sprite reads as none
/// (the resource registry logs it); anything but a text or null is refused as a broken file.
/// </summary>
public sealed class SpriteReferenceConverter : JsonConverter<Sprite?>
{
    public override bool HandleNull => true;

    public override Sprite? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Null) return null;
        if (reader.TokenType != JsonTokenType.String) throw new JsonException("a sprite is named by its resource path text");
        return resolve(reader.GetString());
    }

    public override void Write(Utf8JsonWriter writer, Sprite? value, JsonSerializerOptions options)
    {
        if (value == null) writer.WriteNullValue();
        else writer.WriteStringValue(value.name);
    }

    internal static Sprite? resolve(string? path)
    {
        if (string.IsNullOrEmpty(path) || !Runtime.hasCurrent) return null;
        return Engine.Resources.load<Sprite>(path);
    }
}
