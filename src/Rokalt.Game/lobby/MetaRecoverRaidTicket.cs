using Rokalt.Game.Data;

namespace Rokalt.Game.Lobby;

/// <summary>
/// Refills raid tickets: every step of the RaidTicket row (one each 3 hours) gives one back, up to 10. Tickets a
/// reward lifted above 10 stay as they are.
/// </summary>
public sealed class MetaRecoverRaidTicket : LobbyRecovery
{
    protected override TimedRewardId rowId => TimedRewardId.RaidTicket;

    protected override bool isFull => RaidTicketResource.isFull;

    public override void recoverSteps(int steps)
    {
        if (steps < 1 || RaidTicketResource.isFull) return;
        TimedRewardTracker.countToNextReward(TimedRewardId.RaidTicket, steps);
        var tickets = RaidTicketResource.instance;
        tickets.instanceSetValue(TimedRefill.raiseToward(tickets.instanceValue, steps, 1, RaidTicketResource.maxRaidTicket), true);
        tickets.instanceRefreshUi();
    }
}
