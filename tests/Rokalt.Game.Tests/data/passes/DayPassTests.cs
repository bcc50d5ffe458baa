/*
 * Checks the daily login pass, whose free and Iap rows are two reward periods with separate
 * claims, and the PackageRewardPeriod beneath them. initPass starts a pass, leaves a running one
 * alone and restarts one that has ended or whose start cannot be read, so the tests call it again
 * after moving the clock. Days count from 1 and become ready at midnight.
 */
namespace Rokalt.Game.Tests.Data.Passes;

public sealed class DayPassTests : DataTest
{
    const string key = DayPass.dailyLoginPassKey;

    static RewardClaimStatus free(int day) => DayPass.getRewardStatus(day, key, PassTrack.Free);

    static RewardClaimStatus iap(int day) => DayPass.getRewardStatus(day, key, PassTrack.Iap);

    [Fact]
    public void eachDayBecomesReadyOnItsDayAndStaysReadyUntilClaimed()
    {
        DayPass.initPass(key, 7);
        Assert.Equal([RewardClaimStatus.ReadyClaim, RewardClaimStatus.InProgress], new[] { free(1), free(2) });

        at("2026-06-11 00:00:00");
        // Calling initPass on a running pass must keep its start; a restart here would put day 2
        // back to InProgress.
        DayPass.initPass(key, 7);
        Assert.Equal(RewardClaimStatus.ReadyClaim, free(2));
        DayPass.setClaimedDayReward(2, key, PassTrack.Free);

        at("2026-06-13 09:00");
        // On 13 June the pass is in its fourth day. Unclaimed days 1, 3 and 4 are ready together,
        // so a missed day is not lost, and day 5 has yet to come.
        Assert.Equal([RewardClaimStatus.ReadyClaim, RewardClaimStatus.Claimed, RewardClaimStatus.ReadyClaim, RewardClaimStatus.ReadyClaim, RewardClaimStatus.InProgress],
            new[] { free(1), free(2), free(3), free(4), free(5) });
        // the rows are claimed apart
        Assert.Equal(RewardClaimStatus.ReadyClaim, iap(2));
        // Day 0 lies before the first day and can never be claimed.
        Assert.Equal(RewardClaimStatus.InProgress, free(0));
    }

    [Theory]
    [InlineData("2026-06-16 23:59", false)] // 6 whole days: still running
    [InlineData("2026-06-17 00:00", true)]
    [InlineData("2026-07-30 10:00", true)]
    public void shownAgainAfterItsLastDayThePassStartsOverKeepingThePurchase(string shownAt, bool restarts)
    {
        DayPass.initPass(key, 7);
        DayPass.setClaimedDayReward(1, key, PassTrack.Free);
        DayPass.setClaimedDayReward(1, key, PassTrack.Iap);
        DayPass.onPassPurchased(key);

        at(shownAt);
        // The restart happens in this call, not by the passing of time, so claims remain until the
        // pass is shown again.
        DayPass.initPass(key, 7);

        var expected = restarts ? RewardClaimStatus.ReadyClaim : RewardClaimStatus.Claimed;
        Assert.Equal([expected, expected], new[] { free(1), iap(1) });
        // After a restart day 2 is tomorrow; without one it has long been reached and was never
        // claimed.
        Assert.Equal(restarts ? RewardClaimStatus.InProgress : RewardClaimStatus.ReadyClaim, free(2));
        Assert.True(DayPass.isPassPurchased(key));
    }

    [Fact]
    public void aPassWhoseStartDateIsDamagedStartsOverInsteadOfStayingShut()
    {
        DayPass.initPass(key, 7);
        // Damages the start of the free row only. With no readable date no day can be ready, until
        // initPass writes a new start.
        Prefs.setString("PackageRewardPeriod_Start_DailyLoginPassFree", "garbage");
        Assert.Equal(RewardClaimStatus.InProgress, free(1));

        DayPass.initPass(key, 7);
        Assert.Equal(RewardClaimStatus.ReadyClaim, free(1));
        Assert.True(host.log.contains("starts over", LogLevel.Warning));
    }

    [Fact]
    public void daysOutsideTheThirtyTwoOfAMaskAreNeverReadyAndTheirClaimsAreRefused()
    {
        PackageRewardPeriod.startPackageRewardPeriod("Long", alsoSetClaimedFirstDay: true);
        // After 40 days day 33 has been reached by date, so only the 32-day limit can hold it
        // back.
        clock.now = clock.now.AddDays(40);
        Assert.Equal(RewardClaimStatus.Claimed, PackageRewardPeriod.getDayRewardStatus(1, "Long"));
        Assert.Equal(RewardClaimStatus.InProgress, PackageRewardPeriod.getDayRewardStatus(33, "Long"));
        PackageRewardPeriod.setClaimedDayReward(33, "Long");
        PackageRewardPeriod.setClaimedDayReward(0, "Long");
        // One error for each refused claim, days 33 and 0; reading the status of day 33 logs none.
        Assert.Equal(2, host.log.count(LogLevel.Error));
        Assert.Equal(RewardClaimStatus.ReadyClaim, PackageRewardPeriod.getDayRewardStatus(32, "Long"));
        PackageRewardPeriod.setClaimedDayReward(32, "Long");
        Assert.Equal(RewardClaimStatus.Claimed, PackageRewardPeriod.getDayRewardStatus(32, "Long"));
        // Claiming day 32, the last that fits, must not mark its neighbour.
        Assert.Equal(RewardClaimStatus.ReadyClaim, PackageRewardPeriod.getDayRewardStatus(31, "Long"));
        // A period that was never started answers -1, which keeps it apart from 0, the day it
        // starts.
        Assert.Equal(-1, PackageRewardPeriod.getElapsedDayPackageRewardPeriod("Never"));
    }
}
