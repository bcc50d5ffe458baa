using System.Diagnostics;
using Rokalt.Engine;

namespace Rokalt.Bench;

/// <summary>What a measured frame showed when it ended.</summary>
public enum FrameKind { Other, Lobby, Board, Battle }

/// <summary>
/// Times every frame a headless host runs and counts the bytes it allocated on the frame's thread
/// (GC.GetAllocatedBytesForCurrentThread, exact), filed under the kind of screen the frame ended on.
/// </summary>
public sealed class FrameMeter(Func<FrameKind> classify) : IFrameObserver
{
    public readonly record struct Sample(int frame, FrameKind kind, double ms, long bytes);

    public readonly List<Sample> samples = new(1 << 16);
    long startTicks, startBytes;

    public void beforeFrame(Runtime runtime)
    {
        startBytes = GC.GetAllocatedBytesForCurrentThread();
        startTicks = Stopwatch.GetTimestamp();
    }

    public void afterFrame(Runtime runtime)
    {
        var ticks = Stopwatch.GetTimestamp() - startTicks;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - startBytes;
        samples.Add(new Sample(runtime.clock.frameCount, classify(), ticks * 1000.0 / Stopwatch.Frequency, bytes));
    }

    public int count(FrameKind kind) => samples.Count(s => s.kind == kind);
}
