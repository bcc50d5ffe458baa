/*
 * Formats each log entry as tagged text and writes it to standard error, apart from standard
 * output.
 */
#pragma warning disable RS0030 // the one place that may write to the console
namespace Rokalt.Engine;

public sealed class ConsoleLogSink : ILogSink
{
    public void write(in LogEntry entry)
    {
        var tag = entry.level switch
        {
            LogLevel.Info => "info",
            LogLevel.Warning => "warn",
            LogLevel.Error => "error",
            _ => "exception",
        };
        // Only a null context drops the parentheses; an exception's context lands after its stack
        // trace.
        var line = entry.context == null ? $"[{tag}] {entry.message}" : $"[{tag}] {entry.message} ({entry.context})";
        Console.Error.WriteLine(line);
    }
}
