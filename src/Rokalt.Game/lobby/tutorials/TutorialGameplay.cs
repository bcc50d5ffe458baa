using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.RunEvents;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The first run's tutorial. By step: 0 welcomes; 1 holds the run and points at the roll button, and leaving it
/// resumes and forces the roll onto a battle tile ahead; 2 waits for the first kill; 3 holds the run and drags a
/// finger from a gem on the field to its inventory slot, until a gem is collected; 4 holds the run, and leaving it
/// ends a finished battle and resumes. The board's first-roll event advances the welcome. The run is held under the
/// tutorial's own name, so it never releases a pause someone else made, and it is released whenever the tutorial
/// goes.
/// </summary>
public class TutorialGameplay : TutorialDirector,
    IEventListener<PrepareFirstRollingEvent>, IEventListener<OnMainPlayerKilledEnemy>, IEventListener<GemCollectedEvent>,
    IEventListener<OnChangedPlayerRollDice>
{
    public const int stepRoll = 1;
    public const int stepFight = 2;
    public const int stepGem = 3;
    public const int stepDone = 4;
    public const float fingerDragSeconds = 0.7f;
    /// <summary>How far into the roll button, from its top, the finger points.</summary>
    public const float rollPointBelowTop = 30f;

    /// <summary>The tiles ahead that the first roll may be forced onto: from the second on (k + 1 tiles away).</summary>
    public const int firstForcedIndex = 1;

    // step 1 was left before the main player's turn came: the forced roll waits for it
    bool forcedRollPending;

    /// <summary>The result the tutorial forced the first roll to, 0 for an ordinary roll; -1 before it rolled.</summary>
    public int forcedRollResult { get; private set; } = -1;

    protected override void onEnable()
    {
        this.StartEventListener<PrepareFirstRollingEvent>();
        this.StartEventListener<OnMainPlayerKilledEnemy>();
        this.StartEventListener<GemCollectedEvent>();
        this.StartEventListener<OnChangedPlayerRollDice>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<PrepareFirstRollingEvent>();
        this.StopEventListener<OnMainPlayerKilledEnemy>();
        this.StopEventListener<GemCollectedEvent>();
        this.StopEventListener<OnChangedPlayerRollDice>();
        GcRokalt.instance?.resume(this);
    }

    // the board is ready for the first roll: the welcome gives way to the roll step. A player who went ahead of the
    // board is at the roll step already, and the fight and gem steps wait for their own events
    public void OnEvent(PrepareFirstRollingEvent e)
    {
        if (currentIndex == 0) checkToShowNextTut();
    }

    public void OnEvent(OnMainPlayerKilledEnemy e)
    {
        if (currentIndex == stepFight) checkToShowNextTut();
    }

    public void OnEvent(GemCollectedEvent e)
    {
        if (currentIndex == stepGem) checkToShowNextTut();
    }

    public void OnEvent(OnChangedPlayerRollDice e)
    {
        if (!forcedRollPending || !e.player.isAlive() || !e.player.isMain) return;
        forcedRollPending = false;
        // the roll button takes the turn in the same event; it can roll from the next frame
        invokeDelayedReal(0, rollForced);
    }

    protected override void onTutorialItemShown(int index)
    {
        switch (index)
        {
            case stepRoll:
                GcRokalt.instance?.pause(this);
                (tutorialItems[index] as TutorialItemWithFinger)?.pointAt(() => TutorialItemWithFinger.upperPartOf(ButtonRollDice.instance, rollPointBelowTop));
                break;
            case stepGem:
                GcRokalt.instance?.pause(this);
                if (!pointGemToSlot(tutorialItems[index] as TutorialItemWithFinger)) leaveStepWhenShown();
                break;
            case stepDone:
                GcRokalt.instance?.pause(this);
                break;
        }
    }

    protected override void onTutorialItemHide(int index)
    {
        switch (index)
        {
            case stepRoll:
                GcRokalt.instance?.resume(this);
                forceFirstRoll();
                break;
            case stepGem:
                GcRokalt.instance?.resume(this);
                break;
            case stepDone:
                exitFinishedBattle();
                GcRokalt.instance?.resume(this);
                break;
        }
    }

    /// <summary>
    /// Points from a gem of the main player's, lying on the field, to the first inventory slot of its stat; false
    /// when there is no such gem or slot, or no finger, so the step has nothing to show.
    /// </summary>
    bool pointGemToSlot(TutorialItemWithFinger? step)
    {
        var gems = GemSpawner.instance?.listGemItemReward.Where(g => g.isAlive() && g.player is PlayerMain && g.slot is GemSlotReward).ToList();
        var gem = gems is { Count: > 0 } ? CollectionUtils.sampleOne(gems) : null;
        var stat = gem?.gemAsset?.basicStatType;
        var slot = stat == null ? null : InventoryVisualMain.instance?.listSlot.Find(s => s.isAlive() && s.basicStatType == stat);
        if (step == null || gem == null || slot == null)
        {
            Log.info("tutorial: no gem of the player's on the field to point at; its step is left");
            return false;
        }
        step.dragFromTo(() => TutorialItemWithFinger.screenPointOf(gem), () => TutorialItemWithFinger.screenPointOf(slot), fingerDragSeconds);
        return true;
    }

    /// <summary>
    /// The roll result that lands on a battle tile among the tiles <paramref name="ahead"/> (element k is k + 1
    /// tiles away), skipping the first, drawn evenly; 0, an ordinary roll, when none is a battle.
    /// </summary>
    public static int pickForcedRoll(IReadOnlyList<TileEvent> ahead)
    {
        var battles = new List<int>();
        for (var k = firstForcedIndex; k < ahead.Count; k++)
            if (TileHelper.isTileBattle(ahead[k])) battles.Add(k + 1);
        return battles.Count == 0 ? 0 : CollectionUtils.sampleOne(battles);
    }

    // the result is drawn when the main player's turn has come: the board may still be setting up its tiles when
    // the step is left, and a draw then would find no battle
    void forceFirstRoll()
    {
        var run = GcRokalt.instance;
        var main = PlayerMain.instance;
        if (run == null || main == null) return;
        if (ReferenceEquals(run.currentPlayerRollDice, main) && ButtonRollDice.instance is { isRollable: true }) rollForced();
        else forcedRollPending = true;
    }

    void rollForced()
    {
        var run = GcRokalt.instance;
        var main = PlayerMain.instance;
        if (run?.stageMap == null || main == null || ButtonRollDice.instance is not { isRollable: true } button) return;
        var ahead = run.stageMap.getListTileRollable(main.currentTargetTile).Select(t => t.alive()?.tileEvent ?? TileEvent.None).ToList();
        forcedRollResult = pickForcedRoll(ahead);
        button.rollDice(forcedRollResult);
    }

    // a battle still being fought goes on: closing it would drop the fight and its result
    static void exitFinishedBattle()
    {
        if (PopupBattle.instance is { isExited: false, result: not GameResult.None } battle) battle.onClickExit();
    }
}
