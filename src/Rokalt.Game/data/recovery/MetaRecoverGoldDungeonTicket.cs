namespace Rokalt.Game.Data;

/// <summary>Refills the gold dungeon tickets over time.</summary>
public sealed class MetaRecoverGoldDungeonTicket : MetaRecoverResourceOverTime<GoldDungeonTicketResource>
{
}
