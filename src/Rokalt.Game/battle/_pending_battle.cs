// Stand-ins for board and neighbour members the battle codes against before their own work lands. Each body is the
// least that works; the file goes away when the real run controller, player tokens, models and effect managers merge.
using System.Runtime.CompilerServices;
using Rokalt.Engine;

namespace Rokalt.Game;

public static class PendingBattleMembers
{
    sealed class PlayerState
    {
        public HeroAsset? heroAsset;
        public OutterBuff outterBuff = new();
        public int enemyKilledCount;
    }

    sealed class ControllerState
    {
        public Action? onGameFrame;
        public readonly List<Player> listPlayer = new();
        public readonly BossBonusBuff bossBonusBuff = new();
        public int highestRound = 1;
    }

    static readonly ConditionalWeakTable<Player, PlayerState> players = new();
    static readonly ConditionalWeakTable<GcRokalt, ControllerState> controllers = new();

    extension(Player p)
    {
        public HeroAsset? heroAsset => players.GetOrCreateValue(p).heroAsset;

        public int id => players.GetOrCreateValue(p).heroAsset?.id ?? 0;

        public OutterBuff outterBuff => players.GetOrCreateValue(p).outterBuff;

        public BoosterInventory? inventory => InventoryRegistry.getInventory(p) as BoosterInventory;

        public PlayerStatus? playerStatus => p.getComponent<PlayerStatus>();

        public bool isMain => p is PlayerMain;

        public bool isAlive => p.getComponent<PlayerStatus>() is { } s && s.currentHp > 0;

        public int enemyKilledCount => players.GetOrCreateValue(p).enemyKilledCount;

        /// <summary>Hero, outer buff and a fresh registered inventory, as the token's set-up gives them.</summary>
        public void setData(HeroAsset heroAsset)
        {
            var state = players.GetOrCreateValue(p);
            state.heroAsset = heroAsset;
            state.outterBuff = p.isMain ? GameContext.buildOutterBuff() : new OutterBuff();
            InventoryRegistry.addInventory(p, new BoosterInventory().initialize());
        }

        public void die()
        {
            GcRokalt.instance?.listPlayer.Remove(p);
            OnPlayerDie.trigger(p);
            p.sceneObject.destroy();
        }

        public void onEnemyDied(Enemy enemy) => players.GetOrCreateValue(p).enemyKilledCount++;
    }

    extension(GcRokalt g)
    {
        public Action? onGameFrame
        {
            get => controllers.GetOrCreateValue(g).onGameFrame;
            set => controllers.GetOrCreateValue(g).onGameFrame = value;
        }

        public List<Player> listPlayer => controllers.GetOrCreateValue(g).listPlayer;

        public int highestRound => controllers.GetOrCreateValue(g).highestRound;

        public BossBonusBuff bossBonusBuff => controllers.GetOrCreateValue(g).bossBonusBuff;

        public IReadOnlyList<Tile> listTile => [];
    }

    extension(Tile t)
    {
        public TileEvent tileEvent => TileEvent.None;
    }
}

public class PlayerMain : Player
{
}

public class PlayerBot : Player
{
}

/// <summary>What enemies add to their stats in a run.</summary>
public class BossBonusBuff
{
    public EnemyBuff enemyBuff = new();
}

/// <summary>The face of every animated character; subclasses map the requests to their drawing.</summary>
public class CharacterAnimationModel : Behaviour
{
    public Transform? flipXTransform;

    /// <summary>Seconds from the start of an attack to its hit.</summary>
    public float attackHitDelay;

    public float timeScale { get; protected set; } = 1f;

    public void faceRight() => flipXTransform?.setScaleX(-1);

    public void faceLeft() => flipXTransform?.setScaleX(1);

    public void resetSpawningState()
    {
        flipXTransform?.setScaleX(1);
        playAnimIdle();
    }

    public virtual void setTimeScale(float timeScale) => this.timeScale = timeScale;

    public virtual void playHitAnimation() { }

    public virtual void playAnimAttack() { }

    public virtual void playAnimIdle() { }
}

public class MetaFxHit : SingletonBehaviour<MetaFxHit>
{
    public void showHeroHit(Vector3 pos) { }

    public void showEnemyHit(Vector3 pos) { }
}

public class MetaSoundInGame : SingletonBehaviour<MetaSoundInGame>
{
    public void playSHpRegen() { }

    public void playSPlayerAttack() { }

    public void playSAttackHit() { }
}

public class GemSpawner : SingletonBehaviour<GemSpawner>
{
    public GemItem? spawnGemItemReward(Player player, Action? onComplete, bool isImmediately, Vector3 pos) => null;
}
