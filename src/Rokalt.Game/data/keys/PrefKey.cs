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

    /// <summary>The key text built so far.</summary>
    public string key { get; private set; }

    /// <summary>Whether <see cref="init"/> has run.</summary>
    public bool isCompleted { get; private set; }

    public PrefKey(PrefKeyScope scope) => key = scope.ToString();

    public PrefKey(string? text) => key = text ?? "";

    /// <summary>
    /// Appends the joining text, then each suffix's key in order (a suffix's own init is not run). Completing twice
    /// would move every entry under a new key, so a second call is refused with a log line.
    /// </summary>
    public void init(params PrefKey[]? listSuffix)
    {
        if (isCompleted)
        {
            Log.warning($"storage key {key} is complete already; it stays as it is");
            return;
        }
        isCompleted = true;
        key = TextUtils.GetString(key, joinText);
        if (listSuffix == null) return;
        foreach (var suffix in listSuffix)
            if (suffix != null) key = TextUtils.GetString(key, suffix.key);
    }

    /// <summary>A new array: the elements of <paramref name="array"/> in order, then this key.</summary>
    public PrefKey[] addTo(PrefKey[]? array)
    {
        var source = array ?? Array.Empty<PrefKey>();
        var result = new PrefKey[source.Length + 1];
        source.CopyTo(result, 0);
        result[^1] = this;
        return result;
    }

    /// <summary>F-id of a completed key and <paramref name="id"/>; null, with a log line, for a key not completed yet.</summary>
    internal static string? entryFor(PrefKey? prefKey, int id, string owner)
    {
        if (prefKey is { isCompleted: true }) return TextUtils.FormatString(idFormat, prefKey.key, id);
        Log.error($"{owner} {prefKey} was used before its init; id {id} is not read or written");
        return null;
    }

    public override string ToString() => key;
}
