/*
 * Draws one milestone of the daily star bar and handles its tap. setData binds the row to its bar
 * and quest entry and builds the reward icon; refreshState then reads the claim state from
 * QuestProgress. isClaimed and isReadyClaim are therefore copies from the last redraw, not the
 * source of truth. onClick rereads them before it chooses between claiming and showing the bubble.
 */
using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// One milestone of the daily star bar: claimed (first look), ready (second) or still ahead (third). A tap claims a
/// ready milestone; on any other it pops the bubble that shows what it gives.
/// </summary>
public class ILvMilestoneReward : Behaviour
{
    public const float bubbleSeconds = 0.3f;

    public ItemNode3? nodeState;
    public Text? textMilestoneValue;
    public SceneObject? groupReward;
    public Transform? iconContainer;
    public Text? textValueReward;

    public UiProgessionMilestoneQuest? uiProgessionMilestone { get; private set; }
    public QuestRewardEntry? questMilestone { get; private set; }
    public int milestoneIndex { get; private set; } = -1;
    public bool isClaimed { get; private set; }
    public bool isReadyClaim { get; private set; }

    ItemResource? icon;

    public void setData(UiProgessionMilestoneQuest? uiProgessionMilestone, QuestRewardEntry? questMilestone)
    {
        this.uiProgessionMilestone = uiProgessionMilestone;
        this.questMilestone = questMilestone;
        // The position in the bar's list is the key under which the claim is read and stored, so
        // this row must be in listMilestone before setData runs; otherwise the index is -1.
        milestoneIndex = uiProgessionMilestone?.listMilestone.IndexOf(this) ?? -1;
        // A row can be bound again, so the earlier icon goes first or the two would stack up.
        SceneObject.destroy(icon?.sceneObject);
        icon = null;
        if (questMilestone != null)
        {
            var reward = questMilestone.reward;
            icon = AssetPaths.getPrefabItemResource(reward.rewardType)?.instantiate<ItemResource>((iconContainer ?? transform).sceneObject);
            if (icon != null)
            {
                icon.setData(reward);
                icon.hideTextAmount();
                icon.willShowDescription = false;
                icon.interactable = false;
            }
            if (textValueReward.alive() is { } value) value.text = NumberFormat.formatNumber(reward.amount, "", "");
        }
        refreshState();
        groupReward.alive()?.setActive(false);
    }

    public void refreshState()
    {
        if (questMilestone == null) return;
        if (textMilestoneValue.alive() is { } text) text.text = NumberFormat.formatNumber(questMilestone.requiredPoint, "", "");
        isClaimed = QuestProgress.isClaimedMilestone(TimedCycle.Daily, milestoneIndex);
        isReadyClaim = QuestProgress.isDailyMilestoneReady(milestoneIndex);
        // Claimed is tested before ready, so it wins if both hold.
        nodeState.alive()?.setState(isClaimed ? TriState.State1 : isReadyClaim ? TriState.State2 : TriState.State3);
    }

    public void onClick()
    {
        uiProgessionMilestone.alive()?.onClick(this);
        // Progress may have moved since the last redraw, so the branch below must rest on fresh
        // flags.
        refreshState();
        if (isReadyClaim) claimMilestone();
        else showInfoReward();
    }

    /// <summary>Marks the milestone of today claimed, then grants its reward through the reward list.</summary>
    void claimMilestone()
    {
        if (questMilestone == null || !QuestProgress.isDailyMilestoneReady(milestoneIndex)) return;
        QuestProgress.setClaimedMilestone(TimedCycle.Daily, milestoneIndex);
        refreshState();
        // The reward is granted only if the claim reads back as stored; otherwise the same
        // milestone could pay again on the next tap.
        if (!QuestProgress.isClaimedMilestone(TimedCycle.Daily, milestoneIndex)) return;
        CanvasGlobal.showPopupListPackageReward(questMilestone.reward.clone(), GameText.get(TextKeys.questMilestoneReward), true);
        CheckNotificationEvent.trigger();
    }

    void showInfoReward()
    {
        if (groupReward.alive() is not { } bubble) return;
        // A second tap during the pop drops the running tween, so the bubble restarts from zero
        // instead of two tweens driving one scale.
        Tween.kill(bubble.transform);
        bubble.transform.localScale = new Vector3(0, 0, 1);
        bubble.setActive(true);
        // OutBack swells slightly past full size before settling at 1.
        bubble.transform.doScale(1f, bubbleSeconds).setEase(Ease.OutBack).setLink(sceneObject);
    }

    public void hideInfoReward() => groupReward.alive()?.setActive(false);
}
