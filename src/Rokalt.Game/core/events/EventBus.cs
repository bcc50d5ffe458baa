using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>
/// The typed event bus. A raise delivers synchronously, inside <see cref="TriggerEvent{T}"/>, in registration order.
/// Delivery walks the listener list as it was when the raise began: a listener removed (or destroyed) since is
/// skipped, one added meanwhile first hears the next raise. A nested raise is delivered in full before the outer
/// one goes on. A listener that throws is logged and the others still hear the event: one faulty view must not
/// keep a purchase from being granted by another listener.
/// </summary>
public static class EventBus
{
    /// <summary>One registration; removing it marks it, so a delivery already under way skips it.</summary>
    sealed class Entry(IEventListenerBase listener)
    {
        public readonly IEventListenerBase listener = listener;
        public bool removed;
    }

    // each list is replaced, never changed in place, so a raise takes the current array as its snapshot for free
    static readonly RuntimeLocal<Dictionary<Type, Entry[]>> maps = new(() => new Dictionary<Type, Entry[]>());

    public static void AddListener<T>(IEventListener<T> listener)
    {
        if (listener == null) return;
        var map = maps.value;
        if (!map.TryGetValue(typeof(T), out var list)) list = Array.Empty<Entry>();
        foreach (var e in list)
            if (ReferenceEquals(e.listener, listener)) return;
        var grown = new Entry[list.Length + 1];
        list.CopyTo(grown, 0);
        grown[^1] = new Entry(listener);
        map[typeof(T)] = grown;
    }

    public static void RemoveListener<T>(IEventListener<T> listener)
    {
        if (listener == null) return;
        var map = maps.value;
        if (!map.TryGetValue(typeof(T), out var list)) return;
        var index = Array.FindIndex(list, e => ReferenceEquals(e.listener, listener));
        if (index < 0) return;
        list[index].removed = true;
        if (list.Length == 1)
        {
            map.Remove(typeof(T));
            return;
        }
        var shrunk = new Entry[list.Length - 1];
        Array.Copy(list, 0, shrunk, 0, index);
        Array.Copy(list, index + 1, shrunk, index, list.Length - index - 1);
        map[typeof(T)] = shrunk;
    }

    /// <summary>Delivers a copy of <paramref name="newEvent"/> to every listener of T before it returns.</summary>
    public static void TriggerEvent<T>(T newEvent)
    {
        if (!maps.value.TryGetValue(typeof(T), out var snapshot)) return;
        foreach (var entry in snapshot)
        {
            if (entry.removed) continue;
            var listener = entry.listener;
            // a destroyed component leaves the bus only in its onDisable at the end of the frame: skip it now
            if (!Liveness.isAliveObject(listener)) continue;
            try
            {
                ((IEventListener<T>)listener).OnEvent(newEvent);
            }
            catch (Exception ex)
            {
                Log.exception(ex, $"{listener.GetType().Name}.OnEvent({typeof(T).Name})");
            }
        }
    }

    /// <summary>How many listeners T has; 0 when the bus keeps no list for T.</summary>
    public static int listenerCount<T>() => maps.value.TryGetValue(typeof(T), out var list) ? list.Length : 0;

    /// <summary>Whether the bus keeps a list for T (it drops the list with its last listener).</summary>
    public static bool hasListenersOf<T>() => maps.value.ContainsKey(typeof(T));
}
