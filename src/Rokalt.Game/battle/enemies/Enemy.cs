using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.RunEvents;

namespace Rokalt.Game.Battle;

/// <summary>
/// One monster, elite or boss of a tile battle. The enemy manager pulls it from a pool and gives it its asset and
/// stage-scaled stats; the battle gives it a fighter to attack on the run clock. It takes the heroes' hits, and on
/// death raises the kill events, shrinks away and goes back to its pool. Its stats grow with its level, the run's
/// highest round at spawn. A pooled enemy starts each life clean: no target, hitter, killer or invulnerability,
/// timers at zero.
/// </summary>
public partial class Enemy : Behaviour, IEventListener<OnTimeScaleChangedEvent>, IEventListener<OnGameplayPauseEvent>,
    IEventListener<OnPlayerDie>, IEventListener<OnNewRoundStart>
{
    public const float critChance = 0.15f;
    public const float critBuff = 0.5f;
    public const float lungeDistance = -20f;
    public const float shrinkSeconds = 0.4f;

    /// <summary>Seconds between attacks used when the asset's attack cooldown is not above 0.</summary>
    public const float fallbackAttackCooldown = 1f;

    public Transform? centerPoint;
    public CharacterAnimationModel? enemyModel;
    public BattleHpBar? uiEnemyHp;
    public EffectBehaviourEnemy? effectBehaviour;

    public bool isAlive { get; private set; }
    public long attackPower { get; private set; }
    public float speed { get; private set; }
    public long hp { get; private set; }
    public int level { get; private set; }

    /// <summary>The player whose hit touched it last in this life.</summary>
    public Player? player { get; private set; }

    public EnemyAsset? enemyAsset { get; private set; }
    public EnemyStat? stat { get; private set; }
    public StatBuilderLong statMaxHp { get; } = new();
    public StatBuilder statCooldown { get; } = new();
    public EnemyBuff enemyBuff { get; } = new();
    public bool isFrozen { get; set; }
    public bool isStunning { get; set; }
    public EnemyState state { get; private set; } = EnemyState.Idle;
    public float expiryTime { get; private set; }
    public bool isInvulnerable { get; private set; }
    public Player? killer { get; private set; }
    public PlayerAttackingBattle? targetPlayerAttacking { get; private set; }
    public float nextAttackTime { get; private set; }
    public Dictionary<SpellGroup, bool> mapSkillRange { get; } = new();

    /// <summary>Between <see cref="onBattle"/> and <see cref="onEndBattle"/> or death: attacks in flight land only while it holds.</summary>
    public bool isFighting { get; private set; }

    Action? frameHandler;

    public bool canBeAttacked => isAlive;

    public float hpPercent => statMaxHp.value > 0 ? (float)(hp / statMaxHp.value) : 0f;

    public EnemyRank enemyGrade => EnemyPicker.getEnemyGrade(enemyAsset);

    public bool isFreezing => isFrozen || isStunning;

    long maxHpLong => EnemyStatMath.toNonNegativeLong(statMaxHp.value);

    public static bool isEnemySkill(EnemySkillType skillType) => skillType != EnemySkillType.None;

    public Enemy setLevel(int level)
    {
        this.level = level;
        return this;
    }

    /// <summary>A new life: stats from the asset and the spawn record, full HP, no effects, nothing kept from before.</summary>
    public virtual void setData(EnemyAsset enemyAsset, EnemyStat stat)
    {
        this.enemyAsset = enemyAsset;
        this.stat = stat;
        clearLife();
        updateAttackStats();
        hp = maxHpLong;
        isAlive = true;
        speed = stat.movSpeed;
        effectBehaviour?.resetAllSkillEffects();
        expiryTime = float.MaxValue;
        enemyModel?.resetSpawningState();
        enemyModel?.faceLeft();
        updateMovementSpeed();
        refreshHpBar();
        notifySpawn();
    }

    protected virtual void notifySpawn() => OnBossLifeEvent.trigger(this, BossLifeEventKind.Spawn);

    void clearLife()
    {
        stopFighting();
        Tween.kill(transform);
        transform.localScale = Vector3.One;
        player = null;
        killer = null;
        targetPlayerAttacking = null;
        isInvulnerable = false;
        isFrozen = false;
        isStunning = false;
        nextAttackTime = 0;
        state = EnemyState.Idle;
    }

    public void setLifetime(float lifetime) => expiryTime = BattleClock.time + lifetime;

    public void setIsInvulnerable() => isInvulnerable = true;

    public bool isInSkillRange(SpellGroup spellId) => mapSkillRange.TryGetValue(spellId, out var inRange) && inRange;

    /// <summary>Faces the record's side (anything but right faces left) and takes its place first or last among its siblings.</summary>
    public void updateFacingOrder(FacingOrder? facingOrder)
    {
        if (facingOrder == null) return;
        if (facingOrder.faceDirection == FaceSide.Right) enemyModel?.faceRight();
        else enemyModel?.faceLeft();
        if (facingOrder.reorder == SiblingOrder.LastSibling) transform.setAsLastSibling();
        else if (facingOrder.reorder == SiblingOrder.FirstSibling) transform.setAsFirstSibling();
    }

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnTimeScaleChangedEvent>();
        this.StartEventListener<OnGameplayPauseEvent>();
        this.StartEventListener<OnPlayerDie>();
        this.StartEventListener<OnNewRoundStart>();
    }

    protected override void onDisable()
    {
        stopFighting();
        this.StopEventListener<OnTimeScaleChangedEvent>();
        this.StopEventListener<OnGameplayPauseEvent>();
        this.StopEventListener<OnPlayerDie>();
        this.StopEventListener<OnNewRoundStart>();
        base.onDisable();
    }

    public void OnEvent(OnTimeScaleChangedEvent e) => updateMovementSpeed();

    public void OnEvent(OnGameplayPauseEvent e) { }

    public void OnEvent(OnPlayerDie e) { }

    public void OnEvent(OnNewRoundStart e) { }

    void refreshHpBar() => uiEnemyHp?.updateValue(hpPercent);
}
