using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Battle;

/// <summary>
/// One tile battle, for the battle popup to drive: <see cref="setUpBattle"/> places the fighting heroes and spawns
/// the tile's enemies scaled to the run, <see cref="onBattle"/> lets them fight on the run clock, and the end is
/// decided here, from the deaths themselves: the death of its last enemy, whatever dealt the blow (a hit, a
/// counter-attack, an effect over time, a spell), wins it, the death of a fighter's player loses it, and so does a
/// <see cref="OnEndBattleEvent"/> heard while fighting. Then every fighter and enemy stops, and
/// <see cref="onBattleEnded"/> hears the result once. Arena units are design pixels (the object is scaled to world
/// units by its parent).
/// </summary>
public partial class BattleArena : Behaviour, IEventListener<OnEndBattleEvent>, IEventListener<OnEnemyDie>,
    IEventListener<OnPlayerDie>
{
    /// <summary>At this highest round every player of the run fights in every battle.</summary>
    public const int allHeroesRound = 20;

    public List<Transform> listEnemyContainer = new();

    static readonly Vector3[] heroSlots = [new(-250, 0, 0), new(-380, -140, 0), new(-250, -280, 0), new(-380, -420, 0)];
    static readonly Vector3[] enemySlots = [new(90, 0, 0), new(260, -60, 0), new(410, -120, 0), new(230, -260, 0)];
    public List<Transform> listPlayerContainer = new();

    public Player? player { get; private set; }
    public TileEvent tileEvent { get; private set; }
    public List<Enemy> listEnemy { get; } = new();

    // the fighters take their dead targets off listEnemy, so who belongs to this battle is kept apart
    readonly List<Enemy> spawnedEnemies = new();
    public List<PlayerAttackingBattle> listPlayerAttacking { get; } = new();

    public bool isFighting { get; private set; }
    public bool isEnded { get; private set; }
    public GameResult result { get; private set; } = GameResult.None;

    /// <summary>Called once, with the result, when the battle ends.</summary>
    public Action<GameResult>? onBattleEnded;

    protected override void awake()
    {
        base.awake();
        // in design pixels of the 1080-wide view: every slot keeps its figure inside the view's edges
        if (listPlayerContainer.Count == 0) makeAnchors(listPlayerContainer, "Hero", heroSlots);
        if (listEnemyContainer.Count == 0) makeAnchors(listEnemyContainer, "Enemy", enemySlots);
        BattleBackdrop.create(sceneObject);
    }

    protected override void onDisable()
    {
        stopListening();
        base.onDisable();
    }

    void stopListening()
    {
        this.StopEventListener<OnEndBattleEvent>();
        this.StopEventListener<OnEnemyDie>();
        this.StopEventListener<OnPlayerDie>();
    }

    /// <summary>
    /// Heroes and enemies for <paramref name="player"/> landing on <paramref name="tileEvent"/>. The stage, the
    /// level (the run's highest round) and the run's players come from the run controller unless given.
    /// </summary>
    public void setUpBattle(Player player, TileEvent tileEvent, StageAsset? stage = null, int? level = null,
        IReadOnlyList<Player>? runPlayers = null)
    {
        if (isFighting || isEnded || listEnemy.Count > 0)
        {
            Log.warning("a battle is set up once; this call is ignored", path);
            return;
        }
        this.player = player;
        this.tileEvent = tileEvent;
        var run = GcRokalt.instance;
        stage ??= run?.stageAsset;
        var round = level ?? run?.highestRound ?? 1;
        spawnHeroes(round, runPlayers ?? (IReadOnlyList<Player>?)run?.listPlayer ?? [player]);
        spawnEnemies(stage, round);
    }

    /// <summary>The fight starts: fighters first, then each enemy at the first fighter still alive.</summary>
    public void onBattle()
    {
        if (isFighting || isEnded) return;
        isFighting = true;
        spawnedEnemies.Clear();
        spawnedEnemies.AddRange(listEnemy);
        this.StartEventListener<OnEndBattleEvent>();
        this.StartEventListener<OnEnemyDie>();
        this.StartEventListener<OnPlayerDie>();
        foreach (var fighter in listPlayerAttacking) fighter.onBattle(listEnemy);
        var target = listPlayerAttacking.Find(f => Liveness.isAlive(f) && f.playerStatus is { currentHp: > 0 });
        foreach (var enemy in listEnemy.ToArray())
            if (Liveness.isAlive(enemy)) enemy.onBattle(target);
        player?.inventory?.setEnemyCount(listEnemy.Count);
        if (listEnemy.Count == 0)
        {
            // nobody to fight would keep the battle open for ever
            Log.warning($"the battle of {tileEvent} has no enemy; it ends as won", path);
            endBattle(GameResult.Win);
        }
    }

    /// <summary>Only the first end counts.</summary>
    public void OnEvent(OnEndBattleEvent e) => endBattle(e.result);

    /// <summary>Every enemy death comes through here, so the last one wins the battle however it died.</summary>
    public void OnEvent(OnEnemyDie e)
    {
        if (!isFighting || !spawnedEnemies.Contains(e.enemy)) return;
        foreach (var enemy in spawnedEnemies)
            if (Liveness.isAlive(enemy) && enemy.canBeAttacked) return;
        OnEndBattleEvent.trigger(GameResult.Win);
        if (player != null) OnPlayerInEndPopupBattle.trigger(player);
    }

    /// <summary>A fighter's player died (the main player's death also ends the run): the battle is lost.</summary>
    public void OnEvent(OnPlayerDie e)
    {
        if (!isFighting) return;
        foreach (var fighter in listPlayerAttacking)
            if (Liveness.isAlive(fighter) && ReferenceEquals(fighter.player, e.player))
            {
                endBattle(GameResult.Lose);
                return;
            }
    }

    /// <summary>Ends the battle now with <paramref name="gameResult"/>, unless it is not fighting.</summary>
    public void endBattle(GameResult gameResult)
    {
        if (!isFighting || isEnded) return;
        isFighting = false;
        isEnded = true;
        result = gameResult;
        stopListening();
        foreach (var fighter in listPlayerAttacking)
            if (Liveness.isAlive(fighter)) fighter.onEndBattle();
        foreach (var enemy in listEnemy.ToArray())
            if (Liveness.isAlive(enemy)) enemy.onEndBattle();
        var listener = onBattleEnded;
        onBattleEnded = null;
        listener?.Invoke(gameResult);
    }
}
