namespace Rokalt.Engine;

/// <summary>
/// Scrolls <see cref="content"/> inside <see cref="viewport"/> (its own rect when not set) along either axis by
/// dragging or the mouse wheel, with inertia after a release (velocity in units per second, decaying by
/// <see cref="decelerationRate"/> per second of unscaled time). Positions are worked out assuming the content is a
/// child of the viewport. <see cref="onValueChanged"/> reports the normalised position (0..1, x from the left,
/// y from the bottom) in lateUpdate of any frame in which the content moved. Children still get clicks until a drag
/// begins. Paging is left to subclasses: the drag handlers are virtual, and velocity and position can be set.
/// </summary>
public class ScrollRect : Behaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    Vector2 pointerStartLocal;
    Vector2 contentStart;
    Vector2 previousPosition;
    Vector2 reportedPosition = new(float.NaN, float.NaN);
    Vector2 velocityValue;

    public RectTransform? content;
    public RectTransform? viewport;
    public bool horizontal = true;
    public bool vertical = true;
    public MovementType movementType = MovementType.Clamped;
    public bool inertia = true;
    public float decelerationRate = 0.135f;

    /// <summary>Content units moved per wheel step.</summary>
    public float scrollSensitivity = 60f;

    public readonly UiEvent<Vector2> onValueChanged = new();

    public bool dragging { get; private set; }

    public Vector2 velocity
    {
        get => velocityValue;
        set => velocityValue = value;
    }

    RectTransform? view => viewport ?? rectTransform;

    public void stopMovement() => velocityValue = Vector2.Zero;

    /// <summary>The viewport's rect and the content's box, both in the viewport's space.</summary>
    void bounds(out Rect viewBounds, out Rect contentBounds)
    {
        var v = view!;
        viewBounds = v.rect;
        var c = content!;
        var r = c.rect;
        var m = c.localToWorld * v.worldToLocal;
        var a = Vector2.Transform(r.min, m);
        var b = Vector2.Transform(r.max, m);
        contentBounds = Rect.fromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            setNormalized(0, value.X);
            setNormalized(1, value.Y);
        }
    }

    public float horizontalNormalizedPosition
    {
        get => getNormalized(0);
        set => setNormalized(0, value);
    }

    public float verticalNormalizedPosition
    {
        get => getNormalized(1);
        set => setNormalized(1, value);
    }

    float getNormalized(int axis)
    {
        if (content == null || view == null) return 0;
        bounds(out var vb, out var cb);
        var contentSize = axis == 0 ? cb.width : cb.height;
        var viewSize = axis == 0 ? vb.width : vb.height;
        var viewMin = axis == 0 ? vb.xMin : vb.yMin;
        var contentMin = axis == 0 ? cb.xMin : cb.yMin;
        if (contentSize <= viewSize + 1e-4f) return viewMin > contentMin ? 1 : 0;
        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    void setNormalized(int axis, float value)
    {
        if (content == null || view == null || float.IsNaN(value)) return;
        bounds(out var vb, out var cb);
        var contentSize = axis == 0 ? cb.width : cb.height;
        var viewSize = axis == 0 ? vb.width : vb.height;
        var viewMin = axis == 0 ? vb.xMin : vb.yMin;
        var contentMin = axis == 0 ? cb.xMin : cb.yMin;
        var target = viewMin - value * (contentSize - viewSize);
        var delta = target - contentMin;
        if (MathF.Abs(delta) < 1e-4f) return;
        var p = content.anchoredPosition;
        if (axis == 0) p.X += delta; else p.Y += delta;
        content.anchoredPosition = p;
    }

    Vector2 pointerInView(PointerEventData e) => UiUtility.screenPointToLocalPointInRectangle(view!, e.position);


    public virtual void onInitializePotentialDrag(PointerEventData eventData) => velocityValue = Vector2.Zero;

    public virtual void onBeginDrag(PointerEventData eventData)
    {
        if (!isActiveAndEnabled || content == null || view == null) return;
        // from the press, so the content stays under the finger across the drag threshold
        pointerStartLocal = UiUtility.screenPointToLocalPointInRectangle(view, eventData.pressPosition);
        contentStart = content.anchoredPosition;
        dragging = true;
        velocityValue = Vector2.Zero;
    }

    public virtual void onDrag(PointerEventData eventData)
    {
        if (!dragging || !isActiveAndEnabled || content == null || view == null) return;
        var delta = pointerInView(eventData) - pointerStartLocal;
        var p = contentStart + delta;
        if (!horizontal) p.X = content.anchoredPosition.X;
        if (!vertical) p.Y = content.anchoredPosition.Y;
        content.anchoredPosition = p;
        clampContent(out _);
    }

    public virtual void onEndDrag(PointerEventData eventData) => dragging = false;

    public virtual void onScroll(PointerEventData eventData)
    {
        if (!isActiveAndEnabled || content == null || view == null) return;
        var p = content.anchoredPosition;
        // the wheel moves the list as a drag upwards would: content goes up to show what is below
        var step = -eventData.scrollDelta * scrollSensitivity;
        if (vertical) p.Y += step;
        else if (horizontal) p.X -= step;
        content.anchoredPosition = p;
        clampContent(out _);
    }

    /// <summary>Brings clamped content back inside; says on which axes it had to move.</summary>
    void clampContent(out Vector2 moved)
    {
        moved = Vector2.Zero;
        if (movementType != MovementType.Clamped || content == null || view == null) return;
        bounds(out var vb, out var cb);
        var offset = Vector2.Zero;
        if (horizontal)
        {
            if (cb.width <= vb.width) offset.X = vb.xMin - cb.xMin;
            else if (cb.xMin > vb.xMin) offset.X = vb.xMin - cb.xMin;
            else if (cb.xMax < vb.xMax) offset.X = vb.xMax - cb.xMax;
        }
        if (vertical)
        {
            // a short list rests at the top
            if (cb.height <= vb.height) offset.Y = vb.yMax - cb.yMax;
            else if (cb.yMax < vb.yMax) offset.Y = vb.yMax - cb.yMax;
            else if (cb.yMin > vb.yMin) offset.Y = vb.yMin - cb.yMin;
        }
        if (MathF.Abs(offset.X) < 1e-4f && MathF.Abs(offset.Y) < 1e-4f) return;
        content.anchoredPosition += offset;
        moved = offset;
    }

    protected internal override void lateUpdate()
    {
        if (content == null || view == null) return;
        var dt = sceneObject.runtime.clock.unscaledDeltaTime;
        var position = content.anchoredPosition;
        if (dragging && inertia && dt > 0)
        {
            var v = (position - previousPosition) / dt;
            velocityValue = Vector2.Lerp(velocityValue, v, MathF.Min(1, dt * 10));
        }
        else if (!dragging && velocityValue != Vector2.Zero && dt > 0)
        {
            if (!inertia) velocityValue = Vector2.Zero;
            else
            {
                velocityValue *= MathF.Pow(decelerationRate, dt);
                if (MathF.Abs(velocityValue.X) < 1) velocityValue.X = 0;
                if (MathF.Abs(velocityValue.Y) < 1) velocityValue.Y = 0;
                var step = velocityValue * dt;
                if (!horizontal) step.X = 0;
                if (!vertical) step.Y = 0;
                content.anchoredPosition = position + step;
                clampContent(out var moved);
                // hitting an edge stops that axis
                if (moved.X != 0) velocityValue.X = 0;
                if (moved.Y != 0) velocityValue.Y = 0;
            }
        }
        previousPosition = content.anchoredPosition;
        var n = normalizedPosition;
        if (n != reportedPosition)
        {
            var first = float.IsNaN(reportedPosition.X);
            reportedPosition = n;
            if (!first) onValueChanged.invoke(n);
        }
    }
}
