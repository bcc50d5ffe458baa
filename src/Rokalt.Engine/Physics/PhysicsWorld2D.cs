namespace Rokalt.Engine;

/// <summary>
/// The 2D colliders of one runtime: the enabled ones in the order they were enabled, the queries over them and the
/// trigger contacts, computed once a frame in the runtime's triggers phase. Installed on first use.
/// </summary>
public sealed partial class PhysicsWorld2D : IFramePhase
{
    readonly Runtime runtime;
    readonly List<Collider2D> colliders = new();
    readonly List<RaycastHit2D> hitScratch = new();

    /// <summary>Routes pointer presses the UI did not take to world colliders.</summary>
    public readonly WorldPointerRouter pointer;

    PhysicsWorld2D(Runtime runtime)
    {
        this.runtime = runtime;
        pointer = new WorldPointerRouter(this);
    }

    public static PhysicsWorld2D of(Runtime runtime)
    {
        if (runtime.triggers is PhysicsWorld2D existing) return existing;
        var made = new PhysicsWorld2D(runtime);
        runtime.triggers = made;
        return made;
    }

    internal void add(Collider2D c)
    {
        if (!colliders.Contains(c)) colliders.Add(c);
    }

    internal void remove(Collider2D c) => colliders.Remove(c);

    /// <summary>The colliders that take part now: enabled, on active objects, not destroyed.</summary>
    internal LiveColliders live() => new(colliders);

    /// <summary>Walks the live colliders in enable order; a value, so a query per frame makes no garbage.</summary>
    internal struct LiveColliders(List<Collider2D> colliders)
    {
        int index = -1;

        public readonly LiveColliders GetEnumerator() => this;

        public readonly Collider2D Current => colliders[index];

        public bool MoveNext()
        {
            while (++index < colliders.Count)
                if (colliders[index].isActiveAndEnabled) return true;
            return false;
        }
    }

    static bool inMask(Collider2D c, int layerMask) => (layerMask & (1 << (c.layer & 31))) != 0;

    /// <summary>See <see cref="Physics2D.raycastAll"/>.</summary>
    public int raycastAll(Vector2 origin, Vector2 direction, float distance, RaycastHit2D[] results, int layerMask = ~0)
    {
        if (results == null) return 0;
        hitScratch.Clear();
        if (direction.LengthSquared() > 1e-12f && !float.IsNaN(distance) && distance >= 0)
        {
            var dir = Vector2.Normalize(direction);
            foreach (var c in live())
            {
                if (!inMask(c, layerMask)) continue;
                var shape = c.worldShape();
                if (!shape.raycast(origin, dir, distance, out var t, out var normal)) continue;
                hitScratch.Add(new RaycastHit2D
                {
                    collider = c, point = origin + dir * t, normal = normal, distance = t,
                    fraction = float.IsInfinity(distance) || distance == 0 ? 0 : t / distance,
                });
            }
            // nearest first; equal distances in the order the colliders were made
            hitScratch.Sort(static (a, b) => a.distance != b.distance ? a.distance.CompareTo(b.distance) : a.collider!.id.CompareTo(b.collider!.id));
        }
        var count = Math.Min(hitScratch.Count, results.Length);
        for (var i = 0; i < count; i++) results[i] = hitScratch[i];
        Array.Clear(results, count, results.Length - count);
        hitScratch.Clear();
        return count;
    }

    public int overlapPoint(Vector2 point, Collider2D[] results, int layerMask = ~0)
    {
        var n = 0;
        foreach (var c in live())
        {
            if (n == results.Length) break;
            if (inMask(c, layerMask) && c.worldShape().contains(point)) results[n++] = c;
        }
        Array.Clear(results, n, results.Length - n);
        return n;
    }

    public int overlapCircle(Vector2 center, float radius, Collider2D[] results, int layerMask = ~0)
    {
        var n = 0;
        foreach (var c in live())
        {
            if (n == results.Length) break;
            if (inMask(c, layerMask) && c.worldShape().overlapsCircle(center, radius)) results[n++] = c;
        }
        Array.Clear(results, n, results.Length - n);
        return n;
    }
}
