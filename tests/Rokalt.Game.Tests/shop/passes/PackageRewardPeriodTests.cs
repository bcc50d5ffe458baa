/*
 * Checks when a package's daily rewards become claimable, using a clock the tests move by hand. A
 * period is saved as a start date and a bit mask of claimed days, both under the period's key.
 * Most tests set one up with startedDaysAgo and read it back through statuses, which gives one
 * letter per day. That helper leaves the clock at 23:59, so the results depend on calendar days
 * and not on full 24-hour spans. The last test covers SeasonTimer, where a season ends when its
 * weekly count refills.
 */
using Rokalt.Game.Tests.Data;

namespace Rokalt.Game.Tests.Shop.Passes;

/// <summary>Reward periods on a hand-set clock: the days that come, the mask, the restart and the seasons.</summary>
public sealed class PackageRewardPeriodTests : DataTest
{
    const string key = "Sale";

    public PackageRewardPeriodTests() : base(persistent: true)
    {
    }

    [Fact]
    public void theStartDayAndTheClaimedDaysReachTheSaveAsTheyAreMade()
    {
        startedDaysAgo(2, false, 2);

        using var disk = flushed();
        // Day d is held in bit d - 1, so claiming only day 2 gives binary 10 and leaves the bit of
        // day 1 clear.
        Assert.Equal(0b10, disk.getInt(PackageRewardPeriod.claimedKeyPrefix + key));
        // The period was started at 09:00 but is saved as midnight of that day. Invariant parsing
        // keeps the check independent of the machine's culture.
        Assert.Equal(new DateTime(2026, 6, 10), DateTime.Parse(disk.getString(PackageRewardPeriod.startKeyPrefix + key), System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Started <paramref name="daysAgo"/> calendar days before now (at 00:00 of that day), with the listed days claimed.</summary>
    void startedDaysAgo(int daysAgo, bool firstClaimed, params int[] claimed)
    {
        at("2026-06-10 09:00");
        PackageRewardPeriod.startPackageRewardPeriod(key, firstClaimed);
        // Claims are made on the start day, even for days that have not come yet;
        // setClaimedDayReward records them all the same.
        foreach (var day in claimed) PackageRewardPeriod.setClaimedDayReward(day, key);
        // With daysAgo 3 the clock goes from 10 June 09:00 to 13 June 23:59, the last minute of
        // day 4.
        clock.now = clock.now.AddDays(daysAgo).Date.AddHours(23).AddMinutes(59);
    }

    /// <summary>
    /// Days count from 1, and a status that is neither claimed nor ready becomes a dot.
    /// </summary>
    static string statuses(int days) =>
        string.Concat(Enumerable.Range(1, days).Select(d => PackageRewardPeriod.getDayRewardStatus(d, key) switch
        {
            RewardClaimStatus.Claimed => 'C',
            RewardClaimStatus.ReadyClaim => 'R',
            _ => '.',
        }));

    /// <summary>
    /// In the row with 5 days, days 1 to 6 have all come; 1, 2 and 6 are claimed, which leaves 3 to
    /// 5 ready and gives CCRRRC.
    /// </summary>
    public static TheoryData<int, bool, int[], string> periods => new()
    {
        // days since the start, day 1 claimed at start, days claimed since, statuses of days 1..6
        { 0, false, [], "R....." },
        { 0, true, [], "C....." },
        { 3, false, [], "RRRR.." },
        { 3, false, [3], "RRCR.." },
        { 5, true, [2, 6], "CCRRRC" },
        { 40, false, [], "RRRRRR" },
    };

    [Theory]
    [MemberData(nameof(periods))]
    public void aDayIsReadyFromItsOwnCalendarDayAndStaysReadyUntilClaimed(int daysAgo, bool firstClaimed, int[] claimed, string expected)
    {
        startedDaysAgo(daysAgo, firstClaimed, claimed);

        Assert.Equal(expected, statuses(6));
        Assert.Equal(daysAgo, PackageRewardPeriod.getElapsedDayPackageRewardPeriod(key));
        Assert.True(PackageRewardPeriod.isPackageStarted(key));
    }

    [Fact]
    public void theNextDayIsTodaysUnclaimedDayOrOneStillToCome()
    {
        startedDaysAgo(3, false);

        // Three days after the start, today is day 4. Day 3 is still claimable but already past,
        // so it is not a next day.
        Assert.True(PackageRewardPeriod.isNextDayReward(5, key));
        Assert.True(PackageRewardPeriod.isNextDayReward(4, key));
        Assert.False(PackageRewardPeriod.isNextDayReward(3, key));
        PackageRewardPeriod.setClaimedDayReward(4, key);
        Assert.False(PackageRewardPeriod.isNextDayReward(4, key));
        Assert.True(PackageRewardPeriod.isReadyToClaimDayReward(3, key));
        Assert.False(PackageRewardPeriod.isReadyToClaimDayReward(4, key));
    }

    [Fact]
    public void restartingForgetsEveryClaimAndBeginsAtDayOneToday()
    {
        startedDaysAgo(6, true, 2, 3, 7);

        PackageRewardPeriod.startPackageRewardPeriod(key, false);

        Assert.Equal("R......", statuses(7));
        Assert.Equal(0, PackageRewardPeriod.getElapsedDayPackageRewardPeriod(key));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not a date")]
    public void aPeriodWithoutAStartItCanReadHasNothingReady(string? stored)
    {
        // The null case writes nothing, so it covers a missing key; the other two store text that
        // gives no date.
        if (stored != null) Prefs.setString(PackageRewardPeriod.startKeyPrefix + key, stored);

        Assert.Equal("......", statuses(6));
        Assert.False(PackageRewardPeriod.isPackageStarted(key));
        Assert.False(PackageRewardPeriod.isNextDayReward(1, key));
    }

    [Fact]
    public void aPackageTypeNamesItsPeriodByItsMemberName()
    {
        PackageRewardPeriod.startPackageRewardPeriod(PackageType.MythicSale, false);
        PackageRewardPeriod.setClaimedDayReward(1, PackageType.MythicSale);

        // The claim is written through the enum and read back through the text, so renaming the
        // member would cut saved periods off from their key.
        Assert.Equal(RewardClaimStatus.Claimed, PackageRewardPeriod.getDayRewardStatus(1, "MythicSale"));
        Assert.True(PackageRewardPeriod.isClaimedDayReward(1, PackageType.MythicSale));
    }

    [Fact]
    public void aSeasonRunsWhileItsCountIsUsedUpAndStaysStartedAfterItsRefill()
    {
        Assert.False(SeasonTimer.isSeasonStarted(TimedRewardId.MythicHero1));

        SeasonTimer.startRewardPeriod(TimedRewardId.MythicHero1);
        Assert.True(SeasonTimer.isSeasonActivating(TimedRewardId.MythicHero1));
        Assert.InRange(SeasonTimer.getSeasonSecondLeft(TimedRewardId.MythicHero1), 1, 7 * 86400);

        // the weekly count comes back next Monday
        at("2026-06-15 00:30");
        // Being started is a lasting record while being active ends with the refill, so the two
        // together tell a finished season from one never begun.
        Assert.True(SeasonTimer.isSeasonStarted(TimedRewardId.MythicHero1));
        Assert.False(SeasonTimer.isSeasonActivating(TimedRewardId.MythicHero1));
    }
}
