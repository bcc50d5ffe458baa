namespace Rokalt.Game.Data;

/// <summary>A spell; the type of a spell asset's spell group. Stored and authored as the member's number; keys use the member's name.</summary>
public enum SpellType
{
    None = 0,
    FireBall = 1,
    ForkedLightning = 2,
    Axe = 3,
    Bomb = 4,
    Blade = 5,
    EnergyBall = 6,
    MagicArrow = 7,
    Hellfire = 8,
    ThunderCalling = 9,
    RollingStone = 10,
    SwordWind = 11,
    IceBolt = 12,
    ChaosDragon = 13,
    BlackHole = 14,
    Tornado = 15,
    Spark = 16,
    ShootingStar = 17,
    Boomerang = 18,
    PoisonCloud = 19,
    BabyDragon = 20,
    Laser = 21,
    Missile = 22,
    Bubble = 23,
    Thorns = 24,
    ChainLightning = 25,
}
