using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Data;
using Rokalt.Game.RunEvents;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Battle;

public partial class PlayerStatus
{
    public const float toastSeconds = 1.5f;

    /// <summary>
    /// Adds charges (negative amounts use them up, never below 0). A refill never takes the charges past the capacity,
    /// whatever grants it: a restore, a recharge booster, a kill streak.
    /// </summary>
    public void updatePotionRecharge(int amount)
    {
        currentPotionRecharge = chargesAfter(amount);
        if (player != null) OnPlayerUpdatePotionEvent.trigger(player);
    }

    /// <summary>The charges <see cref="updatePotionRecharge"/> would leave after <paramref name="amount"/>; charges above the capacity never drop by a refill.</summary>
    public int chargesAfter(int amount)
    {
        if (amount <= 0) return Math.Max(0, currentPotionRecharge + amount);
        var room = Math.Max(0, currentPotionCapacity - currentPotionRecharge);
        return currentPotionRecharge + Math.Min(amount, room);
    }

    public void updatePotionCapacity(int amount)
    {
        currentPotionCapacity = Math.Max(0, currentPotionCapacity + amount);
        if (player != null) OnPlayerUpdatePotionEvent.trigger(player);
    }

    public void updatePotionRecovery(float amount) => currentPotionRecovery = Math.Max(0, currentPotionRecovery + amount);

    public bool canPurchasePotionRecharge() => currentPotionRecharge < currentPotionCapacity;

    /// <summary>The user drinks a potion: refused with a toast at full HP or without a charge.</summary>
    public void onUsePotion()
    {
        if (currentHp == maxHp)
        {
            CanvasGlobal.showToast(BattleWording.hpFull, toastSeconds);
            return;
        }
        if (currentPotionRecharge <= 0)
        {
            CanvasGlobal.showToast(BattleWording.noPotionLeft, toastSeconds);
            return;
        }
        var inventory = player?.inventory;
        if (inventory?.hasBooster(BoosterType.PotionOfDefense) == true)
            PlayerAttackingBattle.findFighter(player)?.effectHero?.applyEffect(HeroEffectType.Shield, 1f, 1f);
        MetaSoundInGame.instance?.playSHpRegen();
        var heal = currentPotionRecovery;
        if (inventory?.hasBooster(BoosterType.GamblerOfPotion) == true
            && GameRandom.value <= BoosterCatalog.getValueBoosterTypeAtIndex(BoosterType.GamblerOfPotion, 0))
            heal += BoosterCatalog.getValueBoosterTypeAtIndex(BoosterType.GamblerOfPotion, 1) * currentPotionRecovery;
        updateHp(heal);
        updatePotionRecharge(-1);
        inventory?.onUsePotion();
    }
}
