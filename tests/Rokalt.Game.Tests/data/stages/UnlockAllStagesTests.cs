/*
 * Runs InitScript on a test host with progress already in Prefs, then compares what the progress
 * classes hold in memory with what was stored. The stored values must be written before start is
 * called, because start-up reads them.
 */
namespace Rokalt.Game.Tests.Data.Stages;

/// <summary>The whole start-up, with and without the developer switch that opens every stage.</summary>
public sealed class UnlockAllStagesTests : DataTest
{
    void start(bool unlockAllStages)
    {
        host.runtime.build(() =>
        {
            var script = new SceneObject(nameof(InitScript)).addComponent<InitScript>();
            script.unlockAllStages = unlockAllStages;
            return script;
        });
        host.step(3);
    }

    [Fact]
    public void withTheSwitchEveryStageIsReachedInMemoryAndEveryDungeonCleared()
    {
        Prefs.setInt(StageProgress.reachedKey, 4);
        Prefs.setInt("LevelHelper_DungeonClearedWave_2", 25);
        start(unlockAllStages: true);

        Assert.Equal(99, StageProgress.reachedIndex);
        // The switch opens the stages in memory but leaves the stored index at 4, so a later start
        // without it returns to the player's own progress.
        Assert.Equal(4, Prefs.getInt(StageProgress.reachedKey));
        Assert.Equal(10, DungeonProgress.getMaxClearedStage(DungeonType.Gold));
        // The switch raises a dungeon to its number of places, 10 for Gold and 1 for Time, but a
        // higher stored best such as 25 is kept.
        Assert.Equal(25, DungeonProgress.getMaxClearedStage(DungeonType.Soul));
        Assert.Equal(1, DungeonProgress.getMaxClearedStage(DungeonType.Time));
    }

    [Fact]
    public void withoutItStartUpReadsTheStoredProgressAndOwnsTheFirstHero()
    {
        Prefs.setInt(StageProgress.reachedKey, 4);
        start(unlockAllStages: false);

        Assert.Equal(4, StageProgress.reachedIndex);
        Assert.Equal(0, DungeonProgress.getMaxClearedStage(DungeonType.Gold));
        Assert.Equal(1, HeroHelper.heroLevels.getLevel(1));
        Assert.True(HeroHelper.heroPick.isPickedUp(1));
        Assert.All(PersistenceAsset.instance!.listHero, h => Assert.True(HeroHelper.isSkinUnlocked(h.id, 1)));
        Assert.Empty(RelicHelper.relicFormation.listCurrentAsset);
        Assert.False(host.log.contains("before its init", LogLevel.Error));
    }
}
