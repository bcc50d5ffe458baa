namespace Rokalt.Game;

/// <summary>The player's upgrade tickets.</summary>
public sealed class UpgradeTicketResource : ResourceHelper<UpgradeTicketResource>
{
}
