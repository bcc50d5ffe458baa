namespace Rokalt.Game;

public partial class Player
{
    /// <summary>Adds coins (negative amounts spend); no floor: callers check the price before they spend.</summary>
    public void updateCoin(float amount, bool willApplyAcquisitionBuff = false, bool willAlsoUpdateUi = true)
    {
        if (amount > 0 && willApplyAcquisitionBuff) amount *= 1 + coinAcquisitionBonus;
        currencyCoin += amount * (1 + coinMultiplierBonus);
        currencyCoinInt = (int)MathF.Truncate(currencyCoin);
        if (willAlsoUpdateUi) EventBus.TriggerEvent(new UpdateUiIngameCoinEvent());
    }

    public void onEnemyDied(Enemy enemy)
    {
        enemyKilledCount++;
        EventBus.TriggerEvent(new OnMainPlayerKilledEnemy());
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
