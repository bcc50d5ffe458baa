namespace Rokalt.Game;

/// <summary>The player's diamonds.</summary>
public sealed class DiamondResource : ResourceHelper<DiamondResource>
{
}
