/*
 * Drives TimedRewardTracker through a settable clock: each test sets a time, takes or clears a
 * reward, moves the clock and reads a snapshot. Fixed-hour rows refill to their limit when a daily
 * or weekly period changes, while interval rows gain one step per stretch of time up to a cap.
 * Both keep their state in Prefs, so the order of setting the clock and consuming decides the
 * expected numbers. The later tests cover the table of rows itself: which ids have one, which rows
 * are refused and how quest rows are added.
 */
using Rokalt.Engine;

namespace Rokalt.Game.Tests;

public sealed class TimedRewardTrackerTests : ClockedTest
{
    /// <summary>
    /// Without timing, a snapshot gives the wait only when nothing is left; pass true to get it in
    /// other cases.
    /// </summary>
    static TimedRewardSnapshot snapshot(TimedRewardId id, bool timing = false) => TimedRewardTracker.getRewardSnapshot(id, timing);

    static int available(TimedRewardId id) => snapshot(id).availableCount;

    /// <summary>
    /// The row holds 3, and one is taken on the 10th. The day's end belongs to the old day, so the
    /// count is still 2 at 00:00:00 and returns to 3 one second later.
    /// </summary>
    [Theory]
    [InlineData("2026-06-10 18:00", 2)]
    [InlineData("2026-06-10 23:59:59", 2)]
    [InlineData("2026-06-11 00:00:00", 2)] // at exactly midnight the previous day still counts
    [InlineData("2026-06-11 00:00:01", 3)]
    [InlineData("2026-06-12 09:00", 3)]
    public void aDailyRowRefillsJustAfterMidnight(string readAt, int expected)
    {
        Assert.Equal(3, available(TimedRewardId.NormalChestAd));
        at(parse("2026-06-10 10:00"));
        Assert.Equal(2, TimedRewardTracker.countToNextReward(TimedRewardId.NormalChestAd, 1).availableCount);

        at(parse(readAt));
        Assert.Equal(expected, available(TimedRewardId.NormalChestAd));
    }

    /// <summary>
    /// The row holds one and its week starts on Monday. Unlike the daily row, it is already full at
    /// exactly Monday 00:00:00. A week that spans New Year stays one period, so an item used on 30
    /// December is back on 4 January.
    /// </summary>
    [Theory]
    [InlineData("2026-12-27 20:00", "2026-12-27 23:59:59", 0)] // used up on a Sunday
    [InlineData("2026-12-27 20:00", "2026-12-28 00:00:00", 1)] // full at Monday midnight
    [InlineData("2026-12-30 10:00", "2027-01-01 10:00", 0)] // New Year falls inside the week
    [InlineData("2026-12-30 10:00", "2027-01-03 23:59", 0)]
    [InlineData("2026-12-30 10:00", "2027-01-04 00:00:01", 1)]
    [InlineData("2027-01-02 10:00", "2027-01-03 12:00", 0)]
    [InlineData("2027-01-02 10:00", "2027-01-04 08:00", 1)]
    public void aWeeklyRowRefillsOnMondayAndNotAtNewYear(string usedAt, string readAt, int expected)
    {
        at(parse(usedAt));
        TimedRewardTracker.countToNextReward(TimedRewardId.MythicRelic1, 1);

        at(parse(readAt));
        Assert.Equal(expected, available(TimedRewardId.MythicRelic1));
    }

    /// <summary>
    /// Taking 5 exceeds both limits, 3 and 1, and the count stops at zero instead of going
    /// negative. The waits are two hours from 22:00 and 36 hours from Saturday noon to Monday
    /// midnight.
    /// </summary>
    [Theory]
    [InlineData(TimedRewardId.NormalChestAd, "2026-06-10 22:00", 7200)] // daily: until midnight
    [InlineData(TimedRewardId.MythicRelic1, "2026-06-13 12:00", 129600)] // weekly: until Monday 00:00
    public void consumingMoreThanIsLeftStoresNothingAndTellsTheWait(TimedRewardId id, string now, long seconds)
    {
        at(parse(now));
        var after = TimedRewardTracker.countToNextReward(id, 5);

        Assert.Equal(0, after.availableCount);
        Assert.Equal(seconds, after.secondsToNext);
        Assert.Equal(0, available(id));
        Assert.Equal(seconds, snapshot(id).secondsToNext);
    }

    /// <summary>
    /// SpinAd still has some left, so its wait reads 0 by default, and the two hours until midnight
    /// appear when timing is asked for.
    /// </summary>
    [Fact]
    public void snapshotsComputeTimingOnlyWhenNothingIsLeftOrWhenAsked()
    {
        at(parse("2026-06-10 22:00"));
        Assert.Equal(new long[] { 0, 7200 }, new[] { snapshot(TimedRewardId.SpinAd).secondsToNext, snapshot(TimedRewardId.SpinAd, true).secondsToNext });
    }

