using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

public static partial class TimedRewardTracker
{
    // the texts are part of the stored keys: never change them
    static string periodKey(TimedRewardId id) => $"TimedReward_{id}_Period";

    static string countKey(TimedRewardId id) => $"TimedReward_{id}_Count";

    /// <summary>
    /// Weekly rows: the week key. Daily rows: the day number of today, or of yesterday while the time is not yet
    /// strictly past the row's reset hour (so at exactly 00:00:00 the previous day still counts).
    /// </summary>
    static int periodStamp(TimedRewardInfo info, DateTime now)
    {
        if (info.timedCycle == TimedCycle.Weekly) return DateHelper.toWeekKey(now);
        var day = now.Date;
        if (now <= day.AddHours(info.timedHourEachStep)) day = day.AddDays(-1);
        return DateHelper.toDateInt(day);
    }

    static int fixedHourCount(TimedRewardInfo info)
    {
        var stored = Prefs.getInt(periodKey(info.rewardId), 0);
        var current = periodStamp(info, LocalClock.now);
        if (stored == 0 || stored < current) return info.stepLimit;
        // a clock set back behind the stored period: nothing until it comes round again
        if (stored > current) return 0;
        var count = Prefs.getInt(countKey(info.rewardId), 0);
        return count < 0 ? 0 : Math.Min(count, info.stepLimit);
    }

    static TimedRewardSnapshot consumeFixedHour(TimedRewardInfo info, int steps)
    {
        var left = (long)fixedHourCount(info) - steps;
        var stored = left > 0 ? (int)Math.Min(left, int.MaxValue) : 0;
        Prefs.setInt(countKey(info.rewardId), stored);
        Prefs.setInt(periodKey(info.rewardId), periodStamp(info, LocalClock.now));
        Prefs.save();
        return new TimedRewardSnapshot(stored, left <= 0 ? secondsToNextPeriod(info) : 0);
    }

    /// <summary>Until next Monday 00:00 (Weekly) or tomorrow 00:00 (Daily); the reset hour is not consulted.</summary>
    static long secondsToNextPeriod(TimedRewardInfo info) =>
        info.timedCycle == TimedCycle.Weekly ? DateHelper.getTimeLeftUntilNextWeek() : DateHelper.getTimeLeftUntilTomorrow();

    static bool tryGetBaseTime(TimedRewardInfo info, out DateTime baseTime) =>
        DateHelper.tryParseDateTime(Prefs.getString(periodKey(info.rewardId), ""), out baseTime);

    /// <summary>Steps banked at the base time plus whole steps since then (fewer when the clock was set back), capped.</summary>
    static int intervalCount(TimedRewardInfo info)
    {
        if (!tryGetBaseTime(info, out var baseTime)) return 0;
        var steps = (LocalClock.now - baseTime).TotalHours / info.timedHourEachStep;
        var count = Prefs.getInt(countKey(info.rewardId), 0) + (long)Math.Clamp(Math.Truncate(steps), int.MinValue, int.MaxValue);
        return count < 0 ? 0 : (int)Math.Min(count, info.stepLimit);
    }

    /// <summary>
    /// Seconds to the next step when <paramref name="count"/> are available: a full step at the cap; a full step
    /// when the clock has never run, which starts it now (and flushes); 0 for a base time that does not parse.
    /// </summary>
    static long secondsToNextStep(TimedRewardInfo info, int count)
    {
        var fullStep = (long)(info.timedHourEachStep * 3600f);
        if (count >= info.stepLimit) return fullStep;
        var text = Prefs.getString(periodKey(info.rewardId), "");
        if (string.IsNullOrEmpty(text))
        {
            Prefs.setString(periodKey(info.rewardId), DateHelper.formatDateTime(LocalClock.now));
            Prefs.save();
            return fullStep;
        }
        if (!DateHelper.tryParseDateTime(text, out var baseTime)) return 0;
        // the first step time after the base that is not earlier than now; at least one step
        var stepTicks = Math.Max(1L, (long)(info.timedHourEachStep * (double)TimeSpan.TicksPerHour));
        var elapsed = (LocalClock.now - baseTime).Ticks;
        var stepsTaken = elapsed <= 0 ? 1 : elapsed / stepTicks + (elapsed % stepTicks != 0 ? 1 : 0);
        return (stepsTaken * stepTicks - elapsed) / TimeSpan.TicksPerSecond;
    }

    static TimedRewardSnapshot consumeInterval(TimedRewardInfo info, int steps)
    {
        var available = intervalCount(info);
        var text = Prefs.getString(periodKey(info.rewardId), "");
        var left = (long)available - steps;
        var count = left < 0 ? 0 : (int)Math.Min(left, int.MaxValue);
        // Leaving the cap restarts the clock: time spent at the cap accrued nothing, so the old base must not
        // count again. This holds however many steps leave it, not only when exactly one does.
        var leftCap = available >= info.stepLimit && count < info.stepLimit;
        var now = LocalClock.now;
        DateTime baseTime;
        if (string.IsNullOrEmpty(text) || count + 1L == info.stepLimit || leftCap) baseTime = now;
        else if (DateHelper.tryParseDateTime(text, out var stored)) baseTime = addHoursOrNow(stored, info.timedHourEachStep * steps, now);
        else baseTime = now;
        Prefs.setString(periodKey(info.rewardId), DateHelper.formatDateTime(baseTime));
        Prefs.setInt(countKey(info.rewardId), count);
        Prefs.save();
        return new TimedRewardSnapshot(count, secondsToNextStep(info, count));
    }

    static DateTime addHoursOrNow(DateTime from, float hours, DateTime now)
    {
        var ticks = from.Ticks + (double)hours * TimeSpan.TicksPerHour;
        if (!double.IsFinite(ticks) || ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks) return now;
        return new DateTime((long)ticks, from.Kind);
    }
}
