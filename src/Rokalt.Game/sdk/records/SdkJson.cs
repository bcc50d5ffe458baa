using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Rokalt.Engine;

namespace Rokalt.Game.Sdk;

/// <summary>A record whose lists and nested records must never be left null by a payload that wrote null.</summary>
public interface ISdkRecord
{
    void fillMissing();
}

/// <summary>
/// Reads and writes the native layer's JSON. A payload that is missing or cannot be read as its record is a log line
/// and a record as made (no text, zero, false, empty lists), never an exception: a broken message must not take the
/// game down or leave a caller waiting for a callback that will never come.
/// </summary>
public static class SdkJson
{
    /// <summary>Members and texts of data handed over by another app are capped: it is outside input.</summary>
    public const int maxJumpMembers = 32;
    public const int maxJumpKeyLength = 64;
    public const int maxJumpTextLength = 1024;

    public static T read<T>(string? payload, string what) where T : class, new()
    {
        var parsed = Json.tryParse<T>(payload);
        T record;
        if (parsed.ok && parsed.value != null) record = parsed.value;
        else
        {
            Log.warning($"sdk: the payload of {what} cannot be read ({parsed.error}); an empty record is used");
            record = new T();
        }
        if (record is ISdkRecord filled) filled.fillMissing();
        return record;
    }

    public static string write<T>(T value) => Json.serialize(value);

    /// <summary>A map of text members for the bridge: absent is JSON null.</summary>
    public static string writeMap(IReadOnlyDictionary<string, string>? map) => map == null ? "null" : JsonSerializer.Serialize(map, Json.options);

    /// <summary>Writes a generic map (texts, numbers, flags, nested maps and lists) with its members in insertion order.</summary>
    public static string writeAny(IReadOnlyDictionary<string, object?>? map) => map == null ? "null" : toNode(map)?.ToJsonString() ?? "null";

    static JsonNode? toNode(object? value) => value switch
    {
        null => null,
        string s => JsonValue.Create(s),
        bool b => JsonValue.Create(b),
        int i => JsonValue.Create(i),
        long l => JsonValue.Create(l),
        float f => JsonValue.Create(f),
        double d => JsonValue.Create(d),
        decimal m => JsonValue.Create(m),
        IReadOnlyDictionary<string, object?> map => new JsonObject(map.Select(kv => KeyValuePair.Create(kv.Key, toNode(kv.Value)))),
        IDictionary<string, object?> map => new JsonObject(map.Select(kv => KeyValuePair.Create(kv.Key, toNode(kv.Value)))),
        IDictionary<string, string> map => new JsonObject(map.Select(kv => KeyValuePair.Create(kv.Key, (JsonNode?)JsonValue.Create(kv.Value)))),
        IEnumerable list => new JsonArray(list.Cast<object?>().Select(toNode).ToArray()),
        _ => JsonValue.Create(Convert.ToString(value, CultureInfo.InvariantCulture)),
    };

    /// <summary>
    /// The data another app handed over: a JSON object of plain members, or nothing. Members that are not a
    /// short text, a number or a flag are dropped with a log line, and the map is capped, so what reaches the
    /// game is always small and flat.
    /// </summary>
    public static Dictionary<string, object?>? readJumpData(string? payload)
    {
        JsonNode? node;
        try { node = string.IsNullOrWhiteSpace(payload) ? null : JsonNode.Parse(payload); }
        catch (JsonException ex)
        {
            Log.warning($"sdk: app-jump data is not JSON ({ex.Message}); nothing is handed over");
            return null;
        }
        if (node is not JsonObject obj) return null;
        var map = new Dictionary<string, object?>(StringComparer.Ordinal);
        foreach (var (key, value) in obj)
        {
            if (map.Count >= maxJumpMembers)
            {
                Log.warning($"sdk: app-jump data has more than {maxJumpMembers} members; the rest are dropped");
                break;
            }
            if (key.Length == 0 || key.Length > maxJumpKeyLength || value is not JsonValue scalar)
            {
                Log.warning($"sdk: app-jump member '{clip(key)}' is not a plain value; dropped");
                continue;
            }
            object? plain = scalar.GetValueKind() switch
            {
                JsonValueKind.String when scalar.GetValue<string>().Length <= maxJumpTextLength => scalar.GetValue<string>(),
                JsonValueKind.Number => scalar.TryGetValue<long>(out var whole) ? whole : scalar.GetValue<double>(),
                JsonValueKind.True => true,
                JsonValueKind.False => false,
                _ => null,
            };
            if (plain == null)
            {
                Log.warning($"sdk: app-jump member '{clip(key)}' is too long or empty; dropped");
                continue;
            }
            map[key] = plain;
        }
        return map;
    }

    static string clip(string text) => text.Length <= 24 ? text : text[..24] + "...";

    /// <summary>Members of a JSON object as texts, in order; anything else gives an empty map.</summary>
    public static Dictionary<string, string> readTextMap(string? text)
    {
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, value) in Json.parseObject(text))
            map[key] = value switch
            {
                null => "",
                JsonValue v when v.GetValueKind() == JsonValueKind.String => v.GetValue<string>(),
                _ => value.ToJsonString(),
            };
        return map;
    }
}
