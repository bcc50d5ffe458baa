using System.Globalization;

namespace Rokalt.Game.Tests.Data;

/// <summary>
/// A headless host on a hand-set wall clock (10 June 2026, a Wednesday, 12:00 unless told otherwise). With
/// <c>persistent</c> its store is a file, so <see cref="flushed"/> can tell what reached the disk.
/// </summary>
public abstract class DataTest : IDisposable
{
    protected readonly ManualLocalClock clock;
    protected readonly HeadlessHost host;
    readonly string? folder;

    protected DataTest(bool persistent = false, string start = "2026-06-10 12:00")
    {
        clock = new ManualLocalClock(parse(start));
        KeyValueStore? store = null;
        if (persistent)
        {
            folder = Path.Combine(Path.GetTempPath(), "rokalt-data-tests", Guid.NewGuid().ToString("N"));
            store = KeyValueStore.open(Path.Combine(folder, "store.db"));
        }
        host = new HeadlessHost(seed: 7, store: store, clock: clock);
    }

    protected void at(string now) => clock.now = parse(now);

    protected static DateTime parse(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>What a fresh start would read: a second store on the same file. Dispose it after use.</summary>
    protected KeyValueStore flushed() => KeyValueStore.open(Path.Combine(folder!, "store.db"));

    /// <summary>A snapshot of the row without forced timing.</summary>
    protected static TimedRewardSnapshot row(TimedRewardId id, bool timing = false) => TimedRewardTracker.getRewardSnapshot(id, timing);

    /// <summary>Counts raises of one event type.</summary>
    protected sealed class Heard<T> : IEventListener<T>
    {
        public int count;

        public Heard() => EventBus.AddListener(this);

        public void OnEvent(T newEvent) => count++;
    }

    public virtual void Dispose()
    {
        var store = host.runtime.store;
        host.Dispose();
        if (folder == null) return;
        store.Dispose();
        try { Directory.Delete(folder, true); }
        catch (IOException) { }
    }
}
