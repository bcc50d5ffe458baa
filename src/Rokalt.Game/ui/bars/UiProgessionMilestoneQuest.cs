using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Lobby;

namespace Rokalt.Game.Ui;

/// <summary>
/// The daily-star bar of the quest panel, with one node per daily milestone. Its refresh is where the star total
/// restarts each day: the first refresh of a new day sets it to 0 and spends the day's reset.
/// </summary>
public class UiProgessionMilestoneQuest : Behaviour
{
    public Image? fillProgressBar;
    public Text? textDailyQuestStarValue;

    /// <summary>Node i shows daily milestone i.</summary>
    public List<ILvMilestoneReward> listMilestone = new();

    public int shownStarTotal { get; private set; }

    ILvMilestoneReward? picked;

    protected override void onEnable() => updateUI();

    public void updateUI()
    {
        shownStarTotal = QuestProgress.getDailyQuestStarToday();
        if (textDailyQuestStarValue.alive() is { } text) text.text = NumberFormat.formatNumber(shownStarTotal, "", "");
        var milestones = QuestProgress.listDailyMilestone;
        for (var i = 0; i < listMilestone.Count; i++)
        {
            if (!listMilestone[i].isAlive()) continue;
            if (listMilestone[i].questMilestone == null && i < milestones.Count) listMilestone[i].setData(this, milestones[i]);
            else listMilestone[i].refreshState();
        }
        var top = milestones.Count > 0 ? milestones[^1].requiredPoint : 0;
        if (fillProgressBar.alive() is { } fill) fill.fillAmount = top > 0 ? Math.Clamp(shownStarTotal / (float)top, 0, 1) : 0;
        hideInfoRewardCurrentPickMilestone();
    }

    /// <summary>Picks <paramref name="node"/>, hiding the bubble of the node picked before.</summary>
    public void onClick(ILvMilestoneReward node)
    {
        if (!ReferenceEquals(picked, node)) hideInfoRewardCurrentPickMilestone();
        picked = node;
    }

    public void hideInfoRewardCurrentPickMilestone() => picked.alive()?.hideInfoReward();
}
