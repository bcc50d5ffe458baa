namespace Rokalt.Game.Core;

public static partial class TextUtils
{
    public const string timerDaysHoursFormat = "{0}d {1}h";
    public const string timerHoursMinutesFormat = "{0}h {1}m";
    public const string timerMinutesSecondsFormat = "{0:00}:{1:00}";
    public const string timerNegativeText = "00:00";

    /// <summary>A countdown text: days and hours from one day up, hours and minutes from one hour up, else minutes and seconds.</summary>
    public static string formatTimer(long timeSecond)
    {
        if (timeSecond < 0) return timerNegativeText;
        // single precision, as the texts have always been computed
        float tf = timeSecond;
        var days = (int)(tf / 86400f);
        var hours = (int)(tf / 3600f % 24f);
        if (days >= 1) return FormatString(timerDaysHoursFormat, days, hours);
        var minutes = (int)(tf / 60f % 60f);
        if (hours >= 1) return FormatString(timerHoursMinutesFormat, hours, minutes);
        return FormatString(timerMinutesSecondsFormat, minutes, timeSecond % 60);
    }

    /// <summary>The caller's format with (whole minutes, seconds); the minutes are not wrapped at 60.</summary>
    public static string formatTimerMins(long timeSecond, string format)
    {
        if (timeSecond < 0) return FormatString(format, 0, 0);
        float tf = timeSecond;
        return FormatString(format, (int)(tf / 60f), timeSecond % 60);
    }

    /// <summary>The caller's format with (whole hours, minutes, seconds); the hours are not wrapped at 24.</summary>
    public static string formatTimerHours(long timeSecond, string format)
    {
        if (timeSecond < 0) return FormatString(format, 0, 0, 0);
        float tf = timeSecond;
        return FormatString(format, timeSecond / 3600, (int)(tf / 60f % 60f), timeSecond % 60);
    }
}
