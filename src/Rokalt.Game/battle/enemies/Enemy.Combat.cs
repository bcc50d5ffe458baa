using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Data;
using Rokalt.Game.RunEvents;

namespace Rokalt.Game.Battle;

public partial class Enemy
{
    /// <summary>Starts attacking <paramref name="target"/> on every run frame.</summary>
    public void onBattle(PlayerAttackingBattle? target)
    {
        if (!isAlive) return;
        targetPlayerAttacking = target;
        isFighting = true;
        BattleClock.subscribe(frameHandler ??= onBattleFrame);
    }

    /// <summary>Stops attacking; hits already in flight are dropped when they land.</summary>
    public void onEndBattle() => stopFighting();

    void stopFighting()
    {
        isFighting = false;
        if (frameHandler != null) BattleClock.unsubscribe(frameHandler);
    }

    protected virtual void onBattleFrame()
    {
        if (!isFighting || !isAlive) return;
        var now = BattleClock.time;
        if (now > nextAttackTime)
        {
            startRoutine(attacking());
            nextAttackTime = now + attackInterval;
        }
        effectBehaviour?.onGameFrame();
    }

    IEnumerator attacking()
    {
        enemyModel?.playAnimAttack();
        var delay = enemyModel?.attackHitDelay ?? 0f;
        Tween.kill(transform, complete: true);
        transform.doLocalMoveX(lungeDistance, delay).setRelative().setLoops(2, LoopType.Yoyo).setLink(sceneObject);
        yield return BattleClock.wait(delay);
        // the battle may have ended, or this enemy died, while the blow was on its way
        if (!isFighting || !isAlive) yield break;
        dealDamageToPlayerAttackingBattle();
    }

    void dealDamageToPlayerAttackingBattle()
    {
        var target = targetPlayerAttacking;
        if (!Liveness.isAlive(target) || target.playerStatus is not { currentHp: > 0 }) return;
        var status = target.playerStatus;
        if (GameRandom.value < (status?.counterAttack ?? 0f))
        {
            takeDamage(player, buildDamageData(target));
            DamageNumberDirector.instance?.showBattleText(SpellStatType.CounterAttack, target.player, target.centerPoint);
            return;
        }
        target.takeDamage(buildDamageData(target));
    }

    /// <summary>Attack power less the target's defense, never below 0; 15 % of hits are critical for 1.5 times the damage.</summary>
    DamageData buildDamageData(PlayerAttackingBattle target)
    {
        var r = GameRandom.value;
        var defense = target.playerStatus?.defense ?? 0f;
        return DamageData.make(Math.Max(0d, attackPower - (double)defense))
            .setIsCritical(r < critChance)
            .updateDamageBuffSkill(0)
            .updateDamageBuffCrit(critBuff);
    }

    /// <summary>
    /// A hit from <paramref name="fromPlayer"/>: the run's damage-taken buff joins the record, the asset's defense
    /// comes off (a hit weaker than it deals 0), then the hitter's true damage. Hits on a dead or invulnerable enemy
    /// do nothing.
    /// </summary>
    public void takeDamage(Player? fromPlayer, DamageData? damageData)
    {
        if (damageData == null || isInvulnerable || !isAlive || hp < 1) return;
        if (centerPoint != null) MetaFxHit.instance?.showEnemyHit(centerPoint.position);
        player = fromPlayer;
        damageData.updateDamageBuffMonster(runBuff?.damageTaken ?? 0f);
        var d = damageData.damage;
        updateHp(-Math.Max(0, d - (enemyAsset?.defense ?? 0)));
        var status = Liveness.isAlive(fromPlayer) ? fromPlayer.playerStatus : null;
        updateHp(-EnemyStatMath.toNonNegativeLong(status?.trueDamage ?? 0f));
        if (damageData.isCrit && status != null && fromPlayer?.inventory?.hasBooster(BoosterType.BloodDrain) == true)
            status.updateHp(BoosterCatalog.getValueBoosterTypeAtIndex(BoosterType.BloodDrain, 0) * d);
        OnEnemyTakeDamageEvent.trigger(this, damageData);
        if (hp <= 0) die(fromPlayer);
        else enemyModel?.playHitAnimation();
    }

    /// <summary>Dies once: the kill events, the shrink and the way back to the pool.</summary>
    public void die(Player? fromPlayer)
    {
        if (!isAlive) return;
        hp = 0;
        isAlive = false;
        stopFighting();
        refreshHpBar();
        OnEnemyDie.trigger(this);
        state = EnemyState.Die;
        Tween.kill(transform, complete: true);
        transform.doScale(0f, shrinkSeconds).setEase(Ease.InBack).setLink(sceneObject);
        EnemyManager.instance?.returnEnemyToPool(this);
        if (Liveness.isAlive(fromPlayer))
        {
            killer = fromPlayer;
            fromPlayer.onEnemyDied(this);
        }
        OnBossLifeEvent.trigger(this, BossLifeEventKind.Die);
        checkPillager();
    }

    void checkPillager()
    {
        var credited = killer;
        if (!Liveness.isAlive(credited) || credited.inventory?.hasBooster(BoosterType.Pillager) != true) return;
        var fighter = targetPlayerAttacking;
        if (Liveness.isAlive(fighter) && fighter.battleTime <= 2.5f)
            GemSpawner.instance?.spawnGemItemReward(credited, null, true, Vector3.Zero);
    }

    /// <summary>The pool took it back: not alive until its next <see cref="setData"/>.</summary>
    internal void markReturnedToPool()
    {
        stopFighting();
        isAlive = false;
    }
}
