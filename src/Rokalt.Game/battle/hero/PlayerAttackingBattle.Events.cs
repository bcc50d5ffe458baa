using Rokalt.Engine;
using Rokalt.Game.Data;
using Rokalt.Game.RunEvents;

namespace Rokalt.Game.Battle;

public partial class PlayerAttackingBattle
{
    /// <summary>A target died: off the shared list; the fighter that takes it off heals its kill recovery.</summary>
    public void OnEvent(OnEnemyDie e)
    {
        var list = listTargetEnemy;
        if (list == null || !list.Remove(e.enemy)) return;
        var status = playerStatus;
        if (status == null || !(status.killRecovery > 0)) return;
        status.updateHp(status.killRecovery);
        DamageNumberDirector.instance?.showBattleText(SpellStatType.KillRecovery, player, centerPoint);
    }

    /// <summary>Own player's HP only: the bar, the heal marker, or the hit flinch and effect.</summary>
    public void OnEvent(OnPlayerUpdateHpEvent e)
    {
        if (player == null || !ReferenceEquals(e.player, player) || e.hp == 0) return;
        updateUi();
        if (e.hp > 0) effectHero?.applyEffect(HeroEffectType.Health, e.hp, healMarkerSeconds);
        else
        {
            model?.playHitAnimation();
            if (centerPoint != null) MetaFxHit.instance?.showHeroHit(centerPoint.position);
        }
    }

    /// <summary>Own player's potions only: the recovery of one potion as a green number.</summary>
    public void OnEvent(OnPlayerUpdatePotionEvent e)
    {
        if (player == null || !ReferenceEquals(e.player, player)) return;
        var status = playerStatus;
        if (status != null) DamageNumberDirector.instance?.showBattleText(green, status.currentPotionRecovery, centerPoint);
    }
}
