/*
 * Drives the hero's side of a tile battle on the run clock. onBattleFrame advances the timers,
 * regenerates HP and, once the cooldown has passed, starts the attacking routine, which waits for
 * the blow to land before hitTargets builds the damage records and deals them. Enemy blows come in
 * through takeDamage instead. Regeneration, a wait or a hit may end the battle, so isFighting is
 * read again after them.
 */
using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.RunEvents;

namespace Rokalt.Game.Battle;

public partial class PlayerAttackingBattle
{
    void onBattleFrame()
    {
        if (!isFighting) return;
        var dt = BattleClock.deltaTime;
        battleTime += dt;
        regenTimer += dt;
        if (regenTimer > regenInterval)
        {
            playerStatus?.updateHp(playerStatus.hpRegen);
            // Restarting from 0 drops the time past the interval, so a long frame still gives a
            // single tick.
            regenTimer = 0;
        }
        // a death by the regeneration tick above may have ended the battle
        if (!isFighting) return;
        // The buff is assigned, not added, so repeating this on later frames does not stack it.
        if (player?.inventory?.hasBooster(BoosterType.ATKBooster) == true && MathF.Truncate(battleTime) >= atkBoosterFromSecond)
            skillDamageBuff = BoosterCatalog.getValueBoosterTypeAtIndex(BoosterType.ATKBooster, 0);
        var now = BattleClock.time;
        if (now > nextAttackTime)
        {
            startRoutine(attacking());
            // Counted from this frame, not from the due time: due at 2.00 with cooldown 1 and a
            // frame at 2.03, the next is due at 3.03.
            nextAttackTime = now + cooldown;
        }
        effectHero?.onGameFrame();
    }

    IEnumerator attacking()
    {
        model?.playAnimAttack();
        var delay = model?.attackHitDelay ?? 0f;
        // A lunge still running is finished first; the relative move would otherwise start
        // mid-lunge and leave the hero displaced.
        Tween.kill(transform, complete: true);
        transform.doLocalMoveX(player?.heroAsset?.attackingMovDistance ?? 0f, delay).setRelative().setLoops(2, LoopType.Yoyo)
            .setLink(sceneObject);
        playAttackSound();
        yield return BattleClock.wait(delay);
        // the battle may have ended, or the hero fallen, while the blow was on its way
        if (!isFighting || !isAlive) yield break;
        hitTargets();
    }

    /// <summary>The hero's own attacking sound when its data gives one; the run's attack sound otherwise.</summary>
    void playAttackSound()
    {
        var own = player?.heroAsset?.attackingSound;
        if (own?.clip != null) SoundManager.instance?.playClip(own);
        else MetaSoundInGame.instance?.playSPlayerAttack();
    }

    /// <summary>The front enemy takes the hit; with the mass-attack booster every enemy then takes a mass hit.</summary>
    void hitTargets()
    {
        var list = listTargetEnemy;
        if (list == null || list.Count == 0) return;
        var front = list[0];
        if (!Liveness.isAlive(front) || !front.canBeAttacked) return;
        var record = buildDamageData();
        if (isFirstAttack)
        {
            if (player?.inventory?.hasBooster(BoosterType.OpeningStrike) == true)
                record.updateDamageBuffSkill(BoosterCatalog.getValueBoosterTypeAtIndex(BoosterType.OpeningStrike, 0));
            // Spent by the first blow that reaches a living front enemy, with or without the
            // booster.
            isFirstAttack = false;
        }
        dealDamage(front, record);
        MetaSoundInGame.instance?.playSAttackHit();
        if (player?.inventory?.hasBooster(BoosterType.MassAttack) != true) return;
        var massAttack = playerStatus?.massAttack ?? 0f;
        // A kill removes enemies from the list during the loop, hence the copy and the Contains
        // check. The front enemy, if still listed, is hit again.
        foreach (var enemy in list.ToArray())
        {
            if (!isFighting) break;
            if (list.Contains(enemy)) dealDamage(enemy, DamageData.make(massAttack));
        }
    }

    /// <summary>
    /// Base 100, skill 0.25 and a critical 0.5 give 100 x 1.25 x 1.5 = 187.5, dealt as 187.
    /// </summary>
    DamageData buildDamageData()
    {
        var r = GameRandom.value;
        var status = playerStatus;
        return DamageData.make(status?.damage ?? 0f)
            .setIsCritical(r < (status?.critRate ?? 0f))
            .updateDamageBuffSkill(skillDamageBuff)
            .updateDamageBuffCrit(status?.critDamage ?? 0f);
    }

    void dealDamage(Enemy enemy, DamageData record)
    {
        if (!Liveness.isAlive(enemy)) return;
        enemy.takeDamage(player, record);
        var status = playerStatus;
        // Read after the hit, so the record includes the enemy's damage-taken buff, but not its
        // defense.
        if (status != null && status.lifesteal > 0) status.updateHp(status.lifesteal * record.damage);
    }

    /// <summary>An enemy's hit: evaded (a text, no HP change) or taken (a number).</summary>
    public void takeDamage(DamageData? damageData)
    {
        if (damageData == null) return;
        var status = playerStatus;
        if (status == null) return;
        if (GameRandom.value < status.evade)
        {
            DamageNumberDirector.instance?.showBattleText(SpellStatType.Eva, player, centerPoint);
            return;
        }
        status.takeDamage(damageData);
        DamageNumberDirector.instance?.showDamageTaken(damageData, centerPoint);
    }
}
