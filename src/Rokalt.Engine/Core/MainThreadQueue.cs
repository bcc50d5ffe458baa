using System.Collections.Concurrent;

namespace Rokalt.Engine;

/// <summary>Work posted from any thread (native messages, finished downloads), run at the start of the next frame in order.</summary>
public sealed class MainThreadQueue
{
    readonly ConcurrentQueue<Action> queue = new();

    public void post(Action action) => queue.Enqueue(action);

    internal void drain()
    {
        // only what was queued before the drain began runs this frame
        var n = queue.Count;
        for (var i = 0; i < n && queue.TryDequeue(out var action); i++)
        {
            try { action(); }
            catch (Exception ex) { Log.exception(ex, "main-thread queue"); }
        }
    }
}
