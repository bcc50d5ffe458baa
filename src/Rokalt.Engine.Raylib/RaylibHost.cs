using System.Diagnostics;
using System.Runtime;
using Raylib_cs;
using Rokalt.Engine;

namespace Rokalt.Engine.Raylib;

/// <summary>
/// Runs a runtime in a resizable window titled "Rokalt": each frame it reads the mouse (mapped into design
/// coordinates through the letterbox), keys and typed characters, reports focus changes as application focus and
/// minimising as pause, runs the engine frame (whose draw phase draws into the window), and paces itself to
/// <see cref="Runtime.targetFrameRate"/>. Raylib's exit key is off, because Escape is the game's back key; closing
/// the window is an orderly quit (<see cref="Runtime.shutdown"/>: quit hooks, then the store is saved).
/// </summary>
public sealed partial class RaylibHost : IDisposable
{
    public readonly Runtime runtime;
    readonly RaylibHostOptions options;
    RaylibDrawBackend? backend;
    bool opened;
    bool stopped;
    bool focused = true;
    bool minimised;
    Vector2 lastPointer = new(float.NaN, float.NaN);
    int appliedFrameRate = -1;

    /// <summary>The last frame's pixels (RGBA, rows from the top) when asked for.</summary>
    public byte[]? lastFrame { get; private set; }
    public int lastFrameWidth { get; private set; }
    public int lastFrameHeight { get; private set; }

    /// <summary>The size the window opened at: the asked one fitted to the screen (<see cref="WindowFit"/>).</summary>
    public int windowWidth { get; private set; }
    public int windowHeight { get; private set; }

    /// <summary>Frames run, and the mean time of a whole frame and of its draw submission, in milliseconds.</summary>
    public int framesRun { get; private set; }
    public double meanFrameMs { get; private set; }
    public double meanSubmitMs { get; private set; }

    /// <summary>
    /// The last frame's working time in milliseconds: input, the engine frame, drawing and the buffer swap, without the
    /// wait that paces the frame rate.
    /// </summary>
    public double lastBusyMs { get; private set; }

    /// <summary>What the window holds on the GPU: textures and font atlases (see <see cref="RaylibDrawBackend.gpuUse"/>).</summary>
    public (int textures, long texels, int atlases, long atlasTexels) gpuUse => backend?.gpuUse() ?? default;

    /// <summary>Textures uploaded so far.</summary>
    public long uploadCount => backend?.uploadCount ?? 0;

    /// <summary>Quads the last frame left out and cut, as under later opaque ones.</summary>
    public (int hidden, int cut) covered => backend?.covered ?? default;

    /// <summary>When the first frame was on screen, from the process start (null before it).</summary>
    public TimeSpan? firstFrameAfterStart { get; private set; }

    public RaylibHost(Runtime runtime, RaylibHostOptions options)
    {
        this.runtime = runtime;
        this.options = options;
    }

    /// <summary>Opens the window and installs the renderer and input dispatch; false when no window could be made.</summary>
    public bool open()
    {
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // hidden until it has its size: the screen can only be read once a window exists, and a window far larger
        // than the screen ends the process with an X error. No multisampling: the art is anti-aliased when baked and
        // every quad's edge lies in its texture's clear margin, so it changed no pixel and cost half of each frame.
        Raylib_cs.Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        var (firstWidth, firstHeight) = WindowFit.clamp(options.windowWidth, options.windowHeight, 0, 0);
        Raylib_cs.Raylib.InitWindow(firstWidth, firstHeight, options.title);
        if (!Raylib_cs.Raylib.IsWindowReady())
        {
            Log.error("no window could be opened (is there a display?)");
            return false;
        }
        opened = true;
        fitToScreen(firstWidth, firstHeight);
        Raylib_cs.Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib_cs.Raylib.SetExitKey(KeyboardKey.Null);
        Raylib_cs.Raylib.SetWindowMinSize(WindowFit.minWidth, WindowFit.minHeight);
        var fonts = FontChoice.pick(options.fontPath, Environment.GetEnvironmentVariable(FontFiles.environmentVariable));
        Log.info($"drawing text with {fonts.description}");
        backend = new RaylibDrawBackend(fonts);
        UiSystem.install(runtime, backend);
        return true;
    }

