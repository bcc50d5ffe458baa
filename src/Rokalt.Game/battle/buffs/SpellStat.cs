using Rokalt.Game.Data;

namespace Rokalt.Game.Battle;

/// <summary>
/// The numeric stats of a hero, a spell or a buff, in two layers that never feed each other: plain sums, one per
/// stat kind (the fields, which data assets author), and built stats, a <see cref="StatBuilder"/> per kind that
/// yields base x (1 + buff) (see SpellStat.Builders.cs; never serialized).
/// </summary>
public partial class SpellStat : IStackBuff<SpellStat>
{
    public float projectileSpeed;
    /// <summary>Whole numbers only: <see cref="update"/> truncates what it adds.</summary>
    public float projectileCount;
    public float projectileInterval;
    public float projectileRange;
    public int penetration;
    public float damageInterval;
    public float attackRange;
    public float rate;
    public float duration;
    public float hp;
    public float hpRegen;
    public float lifeSteal;
    public float killRecovery;
    public float defense;
    public float accuracy;
    public float damage;
    public float attackSpeed;
    public float critDamage;
    public float critRate;
    public float trueDamage;
    public float massAttack;
    public float counterAttack;
    public float eva;

    /// <summary>
    /// Adds <paramref name="value"/> to the plain field of the kind. ProjectileCount and Penetration add the value
    /// truncated toward zero (1.9 twice makes 2). None and numbers outside the enumeration change nothing.
    /// </summary>
    public void update(SpellStatType statType, float value)
    {
        switch (statType)
        {
            case SpellStatType.DamageInterval: damageInterval += value; break;
            case SpellStatType.Duration: duration += value; break;
            case SpellStatType.ProjectileSpeed: projectileSpeed += value; break;
            case SpellStatType.ProjectileCount: projectileCount += MathF.Truncate(value); break;
            case SpellStatType.ProjectileInterval: projectileInterval += value; break;
            case SpellStatType.Range: projectileRange += value; break;
            case SpellStatType.AttackRange: attackRange += value; break;
            case SpellStatType.Rate: rate += value; break;
            case SpellStatType.Penetration: penetration = unchecked(penetration + (int)value); break;
            case SpellStatType.MaxHp: hp += value; break;
            case SpellStatType.HpRegen: hpRegen += value; break;
            case SpellStatType.Lifesteal: lifeSteal += value; break;
            case SpellStatType.KillRecovery: killRecovery += value; break;
            case SpellStatType.Defense: defense += value; break;
            case SpellStatType.Accuracy: accuracy += value; break;
            case SpellStatType.Damage: damage += value; break;
            case SpellStatType.AttackSpeed: attackSpeed += value; break;
            case SpellStatType.CritRate: critRate += value; break;
            case SpellStatType.CritDamage: critDamage += value; break;
            case SpellStatType.TrueDamage: trueDamage += value; break;
            case SpellStatType.MassAttack: massAttack += value; break;
            case SpellStatType.CounterAttack: counterAttack += value; break;
            case SpellStatType.Eva: eva += value; break;
        }
    }

    /// <summary>The plain field of the kind; 0 for None and numbers outside the enumeration.</summary>
    public float getValue(SpellStatType statType) => statType switch
    {
        SpellStatType.DamageInterval => damageInterval,
        SpellStatType.Duration => duration,
        SpellStatType.ProjectileSpeed => projectileSpeed,
        SpellStatType.ProjectileCount => projectileCount,
        SpellStatType.ProjectileInterval => projectileInterval,
        SpellStatType.Range => projectileRange,
        SpellStatType.AttackRange => attackRange,
        SpellStatType.Rate => rate,
        SpellStatType.Penetration => penetration,
        SpellStatType.MaxHp => hp,
        SpellStatType.HpRegen => hpRegen,
        SpellStatType.Lifesteal => lifeSteal,
        SpellStatType.KillRecovery => killRecovery,
        SpellStatType.Defense => defense,
        SpellStatType.Accuracy => accuracy,
        SpellStatType.Damage => damage,
        SpellStatType.AttackSpeed => attackSpeed,
        SpellStatType.CritRate => critRate,
        SpellStatType.CritDamage => critDamage,
        SpellStatType.TrueDamage => trueDamage,
        SpellStatType.MassAttack => massAttack,
        SpellStatType.CounterAttack => counterAttack,
        SpellStatType.Eva => eva,
        _ => 0f,
    };

    /// <summary>Adds the plain fields of <paramref name="another"/>; the built stats of neither record are touched.</summary>
    public void stackBuff(SpellStat another)
    {
        if (another == null) return;
        projectileSpeed += another.projectileSpeed;
        projectileCount += another.projectileCount;
        projectileInterval += another.projectileInterval;
        projectileRange += another.projectileRange;
        penetration = unchecked(penetration + another.penetration);
        damageInterval += another.damageInterval;
        attackRange += another.attackRange;
        rate += another.rate;
        duration += another.duration;
        hp += another.hp;
        hpRegen += another.hpRegen;
        lifeSteal += another.lifeSteal;
        killRecovery += another.killRecovery;
        defense += another.defense;
        accuracy += another.accuracy;
        damage += another.damage;
        attackSpeed += another.attackSpeed;
        critDamage += another.critDamage;
        critRate += another.critRate;
        trueDamage += another.trueDamage;
        massAttack += another.massAttack;
        counterAttack += another.counterAttack;
        eva += another.eva;
    }
}
