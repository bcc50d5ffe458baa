namespace Rokalt.Engine;

/// <summary>A scene load in progress: progress 0..1, done on a later frame, then the completion callback.</summary>
public sealed class SceneLoadOperation
{
    public string sceneName { get; }
    public float progress { get; internal set; }
    public bool isDone { get; internal set; }
    internal Action<SceneLoadOperation>? completedHandlers;

    internal SceneLoadOperation(string sceneName) => this.sceneName = sceneName;

    /// <summary>Called when the new scene is built; at once when it already is.</summary>
    public void onCompleted(Action<SceneLoadOperation> handler)
    {
        if (isDone) handler(this);
        else completedHandlers += handler;
    }
}

/// <summary>
/// Registered scene builders. Loading happens at the end of the frame: every root not marked to survive loads
/// is destroyed (its hooks run), then the builder makes the new scene with hooks inside the build.
/// </summary>
public sealed class SceneManager
{
    readonly Runtime runtime;
    readonly Dictionary<string, Action> builders = new();
    SceneLoadOperation? pending;
    bool pendingAsyncArmed;

    internal SceneManager(Runtime runtime) => this.runtime = runtime;

    public string activeSceneName { get; private set; } = "";

    /// <summary>Scenes loaded so far (a reload of the same scene counts): a host can tell that a load happened.</summary>
    public int loadsDone { get; private set; }

    public void register(string name, Action builder) => builders[name] = builder;

    public bool has(string name) => builders.ContainsKey(name);

    /// <summary>Loads at the end of this frame.</summary>
    public SceneLoadOperation? load(string name) => request(name, async: false);

    /// <summary>Loads on a later frame, reporting progress; the new scene's starts run the frame after.</summary>
    public SceneLoadOperation? loadAsync(string name) => request(name, async: true);

    SceneLoadOperation? request(string name, bool async)
    {
        if (!builders.ContainsKey(name))
        {
            Log.error($"no scene named \"{name}\"");
            return null;
        }
        if (pending != null) Log.warning($"scene load of \"{pending.sceneName}\" replaced by \"{name}\"");
        pending = new SceneLoadOperation(name);
        pendingAsyncArmed = !async;
        return pending;
    }

    /// <summary>Loads now, outside the frame (the host's first scene).</summary>
    public void loadNow(string name)
    {
        if (!builders.TryGetValue(name, out var builder))
        {
            Log.error($"no scene named \"{name}\"");
            return;
        }
        swapTo(name, builder);
    }

    internal void loadPending()
    {
        var op = pending;
        if (op == null) return;
        if (!pendingAsyncArmed)
        {
            // an asynchronous load shows some progress first and completes a frame later
            pendingAsyncArmed = true;
            op.progress = 0.5f;
            return;
        }
        pending = null;
        if (!builders.TryGetValue(op.sceneName, out var builder)) return;
        swapTo(op.sceneName, builder);
        op.progress = 1f;
        op.isDone = true;
        var handlers = op.completedHandlers;
        op.completedHandlers = null;
        if (handlers != null)
        {
            foreach (var h in handlers.GetInvocationList())
            {
                try { ((Action<SceneLoadOperation>)h)(op); }
                catch (Exception ex) { Log.exception(ex, $"scene load {op.sceneName}"); }
            }
        }
    }

    void swapTo(string name, Action builder)
    {
        foreach (var root in runtime.scene.roots.ToArray())
            if (!root.survivesLoads) root.destroy();
        runtime.lifecycle.flushDestroys();
        activeSceneName = name;
        loadsDone++;
        try { runtime.lifecycle.build(() => { builder(); return 0; }); }
        catch (Exception ex) { Log.exception(ex, $"scene builder {name}"); }
    }
}
