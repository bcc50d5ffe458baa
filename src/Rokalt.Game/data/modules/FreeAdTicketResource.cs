namespace Rokalt.Game;

/// <summary>The player's free-ad tickets.</summary>
public sealed class FreeAdTicketResource : ResourceHelper<FreeAdTicketResource>
{
}
