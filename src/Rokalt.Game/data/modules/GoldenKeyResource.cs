namespace Rokalt.Game;

/// <summary>The player's golden keys.</summary>
public sealed class GoldenKeyResource : ResourceHelper<GoldenKeyResource>
{
}
