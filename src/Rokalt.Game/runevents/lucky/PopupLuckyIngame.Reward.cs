using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

public partial class PopupLuckyIngame
{
    public const int coinJackpot = 15;
    public const float chestSettleDelay = 0.7f;

    /// <summary>
    /// The HP fraction each health outcome's jackpot changes: the outcomes keep their names, while the amounts are
    /// those the game pays (a fifth, a tenth and a fifth of their names' tens).
    /// </summary>
    public static float healthFraction(LuckyItemType type) => type switch
    {
        LuckyItemType.HPPositive10 => 0.05f,
        LuckyItemType.HPPositive20 => 0.1f,
        LuckyItemType.HPNegative10 => -0.05f,
        _ => 0f,
    };

    /// <summary>Pays the result once, after the close; the turn goes on when the payment has landed.</summary>
    void applyReelResult()
    {
        if (isResultApplied) return;
        isResultApplied = true;
        var owner = player;
        var next = callback;
        callback = null;
        void goOn() => next?.Invoke();
        if (!owner.isAlive() || owner.isDead || GcRokalt.instance is { isEnded: true })
        {
            // a dead token has passed its turn already, and an ended run passes none
            if (owner.isAlive() && !owner.isDead) goOn();
            return;
        }
        switch (matchCount)
        {
            case 0:
                goOn();
                return;
            case 1:
                changeHealth(owner, pairHealFraction, goOn);
                return;
        }
        switch (jackpotType)
        {
            case LuckyItemType.HPPositive10 or LuckyItemType.HPPositive20 or LuckyItemType.HPNegative10:
                changeHealth(owner, healthFraction(jackpotType), goOn);
                break;
            case LuckyItemType.Chest:
                grantChestGem(owner, goOn);
                break;
            case LuckyItemType.Blessing:
                // the blessing card continues the turn when it closes
                if (CanvasGlobal.instance != null && MetaPopupQueueIngame.ensure() is { } queue)
                    queue.addPopupToQueue(() => CanvasGlobal.showPopupSelectBlessing(owner, next, null), false, null);
                else goOn();
                break;
            default:
                var from = listILvLucky.Count > 1 && listILvLucky[1].isAlive() ? listILvLucky[1].transform.position : CoinFlight.screenPoint(Vector3.Zero);
                CoinFlight.fly(owner, from, TransitionPresets.cloneTransition(CoinFlight.botSpriteCount, CoinFlight.botFlightSeconds), () =>
                {
                    if (owner.isAlive() && !owner.isDead) owner.updateCoin(coinJackpot, false, true);
                    if (GcRokalt.instance is not { isEnded: true }) goOn();
                });
                break;
        }
    }

    /// <summary>A loss that kills the player ends its part: the death passes the turn (or ends the run), so nothing goes on here.</summary>
    static void changeHealth(Player owner, float fraction, Action goOn)
    {
        owner.playerStatus?.updateHpPercent(fraction);
        if (!owner.isAlive() || owner.isDead || owner.playerStatus is { hpPercent: <= 0 } || GcRokalt.instance is { isEnded: true }) return;
        goOn();
    }

    /// <summary>
    /// A Legendary reward gem flies in to a free reward slot; 0.7 s of run clock later it is the player's: it leaves
    /// the waiting reward gems, its record goes into the inventory and it flies to the token, and the turn goes on as
    /// it lands. With no free slot the turn goes on at once.
    /// </summary>
    static void grantChestGem(Player owner, Action goOn)
    {
        var spawner = GemSpawner.instance;
        var gem = spawner?.spawnGemItemReward(owner, Grade.Legendary, null, false, Vector3.Zero);
        if (spawner == null || gem == null)
        {
            goOn();
            return;
        }
        // settled here and nowhere else: the end of the turn must not collect or sell it a second time
        spawner.listGemItemReward.Remove(gem);
        GcRokalt.waitOrRunNow(chestSettleDelay, () =>
        {
            if (!owner.isAlive() || owner.isDead || GcRokalt.instance is { isEnded: true }) return;
            // dragged onto the inventory meanwhile: the drop has filed it already
            if (!gem.isAlive() || gem.slot.alive() is not GemSlotReward)
            {
                goOn();
                return;
            }
            owner.inventory.addGemInfo(gem.gemInfo);
            OnPlayerUpdateBuffStatEvent.trigger(owner);
            // the user's row shows the new gem of that stat
            if (owner.isMain && InventoryVisualMain.instance is { } row)
                foreach (var slot in row.listSlot)
                    if (slot.isAlive() && slot.basicStatType == gem.gemAsset?.basicStatType) slot.spawnGemItemInventory(owner);
            gem.moveToPlayer(goOn);
        });
    }
}
