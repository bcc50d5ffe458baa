namespace Rokalt.Game.Tests.Battle;

/// <summary>
/// A headless host with a run clock of the test's own, a small data set (one hero kind, normal, elite and boss
/// enemies, boosters with chosen values) and helpers to place players and start battles. Every draw answers
/// <see cref="FixedRandom.next"/> (0.5 unless a test queues others), so chances decide by their size alone.
/// </summary>
public abstract class BattleTest : GameTest
{
    protected readonly TestRunClock clock;
    protected readonly PersistenceAsset assets;
    protected readonly FixedRandom draws = new();
    protected readonly StageAsset stage = new()
    {
        playerCount = 2,
        listEnemy = new EnemyInStage { boss = 1001, listEnemyElite = [101], listEnemyNormal = [1] },
    };

    protected BattleTest()
    {
        host.runtime.random = draws;
        clock = make<TestRunClock>("Run clock");
        assets = make<PersistenceAsset>("Assets", a =>
        {
            a.listEnemy.Add(enemyAsset(1, attack: 5, hp: 100, defense: 2, cooldown: 1f));
            a.listEnemy.Add(enemyAsset(2, attack: 7, hp: 60, defense: 0, cooldown: 1f));
            a.listEnemy.Add(enemyAsset(101, attack: 9, hp: 300, defense: 3, cooldown: 1.5f));
            a.listEnemy.Add(enemyAsset(1001, attack: 12, hp: 1000, defense: 5, cooldown: 2f));
        });
    }

    protected static EnemyAsset enemyAsset(int id, int attack, long hp, int defense, float cooldown) =>
        new() { id = id, attack = attack, hp = hp, defense = defense, attackCooldown = cooldown, movSpeed = 1 };

    /// <summary>A hero of 100 HP and 20 damage attacking every second, nothing else, unless <paramref name="stats"/> says so.</summary>
    protected static HeroAsset hero(int id = 1, float cooldown = 1f, params (SpellStatType type, float value)[] stats)
    {
        var asset = new HeroAsset { id = id, cooldown = cooldown, attackingMovDistance = 50 };
        asset.mapBaseStat[SpellStatType.MaxHp] = 100;
        asset.mapBaseStat[SpellStatType.Damage] = 20;
        asset.mapBaseStat[SpellStatType.AttackSpeed] = 1;
        foreach (var (type, value) in stats) asset.mapBaseStat[type] = value;
        return asset;
    }

    /// <summary>Adds a booster asset whose values are <paramref name="values"/>, with a purchase limit.</summary>
    protected BoosterAsset booster(BoosterType type, int amountLimit = 99, params float[] values)
    {
        var asset = new BoosterAsset { boosterType = type, amountLimit = amountLimit };
        foreach (var v in values) asset.formation.listValue.Add(new ValueFormation(v, true));
        assets.listBoosterAsset.Add(asset);
        return asset;
    }

    /// <summary>A started player token (its status at full HP) of <paramref name="heroAsset"/>.</summary>
    protected Player player(HeroAsset heroAsset, bool main = true, string name = "Player")
    {
        var token = host.runtime.build(() =>
        {
            var obj = new SceneObject(name);
            Player p = main ? obj.addComponent<PlayerMain>() : obj.addComponent<PlayerBot>();
            obj.addComponent<PlayerStatus>();
            return p;
        });
        token.setData(heroAsset);
        host.step();
        return token;
    }

    protected static PlayerStatus status(Player p) => p.playerStatus!;

    /// <summary>A battle set up for <paramref name="p"/> on <paramref name="tileEvent"/> at <paramref name="level"/>, fighters started.</summary>
    protected BattleArena battle(Player p, TileEvent tileEvent = TileEvent.Battle1, int level = 1, params Player[] runPlayers)
    {
        var b = make<BattleArena>("Battle");
        b.setUpBattle(p, tileEvent, stage, level, runPlayers.Length > 0 ? runPlayers : [p]);
        host.step();
        return b;
    }

    /// <summary>Starts the fight and runs the clock until <paramref name="seconds"/> of run time have passed since.</summary>
    protected void fight(BattleArena b, double seconds)
    {
        b.onBattle();
        host.advance(seconds);
    }

    /// <summary>Counts raises of one event type and keeps what they carried.</summary>
    protected sealed class Heard<T> : IEventListener<T>
    {
        public readonly List<T> events = new();

        public Heard() => EventBus.AddListener(this);

        public int count => events.Count;

        public void OnEvent(T newEvent) => events.Add(newEvent);
    }
}

/// <summary>The run clock of the tests: engine time x its own scale, one battle frame per engine frame; stopped while paused.</summary>
public sealed class TestRunClock : Behaviour
{
    public float time;
    public float deltaTime;
    public float scale = 1f;
    public bool paused;

    protected override void awake()
    {
        base.awake();
        GameContext.setTimeGetter(() => time, () => deltaTime);
    }

    protected override void update()
    {
        base.update();
        deltaTime = paused ? 0 : (float)Time.deltaTime * scale;
        time += deltaTime;
        if (!paused) BattleClock.runFrame();
    }
}

/// <summary>Answers queued results first, then <see cref="next"/>.</summary>
public sealed class FixedRandom : IRandomGenerator
{
    public readonly Queue<float> queued = new();
    public float next = 0.5f;
    public int drawn;

    float take()
    {
        drawn++;
        return queued.Count > 0 ? queued.Dequeue() : next;
    }

    public float value() => take();

    public float range(float min, float max) => min + (max - min) * take();

    public int range(int min, int max) => max <= min ? min : Math.Min(max - 1, min + (int)((max - min) * take()));
}
