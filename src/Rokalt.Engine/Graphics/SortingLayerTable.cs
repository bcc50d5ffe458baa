namespace Rokalt.Engine;

/// <summary>Sorting layer names in rank order; "Default" is always there at rank 0 until the game defines its own order.</summary>
internal sealed class SortingLayerTable
{
    readonly List<string> names = new() { SortingLayers.defaultName };
    readonly Dictionary<string, int> ranks = new() { [SortingLayers.defaultName] = 0 };
    readonly HashSet<string> warned = new();

    public int version { get; private set; }

    public IReadOnlyList<string> all => names;

    public void define(IEnumerable<string> order)
    {
        names.Clear();
        ranks.Clear();
        foreach (var n in order)
        {
            if (string.IsNullOrEmpty(n) || ranks.ContainsKey(n)) continue;
            ranks[n] = names.Count;
            names.Add(n);
        }
        if (!ranks.ContainsKey(SortingLayers.defaultName))
        {
            ranks[SortingLayers.defaultName] = names.Count;
            names.Add(SortingLayers.defaultName);
        }
        version++;
    }

    public int rank(string? name)
    {
        if (string.IsNullOrEmpty(name)) return ranks[SortingLayers.defaultName];
        if (ranks.TryGetValue(name, out var r)) return r;
        // an unknown layer draws with the default one; said once per name
        if (warned.Add(name)) Log.warning($"unknown sorting layer \"{name}\", drawn in \"{SortingLayers.defaultName}\"");
        return ranks[SortingLayers.defaultName];
    }
}
