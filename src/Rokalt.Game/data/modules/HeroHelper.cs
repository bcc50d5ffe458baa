namespace Rokalt.Game;

/// <summary>The heroes the player owns, their levels, cards, skins and the picked hero.</summary>
public sealed class HeroHelper : DataModule<HeroHelper>
{
}
