using Rokalt.Engine;

namespace Rokalt.Game.Tests;

/// <summary>A headless host whose wall clock only moves when a test sets it.</summary>
public abstract class ClockedTest : IDisposable
{
    protected readonly ManualLocalClock clock;
    protected readonly HeadlessHost host;

    protected ClockedTest(DateTime? start = null)
    {
        clock = new ManualLocalClock(start ?? new DateTime(2026, 6, 10, 12, 0, 0));
        host = new HeadlessHost(seed: 7, clock: clock);
    }

    protected void at(DateTime now) => clock.now = now;

    protected static DateTime parse(string text) => DateTime.Parse(text, System.Globalization.CultureInfo.InvariantCulture);

    public virtual void Dispose() => host.Dispose();
}
