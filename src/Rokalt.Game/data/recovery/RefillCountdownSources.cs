namespace Rokalt.Game.Data;

/// <summary>Stamina as a timed resource, for the countdown under its counter: 5 every 30 minutes up to 30.</summary>
public sealed class StaminaTimedSource : TimedValueSource
{
    public static readonly StaminaTimedSource shared = new();

    public int getTimedValueLimit() => Stamina.hudLimit;

    public bool isFullTimedValue() => Stamina.isFullStamina;

    public int recoveryAmountPerStep => Stamina.staminaPerRefillStep;

    public TimedRewardId timedId => TimedRewardId.Stamina;
}

/// <summary>Raid tickets as a timed resource, for the countdown under their counter: one every 3 hours up to 10.</summary>
public sealed class RaidTicketTimedSource : TimedValueSource
{
    public static readonly RaidTicketTimedSource shared = new();

    public int getTimedValueLimit() => RaidTicketResource.maxRaidTicket;

    public bool isFullTimedValue() => RaidTicketResource.isFull;

    public TimedRewardId timedId => TimedRewardId.RaidTicket;
}
