using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Data;

namespace Rokalt.Game.Battle;

public partial class Enemy
{
    const float hpGrowth = 1.3f;
    const float attackGrowth = 1.25f;

    static EnemyBuff? runBuff => GcRokalt.instance?.bossBonusBuff.enemyBuff;

    public virtual float getAttackDamageBuff() => enemyBuff.attackDamage + (runBuff?.attackDamage ?? 0f);

    public virtual float getMovementSpeedBuff() => enemyBuff.movementSpeed + (runBuff?.movementSpeed ?? 0f);

    public virtual float getAttackSpeedBuff() => enemyBuff.attackSpeed + (runBuff?.attackSpeed ?? 0f);

    /// <summary>Seconds between attacks: the inverse of the attack rate (the largest float when the rate is 0).</summary>
    public float attackInterval => statCooldown.inverseValue;

    /// <summary>Movement, attack rate, max HP and attack power, in that order, for the current level and buffs.</summary>
    public void updateAttackStats()
    {
        updateMovementSpeed();
        var cooldown = enemyAsset?.attackCooldown ?? 0f;
        if (!(cooldown > 0))
        {
            Log.warning($"enemy {enemyAsset?.id} has attack cooldown {cooldown}; it attacks every {fallbackAttackCooldown} s", path);
            cooldown = fallbackAttackCooldown;
        }
        statCooldown.reset().updateBaseValue(1f / cooldown).updateBuff(getAttackSpeedBuff());
        // growth is formed in single precision and held in range before it becomes a whole number
        var steps = Math.Max(0, level - 1);
        statMaxHp.reset().updateBaseValue(EnemyStatMath.toNonNegativeLong(MathF.Pow(hpGrowth, steps) * (stat?.hp ?? 0)));
        attackPower = EnemyStatMath.toNonNegativeLong(MathF.Pow(attackGrowth, steps) * (stat?.attack ?? 0) * (1f + getAttackDamageBuff()));
    }

    public void updateMovementSpeed()
    {
        if (isFreezing)
        {
            speed = 0;
            enemyModel?.setTimeScale(0);
            return;
        }
        var slow = effectBehaviour?.getEffectValue(StatusEffectType.Slow) ?? 0f;
        speed = Math.Max(0f, (stat?.movSpeed ?? 0f) * (1f + getMovementSpeedBuff() + slow));
        var scale = GameContext.timeScale;
        enemyModel?.setTimeScale(scale);
        speed *= scale;
    }

    /// <summary>Adds a signed amount and keeps HP in [0, max HP]; nothing dies here.</summary>
    public void updateHp(long amount)
    {
        hp = Math.Clamp(hp + Math.Clamp(amount, -(long)EnemyStatMath.statCap, (long)EnemyStatMath.statCap), 0, maxHpLong);
        refreshHpBar();
    }

    public void updateHpPercent(float percent) => updateHp(EnemyStatMath.toLong(statMaxHp.value * percent));
}
