using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

public partial class PopupReachedNewRound
{
    public const int bossRound = 20;
    public const float tileViewSize = Player.rollViewSize;

    static readonly TileEvent[] newEventPool =
        [TileEvent.Forge, TileEvent.HeroRemain, TileEvent.TreasureChest, TileEvent.DrawingLots, TileEvent.Lucky];

    /// <summary>
    /// The close with the round's effects, once per showing: the base close (the queue then lets the next popup open),
    /// the board steps on the player's mini-game queue, the run's highest round, the timer stopped, the event, and
    /// the heal. The board steps are queued before the highest round rises, so the battle rise sees the old one.
    /// </summary>
    public override void Close()
    {
        if (!this.isAlive() || !sceneObject.activeInHierarchy || isClosing || closedThisShowing) return;
        closedThisShowing = true;
        showTicket++;
        Tween.kill(this);
        base.Close();
        var owner = player;
        var round = owner?.round ?? 1;
        checkingRoundBoss(owner, round);
        GcRokalt.instance?.updateHighestRound(round);
        if (ownsTimer) UiTimer.instance?.stop(timerId);
        ownsTimer = false;
        if (owner.isAlive())
        {
            OnPlayerReachedNewRound.trigger(owner);
            owner.playerStatus.alive()?.updateHpPercent(healShare);
        }
    }

    void checkingRoundBoss(Player? owner, int round)
    {
        var next = callback;
        callback = null;
        var map = GcRokalt.instance?.stageMap;
        if (!owner.isAlive())
        {
            next?.Invoke();
            return;
        }
        if (round == bossRound)
        {
            owner.addRunnerToQueueMiniGameAction(new Runner(done => cameraToBoard(() =>
                paintAll(map, () => cameraToTile(owner, () =>
                {
                    next?.Invoke();
                    done?.Invoke();
                })))));
            return;
        }
        // the first arrival of any player at this round, as the highest round still stands before this close
        var isFirstArrival = round % battleRiseEvery == 0 && round > (GcRokalt.instance?.highestRound ?? 0);
        owner.addRunnerToQueueMiniGameAction(new Runner(done => cameraToBoard(() => done?.Invoke())));
        owner.addRunnerToQueueMiniGameAction(new Runner(done =>
        {
            if (isFirstArrival && map.isAlive()) map.addEnemiesIntoTileBattleEvent(1, () => done?.Invoke());
            else done?.Invoke();
        }));
        owner.addRunnerToQueueMiniGameAction(new Runner(done => cameraToBoard(() =>
        {
            if (map.isAlive()) map.addRandomTileEventWithFilter(newEventCount, e => newEventPool.Contains(e), () => done?.Invoke(), true);
            else done?.Invoke();
        })));
        owner.addRunnerToQueueMiniGameAction(new Runner(done => cameraToTile(owner, () =>
        {
            next?.Invoke();
            done?.Invoke();
        })));
    }

    static void paintAll(StageMap? map, Action then)
    {
        if (map.isAlive()) map.addTileEventToListTile(new List<Tile>(map.listTile), TileEvent.Boss, then);
        else then();
    }

    static void cameraToBoard(Action then)
    {
        var camera = CameraController.instance;
        if (camera == null) then();
        else camera.addToQueueCamera(Vector3.Zero, StageMap.boardViewSize, false, then, CameraController.defaultDuration);
    }

    static void cameraToTile(Player owner, Action then)
    {
        var camera = CameraController.instance;
        if (camera == null || !owner.isAlive()) then();
        else camera.addToQueueCamera(owner.transform.position, tileViewSize, false, then, CameraController.defaultDuration);
    }
}
