namespace Rokalt.Engine;

/// <summary>
/// Owns the hook state of every component: awake and onEnable inside activation, the pending starts,
/// and the destroys that are applied at the end of the frame. Hooks are balanced: onDisable only after
/// onEnable, onDestroy only after awake.
/// </summary>
internal sealed class Lifecycle
{
    readonly Runtime runtime;
    List<Behaviour> pendingStarts = new();
    List<Behaviour> takenStarts = new();
    readonly List<SceneObject> destroyedObjects = new();
    readonly List<Component> destroyedComponents = new();
    readonly List<(SceneObject obj, double at)> timedDestroys = new();
    readonly List<SceneObject> builtDuringBuild = new();
    int buildDepth;
    int prototypeDepth;

    public Lifecycle(Runtime runtime) => this.runtime = runtime;

    public bool buildingPrototype => prototypeDepth > 0;

    public bool hasPendingDestroys => destroyedObjects.Count > 0 || destroyedComponents.Count > 0;

    // ---- building: templates and scene builders wire everything before any hook runs

    /// <summary>Runs <paramref name="build"/> with hooks held back, then wakes and enables what it made, depth first.</summary>
    public T build<T>(Func<T> build)
    {
        buildDepth++;
        T result;
        try { result = build(); }
        finally { buildDepth--; }
        if (buildDepth == 0) flushBuilt();
        return result;
    }

    /// <summary>Builds a tree that never wakes: a template's inspectable prototype.</summary>
    public T buildPrototype<T>(Func<T> build)
    {
        prototypeDepth++;
        buildDepth++;
        try { return build(); }
        finally
        {
            buildDepth--;
            prototypeDepth--;
            if (buildDepth == 0) flushBuilt();
        }
    }

    void flushBuilt()
    {
        if (builtDuringBuild.Count == 0) return;
        var built = builtDuringBuild.ToArray();
        builtDuringBuild.Clear();
        foreach (var obj in built)
        {
            if (obj.isPrototype || obj.destroyed) continue;
            // only the topmost made object of each subtree walks; the walk covers its descendants
            if (obj.parent != null && Array.IndexOf(built, obj.parent) >= 0 && !obj.parent.isPrototype) continue;
            if (obj.activeInHierarchy) activate(obj);
        }
    }

    public void onCreated(SceneObject obj)
    {
        if (buildDepth > 0) builtDuringBuild.Add(obj);
    }

    public void onComponentAdded(SceneObject obj, Component component)
    {
        if (obj.isPrototype) return;
        if (buildDepth > 0)
        {
            // an object made before the build: its new component wakes when the build ends
            if (!builtDuringBuild.Contains(obj)) builtDuringBuild.Add(obj);
            return;
        }
        if (!obj.activeInHierarchy) return;
        wake(component);
        if (component is Behaviour b) enable(b);
    }

    // ---- activation

    public void onActiveChanged(SceneObject obj, bool active)
    {
        if (buildDepth > 0 || obj.isPrototype) return;
        if (active) activate(obj);
        else deactivate(obj);
    }

    public void onBehaviourEnabledChanged(Behaviour b)
    {
        var obj = b.sceneObject;
        if (buildDepth > 0 || obj.isPrototype || !obj.activeInHierarchy) return;
        if (b.enabled) enable(b);
        else disable(b);
    }

    void activate(SceneObject obj)
    {
        if (obj.destroyed || !obj.activeInHierarchy) return;
        var count = obj.components.Count;
        for (var i = 0; i < count && i < obj.components.Count; i++)
        {
            var c = obj.components[i];
            wake(c);
            if (obj.destroyed || !obj.activeInHierarchy) return;
            if (c is Behaviour b) enable(b);
            if (obj.destroyed || !obj.activeInHierarchy) return;
        }
        // components added by an awake were woken by their own add
        var kids = obj.children.Count == 0 ? Array.Empty<SceneObject>() : obj.children.ToArray();
        foreach (var child in kids)
            if (child.parent == obj) activate(child);
    }

    void deactivate(SceneObject obj)
    {
        // stops routines of every behaviour below, enabled or not
        foreach (var c in obj.components.ToArray())
        {
            if (c is not Behaviour b) continue;
            runtime.routines.stopOwnedBy(b);
            disable(b);
        }
        foreach (var child in obj.children.ToArray())
            if (child.activeSelf) deactivate(child);
    }

    void wake(Component c)
    {
        if (c.awoken || c.destroyed) return;
        c.awoken = true;
        runtime.guard(c, static comp => comp.awake(), "awake");
    }