    /// <summary>
    /// The row resets at 5 and holds 2. Both are taken at 03:00, inside the period that began the
    /// day before, so they return just after 05:00 and not at midnight.
    /// </summary>
    [Theory]
    [InlineData("2026-06-11 04:00", 0)] // before the reset hour: still the period that began yesterday
    [InlineData("2026-06-11 05:00:00", 0)]
    [InlineData("2026-06-11 05:00:01", 2)]
    public void aDailyRowWithAResetHourChangesPeriodAtThatHour(string readAt, int expected)
    {
        // The row must be added before it is used, because an id without a row answers empty and
        // stores nothing.
        Assert.True(TimedRewardTracker.addRewardInfo(new TimedRewardInfo(TimedRewardId.QdWatchAds, TimedStyle.FixedHour, 5, 2, TimedCycle.Daily)));
        at(parse("2026-06-11 03:00"));
        TimedRewardTracker.countToNextReward(TimedRewardId.QdWatchAds, 2);

        at(parse(readAt));
        Assert.Equal(expected, available(TimedRewardId.QdWatchAds));
    }

    /// <summary>
    /// A stored period later than the present one reads as used up, so turning the clock back gives
    /// no refill. Once the clock is back in that period the 2 that were left count again.
    /// </summary>
    [Fact]
    public void aClockSetBackBehindAUsedPeriodLeavesNothingUntilItComesRound()
    {
        at(parse("2026-06-10 10:00"));
        TimedRewardTracker.countToNextReward(TimedRewardId.NormalChestAd, 1);
        at(parse("2026-06-09 10:00"));
        Assert.Equal(0, available(TimedRewardId.NormalChestAd));
        at(parse("2026-06-10 11:00"));
        Assert.Equal(2, available(TimedRewardId.NormalChestAd));
    }

    /// <summary>
    /// The base time is 10:00 and a step takes 1800 seconds. At 11:45 three steps have passed and
    /// 900 seconds remain until 12:00. With the clock at 09:00 the next step is still the one at
    /// 10:30, 5400 seconds away, and the count stays at 0.
    /// </summary>
    [Theory]
    [InlineData("10:00", 0, 1800)]
    [InlineData("10:29:59", 0, 1)]
    [InlineData("10:30", 1, 0)] // exactly on a step time: that step is the one not earlier than now
    [InlineData("10:30:01", 1, 1799)]
    [InlineData("11:45", 3, 900)]
    [InlineData("13:00", 6, 1800)] // at the cap: a full step
    [InlineData("20:00", 6, 1800)]
    [InlineData("09:00", 0, 5400)] // clock set back an hour: two steps lost, the next one further away
    public void staminaAccruesOneStepEveryHalfHourUpToSix(string readAt, int expected, long seconds)
    {
        at(parse("2026-06-10 10:00"));
        var cleared = TimedRewardTracker.clearRemainingReward(TimedRewardId.Stamina);
        Assert.Equal((0, 1800L), (cleared.availableCount, cleared.secondsToNext));

        at(parse("2026-06-10 " + readAt));
        var now = snapshot(TimedRewardId.Stamina, true);
        Assert.Equal((expected, seconds), (now.availableCount, now.secondsToNext));
    }

    /// <summary>
    /// Three steps are taken at 11:45, and the 15 minutes already waited still count. The next step
    /// comes at 12:00, not half an hour after the taking.
    /// </summary>
    [Fact]
    public void consumingWhatWasShownKeepsThePartialStep()
    {
        at(parse("2026-06-10 10:00"));
        TimedRewardTracker.clearRemainingReward(TimedRewardId.Stamina);
        at(parse("2026-06-10 11:45"));
        var after = TimedRewardTracker.countToNextReward(TimedRewardId.Stamina, available(TimedRewardId.Stamina));

        // the base moved on by the three steps taken, to 11:30
        Assert.Equal((0, 900L), (after.availableCount, after.secondsToNext));
        at(parse("2026-06-10 11:59:59"));
        Assert.Equal(0, available(TimedRewardId.Stamina));
        at(parse("2026-06-10 12:00"));
        Assert.Equal(1, available(TimedRewardId.Stamina));
    }

