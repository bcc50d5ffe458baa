namespace Rokalt.Engine;

/// <summary>
/// The frame loop without a window: fixed step (1/120 s by default), input and application events injected by
/// the caller, an in-memory store unless one is given. Tests and smoke runs drive it frame by frame.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public readonly Runtime runtime;
    public double stepSeconds { get; set; }
    public readonly MemoryLogSink log = new();

    /// <summary>Told before and after each frame the host runs (a measuring tool); none by default.</summary>
    public IFrameObserver? observer;

    public HeadlessHost(int seed = 1, double step = 1.0 / 120, KeyValueStore? store = null, ILocalClock? clock = null, string? dataPath = null, bool captureLog = true)
    {
        runtime = new Runtime(seed, store, clock ?? new ManualLocalClock(new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Local)), dataPath ?? Path.Combine(Path.GetTempPath(), "rokalt-headless"));
        runtime.makeCurrent();
        stepSeconds = step;
        if (captureLog) Log.setThreadSinks(log);
    }

    public Clock time => runtime.clock;

    public int frame => runtime.clock.frameCount;

    /// <summary>Runs <paramref name="frames"/> frames of the fixed step.</summary>
    public void step(int frames = 1)
    {
        runtime.makeCurrent();
        for (var i = 0; i < frames; i++) runFrame();
    }

    void runFrame()
    {
        if (observer == null)
        {
            runtime.runFrame(stepSeconds);
            return;
        }
        observer.beforeFrame(runtime);
        runtime.runFrame(stepSeconds);
        observer.afterFrame(runtime);
    }

    /// <summary>Runs as many frames as it takes for <paramref name="seconds"/> of unscaled time to pass.</summary>
    public void advance(double seconds)
    {
        var frames = (int)Math.Ceiling(seconds / stepSeconds - 1e-9);
        step(Math.Max(0, frames));
    }

    /// <summary>Steps until the predicate holds; false when <paramref name="maxFrames"/> ran out first.</summary>
    public bool runUntil(Func<bool> predicate, int maxFrames = 100_000)
    {
        runtime.makeCurrent();
        for (var i = 0; i < maxFrames; i++)
        {
            if (predicate()) return true;
            runFrame();
        }
        return predicate();
    }

    /// <summary>A new root object carrying a T, woken and enabled inside the call.</summary>
    public T spawn<T>(string? name = null) where T : Behaviour, new()
    {
        runtime.makeCurrent();
        var obj = new SceneObject(name ?? typeof(T).Name);
        return obj.addComponent<T>();
    }

    // input, in design coordinates
    public void pointerDown(Vector2 at) => runtime.input.post(new InputEvent(InputEventKind.PointerDown, at));
    public void pointerUp(Vector2 at) => runtime.input.post(new InputEvent(InputEventKind.PointerUp, at));
    public void pointerMove(Vector2 at) => runtime.input.post(new InputEvent(InputEventKind.PointerMove, at));
    public void keyDown(Key key) => runtime.input.post(new InputEvent(InputEventKind.KeyDown, key: key));
    public void keyUp(Key key) => runtime.input.post(new InputEvent(InputEventKind.KeyUp, key: key));
    public void typeText(string text) => runtime.input.post(new InputEvent(InputEventKind.Text, text: text));

    /// <summary>A press and release over two frames.</summary>
    public void click(Vector2 at)
    {
        pointerMove(at);
        pointerDown(at);
        step();
        pointerUp(at);
        step();
    }

    public void pressKey(Key key)
    {
        keyDown(key);
        step();
        keyUp(key);
        step();
    }

    public void focus(bool hasFocus) => runtime.application.post(AppEventKind.Focus, hasFocus);
    public void pause(bool paused) => runtime.application.post(AppEventKind.Pause, paused);

    /// <summary>An orderly quit: the quit hooks run, then the store is saved.</summary>
    public void quit() => runtime.shutdown();

    public void Dispose()
    {
        Log.setThreadSinks(null);
        if (Runtime.hasCurrent && Runtime.current == runtime) Runtime.current = null!;
    }
}
