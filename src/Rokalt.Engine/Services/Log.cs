namespace Rokalt.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel level, string message, string? context);

/// <summary>Where log lines go. The console sink is the default; tests add a <see cref="MemoryLogSink"/>.</summary>
public interface ILogSink
{
    void write(in LogEntry entry);
}

/// <summary>
/// The engine's logger. Every failure the engine swallows (a throwing hook, routine or listener)
/// comes out here with the object it happened on, so nothing fails silently.
/// </summary>
public static class Log
{
    static readonly object gate = new();
    static ILogSink[] sinks = { new ConsoleLogSink() };

    /// <summary>Off turns info lines off; warnings and errors always go out.</summary>
    public static bool enabled { get; set; } = true;

    /// <summary>The sinks of the running thread's host, when it set any; else the process-wide ones.</summary>
    [ThreadStatic] static ILogSink[]? threadSinks;

    public static void addSink(ILogSink sink)
    {
        lock (gate) sinks = [.. sinks, sink];
    }

    public static void removeSink(ILogSink sink)
    {
        lock (gate) sinks = sinks.Where(s => s != sink).ToArray();
    }

    /// <summary>Routes this thread's lines to the given sinks only (tests run hosts side by side).</summary>
    public static void setThreadSinks(params ILogSink[]? value) => threadSinks = value;

    public static void info(string message, string? context = null)
    {
        if (enabled) write(LogLevel.Info, message, context);
    }

    public static void warning(string message, string? context = null) => write(LogLevel.Warning, message, context);

    public static void error(string message, string? context = null) => write(LogLevel.Error, message, context);

    public static void exception(Exception ex, string? context = null) =>
        write(LogLevel.Exception, $"{ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}", context);

    static void write(LogLevel level, string message, string? context)
    {
        var entry = new LogEntry(level, message, context);
        foreach (var sink in threadSinks ?? sinks)
        {
            try { sink.write(entry); }
            catch { /* a broken sink must not take the game down with it */ }
        }
    }
}

public sealed class MemoryLogSink : ILogSink
{
    readonly List<LogEntry> entries = new();

    public IReadOnlyList<LogEntry> all
    {
        get { lock (entries) return entries.ToArray(); }
    }

    public void write(in LogEntry entry)
    {
        lock (entries) entries.Add(entry);
    }

    public bool contains(string fragment, LogLevel? level = null) =>
        all.Any(e => (level == null || e.level == level) && (e.message.Contains(fragment) || (e.context?.Contains(fragment) ?? false)));

    public int count(LogLevel level) => all.Count(e => e.level == level);

    public void clear()
    {
        lock (entries) entries.Clear();
    }
}
