using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Battle;

// The event records of battles, enemies and effects, kept together: some seventy one-line record types would otherwise
// each need a file of their own. Records are values, so every listener hears its own copy.

/// <summary>A boss spawned or died.</summary>
public record struct OnBossLifeEvent(Enemy boss, BossLifeEventKind bossLife)
{
    [ThreadStatic] static OnBossLifeEvent shared;

    /// <summary>The record of the last raise through <see cref="trigger"/>.</summary>
    public static OnBossLifeEvent lastTriggered => shared;

    public static void trigger(Enemy boss, BossLifeEventKind bossLife)
    {
        shared.boss = boss;
        shared.bossLife = bossLife;
        EventBus.TriggerEvent(shared);
    }
}

/// <summary>A boss released a skill.</summary>
public record struct OnBossSkillReleased(Enemy enemy, EnemySkillType effect)
{
    [ThreadStatic] static OnBossSkillReleased shared;

    /// <summary>The record of the last raise through <see cref="trigger"/>.</summary>
    public static OnBossSkillReleased lastTriggered => shared;

    public static void trigger(Enemy enemy, EnemySkillType effect)
    {
        shared.enemy = enemy;
        shared.effect = effect;
        EventBus.TriggerEvent(shared);
    }
}

/// <summary>A boss appeared.</summary>
public record struct OnBossSpawnedEvent;

/// <summary>A battle ended.</summary>
public record struct OnEndBattleEvent(GameResult result)
{
    [ThreadStatic] static OnEndBattleEvent shared;

    /// <summary>The record of the last raise through <see cref="trigger"/>.</summary>
    public static OnEndBattleEvent lastTriggered => shared;

    public static void trigger(GameResult result)
    {
        shared.result = result;
        EventBus.TriggerEvent(shared);
    }
}

/// <summary>The number of enemies changed.</summary>
public record struct OnEnemyCountUpdatedEvent
{
    public static void trigger() => EventBus.TriggerEvent(new OnEnemyCountUpdatedEvent());
}

/// <summary>An enemy died.</summary>
public record struct OnEnemyDie(Enemy enemy)
{
    [ThreadStatic] static OnEnemyDie shared;

    /// <summary>The record of the last raise through <see cref="trigger"/>.</summary>
    public static OnEnemyDie lastTriggered => shared;

    public static void trigger(Enemy enemy)
    {
        shared.enemy = enemy;
        EventBus.TriggerEvent(shared);
    }
}

/// <summary>An enemy took a hit.</summary>
public record struct OnEnemyTakeDamageEvent(Enemy enemy, DamageData damageData)
{
    [ThreadStatic] static OnEnemyTakeDamageEvent shared;

    /// <summary>The record of the last raise through <see cref="trigger"/>.</summary>
    public static OnEnemyTakeDamageEvent lastTriggered => shared;

    public static void trigger(Enemy enemy, DamageData damageData)
    {
        shared.enemy = enemy;
        shared.damageData = damageData;
        EventBus.TriggerEvent(shared);
    }
}

/// <summary>A player's battle reached its end popup.</summary>
public record struct OnPlayerInEndPopupBattle(Player player)
{
    [ThreadStatic] static OnPlayerInEndPopupBattle shared;

    /// <summary>The record of the last raise through <see cref="trigger"/>.</summary>
    public static OnPlayerInEndPopupBattle lastTriggered => shared;

    public static void trigger(Player player)
    {
        shared.player = player;
        EventBus.TriggerEvent(shared);
    }
}

/// <summary>A player's hit points changed by hp.</summary>
public record struct OnPlayerUpdateHpEvent(Player player, float hp)
{
    [ThreadStatic] static OnPlayerUpdateHpEvent shared;

    /// <summary>The record of the last raise through <see cref="trigger"/>.</summary>
    public static OnPlayerUpdateHpEvent lastTriggered => shared;

    public static void trigger(Player player, float hp)
    {
        shared.player = player;
        shared.hp = hp;
        EventBus.TriggerEvent(shared);
    }
}

/// <summary>A player's potion charges or capacity changed.</summary>
public record struct OnPlayerUpdatePotionEvent(Player player)
{
    [ThreadStatic] static OnPlayerUpdatePotionEvent shared;

    /// <summary>The record of the last raise through <see cref="trigger"/>.</summary>
    public static OnPlayerUpdatePotionEvent lastTriggered => shared;

    public static void trigger(Player player)
    {
        shared.player = player;
        EventBus.TriggerEvent(shared);
    }
}

/// <summary>A wave of enemies ended.</summary>
public record struct OnWaveEndEvent
{
    public static void trigger() => EventBus.TriggerEvent(new OnWaveEndEvent());
}

/// <summary>The enemy manager spawned an enemy.</summary>
public record struct SpawnEnemy
{
    public static void trigger() => EventBus.TriggerEvent(new SpawnEnemy());
}

/// <summary>A wave bonus was added.</summary>
public record struct OnBonusAssetAddedEvent(WaveBonusAsset asset)
{
    [ThreadStatic] static OnBonusAssetAddedEvent shared;

    /// <summary>The record of the last raise through <see cref="trigger"/>.</summary>
    public static OnBonusAssetAddedEvent lastTriggered => shared;

    public static void trigger(WaveBonusAsset asset)
    {
        shared.asset = asset;
        EventBus.TriggerEvent(shared);
    }
}
