namespace Rokalt.Engine;

/// <summary>The wall clock ("now"), replaceable so calendar rules can be tested.</summary>
public interface ILocalClock
{
    DateTime now { get; }
    DateTime utcNow { get; }
}

#pragma warning disable RS0030 // the one place that reads the machine's clock
public sealed class SystemLocalClock : ILocalClock
{
    public DateTime now => DateTime.Now;
    public DateTime utcNow => DateTime.UtcNow;
}
#pragma warning restore RS0030

/// <summary>A clock that only moves when told to.</summary>
public sealed class ManualLocalClock : ILocalClock
{
    public DateTime now { get; set; }
    public DateTime utcNow => DateTime.SpecifyKind(now, DateTimeKind.Local).ToUniversalTime();

    public ManualLocalClock(DateTime start) => now = start;

    public void advance(TimeSpan by) => now += by;
}

/// <summary>The running runtime's wall clock.</summary>
public static class LocalClock
{
    public static DateTime now => Runtime.current.localClock.now;
    public static DateTime utcNow => Runtime.current.localClock.utcNow;
}
