using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The dig of a HeroRemain tile: five treasures of random shape and grade under a 7 x 7 grid of covered cells, five
/// pickaxes and 20 seconds. A treasure whose cells are all dug is found and pays a reward gem of its grade, flying in
/// to a free reward slot. A computer opponent digs by itself. The popup stays open through its exit
/// countdown and closes when its exit runs, so the queue moves on only after the turn's continuation. The board is
/// kept (the popup only hides) until all its treasures are found, whoever digs it, and is made new for a new run.
/// </summary>
public partial class PopupMine : PopupLocal
{
    public const int BOARD_SIZE = 7;
    public const int MAX_TREASURE_COUNT = 5;
    public const int PICKAXE_COUNT = 5;
    public const int digSeconds = 20;
    public const int exitSecondsFound = 10;
    public const int exitSecondsNothing = 1;

    static readonly RuntimeSlot<PopupMine> registered = new();

    /// <summary>The live mine popup; cells reach it through this.</summary>
    public static PopupMine? instance => registered.value.alive();

    /// <summary>Treasures found in the current visit.</summary>
    public List<ShapeTreasure> listOpenedTreasure = new();

    /// <summary>The count of treasures still hidden, after a fixed wording.</summary>
    public Text? textRemainingTreasure;

    /// <summary>The grid, row-major: index = row × 7 + col.</summary>
    public List<CellMine> listCellMine = new();

    /// <summary>The parent of the placed treasures.</summary>
    public Transform? spawnerTreasure;

    /// <summary>One pickaxe icon per dig of a visit.</summary>
    public List<Image> listPickaxeLeft = new();

    /// <summary>Treasures placed on the board and not found yet.</summary>
    public List<ShapeTreasure> listRemainingTreasure = new();

    /// <summary>Cells dug in the current visit (0 to 5).</summary>
    public int openedCellCount { get; private set; }

    /// <summary>A cell of the current board has been dug.</summary>
    public bool hasDugCell { get; private set; }

    /// <summary>From the start of a visit until its last dig or its timer's end: only then does a dig count.</summary>
    public bool isDigging { get; private set; }

    // each visit gets a new number, so the timer of an earlier visit finds itself stale
    int visitTicket;
    bool digOnSharedTimer;
    bool isBoardFinished;
    Routine? botRoutine;

    protected override void awake()
    {
        base.awake();
        registered.value = this;
    }

    /// <summary>Opens a visit for <paramref name="player"/>; <paramref name="callback"/> continues the turn after the exit.</summary>
    public void setData(Player? player, Action? callback)
    {
        this.player = player;
        this.callback = callback;
        if (!player.isAlive())
        {
            Log.warning("mine popup: no player; it exits at once", path);
            onClickExit();
            return;
        }
        resetPickaxes();
        if (!ReferenceEquals(boardRun, GcRokalt.instance)) clearBoard();
        if (listRemainingTreasure.Count == 0) generateBoard();
        listOpenedTreasure = new List<ShapeTreasure>();
        refreshRemainingText();
        isDigging = true;
        OnChangedStateButtonRollDice.trigger(RollDiceButtonState.Digging);
        // last: without a run clock the timer ends the digging inside this call, and the visit goes straight to its exit
        startDigTimer();
        if (isDigging && player is { isMain: false }) botRoutine = startRoutine(botDigging());
    }

    void startDigTimer()
    {
        var ticket = ++visitTicket;
        void timeUp()
        {
            if (ticket == visitTicket && this.isAlive()) finishDigging();
        }
        digOnSharedTimer = player is { isMain: true } && UiTimer.instance != null;
        if (digOnSharedTimer) UiTimer.instance!.countdown(digSeconds, timeUp);
        else GcRokalt.waitOrRunNow(digSeconds + 1, timeUp);
    }

    void resetPickaxes()
    {
        openedCellCount = 0;
        foreach (var pickaxe in listPickaxeLeft)
            if (pickaxe.isAlive()) pickaxe.sceneObject.setActive(true);
    }

