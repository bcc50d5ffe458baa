namespace Rokalt.Engine;

/// <summary>
/// The started, enabled behaviours that have an update or a lateUpdate hook, in hierarchy order: what the two passes
/// of a frame walk. The lists are kept between frames and rebuilt by one walk of the tree only when something that can
/// change them happened since they were made: a start, an enable or disable of a started behaviour, an activation, a
/// reparent or a sibling move. A pass reads the list as it stood when the pass began; a change made during it marks
/// the lists stale for the next pass.
/// </summary>
internal sealed class UpdateOrder
{
    [Flags]
    internal enum Hooks : byte { None = 0, Update = 1, LateUpdate = 2, Known = 128 }

    readonly SceneRoots scene;
    readonly List<Behaviour> updates = new(256);
    readonly List<Behaviour> lateUpdates = new(64);
    readonly Dictionary<Type, Hooks> hooksByType = new();
    bool stale = true;

    public UpdateOrder(SceneRoots scene) => this.scene = scene;

    /// <summary>Something that can change who updates, or in which order, happened.</summary>
    public void invalidate() => stale = true;

    /// <summary>A behaviour's start or enable state changed: only a started one with a hook is in the lists.</summary>
    public void onStateChanged(Behaviour b)
    {
        if (b.started && (hooksOf(b) & (Hooks.Update | Hooks.LateUpdate)) != 0) stale = true;
    }

    public List<Behaviour> forUpdate()
    {
        refresh();
        return updates;
    }

    public List<Behaviour> forLateUpdate()
    {
        refresh();
        return lateUpdates;
    }

    void refresh()
    {
        if (!stale) return;
        stale = false;
        updates.Clear();
        lateUpdates.Clear();
        var roots = scene.roots;
        for (var i = 0; i < roots.Count; i++) collect(roots[i]);
    }

    void collect(SceneObject obj)
    {
        if (obj.destroyed || !obj.activeSelf) return;
        var comps = obj.components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour { enableCalled: true, started: true } b) continue;
            var hooks = hooksOf(b);
            if ((hooks & Hooks.Update) != 0) updates.Add(b);
            if ((hooks & Hooks.LateUpdate) != 0) lateUpdates.Add(b);
        }
        var kids = obj.children;
        for (var i = 0; i < kids.Count; i++) collect(kids[i]);
    }

    /// <summary>Which frame hooks the behaviour's class overrides; worked out once per class, kept on the behaviour.</summary>
    Hooks hooksOf(Behaviour b)
    {
        if (b.hooks != Hooks.None) return b.hooks;
        var type = b.GetType();
        if (!hooksByType.TryGetValue(type, out var hooks))
        {
            hooks = Hooks.Known;
            if (overrides(type, "update")) hooks |= Hooks.Update;
            if (overrides(type, "lateUpdate")) hooks |= Hooks.LateUpdate;
            hooksByType[type] = hooks;
        }
        b.hooks = hooks;
        return hooks;
    }

    static bool overrides(Type type, string method)
    {
        var m = type.GetMethod(method, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Public, Type.EmptyTypes);
        return m != null && m.GetBaseDefinition().DeclaringType != m.DeclaringType;
    }
}
