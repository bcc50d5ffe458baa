/*
 * Checks that time passed since the last clearing of a timed reward turns into stamina or raid
 * tickets once the recovery component runs. The order matters: the value is set and the reward
 * cleared at the start time, then at() moves the clock, and only then is the recovery spawned to
 * find the steps that have built up. Results are read from the resource itself, from the stored
 * preference and from the lobby counter, which must agree.
 */
using Rokalt.Game.Tests.Data;

namespace Rokalt.Game.Tests.Lobby;

/// <summary>The lobby's stamina and raid-ticket refills: toward 30 and 10, never lowering what a reward gave.</summary>
public sealed class RecoverMetaTests : DataTest
{
    /// <summary>
    /// The expected values count from this start: a stamina step is 30 minutes and a raid-ticket
    /// step 3 hours.
    /// </summary>
    public RecoverMetaTests() : base(start: "2026-06-10 10:00")
    {
    }

    [Theory]
    [InlineData(20, "2026-06-10 11:00", 30)] // two steps of 5
    [InlineData(20, "2026-06-10 10:45", 25)]
    [InlineData(10, "2026-06-10 13:00", 30)] // six steps banked, capped at 30
    [InlineData(28, "2026-06-10 10:30", 30)]
    [InlineData(20, "2026-06-10 10:29", 20)]
    public void staminaRefillsFiveAStepUpToThirty(int stamina, string now, int expected)
    {
        Stamina.setStamina(stamina);
        TimedRewardTracker.clearRemainingReward(TimedRewardId.Stamina);
        at(now);
        // The counter exists before the recovery does, so it has to follow the change and not just
        // read the final value when it is created.
        var counter = host.spawn<UiResourceStamina>();

        // Spawning is enough to pay out the steps; no host time is advanced before the checks.
        host.spawn<StaminaRecoverMeta>();

        Assert.Equal(expected, Stamina.stamina);
        Assert.Equal(expected, Prefs.getInt(Stamina.prefKey));
        Assert.Equal(expected, counter.shownValue);
        // every step shown was consumed, also those the cap made worthless
        Assert.Equal(0, row(TimedRewardId.Stamina).availableCount);
    }

    [Fact]
    public void staminaARewardLiftedAboveThirtyIsNotLoweredByARefill()
    {
        Stamina.setStamina(25);
        TimedRewardTracker.clearRemainingReward(TimedRewardId.Stamina);
        at("2026-06-10 11:00");
        // 25 + 20 = 45, which is above the refill limit while two steps are waiting.
        Stamina.update(20);

        var recovery = host.spawn<StaminaRecoverMeta>();
        // The refill is asked for directly and then given three seconds to run by itself; neither
        // way may pull 45 down to 30.
        recovery.recoverSteps(2);
        host.advance(3);

        Assert.Equal(45, Stamina.stamina);
        // the steps stay banked; spending from full clears them, so they never pay out twice
        Assert.True(Stamina.tryToConsume(20, false));
        Assert.Equal(25, Stamina.stamina);
        Assert.Equal(0, row(TimedRewardId.Stamina).availableCount);
    }

    [Theory]
    [InlineData(7, "2026-06-10 16:00", 9)] // a ticket every 3 hours
    [InlineData(3, "2026-06-11 10:00", 10)] // eight steps banked, capped at 10
    [InlineData(9, "2026-06-10 12:59", 9)]
    public void raidTicketsRefillOneAStepUpToTen(int tickets, string now, int expected)
    {
        RaidTicketResource.instance.init();
        RaidTicketResource.setValue(tickets, true);
        TimedRewardTracker.clearRemainingReward(TimedRewardId.RaidTicket);
        at(now);
        var counter = host.spawn<UiResourceRaidTicket>();

        host.spawn<MetaRecoverRaidTicket>();

        Assert.Equal(expected, RaidTicketResource.value);
        Assert.Equal(expected, Prefs.getInt("ResourceHelper_RaidTicket"));
        Assert.Equal(expected, counter.shownValue);
    }

    [Fact]
    public void raidTicketsARewardLiftedAboveTenAreNotLoweredByARefill()
    {
        RaidTicketResource.instance.init();
        RaidTicketResource.setValue(8, true);
        TimedRewardTracker.clearRemainingReward(TimedRewardId.RaidTicket);
        at("2026-06-10 19:00");
        // The reward makes 8 + 4 = 12 while the nine hours to 19:00 have banked three steps.
        RaidTicketResource.update(4, true, true);

        var recovery = host.spawn<MetaRecoverRaidTicket>();
        recovery.recoverSteps(3);
        host.advance(3);

        Assert.Equal(12, RaidTicketResource.value);
    }

    [Fact]
    public void staminaKeepsRefillingWhileTheLobbyIsOpen()
    {
        Stamina.setStamina(20);
        TimedRewardTracker.clearRemainingReward(TimedRewardId.Stamina);
        host.spawn<StaminaRecoverMeta>();

        // The first step is picked up as host time passes, the second by a single host step after
        // the focus returns: 20, then 25, then 30.
        at("2026-06-10 10:30:00");
        host.advance(3);
        Assert.Equal(25, Stamina.stamina);
        at("2026-06-10 11:00:00");
        host.focus(true);
        host.step();
        Assert.Equal(30, Stamina.stamina);
    }
}
