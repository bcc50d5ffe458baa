/*
 * Covers how timed steps turn into resources: the pure arithmetic of TimedRefill, the gold dungeon
 * ticket recovery that runs as a spawned object, and the artifact charge that is worked out from
 * its timed row. The clock starts at 10:00 and is moved with at, while host.advance and host.step
 * let the running recovery act on the new time. Tickets come back one per three hours up to 3.
 */
namespace Rokalt.Game.Tests.Data.Recovery;

public sealed class RecoveryTests : DataTest
{
    public RecoveryTests() : base(start: "2026-06-10 10:00")
    {
    }

    [Theory]
    [InlineData(25, 1, 5, 30, 30)]
    [InlineData(20, 1, 5, 30, 25)]
    [InlineData(28, 6, 5, 30, 30)]
    [InlineData(45, 2, 5, 30, 45)] // lifted above the cap by a reward: kept
    [InlineData(30, 3, 5, 30, 30)]
    [InlineData(1, 5, 1, 3, 3)]
    [InlineData(7, 5, 1, 10, 10)]
    [InlineData(12, 1, 1, 10, 12)]
    [InlineData(4, 0, 5, 30, 4)]
    [InlineData(4, -2, 5, 30, 4)]
    [InlineData(0, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue)]
    public void aRefillRaisesTowardItsCapAndNeverLowers(int balance, int steps, int perStep, int cap, int expected)
    {
        // The result is balance + steps * perStep cut at the cap, so 28 + 6 * 5 = 58 gives 30. A
        // balance already above the cap stays, zero or negative steps change nothing, and the last
        // row would overflow in plain int arithmetic.
        Assert.Equal(expected, TimedRefill.raiseToward(balance, steps, perStep, cap));
    }

    /// <summary>
    /// The resource is initialised before the recovery is spawned. Tests that set a balance first
    /// rely on this second init keeping it.
    /// </summary>
    MetaRecoverGoldDungeonTicket spawnGoldRecovery()
    {
        GoldDungeonTicketResource.instance.init();
        return host.spawn<MetaRecoverGoldDungeonTicket>();
    }

    [Fact]
    public void aDungeonTicketRecoversToItsCapConsumingEveryStepItIsGiven()
    {
        var recovery = spawnGoldRecovery();
        var counter = host.spawn<UiResourceGoldDungeonTicket>();
        Assert.Same(recovery, MetaRecoverGoldDungeonTicket.instance);
        Assert.Same(GoldDungeonTicketResource.instance, recovery.resourceHelper);

        recovery.recoverSteps(5);

        Assert.Equal(3, GoldDungeonTicketResource.value);
        Assert.Equal(3, Prefs.getInt("ResourceHelper_GoldDungeonTicket"));
        Assert.Equal(3, counter.shownValue);
        // All five steps are used up although fewer were enough to reach 3, so no surplus is
        // banked for later.
        Assert.Equal(0, row(TimedRewardId.GoldDungeonTicketInterval).availableCount);
    }

    [Fact]
    public void ticketsAGiftLiftedAboveTheCapStayAndKeepTheirSteps()
    {
        var recovery = spawnGoldRecovery();
        // Empties the row at 10:00, so the two steps counted at 16:00 are those of 13:00 and
        // 16:00.
        TimedRewardTracker.clearRemainingReward(TimedRewardId.GoldDungeonTicketInterval);
        at("2026-06-10 16:00");
        GoldDungeonTicketResource.update(4, true, true);

        // At 5, above the cap of 3, there is nothing to raise, so the steps must stay in the row
        // instead of being spent for no ticket.
        recovery.recoverSteps(2);
        host.advance(3);

        Assert.Equal(5, GoldDungeonTicketResource.value);
        Assert.Equal(2, row(TimedRewardId.GoldDungeonTicketInterval).availableCount);
    }

    [Fact]
    public void ticketsComeBackStepByStepWhileTheGameRuns()
    {
        GoldDungeonTicketResource.instance.init();
        GoldDungeonTicketResource.setValue(3, true);
        Assert.True(GoldDungeonTicketResource.tryToConsume(2));
        spawnGoldRecovery();

        at("2026-06-10 12:59:59");
        host.advance(3);
        Assert.Equal(1, GoldDungeonTicketResource.value);

        at("2026-06-10 13:00:00");
        host.advance(2);
        Assert.Equal(2, GoldDungeonTicketResource.value);
        Assert.Equal(0, row(TimedRewardId.GoldDungeonTicketInterval).availableCount);
    }

    [Fact]
    public void regainingFocusCatchesUpAtOnce()
    {
        GoldDungeonTicketResource.instance.init();
        GoldDungeonTicketResource.setValue(3, true);
        GoldDungeonTicketResource.tryToConsume(3);
        spawnGoldRecovery();
        // the routine now waits out the three hours of game time to the next step
        host.advance(2);

        // Seven hours hold two full steps, 13:00 and 16:00. The 19:00 step follows below, where
        // returning from pause has the same effect as regaining focus.
        at("2026-06-10 17:00:00");
        host.focus(false);
        host.step();
        Assert.Equal(0, GoldDungeonTicketResource.value);
        host.focus(true);
        host.step();
        Assert.Equal(2, GoldDungeonTicketResource.value);

        at("2026-06-10 20:00:00");
        host.pause(true);
        host.pause(false);
        host.step();
        Assert.Equal(3, GoldDungeonTicketResource.value);
    }

    [Fact]
    public void theArtifactChargeIsReadyOnAFreshInstallAndComesBackFourHoursAfterUse()
    {
        TimedRewardTracker.lateInit();
        ArtifactAdCharge source = ArtifactAdCharge.instance;
        Assert.True(source.isFullTimedValue());
        Assert.Equal((TimedRewardId.ArtifactAd, 1, 1), (((TimedValueSource)source).timedId, source.getTimedValueLimit(), ((TimedValueSource)source).recoveryAmountPerStep));

        TimedRewardTracker.countToNextReward(TimedRewardId.ArtifactAd, 1);
        Assert.False(source.isFullTimedValue());
        // No host step is needed here: fullness is worked out from the clock when asked.
        at("2026-06-10 14:00:00");
        Assert.True(source.isFullTimedValue());
    }
}
