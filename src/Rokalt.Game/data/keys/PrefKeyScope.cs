namespace Rokalt.Game.Data;

/// <summary>
/// The words that start or extend a storage key. A key holds the member's name, so a member is never renamed:
/// the player's saves are found again only through these names.
/// </summary>
public enum PrefKeyScope
{
    None = 0,
    CurrentPick = 1,
    LevelHelper = 2,
    ReservedCard = 3,
    ResourceHelper = 4,
    HeroHelper = 5,
    FormationHelper = 6,
    RelicHelper = 7,
    TowerHelper = 8,
    DungeonClearedWave = 9,
    DifficultyClearedWave = 10,
    HeroSkin = 11,
    HeroUpgrade = 12,
}
