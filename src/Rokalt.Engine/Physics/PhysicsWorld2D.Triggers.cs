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

    Dictionary<long, Contact> contacts = new(PairKeys.comparer);
    readonly Dictionary<long, (Collider2D a, Collider2D b)> found = new(PairKeys.comparer);
    Dictionary<long, Contact> spare = new(PairKeys.comparer);
    readonly List<(Kind kind, Contact contact)> events = new();
    readonly PairFinder pairFinder = new();
    readonly List<ITriggerHandler2D> handlers = new();

    static long key(Collider2D x, Collider2D y) => PairKeys.of(x, y);

    /// <summary>
    /// The triggers phase: find the overlapping pairs (at least one a trigger), compare with last frame and deliver
    /// exits, then enters, then stays, from a list made before the first callback runs. A callback that disables or
    /// destroys a collider stops the calls still owed to it this frame.
    /// </summary>
    public void run(Runtime rt)
    {
        pairFinder.find(colliders, found);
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
        // this call's snapshot is its own stretch of the shared list, so a nested delivery cannot disturb it
        var from = handlers.Count;
        foreach (var comp in obj.components)
            if (comp is ITriggerHandler2D h && comp is Behaviour { isActiveAndEnabled: true }) handlers.Add(h);
        var end = handlers.Count;
        for (var i = from; i < end; i++)
        {
            var h = handlers[i];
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
        handlers.RemoveRange(from, handlers.Count - from);
        return true;
    }
}
