/*
 * Turns pointer positions or assigned numbers into one stored value and shows it by rewriting
 * anchors. Writes through value, normalizedValue, setValueWithoutNotify and the pointer handlers
 * all end in set, which clamps, rounds, stores, redraws and then raises onValueChanged. The
 * pointer path goes through normalizedValue, so it works in fractions of the range, and direction
 * matters only when reading the pointer and when drawing.
 */
namespace Rokalt.Engine;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> (0 and 1 by default) shown by stretching
/// <see cref="fillRect"/> and moving <see cref="handleRect"/>; pressing or dragging on it sets the value when interactable.
/// </summary>
public class Slider : Selectable, IDragHandler
{
    float valueStored;

    public RectTransform? fillRect;
    public RectTransform? handleRect;
    public SliderDirection direction = SliderDirection.LeftToRight;
    public float minValue;
    public float maxValue = 1;
    public bool wholeNumbers;
    public readonly UiEvent<float> onValueChanged = new();

    public float value
    {
        get => valueStored;
        set => set(value, notify: true);
    }

    public float normalizedValue
    {
        get => Mathf.approximately(minValue, maxValue) ? 0 : Mathf.inverseLerp(minValue, maxValue, valueStored);
        set => this.value = Mathf.lerp(minValue, maxValue, value);
    }

    public void setValueWithoutNotify(float v) => set(v, notify: false);

    void set(float v, bool notify)
    {
        var lo = MathF.Min(minValue, maxValue);
        var hi = MathF.Max(minValue, maxValue);
        // NaN becomes the lower limit; stored as it is, it would differ from itself and count as a
        // change on each call.
        v = Mathf.clamp(float.IsNaN(v) ? lo : v, lo, hi);
        if (wholeNumbers) v = Mathf.round(v);
        var changed = v != valueStored;
        valueStored = v;
        // Redraws even when the value is unchanged, since the limits may have moved. Listeners run
        // last, so they read the new value.
        updateVisuals();
        if (changed && notify) onValueChanged.invoke(v);
    }

    bool vertical => direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
    bool reversed => direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    protected internal override void onEnable()
    {
        base.onEnable();
        updateVisuals();
    }

    void updateVisuals()
    {
        var n = normalizedValue;
        var axis = vertical ? 1 : 0;
        // At 0.25 of the range the fill spans 0 to 0.25 of its parent, or 0.75 to 1 when reversed;
        // the other axis stays fully stretched.
        if (fillRect != null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            if (reversed) setAxis(ref min, axis, 1 - n);
            else setAxis(ref max, axis, n);
            fillRect.anchorMin = min;
            fillRect.anchorMax = max;
        }
        if (handleRect != null)
        {
            var a = reversed ? 1 - n : n;
            var min = Vector2.Zero;
            var max = Vector2.One;
            setAxis(ref min, axis, a);
            setAxis(ref max, axis, a);
            handleRect.anchorMin = min;
            handleRect.anchorMax = max;
        }
    }

    static void setAxis(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value; else v.Y = value;
    }

    void setFromPointer(PointerEventData e)
    {
        // Measures against the fill's parent because the fill itself resizes with the value, which
        // would shift the scale during a drag.
        var area = (fillRect?.parent as RectTransform) ?? (handleRect?.parent as RectTransform) ?? rectTransform;
        if (area == null) return;
        var local = UiUtility.screenPointToLocalPointInRectangle(area, e.position);
        var r = area.rect;
        var t = vertical ? Mathf.inverseLerp(r.yMin, r.yMax, local.Y) : Mathf.inverseLerp(r.xMin, r.xMax, local.X);
        normalizedValue = reversed ? 1 - t : t;
    }

    public override void onPointerDown(PointerEventData eventData)
    {
        base.onPointerDown(eventData);
        // The base's early return does not stop this method, so interactability is checked again
        // here.
        if (isInteractable()) setFromPointer(eventData);
    }

    public void onDrag(PointerEventData eventData)
    {
        if (isInteractable()) setFromPointer(eventData);
    }
}
