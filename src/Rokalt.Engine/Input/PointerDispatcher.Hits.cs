/*
 * Finds what lies under the pointer and delivers events to it for the dispatcher's down, move, up
 * and scroll steps. A raycast refreshes the scene walk, then tests canvases from last to first,
 * descending through their children. Bubbling climbs from the hit to an object that owns a
 * handler, and sending calls the handlers on that one object. Hover is worked out separately, by
 * comparing the parent chains of the old and new hit.
 */
namespace Rokalt.Engine;

public sealed partial class PointerDispatcher
{
    readonly List<SceneObject> oldChain = new();
    readonly List<SceneObject> newChain = new();
    /// <summary>
    /// Used as a stack: a send started inside a handler appends after the outer call's entries and
    /// removes only its own.
    /// </summary>
    readonly List<Component> targets = new();
    SceneObject? hoveredObject;

    /// <summary>The topmost UI object hit at a screen point (design pixels, y up), or null.</summary>
    public SceneObject? raycast(Vector2 screenPoint) => raycast(runtime ?? Runtime.current, screenPoint, out _);

    /// <summary>
    /// Screen canvases are tested first, with the point as given. World canvases need the main
    /// camera to turn it into a world point, so without one they cannot be hit.
    /// </summary>
    SceneObject? raycast(Runtime rt, Vector2 screenPoint, out Canvas? hitCanvas)
    {
        hitCanvas = null;
        walk.run(rt, collectWorld: false);
        var screens = walk.screenCanvases;
        for (var i = screens.Count - 1; i >= 0; i--)
        {
            var c = screens[i].canvas;
            var hit = hitTest(c.sceneObject, screenPoint, isRoot: true);
            if (hit != null) { hitCanvas = c; return hit; }
        }
        var worlds = walk.worldCanvases;
        if (worlds.Count == 0) return null;
        var cam = ViewState.of(rt).cameras.Count > 0 ? Camera.main : null;
        if (cam == null) return null;
        var w = cam.screenToWorld(screenPoint);
        var worldPoint = new Vector2(w.X, w.Y);
        for (var i = worlds.Count - 1; i >= 0; i--)
        {
            var c = worlds[i].canvas;
            var hit = hitTest(c.sceneObject, worldPoint, isRoot: true);
            if (hit != null) { hitCanvas = c; return hit; }
        }
        return null;
    }

    /// <summary>Reverse draw order: children (last first) above their parent, then the object's own graphics.</summary>
    static SceneObject? hitTest(SceneObject obj, Vector2 point, bool isRoot)
    {
        if (obj.destroyed || !obj.activeSelf) return null;
        var comps = obj.components;
        for (var i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                // A disabled or separately sorted canvas drops out with its subtree; isRoot
                // exempts the canvas the test started from.
                case Canvas nested when !isRoot && !nested.destroyed:
                    if (!nested.enabled || nested.overrideSorting) return null;
                    break;
                case CanvasGroup g when g.enabled && !g.destroyed && !g.blocksRaycasts:
                    return null;
                case RectMask m when m.enabled && !m.destroyed && obj.transform is RectTransform rt:
                    // The point is tested in the mask's own space, and positive padding widens the
                    // rect: x 0, width 100 and padding 5 give x -5, width 110.
                    var local = Vector2.Transform(point, rt.worldToLocal);
                    var r = rt.rect;
                    var p = m.padding;
                    if (!new Rect(r.x - p, r.y - p, r.width + 2 * p, r.height + 2 * p).contains(local)) return null;
                    break;
            }
        }
        var kids = obj.children;
        for (var i = kids.Count - 1; i >= 0; i--)
        {
            var hit = hitTest(kids[i], point, isRoot: false);
            if (hit != null) return hit;
        }
        for (var i = comps.Count - 1; i >= 0; i--)
        {
            if (comps[i] is Graphic g && g.enabled && !g.destroyed && g.raycastTarget && g.raycast(point)) return obj;
        }
        return null;
    }

    /// <summary>The hit object or its nearest ancestor with a live, enabled T.</summary>
    static SceneObject? bubble<T>(SceneObject? from) where T : class
    {
        for (var o = from; o != null; o = o.parent)
        {
            // A destroyed object ends the climb; it is not stepped over.
            if (o.destroyed) return null;
            var comps = o.components;
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is T && usable(comps[i])) return o;
        }
        return null;
    }

    /// <summary>
    /// A component that is not a Behaviour has no enabled state to check, so being alive is enough.
    /// </summary>
    static bool usable(Component c) => c.isAliveInternal && (c is not Behaviour b || b.isActiveAndEnabled);

    /// <summary>Calls every live, enabled T on the object, over a snapshot; each is checked again just before its call.</summary>
    void send<T>(SceneObject target, Action<T, PointerEventData> call) where T : class
    {
        if (!target.isAlive()) return;
        var start = targets.Count;
        var comps = target.components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is T) targets.Add(comps[i]);
        for (var i = start; i < targets.Count; i++)
        {
            var c = targets[i];
            if (!usable(c)) continue;
            // A handler that throws is logged and the rest still run, so the clean-up below is
            // reached.
            try { call((c as T)!, data); }
            catch (Exception ex) { Log.exception(ex, $"{c.path} ({typeof(T).Name})"); }
        }
        targets.RemoveRange(start, targets.Count - start);
    }

    /// <summary>
    /// Moving from child C to its sibling D sends C an exit and D an enter; their shared parents
    /// hear nothing. Exits run innermost first, enters outermost first.
    /// </summary>
    void updateHover(SceneObject? hit)
    {
        if (hit == hoveredObject) return;
        oldChain.Clear();
        newChain.Clear();
        for (var o = hoveredObject; o != null; o = o.parent) oldChain.Add(o);
        for (var o = hit; o != null; o = o.parent) newChain.Add(o);
        // Set before the calls, so handlers that ask for the hovered object already see the new
        // one.
        hoveredObject = hit;
        foreach (var o in oldChain)
            if (!newChain.Contains(o)) send<IPointerExitHandler>(o, static (h, d) => h.onPointerExit(d));
        for (var i = newChain.Count - 1; i >= 0; i--)
            if (!oldChain.Contains(newChain[i])) send<IPointerEnterHandler>(newChain[i], static (h, d) => h.onPointerEnter(d));
    }
}
