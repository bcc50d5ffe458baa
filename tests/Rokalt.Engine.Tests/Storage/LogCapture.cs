namespace Rokalt.Engine.Tests;

/// <summary>Routes this thread's log lines into <see cref="sink"/> until disposed.</summary>
internal sealed class LogCapture : IDisposable
{
    public LogCapture() => Log.setThreadSinks(sink);

    public MemoryLogSink sink { get; } = new();

    public LogEntry[] errors => sink.all.Where(e => e.level == LogLevel.Error).ToArray();

    public void Dispose() => Log.setThreadSinks(null);
}
