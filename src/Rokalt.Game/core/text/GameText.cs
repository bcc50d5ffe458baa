using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>
/// The game's fixed texts: labels, toasts, formats and names, read from the string table
/// <c>assets/text/strings.json</c> (keys in <see cref="TextKeys"/>). The table is read on the first lookup, from the
/// current runtime's asset folder, and kept for that runtime; nothing needs to load it at start-up. A missing key
/// answers the key itself, so a gap is visible and never empty. Texts from here are for showing only: storage keys
/// stay constants in code, since a save must not change when the wording does.
/// </summary>
public static class GameText
{
    /// <summary>The table's file under the asset folder.</summary>
    public static readonly string relativePath = Path.Combine("text", "strings.json");

    static readonly RuntimeLocal<StringTable> tables = new(() => StringTable.read(filePath));

    /// <summary>Where the table is read from: the current runtime's asset folder, else the one next to the binaries.</summary>
    public static string filePath =>
        Path.Combine(Runtime.hasCurrent ? Runtime.current.resources.assetRoot : Path.Combine(AppContext.BaseDirectory, "assets"), relativePath);

    /// <summary>The table of the current runtime (read now when this is the first lookup).</summary>
    public static StringTable table => tables.value;

    /// <summary>The text of <paramref name="key"/>; the key itself, with one warning per key, when the table lacks it.</summary>
    public static string get(string key) => tables.value.get(key);

    /// <summary>Whether the table has the key; asks without a warning.</summary>
    public static bool has(string key) => tables.value.has(key);

    /// <summary>The text of <paramref name="key"/> filled with <paramref name="args"/> in the fixed culture (<see cref="TextUtils.FormatString"/>).</summary>
    public static string format(string key, params object?[]? args) => TextUtils.FormatString(get(key), args);
}
