/*
 * Gives the quest tests a fixed world: a clock set to a Wednesday noon, registered art and popup
 * templates, and a persistence asset filled with quests. Derived tests change progress through
 * QuestProgress or makeReady, then call openPopup and inspect its panels with shownOrder and row.
 * Midweek matters, because the next midnight turns the day but not the week.
 */
using Rokalt.Game.Tests.Data;

namespace Rokalt.Game.Tests.Lobby.Quests;

/// <summary>
/// A small quest set on the hand-set clock: four daily quests A to D (3 steps each, 10/20/30/40 stars) and one weekly
/// quest, two achievements, and the quests popup built from its template with its panels started.
/// </summary>
public abstract class QuestFixture : DataTest
{
    protected static readonly TimedRewardId[] daily = [TimedRewardId.QdLogin, TimedRewardId.QdPlayGame1, TimedRewardId.QdPlayGame2, TimedRewardId.QdPlayGame3];
    protected const TimedRewardId weekly = TimedRewardId.QwWinStage3;

    protected readonly PersistenceAsset data;

    protected QuestFixture() : base(start: "2026-06-10 12:00")
    {
        GameArt.registerAll();
        PopupTemplates.registerAll();
        data = host.runtime.build(() => new SceneObject(nameof(PersistenceAsset)).addComponent<PersistenceAsset>());
        var names = "ABCD";
        // A step limit of 4 gives three countable steps: the rows read from 0/3 to 3/3. Stars grow
        // by 10 per quest, so a star total tells which quests were claimed.
        for (var i = 0; i < daily.Length; i++) data.listQuestAsset.Add(quest(names[i].ToString(), daily[i], 4, TimedCycle.Daily, 10 * (i + 1)));
        data.listQuestAsset.Add(quest("W", weekly, 3, TimedCycle.Weekly, 5));
        // The tracker must know each quest's timing before a test counts steps by id.
        foreach (var q in data.listQuestAsset) TimedRewardTracker.addRewardInfo(q.timedInfo);
    }

    protected static QuestAsset quest(string title, TimedRewardId id, int stepLimit, TimedCycle cycle, int stars) => new()
    {
        title = title,
        description = title + " description",
        timedInfo = new TimedRewardInfo(id, TimedStyle.FixedHour, 0, stepLimit, cycle),
        dailyQuestStarValue = stars,
    };

    /// <summary>
    /// The requirement starts at 100 and rises by 100 per level: 100, 200, 300. It fills the
    /// placeholder in the description.
    /// </summary>
    protected static AchievementAsset achievement(AchievementType type, int maxLevel, RewardType reward, int amount = 100) => new()
    {
        title = type.ToString(),
        description = "Reach {0}",
        achievementType = type,
        maxLevel = maxLevel,
        requireValue = new ValueIncrement { value = 100, incrementValue = 100, incrementInterval = 1 },
        reward = new PackageItem(reward, amount, 0),
    };

    /// <summary>
    /// Ten steps are more than any quest here needs; the surplus stops at ready and does not claim.
    /// </summary>
    protected static void makeReady(TimedRewardId id) => QuestProgress.countStepForQuest(id, 10);

    protected PopupQuest openPopup()
    {
        var popup = host.runtime.build(() => PopupQuestTemplate.build().getComponent<PopupQuest>()!);
        host.step(2);
        return popup;
    }

    /// <summary>
    /// Reads the order from the layout's children, which is what the player sees; listItemQuest
    /// need not match it.
    /// </summary>
    protected static List<string> shownOrder(PanelQuest panel) =>
        panel.layout!.sceneObject.getChildren().Select(c => c.getComponent<ItemQuest>()!.questAsset!.title).ToList();

    protected static ItemQuest row(PanelQuest panel, string title) => panel.listItemQuest.Single(r => r.questAsset!.title == title);

    protected void assertNoErrors() =>
        Assert.Equal(0, host.log.count(LogLevel.Error) + host.log.count(LogLevel.Exception));
}
