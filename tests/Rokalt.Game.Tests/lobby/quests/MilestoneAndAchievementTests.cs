/*
 * Checks three things that share the stored quest progress: the daily star bar, the count on the
 * lobby's quest button, and achievement claims. The tests write stars, steps, levels or values
 * straight into the progress classes, open the popup, and press its nodes and rows directly.
 * Claims are pressed twice in several tests, so that a reward granted a second time would show in
 * the currency totals. Achievement assets have to be added to the fixture's data before the popup
 * opens, since its panel makes its rows from them.
 */
namespace Rokalt.Game.Tests.Lobby.Quests;

/// <summary>The daily star milestones, the lobby button's count and the achievements with their levels.</summary>
public sealed class MilestoneAndAchievementTests : QuestFixture
{
    /// <summary>
    /// Reads a node's state from which of its visuals is active: the first means claimed, the
    /// second ready to claim. Anything else is taken as short of its stars, without looking at a
    /// third visual.
    /// </summary>
    static List<TriState> states(UiProgessionMilestoneQuest bar) =>
        bar.listMilestone.Select(n => n.nodeState!.item1!.activeSelf ? TriState.State1 : n.nodeState.item2!.activeSelf ? TriState.State2 : TriState.State3).ToList();

    [Fact]
    public void starsPastTwoMilestonesMakeBothReadyAndAClaimGrantsItsOwnRewardOnce()
    {
        // Called for its effect, with the result dropped: the first look of a day starts the stars
        // afresh, so it has to come before the stars are set or it could clear them.
        QuestProgress.getDailyQuestStarToday();
        QuestProgress.setClaimedDailyQuestStar(45);
        var bar = openPopup().panelDaily!.progessMilestone!;
        Assert.Equal([TriState.State2, TriState.State2, TriState.State3, TriState.State3, TriState.State3], states(bar));

        // The second milestone is claimed while the first is still waiting, so claims need no
        // order. The diamonds staying at 0 show that the first one's reward was not handed out
        // along with it.
        bar.listMilestone[1].onClick();
        bar.listMilestone[1].onClick();

        Assert.Equal(2000, CoinResource.value);
        Assert.Equal(0, DiamondResource.value);
        Assert.Equal((false, true), (QuestProgress.isClaimedMilestone(TimedCycle.Daily, 0), QuestProgress.isClaimedMilestone(TimedCycle.Daily, 1)));
        Assert.Equal([TriState.State2, TriState.State1, TriState.State3, TriState.State3, TriState.State3], states(bar));
        // a node short of its stars shows what it gives instead
        bar.listMilestone[2].onClick();
        Assert.True(bar.listMilestone[2].groupReward!.activeSelf);
        Assert.Equal("50", bar.listMilestone[2].textValueReward!.text);
        bar.listMilestone[3].onClick();
        // Opening the reward of one node closes the one shown before, so two never overlap here.
        Assert.Equal((false, true), (bar.listMilestone[2].groupReward!.activeSelf, bar.listMilestone[3].groupReward!.activeSelf));
        assertNoErrors();
    }

    [Fact]
    public void theFirstLookOfANewDayShowsNoStarsAndNoMilestoneClaimed()
    {
        QuestProgress.getDailyQuestStarToday();
        QuestProgress.setClaimedDailyQuestStar(85);
        QuestProgress.setClaimedMilestone(TimedCycle.Daily, 0);

        // Moves to the next morning with yesterday's 85 stars and claimed milestone still stored.
        // The claimed one must come back as not reached, not as claimed.
        at("2026-06-11 08:00");
        var bar = openPopup().panelDaily!.progessMilestone!;

        Assert.Equal(0, bar.shownStarTotal);
        Assert.Equal("0", bar.textDailyQuestStarValue!.text);
        Assert.All(states(bar), s => Assert.Equal(TriState.State3, s));
        Assert.Equal(0, MetaQuest.countReachableMilestones());
    }

