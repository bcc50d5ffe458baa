using Rokalt.Engine;
using Rokalt.Game.Battle;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.RunEvents;

namespace Rokalt.Game.Board;

public partial class Player
{
    public const float lastHopFactor = 2.2f;
    public const float downhillArc = 1.8f;
    public const float uphillArc = 1.5f;
    public const float followAfterCorner = 0.2f;
    public const float followViewSize = 10f;
    public const float followShare = 0.9f;
    /// <summary>The dice of recharge give a potion charge on a roll of this or more (11 or 12).</summary>
    public const int rechargeRoll = 11;

    /// <summary>Queues one hop per pip of the dice, with the new-round step right after the hop onto the start tile.</summary>
    void addMovingActionToQueue(int pips)
    {
        heroAnimation.alive()?.playAnimMove();
        stepCount = Math.Clamp(pips, 0, listTileRollable.Count);
        if (stepCount != pips) Log.error($"player: a roll of {pips} cannot be moved on {listTileRollable.Count} numbered tiles; it moves {stepCount}");
        if (pips >= rechargeRoll && inventory.hasBooster(BoosterType.DiceOfRecharge)) playerStatus?.updatePotionRecharge(1);
        if (stepCount == 0)
        {
            passTurn();
            return;
        }
        for (var i = 0; i < stepCount; i++)
        {
            var index = i;
            var tile = listTileRollable[i];
            runnerQueueMoving.enqueue(new Runner(onComplete => hop(index, tile, onComplete)));
            if (tile.isTileStart()) runnerQueueMoving.enqueue(new Runner(onReachedNewRound));
        }
    }

    /// <summary>One hop: a straight move and, on the model's flip node, an arc up and back that lasts as long.</summary>
    void hop(int i, Tile tile, Action? onComplete)
    {
        if (isDead) return;
        // the hops run on engine time; a paused run holds the move before its next hop, as it holds every timed step
        if (GcRokalt.instance is { isPaused: true } run)
        {
            startRoutine(hopAfterPause(run, i, tile, onComplete));
            return;
        }
        var isLastStep = i == stepCount - 1;
        var k = isLastStep ? lastHopFactor : 1f;
        var target = tile.transform.position;
        var arc = target.Y < transform.position.Y ? downhillArc : uphillArc;
        transform.doMove(target, k * MOVE_DURATION).setEase(Ease.Linear).setLink(sceneObject);
        var jumper = heroAnimation.alive()?.flipXTransform ?? transform;
        jumper.doLocalMoveY(k * arc * JUMP_HEIGHT, k * MOVE_DURATION / 2).setEase(Ease.OutQuad).setLoops(2, LoopType.Yoyo)
            .setLink(sceneObject).onComplete(() =>
            {
                if (isDead) return;
                MetaSoundInGame.instance?.playSJump();
                updateFacingAtTile(tile);
                tile.showFxJump();
                if (tile.isCorner() && !tile.isTileStart() && !isLastStep) followMoveWithCamera(followAfterCorner);
                if (isLastStep) onReachedTile(tile, onComplete);
                else onComplete?.Invoke();
            });
    }

    IEnumerator hopAfterPause(GcRokalt run, int i, Tile tile, Action? onComplete)
    {
        yield return run.waitWhileBusy;
        hop(i, tile, onComplete);
    }

    /// <summary>At the corners 10 and 30 the token turns round.</summary>
    void updateFacingAtTile(Tile tile)
    {
        if (tile.index != 10 && tile.index != 30) return;
        var model = heroAnimation.alive();
        if (model == null) return;
        if (model.currentFaceDirection == FaceSide.Right) model.faceLeft();
        else model.faceRight();
    }

    /// <summary>After <paramref name="delay"/> run seconds the camera follows the move to its next corner or its end.</summary>
    public void followMoveWithCamera(float delay = followAfterCorner)
    {
        GcRokalt.waitOrRunNow(delay, moveCameraToNextTarget);
    }

    void moveCameraToNextTarget()
    {
        if (isDead || stepCount == 0 || listTileRollable.Count == 0) return;
        var from = currentTargetTile == null ? -1 : listTileRollable.IndexOf(currentTargetTile);
        var a = Math.Max(0, from);
        var targetIndex = Math.Min(stepCount, listTileRollable.Count) - 1;
        // strictly ahead of the tile in view: at the start of a move that is the tile before the list, so a corner
        // on the first numbered tile is a target too
        for (var i = from + 1; i < stepCount && i < listTileRollable.Count; i++)
        {
            if (!listTileRollable[i].isCorner()) continue;
            targetIndex = i;
            break;
        }
        var target = listTileRollable[targetIndex];
        currentTargetTile = target;
        var d = Math.Abs(targetIndex - a);
        if (d <= 2) return;
        CameraController.instance?.addToQueueCamera((target.transform.position - transform.position) * followShare,
            followViewSize, true, null, (d + 2) * followAfterCorner);
    }

    /// <summary>
    /// After the hop onto the start tile: a new round begins, the in-run shop opens on rounds 4, 7, 10 ..., then the
    /// new-round popup; the hops go on when it completes.
    /// </summary>
    void onReachedNewRound(Action? then)
    {
        if (isDead) return;
        heroAnimation.alive()?.playAnimIdle();
        round++;
        CameraController.instance?.clearQueueCamera();
        if (round % 3 == 1) InRunPopups.showPopupShopIngame(this);
        InRunPopups.showPopupReachedNewRound(this, () =>
        {
            if (isDead) return;
            var start = GcRokalt.instance?.stageMap?.listTile.FirstOrDefault();
            if (start.isAlive()) followMoveWithCamera(followAfterCorner);
            var lastTile = stepCount > 0 && stepCount <= listTileRollable.Count ? listTileRollable[stepCount - 1] : null;
            if (start != lastTile) heroAnimation.alive()?.playAnimMove();
            then?.Invoke();
        });
    }
}