    /// <summary>
    /// After a day at the cap the surplus time must be dropped, or the steps taken would come
    /// straight back. Taking 2 of 6 leaves 4, with a full 1800 seconds to the fifth.
    /// </summary>
    [Theory]
    [InlineData(6, 0)]
    [InlineData(2, 4)]
    [InlineData(1, 5)]
    public void leavingTheCapRestartsTheClockHoweverManyStepsAreTaken(int taken, int left)
    {
        at(parse("2026-06-10 10:00"));
        TimedRewardTracker.clearRemainingReward(TimedRewardId.Stamina);
        at(parse("2026-06-11 10:00")); // a day at the cap

        var after = TimedRewardTracker.countToNextReward(TimedRewardId.Stamina, taken);

        Assert.Equal((left, 1800L), (after.availableCount, after.secondsToNext));
        at(parse("2026-06-11 10:29:59"));
        Assert.Equal(left, available(TimedRewardId.Stamina));
        at(parse("2026-06-11 10:30"));
        Assert.Equal(left + 1, available(TimedRewardId.Stamina));
    }

    /// <summary>
    /// An unreadable base time gives no steps and no wait instead of throwing. Reading does not
    /// repair it, but a take of zero at 12:00 writes a valid base, from which one ticket has
    /// accrued by 15:00.
    /// </summary>
    [Fact]
    public void aDamagedBaseTimeCountsNothingUntilAConsumptionWritesOne()
    {
        Prefs.setString("TimedReward_RaidTicket_Period", "not a date");
        Assert.Equal((0, 0L), (snapshot(TimedRewardId.RaidTicket).availableCount, snapshot(TimedRewardId.RaidTicket).secondsToNext));

        at(parse("2026-06-10 12:00"));
        TimedRewardTracker.countToNextReward(TimedRewardId.RaidTicket, 0);
        at(parse("2026-06-10 15:00"));
        Assert.Equal(1, available(TimedRewardId.RaidTicket));
    }

    /// <summary>
    /// The cumulative row gains 4 steps in an hour, one per 15 minutes. By 04:00 the next day 20
    /// hours would make 80, so 64 is its cap. The artifact charge comes back after four hours.
    /// </summary>
    [Fact]
    public void aFreshInstallStartsTheCumulativeClockAndHoldsOneArtifactCharge()
    {
        at(parse("2026-06-10 08:00"));
        TimedRewardTracker.lateInit();
        Assert.Equal(1, available(TimedRewardId.ArtifactAd));

        at(parse("2026-06-10 09:00"));
        Assert.Equal(4, available(TimedRewardId.CumulativeReward));
        var spent = TimedRewardTracker.countToNextReward(TimedRewardId.ArtifactAd, 1);
        Assert.Equal((0, 14400L), (spent.availableCount, spent.secondsToNext));

        // a later start grants no second charge
        TimedRewardTracker.lateInit();
        Assert.Equal(0, available(TimedRewardId.ArtifactAd));
        at(parse("2026-06-11 04:00"));
        Assert.Equal(64, available(TimedRewardId.CumulativeReward));
        Assert.Equal(1, available(TimedRewardId.ArtifactAd));
    }

    [Theory]
    [InlineData(TimedRewardId.GoldDungeonTicketDiamond, TimedStyle.FixedHour, 2, TimedCycle.Daily)]
    [InlineData(TimedRewardId.DiamondDungeonTicketDiamond, TimedStyle.FixedHour, 2, TimedCycle.Daily)]
    [InlineData(TimedRewardId.EternalDungeonTicketDiamond, TimedStyle.FixedHour, 1, TimedCycle.Daily)]
    [InlineData(TimedRewardId.GoldDungeonTicketInterval, TimedStyle.Interval, 3, TimedCycle.Daily)]
    [InlineData(TimedRewardId.DiamondDungeonTicketInterval, TimedStyle.Interval, 3, TimedCycle.Daily)]
    [InlineData(TimedRewardId.EternalDungeonTicketInterval, TimedStyle.Interval, 3, TimedCycle.Daily)]
    [InlineData(TimedRewardId.AdFree24h, TimedStyle.FixedHour, 1, TimedCycle.Daily)]
    public void idsThatCallersUseHaveRows(TimedRewardId id, TimedStyle style, int limit, TimedCycle cycle)
    {
        var row = TimedRewardTracker.getRewardInfo(id);
        Assert.NotNull(row);
        Assert.Equal((style, limit, cycle), (row!.timedStyle, row.stepLimit, row.timedCycle));
        // An interval row divides time by its step length, so that must be above zero; a
        // fixed-hour row has no such need.
        Assert.True(row.timedStyle == TimedStyle.FixedHour || row.timedHourEachStep > 0);
    }

    [Fact]
    public void anIdWithoutARowAnswersEmptyLogsOnceAndStoresNothing()
    {
        var id = TimedRewardId.QdMakeIap; // quest ids get their rows from data only

        var answers = new[]
        {
            TimedRewardTracker.getRewardSnapshot(id, true),
            TimedRewardTracker.countToNextReward(id, 1),
            TimedRewardTracker.clearRemainingReward(id),
        };

        Assert.All(answers, s => Assert.Equal((0, 0L), (s.availableCount, s.secondsToNext)));
        Assert.Equal("", TimedRewardTracker.getStringRewardLimitTimedCycle(id));
        // Several calls with the same id, including the text lookup, leave a single warning, so a
        // screen that asks repeatedly does not flood the log.
        Assert.Equal(1, host.log.all.Count(e => e.level == LogLevel.Warning && e.message.Contains("QdMakeIap")));
        Assert.False(Prefs.hasKey("TimedReward_QdMakeIap_Period") || Prefs.hasKey("TimedReward_QdMakeIap_Count"));
    }