    void fitToScreen(int openWidth, int openHeight)
    {
        var monitor = Raylib_cs.Raylib.GetCurrentMonitor();
        var screenWidth = Raylib_cs.Raylib.GetMonitorWidth(monitor);
        var screenHeight = Raylib_cs.Raylib.GetMonitorHeight(monitor);
        (windowWidth, windowHeight) = WindowFit.clamp(options.windowWidth, options.windowHeight, screenWidth, screenHeight);
        if ((windowWidth, windowHeight) != (openWidth, openHeight))
        {
            Raylib_cs.Raylib.SetWindowSize(windowWidth, windowHeight);
            var origin = Raylib_cs.Raylib.GetMonitorPosition(monitor);
            Raylib_cs.Raylib.SetWindowPosition((int)origin.X + Math.Max(0, (screenWidth - windowWidth) / 2), (int)origin.Y + Math.Max(0, (screenHeight - windowHeight) / 2));
        }
        if ((windowWidth, windowHeight) == (options.windowWidth, options.windowHeight)) return;
        var screen = screenWidth > 0 && screenHeight > 0 ? $"the {screenWidth} x {screenHeight} screen" : $"{WindowFit.unknownScreenWidth} x {WindowFit.unknownScreenHeight} (the screen's size is unknown)";
        Log.warning($"window {options.windowWidth} x {options.windowHeight} opened at {windowWidth} x {windowHeight}: fitted to {screen}, at least {WindowFit.minWidth} x {WindowFit.minHeight}");
    }

    /// <summary>Runs until the window closes, the game quits or the frame limit is reached; then quits in order.</summary>
    public void run()
    {
        if (!opened && !open()) return;
        runtime.makeCurrent();
        var frameClock = new Stopwatch();
        var totalFrame = 0.0;
        var totalSubmit = 0.0;
        var submitClock = new Stopwatch();
        var paceClock = Stopwatch.StartNew();
        var nextDue = 0.0;
        while (!stopped && !Raylib_cs.Raylib.WindowShouldClose() && !runtime.application.quitRequested)
        {
            if (options.frames is { } limit && framesRun >= limit) break;
            nextDue = waitForFrame(paceClock, nextDue);
            frameClock.Restart();
            pollWindow();
            pollInput();
            var dt = Raylib_cs.Raylib.GetFrameTime();
            if (framesRun == 0 || dt <= 0) dt = 1f / Math.Max(1, runtime.targetFrameRate);
            Raylib_cs.Raylib.BeginDrawing();
            NativeHeap.keepDriverBlocks(Raylib_cs.Raylib.GetRenderWidth(), Raylib_cs.Raylib.GetRenderHeight());
            backend!.beginFrame();
            backend.hideCovered = options.hideCovered;
            submitClock.Restart();
            runtime.runFrame(dt);
            backend.clearIfIdle();
            framesRun++;
            if (options.captureWhen?.Invoke() is { } shot) capture(shot);
            var last = (options.frames is { } l2 && framesRun >= l2) || stopAsked();
            if (last && (options.screenshotPath != null || options.keepLastFrame)) capture(options.screenshotPath);
            Raylib_cs.Raylib.EndDrawing();
            // the first frame is on screen once its buffers are swapped
            firstFrameAfterStart ??= DateTime.Now - Process.GetCurrentProcess().StartTime;
            totalSubmit += submitClock.Elapsed.TotalMilliseconds;
            trimAfterSceneLoad();
            lastBusyMs = frameClock.Elapsed.TotalMilliseconds;
            totalFrame += lastBusyMs;
            options.afterFrame?.Invoke();
        }
        meanFrameMs = framesRun > 0 ? totalFrame / framesRun : 0;
        meanSubmitMs = framesRun > 0 ? totalSubmit / framesRun : 0;
        runtime.shutdown();
    }

    int loadsTrimmed;

    /// <summary>
    /// After a frame that loaded a scene, one full compacting collection that hands freed memory back, and a trim of the
    /// C heap (the old scene's textures): what the old scene and the new one's building left behind would otherwise
    /// stay resident for a long while. It runs once per load, in a frame the load already made long.
    /// </summary>
    void trimAfterSceneLoad()
    {
        var loads = runtime.scenes.loadsDone;
        if (loads == loadsTrimmed) return;
        loadsTrimmed = loads;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.trim();
    }

