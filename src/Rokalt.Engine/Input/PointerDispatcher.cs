namespace Rokalt.Engine;

/// <summary>
/// The input phase: turns the frame's pointer events into UI events, then hands what the UI did not take to
/// <see cref="Runtime.worldPointer"/>. One pointer, in design pixels (origin bottom-left, y up).
/// <list type="bullet">
/// <item>The hit is the topmost raycast target in reverse draw order: screen canvases by descending sort order,
/// then world canvases; a canvas group with blocks-raycasts off removes its subtree, a mask removes its subtree
/// outside its rect. Any UI hit consumes the press, even with no handler (a non-interactable button, a blocker).</item>
/// <item>Handlers are found by bubbling from the hit to the nearest ancestor with a live, enabled handler; a
/// handler destroyed meanwhile is skipped at once.</item>
/// <item>A click is a release on the element pressed. Moving <see cref="dragThreshold"/> design pixels (10 by
/// default) from the press begins a drag of the nearest drag handler; from then the press cannot click, and a
/// pressed element other than the dragged one gets its pointer-up at once (a button in a scrolling list).</item>
/// <item>Presses that hit no UI go to the world router (through the main camera); if it takes the press it gets
/// the drags and the release too.</item>
/// </list>
/// Escape going down this frame is the back key (<see cref="backPressed"/>); the game keeps its own listener stack.
/// </summary>
public sealed partial class PointerDispatcher : IFramePhase
{
    public const float defaultDragThreshold = 10f;

    readonly PointerEventData data = new();
    readonly SceneWalk walk = new();
    Runtime? runtime;

    /// <summary>Distance in design pixels the pointer must move from the press before a drag begins.</summary>
    public float dragThreshold = defaultDragThreshold;

    bool pressed;
    bool worldTaken;
    SceneObject? pressObject;
    SceneObject? clickObject;
    SceneObject? dragObject;
    Vector2 lastPosition;

    /// <summary>The back key (Escape) went down this frame.</summary>
    public bool backPressed { get; private set; }

    /// <summary>The object under the pointer as of the last pointer event (null over nothing or the world).</summary>
    public SceneObject? hovered => hoveredObject.isAlive() ? hoveredObject : null;

    public bool isPointerPressed => pressed;
    public bool isDragging => data.dragging;

    /// <summary>The dispatcher of the running runtime, when installed.</summary>
    public static PointerDispatcher? current => Runtime.current.inputDispatch as PointerDispatcher;

    public void run(Runtime runtime)
    {
        this.runtime = runtime;
        var input = runtime.input;
        backPressed = input.getKeyDown(Key.Escape);
        var events = input.frameEvents;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            try
            {
                switch (e.kind)
                {
                    case InputEventKind.PointerDown: down(e.position); break;
                    case InputEventKind.PointerUp: up(e.position); break;
                    case InputEventKind.PointerMove: move(e.position); break;
                    case InputEventKind.Scroll: scroll(e.scroll); break;
                }
            }
            catch (Exception ex) { Log.exception(ex, "pointer dispatch"); }
        }
    }

    void down(Vector2 pos)
    {
        if (pressed) up(lastPosition);
        var rt = runtime!;
        data.position = pos;
        data.pressPosition = pos;
        data.delta = Vector2.Zero;
        data.dragging = false;
        lastPosition = pos;
        var hit = raycast(rt, pos, out var canvas);
        data.hitObject = hit;
        data.pressCanvas = canvas;
        updateHover(hit);
        pressed = true;
        if (hit == null)
        {
            UiSelection.select(null);
            worldTaken = worldPointer(PointerPhase.Down, pos);
            return;
        }
        // a press elsewhere than the selected object drops the selection; a selectable pressed selects itself
        if (bubble<ISelectHandler>(hit) != UiSelection.selected) UiSelection.select(null);
        var downTarget = bubble<IPointerDownHandler>(hit);
        clickObject = bubble<IPointerClickHandler>(hit);
        pressObject = downTarget ?? clickObject;
        dragObject = bubble<IDragHandler>(hit);
        data.pressObject = pressObject;
        data.dragObject = dragObject;
        if (downTarget != null) send<IPointerDownHandler>(downTarget, static (h, d) => h.onPointerDown(d));
        if (dragObject != null) send<IInitializePotentialDragHandler>(dragObject, static (h, d) => h.onInitializePotentialDrag(d));
    }

    void move(Vector2 pos)
    {
        var rt = runtime!;
        data.position = pos;
        if (!pressed)
        {
            lastPosition = pos;
            updateHover(raycast(rt, pos, out _));
            return;
        }
        if (worldTaken)
        {
            lastPosition = pos;
            worldPointer(PointerPhase.Drag, pos);
            return;
        }
        updateHover(raycast(rt, pos, out _));
        if (!data.dragging && dragObject.isAlive() && Vector2.Distance(pos, data.pressPosition) >= dragThreshold)
        {
            data.dragging = true;
            data.delta = pos - data.pressPosition;
            if (pressObject != null && pressObject != dragObject)
            {
                send<IPointerUpHandler>(pressObject, static (h, d) => h.onPointerUp(d));
                pressObject = null;
                data.pressObject = null;
            }
            clickObject = null;
            send<IBeginDragHandler>(dragObject!, static (h, d) => h.onBeginDrag(d));
        }
        // the move that begins a drag is its first drag step too
        if (data.dragging && dragObject.isAlive())
        {
            data.delta = pos - lastPosition;
            send<IDragHandler>(dragObject, static (h, d) => h.onDrag(d));
        }
        lastPosition = pos;
    }

    void up(Vector2 pos)
    {
        var rt = runtime!;
        data.position = pos;
        data.delta = pos - lastPosition;
        lastPosition = pos;
        if (!pressed) return;
        pressed = false;
        if (worldTaken)
        {
            worldTaken = false;
            worldPointer(PointerPhase.Up, pos);
            updateHover(raycast(rt, pos, out _));
            return;
        }
        var hit = raycast(rt, pos, out _);
        data.hitObject = hit;
        if (pressObject != null) send<IPointerUpHandler>(pressObject, static (h, d) => h.onPointerUp(d));
        if (!data.dragging && clickObject != null && hit != null && bubble<IPointerClickHandler>(hit) == clickObject)
            send<IPointerClickHandler>(clickObject, static (h, d) => h.onPointerClick(d));
        if (data.dragging && dragObject != null) send<IEndDragHandler>(dragObject, static (h, d) => h.onEndDrag(d));
        data.dragging = false;
        pressObject = clickObject = dragObject = null;
        data.pressObject = data.dragObject = null;
        updateHover(hit);
    }

    void scroll(float delta)
    {
        var hit = raycast(runtime!, lastPosition, out var canvas);
        if (hit == null) return;
        var target = bubble<IScrollHandler>(hit);
        if (target == null) return;
        data.scrollDelta = delta;
        if (!pressed) data.pressCanvas = canvas;
        send<IScrollHandler>(target, static (h, d) => h.onScroll(d));
        data.scrollDelta = 0;
    }

    bool worldPointer(PointerPhase phase, Vector2 pos)
    {
        var router = runtime!.worldPointer;
        if (router == null) return false;
        var cam = Camera.main;
        var world = cam != null ? cam.screenToWorld(pos) : new Vector3(pos, 0);
        try { return router.pointer(phase, new Vector2(world.X, world.Y), pos); }
        catch (Exception ex)
        {
            Log.exception(ex, "world pointer");
            return false;
        }
    }
}
