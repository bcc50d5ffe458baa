namespace Rokalt.Engine;

/// <summary>
/// Delivers pointer input that the UI did not take to world colliders. A press goes to the topmost collider under
/// the point whose object (or nearest ancestor) has a live pointer handler; colliders nobody listens to do not block.
/// Topmost means: drawn with the highest sorting layer, then order (the object's own world drawable, else its first
/// child's), and colliders without a drawable lie below all drawn ones; ties go to the later object in the hierarchy.
/// Drag and release then go to that same object wherever the pointer is; a release over the same collider is also a
/// click. The UI dispatcher calls this after its own hit test, only for presses it did not take, so a collider
/// behind a UI blocker never hears a press; it may pass every drag and release, which are ignored without a press.
/// </summary>
public sealed class WorldPointerRouter : IWorldPointerRouter
{
    readonly PhysicsWorld2D world;
    Collider2D? pressed;
    SceneObject? target;
    Vector2 pressWorld, pressDesign, lastWorld, lastDesign;

    internal WorldPointerRouter(PhysicsWorld2D world) => this.world = world;

    /// <summary>The object holding the current press, or null.</summary>
    public SceneObject? pressedObject => target.alive();

    public bool pointer(PointerPhase phase, Vector2 worldPoint, Vector2 designPoint)
    {
        switch (phase)
        {
            case PointerPhase.Down:
                return press(worldPoint, designPoint);
            case PointerPhase.Drag:
                if (pressed == null) return false;
                send<IWorldPointerDrag>(PointerPhase.Drag, worldPoint, designPoint, static (h, e) => h.onWorldPointerDrag(e));
                return true;
            default:
                if (pressed == null) return false;
                var collider = pressed;
                send<IWorldPointerUp>(PointerPhase.Up, worldPoint, designPoint, static (h, e) => h.onWorldPointerUp(e));
                if (collider.overlapPoint(worldPoint))
                    send<IWorldPointerClick>(PointerPhase.Up, worldPoint, designPoint, static (h, e) => h.onWorldPointerClick(e));
                pressed = null;
                target = null;
                return true;
        }
    }

    bool press(Vector2 worldPoint, Vector2 designPoint)
    {
        pressed = null;
        target = null;
        TopmostKey best = default;
        foreach (var c in world.live())
        {
            if (!c.worldShape().contains(worldPoint)) continue;
            var owner = handlerObject(c.sceneObject);
            if (owner == null) continue;
            var k = TopmostKey.of(c);
            if (pressed != null && k.compareTo(best) <= 0) continue;
            (pressed, target, best) = (c, owner, k);
        }
        if (pressed == null) return false;
        pressWorld = lastWorld = worldPoint;
        pressDesign = lastDesign = designPoint;
        send<IWorldPointerDown>(PointerPhase.Down, worldPoint, designPoint, static (h, e) => h.onWorldPointerDown(e));
        return true;
    }

    static SceneObject? handlerObject(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.parent)
            foreach (var comp in o.components)
                if (comp is IWorldPointerHandler && comp is Behaviour { isActiveAndEnabled: true }) return o;
        return null;
    }

    void send<T>(PointerPhase phase, Vector2 worldPoint, Vector2 designPoint, Action<T, WorldPointerEvent> call) where T : class
    {
        if (pressed == null || !target.isAlive()) return;
        var e = new WorldPointerEvent
        {
            phase = phase, collider = pressed, worldPosition = worldPoint, designPosition = designPoint,
            pressWorldPosition = pressWorld, pressDesignPosition = pressDesign,
            worldDelta = worldPoint - lastWorld, designDelta = designPoint - lastDesign,
        };
        lastWorld = worldPoint;
        lastDesign = designPoint;
        foreach (var comp in target.components.ToArray())
        {
            if (comp is not T handler || comp is not Behaviour b || !b.isActiveAndEnabled) continue;
            try { call(handler, e); }
            catch (Exception ex) { Log.exception(ex, $"{b.path} ({b.GetType().Name}.{phase})"); }
        }
    }

    /// <summary>Sorting of a collider for the topmost test: drawn first (layer, order), then hierarchy position.</summary>
    readonly struct TopmostKey
    {
        readonly bool drawn;
        readonly int layer, order;
        readonly int[] path;

        TopmostKey(bool drawn, int layer, int order, int[] path)
        {
            this.drawn = drawn;
            this.layer = layer;
            this.order = order;
            this.path = path;
        }

        public static TopmostKey of(Collider2D c)
        {
            var obj = c.sceneObject;
            var drawable = obj.getComponent<IWorldDrawable>() ?? obj.getComponentInChildren<IWorldDrawable>();
            var path = new List<int>();
            for (var o = obj; o != null; o = o.parent) path.Add(o.getSiblingIndex());
            path.Reverse();
            return new TopmostKey(drawable != null, drawable?.sortingLayer ?? 0, drawable?.sortingOrder ?? 0, path.ToArray());
        }

        public int compareTo(TopmostKey o)
        {
            if (drawn != o.drawn) return drawn ? 1 : -1;
            if (layer != o.layer) return layer.CompareTo(o.layer);
            if (order != o.order) return order.CompareTo(o.order);
            // later in a depth-first walk draws later; a parent comes before its children
            for (var i = 0; i < Math.Min(path.Length, o.path.Length); i++)
                if (path[i] != o.path[i]) return path[i].CompareTo(o.path[i]);
            return path.Length.CompareTo(o.path.Length);
        }
    }
}
