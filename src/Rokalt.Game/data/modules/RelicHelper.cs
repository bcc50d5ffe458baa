namespace Rokalt.Game;

/// <summary>The relics the player owns, their levels, cards and formation.</summary>
public sealed class RelicHelper : DataModule<RelicHelper>
{
}
