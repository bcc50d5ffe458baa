using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;

namespace Rokalt.Game.Battle;

/// <summary>
/// A player's hero fighting a tile battle: every cooldown on the run clock it lunges at the front enemy and lands a
/// hit after its model's hit delay; it heals by lifesteal, regeneration and kill recovery, takes the enemies' hits
/// (its battle decides the end). It answers the HP and potion events of its own player only.
/// <see cref="SingletonBehaviour{T}.instance"/> is the last fighter made; <see cref="findFighter"/> finds a
/// given player's.
/// </summary>
public partial class PlayerAttackingBattle : SingletonBehaviour<PlayerAttackingBattle>, IEventListener<OnPlayerUpdateHpEvent>,
    IEventListener<OnEnemyDie>, IEventListener<OnPlayerUpdatePotionEvent>
{
    public const float healMarkerSeconds = 0.5f;
    public const float regenInterval = 1f;
    public const float atkBoosterFromSecond = 3f;

    static readonly Color green = new(0f, 1f, 0f, 1f);
    static readonly RuntimeLocal<List<PlayerAttackingBattle>> live = new(() => new List<PlayerAttackingBattle>());

    public Transform? centerPoint;
    public BattleHpBar? uiHpBar;
    public EffectBehaviourHero? effectHero;

    /// <summary>Run seconds since <see cref="onBattle"/>.</summary>
    public float battleTime { get; private set; }

    public Player? player { get; private set; }
    public CharacterAnimationModel? model { get; private set; }
    public List<Enemy>? listTargetEnemy { get; private set; }
    public float nextAttackTime { get; private set; }
    public bool isFirstAttack { get; private set; } = true;
    public float skillDamageBuff { get; private set; }
    public float regenTimer { get; private set; }

    /// <summary>Between <see cref="onBattle"/> and <see cref="onEndBattle"/>: attacks in flight land only while it holds.</summary>
    public bool isFighting { get; private set; }

    Action? frameHandler;

    public PlayerStatus? playerStatus => Liveness.isAlive(player) ? player.playerStatus : null;

    /// <summary>The player's HP is above 0.</summary>
    public bool isAlive => playerStatus is { currentHp: > 0 };

    public float cooldown => playerStatus?.cooldown ?? PlayerStatus.fallbackCooldown;

    /// <summary>The live, enabled fighter of <paramref name="player"/>; none when it has none.</summary>
    public static PlayerAttackingBattle? findFighter(Player? player)
    {
        if (player == null) return null;
        foreach (var fighter in live.value)
            if (Liveness.isAlive(fighter) && ReferenceEquals(fighter.player, player)) return fighter;
        return null;
    }

    public void setData(Player? player)
    {
        this.player = player;
        updateUi();
    }

    /// <summary>Starts fighting the shared list (not copied) from the next run frame on.</summary>
    public void onBattle(List<Enemy>? listTargetEnemy)
    {
        this.listTargetEnemy = listTargetEnemy;
        battleTime = 0;
        regenTimer = 0;
        nextAttackTime = 0;
        isFighting = true;
        BattleClock.subscribe(frameHandler ??= onBattleFrame);
    }

    public void onEndBattle()
    {
        isFighting = false;
        if (frameHandler != null) BattleClock.unsubscribe(frameHandler);
    }

    public void updateUi() => uiHpBar?.updateValue(playerStatus?.hpPercent ?? 0f);

    /// <summary>Leaves only the model: for screens that show the fighter as a plain figure.</summary>
    public void destroyComponent()
    {
        uiHpBar?.sceneObject.destroy();
        SceneObject.destroyComponent(this);
    }

    protected override void start()
    {
        base.start();
        model ??= getComponentInChildren<CharacterAnimationModel>();
    }

    /// <summary>The model is normally found at start; a maker that already has it can hand it over.</summary>
    public void setModel(CharacterAnimationModel? model) => this.model = model;

    protected override void onEnable()
    {
        base.onEnable();
        if (!live.value.Contains(this)) live.value.Add(this);
        this.StartEventListener<OnPlayerUpdateHpEvent>();
        this.StartEventListener<OnEnemyDie>();
        this.StartEventListener<OnPlayerUpdatePotionEvent>();
    }

    protected override void onDisable()
    {
        onEndBattle();
        live.value.Remove(this);
        this.StopEventListener<OnPlayerUpdateHpEvent>();
        this.StopEventListener<OnEnemyDie>();
        this.StopEventListener<OnPlayerUpdatePotionEvent>();
        base.onDisable();
    }
}
