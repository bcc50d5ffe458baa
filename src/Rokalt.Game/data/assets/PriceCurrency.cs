namespace Rokalt.Game.Data;

/// <summary>What a price charges. Authored as the member's number.</summary>
public enum PriceCurrency
{
    Free = 0,
    Diamond = 1,
    Gold = 2,
    Iap = 3,
    Ad = 4,
    Event = 5,
    Stamina = 6,
    GoldenKey = 7,
    UpgradeTicket = 8,
    RedBean = 9,
    GoldDungeonTicket = 10,
    SoulDungeonTicket = 11,
    TimeDungeonTicket = 12,
    Undo = 13,
    AddBottle = 14,
    NextLevel = 15,
}
