namespace Rokalt.Game.Battle;

/// <summary>
/// The record of one hit: a base and the fractions that multiply it. Every <see cref="make"/> hands out a record
/// of its own, so a hit still in a listener's hands is never overwritten by the next one.
/// </summary>
public class DamageData
{
    public double baseDamage { get; private set; }

    /// <summary>Kept in the record; nothing sets it and it is not part of <see cref="damage"/>.</summary>
    public double damageBuffOutterFinal { get; private set; }

    public double damageBuffSkill { get; private set; }

    /// <summary>Counts only when <see cref="isCrit"/>.</summary>
    public double damageBuffCrit { get; private set; }

    /// <summary>Added by the enemy the hit lands on.</summary>
    public double damageBuffMonster { get; private set; }

    public bool isPassiveDamage { get; private set; }

    public bool isCrit { get; private set; }

    /// <summary>A new record of <paramref name="baseDamage"/> with no buffs, not critical.</summary>
    public static DamageData make(double baseDamage) => new() { baseDamage = double.IsFinite(baseDamage) ? baseDamage : 0 };

    /// <summary>
    /// trunc(base x (1 + skill) x (1 + crit, when critical) x (1 + monster)) in double precision, toward zero; a
    /// result past the range of a long is held at its end.
    /// </summary>
    public long damage
    {
        get
        {
            var d = baseDamage * (1 + damageBuffSkill) * (isCrit ? 1 + damageBuffCrit : 1) * (1 + damageBuffMonster);
            return EnemyStatMath.toLong(d);
        }
    }

    public DamageData setIsCritical(bool value)
    {
        isCrit = value;
        return this;
    }

    public DamageData setIsPassiveDamage(bool value)
    {
        isPassiveDamage = value;
        return this;
    }

    public DamageData updateDamageBuffSkill(double amount)
    {
        damageBuffSkill += amount;
        return this;
    }

    public DamageData updateDamageBuffCrit(double amount)
    {
        damageBuffCrit += amount;
        return this;
    }

    public DamageData updateDamageBuffMonster(double amount)
    {
        damageBuffMonster += amount;
        return this;
    }
}
