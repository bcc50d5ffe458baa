namespace Rokalt.Engine;

public sealed partial class PhysicsWorld2D
{
    /// <summary>A pair in contact; each side hears stay and exit only after it heard enter, so its calls balance.</summary>
    sealed class Contact(Collider2D a, Collider2D b)
    {
        public readonly Collider2D a = a, b = b;
        public bool aEntered, bEntered;
    }

    enum Kind { Exit, Enter, Stay }

    Dictionary<long, Contact> contacts = new();
    readonly Dictionary<long, (Collider2D a, Collider2D b)> found = new();
    Dictionary<long, Contact> spare = new();
    readonly List<(Kind kind, Contact contact)> events = new();
    readonly List<(Collider2D collider, WorldShape shape)> frameShapes = new();
    readonly List<int> sweep = new();
    readonly List<ITriggerHandler2D> handlers = new();

    static long key(Collider2D x, Collider2D y) => x.id < y.id ? ((long)x.id << 32) | (uint)y.id : ((long)y.id << 32) | (uint)x.id;

    /// <summary>
    /// The triggers phase: find the overlapping pairs (at least one a trigger), compare with last frame and deliver
    /// exits, then enters, then stays, from a list made before the first callback runs. A callback that disables or
    /// destroys a collider stops the calls still owed to it this frame.
    /// </summary>
    public void run(Runtime rt)
    {
        findPairs();
        events.Clear();
        foreach (var (k, c) in contacts)
            if (!found.ContainsKey(k)) events.Add((Kind.Exit, c));
        events.Sort(static (x, y) => key(x.contact.a, x.contact.b).CompareTo(key(y.contact.a, y.contact.b)));
        var next = spare;
        next.Clear();
        foreach (var (k, pair) in found)
        {
            var kept = contacts.GetValueOrDefault(k);
            var c = kept ?? new Contact(pair.a, pair.b);
            next[k] = c;
            events.Add((kept != null ? Kind.Stay : Kind.Enter, c));
        }
        spare = contacts;
        contacts = next;
        for (var i = 0; i < events.Count; i++)
        {
            var (kind, c) = events[i];
            if (kind == Kind.Exit) { exit(c); continue; }
            if (!c.a.isActiveAndEnabled || !c.b.isActiveAndEnabled)
            {
                // gone during this pass: a side that never heard enter hears nothing; the others get their exit next frame
                if (!c.aEntered && !c.bEntered) contacts.Remove(key(c.a, c.b));
                continue;
            }
            if (kind == Kind.Enter)
            {
                c.aEntered = deliver(c.a, c.b, Kind.Enter);
                if (c.a.isActiveAndEnabled && c.b.isActiveAndEnabled) c.bEntered = deliver(c.b, c.a, Kind.Enter);
            }
            else
            {
                if (c.aEntered) deliver(c.a, c.b, Kind.Stay);
                if (c.bEntered && c.a.isActiveAndEnabled && c.b.isActiveAndEnabled) deliver(c.b, c.a, Kind.Stay);
            }
        }
        events.Clear();
    }

    void exit(Contact c)
    {
        if (c.aEntered) deliver(c.a, c.b, Kind.Exit);
        if (c.bEntered) deliver(c.b, c.a, Kind.Exit);
    }

    /// <summary>Calls the handlers on <paramref name="to"/>'s object; true when its object could hear (is alive and active).</summary>
    bool deliver(Collider2D to, Collider2D other, Kind kind)
    {
        var obj = to.sceneObject;
        if (!obj.isAlive() || !obj.activeInHierarchy) return false;
        handlers.Clear();
        foreach (var comp in obj.components)
            if (comp is ITriggerHandler2D h && comp is Behaviour { isActiveAndEnabled: true }) handlers.Add(h);
        var snapshot = handlers.Count == 0 ? Array.Empty<ITriggerHandler2D>() : handlers.ToArray();
        foreach (var h in snapshot)
        {
            var b = (Behaviour)h;
            if (!b.isActiveAndEnabled) continue;
            try
            {
                switch (kind)
                {
                    case Kind.Enter: h.onTriggerEnter2D(other); break;
                    case Kind.Stay: h.onTriggerStay2D(other); break;
                    default: h.onTriggerExit2D(other); break;
                }
            }
            catch (Exception ex) { Log.exception(ex, $"{b.path} ({b.GetType().Name}.onTrigger{kind}2D)"); }
        }
        return true;
    }

    /// <summary>Sweep and prune on x over the live colliders; fills <see cref="found"/> in a fixed order.</summary>
    void findPairs()
    {
        frameShapes.Clear();
        foreach (var c in colliders)
        {
            if (!c.isActiveAndEnabled) continue;
            var s = c.worldShape();
            if (!s.empty) frameShapes.Add((c, s));
        }
        frameShapes.Sort(static (x, y) => x.shape.min.X != y.shape.min.X ? x.shape.min.X.CompareTo(y.shape.min.X) : x.collider.id.CompareTo(y.collider.id));
        sweep.Clear();
        found.Clear();
        for (var i = 0; i < frameShapes.Count; i++)
        {
            var (ci, si) = frameShapes[i];
            for (var k = sweep.Count - 1; k >= 0; k--)
                if (frameShapes[sweep[k]].shape.max.X <= si.min.X) sweep.RemoveAt(k);
            foreach (var j in sweep)
            {
                var (cj, sj) = frameShapes[j];
                if (!ci.isTrigger && !cj.isTrigger) continue;
                if (!si.boundsOverlap(sj) || !si.overlaps(sj)) continue;
                var (a, b) = ci.id < cj.id ? (ci, cj) : (cj, ci);
                found[key(a, b)] = (a, b);
            }
            sweep.Add(i);
        }
    }
}
