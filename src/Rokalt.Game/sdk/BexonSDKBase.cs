using Rokalt.Engine;

namespace Rokalt.Game.Sdk;

/// <summary>The wrapper's debug log, two timestamp functions and a delayed call.</summary>
public static class BexonSDKBase
{
    public static bool debug;
    public const string prefix = "sdk: ";

    public static void Log(string text)
    {
        if (debug) Engine.Log.info(prefix + text);
    }

    public static void Log(string text, Exception exception)
    {
        if (debug) Engine.Log.info($"{prefix}{text} {exception}");
    }

    /// <summary>Seconds since the epoch, both read as local time, cut to 32 bits.</summary>
    public static int NowTimestamp() => ToTimestamp(LocalClock.now);

    public static int ToTimestamp(DateTime date)
    {
        var epoch = new DateTime(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc).ToLocalTime();
        return unchecked((int)(long)(date - epoch).TotalSeconds);
    }

    /// <summary>A routine that calls <paramref name="callback"/> once after <paramref name="seconds"/>, for the caller to run.</summary>
    public static IEnumerator delayedCall(double seconds, Action? callback, bool ignoreTimeScale)
    {
        if (seconds < 0.01)
        {
            yield return null;
        }
        else if (ignoreTimeScale)
        {
            var due = Time.realtimeSinceStartup + seconds;
            while (Time.realtimeSinceStartup < due) yield return null;
        }
        else
        {
            yield return new SecondsWait(seconds);
        }
        callback?.Invoke();
    }
}
