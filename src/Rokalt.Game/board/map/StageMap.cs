using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

/// <summary>
/// The board of one stage: a ring of 40 tiles with corners at 0, 10, 20 and 30 (0 is the start tile), the
/// containers of the players and the boss preview, and a queue of timed board steps. <see cref="loadStage"/>
/// spawns the players and shows the boss; <see cref="initTile"/> plays the opening set-up step by step; during
/// the run the placement operations change tiles, one queued step each, so every change shows in turn.
/// </summary>
public partial class StageMap : Behaviour
{
    public const int MAX_TILE_ROLLABLE = 12;
    public const int tileCount = 40;
    public const int tilesPerSide = 10;
    /// <summary>Events above this value are corner events.</summary>
    public const TileEvent lastTileEventOfSides = TileEvent.LockCorner;

    // from the template
    public List<Tile> listTile = new();
    public List<Tile> listTileCorner = new();
    public SceneObject? playerContainer;
    public SceneObject? shaking;
    public SceneObject? bossContainer;
    public List<SpriteRenderer> listChain = new();
    /// <summary>Entry 0: a plot with a house on it; entries 1 and up: the bare plots new plots pick from.</summary>
    public List<Sprite> listSpriteTileHome = new();

    readonly List<Tile> listTileRollableCache = new();

    /// <summary>Main player first, then the computer opponents; the run controller shares this very list.</summary>
    public List<Player> listPlayer { get; } = new();

    /// <summary>The tiles that are not corners, in ring order; built by <see cref="initTile"/>.</summary>
    public List<Tile> listTileNormal { get; } = new();

    public RunnerQueue runnerQueue { get; } = new(0);

    public StageAsset? stageAsset { get; private set; }

    /// <summary>Every tile event in enum order; filled by <see cref="initTile"/>.</summary>
    public List<TileEvent> listTileEvent { get; } = new();

    protected override void awake()
    {
        base.awake();
        shaking ??= sceneObject;
    }

    /// <summary>
    /// Whether the rules can run on this board: 40 tiles with the corners at 0, 10, 20 and 30, and at least two
    /// plot sprites (a built one and a bare one to draw from). The run refuses a board that fails.
    /// </summary>
    public bool isPlayable(out string reason)
    {
        reason = "";
        if (listTile.Count != tileCount || listTile.Exists(t => !t.isAlive()))
            reason = $"it needs {tileCount} tiles, it has {listTile.Count(t => t.isAlive())}";
        else if (listTileCorner.Count != 4 || !listTileCorner.Contains(listTile[0]) || !listTileCorner.Contains(listTile[10])
                 || !listTileCorner.Contains(listTile[20]) || !listTileCorner.Contains(listTile[30]))
            reason = "its corners must be tiles 0, 10, 20 and 30";
        else if (listSpriteTileHome.Count < 2 || listSpriteTileHome.Exists(s => s == null))
            reason = $"it needs at least two house sprites, it has {listSpriteTileHome.Count(s => s != null)}";
        return reason.Length == 0;
    }

    /// <summary>Keeps the stage, spawns the players and opens the boss stage.</summary>
    public void loadStage(StageAsset stageAsset)
    {
        this.stageAsset = stageAsset;
        spawnPlayers();
        initBossStage();
    }

    /// <summary>Queues any step on the board queue.</summary>
    public void addRunnerToQueue(Runner runner) => runnerQueue.enqueue(runner);
}
