using Rokalt.Engine;

namespace Rokalt.Game.Core;

public static partial class DateHelper
{
    const string onlineTimeKey = "DateHelper_OnlineTimeInDay";
    const string lastOnlineDateKey = "DateHelper_LastOnlineDate";
    const string signedDayKey = "DateHelper_SignedDay";

    /// <summary>
    /// Where this session's unsaved online time starts (real seconds since start-up), and whether the player is away
    /// (the window lost focus or was minimised): time away is not online.
    /// </summary>
    sealed class OnlineSession
    {
        public double baseline;
        public bool away;
    }

    static readonly RuntimeLocal<OnlineSession> onlineSession = new(() => new OnlineSession());

    public static int getPrevOnlineTimeInDay() => Prefs.getInt(onlineTimeKey, 0);

    public static void setOnlineTimeInDay(int seconds) => setAndSave(onlineTimeKey, seconds);

    public static int getLastOnlineDate() => Prefs.getInt(lastOnlineDateKey, 0);

    public static void setLastOnlineDate(int dateInt) => setAndSave(lastOnlineDateKey, dateInt);

    public static int getSignedDay() => Prefs.getInt(signedDayKey, 0);

    public static void setSignedDay(int day) => setAndSave(signedDayKey, day);

    /// <summary>
    /// Seconds online today: what was stored for today plus the time not yet stored. That time counts from the last
    /// save or return to the game, and no further back than midnight, so a session that began yesterday adds nothing
    /// of yesterday; a clock set back behind the stored day gives 0.
    /// </summary>
    public static int getNowOnlineTimeInDay()
    {
        var prev = getPrevOnlineTimeInDay();
        var last = getLastOnlineDate();
        var now = LocalClock.now;
        var today = toDateInt(now);
        var run = unsavedOnlineSeconds(now);
        if (last == today) return (int)Math.Clamp((long)prev + run, 0, int.MaxValue);
        if (last > today) return 0;
        return run;
    }

    /// <summary>
    /// Stores the online time not yet stored into today's total (a new day starts from it) and counts on from now, so
    /// a save at every focus change and at quit never counts a second twice, and a killed game loses at most what
    /// came after the last save. A stored day after today (a clock set back) is left as it is.
    /// </summary>
    public static void saveOnlineTimeInDay()
    {
        var now = LocalClock.now;
        var today = toDateInt(now);
        var run = unsavedOnlineSeconds(now);
        var last = getLastOnlineDate();
        if (last < today)
        {
            setLastOnlineDate(today);
            setOnlineTimeInDay(run);
        }
        else if (last == today)
        {
            setOnlineTimeInDay((int)Math.Clamp((long)getPrevOnlineTimeInDay() + run, 0, int.MaxValue));
        }
        onlineSession.value.baseline = Time.realtimeSinceStartup;
    }

    /// <summary>The player left (focus lost, minimised): what was online is stored, and time away does not count.</summary>
    public static void leaveOnlineTime()
    {
        if (onlineSession.value.away) return;
        saveOnlineTimeInDay();
        onlineSession.value.away = true;
    }

    /// <summary>The player is back: online time counts again from now.</summary>
    public static void returnOnlineTime()
    {
        var session = onlineSession.value;
        if (!session.away) return;
        session.away = false;
        session.baseline = Time.realtimeSinceStartup;
    }

    static int unsavedOnlineSeconds(DateTime now)
    {
        var session = onlineSession.value;
        if (session.away) return 0;
        var sinceMidnight = (long)(now - now.Date).TotalSeconds;
        var sinceBaseline = (long)Math.Max(0, Time.realtimeSinceStartup - session.baseline);
        return (int)Math.Min(sinceMidnight, sinceBaseline);
    }

    static void setAndSave(string key, int value)
    {
        Prefs.setInt(key, value);
        Prefs.save();
    }
}
