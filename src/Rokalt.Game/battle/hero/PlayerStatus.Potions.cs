using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Data;
using Rokalt.Game.RunEvents;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Battle;

public partial class PlayerStatus
{
    public const float toastSeconds = 1.5f;

    public void updatePotionRecharge(int amount)
    {
        currentPotionRecharge = Math.Max(0, currentPotionRecharge + amount);
        if (player != null) OnPlayerUpdatePotionEvent.trigger(player);
    }

    /// <summary>
    /// Refills up to <paramref name="amount"/> charges, never past the capacity (charges already above it stay); answers
    /// how many were added. The restore and the shop's recharge fill through here.
    /// </summary>
    public int restorePotionCharges(int amount)
    {
        var added = Math.Clamp(currentPotionCapacity - currentPotionRecharge, 0, Math.Max(0, amount));
        if (added > 0) updatePotionRecharge(added);
        return added;
    }

    /// <summary>The charges after a refill of <paramref name="amount"/>, as <see cref="restorePotionCharges"/> would leave them.</summary>
    public int chargesAfterRestore(int amount) =>
        currentPotionRecharge + Math.Clamp(currentPotionCapacity - currentPotionRecharge, 0, Math.Max(0, amount));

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
