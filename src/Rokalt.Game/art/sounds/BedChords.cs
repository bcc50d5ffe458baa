using Rokalt.Engine;

namespace Rokalt.Game.Art;

/// <summary>
/// The chords the music beds use, as MIDI notes: a bass root between E2 and D#3 and a close three-note voicing
/// around middle C, so changing chords moves the hands as little as possible.
/// </summary>
internal static class BedChords
{
    static readonly Dictionary<string, (int root, int[] voicing)> table = new()
    {
        ["C"] = (48, [60, 64, 67]),
        ["C7"] = (48, [58, 60, 64]),
        ["D"] = (50, [57, 62, 66]),
        ["Dm"] = (50, [57, 62, 65]),
        ["E"] = (40, [59, 64, 68]),
        ["Em"] = (40, [59, 64, 67]),
        ["F"] = (41, [57, 60, 65]),
        ["G"] = (43, [59, 62, 67]),
        ["Am"] = (45, [57, 60, 64]),
        ["Bb"] = (46, [58, 62, 65]),
        ["Bm"] = (47, [59, 62, 66]),
    };

    /// <summary>The chord of a symbol; an unknown one logs and plays as C, so a typo is heard, not fatal.</summary>
    public static (int root, int[] voicing) of(string symbol)
    {
        if (table.TryGetValue(symbol, out var chord)) return chord;
        Log.warning($"music bed: unknown chord \"{symbol}\", played as C");
        return table["C"];
    }

    /// <summary>One symbol per bar, separated by spaces; bar lines "|" are only for the eye.</summary>
    public static string[] perBar(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(t => t != "|").ToArray();
}
