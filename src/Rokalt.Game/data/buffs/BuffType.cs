namespace Rokalt.Game.Data;

/// <summary>What a buff description changes. Stored and authored as the member's number.</summary>
public enum BuffType
{
    None = 0,
    HeroAttackValue = 1,
    HeroAttackBuff = 2,
    StartGold = 3,
    GoldGainPerSecond = 4,
    GoldGainPerWave = 5,
    ClassDamage = 6,
    SpellGroupStat = 7,
    SpellStat = 8,
    EnemyHp = 9,
    EnemySpeed = 10,
    ExpOrbDropRate = 11,
    EnemyAttackDamage = 12,
    EnemyDamageTaken = 13,
    EnemyAttackSpeed = 14,
    TalentStar = 15,
    DoorHp = 16,
}
