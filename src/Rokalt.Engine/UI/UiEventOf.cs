/*
 * Keeps listeners in a list and calls them from a cached array, which is dropped when the list
 * changes and rebuilt by the next invoke.
 */
namespace Rokalt.Engine;

/// <summary>A <see cref="UiEvent"/> with a value (a toggle's state, a slider's value, a scroll position, a text).</summary>
public class UiEvent<T>
{
    readonly List<Action<T>> listeners = new();
    Action<T>[]? snapshot;

    public int count => listeners.Count;

    public void addListener(Action<T> listener)
    {
        listeners.Add(listener);
        snapshot = null;
    }

    public void removeListener(Action<T> listener)
    {
        // Delegates are equal when target and method match, so removing A from A, B, A leaves just
        // B.
        if (listeners.RemoveAll(l => l == listener) > 0) snapshot = null;
    }

    public void removeAllListeners()
    {
        listeners.Clear();
        snapshot = null;
    }

    public void setListener(Action<T> listener)
    {
        removeAllListeners();
        addListener(listener);
    }

    public void invoke(T value)
    {
        var list = snapshot ??= listeners.ToArray();
        foreach (var l in list)
        {
            // Sees only the delegate's own target: a lambda that captures locals targets its
            // closure, not a component.
            if (l.Target is Component c && !c.isAlive()) continue;
            try { l(value); }
            catch (Exception ex) { Log.exception(ex, "UI event listener"); }
        }
    }
}
