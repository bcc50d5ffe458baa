namespace Rokalt.Game.Data;

/// <summary>
/// A dungeon ticket: one is given every refill step of its Interval row up to 3 (<see cref="MetaRecoverResourceOverTime{T}"/>),
/// a new player holds 1. Spending from a full stock restarts the refill step, so time spent full accrues nothing.
/// </summary>
public abstract class DungeonTicketResource<T> : ResourceHelper<T>, TimedValueSource where T : DungeonTicketResource<T>, new()
{
    public const int ticketLimit = 3;

    public abstract TimedRewardId timedId { get; }

    public override int getDefaultValue() => 1;

    public int getTimedValueLimit() => ticketLimit;

    public bool isFullTimedValue() => instanceValue > ticketLimit - 1;

    public override void instanceUpdate(int amount, bool alsoSave)
    {
        ensureLoaded();
        // taken before the change: it is leaving the full stock that restarts the step
        if (amount < 0 && isFullTimedValue()) TimedRewardTracker.clearRemainingReward(timedId);
        base.instanceUpdate(amount, alsoSave);
    }
}
