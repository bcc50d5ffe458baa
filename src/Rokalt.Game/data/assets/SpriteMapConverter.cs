using System.Text.Json;
using System.Text.Json.Serialization;
using Rokalt.Engine;

namespace Rokalt.Game.Data;

/// <summary>
/// A map from an enumeration member (by name or number) to a sprite path, read in the file's order. A key that
/// names no member is refused as a broken file, since the map would otherwise lose an entry without a word.
/// </summary>
public sealed class SpriteMapConverter<TKey> : JsonConverter<Dictionary<TKey, Sprite?>> where TKey : struct, Enum
{
    public override Dictionary<TKey, Sprite?> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException("a sprite map is an object of member names to sprite paths");
        var map = new Dictionary<TKey, Sprite?>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var name = reader.GetString() ?? "";
            if (!Enum.TryParse<TKey>(name, ignoreCase: false, out var key)) throw new JsonException($"\"{name}\" is no {typeof(TKey).Name}");
            reader.Read();
            if (reader.TokenType is not (JsonTokenType.String or JsonTokenType.Null)) throw new JsonException($"the sprite of {name} is not a path text");
            map[key] = SpriteReferenceConverter.resolve(reader.GetString());
        }
        return map;
    }

    public override void Write(Utf8JsonWriter writer, Dictionary<TKey, Sprite?> value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        foreach (var (key, sprite) in value)
        {
            if (sprite == null) writer.WriteNull(key.ToString());
            else writer.WriteString(key.ToString(), sprite.name);
        }
        writer.WriteEndObject();
    }
}
