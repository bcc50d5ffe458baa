namespace Rokalt.Game.Data;

/// <summary>Refills the time dungeon tickets over time.</summary>
public sealed class MetaRecoverEternalDungeonTicket : MetaRecoverResourceOverTime<TimeDungeonTicketResource>
{
}
