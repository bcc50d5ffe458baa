namespace Rokalt.Engine;

/// <summary>
/// One running engine: the scene tree, its clocks, routines and services, and the frame that drives them.
/// Hosts (headless or windowed) own a runtime and call <see cref="runFrame"/>. The engine's static facades
/// (<see cref="Time"/>, <see cref="Scenes"/>, <see cref="Resources"/>, ...) read the runtime of the running thread.
/// </summary>
public sealed partial class Runtime
{
    [ThreadStatic] static Runtime? currentRuntime;

    /// <summary>The runtime of this thread. Engine code needs one; a missing host is a programming error.</summary>
    public static Runtime current
    {
        get => currentRuntime ?? throw new InvalidOperationException("no engine runtime on this thread: create a host first");
        internal set => currentRuntime = value;
    }

    public static bool hasCurrent => currentRuntime != null;

    public readonly Clock clock = new();
    internal readonly Lifecycle lifecycle;
    internal readonly RoutineScheduler routines;
    internal readonly SceneRoots scene = new();
    internal readonly UpdateOrder updateOrder;
    public readonly SceneManager scenes;
    public readonly ResourceRegistry resources;
    public readonly InputState input = new();
    public readonly ApplicationState application;
    public readonly MainThreadQueue mainThread = new();

    /// <summary>The game's random generator: its draws are game rules, so tests seed, record or script it.</summary>
    public IRandomGenerator random;

    /// <summary>A separate stream for looks (shakes, particles, jitter), so they never shift the game's draws.</summary>
    public IRandomGenerator visualRandom;

    public ILocalClock localClock;
    public KeyValueStore store;

    // phases that other engine areas fill in; each defaults to nothing
    public IFramePhase inputDispatch = NoPhase.instance;
    public IFramePhase tweens = NoPhase.instance;
    public IFramePhase triggers = NoPhase.instance;
    public IFramePhase audio = NoPhase.instance;
    public IRenderBackend renderer = NoPhase.instance;

    /// <summary>Where pointer input goes when no UI element takes it; null until the physics area sets it.</summary>
    public IWorldPointerRouter? worldPointer;

    /// <summary>Target frame rate the windowed host paces itself to; the game sets 120.</summary>
    public int targetFrameRate = 60;

    public Runtime(int seed = 1, KeyValueStore? store = null, ILocalClock? localClock = null, string? dataPath = null)
    {
        updateOrder = new UpdateOrder(scene);
        lifecycle = new Lifecycle(this);
        routines = new RoutineScheduler(this);
        scenes = new SceneManager(this);
        resources = new ResourceRegistry(this);
        application = new ApplicationState(this, dataPath);
        random = new SeededRandom(seed);
        visualRandom = new SeededRandom(unchecked(seed * 7919 + 17));
        this.localClock = localClock ?? new SystemLocalClock();
        this.store = store ?? KeyValueStore.inMemory();
    }

    /// <summary>Makes this the runtime of the calling thread.</summary>
    public void makeCurrent() => currentRuntime = this;

    public int routineCount => routines.count;

    /// <summary>One frame, in order. Changes asked for during a phase (destroy, scene load) wait for their own slot.</summary>
    public void runFrame(double dt)
    {
        var toStart = lifecycle.takePendingStarts();
        clock.advance(dt);
        application.deliverEvents();
        mainThread.drain();
        input.beginFrame();
        runPhase(inputDispatch);
        lifecycle.start(toStart);
        update();
        routines.resume();
        runPhase(tweens);
        lateUpdate();
        runPhase(triggers);
        runPhase(audio);
        draw();
        routines.resumeAtEndOfFrame();
        lifecycle.flushDestroys();
        scenes.loadPending();
    }

    void runPhase(IFramePhase phase)
    {
        try { phase.run(this); }
        catch (Exception ex) { Log.exception(ex, phase.GetType().Name); }
    }

    void draw()
    {
        try { renderer.draw(this); }
        catch (Exception ex) { Log.exception(ex, renderer.GetType().Name); }
    }

    void update()
    {
        var list = updateOrder.forUpdate();
        for (var i = 0; i < list.Count; i++)
        {
            var b = list[i];
            // one disabled or destroyed earlier in this pass is skipped
            if (!b.enableCalled || !b.isAliveInternal || !b.started) continue;
            try { b.update(); }
            catch (Exception ex) { Log.exception(ex, b.path); }
        }
    }

    void lateUpdate()
    {
        var list = updateOrder.forLateUpdate();
        for (var i = 0; i < list.Count; i++)
        {
            var b = list[i];
            if (!b.enableCalled || !b.isAliveInternal || !b.started) continue;
            try { b.lateUpdate(); }
            catch (Exception ex) { Log.exception(ex, b.path); }
        }
    }

    /// <summary>Every live, enabled behaviour in hierarchy order (application events, input fallbacks).</summary>
    public List<Behaviour> activeBehaviours()
    {
        var list = new List<Behaviour>();
        foreach (var root in scene.roots.ToArray()) collectAll(root, list);
        return list;
    }

    static void collectAll(SceneObject obj, List<Behaviour> into)
    {
        if (obj.destroyed || !obj.activeSelf) return;
        foreach (var c in obj.components)
            if (c is Behaviour b && b.enableCalled) into.Add(b);
        foreach (var child in obj.children) collectAll(child, into);
    }

    public IReadOnlyList<SceneObject> rootObjects => scene.roots;

    /// <summary>Runs a hook; an exception is logged with the object's path and the frame goes on.</summary>
    internal void guard<T>(T target, Action<T> hook, string hookName) where T : Component
    {
        try { hook(target); }
        catch (Exception ex) { Log.exception(ex, $"{target.path} ({target.GetType().Name}.{hookName})"); }
    }

    /// <summary>Builds a tree with hooks held until it is wired, then wakes and enables it depth first.</summary>
    public T build<T>(Func<T> builder) => lifecycle.build(builder);

    /// <summary>An orderly quit: quit hooks, then the store is saved.</summary>
    public void shutdown()
    {
        application.deliverQuit();
        if (!store.save()) Log.error("the player's progress could not be saved at quit");
    }
}
