using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>
/// Weighted random choice over entries kept in the order they were added; the order decides which entry a draw
/// lands on. Weights are relative. A draw makes exactly one float draw of the shared generator, or none with fewer
/// than two entries.
/// </summary>
public sealed class WeightedRandomizer<T> : IEnumerable<WeightedObject<T>>
{
    // an entry handed in by a caller's list may be missing (null); draws skip it
    readonly List<WeightedObject<T>?> objects = new();

    public WeightedRandomizer()
    {
    }

    /// <summary>Every object equally likely: each weighs 1 / Count.</summary>
    public WeightedRandomizer(List<T> list)
    {
        var weight = 1f / list.Count;
        foreach (var item in list) objects.Add(new WeightedObject<T>(item, weight));
    }

    /// <summary>The given entries themselves, in list order.</summary>
    public WeightedRandomizer(IEnumerable<WeightedObject<T>?> entries) => objects.AddRange(entries);

    public void Add(T obj, float weight) => objects.Add(new WeightedObject<T>(obj, weight));

    /// <summary>Adds a copy of the entry.</summary>
    public void Add(WeightedObject<T> weightedObject) => Add(weightedObject.GetObject(), weightedObject.GetWeight());

    /// <summary>Adds the entry unless one with the same object and weight is there.</summary>
    public void AddOnce(T obj, float weight)
    {
        foreach (var e in objects)
            if (e != null && e.GetWeight() == weight && EqualityComparer<T>.Default.Equals(e.GetObject(), obj)) return;
        Add(obj, weight);
    }

    /// <summary>
    /// One weighted draw: r over [0, total weight] (both ends), then the first entry whose running sum reaches r;
    /// ties go to the earlier entry. Empty: the default, no draw. One entry: that entry, no draw.
    /// </summary>
    public T? getRandomObject()
    {
        if (objects.Count == 0) return default;
        if (objects.Count == 1) return objects[0] is { } only ? only.GetObject() : default;
        var total = 0f;
        foreach (var e in objects)
            if (e != null) total += e.GetWeight();
        var r = GameRandom.range(0f, total);
        var sum = 0f;
        WeightedObject<T>? lastPresent = null;
        foreach (var e in objects)
        {
            if (e == null) continue;
            lastPresent = e;
            sum += e.GetWeight();
            if (r <= sum) return e.GetObject();
        }
        return lastPresent != null ? lastPresent.GetObject() : default;
    }

    /// <summary>A weighted draw, then <see cref="Remove"/> of the drawn object (the last entry holding it goes).</summary>
    public T? TakeRandomObject()
    {
        if (objects.Count == 0) return default;
        var drawn = getRandomObject();
        Remove(drawn);
        return drawn;
    }

    /// <summary>Removes the last entry whose object equals <paramref name="objToRemove"/>; false when there is none.</summary>
    public bool Remove(T? objToRemove)
    {
        for (var i = objects.Count - 1; i >= 0; i--)
        {
            var e = objects[i];
            if (e == null || !EqualityComparer<T>.Default.Equals(e.GetObject(), objToRemove!)) continue;
            objects.RemoveAt(i);
            return true;
        }
        return false;
    }

    public void RemoveAt(int index) => objects.RemoveAt(index);

    public void clear() => objects.Clear();

    /// <summary>The entry at <paramref name="index"/> clamped into the list; an empty randomizer fails as the list does.</summary>
    public WeightedObject<T>? Get(int index) => objects[Math.Clamp(index, 0, Math.Max(0, objects.Count - 1))];

    public T this[int key] => objects[key] is { } e ? e.GetObject() : default!;

    public int Count() => objects.Count;

    public IEnumerator<WeightedObject<T>> GetEnumerator()
    {
        foreach (var e in objects)
            if (e != null) yield return e;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
