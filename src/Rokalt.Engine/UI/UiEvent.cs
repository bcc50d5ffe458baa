namespace Rokalt.Engine;

/// <summary>
/// A list of listeners called in the order they were added (one added twice runs twice). A call walks a snapshot:
/// listeners removed meanwhile still run in that call, ones added meanwhile wait for the next. A listener whose
/// component is destroyed is skipped; a throwing listener is logged and the rest still run.
/// </summary>
public class UiEvent
{
    readonly List<Action> listeners = new();
    Action[]? snapshot;

    public int count => listeners.Count;

    public void addListener(Action listener)
    {
        listeners.Add(listener);
        snapshot = null;
    }

    /// <summary>Removes every registration of <paramref name="listener"/>.</summary>
    public void removeListener(Action listener)
    {
        if (listeners.RemoveAll(l => l == listener) > 0) snapshot = null;
    }

    public void removeAllListeners()
    {
        listeners.Clear();
        snapshot = null;
    }

    /// <summary>Replaces all listeners with one.</summary>
    public void setListener(Action listener)
    {
        removeAllListeners();
        addListener(listener);
    }

    public void invoke()
    {
        var list = snapshot ??= listeners.ToArray();
        foreach (var l in list)
        {
            if (l.Target is Component c && !c.isAlive()) continue;
            try { l(); }
            catch (Exception ex) { Log.exception(ex, "UI event listener"); }
        }
    }
}
