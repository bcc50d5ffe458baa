namespace Rokalt.Game;

/// <summary>The claimed daily quest star counter.</summary>
public class UiResourceMilestoneQuest : UiResourceVisual<UiResourceMilestoneQuest>
{
    public override int getAmount() => QuestProgress.getClaimedDailyQuestStar();
}
