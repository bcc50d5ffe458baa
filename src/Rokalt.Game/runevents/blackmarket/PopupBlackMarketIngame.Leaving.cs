using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.RunEvents;

public partial class PopupBlackMarketIngame
{
    public static readonly MinMaxInt restoreCharges = new(1, 3);

    /// <summary>
    /// The end of the close. Nothing bought: the turn goes on. Else the one-shot boosters act (steps on the player's
    /// mini-game queue, the turn going on after the last), then the player's stats are rebuilt for what was bought.
    /// </summary>
    void onClosedAfterExit()
    {
        var owner = player;
        var next = callback;
        callback = null;
        if (listPurchase.Count == 0 || owner == null)
        {
            next?.Invoke();
            return;
        }
        executePurchasedBoosterDisposable(owner, next);
        if (owner.isAlive()) OnPlayerUpdateBuffStatEvent.trigger(owner);
    }

    /// <summary>
    /// Each purchase of a one-shot booster, in purchase order, once per purchase: board changes and the legendary gem
    /// as queued steps (one camera step to the board before the first board change), a potion refill at once. The
    /// turn's continuation follows as the last step, or at once when nothing was queued.
    /// </summary>
    void executePurchasedBoosterDisposable(Player owner, Action? next)
    {
        var queued = false;
        foreach (var type in listPurchase) queued |= carryOut(owner, type);
        // a dead player's queue takes no step; its turn is over anyway
        if (!queued || owner.isDead)
        {
            next?.Invoke();
            return;
        }
        owner.addRunnerToQueueMiniGameAction(new Runner(done =>
        {
            next?.Invoke();
            done?.Invoke();
        }));
    }

    /// <summary>Carries out one purchase of a one-shot booster; true when it queued a step. Other boosters act from the inventory.</summary>
    bool carryOut(Player owner, BoosterType type)
    {
        var map = GcRokalt.instance?.stageMap;
        switch (type)
        {
            case BoosterType.TreasureChest or BoosterType.DrawingLots or BoosterType.HeroRemains or BoosterType.Forge:
                addRunnerCameraMoveToCenter(owner);
                var tileEvent = BoosterCatalog.convertBoosterTypeToTileEvent(type);
                owner.addRunnerToQueueMiniGameAction(new Runner(done =>
                {
                    if (map.isAlive()) map.addTileEventWithoutTileBattleWithFilter(tileEvent, t => t.tileEvent != TileEvent.Blessing, 1, () => done?.Invoke(), false);
                    else done?.Invoke();
                }));
                return true;
            case BoosterType.LegendaryEquipmentDrop:
                owner.addRunnerToQueueMiniGameAction(new Runner(done =>
                {
                    // no free reward slot: no gem and no completion from the spawner, so the step ends here
                    if (GemSpawner.instance?.spawnGemItemReward(owner, Grade.Legendary, () => done?.Invoke(), true, Vector3.Zero) == null) done?.Invoke();
                }));
                return true;
            case BoosterType.Restore:
                owner.playerStatus?.updatePotionRecharge(restoreCharges.random());
                return false;
            case BoosterType.EliteHunter:
                addRunnerCameraMoveToCenter(owner);
                owner.addRunnerToQueueMiniGameAction(new Runner(done =>
                {
                    if (map.isAlive()) map.removeAllTileWithTileEvent(TileEvent.Elite, () => done?.Invoke());
                    else done?.Invoke();
                }));
                return true;
            case BoosterType.PopulationControl:
                addRunnerCameraMoveToCenter(owner);
                owner.addRunnerToQueueMiniGameAction(new Runner(done =>
                {
                    if (map.isAlive()) map.addEnemiesIntoTileBattleEvent(-1, () => done?.Invoke());
                    else done?.Invoke();
                }));
                return true;
            default:
                return false;
        }
    }

    /// <summary>Once per visit, before the first board change: the camera takes in the whole board.</summary>
    void addRunnerCameraMoveToCenter(Player owner)
    {
        if (isCameraMovedToCenter) return;
        isCameraMovedToCenter = true;
        owner.addRunnerToQueueMiniGameAction(new Runner(done =>
        {
            var camera = CameraController.instance;
            // the board's own whole view, as the new round's board steps use, so every tile that changes is in sight
            if (camera == null) done?.Invoke();
            else camera.zoomAndMoveTo(Vector3.Zero, StageMap.boardViewSize, false, () => done?.Invoke(), CameraController.defaultDuration);
        }));
    }
}
