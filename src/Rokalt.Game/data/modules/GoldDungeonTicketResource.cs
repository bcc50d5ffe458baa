namespace Rokalt.Game;

/// <summary>The player's gold dungeon tickets.</summary>
public sealed class GoldDungeonTicketResource : ResourceHelper<GoldDungeonTicketResource>
{
}
