using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>The claimed daily quest star counter.</summary>
public class UiResourceMilestoneQuest : UiResourceVisual<UiResourceMilestoneQuest>
{
    public override int getAmount() => QuestProgress.getClaimedDailyQuestStar();
}
