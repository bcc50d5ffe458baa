namespace Rokalt.Game;

/// <summary>The player's gold coins.</summary>
public sealed class CoinResource : ResourceHelper<CoinResource>
{
}
