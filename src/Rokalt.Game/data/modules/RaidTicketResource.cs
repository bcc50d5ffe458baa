namespace Rokalt.Game;

/// <summary>The player's raid tickets.</summary>
public sealed class RaidTicketResource : ResourceHelper<RaidTicketResource>
{
}
