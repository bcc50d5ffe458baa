using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>
/// Builds one storage key: a scope name or text, then <see cref="joinText"/> and the child keys when
/// <see cref="init"/> completes it. The fixed texts below are part of every save on players' devices: never change them.
/// </summary>
public sealed class PrefKey
{
    /// <summary>Joins a key's head to its child keys (J).</summary>
    public const string joinText = "_";

    /// <summary>A per-id entry: the completed key, then the id in decimal (F-id). Ids never hold '_', so pairs stay distinct.</summary>
    public const string idFormat = "{0}_{1}";

    /// <summary>A numbered formation: the number, then the formation key (F-formation).</summary>
    public const string formationFormat = "{0}_{1}";

    /// <summary>Put before a formation key: whether its defaults were written (P-default).</summary>
    public const string formationDefaultPrefix = "Default_";

    /// <summary>
    /// The longest completed key the store is given. The game's keys are a scope, a few child names and an id, far
    /// under this; a longer one comes from a damaged or mistaken name and is refused rather than written.
    /// </summary>
    public const int maxKeyLength = 256;

    /// <summary>The key text built so far.</summary>
    public string key { get; private set; }

    /// <summary>Whether <see cref="init"/> has run.</summary>
    public bool isCompleted { get; private set; }

    /// <summary>Whether <see cref="init"/> refused the completed key as longer than <see cref="maxKeyLength"/>.</summary>
    public bool isRefused { get; private set; }

    /// <summary>The text to read and write under: the completed key; null before init and for a refused key.</summary>
    public string? storeKey => isCompleted && !isRefused ? key : null;

    public PrefKey(PrefKeyScope scope) => key = scope.ToString();

    public PrefKey(string? text) => key = text ?? "";

    /// <summary>
    /// Appends the joining text, then each suffix's key in order (a suffix's own init is not run). Completing twice
    /// would move every entry under a new key, so a second call is refused with a log line. A completed key longer
    /// than <see cref="maxKeyLength"/> is refused with one warning: a store on it writes nothing, and keeps what it
    /// holds in memory or answers its defaults.
    /// </summary>
    public void init(params PrefKey[]? listSuffix)
    {
        if (isCompleted)
        {
            Log.warning($"storage key {shortened} is complete already; it stays as it is");
            return;
        }
        isCompleted = true;
        key = TextUtils.GetString(key, joinText);
        if (listSuffix != null)
        {
            foreach (var suffix in listSuffix)
                if (suffix != null) key = TextUtils.GetString(key, suffix.key);
        }
        if (key.Length <= maxKeyLength) return;
        isRefused = true;
        Log.warning($"storage key {shortened} is {key.Length} characters long, past the {maxKeyLength} a key may have; "
            + "it is refused, and nothing is read or written under it");
    }

    // a log line shows the head of an absurd key, not all of it
    string shortened => key.Length <= 60 ? key : key[..60] + "...";

    /// <summary>A new array: the elements of <paramref name="array"/> in order, then this key.</summary>
    public PrefKey[] addTo(PrefKey[]? array)
    {
        var source = array ?? Array.Empty<PrefKey>();
        var result = new PrefKey[source.Length + 1];
        source.CopyTo(result, 0);
        result[^1] = this;
        return result;
    }

    /// <summary>
    /// F-id of a completed key and <paramref name="id"/>; null, with a log line, for a key not completed yet, and
    /// null without one for a refused key (its refusal was logged once).
    /// </summary>
    internal static string? entryFor(PrefKey? prefKey, int id, string owner)
    {
        if (prefKey is { isRefused: true }) return null;
        if (prefKey is { isCompleted: true }) return TextUtils.FormatString(idFormat, prefKey.key, id);
        Log.error($"{owner} {prefKey} was used before its init; id {id} is not read or written");
        return null;
    }

    public override string ToString() => key;
}