    /// <summary>
    /// QdLogin has no row until quest data is loaded, so those rows are refused for their own
    /// values: a step length that is zero, negative or not finite, an unknown style or a negative
    /// limit. The last two fail on the id.
    /// </summary>
    public static TheoryData<TimedRewardInfo> refusedRows => new()
    {
        new TimedRewardInfo(TimedRewardId.QdLogin, TimedStyle.Interval, 0, 3, TimedCycle.Daily),
        new TimedRewardInfo(TimedRewardId.QdLogin, TimedStyle.Interval, -2, 3, TimedCycle.Daily),
        new TimedRewardInfo(TimedRewardId.QdLogin, TimedStyle.Interval, float.NaN, 3, TimedCycle.Daily),
        new TimedRewardInfo(TimedRewardId.QdLogin, TimedStyle.FixedHour, float.PositiveInfinity, 3, TimedCycle.Daily),
        new TimedRewardInfo(TimedRewardId.QdLogin, (TimedStyle)7, 0, 3, TimedCycle.Daily),
        new TimedRewardInfo(TimedRewardId.QdLogin, TimedStyle.FixedHour, 0, -1, TimedCycle.Daily),
        new TimedRewardInfo(TimedRewardId.None, TimedStyle.FixedHour, 0, 1, TimedCycle.Daily),
        new TimedRewardInfo(TimedRewardId.Stamina, TimedStyle.FixedHour, 0, 9, TimedCycle.Daily), // already has a row
    };

    [Theory]
    [MemberData(nameof(refusedRows))]
    public void rowsThatCannotCountAreRefusedWhenAdded(TimedRewardInfo row)
    {
        var before = TimedRewardTracker.rows.Count;

        Assert.False(TimedRewardTracker.addRewardInfo(row));

        Assert.Equal(before, TimedRewardTracker.rows.Count);
        Assert.True(host.log.contains("refused", LogLevel.Error));
        // The refused second Stamina row asked for 9, so a limit of 6 shows the existing row was
        // not replaced.
        Assert.Equal(6, TimedRewardTracker.getRewardInfo(TimedRewardId.Stamina)!.stepLimit);
    }

    /// <summary>
    /// The order matters: the asset root must point at the fixture before load, and load must
    /// finish before lateInit, which takes the quest rows from the loaded data. They go at the end
    /// of the table, hence the check of its last three rows.
    /// </summary>
    [Fact]
    public void lateInitAppendsTheQuestRowsOfTheLoadedData()
    {
        host.runtime.resources.assetRoot = AssetDataTest.fixtureRoot;
        DataAssetLoader.load();
        TimedRewardTracker.lateInit();

        var tail = TimedRewardTracker.rows.Skip(TimedRewardTracker.rows.Count - 3).Select(r => (r.rewardId, r.stepLimit, r.timedCycle));
        Assert.Equal([(TimedRewardId.QdLogin, 2, TimedCycle.Daily), (TimedRewardId.QdPlayGame3, 4, TimedCycle.Daily), (TimedRewardId.QwWinStage3, 4, TimedCycle.Weekly)], tail);
        Assert.Equal(2, available(TimedRewardId.QdLogin));
    }

    [Fact]
    public void limitsAndTheirTexts()
    {
        Assert.Equal(6, TimedRewardTracker.getStepLimitCount(TimedRewardId.SpinFree, TimedRewardId.SpinAd));
        // An id without a row and None add nothing to the sum, so the result is the same 6.
        Assert.Equal(6, TimedRewardTracker.getStepLimitCount(TimedRewardId.SpinFree, TimedRewardId.SpinAd, TimedRewardId.QdMakeIap, TimedRewardId.None));
        Assert.Null(TimedRewardTracker.getDisplayTimedCycle((TimedCycle)5));

        Assert.Equal("Weekly limit: <color=#7CFC00>2/2</color>", TimedRewardTracker.getStringRewardLimitTimedCycle(TimedRewardId.HeartBundle));
        TimedRewardTracker.countToNextReward(TimedRewardId.HeartBundle, 2);
        // The text shows what is left over the limit, and its colour changes once nothing is left.
        Assert.Equal("Weekly limit: <color=#FF5A5A>0/2</color>", TimedRewardTracker.getStringRewardLimitTimedCycle(TimedRewardId.HeartBundle));
    }
}
