using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>
/// The daily-star bar of the quest panel. Its refresh is where the star total restarts each day: the first refresh
/// of a new day sets it to 0 and spends the day's reset.
/// </summary>
public class UiProgessionMilestoneQuest : Behaviour
{
    public Image? fillProgressBar;
    public Text? textDailyQuestStarValue;

    public int shownStarTotal { get; private set; }

    protected override void onEnable() => updateUI();

    public void updateUI()
    {
        if (TimedRewardTracker.getRewardSnapshot(TimedRewardId.DailyQuestStar).availableCount > 0)
        {
            QuestProgress.resetClaimedDailyQuestStar();
            TimedRewardTracker.countToNextReward(TimedRewardId.DailyQuestStar, 1);
        }
        shownStarTotal = QuestProgress.getClaimedDailyQuestStar();
        if (textDailyQuestStarValue.alive() is { } text) text.text = NumberFormat.formatNumber(shownStarTotal, "", "");
        var milestones = QuestProgress.listDailyMilestone;
        var top = milestones.Count > 0 ? milestones[^1].requiredPoint : 0;
        if (fillProgressBar.alive() is { } fill) fill.fillAmount = top > 0 ? Math.Clamp(shownStarTotal / (float)top, 0, 1) : 0;
    }
}
