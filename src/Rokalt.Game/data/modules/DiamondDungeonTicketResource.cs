namespace Rokalt.Game;

/// <summary>The player's soul dungeon tickets.</summary>
public sealed class DiamondDungeonTicketResource : ResourceHelper<DiamondDungeonTicketResource>
{
}
