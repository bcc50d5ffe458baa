/*
 * Checks the run-wide values that GameContext holds in static members, such as time scale, clock,
 * stage and screen factor. The clock is tied to the run controller, which installs it when spawned
 * and takes it away when destroyed. Entering a stage runs through the stamina check, the stage
 * info and the match popup. The remaining tests pin small lookups and the bookkeeping of a wave.
 */
namespace Rokalt.Game.Tests.Data.Run;

public sealed class GameContextTests : DataTest
{
    [Fact]
    public void theTimeScaleIsAnnouncedOnEverySetAndRestoredQuietly()
    {
        var heard = new Heard<OnTimeScaleChangedEvent>();

        GameContext.setTimeScale(2);
        GameContext.setTimeScale(2);
        Assert.Equal(2, heard.count);
        Assert.Equal((2f, 2f), (GameContext.timeScale, GameContext.lastTimeScale));

        // Each set keeps the outgoing scale as the last one, so after 2, 2, 3 the last is 2.
        // Restoring it raises no event, and the count stays at the three sets.
        GameContext.setTimeScale(3);
        GameContext.setLastTimeScale();
        Assert.Equal(2f, GameContext.timeScale);
        Assert.Equal(3, heard.count);
    }

    [Fact]
    public void effectsEndOnTheRunClockOrElseOnTheEngineClock()
    {
        host.advance(2);
        Assert.Null(GameContext.timeGetter);
        Assert.Equal((float)Time.time + 1.5f, GameContext.getEffectEndTime(1.5f));

        GameContext.setTimeGetter(() => 40f, () => 0.1f);
        Assert.Equal(40f, GameContext.getEffectEndTime(0));
        Assert.Equal(45f, GameContext.getEffectEndTime(5));
        // A negative or NaN duration gives a fixed far-off end time, not 40 plus the duration.
        Assert.Equal(10_000_000f, GameContext.getEffectEndTime(-1));
        Assert.Equal(10_000_000f, GameContext.getEffectEndTime(float.NaN));
        Assert.Equal(0.1f, GameContext.deltaTimeGetter!());
    }

    [Fact]
    public void theRunControllerRunsTheClockAndTakesItAwayWhenTheRunEnds()
    {
        var run = host.spawn<GcRokalt>();
        host.step(60);

        // the clock's own timing is the run controller's to test; here: the run context reads that clock
        Assert.Equal(run.time, GameContext.timeGetter!());
        Assert.Equal(run.deltaTime, GameContext.deltaTimeGetter!());

        // Spawning a controller empties the registry, so the inventory is added after it;
        // otherwise the empty check below would prove nothing.
        var player = host.spawn<Player>();
        InventoryRegistry.addInventory(player, new Inventory());
        run.sceneObject.destroy();
        host.step();

        Assert.Null(GameContext.timeGetter);
        Assert.Empty(InventoryRegistry.inventoryByPlayer);
        Assert.Equal((float)Time.time, GameContext.getEffectEndTime(0));
    }

    [Fact]
    public void theScreenToWorldFactorIsMeasuredOnTheMainCamera()
    {
        GameContext.calculateScreenToWorldFactor();
        Assert.Equal(0f, GameContext.screenToWorldFactor);
        Assert.True(host.log.contains("no main camera", LogLevel.Warning));

        // orthographicSize is half the visible height, so 19.2 world units over 1920 pixels give
        // 0.01 per pixel.
        Screen.setSize(1080, 1920);
        var camera = host.spawn<Camera>();
        camera.orthographicSize = 9.6f;
        GameContext.calculateScreenToWorldFactor();

        Assert.Equal(0.01f, GameContext.screenToWorldFactor, 6);
    }

    /// <summary>
    /// Rows sit on both sides of the borders: 1 to 999 is a stage, 1000 to 9999 a dungeon, 10000
    /// the tower, and 0 or less no mode.
    /// </summary>
    [Theory]
    [InlineData(0, PlayMode.None)]
    [InlineData(-4, PlayMode.None)]
    [InlineData(1, PlayMode.Stage)]
    [InlineData(999, PlayMode.Stage)]
    [InlineData(1000, PlayMode.Dungeon)]
    [InlineData(9999, PlayMode.Dungeon)]
    [InlineData(10000, PlayMode.MagicTower)]
    public void stageIdsTellTheMode(int stageId, PlayMode expected) => Assert.Equal(expected, GameContext.getPlayMode(stageId));

