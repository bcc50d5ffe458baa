/*
 * Checks the campaign side of progress: the map layout, the conversion between a running stage
 * index and a map position, and the progress values kept in Prefs. The layout tests are plain
 * lookups over eight maps, while the others write through StageProgress and read back the state,
 * the count or the stored key. Stage index, map index and position count from zero, whereas stage
 * ids, map ids and reachedNumber count from one. The reached index is also held in memory and is
 * loaded from Prefs by init.
 */
namespace Rokalt.Game.Tests.Data.Stages;

public sealed class StageProgressTests : DataTest
{
    [Fact]
    public void theCampaignIsEightMapsOfOneHundredStages()
    {
        Assert.Equal([15, 13, 8, 12, 14, 10, 15, 13], StageProgress.maps.Select(m => m.count));
        Assert.Equal(8, StageProgress.maps.Select(m => m.name).Distinct().Count());
        Assert.Equal(100, StageProgress.totalStageCount);
    }

    /// <summary>
    /// The index is reduced by the sizes of the maps before it: 35 minus 15 and 13 leaves 7, so it
    /// is position 7 of map 2. Past the end the position stops at the last stage, but the index and
    /// id keep their values.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(14, 0, 14)]
    [InlineData(15, 1, 0)]
    [InlineData(35, 2, 7)]
    [InlineData(36, 3, 0)]
    [InlineData(99, 7, 12)]
    [InlineData(150, 7, 12)]
    public void aStageIndexFindsItsMapAndPosition(int stageIndex, int mapIndex, int indexInMap)
    {
        var info = StageProgress.getStageInfo(stageIndex);
        Assert.Equal(new StageInfo(stageIndex, stageIndex + 1, mapIndex, indexInMap, mapIndex + 1), info);
        // Index 150 shares position 7, 12 with index 99, so the way back is unique just for the
        // 100 real stages.
        if (stageIndex < 100) Assert.Equal(stageIndex, StageProgress.getStageIndexFromStageInfo(info));
    }

    [Fact]
    public void aNegativeStageIndexIsLoggedAndReadsAsTheFirstStage()
    {
        Assert.Equal(new StageInfo(0, 1, 0, 0, 1), StageProgress.getStageInfo(-4));
        Assert.True(host.log.contains("stage index -4", LogLevel.Error));
    }

    /// <summary>
    /// The total of 100 doubles as the not-found answer, since real indices end at 99. Map 7 has 13
    /// stages, so position 12 is the last real one and 13 gives 100.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 15)]
    [InlineData(7, 12, 99)]
    [InlineData(7, 13, 100)]
    [InlineData(8, 0, 100)]
    [InlineData(0, -1, 100)]
    [InlineData(-1, 0, 100)]
    public void aPositionThatDoesNotExistGivesTheStageCount(int mapIndex, int indexInMap, int stageIndex) =>
        Assert.Equal(stageIndex, StageProgress.getStageIndexFromStageInfo(new StageInfo { mapIndex = mapIndex, indexInMap = indexInMap }));

    [Fact]
    public void theReachedStageSplitsStagesIntoPassedCurrentAndLocked()
    {
        StageProgress.setReached(5);

        Assert.Equal(TriState.State3, StageProgress.getReachingState(4));
        Assert.Equal(TriState.State2, StageProgress.getReachingState(5));
        Assert.Equal(TriState.State1, StageProgress.getReachingState(6));
        // The reached stage is open but not completed; a stage counts as completed once the
        // reached index has moved past it.
        Assert.False(StageProgress.isStageCompleted(5));
        Assert.True(StageProgress.isStageCompleted(4));
        Assert.True(StageProgress.isReachedToStage(5));
        Assert.False(StageProgress.isReachedToStage(6));
        Assert.Equal(6, StageProgress.reachedNumber);
        Assert.Equal(5, Prefs.getInt(StageProgress.reachedKey));
    }

    [Fact]
    public void theReachedStageIsReadAtInitAndADamagedOneReadsAsZero()
    {
        Prefs.setInt("StageProgress_Reached", 12);
        StageProgress.init();
        Assert.Equal(12, StageProgress.reachedIndex);

        Prefs.setInt("StageProgress_Reached", -3);
        StageProgress.init();
        Assert.Equal(0, StageProgress.reachedIndex);
        Assert.True(host.log.contains("reached stage -3", LogLevel.Warning));

        // A negative value is refused before anything is stored. Prefs still holding -3 also shows
        // that init reads a damaged entry as zero without rewriting it.
        StageProgress.setReached(-1);
        Assert.Equal(0, StageProgress.reachedIndex);
        Assert.Equal(-3, Prefs.getInt("StageProgress_Reached"));
    }

    /// <summary>
    /// The chests share one count of completed rounds, but claims are kept per milestone. Claiming
    /// chest 10 therefore leaves chest 5 ready, although its round was passed long before.
    /// </summary>
    [Fact]
    public void aRoundChestIsInProgressThenReadyThenClaimed()
    {
        for (var round = 0; round < 9; round++) StageProgress.increaseCompleteRoundCount();
        Assert.Equal(RewardClaimStatus.InProgress, StageProgress.getRewardChestState(10));

        StageProgress.increaseCompleteRoundCount();
        Assert.Equal(RewardClaimStatus.ReadyClaim, StageProgress.getRewardChestState(10));

        StageProgress.setIsProgressChestClaimed(10);
        Assert.Equal(RewardClaimStatus.Claimed, StageProgress.getRewardChestState(10));
        Assert.Equal(RewardClaimStatus.ReadyClaim, StageProgress.getRewardChestState(5));
    }

