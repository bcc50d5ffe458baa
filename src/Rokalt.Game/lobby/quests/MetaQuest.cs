using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The lobby's quest button and its red dot: the count is the quests ready to claim plus the daily milestones that
/// today's stars reach and that are not claimed yet.
/// </summary>
public class MetaQuest : MetaPopupEntrance<PopupQuest>, INotificationSource, IEventListener<OnQuestStepCounted>
{
    public SceneObject? fxShine;

    public int notificationCount { get; private set; }

    protected override void start()
    {
        base.start();
        if (InitScript.instance is { } init) init.waitForInitializationComplete(refreshCount);
        else refreshCount();
    }

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnQuestStepCounted>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnQuestStepCounted>();
        base.onDisable();
    }

    public void OnEvent(OnQuestStepCounted e) => refreshCount();

    public void refreshCount()
    {
        notificationCount = countReady() + countReachableMilestones();
        fxShine.alive()?.setActive(notificationCount > 0);
    }

    /// <summary>Quests of any cycle whose row shows exactly the claim left.</summary>
    public static int countReady()
    {
        var quests = PersistenceAsset.instance?.listQuestAsset;
        if (quests == null) return 0;
        return quests.Count(q => QuestProgress.isReadyClaim(QuestProgress.getRewardSnapshot(q.timedInfo.rewardId)));
    }

    /// <summary>Daily milestones not claimed today that today's claimed stars reach.</summary>
    public static int countReachableMilestones()
    {
        var count = 0;
        for (var i = 0; i < QuestProgress.listDailyMilestone.Count; i++)
            if (QuestProgress.isDailyMilestoneReady(i)) count++;
        return count;
    }

    protected override void show()
    {
        var popup = CanvasGlobal.showPopupQuest();
        if (popup.alive() is { } p) p.setOnClosedListener(refreshCount);
    }

    public bool hasNotification() => notificationCount > 0;

    public bool isNotificationEnabled() => true;

    public void refreshNotification() => refreshCount();
}
