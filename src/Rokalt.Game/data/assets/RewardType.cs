namespace Rokalt.Game.Data;

/// <summary>The kind of a reward line. Authored and stored as the member's number.</summary>
public enum RewardType
{
    Diamond = 0,
    Gold = 1,
    Stamina = 2,
    GoldenKey = 3,
    MagicRune = 4,
    RedBean = 5,
    GoldDungeonTicket = 6,
    SoulDungeonTicket = 7,
    TimeDungeonTicket = 8,
    AdFree = 9,
    FreeAdTicket = 10,
    Hero = 11,
    Artifact = 12,
    HeroSkin = 13,
    Ad = 14,
    MilestoneQuest = 15,
    SpeedUp = 16,
    UpgradeTicket = 17,
}
