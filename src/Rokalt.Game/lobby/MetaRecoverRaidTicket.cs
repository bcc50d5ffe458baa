using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>
/// The lobby component that refills raid tickets: every step of the RaidTicket row (one each 3 hours) gives one
/// back, up to 10. Tickets a reward lifted above 10 stay as they are. Same rhythm as <see cref="StaminaRecoverMeta"/>.
/// </summary>
public sealed class MetaRecoverRaidTicket : Behaviour
{
    RecoveryLoop? loop;

    protected override void awake()
    {
        base.awake();
        loop = new RecoveryLoop(this, () => TimedRewardId.RaidTicket, () => RaidTicketResource.isFull, recoverSteps);
    }

    protected override void onEnable()
    {
        base.onEnable();
        loop?.resume();
    }

    protected override void onApplicationFocus(bool hasFocus)
    {
        base.onApplicationFocus(hasFocus);
        if (hasFocus) loop?.resume();
    }

    protected override void onApplicationPause(bool paused)
    {
        base.onApplicationPause(paused);
        if (!paused) loop?.resume();
    }

    public void applyAvailableSteps() => loop?.applyAvailableSteps();

    /// <summary>Consumes the steps and raises the tickets by one each, toward 10; nothing at all while they are full.</summary>
    public void recoverSteps(int steps)
    {
        if (steps < 1 || RaidTicketResource.isFull) return;
        TimedRewardTracker.countToNextReward(TimedRewardId.RaidTicket, steps);
        var tickets = RaidTicketResource.instance;
        tickets.instanceSetValue(TimedRefill.raiseToward(tickets.instanceValue, steps, 1, RaidTicketResource.maxRaidTicket), true);
        tickets.instanceRefreshUi();
    }
}
