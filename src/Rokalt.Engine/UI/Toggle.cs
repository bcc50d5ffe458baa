/*
 * Holds one bool and sends each change through set, which stores it, updates the graphic and then
 * invokes onValueChanged if asked to.
 */
namespace Rokalt.Engine;

/// <summary>An on/off switch: a click flips it; <see cref="graphic"/> (the check mark) shows only when on.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    bool on;

    public Graphic? graphic;
    public readonly UiEvent<bool> onValueChanged = new();

    public bool isOn
    {
        get => on;
        set => set(value, notify: true);
    }

    public void setIsOnWithoutNotify(bool value) => set(value, notify: false);

    void set(bool value, bool notify)
    {
        // An unchanged value still refreshes the graphic but notifies nobody.
        if (on == value) { showGraphic(); return; }
        // Stored before listeners run, so one that reads isOn gets the new value.
        on = value;
        showGraphic();
        if (notify) onValueChanged.invoke(value);
    }

    void showGraphic() => graphic?.crossFadeAlpha(on ? 1 : 0, 0, ignoreTimeScale: true);

    protected internal override void onEnable()
    {
        base.onEnable();
        showGraphic();
    }

    public virtual void onPointerClick(PointerEventData eventData)
    {
        if (!isInteractable()) return;
        isOn = !on;
    }
}