    /// <summary>
    /// Digs <paramref name="cell"/> (the name is the game's): its cover goes, a pickaxe is spent, and a treasure under
    /// it with no cell left covered is found. The fifth dig, or a board with nothing left covered, ends the digging.
    /// Outside the digging (after the last pickaxe or the timer) and on a dug cell nothing happens.
    /// </summary>
    public void getOpenedCellCount(CellMine? cell)
    {
        if (!isDigging || cell == null || !cell.isCovered || openedCellCount >= PICKAXE_COUNT) return;
        cell.setCovered(false);
        decreasePickaxeLeft();
        conditionResetData(true);
        var treasure = cell.treasure;
        if (treasure != null && listRemainingTreasure.Contains(treasure))
        {
            treasure.decreaseListCellSameTreasure();
            if (treasure.listCellSameTreasure <= 0) addToListOpenedTreasure(treasure);
        }
        if (openedCellCount < PICKAXE_COUNT && listCellMine.Exists(c => c.isCovered)) return;
        finishDigging();
    }

    /// <summary>Hides the next pickaxe icon and counts the dig.</summary>
    public void decreasePickaxeLeft()
    {
        if (openedCellCount < listPickaxeLeft.Count && listPickaxeLeft[openedCellCount].isAlive())
            listPickaxeLeft[openedCellCount].sceneObject.setActive(false);
        openedCellCount++;
    }

    public void addToListOpenedTreasure(ShapeTreasure treasure)
    {
        if (!listRemainingTreasure.Remove(treasure)) return;
        listOpenedTreasure.Add(treasure);
        refreshRemainingText();
    }

    public void conditionResetData(bool isClick) => hasDugCell = isClick;

    void refreshRemainingText()
    {
        if (textRemainingTreasure.isAlive()) textRemainingTreasure.text = GameText.format(TextKeys.mineRemainingFormat, listRemainingTreasure.Count);
    }

    /// <summary>
    /// The digging is over (fifth dig or the timer): one reward gem per found treasure flies in, and the exit
    /// countdown starts, 10 s after a find and 1 s otherwise. Once per visit.
    /// </summary>
    void finishDigging()
    {
        if (!isDigging) return;
        stopDigging();
        // found out: the close destroys the popup, so the next visit starts a new board
        isBoardFinished = listRemainingTreasure.Count == 0;
        var spawner = GemSpawner.instance;
        foreach (var treasure in listOpenedTreasure)
            spawner?.spawnGemItemReward(player, treasure.grade, null, false, Vector3.Zero);
        startExitCountdown(listOpenedTreasure.Count > 0 ? exitSecondsFound : exitSecondsNothing);
    }

    void stopDigging()
    {
        isDigging = false;
        visitTicket++;
        stopRoutine(botRoutine);
        botRoutine = null;
        // the timer is ours only while digging: the exit countdown that follows owns it next
        if (digOnSharedTimer) UiTimer.instance?.stopCoroutine();
        digOnSharedTimer = false;
    }

    /// <summary>
    /// The base countdown and the roll button at Waiting; after a find the main player's button becomes the exit
    /// (or the 10 s run out) and a computer opponent leaves by itself after 1 to 3 whole seconds.
    /// </summary>
    public override void startExitCountdown(int seconds)
    {
        base.startExitCountdown(seconds);
        OnChangedStateButtonRollDice.trigger(RollDiceButtonState.Waiting);
        if (listOpenedTreasure.Count == 0) return;
        if (player.isAlive() && player.isMain) OnChangedStateButtonRollDice.trigger(RollDiceButtonState.Exit);
        else GcRokalt.waitOrRunNow(new MinMaxInt(1, 3).random(), onClickExit);
    }

    protected override void onExit()
    {
        base.onExit();
        if (sceneObject.activeInHierarchy) Close(onClosedMine);
        else onClosedMine();
    }

    /// <summary>The end of the close: a found-out board goes with the popup, the reward gems are settled, then the turn goes on.</summary>
    void onClosedMine()
    {
        var owner = player;
        var next = callback;
        callback = null;
        var found = listOpenedTreasure.Count > 0;
        if (isBoardFinished)
        {
            destroyAndClearCache();
            // a close that never ran (the popup was hidden already) leaves no destroy behind it
            if (!sceneObject.activeInHierarchy) SceneObject.destroy(sceneObject);
        }
        if (found && owner.isAlive()) owner.getGemItemReward(next);
        else next?.Invoke();
    }

    void destroyAndClearCache()
    {
        destroyOnHide = true;
        CanvasGlobal.instance?.clearPopupCache(typeof(PopupMine).FullName);
        conditionResetData(false);
    }

    /// <summary>A close that comes while digging (the run's end) ends the digging too, and its timer with it.</summary>
    protected override void onCloseStarting()
    {
        base.onCloseStarting();
        if (isDigging) stopDigging();
    }
}
