namespace Rokalt.Engine;

/// <summary>
/// The base of widgets the player presses: an interactable switch (also off under a non-interactable canvas group),
/// a state (normal, highlighted under the mouse, pressed, selected after a press, disabled) and its transition,
/// by default a tint of <see cref="targetGraphic"/> from <see cref="colors"/>. Subclasses override
/// <see cref="doStateTransition"/> and <see cref="instantClearState"/> to tint more. A non-interactable
/// selectable still catches the pointer through its graphic; it just does nothing.
/// </summary>
public class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, ISelectHandler, IDeselectHandler
{
    bool interactableValue = true;
    ColorBlock colorsValue = ColorBlock.defaultColorBlock;
    SelectionState lastState = (SelectionState)(-1);
    bool pointerInside;
    bool pointerDown;
    bool hasSelection;

    public SelectionTransition transition = SelectionTransition.ColorTint;

    /// <summary>The graphic tinted by state; the graphic on the same object when not set.</summary>
    public Graphic? targetGraphic;

    public bool interactable
    {
        get => interactableValue;
        set
        {
            if (interactableValue == value) return;
            interactableValue = value;
            if (!value) pointerDown = false;
            refreshState(instant: false);
        }
    }

    public ColorBlock colors
    {
        get => colorsValue;
        set
        {
            colorsValue = value;
            if (isActiveAndEnabled) doStateTransition(currentSelectionState, instant: false);
        }
    }

    /// <summary>Interactable and not under a canvas group that forbids it.</summary>
    public bool isInteractable() => interactableValue && isAliveInternal && CanvasGroup.allowsInteraction(sceneObject);

    public SelectionState currentSelectionState
    {
        get
        {
            if (!isInteractable()) return SelectionState.Disabled;
            if (pointerDown && pointerInside) return SelectionState.Pressed;
            if (hasSelection) return SelectionState.Selected;
            if (pointerInside) return SelectionState.Highlighted;
            return SelectionState.Normal;
        }
    }

    protected internal override void awake()
    {
        targetGraphic ??= getComponent<Graphic>();
    }

    protected internal override void onEnable()
    {
        lastState = currentSelectionState;
        doStateTransition(lastState, instant: true);
    }

    protected internal override void onDisable()
    {
        pointerDown = false;
        pointerInside = false;
        lastState = (SelectionState)(-1);
        instantClearState();
    }

    /// <summary>Catches state changes made from outside (a canvas group turned off) once a frame.</summary>
    protected internal override void lateUpdate() => refreshState(instant: false);

    protected void refreshState(bool instant)
    {
        if (!isActiveAndEnabled) return;
        var s = currentSelectionState;
        if (s == lastState) return;
        lastState = s;
        doStateTransition(s, instant);
    }

    /// <summary>Shows a state; runs whenever the state changes. The base tints the target graphic (unscaled fade).</summary>
    protected virtual void doStateTransition(SelectionState state, bool instant)
    {
        if (transition != SelectionTransition.ColorTint || targetGraphic == null) return;
        targetGraphic.crossFadeColor(colorsValue.colorFor(state), instant ? 0 : colorsValue.fadeDuration, ignoreTimeScale: true, useAlpha: true);
    }

    /// <summary>Drops the state's look at once (on disable): the base sets the target's tint back to white.</summary>
    protected virtual void instantClearState()
    {
        if (transition == SelectionTransition.ColorTint && targetGraphic != null)
            targetGraphic.crossFadeColor(Color.white, 0, ignoreTimeScale: true, useAlpha: true);
    }

    /// <summary>Makes this the selected object.</summary>
    public void select() => UiSelection.select(sceneObject);

    public virtual void onPointerDown(PointerEventData eventData)
    {
        if (!isInteractable()) return;
        pointerDown = true;
        pointerInside = true;
        select();
        refreshState(instant: false);
    }

    public virtual void onPointerUp(PointerEventData eventData)
    {
        pointerDown = false;
        refreshState(instant: false);
    }

    public virtual void onPointerEnter(PointerEventData eventData)
    {
        pointerInside = true;
        refreshState(instant: false);
    }

    public virtual void onPointerExit(PointerEventData eventData)
    {
        pointerInside = false;
        refreshState(instant: false);
    }

    public virtual void onSelect(PointerEventData eventData)
    {
        hasSelection = true;
        refreshState(instant: false);
    }

    public virtual void onDeselect(PointerEventData eventData)
    {
        hasSelection = false;
        refreshState(instant: false);
    }
}
