/*
 * Checks how DungeonProgress turns a dungeon type and a wave, index or position into rewards,
 * stage ids and cleared states. The lookups are pure theories with expected numbers, while the
 * best cleared wave is written first and then read back both through the class and from its Prefs
 * key. Stage indices count from zero and cleared waves from one, so a best wave of 4 means indices
 * 0 to 3 are done. The last test covers a type outside the enum.
 */
namespace Rokalt.Game.Tests.Data.Stages;

public sealed class DungeonProgressTests : DataTest
{
    /// <summary>
    /// The base constructor runs first, so init finds the test host already set up, and it runs
    /// again for each case.
    /// </summary>
    public DungeonProgressTests() => DungeonProgress.instance.init();

    /// <summary>
    /// Gold pays 800 to 1200 per wave, so wave 3 gives 2400 to 3600; Soul pays 3 to 6, giving 9 to
    /// 18. Time has equal ends and grows more slowly: wave 2 gives 1 and wave 7 gives 3. Wave 0
    /// pays nothing.
    /// </summary>
    [Theory]
    [InlineData(DungeonType.Gold, 3, 2400, 3600)]
    [InlineData(DungeonType.Soul, 3, 9, 18)]
    [InlineData(DungeonType.Time, 7, 3, 3)]
    [InlineData(DungeonType.Time, 2, 1, 1)]
    [InlineData(DungeonType.Gold, 0, 0, 0)]
    [InlineData(DungeonType.Soul, 0, 0, 0)]
    [InlineData(DungeonType.Time, 0, 0, 0)]
    public void aDungeonRewardRangeIsThePerWaveRangeTimesTheWave(DungeonType type, int wave, int min, int max)
    {
        var range = DungeonProgress.getDungeonRewardRange(type, wave);
        Assert.Equal((min, max), (range.min, range.max));
    }

    /// <summary>
    /// The stage id is the map id plus the index, and it keeps growing past the end of the map
    /// while the position stops at the last place. Gold index 12 has id 1013 but position 9; Time
    /// has a single place, so index 5 has id 3006 at position 0.
    /// </summary>
    [Theory]
    [InlineData(DungeonType.Gold, 0, 1001, 0, 1001)]
    [InlineData(DungeonType.Gold, 9, 1010, 9, 1001)]
    [InlineData(DungeonType.Gold, 12, 1013, 9, 1001)]
    [InlineData(DungeonType.Soul, 0, 2001, 0, 2001)]
    [InlineData(DungeonType.Soul, 4, 2005, 4, 2001)]
    [InlineData(DungeonType.Time, 0, 3001, 0, 3001)]
    [InlineData(DungeonType.Time, 5, 3006, 0, 3001)]
    public void aDungeonIndexFindsItsStageIdAndMap(DungeonType type, int stageIndex, int stageId, int indexInMap, int mapId)
    {
        Assert.Equal(new StageInfo(stageIndex, stageId, 0, indexInMap, mapId), DungeonProgress.getStageInfo(type, stageIndex));
        Assert.Equal(type, DungeonProgress.getDungeonType(stageId));
    }

    [Theory]
    [InlineData(DungeonType.Gold, 0, 3, 3, 1004)]
    [InlineData(DungeonType.Soul, 0, 9, 9, 2010)]
    [InlineData(DungeonType.Time, 0, 0, 0, 3001)]
    public void aDungeonPositionFindsItsStage(DungeonType type, int mapIndex, int indexInMap, int stageIndex, int stageId) =>
        Assert.Equal(new StageInfo(stageIndex, stageId, mapIndex, indexInMap, type switch
        {
            DungeonType.Gold => 1001,
            DungeonType.Soul => 2001,
            _ => 3001,
        }), DungeonProgress.getStageInfo(type, mapIndex, indexInMap));

