namespace Rokalt.Game.Data;

/// <summary>Refills the soul (diamond) dungeon tickets over time.</summary>
public sealed class MetaRecoverDiamondDungeonTicket : MetaRecoverResourceOverTime<DiamondDungeonTicketResource>
{
}