    /// <summary>
    /// Expected is ready quests plus reached milestones not yet claimed. With 2 ready quests and 45
    /// stars, two milestones are reached, giving 4; claiming the first leaves 3. With 100 stars all
    /// five are reached, two bits in the mask are claimed, and one ready quest makes 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(2, 0, 0, 2)] // ready quests alone: the quests done do not reach a milestone, stars do
    [InlineData(2, 45, 0, 4)]
    [InlineData(2, 45, 0b01, 3)] // a milestone claimed today no longer counts
    [InlineData(0, 100, 0b11111, 0)]
    [InlineData(1, 100, 0b00101, 4)]
    public void theQuestButtonCountsReadyQuestsAndTheMilestonesTodaysStarsReach(int readyQuests, int stars, int claimedMask, int expected)
    {
        for (var i = 0; i < readyQuests; i++) makeReady(daily[i]);
        QuestProgress.getDailyQuestStarToday();
        QuestProgress.setClaimedDailyQuestStar(stars);
        // Bit i of the mask stands for milestone i, so 0b00101 claims the first and the third.
        for (var i = 0; i < 5; i++)
            if ((claimedMask & (1 << i)) != 0) QuestProgress.setClaimedMilestone(TimedCycle.Daily, i);
        var dot = new SceneObject("Dot");
        var button = host.runtime.build(() =>
        {
            var m = new SceneObject("ButtonQuest").addComponent<MetaQuest>();
            m.fxShine = dot;
            return m;
        });
        var node = host.runtime.build(() => button.sceneObject.addComponent<NotificationNode>());
        node.iconAlarm = new SceneObject("Alarm");

        // One refresh has to bring the button's count, the node's alarm icon and the button's
        // shine into agreement.
        node.refreshNotification();

        Assert.Equal(expected, button.notificationCount);
        Assert.Equal(expected > 0, node.iconAlarm.activeSelf);
        Assert.Equal(expected > 0, dot.activeSelf);
    }

    /// <summary>
    /// Level n asks for 100 + 100 * n, so level 2 of 3 needs 300. The ready cases meet their
    /// requirement exactly, which leaves the second press short of the next level or already past
    /// the last one.
    /// </summary>
    [Theory]
    [InlineData(0, 50, false, 0)] // short of the requirement
    [InlineData(0, 100, true, 1)]
    [InlineData(2, 300, true, 3)] // the last level: the row is done afterwards
    [InlineData(3, 1000, false, 3)] // at the last level nothing more is ready
    [InlineData(5, 1000, false, 5)] // past it (a table shortened since) neither
    public void anAchievementClaimsOneLevelOnlyBelowItsLastAndWithItsValueReached(int level, float value, bool ready, int levelAfter)
    {
        var asset = achievement(AchievementType.KillBoss, 3, RewardType.Gold);
        data.listAchievementAsset.Add(asset);
        AchievementProgress.increasingLevel(AchievementType.KillBoss, level);
        AchievementProgress.setCurrentValue(AchievementType.KillBoss, value);
        var panel = openPopup().panelAchievement!;
        var row = panel.listItemAchievement.Single();
        Assert.Equal(ready, row.isReadyClaim);
        Assert.Equal(ready, row.buttonClaim!.interactable);

        row.onClickButtonClaim();
        row.onClickButtonClaim();

        Assert.Equal(levelAfter, AchievementProgress.getLevel(AchievementType.KillBoss));
        Assert.Equal(ready ? 100 : 0, CoinResource.value);
        Assert.Equal(levelAfter >= 3, row.markerDone!.activeSelf);
        Assert.Equal(levelAfter < 3, row.buttonClaim.sceneObject.activeSelf);
        // a finished achievement keeps showing its last requirement, not one past it
        Assert.Equal(levelAfter >= 3 ? "Reach 300" : $"Reach {100 + 100 * levelAfter}", row.textDescription!.text);
    }

    [Fact]
    public void aClaimWhoseRewardFliesNowhereStillRedrawsThePanelAndReordersIt()
    {
        data.listAchievementAsset.Add(achievement(AchievementType.UpgradeHero, 5, RewardType.GoldenKey, 1));
        data.listAchievementAsset.Add(achievement(AchievementType.UnlockHero, 5, RewardType.Gold));
        AchievementProgress.setCurrentValue(AchievementType.UnlockHero, 150);
        var popup = openPopup();
        popup.uiTab!.onClickTab(PopupQuest.tabAchievement);
        var panel = popup.panelAchievement!;
        var order = () => panel.layout!.sceneObject.getChildren().Select(c => c.getComponent<ILvAchievement>()!.achievementAsset!.achievementType).ToList();
        Assert.Equal([AchievementType.UnlockHero, AchievementType.UpgradeHero], order());

        // The value changes after the panel was drawn, so the row still shows the old state until
        // updateUi is called on it. Index 0 follows the order in which the assets were added, not
        // the order on screen, where this row is second.
        AchievementProgress.setCurrentValue(AchievementType.UpgradeHero, 100);
        var keys = panel.listItemAchievement[0];
        keys.updateUi();
        keys.onClickButtonClaim();

        Assert.Equal(1, GoldenKeyResource.value);
        // the claim redrew every row: the other ready row is on top, the claimed one back in its place
        Assert.Equal([AchievementType.UnlockHero, AchievementType.UpgradeHero], order());
        Assert.Equal("Level 1/5", keys.textLevel!.text);
        Assert.Equal("Reach 200", keys.textDescription!.text);
        // The unlock achievement, at 150 of 100, is still unclaimed, so one ready row remains and
        // the alarm stays lit.
        Assert.Equal((1, true), (panel.readyClaimCount, panel.itemAlarm!.activeSelf));
    }
}
