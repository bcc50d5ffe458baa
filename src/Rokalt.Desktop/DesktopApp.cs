using Rokalt.Engine;

namespace Rokalt.Desktop;

/// <summary>Wires a host to the game and runs it until the window closes or the frame limit is reached.</summary>
public static class DesktopApp
{
    public static int run(DesktopOptions options)
    {
        var dataDir = options.dataDir ?? Environment.GetEnvironmentVariable("ROKALT_DATA_DIR") ?? ApplicationState.defaultDataPath("Rokalt");
        Directory.CreateDirectory(dataDir);
        var store = KeyValueStore.open(Path.Combine(dataDir, "rokalt.db"));
        using var host = new HeadlessHost(seed: options.seed ?? Environment.TickCount, store: store, clock: new SystemLocalClock(), dataPath: dataDir, captureLog: false);
        host.runtime.application.urlOpener = new DesktopUrlOpener();
        var frames = options.frames ?? 600;
        host.step(frames);
        host.quit();
        store.Dispose();
        Log.info($"ran {frames} frames headless");
        return 0;
    }
}
