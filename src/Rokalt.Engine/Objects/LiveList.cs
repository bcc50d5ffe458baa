namespace Rokalt.Engine;

/// <summary>
/// An ordered list of components or objects that reads destroyed entries as absent at once: lookups skip them and
/// drop them as they pass. For singleton holders, instance stacks and caches that must never hand out a dead entry.
/// </summary>
public sealed class LiveList<T> where T : class
{
    readonly List<T> items = new();

    /// <summary>Adds at the end; an entry already present is not added twice.</summary>
    public void add(T item)
    {
        if (!items.Contains(item)) items.Add(item);
    }

    public bool remove(T item) => items.Remove(item);

    public void clear() => items.Clear();

    /// <summary>The live entries in order (drops dead ones).</summary>
    public int count
    {
        get
        {
            prune();
            return items.Count;
        }
    }

    /// <summary>The newest live entry, or null.</summary>
    public T? last
    {
        get
        {
            for (var i = items.Count - 1; i >= 0; i--)
            {
                if (Liveness.isAliveObject(items[i])) return items[i];
                items.RemoveAt(i);
            }
            return null;
        }
    }

    /// <summary>The oldest live entry, or null.</summary>
    public T? first
    {
        get
        {
            prune();
            return items.Count > 0 ? items[0] : null;
        }
    }

    public bool contains(T item) => Liveness.isAliveObject(item) && items.Contains(item);

    /// <summary>A snapshot of the live entries, safe to walk while entries come and go.</summary>
    public T[] snapshot()
    {
        prune();
        return items.ToArray();
    }

    void prune() => items.RemoveAll(i => !Liveness.isAliveObject(i));
}