    /// <summary>
    /// The first two chests sit at one and two thirds, rounded up: 16 waves give 5.33 and 10.67, so
    /// 6 and 11. Twenty waves are the exception, with 5 and 10 where the thirds would be 7 and 14.
    /// The last chest is at the final wave.
    /// </summary>
    [Theory]
    [InlineData(20, new[] { 5, 10, 20 })]
    [InlineData(15, new[] { 5, 10, 15 })]
    [InlineData(16, new[] { 6, 11, 16 })]
    [InlineData(9, new[] { 3, 6, 9 })]
    [InlineData(10, new[] { 4, 7, 10 })]
    [InlineData(30, new[] { 10, 20, 30 })]
    [InlineData(1, new[] { 1, 1, 1 })]
    public void chestMilestonesAreFiveAndTenOrTheThirdsRoundedUp(int waveCount, int[] milestones) =>
        Assert.Equal(milestones, StageProgress.getListChestMilestone(waveCount));

    /// <summary>
    /// Any result raises the number of games, even None, but a win alone raises the number won.
    /// </summary>
    [Fact]
    public void gamesCountAndWinsCountFirst()
    {
        StageProgress.increaseCompleteGameCount(GameResult.Win);
        StageProgress.increaseCompleteGameCount(GameResult.Lose);
        StageProgress.increaseCompleteGameCount(GameResult.None);
        Assert.Equal(3, StageProgress.getCompleteGameCount());
        Assert.Equal(1, StageProgress.getGameWonCount());
    }

    [Fact]
    public void theBestWaveIsKeptWhileTimeAndPercentAreOverwritten()
    {
        StageProgress.setStageMaxPassedWave(3, 9);
        StageProgress.setStageMaxPassedWave(3, 7);
        Assert.Equal(9, StageProgress.getStageMaxPassedWaveNumber(3));
        // Values are kept per stage, and a stage with no entry reads as zero.
        Assert.Equal(0, StageProgress.getStageMaxPassedWaveNumber(4));

        StageProgress.setStageDefenseTime(3, 80);
        StageProgress.setStageDefenseTime(3, 40);
        StageProgress.setStageRetainedPercent(3, 0.8f);
        StageProgress.setStageRetainedPercent(3, 0.25f);
        Assert.Equal(40, StageProgress.getStageDefenseTime(3));
        Assert.Equal(0.25f, StageProgress.getStageRetainedPercent(3));
    }

    /// <summary>
    /// These keys name entries in players' stored progress, so renaming one would make existing
    /// progress read as missing. The numbers at the end are the chest milestone or the stage passed
    /// to the call.
    /// </summary>
    [Theory]
    [InlineData("rounds", "StageProgress_CompleteRound")]
    [InlineData("games", "StageProgress_CompleteGame")]
    [InlineData("wins", "StageProgress_GameWon")]
    [InlineData("chest", "StageProgress_ChestClaimed_10")]
    [InlineData("percent", "StageProgress_RetainedPercent_4")]
    [InlineData("defence", "StageProgress_DefenseTime_4")]
    [InlineData("wave", "StageProgress_MaxPassedWave_4")]
    [InlineData("reached", "StageProgress_Reached")]
    public void stageEntriesAreStoredUnderTheirFixedKeys(string entry, string key)
    {
        Action write = entry switch
        {
            "rounds" => StageProgress.increaseCompleteRoundCount,
            "games" => () => StageProgress.increaseCompleteGameCount(GameResult.Lose),
            "wins" => () => StageProgress.increaseCompleteGameCount(GameResult.Win),
            "chest" => () => StageProgress.setIsProgressChestClaimed(10),
            "percent" => () => StageProgress.setStageRetainedPercent(4, 0.5f),
            "defence" => () => StageProgress.setStageDefenseTime(4, 30),
            "wave" => () => StageProgress.setStageMaxPassedWave(4, 2),
            _ => () => StageProgress.setReached(3),
        };
        // The key must be absent beforehand, or its presence afterwards would not prove that this
        // write created it.
        Assert.False(Prefs.hasKey(key));
        write();
        Assert.True(Prefs.hasKey(key));
    }

    [Fact]
    public void rewardsAndDifficultyFollowThePositionInTheMap()
    {
        // Index 15 is the first stage of map 1 and pays 100; index 99 is the thirteenth of map 7
        // and pays 1300. The amount follows the place within the map, not the campaign index.
        Assert.Equal(100, StageProgress.getRewardAmount(StageProgress.getStageInfo(15)));
        Assert.Equal(1300, StageProgress.getRewardAmount(StageProgress.getStageInfo(99)));

        var words = Enumerable.Range(0, 8).Select(StageProgress.getStringStageDifficulty).ToList();
        Assert.Equal(8, words.Distinct().Count());
        // The first eight places of a map have different words and later ones keep the eighth.
        // Index 15 opens the next map, so the words start over.
        Assert.Equal(words[7], StageProgress.getStringStageDifficulty(12));
        Assert.Equal(words[0], StageProgress.getStringStageDifficulty(15));
    }
}
