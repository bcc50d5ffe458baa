namespace Rokalt.Game.Data;

/// <summary>Class of a booster. Stored and authored as the member's number; keys use the member's name.</summary>
public enum BoosterClass
{
    Common = 0,
    Alchemy = 1,
    Blessing = 2,
    Stat = 3,
    Tile = 4,
}
