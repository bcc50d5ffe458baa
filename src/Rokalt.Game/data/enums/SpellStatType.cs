namespace Rokalt.Game.Data;

/// <summary>A stat of a spell stat record. Stored and authored as the member's number; keys use the member's name.</summary>
public enum SpellStatType
{
    None = 0,
    DamageInterval = 1,
    Duration = 2,
    ProjectileSpeed = 3,
    ProjectileCount = 4,
    ProjectileInterval = 5,
    Range = 6,
    AttackRange = 7,
    Rate = 8,
    Penetration = 9,
    MaxHp = 10,
    HpRegen = 11,
    Lifesteal = 12,
    KillRecovery = 13,
    Defense = 14,
    Accuracy = 15,
    Damage = 16,
    AttackSpeed = 17,
    CritRate = 18,
    CritDamage = 19,
    TrueDamage = 20,
    MassAttack = 21,
    CounterAttack = 22,
    Eva = 23,
}
