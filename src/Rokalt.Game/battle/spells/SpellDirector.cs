/*
 * Drives a spell's attack from a clock step and a coroutine that share attackCountStack and
 * isAttacking. updateAttack banks charges and, with an enemy in range and no cast under way,
 * starts coroutineAttack, which spends the charges one burst at a time. A shot goes through
 * fireProjectile and spawnProjectile to a pooled ProjectileModel, which later calls back here for
 * its damage record, its explosion and its return to the pool. The player and currentUpgradeAsset
 * must be in place before setLevel or upgradeLevel, because updateStats needs both.
 */
using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Battle;

/// <summary>
/// The caster of one spell in a battle: it turns the spell's upgrade record and its owner's buffs into stats, gains
/// a charge each charge interval of run time (at most five held), and while an enemy is in its range spends them in
/// bursts of projectiles from its pool, 0.2 s apart. Its owner supplies the player, the upgrade record, the enemies
/// in range and the target; a dead enemy leaves the list and the target by itself.
/// </summary>
public class SpellDirector : Behaviour, IEventListener<OnEnemyDie>
{
    public const int MAX_STACK = 5;
    public const float chargePause = 0.2f;
    public const float soundGap = 0.11f;

    public ObjectPooler? projectileModelPooler;
    public Transform? attackRangeScale;
    public bool explodeOnProjectileHit;
    public ObjectPooler? explosionPooler;
    public SoundBuilder? soundProjectileRelease;
    public SoundBuilder? soundLanding;

    public SpellAsset? spellAsset { get; set; }
    public int spellLevel { get; private set; } = 1;
    public SpellUpgradeAsset? currentUpgradeAsset { get; set; }
    public Player? player { get; private set; }
    public readonly StatBuilderLong statBaseDamage = new();
    public readonly StatBuilder statAttackSpeed = new();
    public readonly StatBuilder statDuration = new();
    public readonly StatBuilder statProjectileSpeed = new();
    public readonly StatBuilder statProjectileCount = new();
    public readonly StatBuilder statRange = new();
    public readonly StatBuilder statAttackRange = new();
    public readonly StatBuilder projectileInterval = new();
    public readonly StatBuilder startPenetration = new();
    public int penetration { get; private set; }
    public float critRate { get; private set; }
    public float critDamage { get; private set; }
    public int attackCount { get; private set; }
    public int attackCountEnemy { get; private set; }
    public float cookingPercent { get; private set; }
    /// <summary>
    /// Includes the charge being fired, since coroutineAttack takes it off only after its burst.
    /// Disabling the object keeps the charges.
    /// </summary>
    public int attackCountStack { get; private set; }
    public Enemy? currentEnemy { get; set; }
    public int attackRange { get; private set; }
    /// <summary>
    /// The lowest value lets the first clock step grant a charge at once.
    /// </summary>
    public float nextAttackTime { get; private set; } = float.MinValue;

    /// <summary>The enemies in range; the owner adds and removes them, the director drops the dead.</summary>
    public readonly List<Enemy> listEnemyInAttackRange = new();

    double skillDamageBuff;
    double monsterDamageBuff;
    // an extra damage factor minus one; nothing in the game sets it
    readonly double damageMultiplier = 0;
    float lastAttackStartTime;
    double hitDamage;
    int attackInfoIndex;
    bool isAttacking;
    float lastReleaseSoundTime;
    float lastLandingSoundTime;
    readonly List<AttackInfo> attackInfos = [new(), new(), new()];
    Action? frameHandler;

    /// <summary>Where one charge's projectiles stand.</summary>
    public sealed class AttackInfo
    {
        public float lastProjectileTime = float.MinValue;
        public int nextProjectileIndex;

        public void reset()
        {
            lastProjectileTime = float.MinValue;
            nextProjectileIndex = 0;
        }
    }

    /// <summary>Run seconds now.</summary>
    public float time => BattleClock.time;

    public float statCooldown => statAttackSpeed.inverseValue;
    public float criteRateDisPlay => critRate * 100;
    public int criteDamageDisPlay => (int)(critDamage * 100);
    public bool isCasting => isAttacking;

    protected override void onEnable()
    {
        base.onEnable();
        BattleClock.subscribe(frameHandler ??= onFrame);
        EventRegister.StartEventListener<OnEnemyDie>(this);
    }

    protected override void onDisable()
    {
        if (frameHandler != null) BattleClock.unsubscribe(frameHandler);
        EventRegister.StopEventListener<OnEnemyDie>(this);
        // a cast stops with the object; the next activation starts a fresh one
        isAttacking = false;
        base.onDisable();
    }

    public void OnEvent(OnEnemyDie e) => forgetEnemy(e.enemy);

    void forgetEnemy(Enemy? enemy)
    {
        if (enemy == null) return;
        listEnemyInAttackRange.Remove(enemy);
        if (ReferenceEquals(currentEnemy, enemy)) currentEnemy = null;
    }

    /// <summary>Takes the owner and updates the stats; the level stays as it is.</summary>
    public virtual void setData(Player player, int level)
    {
        this.player = player;
        updateStats();
    }

