namespace Rokalt.Game.Data;

/// <summary>Rarity of heroes, relics and reward cards. Stored and authored as the member's number; keys use the member's name.</summary>
public enum Grade
{
    None = 0,
    Common = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
}
