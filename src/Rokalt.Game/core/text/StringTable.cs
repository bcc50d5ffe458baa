using System.Text.Json;
using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>
/// One loaded string table: a flat map of key to text read from one JSON file. A missing or broken file is logged
/// once with its path (and the position of the fault) and leaves the table empty; an entry that is not a non-empty
/// text is logged and left out. Every lookup of a key the table lacks answers the key itself, warning once per key,
/// so a gap shows on screen as its key and never as an empty label.
/// </summary>
public sealed class StringTable
{
    readonly Dictionary<string, string> texts;
    readonly HashSet<string> reported = new();

    /// <summary>The file the table was read from.</summary>
    public readonly string file;

    StringTable(string file, Dictionary<string, string> texts)
    {
        this.file = file;
        this.texts = texts;
    }

    public int count => texts.Count;

    public IEnumerable<string> keys => texts.Keys;

    public bool has(string? key) => key != null && texts.ContainsKey(key);

    /// <summary>The text of <paramref name="key"/>; the key itself (and one warning per key) when the table lacks it.</summary>
    public string get(string? key)
    {
        if (key != null && texts.TryGetValue(key, out var text)) return text;
        key ??= "";
        bool first;
        // a table made outside any runtime is shared by every thread without one
        lock (reported) first = reported.Add(key);
        if (first) Log.warning($"string table {file} has no text for \"{key}\"; the key stands in", file);
        return key;
    }

    /// <summary>Reads the table from <paramref name="file"/>. Never throws: a fault is logged and the table is empty.</summary>
    public static StringTable read(string file)
    {
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!File.Exists(file))
        {
            Log.error($"string table {file} is missing; every text shows its key", file);
            return new StringTable(file, texts);
        }
        var parsed = Json.tryParseFile<Dictionary<string, JsonElement>>(file);
        if (!parsed.ok)
        {
            Log.error($"string table {file} is broken: {parsed.error}; every text shows its key", file);
            return new StringTable(file, texts);
        }
        foreach (var (key, value) in parsed.value!)
        {
            if (value.ValueKind == JsonValueKind.String && value.GetString() is { Length: > 0 } text)
                texts[key] = text;
            else
                Log.error($"string table {file}: \"{key}\" is not a text ({value.ValueKind}); the key stands in", file);
        }
        return new StringTable(file, texts);
    }
}
