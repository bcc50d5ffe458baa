/*
 * Follows enemies from spawning through damage and death to reuse from the pool.
 * EnemyManager.spawnEnemy builds an enemy from its asset, the stage and the level, or hands out
 * one that has died and been returned. Returning takes time, so tests advance the host after a
 * death before they spawn again.
 */
namespace Rokalt.Game.Tests.Battle.Enemies;

public class EnemyTests : BattleTest
{
    /// <summary>
    /// Repeated calls within a test must reach the same manager, since the pools belong to it.
    /// </summary>
    EnemyManager manager() => EnemyManager.instance ?? make<EnemyManager>("Enemies");

    // single precision: 1.3 squared is 1.6899999, so 100 HP grow to 168 at level 3
    [Theory]
    [InlineData(1, 100L, 5L)]
    [InlineData(3, 168L, 7L)]
    [InlineData(20, 14619L, 346L)]
    [InlineData(100_000, 1_000_000_000_000_000L, 1_000_000_000_000_000L)]
    public void statsGrowWithTheLevelAndHoldInRange(int level, long maxHp, long attack)
    {
        // Growth applies level − 1 times, so level 1 keeps the asset's numbers. At level 100,000
        // both HP and attack stop at the upper limit of 10^15.
        var enemy = manager().spawnEnemy(stage, level, 1, Vector3.Zero)!;

        Assert.Equal(maxHp, enemy.hp);
        Assert.Equal(attack, enemy.attackPower);
        Assert.Equal(1f, enemy.hpPercent);
    }

    [Fact]
    public void theStageScalesTheAssetAndAnIdWithoutAnAssetSpawnsNothing()
    {
        var scaled = new StageAsset { hpBuff = 0.5f, attackBuff = 0 };
        var enemy = manager().spawnEnemy(scaled, 1, 1001, Vector3.Zero)!;

        Assert.Equal((1500L, 12, 5), (enemy.stat!.hp, enemy.stat.attack, enemy.stat.defense));
        Assert.Equal(EnemyRank.Boss, enemy.enemyGrade);
        // An unknown id gives null and a log line rather than an exception, so callers have to
        // check the result.
        Assert.Null(manager().spawnEnemy(stage, 1, 77, Vector3.Zero));
        Assert.True(host.log.contains("enemy 77 has no asset"));
    }

    [Fact]
    public void attackSpeedBuffsShortenTheIntervalAndAZeroCooldownIsGuarded()
    {
        var enemy = manager().spawnEnemy(stage, 1, 1001, Vector3.Zero)!;
        Assert.Equal(2f, enemy.attackInterval, 5);
        enemy.enemyBuff.updateAttackSpeedBuff(1);
        // The stats are recalculated after the buff changes and before the interval is read; a
        // buff of 1 halves 2 seconds to 1.
        enemy.updateAttackStats();
        Assert.Equal(1f, enemy.attackInterval, 5);

        // The asset must be in the list before the spawn looks it up. A cooldown of 0 is replaced
        // by the fallback.
        assets.listEnemy.Add(enemyAsset(3, 1, 10, 0, cooldown: 0));
        Assert.Equal(Enemy.fallbackAttackCooldown, manager().spawnEnemy(stage, 1, 3, Vector3.Zero)!.attackInterval, 5);
    }

    [Fact]
    public void hitsOnADeadOrInvulnerableEnemyDoNothingAndDeathHappensOnce()
    {
        var p = player(hero());
        var enemy = manager().spawnEnemy(stage, 1, 1, Vector3.Zero)!;
        var died = new Heard<OnEnemyDie>();
        var hit = new Heard<OnEnemyTakeDamageEvent>();

        // The first hit takes all 100 HP. The second hit and the direct die call reach a dead
        // enemy and must raise no event and count no second kill.
        enemy.takeDamage(p, DamageData.make(500));
        enemy.takeDamage(p, DamageData.make(500));
        enemy.die(p);

        Assert.Equal((1, 1), (died.count, hit.count));
        Assert.Same(p, enemy.killer);
        Assert.Equal(EnemyState.Die, enemy.state);
        Assert.Equal(1, p.enemyKilledCount);

        var shielded = manager().spawnEnemy(stage, 1, 1, Vector3.Zero)!;
        shielded.setIsInvulnerable();
        shielded.takeDamage(p, DamageData.make(500));
        Assert.Equal(100L, shielded.hp);
    }

    [Fact]
    public void aPooledEnemyReusedInASecondBattleBehavesAsNew()
    {
        var p = player(hero(stats: [(SpellStatType.Damage, 200)]));
        var first = battle(p);
        var enemy = first.listEnemy[0];
        fight(first, 0.3);
        Assert.False(enemy.isAlive);
        Assert.Same(p, enemy.killer);
        // what a previous life may leave behind
        enemy.setIsInvulnerable();
        enemy.isStunning = true;
        // The dead enemy's object is switched off only after a delay, and the second battle can
        // reuse it only then.
        host.advance(0.6);
        Assert.False(enemy.sceneObject.activeSelf);

        var q = player(hero(stats: (SpellStatType.Eva, 1)), name: "Second");
        var second = battle(q);

        // If the pool handed out a different object, the checks below would prove nothing about
        // resetting.
        Assert.Same(enemy, second.listEnemy[0]);
        Assert.True(enemy.isAlive);
        Assert.Equal((100L, EnemyState.Idle, Vector3.One), (enemy.hp, enemy.state, enemy.transform.localScale));
        Assert.Equal((0f, false, false), (enemy.nextAttackTime, enemy.isInvulnerable, enemy.isFreezing));
        Assert.Null(enemy.killer);
        // The links to a player stay empty after the spawn and are filled once the fight runs, as
        // the checks after it show.
        Assert.Null(enemy.player);
        Assert.Null(enemy.targetPlayerAttacking);

        fight(second, 0.3);
        Assert.Equal(82L, enemy.hp);
        Assert.Same(q, enemy.player);
        Assert.Same(second.listPlayerAttacking[0], enemy.targetPlayerAttacking);
        Assert.True(enemy.nextAttackTime > 0);
    }

    [Fact]
    public void twoKindsGoBackToTheirOwnPools()
    {
        var m = manager();
        var a = m.spawnEnemy(stage, 1, 1, Vector3.Zero)!;
        var b = m.spawnEnemy(stage, 1, 2, Vector3.Zero)!;
        // Dying without a killer is allowed and still returns the enemy to its pool.
        a.die(null);
        b.die(null);
        host.advance(0.6);

        // They are asked for in reverse order, so a pool shared by both kinds would hand out the
        // wrong one. The count of 2 shows that no third enemy was made.
        Assert.Same(b, m.spawnEnemy(stage, 1, 2, Vector3.Zero));
        Assert.Same(a, m.spawnEnemy(stage, 1, 1, Vector3.Zero));
        Assert.Equal(2, m.listEnemy.Count);
    }

    [Theory]
    [InlineData(true, 198L)]
    [InlineData(false, 132L)]
    public void aHitRecordMultipliesItsBuffsAndCountsTheCritOnlyWhenCritical(bool crit, long damage)
    {
        // Each buff is its own factor: 100 × 1.2 × 1.5 × 1.1 = 198, and without a critical hit 100
        // × 1.2 × 1.1 = 132.
        var record = DamageData.make(100).setIsCritical(crit).updateDamageBuffSkill(0.2).updateDamageBuffCrit(0.5).updateDamageBuffMonster(0.1);

        Assert.Equal(damage, record.damage);
        Assert.NotSame(record, DamageData.make(100));
        Assert.Equal(-5L, DamageData.make(-5).damage);
    }
}
