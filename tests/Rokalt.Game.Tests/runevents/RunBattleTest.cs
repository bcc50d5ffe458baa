using Rokalt.Game.Tests.Board;

namespace Rokalt.Game.Tests.RunEvents;

/// <summary>
/// The gameplay scene as the game builds it (UI root and all), with heroes and enemies that can fight: heroes of
/// <see cref="heroHp"/> HP hitting for 40 every second, normal enemies of 60 HP, an elite and a boss.
/// </summary>
public abstract class RunBattleTest : BoardTest
{
    protected const int normalId = 11;
    protected const int eliteId = 12;

    protected RunBattleTest()
    {
        var data = PersistenceAsset.instance!;
        foreach (var hero in data.listHero) arm(hero, heroHp(hero.id));
        data.listEnemy.Clear();
        data.listEnemy.Add(enemy(normalId, 3, 60));
        data.listEnemy.Add(enemy(eliteId, 4, 150));
        data.listEnemy.Add(enemy(bossId, 5, 300));
    }

    /// <summary>The main player's hero is 1, as start-up picks it on a fresh start.</summary>
    protected virtual float heroHp(int heroId) => 100_000;

    protected static void arm(HeroAsset hero, float hp)
    {
        hero.cooldown = 1;
        hero.attackingMovDistance = 50;
        hero.mapBaseStat[SpellStatType.MaxHp] = hp;
        hero.mapBaseStat[SpellStatType.Damage] = 40;
        hero.mapBaseStat[SpellStatType.AttackSpeed] = 1;
    }

    static EnemyAsset enemy(int id, int attack, long hp) =>
        new() { id = id, attack = attack, hp = hp, defense = 0, attackCooldown = 1, movSpeed = 1 };

    /// <summary>A stage whose battles draw the test's enemies.</summary>
    protected StageAsset battleStage(int players, params (TileEvent e, int count)[] events)
    {
        var asset = stage(players, events);
        asset.listEnemy = new EnemyInStage { boss = bossId, listEnemyElite = [eliteId], listEnemyNormal = [normalId] };
        return asset;
    }

    /// <summary>A run of <paramref name="asset"/> with its roll button and the UI root the loading scene leaves behind.</summary>
    protected GcRokalt buildRun(StageAsset asset)
    {
        host.runtime.build(() => CanvasGlobal.build());
        return startRun(asset, withButton: true);
    }

    protected string errors() =>
        string.Join("\n", host.log.all.Where(e => e.level >= LogLevel.Error).Select(e => e.message));
}
