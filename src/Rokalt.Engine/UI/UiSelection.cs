/*
 * Keeps the selection in the current ViewState. select stores the new object, then passes deselect
 * to the old one's handlers and select to the new one's through deliver.
 */
namespace Rokalt.Engine;

/// <summary>The selected UI object of the running runtime; selecting another sends deselect then select.</summary>
public static class UiSelection
{
    /// <summary>
    /// One instance per thread, reused by each selection change.
    /// </summary>
    [ThreadStatic] static PointerEventData? eventData;

    public static SceneObject? selected
    {
        get
        {
            var s = ViewState.current.selected;
            return s.isAlive() ? s : null;
        }
    }

    /// <summary>Selects <paramref name="obj"/> (null clears the selection).</summary>
    public static void select(SceneObject? obj)
    {
        var state = ViewState.current;
        var old = state.selected;
        // The alive test lets a destroyed object that is still stored go on to be cleared to null.
        if (old == obj && obj.isAlive()) return;
        state.selected = obj.isAlive() ? obj : null;
        var e = eventData ??= new PointerEventData();
        if (old.isAlive()) foreach (var h in old.getComponents<IDeselectHandler>()) deliver(h, e, static (x, d) => x.onDeselect(d));
        if (state.selected is { } selected) foreach (var h in selected.getComponents<ISelectHandler>()) deliver(h, e, static (x, d) => x.onSelect(d));
    }

    static void deliver<T>(T handler, PointerEventData e, Action<T, PointerEventData> call) where T : class
    {
        // Disabled or inactive behaviours are not told; a handler that throws is logged and the
        // rest still run.
        if (handler is Behaviour b && !b.isActiveAndEnabled) return;
        try { call(handler, e); }
        catch (Exception ex) { Log.exception(ex, (handler as Component)?.path); }
    }
}
