namespace Rokalt.Game;

/// <summary>The player's time dungeon tickets.</summary>
public sealed class TimeDungeonTicketResource : ResourceHelper<TimeDungeonTicketResource>
{
}
