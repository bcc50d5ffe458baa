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

    readonly List<Behaviour> updateList = new(256);
    readonly Dictionary<Type, HookMask> hookMasks = new();

    public Runtime(int seed = 1, KeyValueStore? store = null, ILocalClock? localClock = null, string? dataPath = null)
    {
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
        collect(HookMask.Update);
        for (var i = 0; i < updateList.Count; i++)
        {
            var b = updateList[i];
            // one disabled or destroyed earlier in this pass is skipped
            if (!b.enableCalled || !b.isAliveInternal || !b.started) continue;
            try { b.update(); }
            catch (Exception ex) { Log.exception(ex, b.path); }
        }
        updateList.Clear();
    }

    void lateUpdate()
    {
        collect(HookMask.LateUpdate);
        for (var i = 0; i < updateList.Count; i++)
        {
            var b = updateList[i];
            if (!b.enableCalled || !b.isAliveInternal || !b.started) continue;
            try { b.lateUpdate(); }
            catch (Exception ex) { Log.exception(ex, b.path); }
        }
        updateList.Clear();
    }

    /// <summary>Every started, enabled behaviour that has the hook, in hierarchy order: a snapshot for the pass.</summary>
    void collect(HookMask hook)
    {
        updateList.Clear();
        var roots = scene.roots;
        for (var i = 0; i < roots.Count; i++) collect(roots[i], hook);
    }

    void collect(SceneObject obj, HookMask hook)
    {
        if (obj.destroyed || !obj.activeSelf) return;
        var comps = obj.components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Behaviour b && b.enableCalled && b.started && (hooksOf(b) & hook) != 0) updateList.Add(b);
        }
        var kids = obj.children;
        for (var i = 0; i < kids.Count; i++) collect(kids[i], hook);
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

    [Flags]
    enum HookMask { None = 0, Update = 1, LateUpdate = 2 }

    HookMask hooksOf(Behaviour b)
    {
        var type = b.GetType();
        if (hookMasks.TryGetValue(type, out var mask)) return mask;
        mask = HookMask.None;
        if (overrides(type, "update")) mask |= HookMask.Update;
        if (overrides(type, "lateUpdate")) mask |= HookMask.LateUpdate;
        hookMasks[type] = mask;
        return mask;
    }

    static bool overrides(Type type, string method)
    {
        var m = type.GetMethod(method, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Public, Type.EmptyTypes);
        return m != null && m.GetBaseDefinition().DeclaringType != m.DeclaringType;
    }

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
