using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Rokalt.Engine;

/// <summary>The outcome of a parse: a value, or an error text that names where the fault is.</summary>
public readonly record struct JsonResult<T>(bool ok, T? value, string error)
{
    public static JsonResult<T> success(T value) => new(true, value, "");
    public static JsonResult<T> failure(string error) => new(false, default, error);
}

/// <summary>
/// JSON for plain records: public fields and properties by their exact names, enums as numbers, unknown members
/// ignored, missing ones left at their defaults, invariant culture. Bad text is a failure result, never an exception.
/// </summary>
public static class Json
{
    static JsonSerializerOptions current = make(null);

    /// <summary>The options every read and write here uses (read-only).</summary>
    public static JsonSerializerOptions options => current;

    static JsonSerializerOptions make(IJsonTypeInfoResolver? generated)
    {
        var o = new JsonSerializerOptions
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = false,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            WriteIndented = false,
            DefaultIgnoreCondition = JsonIgnoreCondition.Never,
            IgnoreReadOnlyProperties = true,
            IgnoreReadOnlyFields = true,
            TypeInfoResolver = generated == null
                ? new DefaultJsonTypeInfoResolver()
                : JsonTypeInfoResolver.Combine(generated, new ReflectionNoticed()),
        };
        o.MakeReadOnly();
        return o;
    }

    /// <summary>
    /// Reads and writes the types <paramref name="generated"/> knows through its compiled metadata. Any other type is
    /// read by reflection with a warning: a program compiled ahead of time cannot build its serializer, so there the
    /// read fails.
    /// </summary>
    public static void useGenerated(IJsonTypeInfoResolver generated) => current = make(generated);

    /// <summary>The reflection fallback behind compiled metadata: says once per type that it was needed.</summary>
    sealed class ReflectionNoticed : DefaultJsonTypeInfoResolver
    {
        readonly System.Collections.Concurrent.ConcurrentDictionary<Type, bool> told = new();

        public override JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            if (told.TryAdd(type, true)) Log.warning($"json: {type.Name} has no compiled serializer; read by reflection, which the published program cannot do");
            return base.GetTypeInfo(type, options);
        }
    }

    /// <summary>Options that read every type by reflection (to check compiled metadata against).</summary>
    public static JsonSerializerOptions byReflection() => make(null);

    public static string serialize<T>(T value) => JsonSerializer.Serialize(value, current);

    public static JsonResult<T> tryParse<T>(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return JsonResult<T>.failure("empty text");
        try
        {
            var value = JsonSerializer.Deserialize<T>(text, current);
            return value == null ? JsonResult<T>.failure("null value") : JsonResult<T>.success(value);
        }
        catch (JsonException ex)
        {
            return JsonResult<T>.failure(describe(ex));
        }
        catch (Exception ex) when (ex is NotSupportedException or InvalidOperationException or ArgumentException or FormatException)
        {
            return JsonResult<T>.failure(ex.Message);
        }
    }

    public static JsonResult<T> tryParseFile<T>(string file)
    {
        string text;
        try { text = File.ReadAllText(file); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return JsonResult<T>.failure($"cannot read: {ex.Message}");
        }
        return tryParse<T>(text);
    }

    static string describe(JsonException ex)
    {
        var where = ex.LineNumber is { } line ? $"line {line + 1}, column {(ex.BytePositionInLine ?? 0) + 1}" : "unknown position";
        var member = string.IsNullOrEmpty(ex.Path) ? "" : $", at {ex.Path}";
        var message = ex.Message;
        var cut = message.IndexOf(" Path:", StringComparison.Ordinal);
        if (cut > 0) message = message[..cut];
        return $"{message} ({where}{member})";
    }

    /// <summary>A generic tree of maps, lists and scalars; an absent or broken text reads as an empty map.</summary>
    public static JsonObject parseObject(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return new JsonObject();
        try { return JsonNode.Parse(text) as JsonObject ?? new JsonObject(); }
        catch (JsonException) { return new JsonObject(); }
    }

    public static JsonNode? tryParseNode(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try { return JsonNode.Parse(text); }
        catch (JsonException) { return null; }
    }
}
