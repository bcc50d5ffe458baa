/*
 * Pins down quest progress as a countdown in timed reward rows: availableCount starts at the step
 * limit, drops by one per step, rests at 1 when claimable and is 0 once claimed. Quest tests add
 * their rows with addQuest, drive QuestProgress and read back through available. Moving the clock
 * with at shows when daily and weekly state lapses; milestone claims need no row.
 */
namespace Rokalt.Game.Tests.Data.Quests;

public sealed class QuestProgressTests : DataTest
{
    readonly Heard<CheckNotificationEvent> notified;

    // made after the host: field initialisers run before the base constructor
    public QuestProgressTests() => notified = new Heard<CheckNotificationEvent>();

    /// <summary>
    /// Asserts that the row was accepted, so a refused one fails here and not later as a puzzling
    /// count. A limit of n leaves n - 1 steps of work.
    /// </summary>
    static void addQuest(TimedRewardId id, int stepLimit, TimedCycle cycle = TimedCycle.Daily) =>
        Assert.True(TimedRewardTracker.addRewardInfo(new TimedRewardInfo(id, TimedStyle.FixedHour, 0, stepLimit, cycle)));

    static int available(TimedRewardId id) => QuestProgress.getRewardSnapshot(id).availableCount;

    [Theory]
    [InlineData(0, 4)] // nothing done
    [InlineData(1, 3)]
    [InlineData(2, 2)]
    [InlineData(3, 1)] // all three steps done: ready to claim
    [InlineData(5, 1)] // never beyond ready: a quest does not claim itself
    public void stepsCountDownToReadyAndStopThere(int steps, int expected)
    {
        addQuest(TimedRewardId.QdEnhanceHero, 4);
        QuestProgress.countStepForQuest(TimedRewardId.QdEnhanceHero, steps);
        Assert.Equal(expected, available(TimedRewardId.QdEnhanceHero));
        Assert.Equal(expected == 1, QuestProgress.isReadyClaim(QuestProgress.getRewardSnapshot(TimedRewardId.QdEnhanceHero)));
        // One notification per call, not per step, and also when the step count is 0.
        Assert.Equal(1, notified.count);
    }

    [Fact]
    public void aClaimedQuestStaysClaimedUntilTheNextDay()
    {
        addQuest(TimedRewardId.QdEnhanceHero, 4);
        Assert.Null(QuestProgress.setQuestRewardClaimed(TimedRewardId.QdEnhanceHero));
        Assert.True(host.log.contains("not ready to claim: QdEnhanceHero", LogLevel.Warning));
        Assert.Equal(4, available(TimedRewardId.QdEnhanceHero));

        QuestProgress.countStepForQuest(TimedRewardId.QdEnhanceHero, 3);
        var claimed = QuestProgress.setQuestRewardClaimed(TimedRewardId.QdEnhanceHero);
        Assert.NotNull(claimed);
        Assert.True(QuestProgress.isClaimed(claimed));
        Assert.Null(QuestProgress.setQuestRewardClaimed(TimedRewardId.QdEnhanceHero));

        // Steps after the claim must not move the count off 0, or the quest could be claimed twice
        // in one day.
        QuestProgress.countStepForQuest(TimedRewardId.QdEnhanceHero, 2);
        Assert.Equal(0, available(TimedRewardId.QdEnhanceHero));
        // Counting three steps raises one event, so the three claim attempts and the later two
        // steps raise only one more between them.
        Assert.Equal(2, notified.count);

        at("2026-06-11 00:00:01");
        Assert.Equal(4, available(TimedRewardId.QdEnhanceHero));
    }

    [Theory]
    [InlineData(-2, 0)]
    [InlineData(2, 2)]
    [InlineData(9, 3)] // at most ready, never claimed
    public void completedStepsAreSetWithinTheQuestsRange(int steps, int done)
    {
        // A limit of 4 allows 0 to 3 completed steps: -2 becomes 0 and leaves 4, while 9 becomes 3
        // and leaves 1.
        addQuest(TimedRewardId.QdMakeIap, 4);
        QuestProgress.setCompletedStepsForQuest(TimedRewardId.QdMakeIap, steps);
        Assert.Equal(4 - done, available(TimedRewardId.QdMakeIap));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(999, true)]
    [InlineData(1000, false)] // dungeons and other modes
    public void onlyCampaignStagesCountTheGameQuests(int stageId, bool counted)
    {
        var ids = new[] { TimedRewardId.QdPlayGame1, TimedRewardId.QdPlayGame2, TimedRewardId.QdPlayGame3, TimedRewardId.QdWatchAds, TimedRewardId.QwWinStage3, TimedRewardId.QwWinStage7, TimedRewardId.QwWinStage10 };
        foreach (var id in ids) addQuest(id, 11);

        QuestProgress.onEnterGame(stageId);
        QuestProgress.onGameWin(stageId);

        var left = counted ? 10 : 11;
        // A campaign stage gives 10, 10, 9, 10, 10, 10, 10: entering and winning together move
        // QdPlayGame3 by two steps and the other six by one.
        Assert.Equal([left, left, left - (counted ? 1 : 0), left, left, left, left], ids.Select(available));
    }

