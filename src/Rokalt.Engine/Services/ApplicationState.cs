namespace Rokalt.Engine;

public enum AppEventKind { Focus, Pause, Quit }

/// <summary>
/// Application events (focus, pause, quit) posted by the host, delivered at the start of the next frame to every
/// live, enabled behaviour in hierarchy order; the product's identity, its data folder and URL opening.
/// </summary>
public sealed class ApplicationState
{
    readonly Runtime runtime;
    readonly List<(AppEventKind kind, bool value)> queued = new();
    readonly object gate = new();
    bool quitDelivered;

    public string productName { get; set; } = "Rokalt";
    public string identifier { get; set; } = "com.rokalt.game";
    public string version { get; set; } = "1.0.0";
    public bool isFocused { get; private set; } = true;
    public bool isPaused { get; private set; }
    public bool quitRequested { get; private set; }

    /// <summary>Where the game keeps its files: the store, downloads. Created on first use.</summary>
    public string dataPath { get; set; }

    /// <summary>Opens URLs; the desktop host puts in the system opener, headless runs record them.</summary>
    public IUrlOpener urlOpener { get; set; } = new RecordingUrlOpener();

    public int sleepTimeout { get; set; } = -1;

    internal ApplicationState(Runtime runtime, string? dataPath)
    {
        this.runtime = runtime;
        this.dataPath = dataPath ?? defaultDataPath(productName);
    }

    public static string defaultDataPath(string product)
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var baseDir = !string.IsNullOrEmpty(xdg) ? xdg : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        if (string.IsNullOrEmpty(baseDir)) baseDir = Path.Combine(Path.GetTempPath(), "rokalt-data");
        return Path.Combine(baseDir, product);
    }

    public void post(AppEventKind kind, bool value = true)
    {
        lock (gate) queued.Add((kind, value));
    }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public void quit() => quitRequested = true;

    /// <summary>Opens http, https or mailto links only; anything else is refused with a log line.</summary>
    public void openUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != "http" && uri.Scheme != "https" && uri.Scheme != "mailto"))
        {
            Log.warning($"refused to open \"{url}\"");
            return;
        }
        try { urlOpener.open(uri.AbsoluteUri); }
        catch (Exception ex) { Log.exception(ex, "open url"); }
    }

    internal void deliverEvents()
    {
        (AppEventKind kind, bool value)[] events;
        lock (gate)
        {
            if (queued.Count == 0) return;
            events = queued.ToArray();
            queued.Clear();
        }
        foreach (var (kind, value) in events)
        {
            switch (kind)
            {
                case AppEventKind.Focus:
                    isFocused = value;
                    deliver(b => b.onApplicationFocus(value), "onApplicationFocus");
                    break;
                case AppEventKind.Pause:
                    isPaused = value;
                    deliver(b => b.onApplicationPause(value), "onApplicationPause");
                    break;
                case AppEventKind.Quit:
                    quitRequested = true;
                    break;
            }
        }
    }

    /// <summary>Runs the quit hooks once.</summary>
    internal void deliverQuit()
    {
        if (quitDelivered) return;
        quitDelivered = true;
        deliver(b => b.onApplicationQuit(), "onApplicationQuit");
    }

    void deliver(Action<Behaviour> hook, string name)
    {
        foreach (var b in runtime.activeBehaviours())
        {
            if (!b.isActiveAndEnabled) continue;
            runtime.guard(b, hook, name);
        }
    }
}

public interface IUrlOpener
{
    void open(string url);
}

public sealed class RecordingUrlOpener : IUrlOpener
{
    public readonly List<string> opened = new();
    public void open(string url) => opened.Add(url);
}

/// <summary>The desktop's opener (xdg-open, open, or the shell on Windows); the URL is one argument, never a command line.</summary>
public sealed class DesktopUrlOpener : IUrlOpener
{
    public void open(string url)
    {
        var psi = new System.Diagnostics.ProcessStartInfo { UseShellExecute = false };
        if (OperatingSystem.IsWindows()) { psi.FileName = "explorer"; }
        else if (OperatingSystem.IsMacOS()) { psi.FileName = "open"; }
        else { psi.FileName = "xdg-open"; }
        psi.ArgumentList.Add(url);
        using var _ = System.Diagnostics.Process.Start(psi);
    }
}

/// <summary>The running runtime's application.</summary>
public static class Application
{
    static ApplicationState state => Runtime.current.application;

    public static string productName => state.productName;
    public static string version => state.version;
    public static string identifier => state.identifier;
    public static string dataPath => state.dataPath;
    public static bool isFocused => state.isFocused;
    public static void openUrl(string url) => state.openUrl(url);
    public static void quit() => state.quit();
}
