using Rokalt.Engine;
using Rokalt.Game.Battle;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

public partial class Player
{
    public const int killRewardEvery = 10;

    /// <summary>Adds coins (negative amounts spend); no floor: callers check the price before they spend.</summary>
    public void updateCoin(float amount, bool willApplyAcquisitionBuff = false, bool willAlsoUpdateUi = true)
    {
        if (amount > 0 && willApplyAcquisitionBuff) amount *= 1 + coinAcquisitionBonus;
        currencyCoin += amount * (1 + coinMultiplierBonus);
        currencyCoinInt = (int)MathF.Truncate(currencyCoin);
        if (willAlsoUpdateUi) EventBus.TriggerEvent(new UpdateUiIngameCoinEvent());
    }

    /// <summary>Every tenth kill rewards the boosters that count kills: an Epic reward gem and a potion charge.</summary>
    public void onEnemyDied(Enemy? enemy)
    {
        enemyKilledCount++;
        if (enemyKilledCount % killRewardEvery == 0) rewardKillStreak(enemy);
        EventBus.TriggerEvent(new OnMainPlayerKilledEnemy());
    }

    void rewardKillStreak(Enemy? enemy)
    {
        if (inventory.hasBooster(BoosterType.QualityOverQuantity))
        {
            var from = Liveness.isAlive(enemy) ? (enemy.centerPoint.alive() ?? enemy.transform).position : Vector3.Zero;
            GemSpawner.instance?.spawnGemItemReward(this, Grade.Epic, null, false, from);
        }
        if (inventory.hasBooster(BoosterType.PotionPlunder)) playerStatus?.updatePotionRecharge(1);
    }

    public void onRerollFree()
    {
        if (freeRerollCount > 0) freeRerollCount--;
    }

    /// <summary>With no reward gem on the board the completion runs at once; the collecting kinds extend it.</summary>
    public virtual void getGemItemReward(Action? onComplete) => onComplete?.Invoke();

    public virtual void onResourceUpdated() { }

    public void addWaveBonus() { }

    public void updateCoinEndedRound() { }
}
