using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

/// <summary>
/// Owns one run in the gameplay scene, from stage set-up to the result: it places the stage's board and lets it
/// spawn the players when it wakes, plays the board's opening set-up from its start routine, keeps the run clock
/// (<see cref="time"/>, which every timed step of the run waits on), passes the turn, counts the rolls left until
/// the boss event and ends the run. Reached through <see cref="SingletonBehaviour{T}.instance"/>; a later one
/// replaces an earlier one.
/// </summary>
public partial class GcRokalt : SingletonBehaviour<GcRokalt>
{
    public const int rollsPerBossEvent = 7;

    /// <summary>Engine seconds from the start of the scene to the board's opening set-up.</summary>
    public const float setUpDelay = 0.1f;

    // developer switches, set in the scene before the controller wakes
    public bool testHero;
    public int heroForTest;
    public bool testMap;
    public int mapForTest;

    public StageAsset? stageAsset { get; internal set; }

    public StageMap? stageMap { get; private set; }

    /// <summary>The board's own list (main player first, then the opponents in spawn order), not a copy.</summary>
    public List<Player> listPlayer { get; private set; } = new();

    /// <summary>The player whose turn it is; none until the first turn.</summary>
    public Player? currentPlayerRollDice { get; private set; }

    /// <summary>Shown by the boss-spawn timer; nothing in the run sets it.</summary>
    public float prepairationTime { get; private set; }

    public GameResult gameResult { get; private set; } = GameResult.None;

    /// <summary>Invoked once per tick of the run clock; per-frame run logic adds and removes itself here.</summary>
    public Action? onGameFrame { get; set; }

    /// <summary>The highest round reached; at least 1 once the stage is set up.</summary>
    public int highestRound { get; private set; }

    public int countRollLeftUntilBossEvent { get; private set; }

    /// <summary>What enemies add to their stats; nothing in the run adds to it.</summary>
    public BossBonusBuff bossBonusBuff { get; } = new();

    protected override void awake()
    {
        base.awake();
        // a new run forgets the inventories of any earlier one
        InventoryRegistry.clear();
        GameContext.setTimeGetter(() => time, () => deltaTime);
        setUpStage();
    }

    protected override void start() => startRoutine(starting());

    protected override void onDestroy()
    {
        // a newer controller has installed its own clock already
        if (instance == null)
        {
            InventoryRegistry.clear();
            GameContext.setTimeGetter(null, null);
        }
        base.onDestroy();
    }

    void setUpStage()
    {
        countRollLeftUntilBossEvent = rollsPerBossEvent;
        updateHighestRound(1);
        var id = testMap ? mapForTest : GameContext.stageId;
        stageAsset = AssetPaths.getStageAsset(id);
        if (stageAsset == null)
        {
            Log.error($"run: stage {id} has no stage asset; the run has no board");
            return;
        }
        stageMap = placeBoard(id);
        if (stageMap != null)
        {
            stageMap.loadStage(stageAsset);
            listPlayer = stageMap.listPlayer;
        }
    }

    StageMap? placeBoard(int id)
    {
        var template = AssetPaths.getPrefabStageMap(id);
        if (template == null)
        {
            Log.error($"run: stage {id} has no board template; the run has no board");
            return null;
        }
        var container = IngameResourceHolder.instance?.gameplayContainer;
        if (container == null) Log.warning("run: no gameplay container; the board is placed at the scene root");
        var board = template.instantiate<StageMap>(container);
        if (board == null) return null;
        if (!board.isPlayable(out var reason))
        {
            Log.error($"run: the board of stage {id} is refused: {reason}");
            board.sceneObject.destroy();
            return null;
        }
        return board;
    }

    IEnumerator starting()
    {
        yield return new SecondsWait(setUpDelay);
        GameContext.calculateScreenToWorldFactor();
        stageMap?.initTile();
        startClock();
        EventBus.TriggerEvent(new OnGameInitializedEvent());
    }
}
