namespace Rokalt.Game.Data;

/// <summary>The lobby's sort order of the hero list.</summary>
public enum HeroSortMode
{
    Grade = 0,
    Level = 1,
}
