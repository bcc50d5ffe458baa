/*
 * Checks how the attendance event derives its season, its open days and each reward's status from
 * a stored start date, the stored claims and the clock. The constructor supplies the event's asset
 * and starts the event; each test then moves the clock with at(...), claims rewards and reads the
 * statuses again. Days change at midnight, reward indices start at 0, and claims belong to one
 * season.
 */
namespace Rokalt.Game.Tests.Data.Passes;

/// <summary>A 7-day event of 5 open and 2 closed days with 5 rewards, first run on Wednesday 10 June 2026.</summary>
public sealed class AttendanceEventTests : DataTest
{
    const AttendanceEventType id = AttendanceEventType.Attendance7Day;

    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so all of them begin with the
    /// event just started and nothing claimed.
    /// </summary>
    public AttendanceEventTests()
    {
        var holder = host.spawn<LobbyResourceHolder>();
        holder.listEventAttendanceAsset.Add(new EventAttendanceAsset
        {
            attendanceId = id,
            periodActivationDay = 5,
            periodInactivationDay = 2,
            listReward = Enumerable.Range(1, 5).Select(n => new PackageItem(RewardType.Diamond, n * 10, 0)).ToList(),
        });
        AttendanceEvent.instance.init();
    }

    static RewardClaimStatus status(int index) => AttendanceEvent.getRewardStatus(id, index);

    [Fact]
    public void oneRewardADayInOrderWhileTheSeasonIsOpen()
    {
        Assert.Equal([RewardClaimStatus.ReadyClaim, RewardClaimStatus.InProgress], new[] { status(0), status(1) });
        Assert.True(AttendanceEvent.hasReadyClaimReward(id));
        // The clock stands at noon on 10 June and the open days end at midnight after 14 June:
        // four and a half days, or 388800 seconds.
        Assert.Equal((long)(4.5 * 86400), AttendanceEvent.getActivationRemainingTimeSeconds(id));

        AttendanceEvent.setClaimed(id, 0);
        Assert.Equal([RewardClaimStatus.Claimed, RewardClaimStatus.InProgress], new[] { status(0), status(1) });
        Assert.False(AttendanceEvent.hasReadyClaimReward(id));

        // Only twelve hours have passed, but the date has changed, and that is what frees the next
        // reward.
        at("2026-06-11 00:00:00");
        Assert.Equal([RewardClaimStatus.ReadyClaim, RewardClaimStatus.InProgress], new[] { status(1), status(2) });
    }

    /// <summary>
    /// Seven days make a season. 14 June is 4 days after the start and still open, 15 June is 5
    /// days after and closed, 17 June is 7 days after and opens season 1, and 1 July is 21 days
    /// after, so season 3.
    /// </summary>
    [Theory]
    [InlineData("2026-06-14 23:59", 0, true)] // day 5
    [InlineData("2026-06-15 00:00", 0, false)] // days 6 and 7: closed
    [InlineData("2026-06-16 23:59", 0, false)]
    [InlineData("2026-06-17 00:00", 1, true)] // day 8: season 1 from the first reward
    [InlineData("2026-07-01 12:00", 3, true)]
    public void seasonsOpenAndCloseForEver(string now, int season, bool open)
    {
        AttendanceEvent.setClaimed(id, 0);
        at(now);
        Assert.Equal(season, AttendanceEvent.getEventSeason(id));
        Assert.Equal(open, AttendanceEvent.isEventActivating(id));
        Assert.Equal(open, AttendanceEvent.hasReadyClaimReward(id));
        // The claim made on 10 June counts in season 0 alone, even while it is closed. A later
        // season finds the first reward unclaimed.
        var first = season == 0 ? RewardClaimStatus.Claimed : open ? RewardClaimStatus.ReadyClaim : RewardClaimStatus.InProgress;
        Assert.Equal(first, status(0));
    }

    [Fact]
    public void nothingIsReadyOnceEveryRewardOfTheSeasonIsClaimed()
    {
        for (var day = 0; day < 5; day++)
        {
            at($"2026-06-{10 + day} 09:00");
            Assert.Equal(RewardClaimStatus.ReadyClaim, status(day));
            AttendanceEvent.setClaimed(id, day);
        }
        // The fifth day is still open at this hour, so it is the claims and not the closing that
        // leave nothing ready.
        at("2026-06-14 20:00");
        Assert.False(AttendanceEvent.hasReadyClaimReward(id));
    }

    /// <summary>
    /// The start is written on the first run and then kept, as midnight of that day. If a later run
    /// replaced it, the seasons would begin anew at each launch.
    /// </summary>
    [Fact]
    public void aLaterRunKeepsTheFirstRunsStart()
    {
        at("2026-06-20 10:00");
        AttendanceEvent.instance.init();
        Assert.Equal(parse("2026-06-10"), AttendanceEvent.getStartTime(id));
        Assert.Equal(parse("2026-06-10"), AttendanceEvent.getStartTime(AttendanceEventType.Attendance14Day));
    }

    /// <summary>
    /// The clock is nine days before the start, and a negative day count must not give a negative
    /// season or lock the first reward.
    /// </summary>
    [Fact]
    public void aClockSetBackBeforeTheStartCountsAsTheFirstDay()
    {
        at("2026-06-01 10:00");
        Assert.Equal(0, AttendanceEvent.getEventSeason(id));
        Assert.Equal(RewardClaimStatus.ReadyClaim, status(0));
    }

    [Fact]
    public void anEventWithoutAnAssetReadsAsClosedAndSaysSoOnce()
    {
        const AttendanceEventType other = AttendanceEventType.Attendance14Day;
        Assert.False(AttendanceEvent.isEventActivating(other));
        Assert.False(AttendanceEvent.hasReadyClaimReward(other));
        Assert.Equal(RewardClaimStatus.InProgress, AttendanceEvent.getRewardStatus(other, 0));
        // Three queries ran into the missing asset, yet just one log entry may mention it.
        Assert.Single(host.log.all, e => e.message.Contains("Attendance14Day has no asset"));
    }
}
