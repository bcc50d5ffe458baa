using Rokalt.Engine;

namespace Rokalt.Game.Ui;

/// <summary>
/// A thumb stick drawn on a canvas: a base (this object, which takes the touches) and a knob that follows the
/// pointer within <see cref="radius"/> of the base's centre. <see cref="direction"/> is the knob's offset over the
/// radius, so its length runs from 0 to 1; it returns to zero on release and when the stick is hidden. The press
/// sets it at once; later moves count from the dispatcher's drag threshold on.
/// </summary>
public class OnScreenJoystick : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>A child anchored at the base's centre; it is moved by its anchored position.</summary>
    public RectTransform? knob;

    /// <summary>How far the knob travels, in the base's own units (design pixels on a screen canvas).</summary>
    public float radius = 100f;

    public Vector2 direction { get; private set; }

    public bool isShown => sceneObject.activeSelf;

    public void show() => sceneObject.setActive(true);

    public void hide() => sceneObject.setActive(false);

    public void onPointerDown(PointerEventData eventData) => follow(eventData.position);

    public void onDrag(PointerEventData eventData) => follow(eventData.position);

    public void onPointerUp(PointerEventData eventData) => release();

    protected override void onDisable()
    {
        // a stick hidden under the thumb would otherwise keep steering
        release();
        base.onDisable();
    }

    void follow(Vector2 screen)
    {
        var rt = rectTransform;
        if (rt == null || !(radius > 0)) return;
        var offset = UiUtility.screenPointToLocalPointInRectangle(rt, screen) - rt.rect.center;
        var length = offset.Length();
        if (length > radius) offset *= radius / length;
        place(offset);
    }

    void release() => place(Vector2.Zero);

    void place(Vector2 offset)
    {
        direction = radius > 0 ? offset / radius : Vector2.Zero;
        if (knob.isAlive()) knob.anchoredPosition = offset;
    }
}