    /// <summary>
    /// Levels 2, 3 and 11 fit 2 * level + 2, so 11 gives 24, but level 1 gives 5 instead of 4 and
    /// needs its own row.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 6)]
    [InlineData(3, 8)]
    [InlineData(11, 24)]
    public void experienceForALevel(int level, int expected) => Assert.Equal(expected, GameContext.getExpForLevel(level));

    [Fact]
    public void theSpeedBoostIsKeptForGoodOnTheTenthUse()
    {
        for (var i = 0; i < 9; i++) GameContext.increaseSpeedBoostAppliedCount();
        Assert.False(GameContext.isClaimedSpeedBoostPermanently());

        GameContext.increaseSpeedBoostAppliedCount();
        Assert.True(GameContext.isClaimedSpeedBoostPermanently());
        Assert.Equal(10, Prefs.getInt("GameContext_SpeedBoostAppliedCount"));
    }

    [Fact]
    public void enteringAStageNeedsTheStaminaOfAStageAndTheMatchPopupPaysIt()
    {
        host.spawn<PersistenceAsset>().listHero.Add(new HeroAsset { id = HeroHelper.defaultHeroId });
        HeroHelper.instance.init();
        Engine.Resources.register($"{AssetPaths.stageFolder}/3", new StageAsset { playerCount = 2 });
        // A stage costs 5 stamina: with 4 the call is refused, offers the purchase popup and
        // leaves the stage unset. The argument is an index, one below the stage id, so 2 enters
        // stage 3 and the asset has to be registered under 3.
        Stamina.setStamina(4);
        Assert.False(GameContext.checkToEnterGameStage(2));
        Assert.True(host.log.contains("popup: buy stamina"));
        Assert.Equal(0, GameContext.stageId);

        Stamina.setStamina(5);
        Assert.True(GameContext.checkToEnterGameStage(2));
        Assert.Equal(3, GameContext.stageId);
        Assert.Equal(2, GameContext.stageInfo.stageIndex);
        Assert.True(host.log.contains("popup: find match for stage 3"));
        // without a UI root the search cannot show: the run is entered at once, and entering pays the stage
        Assert.Equal(0, Stamina.stamina);
    }

    /// <summary>
    /// The caller may go on changing its own object: writing 99 to it afterwards must not move the
    /// current stage from 5.
    /// </summary>
    [Fact]
    public void theStageInfoIsACopy()
    {
        var info = new StageInfo { stageIndex = 4, stageId = 5, mapIndex = 0, indexInMap = 4, mapId = 1 };
        GameContext.setStageInfo(info);
        info.stageId = 99;

        Assert.Equal((5, 1), (GameContext.stageId, GameContext.mapId));
    }

    [Fact]
    public void theHeroBuffIsStackedOnAFreshAggregate()
    {
        var first = GameContext.buildOutterBuff();
        var second = GameContext.buildOutterBuff();

        Assert.NotSame(first, second);
        Assert.Equal(0f, first.spellStat.stat.damage);
    }

    [Fact]
    public void fixedAnswers()
    {
        Assert.Equal(1, GameContext.getRandomBossId());
        Assert.Equal(1, GameContext.getMaxDisplayRound(new StageAsset()));
        Assert.Equal(0, GameContext.getTotalEnemyInStage(new StageAsset()));
        Assert.Null(GameContext.getEnemySkillAsset(EnemySkillType.Curse));
        Assert.Equal(PlayMode.None, GameContext.playMode);
    }

    [Fact]
    public void aWaveHandsOutItsSpawnsInOrder()
    {
        var wave = new GameContext.WaveData();
        wave.listSpawningTime.Add(new GameContext.EnemySpawningTime(7, 0.5f));
        wave.listSpawningTime.Add(new GameContext.EnemySpawningTime(8, 1.5f));
        wave.nextSpawningIndex = 2;

        // The index stands at 2 as if an earlier wave had run; starting a new one must set it back
        // to 0. Once it equals the number of entries, the wave is done and getNextStep gives null.
        wave.startNewWave(12f);

        Assert.Equal((12f, 0), (wave.startTime, wave.nextSpawningIndex));
        Assert.Equal(7, wave.getNextStep()!.enemyId);
        wave.nextSpawningIndex = 2;
        Assert.True(wave.hasSpawnedAllEnemies());
        Assert.Null(wave.getNextStep());
    }
}