    [Fact]
    public void startUpAndChestsCountTheirQuests()
    {
        addQuest(TimedRewardId.QdLogin, 2);
        addQuest(TimedRewardId.QdOpenNormalChest1, 2);
        QuestProgress.instance.lateInit();
        QuestProgress.countOpenedChest(PackageType.SpecialChest);
        Assert.Equal([1, 1], new[] { available(TimedRewardId.QdLogin), available(TimedRewardId.QdOpenNormalChest1) });
    }

    [Fact]
    public void aQuestWithoutARowCountsNothingAndSaysSo()
    {
        QuestProgress.countStepForQuest(TimedRewardId.QwKill50Boss, 1);
        QuestProgress.setCompletedStepsForQuest(TimedRewardId.QwKill50Boss, 1);
        // A missing row reads as 0, the same number as a claimed quest, so the warning is what
        // tells them apart.
        Assert.Equal(0, available(TimedRewardId.QwKill50Boss));
        Assert.True(host.log.contains("QwKill50Boss", LogLevel.Warning));
    }

    [Fact]
    public void milestonesAreClaimedPerDayAndPerWeek()
    {
        QuestProgress.setClaimedMilestone(TimedCycle.Daily, 2);
        QuestProgress.setClaimedMilestone(TimedCycle.Weekly, 0);
        Assert.Equal([false, false, true, false], Enumerable.Range(0, 4).Select(i => QuestProgress.isClaimedMilestone(TimedCycle.Daily, i)));
        Assert.False(QuestProgress.isClaimedMilestone(TimedCycle.Weekly, 2));

        at("2026-06-11 09:00");
        Assert.False(QuestProgress.isClaimedMilestone(TimedCycle.Daily, 2));
        Assert.True(QuestProgress.isClaimedMilestone(TimedCycle.Weekly, 0));

        at("2026-06-14 23:59:59"); // Sunday
        Assert.True(QuestProgress.isClaimedMilestone(TimedCycle.Weekly, 0));
        at("2026-06-15 00:00:00"); // Monday
        Assert.False(QuestProgress.isClaimedMilestone(TimedCycle.Weekly, 0));
    }

    [Fact]
    public void aWeeklyMaskSurvivesNewYearInsideTheWeek()
    {
        // This is a Wednesday and 2 January 2027 is the Saturday of the same week, so a week told
        // apart by its calendar year would lose the claim. 4 January is the next Monday.
        at("2026-12-30 10:00");
        QuestProgress.setClaimedMilestone(TimedCycle.Weekly, 1);
        at("2027-01-02 10:00");
        Assert.True(QuestProgress.isClaimedMilestone(TimedCycle.Weekly, 1));
        at("2027-01-04 10:00");
        Assert.False(QuestProgress.isClaimedMilestone(TimedCycle.Weekly, 1));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(32)] // would otherwise land on bit 0
    public void aMilestoneOutsideTheMaskIsRefused(int index)
    {
        // C# uses only the low five bits of an int shift count, so 32 would act as 0 and -1 as 31;
        // the index has to be checked before it is shifted.
        QuestProgress.setClaimedMilestone(TimedCycle.Daily, index);
        Assert.False(QuestProgress.isClaimedMilestone(TimedCycle.Daily, 0));
        Assert.False(QuestProgress.isClaimedMilestone(TimedCycle.Daily, index));
        Assert.True(host.log.contains($"milestone {index} does not exist", LogLevel.Error));
    }

    [Fact]
    public void theDailyStarTotalIsStoredAndReset()
    {
        Assert.Equal(0, QuestProgress.getClaimedDailyQuestStar());
        // The setter replaces the total, so the caller reads the old one and adds to it.
        QuestProgress.setClaimedDailyQuestStar(QuestProgress.getClaimedDailyQuestStar() + 40);
        Assert.Equal(40, QuestProgress.getClaimedDailyQuestStar());
        QuestProgress.resetClaimedDailyQuestStar();
        Assert.Equal(0, QuestProgress.getClaimedDailyQuestStar());
    }
}
