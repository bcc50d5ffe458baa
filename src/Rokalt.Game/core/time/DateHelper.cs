using System.Globalization;
using Rokalt.Engine;
using Rokalt.Game.Data;

namespace Rokalt.Game.Core;

/// <summary>
/// Calendar questions of daily and weekly features, on the device's local clock (<see cref="LocalClock.now"/>):
/// days start at local midnight, weeks on Monday 00:00. Stored dates are texts in the fixed culture.
/// </summary>
public static partial class DateHelper
{
    /// <summary>Stores the date-time as text (short date, long time, no fractions) and flushes the store.</summary>
    public static void saveDateTime(string key, DateTime value)
    {
        Prefs.setString(key, formatDateTime(value));
        Prefs.save();
    }

    public static void saveDateTimeNow(string key) => saveDateTime(key, LocalClock.now);

    /// <summary>The stored date-time; <paramref name="defaultValue"/> when the entry is missing or does not parse.</summary>
    public static DateTime getSavedDateTime(string key, DateTime defaultValue) =>
        tryParseDateTime(Prefs.getString(key, ""), out var value) ? value : defaultValue;

    internal static string formatDateTime(DateTime value) => value.ToString("G", CachedWaits.culture);

    internal static bool tryParseDateTime(string? text, out DateTime value)
    {
        value = default;
        return !string.IsNullOrEmpty(text) && DateTime.TryParse(text, CachedWaits.culture, DateTimeStyles.None, out value);
    }

    /// <summary>year x 10000 + month x 100 + day of today, so later days compare larger.</summary>
    public static int getNowDateInt() => toDateInt(LocalClock.now);

    internal static int toDateInt(DateTime date) => date.Year * 10000 + date.Month * 100 + date.Day;

    /// <summary>Week of the year of now: first full Monday-to-Sunday week is week 1; earlier January days keep last year's number.</summary>
    public static int getWeekOfYear() => weekOfYear(LocalClock.now);

    internal static int weekOfYear(DateTime date) =>
        CachedWaits.culture.Calendar.GetWeekOfYear(date, CalendarWeekRule.FirstFullWeek, DayOfWeek.Monday);

    /// <summary>
    /// Year x 100 + week number of now. The year is that of the week's own Monday: the first days of January that
    /// still belong to December's week keep December's key, so a later week never gets a smaller key.
    /// </summary>
    public static int getNowWeekInt() => toWeekKey(LocalClock.now);

    internal static int toWeekKey(DateTime date)
    {
        var monday = date.Date.AddDays(-daysSinceMonday(date));
        return monday.Year * 100 + weekOfYear(monday);
    }

    static int daysSinceMonday(DateTime date) => ((int)date.DayOfWeek + 6) % 7;

    /// <summary>Tomorrow at 00:00 local.</summary>
    public static DateTime getTomorrowDate() => LocalClock.now.Date.AddDays(1);

    /// <summary>Whole seconds until tomorrow 00:00: 1 at 23:59:59, 86400 at 00:00:00.</summary>
    public static int getTimeLeftUntilTomorrow() => wholeSecondsUntil(getTomorrowDate());

    /// <summary>00:00 of the next such weekday strictly after today (Sunday 0 .. Saturday 6); a week ahead when today is that day.</summary>
    public static DateTime getNextWeekday(int day)
    {
        var now = LocalClock.now;
        var days = ((day - (int)now.DayOfWeek) % 7 + 7) % 7;
        return now.Date.AddDays(days == 0 ? 7 : days);
    }

    /// <summary>Whole seconds until next Monday 00:00, where the week key changes.</summary>
    public static int getTimeLeftUntilNextWeek() => wholeSecondsUntil(getNextWeekday((int)DayOfWeek.Monday));

    static int wholeSecondsUntil(DateTime target) => (int)(target - LocalClock.now).TotalSeconds;
}
