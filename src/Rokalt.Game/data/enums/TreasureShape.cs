namespace Rokalt.Game.Data;

/// <summary>Footprint shape of a mine treasure. Stored and authored as the member's number; keys use the member's name.</summary>
public enum TreasureShape
{
    FourL = 0,
    One = 1,
    Square = 2,
    FourT = 3,
    TwoVert = 4,
    ThreeVert = 5,
}
