namespace Rokalt.Game.Data;

/// <summary>A talent sum of <see cref="TalentStar"/>. Stored and authored as the member's number.</summary>
public enum TalentBuffType
{
    None = 0,
    Damage = 1,
    AttackSpeed = 2,
    AttackRange = 3,
    CritRate = 4,
    CritDamage = 5,
    GoldBed = 6,
    HpDoor = 7,
    TrapRate = 8,
    RepairStation = 9,
    CruxcifixStunRate = 10,
    SummonRate = 11,
    KillBossBonus = 12,
    LowHpDoorAttackBuff = 13,
    HpFridge = 14,
    HpHealDoor = 15,
    DoorRepairCD = 16,
}
