/*
 * Finds components by type, and objects by name, by walking the scene tree. Two recursive walkers
 * do the downward work: findInChildren stops at the first match, collect gathers them all, and
 * both take an object's own components before its children. The instance methods start at this
 * object, while the static ones start at the current runtime's scene roots. Destroyed entries are
 * skipped throughout, and a search without a match gives null or an empty list.
 */
namespace Rokalt.Engine;

/// <summary>Component lookups. Order is fixed: this object's components in order, then children depth first.</summary>
public sealed partial class SceneObject
{
    /// <summary>
    /// T is only constrained to a class, so an interface or base type works too; the first match in
    /// component order wins.
    /// </summary>
    public T? getComponent<T>() where T : class
    {
        if (destroyed) return null;
        // A destroyed component stays in this list until the end-of-frame flush removes it, hence
        // the check on each one.
        foreach (var c in components)
            if (c is T t && !c.destroyed) return t;
        return null;
    }

    public bool tryGetComponent<T>(out T? component) where T : class => (component = getComponent<T>()) != null;

    public List<T> getComponents<T>() where T : class
    {
        var list = new List<T>();
        if (destroyed) return list;
        foreach (var c in components)
            if (c is T t && !c.destroyed) list.Add(t);
        return list;
    }

    /// <summary>The first T on this object or below, active objects only unless <paramref name="includeInactive"/>.</summary>
    public T? getComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // The ancestors' state is settled here once, which lets the walk below test only each
        // child's own activeSelf.
        if (destroyed || (!includeInactive && !activeInHierarchy)) return null;
        return findInChildren<T>(this, includeInactive);
    }

    static T? findInChildren<T>(SceneObject obj, bool includeInactive) where T : class
    {
        var own = obj.getComponent<T>();
        if (own != null) return own;
        foreach (var child in obj.children)
        {
            // Skipping a child prunes its whole subtree, so an active grandchild under an inactive
            // child is not found.
            if (child.destroyed || (!includeInactive && !child.activeSelf)) continue;
            var hit = findInChildren<T>(child, includeInactive);
            if (hit != null) return hit;
        }
        return null;
    }

    public List<T> getComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        if (!destroyed && (includeInactive || activeInHierarchy)) collect(this, includeInactive, list);
        return list;
    }

    static void collect<T>(SceneObject obj, bool includeInactive, List<T> into) where T : class
    {
        foreach (var c in obj.components)
            if (c is T t && !c.destroyed) into.Add(t);
        foreach (var child in obj.children)
            if (!child.destroyed && (includeInactive || child.activeSelf)) collect(child, includeInactive, into);
    }

    /// <summary>The first T on this object or its ancestors, nearest first.</summary>
    public T? getComponentInParent<T>(bool includeInactive = false) where T : class
    {
        if (destroyed) return null;
        for (var o = this; o != null; o = o.parentObject)
        {
            // Skips the object but keeps climbing, since a higher ancestor may still be active:
            // with an inactive parent under an active grandparent, only the grandparent is
            // searched.
            if (!includeInactive && !o.activeInHierarchy) continue;
            var hit = o.getComponent<T>();
            if (hit != null) return hit;
        }
        return null;
    }

    public List<T> getComponentsInParent<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        // The destroyed test concerns the starting object, not o; a destroyed start yields an
        // empty list.
        for (var o = this; o != null && !destroyed; o = o.parentObject)
        {
            if (!includeInactive && !o.activeInHierarchy) continue;
            foreach (var c in o.components)
                if (c is T t && !c.destroyed) list.Add(t);
        }
        return list;
    }

    /// <summary>The first live component of type T among every object of the loaded scenes, in hierarchy order.</summary>
    public static T? findObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in Runtime.current.scene.roots.ToArray())
        {
            if (root.destroyed) continue;
            // The direct call bypasses the active check that getComponentInChildren makes on the
            // root, so inactive roots are searched as well.
            var hit = includeInactive ? findInChildren<T>(root, true) : root.getComponentInChildren<T>();
            if (hit != null) return hit;
        }
        return null;
    }

    public static List<T> findObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        // A root has no parent, so its own activeSelf is enough to decide whether its tree is
        // walked.
        foreach (var root in Runtime.current.scene.roots.ToArray())
            if (!root.destroyed && (includeInactive || root.activeSelf)) collect(root, includeInactive, list);
        return list;
    }

    /// <summary>
    /// Ignores the active state, so inactive objects are found too. Each root's whole subtree is
    /// searched before the next root's name is compared, so a deep match under the first root beats
    /// a second root of that name.
    /// </summary>
    public static SceneObject? findWithName(string name)
    {
        foreach (var root in Runtime.current.scene.roots)
        {
            if (root.destroyed) continue;
            if (root.name == name) return root;
            var hit = root.findDeep(name);
            if (hit != null) return hit;
        }
        return null;
    }
}
