/*
 * Checks the lookups a run uses to find enemies, tiles and inventories. EnemyPicker picks an enemy
 * either from a fixed id range per rank or from the roster of the stage being played. GameContext
 * copies enemy lists into buffers that it reuses. InventoryRegistry maps players to inventories
 * and is emptied when a run controller starts, and the last test guards the handover between two
 * controllers.
 */
namespace Rokalt.Game.Tests.Data.Run;

public sealed class RunLookupTests : DataTest
{
    /// <summary>
    /// Ranks are cut by id: up to 100 is normal, 101 to 1000 elite, and above that boss.
    /// </summary>
    [Theory]
    [InlineData(100, EnemyRank.Normal)]
    [InlineData(101, EnemyRank.Elite)]
    [InlineData(1000, EnemyRank.Elite)]
    [InlineData(1001, EnemyRank.Boss)]
    [InlineData(1, EnemyRank.Normal)]
    public void enemyIdsTellTheRank(int id, EnemyRank expected) =>
        Assert.Equal(expected, EnemyPicker.getEnemyGrade(new EnemyAsset { id = id }));

    /// <summary>
    /// The upper bound is excluded, so bosses are 1001 to 1004, elites 101 to 106 and the rest 1 to
    /// 16; Prison takes the normal range too. The drawn number is itself the id, so min + 2 comes
    /// back unchanged.
    /// </summary>
    [Theory]
    [InlineData(TileEvent.Boss, 1001, 1005)]
    [InlineData(TileEvent.Elite, 101, 107)]
    [InlineData(TileEvent.Battle3, 1, 17)]
    [InlineData(TileEvent.Prison, 1, 17)]
    public void anyEnemyOfARankIsOneDraw(TileEvent tileEvent, int min, int maxExcluded)
    {
        var draws = new ScriptedRandom(min + 2);
        host.runtime.random = draws;

        Assert.Equal(min + 2, EnemyPicker.getRandomEnemy(tileEvent));
        Assert.Equal(("int", (double)min, (double)maxExcluded), (draws.draws[0].kind, draws.draws[0].min, draws.draws[0].max));
    }

    [Fact]
    public void stageEnemiesComeFromTheRosterOfTheRun()
    {
        Assert.Equal(0, EnemyPicker.getEnemyIdStage(TileEvent.Battle1));
        Assert.True(host.log.contains("no stage is being played", LogLevel.Warning));

        var run = host.spawn<GcRokalt>();
        run.stageAsset = new StageAsset { listEnemy = new EnemyInStage { boss = 1003, listEnemyElite = new() { 104, 105 }, listEnemyNormal = new() } };
        // One result is enough: the boss is a single id, the elite takes index 1, which is 105,
        // and the empty normal list ends in 0 and a warning.
        host.runtime.random = new ScriptedRandom(1);

        Assert.Equal(1003, EnemyPicker.getEnemyIdStage(TileEvent.Boss));
        Assert.Equal(105, EnemyPicker.getEnemyIdStage(TileEvent.Elite));
        Assert.Equal(0, EnemyPicker.getEnemyIdStage(TileEvent.Battle2));
        Assert.True(host.log.contains("the stage has no enemy for Battle2", LogLevel.Warning));
    }

    /// <summary>
    /// Tiles without a battle still report one enemy, so the count alone does not tell whether a
    /// tile is a fight.
    /// </summary>
    [Theory]
    [InlineData(TileEvent.Battle1, true, 1)]
    [InlineData(TileEvent.Battle2, true, 2)]
    [InlineData(TileEvent.Battle3, true, 3)]
    [InlineData(TileEvent.Battle4, true, 4)]
    [InlineData(TileEvent.Elite, true, 1)]
    [InlineData(TileEvent.Boss, true, 1)]
    [InlineData(TileEvent.Restore, false, 1)]
    [InlineData(TileEvent.LockCorner, false, 1)]
    public void battleTiles(TileEvent tileEvent, bool isBattle, int enemies)
    {
        Assert.Equal(isBattle, TileHelper.isTileBattle(tileEvent));
        Assert.Equal(enemies, TileHelper.getEnemyCountBattle(tileEvent));
    }

    [Fact]
    public void assetsAreLookedUpByIdAndEvent()
    {
        Assert.Null(GameContext.getEnemyAsset(3));
        var assets = host.spawn<PersistenceAsset>();
        assets.listEnemy.AddRange(new[] { new EnemyAsset { id = 3, displayName = "first" }, new EnemyAsset { id = 3, displayName = "second" } });
        assets.listTileAsset.Add(new TileAsset { tileEvent = TileEvent.Forge });

        // Two assets share id 3, and the first in the list wins.
        Assert.Equal("first", GameContext.getEnemyAsset(3)!.displayName);
        Assert.Null(GameContext.getEnemyAsset(4));
        Assert.Same(assets.listTileAsset[0], TileHelper.getTileAsset(TileEvent.Forge));
        Assert.Null(TileHelper.getTileAsset(TileEvent.Lucky));
    }

