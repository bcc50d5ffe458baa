using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.RunEvents;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Board;

public partial class Player
{
    public const float rollViewSize = 12f;
    public const float passTurnWait = 1f;
    public const float followAfterDice = 0.5f;
    /// <summary>World units a token keeps from the edge of the free view at the start of its turn (it stands about 1.6 tall).</summary>
    public const float tokenFrameMargin = 2f;

    /// <summary>Starts a turn: numbers the 12 tiles ahead, then, once the camera shows them, raises <see cref="OnChangedPlayerRollDice"/>.</summary>
    public void prepareRollDice()
    {
        if (isDead) return;
        getListTileRollable();
        updateCenterPointRollable();
        // before this turn's camera move, so a boss event queued here plays first
        CanvasLocal.showingBossCountdown(true);
        var camera = CameraController.instance;
        if (camera == null)
        {
            OnChangedPlayerRollDice.trigger(this);
            return;
        }
        // the tiles' middle, unless that would leave this token under the run's bars
        var target = camera.keepInFrame(centerPointRollable, transform.position, rollViewSize, tokenFrameMargin);
        camera.addToQueueCamera(target, rollViewSize, false, () =>
        {
            var current = GcRokalt.instance?.currentPlayerRollDice ?? this;
            if (current.isAlive()) OnChangedPlayerRollDice.trigger(current);
        }, CameraController.defaultDuration);
    }

    /// <summary>Rebuilds and numbers the tiles of this roll (a copy: the board refills its own list on every call).</summary>
    public List<Tile> getListTileRollable()
    {
        listTileRollable.Clear();
        var board = GcRokalt.instance?.stageMap;
        if (board != null) listTileRollable.AddRange(board.getListTileRollable(currentTargetTile));
        for (var i = 0; i < listTileRollable.Count; i++) listTileRollable[i].setNumber(i + 1);
        return listTileRollable;
    }

    public void activateNumberListTileRollable(bool isActive)
    {
        foreach (var tile in listTileRollable) tile.alive()?.activateNumber(isActive);
    }

    void updateCenterPointRollable()
    {
        if (listTileRollable.Count == 0) return;
        var first = listTileRollable[0].transform.position;
        var last = listTileRollable[^1].transform.position;
        centerPointRollable = new Vector3((first.X + last.X) / 2, (first.Y + last.Y) / 2, 0);
    }

    /// <summary>Rolls the dice; <paramref name="givenResult"/> above 0 forces the sum.</summary>
    public void rollingDice(int givenResult = 0)
    {
        if (isDead) return;
        CanvasLocal.showingBossCountdown(false);
        var dice = UiRollingDice.instance;
        if (dice == null)
        {
            Log.error("player: no dice in the scene; the turn passes without a move");
            passTurn();
            return;
        }
        dice.rollDice(givenResult, onDiceRolled);
    }

    void onDiceRolled(DiceRoll roll)
    {
        if (isDead) return;
        healOnDouble(roll);
        if (isLock)
        {
            tryEscapePrison(roll);
            return;
        }
        addMovingActionToQueue(roll.total);
        followMoveWithCamera(followAfterDice);
    }

    /// <summary>With the healing dice a double heals the booster's first value times max HP, in prison too.</summary>
    void healOnDouble(DiceRoll roll)
    {
        var status = playerStatus;
        if (status == null || !roll.isDouble || !inventory.hasBooster(BoosterType.HealingDice)) return;
        status.updateHp(BoosterCatalog.getValueBoosterTypeAtIndex(BoosterType.HealingDice, 0) * status.maxHp);
    }

    /// <summary>The landing waits behind this token's queued mini-game actions; the pass-turn step follows the tile logic.</summary>
    public virtual void onReachedTile(Tile tile, Action? callback)
    {
        heroAnimation.alive()?.playAnimIdle();
        runnerQueuePopupAction.enqueue(new Runner(onComplete =>
        {
            // the step frees the queue at once, so the tile's own actions can use it
            onComplete?.Invoke();
            if (isDead) return;
            tile.onPlayerReached(this, () =>
            {
                if (isDead) return;
                callback?.Invoke();
                runnerQueueMoving.enqueue(new Runner(passTurnStep));
            });
        }));
    }

    void passTurnStep(Action? onComplete)
    {
        var run = GcRokalt.instance;
        if (run == null)
        {
            onComplete?.Invoke();
            return;
        }
        run.wait(passTurnWait, () =>
        {
            if (isDead) return;
            run.getNextPlayerRollDice();
            onComplete?.Invoke();
        });
    }

    /// <summary>Passes the turn at once (the token does not move this turn).</summary>
    void passTurn()
    {
        if (isDead) return;
        GcRokalt.instance?.getNextPlayerRollDice();
    }
}