    void enable(Behaviour b)
    {
        if (b.enableCalled || b.destroyed || !b.enabled) return;
        b.enableCalled = true;
        runtime.updateOrder.onStateChanged(b);
        runtime.guard(b, static beh => beh.onEnable(), "onEnable");
        if (!b.started && !b.startQueued && b.enableCalled && !b.destroyed)
        {
            b.startQueued = true;
            pendingStarts.Add(b);
        }
    }

    void disable(Behaviour b)
    {
        if (!b.enableCalled) return;
        b.enableCalled = false;
        runtime.updateOrder.onStateChanged(b);
        runtime.guard(b, static beh => beh.onDisable(), "onDisable");
    }

    // ---- starts

    /// <summary>Takes the behaviours waiting to start; those enabled later in this frame start in the next one.</summary>
    public List<Behaviour> takePendingStarts()
    {
        (takenStarts, pendingStarts) = (pendingStarts, takenStarts);
        pendingStarts.Clear();
        return takenStarts;
    }

    public void start(List<Behaviour> toStart)
    {
        for (var i = 0; i < toStart.Count; i++)
        {
            var b = toStart[i];
            b.startQueued = false;
            if (b.started || !b.enableCalled || !b.isAliveInternal) continue;
            b.started = true;
            runtime.updateOrder.onStateChanged(b);
            runtime.guard(b, static beh => beh.start(), "start");
        }
        toStart.Clear();
    }

    // ---- destroys

    public void destroy(SceneObject obj)
    {
        if (obj.destroyed) return;
        markDestroyed(obj);
        destroyedObjects.Add(obj);
    }

    void markDestroyed(SceneObject obj)
    {
        obj.destroyed = true;
        foreach (var c in obj.components)
        {
            if (c is Behaviour b) runtime.routines.stopOwnedBy(b);
        }
        foreach (var child in obj.children) markDestroyed(child);
    }

    public void destroy(Component component)
    {
        if (component.destroyed) return;
        if (component is Transform)
        {
            Log.warning("a transform cannot be destroyed on its own; destroy its object", component.path);
            return;
        }
        component.destroyed = true;
        if (component is Behaviour b) runtime.routines.stopOwnedBy(b);
        destroyedComponents.Add(component);
    }

    public void destroyLater(SceneObject obj, float seconds) => timedDestroys.Add((obj, runtime.clock.time + seconds));

    /// <summary>Destroys whose scaled delay has passed are applied with the frame's other destroys.</summary>
    public void collectTimedDestroys()
    {
        for (var i = timedDestroys.Count - 1; i >= 0; i--)
        {
            var (obj, at) = timedDestroys[i];
            if (obj.destroyed) { timedDestroys.RemoveAt(i); continue; }
            if (runtime.clock.time + Clock.tolerance >= at)
            {
                timedDestroys.RemoveAt(i);
                destroy(obj);
            }
        }
    }

    /// <summary>End of frame: onDisable then onDestroy for what was destroyed, then detach it.</summary>
    public void flushDestroys()
    {
        collectTimedDestroys();
        // a hook may destroy more: loop until quiet
        var guardLoops = 0;
        while (hasPendingDestroys && guardLoops++ < 100)
        {
            if (destroyedComponents.Count > 0)
            {
                var comps = destroyedComponents.ToArray();
                destroyedComponents.Clear();
                foreach (var c in comps) finishComponent(c);
            }
            if (destroyedObjects.Count > 0)
            {
                var objs = destroyedObjects.ToArray();
                destroyedObjects.Clear();
                foreach (var o in objs) finishObject(o);
            }
        }
    }

    void finishComponent(Component c)
    {
        if (c is Behaviour b) disable(b);
        if (c.awoken) runtime.guard(c, static comp => comp.onDestroy(), "onDestroy");
        c.awoken = false;
        var owner = c.sceneObject;
        owner?.components.Remove(c);
    }

    void finishObject(SceneObject obj)
    {
        runHooksOfDestroyed(obj);
        obj.detachFromParent();
    }

    void runHooksOfDestroyed(SceneObject obj)
    {
        foreach (var c in obj.components.ToArray())
        {
            c.destroyed = true;
            if (c is Behaviour b) disable(b);
            if (c.awoken)
            {
                c.awoken = false;
                runtime.guard(c, static comp => comp.onDestroy(), "onDestroy");
            }
        }
        foreach (var child in obj.children.ToArray()) runHooksOfDestroyed(child);
    }
}
