namespace Rokalt.Game;

/// <summary>The claimed daily quest star counter.</summary>
public class UiResourceMilestoneQuest : UiResource<UiResourceMilestoneQuest>
{
    protected override long getValue() => QuestProgress.getClaimedDailyQuestStar();
}
