using Rokalt.Engine;

namespace Rokalt.Game.Core;

public static partial class DateHelper
{
    const string onlineTimeKey = "DateHelper_OnlineTimeInDay";
    const string lastOnlineDateKey = "DateHelper_LastOnlineDate";
    const string signedDayKey = "DateHelper_SignedDay";

    public static int getPrevOnlineTimeInDay() => Prefs.getInt(onlineTimeKey, 0);

    public static void setOnlineTimeInDay(int seconds) => setAndSave(onlineTimeKey, seconds);

    public static int getLastOnlineDate() => Prefs.getInt(lastOnlineDateKey, 0);

    public static void setLastOnlineDate(int dateInt) => setAndSave(lastOnlineDateKey, dateInt);

    public static int getSignedDay() => Prefs.getInt(signedDayKey, 0);

    public static void setSignedDay(int day) => setAndSave(signedDayKey, day);

    /// <summary>
    /// Seconds online today: what was stored for today plus this run's share. This run counts no more than the time
    /// since midnight, so a run that began yesterday adds nothing of yesterday; a clock set back behind the stored
    /// day gives 0.
    /// </summary>
    public static int getNowOnlineTimeInDay()
    {
        var prev = getPrevOnlineTimeInDay();
        var last = getLastOnlineDate();
        var now = LocalClock.now;
        var today = toDateInt(now);
        var sinceMidnight = (long)(now - now.Date).TotalSeconds;
        var sinceStart = (long)Time.time;
        var run = (int)Math.Min(sinceMidnight, sinceStart);
        if (last == today) return (int)Math.Clamp((long)prev + run, 0, int.MaxValue);
        if (last > today) return 0;
        return run;
    }

    static void setAndSave(string key, int value)
    {
        Prefs.setInt(key, value);
        Prefs.save();
    }
}