    /// <summary>
    /// The level enters no formula here; the numbers change only with the record held in
    /// currentUpgradeAsset.
    /// </summary>
    public virtual void setLevel(int level)
    {
        spellLevel = level;
        updateStats();
    }

    public void upgradeLevel()
    {
        spellLevel++;
        updateStats();
    }

    public void updateStats()
    {
        var upgrade = currentUpgradeAsset;
        if (upgrade == null || player == null)
        {
            Log.warning("spell director: no owner or upgrade record; its stats are not updated", path);
            return;
        }
        skillDamageBuff = getSkillDamageBuff();
        monsterDamageBuff = getMonsterDamageBuff();
        critRate = getCritRate();
        critDamage = getCritDamage();
        var own = upgrade.spellStat;
        var outer = player.outterBuff?.spellStat.stat ?? new SpellStat();
        // Base damage takes no outer buff; the skill, monster and critical bonuses join per hit in
        // getDamageData. Each chain begins with reset, so a repeated update does not build on the
        // one before.
        statBaseDamage.reset().updateBaseValue(own.damage);
        hitDamage = statBaseDamage.value * (damageMultiplier + 1);
        statAttackSpeed.reset().updateBaseValue(own.attackSpeed).updateBuff(outer.attackSpeed);
        statDuration.reset().updateBaseValue(own.duration).updateBuff(outer.duration);
        statProjectileSpeed.reset().updateBaseValue(own.projectileSpeed).updateBuff(outer.projectileSpeed);
        // Outside projectiles are a flat addition, not a buff on the base: 3 of its own and 2 from
        // outside give a base of 5.
        statProjectileCount.reset().updateBaseValue(own.projectileCount + outer.projectileCount);
        statRange.reset().updateBaseValue(own.projectileRange).updateBuff(outer.projectileRange);
        statAttackRange.reset().updateBaseValue(own.attackRange).updateBuff(outer.attackRange);
        attackRange = statAttackRange.valueInt;
        if (attackRangeScale.isAlive()) attackRangeScale.localScale = new Vector3(attackRange, attackRange, attackRange);
        startPenetration.reset().updateBaseValue(own.penetration).updateBuff(outer.penetration);
        penetration = startPenetration.valueInt;
        projectileInterval.reset().updateBaseValue(own.projectileInterval).updateBuff(outer.projectileInterval);
    }

    protected virtual double getSkillDamageBuff() => 0;
    protected virtual double getMonsterDamageBuff() => 0;
    /// <summary>
    /// With a rate of 0 the test GameRandom.value &lt; critRate in ProjectileModel.setData fails
    /// for any value from 0 up, so critical hits need an override.
    /// </summary>
    protected virtual float getCritRate() => 0;
    protected virtual float getCritDamage() => 0;
    public virtual float getDropRateExpOrb() => 0;
    public virtual float getDropRateBean() => 0;
    public virtual int addProjectileCount(int count) => count;
    protected virtual void modifyDamageData(DamageData record, Enemy enemy) { }

    /// <summary>The hit record for one shot at <paramref name="enemy"/>.</summary>
    public DamageData getDamageData(Enemy enemy, bool isCritHit)
    {
        // The damage and buffs are read at the moment of the hit, so a shot in flight picks up a
        // stat update, while its critical roll was fixed when it was fired. modifyDamageData runs
        // last, on the buffed record.
        var record = DamageData.make(hitDamage)
            .setIsCritical(isCritHit)
            .updateDamageBuffCrit(critDamage)
            .updateDamageBuffSkill(skillDamageBuff)
            .updateDamageBuffMonster(monsterDamageBuff);
        modifyDamageData(record, enemy);
        return record;
    }

    /// <summary>
    /// Counts the skill bonus as a fraction and leaves out the critical and monster bonuses. The
    /// cast drops the remainder: 10 damage with a bonus of 0.25 makes 12.5 and returns 12.
    /// </summary>
    public long getActualDamage() => (long)((damageMultiplier + 1) * (currentUpgradeAsset?.spellStat.damage ?? 0) * (skillDamageBuff + 1));

    public ProjectileModel? getExplosionFromPooler(Vector3 position) =>
        explosionPooler.isAlive() ? explosionPooler.pullCastedObjectNSetPosition<ProjectileModel>(position, true) : null;

    public void returnExplosionToPooler(ProjectileModel explosion)
    {
        if (explosionPooler.isAlive()) explosionPooler.pushObject(explosion.sceneObject);
    }

    public void returnProjectileToPooler(ProjectileModel projectile)
    {
        if (projectileModelPooler.isAlive()) projectileModelPooler.pushObject(projectile.sceneObject);
    }

    public void playLandingSound()
    {
        if (soundLanding == null || time <= lastLandingSoundTime + soundGap) return;
        lastLandingSoundTime = time;
        SoundManager.instance?.playClip(soundLanding);
    }