    [Fact]
    public void enemyListsAreCopiedIntoSharedBuffers()
    {
        var enemies = Enumerable.Range(0, 4).Select(i => host.spawn<Enemy>($"e{i}")).ToList();

        // The numbers are start and count: -1 takes the rest, and a count of 9 is cut at the end
        // of the list.
        Assert.Equal(new[] { "e1", "e2" }, GameContext.sliceNonAlloc(enemies, 1, 2)!.Select(e => e.name));
        Assert.Equal(new[] { "e2", "e3" }, GameContext.sliceNonAlloc(enemies, 2, -1)!.Select(e => e.name));
        Assert.Equal(new[] { "e3" }, GameContext.sliceNonAlloc(enemies, 3, 9)!.Select(e => e.name));
        var copy = GameContext.extractToListNonAlloc(enemies)!;
        Assert.Equal(enemies, copy);
        Assert.NotSame(enemies, copy);
        // The same list object comes back refilled, so copy now holds one enemy; a caller that
        // needs a result beyond the next call has to copy it.
        Assert.Same(copy, GameContext.extractToListNonAlloc(enemies.Take(1).ToList()));

        Assert.Null(GameContext.sliceNonAlloc(new List<Enemy>(), 0, -1));
        Assert.Null(GameContext.extractToListNonAlloc(null));
        Assert.Null(GameContext.sampleNonAlloc(null, 2));
    }

    [Fact]
    public void aSampleNeverPicksAnEnemyTwice()
    {
        var enemies = Enumerable.Range(0, 3).Select(i => host.spawn<Enemy>($"e{i}")).ToList();
        // Each pick leaves the pool, which shrinks from 3 to 1: index 2 takes e2, then 0 takes e0
        // and 0 again takes e1. Asking for 5 stops at the 3 there are, and the source list keeps
        // its enemies.
        var draws = new ScriptedRandom(2, 0, 0);
        host.runtime.random = draws;

        var sample = GameContext.sampleNonAlloc(enemies, 5)!;

        Assert.Equal(new[] { "e2", "e0", "e1" }, sample.Select(e => e.name));
        Assert.Equal(new[] { 3.0, 2.0, 1.0 }, draws.draws.Select(d => d.max));
        Assert.Equal(3, enemies.Count);
    }

    [Fact]
    public void inventoriesAreKeptPerPlayer()
    {
        var main = host.spawn<Player>("main");
        var bot = host.spawn<Player>("bot");
        var mainBag = new Inventory();
        var botBag = new Inventory();

        InventoryRegistry.addInventory(main, mainBag);
        InventoryRegistry.addInventory(bot, botBag);
        Assert.Same(botBag, InventoryRegistry.getInventory(bot));
        Assert.Same(main, InventoryRegistry.getPlayer(mainBag));
        Assert.Null(InventoryRegistry.getPlayer(new Inventory()));

        var replacement = new Inventory();
        InventoryRegistry.addInventory(main, replacement);
        Assert.Same(replacement, InventoryRegistry.getInventory(main));
        Assert.True(host.log.contains("player main had an inventory registered already", LogLevel.Warning));

        // Removal goes by the player: the entry of bot goes although the inventory passed is not
        // the one registered for it. A null player is ignored, so main's replacement is the one
        // entry left.
        InventoryRegistry.removeInventory(bot, mainBag);
        Assert.Null(InventoryRegistry.getInventory(bot));
        InventoryRegistry.addInventory(null, mainBag);
        Assert.Single(InventoryRegistry.inventoryByPlayer);
    }

    [Fact]
    public void aNewRunStartsWithoutTheInventoriesOfTheLastOne()
    {
        InventoryRegistry.addInventory(host.spawn<Player>(), new Inventory());
        var oldRun = host.spawn<GcRokalt>();
        Assert.Empty(InventoryRegistry.inventoryByPlayer);

        // the next run is set up before the last one's controller is gone: its inventories and clock stay
        var newRun = host.spawn<GcRokalt>();
        host.step();
        // Added after newRun is spawned, as spawning empties the registry; the entry must then
        // outlive the end of oldRun.
        InventoryRegistry.addInventory(host.spawn<Player>(), new Inventory());
        oldRun.sceneObject.destroy();
        host.step();

        Assert.Single(InventoryRegistry.inventoryByPlayer);
        Assert.Equal(newRun.time, GameContext.timeGetter!());
    }
}
