using System.Text;
using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>
/// Text helpers every screen uses: composite formatting with the fixed culture, concatenation, countdowns,
/// truncation, a delayed callback, random enumeration members and a few small conversions.
/// </summary>
public static partial class TextUtils
{
    public const string cutFormat = "{0}...";

    static readonly object formatGate = new();
    static readonly StringBuilder formatBuilder = new(256);

    // one per thread: the game's main thread, or a test's host thread when hosts run side by side
    [ThreadStatic] static StringBuilder? concatBuilder;

    /// <summary>
    /// Composite formatting with the fixed culture and the game's number forms; safe from any thread. A faulty
    /// format (a placeholder without an argument, a bad brace) gives the format text back unchanged.
    /// </summary>
    public static string FormatString(string? format, params object?[]? args)
    {
        if (string.IsNullOrEmpty(format)) return "";
        lock (formatGate)
        {
            try
            {
                formatBuilder.Clear();
                formatBuilder.AppendFormat(FixedNumberFormatter.instance, format, args ?? Array.Empty<object?>());
                return formatBuilder.ToString();
            }
            catch (FormatException)
            {
                return format;
            }
        }
    }

    /// <summary>The text forms of <paramref name="args"/> concatenated in order (numbers as in <see cref="FormatString"/>).</summary>
    public static string GetString(params object?[]? args)
    {
        if (args == null || args.Length == 0) return "";
        var builder = concatBuilder ??= new StringBuilder(128);
        builder.Clear();
        foreach (var arg in args) builder.Append(FixedNumberFormatter.instance.Format(null, arg, null));
        return builder.ToString();
    }

    /// <summary>
    /// <paramref name="str"/> when it fits in <paramref name="maxlength"/> units; else its first maxlength - 3 units
    /// followed by the ellipsis. A limit too small for the ellipsis cuts the text without one.
    /// </summary>
    public static string CutString(string? str, int maxlength)
    {
        if (str == null) return "";
        if (str.Length <= maxlength) return str;
        if (maxlength < 3) return str[..Math.Max(0, maxlength)];
        return FormatString(cutFormat, str[..(maxlength - 3)]);
    }

    /// <summary>f truncated toward zero to one decimal place.</summary>
    public static float GetFloat1(float f) => MathF.Truncate(f * 10f) / 10f;

    public static float GetFloat2(float f) => MathF.Truncate(f * 100f) / 100f;

    public static float GetFloat3(float f) => MathF.Truncate(f * 1000f) / 1000f;

    /// <summary>
    /// Runs <paramref name="callback"/> once after <paramref name="delay"/> seconds of scaled time (0 or less: the
    /// next frame), on the start-up component, so it outlives scene loads. It cannot be cancelled.
    /// </summary>
    public static void scheduledCallback(float delay, Action? callback)
    {
        if (callback == null) return;
        var host = InitScript.instance;
        if (host == null)
        {
            Log.error("a scheduled callback needs the start-up component, and there is none; the callback is dropped");
            return;
        }
        host.invokeDelayed(delay, callback);
    }

    public static void print(object? value) => Log.info(value?.ToString() ?? "null");
}