    public virtual void playReleaseSound()
    {
        if (soundProjectileRelease == null || time <= lastReleaseSoundTime + soundGap) return;
        lastReleaseSoundTime = time;
        SoundManager.instance?.playClip(soundProjectileRelease);
    }

    public void destroy() => sceneObject.destroy();

    public bool hasEnemyInRange() => listEnemyInAttackRange.Count > 0;

    protected virtual void onFrame() => updateAttack();

    protected virtual void updateAttack()
    {
        var t = time;
        // The timer restarts even with five charges held, so that interval's charge is lost, not
        // saved. The next deadline counts from t, not from the old deadline, so one long frame
        // grants a single charge.
        if (t > nextAttackTime)
        {
            if (attackCountStack < MAX_STACK) attackCountStack++;
            nextAttackTime = t + statAttackSpeed.inverseValue;
        }
        if (attackCountStack > 0 && hasEnemyInRange() && !isAttacking)
        {
            // Set before the coroutine starts, because the coroutine waits for this flag, and
            // because it keeps later clock steps from starting a second cast.
            isAttacking = true;
            startRoutine(coroutineAttack(nextAttackInfo()));
            lastAttackStartTime = t;
            attackCount++;
        }
        var interval = statAttackSpeed.inverseValue;
        // The share of the interval still to wait: with an interval of 2 and 0.5 s to go it is
        // 0.25. An interval of float.MaxValue gives 0.
        cookingPercent = interval >= float.MaxValue ? 0 : (nextAttackTime - t) / interval;
    }

    /// <summary>
    /// Takes the three records in turn (0, 1, 2, 0), so a new cast resets one that the two casts
    /// before it did not use.
    /// </summary>
    AttackInfo nextAttackInfo()
    {
        var info = attackInfos[attackInfoIndex];
        info.reset();
        attackInfoIndex = (attackInfoIndex + 1) % attackInfos.Count;
        return info;
    }

    /// <summary>
    /// Spends charges until none is left, including those banked meanwhile. An override has to
    /// clear isAttacking when it ends, or updateAttack starts no further cast until the object is
    /// disabled.
    /// </summary>
    protected virtual IEnumerator coroutineAttack(AttackInfo attackInfo)
    {
        while (!isAttacking) yield return null;
        // The lowest value lets the first charge skip the pause; later pauses are measured from
        // the end of the burst before.
        lastAttackStartTime = float.MinValue;
        while (true)
        {
            if (attackCountStack <= 0)
            {
                isAttacking = false;
                yield break;
            }
            while (time <= lastAttackStartTime + chargePause) yield return null;
            // The count is read again before each shot, so an upgrade during a burst changes its
            // length. A count of 0 spends the charge without a shot.
            while (attackInfo.nextProjectileIndex < statProjectileCount.valueInt)
            {
                while (time <= attackInfo.lastProjectileTime + projectileInterval.value || !hasEnemyInRange()) yield return null;
                fireProjectile(attackInfo.nextProjectileIndex);
                playReleaseSound();
                attackInfo.lastProjectileTime = time;
                attackInfo.nextProjectileIndex++;
            }
            // Also clears the last shot's time, so the next burst's first shot waits for
            // chargePause but not for the projectile interval.
            attackInfo.reset();
            lastAttackStartTime = time;
            attackCountStack--;
        }
    }

    protected virtual void fireProjectile(int index)
    {
        var target = getTargetPosition(index);
        // A zero target fires nothing, yet coroutineAttack still moves on to the next index.
        if (target.LengthSquared() < 1e-10f) return;
        // Runs before the spawn, so the shot's setData copies a target already checked for death.
        trackTarget(currentEnemy);
        spawnProjectile(index, target);
    }

    /// <summary>The target's centre, or zero without one.</summary>
    protected virtual Vector3 getTargetPosition(int index) =>
        currentEnemy.isAlive() && currentEnemy.centerPoint.isAlive() ? currentEnemy.centerPoint.position : Vector3.Zero;

    protected virtual Vector3 getSpawnPosition(int index) => Vector3.Zero;

    /// <summary>
    /// Counts shots at a living target in attackCountEnemy. Passing a different living enemy
    /// restarts the count at 1; a dead one clears both count and target.
    /// </summary>
    protected virtual void trackTarget(Enemy? enemy)
    {
        if (!ReferenceEquals(enemy, currentEnemy))
        {
            attackCountEnemy = 0;
            currentEnemy = enemy;
        }
        if (currentEnemy.isAlive() && currentEnemy.isAlive)
        {
            attackCountEnemy++;
            return;
        }
        attackCountEnemy = 0;
        currentEnemy = null;
    }

    protected virtual void spawnProjectile(int index, Vector3 target)
    {
        if (!projectileModelPooler.isAlive()) return;
        var projectile = projectileModelPooler.pullCastedObjectNSetPosition<ProjectileModel>(getSpawnPosition(index), true);
        // The position has to be set before setData, which derives the movement direction from it.
        projectile?.setData(this, index, target);
    }

    /// <summary>Read-only: the charge being spent, for views.</summary>
    public float lastChargeStart => lastAttackStartTime;
}
