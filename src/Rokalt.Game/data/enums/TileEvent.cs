namespace Rokalt.Game.Data;

/// <summary>The event of a board tile. Stored and authored as the member's number; keys use the member's name.</summary>
public enum TileEvent
{
    None = 0,
    Blessing = 1,
    Forge = 2,
    HeroRemain = 3,
    TreasureChest = 4,
    DrawingLots = 5,
    Lucky = 6,
    Lock = 7,
    Prison = 8,
    Restore = 9,
    Battle1 = 10,
    Battle2 = 11,
    Battle3 = 12,
    Battle4 = 13,
    Elite = 14,
    Boss = 15,
    LockCorner = 16,
    Bexon = 17,
    BlackMarket = 18,
    ChanceStart = 19,
    LuckyCat = 20,
    LuckyHome = 21,
}