    /// <summary>
    /// Gold has positions 0 to 9 on one map and Time just position 0, so the next position, a
    /// second map or a negative position yields the default StageInfo instead of being clamped.
    /// </summary>
    [Theory]
    [InlineData(DungeonType.Gold, 1, 0)]
    [InlineData(DungeonType.Gold, 0, 10)]
    [InlineData(DungeonType.Time, 0, 1)]
    [InlineData(DungeonType.Soul, 0, -1)]
    public void aDungeonPositionThatDoesNotExistIsAllZero(DungeonType type, int mapIndex, int indexInMap) =>
        Assert.Equal(default, DungeonProgress.getStageInfo(type, mapIndex, indexInMap));

    [Fact]
    public void theBestClearedWaveSplitsDungeonStagesAndOnlyRises()
    {
        DungeonProgress.setClearedStageValidated(DungeonType.Gold, 4);
        // A lower wave after a higher one must leave both the value in memory and the stored one
        // at 4.
        DungeonProgress.setClearedStageValidated(DungeonType.Gold, 2);

        Assert.Equal(4, DungeonProgress.getMaxClearedStage(DungeonType.Gold));
        Assert.Equal(4, Prefs.getInt("LevelHelper_DungeonClearedWave_1"));
        Assert.True(DungeonProgress.isReachedToStage(DungeonType.Gold, 3));
        // With a best wave of 4, index 4 is the current stage by getClearedState, yet
        // isReachedToStage still says no to it.
        Assert.False(DungeonProgress.isReachedToStage(DungeonType.Gold, 4));
        Assert.Equal(TriState.State3, DungeonProgress.getClearedState(DungeonType.Gold, 3));
        Assert.Equal(TriState.State2, DungeonProgress.getClearedState(DungeonType.Gold, 4));
        Assert.Equal(TriState.State1, DungeonProgress.getClearedState(DungeonType.Gold, 5));
        Assert.Equal(0, DungeonProgress.getMaxClearedStage(DungeonType.Soul));

        // The raid pays for the best cleared wave: 4 times 800 to 1200.
        var raid = DungeonProgress.getRaidRewardRange(DungeonType.Gold);
        Assert.Equal((3200, 4800), (raid.min, raid.max));

        DungeonProgress.setClearedStageValidated(DungeonType.Time, 6);
        Assert.Equal(6, DungeonProgress.getTimeDungeonBestScore());
        Assert.Equal(6, Prefs.getInt("LevelHelper_DungeonClearedWave_3"));
    }

    [Theory]
    [InlineData(DungeonType.Gold, RewardType.Gold, PriceCurrency.GoldDungeonTicket)]
    [InlineData(DungeonType.Soul, RewardType.MagicRune, PriceCurrency.SoulDungeonTicket)]
    [InlineData(DungeonType.Time, RewardType.RedBean, PriceCurrency.TimeDungeonTicket)]
    public void eachDungeonRewardsItsCurrencyAndSpendsItsTicket(DungeonType type, RewardType reward, PriceCurrency ticket)
    {
        Assert.Equal(reward, DungeonProgress.dungeonTypeToRewardType(type));
        Assert.Equal(ticket, DungeonProgress.dungeonTypeToCurrency(type));
        Assert.Contains(type.ToString(), DungeonProgress.getDungeonName(type));
    }

    [Fact]
    public void anUnknownDungeonTypeIsLoggedAndGrantsNothingExtra()
    {
        var unknown = (DungeonType)7;
        var range = DungeonProgress.getDungeonRewardRange(unknown, 5);
        Assert.Equal((0, 0), (range.min, range.max));
        Assert.Equal(RewardType.Gold, DungeonProgress.dungeonTypeToRewardType(unknown));
        Assert.Equal(PriceCurrency.GoldDungeonTicket, DungeonProgress.dungeonTypeToCurrency(unknown));
        // Each of the three calls logs one error, and the two currency lookups fall back to the
        // Gold dungeon's answers.
        Assert.Equal(3, host.log.all.Count(e => e.level == LogLevel.Error && e.message.Contains("dungeon type 7")));
    }
}
