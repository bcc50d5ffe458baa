using Rokalt.Engine;
using Rokalt.Game.Battle;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

/// <summary>
/// One token on the board: the user's hero (<see cref="PlayerMain"/>) or a computer opponent (<see cref="PlayerBot"/>).
/// It carries its hero, coins, inventory, outer buff, round counter and prison state, and plays its turns: number
/// the reachable tiles, roll, hop one tile per pip, run the new-round step when it passes the start tile, land, and
/// pass the turn 1 s of run clock after its tile event. Hops run on engine time; every wait of a turn runs on the
/// run clock.
/// </summary>
public partial class Player : Behaviour
{
    public const float MOVE_DURATION = 0.2f;
    public const float JUMP_HEIGHT = 0.3f;

    /// <summary>The hero's drawn model; its flip node is the node that jumps.</summary>
    public CharacterAnimationModel? heroAnimation;

    /// <summary>Where flying coins and gems land on the token.</summary>
    public Transform? centerPoint;

    readonly RunnerQueue runnerQueueMoving = new(0);
    readonly List<Tile> listTileRollable = new();
    float currencyCoin;
    // fractional coin bonuses; nothing in the run changes them yet, so coins pass unchanged
    float coinMultiplierBonus = 0f;
    float coinAcquisitionBonus = 0f;
    int stepCount;

    /// <summary>The lock drawn on the token while it is in prison.</summary>
    public SceneObject? itemLock { get; private set; }

    public int id { get; private set; }

    /// <summary>Coins truncated toward zero.</summary>
    public int currencyCoinInt { get; private set; }

    public int currencyFateCard { get; private set; }

    public OutterBuff? outterBuff { get; protected set; }

    public HeroAsset? heroAsset { get; private set; }

    /// <summary>The run inventory (gems, boosters, potions); registered for the run when the token is set up.</summary>
    public BoosterInventory inventory { get; private set; } = new();

    /// <summary>The token's hit points and potions, when a battle status sits on it.</summary>
    public PlayerStatus? playerStatus => getComponent<PlayerStatus>();

    /// <summary>The mini-game action queue: what tile events and popups want done for this token, in turn.</summary>
    public RunnerQueue runnerQueuePopupAction { get; } = new(0);

    /// <summary>Rounds begun; one more each time the token passes the start tile.</summary>
    public int round { get; private set; } = 1;

    /// <summary>The tile the token heads for or stands on: the base of its next roll.</summary>
    public Tile? currentTargetTile { get; private set; }

    /// <summary>The midpoint of the first and last numbered tile: where the camera looks for a roll.</summary>
    public Vector3 centerPointRollable { get; private set; }

    public int freeRerollCount { get; private set; } = 1;

    public int enemyKilledCount { get; private set; }

    public int countRollDiceAfterIsLocked { get; private set; }

    public bool isLock { get; private set; }

    /// <summary>True once the token has died; its steps do nothing from then on.</summary>
    public bool isDead { get; private set; }

    public float time => GcRokalt.instance?.time ?? 0f;

    public float deltaTime => GcRokalt.instance?.deltaTime ?? 0f;

    public bool isMain => this is PlayerMain;

    /// <summary>The hop queue: hops, new-round steps and the pass-turn step, in turn.</summary>
    internal RunnerQueue movingQueue => runnerQueueMoving;

    /// <summary>The numbered tiles of the current roll, in board order.</summary>
    public IReadOnlyList<Tile> tilesRollable => listTileRollable;

    /// <summary>Hero, id, outer buff and model, then the run inventory and the battle status (HP and potions).</summary>
    public void setData(HeroAsset? heroAsset)
    {
        if (heroAsset == null) Log.error($"player {name}: no hero asset; it plays as hero 0");
        this.heroAsset = heroAsset;
        id = heroAsset?.id ?? 0;
        initOutterBuff();
        initModel();
        initInventory();
        if (getComponent<PlayerStatus>() == null) sceneObject.addComponent<PlayerStatus>();
    }

    public void setTargetTile(Tile? tile) => currentTargetTile = tile;

    protected virtual void initOutterBuff() => outterBuff = new OutterBuff();

    /// <summary>Every token starts in its spawning pose, facing left.</summary>
    protected virtual void initModel()
    {
        if (!heroAnimation.isAlive()) return;
        heroAnimation.resetSpawningState();
        heroAnimation.faceLeft();
    }

    void initInventory()
    {
        inventory = new BoosterInventory().initialize();
        InventoryRegistry.addInventory(this, inventory);
    }

    public void addRunnerToQueueMiniGameAction(Runner runner)
    {
        if (isDead) return;
        runnerQueuePopupAction.enqueue(runner);
    }

    /// <summary>Runs <paramref name="onComplete"/> once, when the mini-game queue next runs empty.</summary>
    public void setOnCompleteQueuePopupAction(Action? onComplete) => runnerQueuePopupAction.setOnComplete(onComplete, true);

    public void clearAndQueuePopupAction() => runnerQueuePopupAction.clear();
}
