/*
 * Gathers enemy modifiers as independent running sums, raised one at a time by the update methods
 * or all together by stackBuff, which OutterBuff calls when aggregates merge.
 */
namespace Rokalt.Game.Battle;

/// <summary>Modifiers of the enemies of a run, as fractions summed from every source.</summary>
public class EnemyBuff : IStackBuff<EnemyBuff>
{
    public float damageTaken;
    public float movementSpeed;
    public float attackDamage;
    public float attackSpeed;
    public float hp;

    /// <summary>
    /// Amounts add rather than compound: 0.1 then 0.2 gives about 0.3, and a negative amount lowers
    /// the sum.
    /// </summary>
    public void updateDamageTaken(float amount) => damageTaken += amount;

    public void updateMovementSpeed(float amount) => movementSpeed += amount;

    public void updateAttackDamageBuff(float amount) => attackDamage += amount;

    public void updateAttackSpeedBuff(float amount) => attackSpeed += amount;

    public void updateHpBuff(float amount) => hp += amount;

    public void stackBuff(EnemyBuff from)
    {
        if (from == null) return;
        // A field left out here would be lost whenever aggregates merge.
        damageTaken += from.damageTaken;
        movementSpeed += from.movementSpeed;
        attackDamage += from.attackDamage;
        attackSpeed += from.attackSpeed;
        hp += from.hp;
    }
}
