namespace Rokalt.Game.Data;

/// <summary>Outcome of a lucky slot. Stored and authored as the member's number; keys use the member's name.</summary>
public enum LuckyItemType
{
    HPPositive10 = 0,
    HPPositive20 = 1,
    HPNegative10 = 2,
    Chest = 3,
    Blessing = 4,
    Coin = 5,
}
