using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Battle;

/// <summary>
/// A player's HP, potions and battle stats for the whole run, on the player's own object. Every HP change goes
/// through <see cref="updateHp"/>; the stat getters read the player's built stats (hero asset, outer buff,
/// gems and boosters), every one of them, so each booster and gem attribute counts.
/// </summary>
public partial class PlayerStatus : Behaviour, IEventListener<OnPlayerUpdateBuffStatEvent>
{
    public const int START_POTION_AMOUNT = 2;
    public const float BASE_POTION_RECOVERY = 25f;

    /// <summary>Seconds between attacks used when the hero's data gives no usable cooldown or attack speed.</summary>
    public const float fallbackCooldown = 1f;

    public Player? player { get; private set; }

    /// <summary>The player's own stat record; its built layer is rebuilt by <see cref="buildMapStatBuilder"/>.</summary>
    public SpellStatBuff spellStatBuff { get; } = new();

    public float currentHp { get; private set; }
    public float hpPercent { get; private set; }
    public int currentPotionRecharge { get; private set; }
    public int currentPotionCapacity { get; private set; }
    public float currentPotionRecovery { get; private set; }
    public float previousMaxHp { get; private set; }

    bool warnedCooldown;

    float built(SpellStatType type) => spellStatBuff.stat.getValueStat(type);

    public float maxHp => built(SpellStatType.MaxHp);
    public float damage => built(SpellStatType.Damage);
    public float critRate => built(SpellStatType.CritRate);
    public float critDamage => built(SpellStatType.CritDamage);
    public float killRecovery => built(SpellStatType.KillRecovery);
    public float massAttack => built(SpellStatType.MassAttack);
    public float evade => built(SpellStatType.Eva);
    public float hpRegen => built(SpellStatType.HpRegen);
    public float lifesteal => built(SpellStatType.Lifesteal);
    public float defense => built(SpellStatType.Defense);
    public float accuracy => built(SpellStatType.Accuracy);
    public float trueDamage => built(SpellStatType.TrueDamage);
    public float counterAttack => built(SpellStatType.CounterAttack);

    /// <summary>
    /// Seconds between attacks: the hero's cooldown ÷ its built attack speed. A hero whose data lacks either (or
    /// makes them 0) attacks every <see cref="fallbackCooldown"/> seconds instead of never, with one log line.
    /// </summary>
    public float cooldown
    {
        get
        {
            var baseCooldown = player?.heroAsset?.cooldown ?? 0f;
            var speed = built(SpellStatType.AttackSpeed);
            var value = baseCooldown / speed;
            if (baseCooldown > 0 && speed > 0 && float.IsFinite(value) && value > 0) return value;
            if (!warnedCooldown)
            {
                warnedCooldown = true;
                Log.warning($"hero {player?.id} has cooldown {baseCooldown} and attack speed {speed}; it attacks every {fallbackCooldown} s", path);
            }
            return fallbackCooldown;
        }
    }

    protected override void start()
    {
        base.start();
        player = getComponent<Player>();
        buildMapStatBuilder();
        updateFullHp();
        updatePotionCapacity(START_POTION_AMOUNT);
        updatePotionRecharge(START_POTION_AMOUNT);
        currentPotionRecovery = BASE_POTION_RECOVERY;
        // the reversal booster's test stands where start-up has just healed to full, so it never passes here
        if (player?.inventory?.hasBooster(BoosterType.PotionOfReversal) == true && hpPercent < 0.5f)
            currentPotionRecovery += BoosterCatalog.getValueBoosterTypeAtIndex(BoosterType.PotionOfReversal, 1) * BASE_POTION_RECOVERY;
    }

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnPlayerUpdateBuffStatEvent>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnPlayerUpdateBuffStatEvent>();
        base.onDisable();
    }

    /// <summary>Hero bases, then the outer buff's built stats, then the inventory's gems and boosters, summed per kind.</summary>
    public void buildMapStatBuilder()
    {
        var stat = spellStatBuff.stat;
        stat.clearMapStatBuff();
        var hero = player?.heroAsset;
        if (hero?.mapBaseStat != null)
            foreach (var (type, value) in hero.mapBaseStat) stat.updateBaseValueStatBuilderStatType(type, value);
        if (player != null) stat.stackMapStat(player.outterBuff?.spellStat?.stat!);
        var inventory = player?.inventory;
        if (inventory != null)
        {
            inventory.buildBuffStat();
            stat.stackMapStat(inventory.spellStatBuff.stat);
        }
        if (!(maxHp > 0)) Log.warning($"hero {player?.id} has no max HP in its stats; it cannot take a hit", path);
    }

    /// <summary>A gem placed or a booster bought for this player: rebuild; a higher max HP heals by the rise.</summary>
    public void OnEvent(OnPlayerUpdateBuffStatEvent e)
    {
        if (player == null || !ReferenceEquals(e.player, player)) return;
        buildMapStatBuilder();
        updateHp(Math.Max(maxHp - previousMaxHp, 0));
        previousMaxHp = maxHp;
    }
}