    bool stopAsked()
    {
        if (stopped || options.stopWhen is not { } ask) return false;
        stopped = ask();
        return stopped;
    }

    /// <summary>
    /// Paces to the target frame rate here rather than in the library's end of frame, so a frame's working time and
    /// its wait are told apart. A frame that ran late starts the next period from now instead of rushing to catch up.
    /// </summary>
    double waitForFrame(Stopwatch clock, double due)
    {
        var rate = options.uncapped ? 0 : Math.Max(0, runtime.targetFrameRate);
        if (rate != appliedFrameRate)
        {
            appliedFrameRate = rate;
            Raylib_cs.Raylib.SetTargetFPS(0);
        }
        var now = clock.Elapsed.TotalSeconds;
        if (rate == 0) return now;
        var period = 1.0 / rate;
        if (due > now) Raylib_cs.Raylib.WaitTime(due - now);
        else due = now;
        return due + period;
    }

    /// <summary>
    /// Draws <paramref name="list"/> through the backend <paramref name="times"/> times, each a whole frame with its
    /// buffer swap and no game logic, and answers the median milliseconds of one (a frame's cost in the window alone).
    /// Called from <see cref="RaylibHostOptions.afterFrame"/>; 0 before the first frame.
    /// </summary>
    public double replay(DrawList list, int times)
    {
        // only between the frames of a running host: before its first frame the library's drawing state is not set up
        if (!opened || backend == null || times <= 0 || framesRun == 0) return 0;
        var ms = new double[times];
        var clock = new Stopwatch();
        for (var i = 0; i < times; i++)
        {
            clock.Restart();
            Raylib_cs.Raylib.BeginDrawing();
            backend.beginFrame();
            backend.submit(list);
            Raylib_cs.Raylib.EndDrawing();
            ms[i] = clock.Elapsed.TotalMilliseconds;
        }
        Array.Sort(ms);
        return ms[times / 2];
    }

    /// <summary>A copy of the frame's draw list that later frames leave alone (for <see cref="replay"/>).</summary>
    public DrawList? copyOfLastDrawList()
    {
        if (runtime.renderer is not SceneRenderer sr) return null;
        var copy = new DrawList { clearColor = sr.list.clearColor, frameSize = sr.list.frameSize };
        foreach (ref readonly var c in sr.list.commands) copy.add() = c;
        return copy;
    }

    void pollWindow()
    {
        var f = Raylib_cs.Raylib.IsWindowFocused();
        if (f != focused)
        {
            focused = f;
            runtime.application.post(AppEventKind.Focus, f);
        }
        var m = Raylib_cs.Raylib.IsWindowMinimized();
        if (m != minimised)
        {
            minimised = m;
            runtime.application.post(AppEventKind.Pause, m);
        }
    }

    /// <summary>Reads this frame's pixels (kept as the last frame) and saves them to <paramref name="savePath"/> when given.</summary>
    unsafe void capture(string? savePath)
    {
        var w = Raylib_cs.Raylib.GetRenderWidth();
        var h = Raylib_cs.Raylib.GetRenderHeight();
        var p = Rlgl.ReadScreenPixels(w, h);
        if (p == null) return;
        var pixels = new byte[w * h * 4];
        new ReadOnlySpan<byte>(p, pixels.Length).CopyTo(pixels);
        Raylib_cs.Raylib.MemFree(p);
        lastFrame = pixels;
        lastFrameWidth = w;
        lastFrameHeight = h;
        if (savePath is { } path)
        {
            try
            {
                var dir = Path.GetDirectoryName(Path.GetFullPath(path));
                if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
                File.WriteAllBytes(path, Png.encode(w, h, pixels));
                Log.info($"screenshot saved to {path}");
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                Log.error($"the screenshot could not be saved to {path}: {ex.Message}");
            }
        }
    }

    public void Dispose()
    {
        if (!opened) return;
        opened = false;
        // a frame run after the window is gone builds its list but draws nothing
        if (runtime.renderer is SceneRenderer sr && sr.backend == backend) sr.backend = new CountingDrawBackend();
        backend?.Dispose();
        Raylib_cs.Raylib.CloseWindow();
    }
}
