using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>
/// Views that exist in several copies and are refreshed together when their value changes (currency counters).
/// The live list holds the enabled components of type T in order of enabling; a destroyed one is skipped at once,
/// though it leaves the list only in its onDisable at the end of the frame.
/// </summary>
public abstract class InstanceStack<T> : Behaviour where T : InstanceStack<T>
{
    static readonly RuntimeLocal<List<T>> live = new(() => new List<T>());

    bool inLiveList;

    /// <summary>Whether the view redraws itself each time it is enabled.</summary>
    public bool updateUiAtStart = true;

    /// <summary>The live component enabled last, or null.</summary>
    public static T? instance
    {
        get
        {
            var list = live.value;
            for (var i = list.Count - 1; i >= 0; i--)
                if (list[i].isAlive()) return list[i];
            return null;
        }
    }

    /// <summary>Redraws the view; nothing in the base.</summary>
    public virtual void refresh()
    {
    }

    /// <summary>
    /// Refreshes every live component in list order. It walks a snapshot: one disabled or destroyed by an earlier
    /// refresh is skipped, one enabled meanwhile has refreshed itself already. A failing refresh is logged and the
    /// others still run, since the caller is usually a data change that must complete.
    /// </summary>
    public static void refreshAll()
    {
        var list = live.value;
        if (list.Count == 0) return;
        foreach (var view in list.ToArray())
        {
            if (!view.inLiveList || !view.isAlive()) continue;
            try { view.refresh(); }
            catch (Exception ex) { Log.exception(ex, $"{view.path} ({typeof(T).Name}.refresh)"); }
        }
    }

    protected override void onEnable()
    {
        base.onEnable();
        if (!inLiveList)
        {
            live.value.Add((T)this);
            inLiveList = true;
        }
        if (updateUiAtStart) refresh();
    }

    protected override void onDisable()
    {
        if (inLiveList)
        {
            live.value.Remove((T)this);
            inLiveList = false;
        }
        base.onDisable();
    }
}
