/*
 * Checks the calendar arithmetic in DateHelper: day and week keys, countdowns, saved times and the
 * seconds spent online today. Each test first sets the manual clock through at() and then asks
 * DateHelper, so the results do not depend on the real date. Weeks start on Monday at midnight
 * throughout.
 */
using Rokalt.Engine;

namespace Rokalt.Game.Tests;

public sealed class DateHelperTests : ClockedTest
{
    /// <summary>
    /// Week 1 starts on the year's first Monday, so the days before it still belong to the old
    /// year. This is not ISO numbering, which would call 28 December 2026 week 53. The key is year
    /// × 100 + week, using the year the week began in.
    /// </summary>
    [Theory]
    [InlineData("2026-12-25 10:00", 20261225, 51, 202651)]
    [InlineData("2026-12-27 23:59:59", 20261227, 51, 202651)]
    [InlineData("2026-12-28 00:00", 20261228, 52, 202652)]
    [InlineData("2027-01-01 12:00", 20270101, 52, 202652)] // still December's week: the key keeps its year
    [InlineData("2027-01-03 23:59:59", 20270103, 52, 202652)]
    [InlineData("2027-01-04 00:00", 20270104, 1, 202701)]
    [InlineData("2030-01-06 12:00", 20300106, 53, 202953)] // 2029 has a 53rd week
    [InlineData("2030-01-07 00:00", 20300107, 1, 203001)]
    public void dayNumberWeekAndWeekKeyAroundTheTurnOfTheYear(string now, int day, int week, int weekKey)
    {
        at(parse(now));

        Assert.Equal(day, DateHelper.getNowDateInt());
        Assert.Equal(week, DateHelper.getWeekOfYear());
        Assert.Equal(weekKey, DateHelper.getNowWeekInt());
    }

    [Fact]
    public void weekKeysNeverGoBackwardsAndChangeOnlyOnMondays()
    {
        var previous = 0;
        for (var day = new DateTime(2019, 12, 1); day < new DateTime(2041, 2, 1); day = day.AddDays(1))
        {
            at(day.AddHours(12));
            var key = DateHelper.getNowWeekInt();
            Assert.True(key >= previous, $"{day:yyyy-MM-dd}: {key} after {previous}");
            // The first day has no predecessor to compare with, hence the check for 0. After that
            // the key must change on Mondays and on no other day.
            if (previous != 0) Assert.True((day.DayOfWeek == DayOfWeek.Monday) == (key != previous), $"{day:yyyy-MM-dd}: {key} after {previous}");
            previous = key;
        }
    }

    /// <summary>
    /// Half a second past noon leaves 43199.5 seconds, given as 43199.
    /// </summary>
    [Theory]
    [InlineData("2026-06-10 23:59:59", 1)]
    [InlineData("2026-06-10 00:00:00", 86400)]
    [InlineData("2026-06-10 12:00:00.5", 43199)]
    public void secondsUntilTomorrowDropFractions(string now, int seconds)
    {
        at(parse(now));
        Assert.Equal(seconds, DateHelper.getTimeLeftUntilTomorrow());
        Assert.Equal(parse(now).Date.AddDays(1), DateHelper.getTomorrowDate());
    }

    /// <summary>
    /// Monday at midnight gives a full week, not zero. The New Year row is 4 days and 18 hours:
    /// 345600 + 64800 = 410400.
    /// </summary>
    [Theory]
    [InlineData("2026-06-08 00:00", 604800)] // Monday
    [InlineData("2026-06-14 12:00", 43200)] // Sunday
    [InlineData("2026-06-13 00:00", 172800)] // Saturday
    [InlineData("2026-12-30 06:00", 410400)] // over New Year: to Monday 4 January
    public void secondsUntilNextWeekEndAtMondayMidnight(string now, int seconds)
    {
        at(parse(now));
        Assert.Equal(seconds, DateHelper.getTimeLeftUntilNextWeek());
    }

    /// <summary>
    /// Weekdays are numbered from Sunday as 0 to Saturday as 6. The result is a date at midnight,
    /// although the clock stands at 15:00.
    /// </summary>
    [Theory]
    [InlineData(1, "2026-06-08", "2026-06-15")] // Monday on a Monday: a week ahead
    [InlineData(1, "2026-06-09", "2026-06-15")]
    [InlineData(1, "2026-06-14", "2026-06-15")]
    [InlineData(0, "2026-06-13", "2026-06-14")]
    [InlineData(6, "2026-06-14", "2026-06-20")]
    public void nextWeekdayIsStrictlyAfterToday(int weekday, string today, string expected)
    {
        at(parse(today).AddHours(15));
        Assert.Equal(parse(expected), DateHelper.getNextWeekday(weekday));
    }

    [Fact]
    public void savedDateTimesReadBackWithoutFractionsAndJunkGivesTheDefault()
    {
        var fallback = new DateTime(2000, 1, 1);
        at(new DateTime(2026, 12, 31, 23, 59, 58, 750));
        DateHelper.saveDateTimeNow("when");
        Assert.Equal(new DateTime(2026, 12, 31, 23, 59, 58), DateHelper.getSavedDateTime("when", fallback));

        Prefs.setString("junk", "next tuesday-ish");
        Assert.Equal(fallback, DateHelper.getSavedDateTime("junk", fallback));
        Assert.Equal(fallback, DateHelper.getSavedDateTime("never-written", fallback));
    }

    /// <summary>
    /// The run has lasted 7200 seconds but only 60 of them since midnight, so 60 is the most it can
    /// add. With 300 stored for today that makes 360.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 60)] // nothing stored: this run, bounded by the time since midnight
    [InlineData(20260611, 300, 360)] // stored for today: added
    [InlineData(20260610, 300, 60)] // stored for yesterday: a new day
    [InlineData(20260612, 300, 0)] // stored for a later day: the clock was set back
    public void onlineSecondsTodayCountOnlyTodayOfARunThatBeganYesterday(int lastDay, int stored, int expected)
    {
        // the run started two hours ago, at 22:01 yesterday
        host.time.maximumDeltaTime = 10000;
        host.stepSeconds = 7200;
        host.step();
        // Stepping advances game time only, so the wall clock is moved by hand to match.
        at(new DateTime(2026, 6, 11, 0, 1, 0));
        if (lastDay != 0)
        {
            DateHelper.setLastOnlineDate(lastDay);
            DateHelper.setOnlineTimeInDay(stored);
        }

        Assert.Equal(expected, DateHelper.getNowOnlineTimeInDay());
    }
}
