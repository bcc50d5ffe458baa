using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// One quest row: its texts, the stars it gives, its progress of the period and its claim. The state is read from
/// the quest's tracker row: a count of 1 is ready, 0 claimed, more is in progress.
/// </summary>
public class ItemQuest : Behaviour
{
    public const float clickScale = 1.05f;
    public const float clickSeconds = 0.2f;

    public Text? textTitle;
    public Text? textDescription;
    public Text? textAmount;
    public SliderText? progressBar;
    public Button? buttonClaim;
    public SceneObject? markerDone;

    /// <summary>The highlight that pulses while the quest is ready.</summary>
    public SceneObject? animationDone;

    public bool isClaimed { get; private set; }
    public bool isReadyClaim { get; private set; }
    public QuestAsset? questAsset { get; private set; }
    public PanelQuest? panelQuest { get; private set; }

    Tween highlight;

    public void setData(PanelQuest? panelQuest, QuestAsset? questAsset)
    {
        this.panelQuest = panelQuest;
        this.questAsset = questAsset;
        if (questAsset == null) return;
        if (textTitle.alive() is { } title) title.text = questAsset.title;
        if (textDescription.alive() is { } description) description.text = questAsset.description;
        if (textAmount.alive() is { } amount)
            amount.text = NumberFormat.formatNumber(questAsset.dailyQuestStarValue, GameText.get(TextKeys.questStarPrefix), "");
        updateUi(null);
    }

    /// <summary>Redraws from <paramref name="snapshot"/>, or from the row as it stands when null.</summary>
    public void updateUi(TimedRewardSnapshot? snapshot)
    {
        if (questAsset == null) return;
        var count = (snapshot ?? QuestProgress.getRewardSnapshot(questAsset.timedInfo.rewardId)).availableCount;
        isClaimed = count == 0;
        isReadyClaim = count == 1;
        if (buttonClaim.alive() is { } button) button.interactable = isReadyClaim || isClaimed;
        setHighlight(isReadyClaim);
        markerDone.alive()?.setActive(isClaimed);
        var needed = questAsset.questValue;
        var done = Math.Min(questAsset.timedInfo.stepLimit - count, needed);
        if (progressBar.alive() is { } bar)
        {
            bar.value = needed > 0 ? Math.Clamp(done / (float)needed, 0, 1) : 1;
            bar.setText(GameText.format(TextKeys.questProgressFormat, done, needed));
        }
    }

    /// <summary>
    /// Claims a ready quest: the stars are given only once the tracker took the claim, so a quest claimed already
    /// (a second tap, a row left from before the reset) gives nothing.
    /// </summary>
    public void onClickButtonClaim()
    {
        if (questAsset == null || isClaimed) return;
        if (QuestProgress.setQuestRewardClaimed(questAsset.timedInfo.rewardId) == null)
        {
            updateUi(null);
            return;
        }
        markerDone.alive()?.setActive(true);
        showEffectOnClick();
        giveReward();
        CheckNotificationEvent.trigger();
    }

    public void showEffectOnClick()
    {
        Tween.kill(transform);
        transform.localScale = new Vector3(1, 1, 1);
        Tween.sequence()
            .append(transform.doScale(clickScale, clickSeconds).setEase(Ease.InBack))
            .append(transform.doScale(1f, clickSeconds))
            .setLink(sceneObject);
        panelQuest?.runAction();
    }

    void giveReward()
    {
        QuestProgress.addClaimedDailyQuestStar(questAsset!.dailyQuestStarValue);
        // the panels redraw at once: a counter's flight that never lands must not leave them stale
        if (UiResourceMilestoneQuest.instance is { } counter) counter.tweenValueVisually(transform.position, null, null);
        else UiResourceMilestoneQuest.refreshAll();
        EventBus.TriggerEvent(new OnQuestClaimed());
    }

    void setHighlight(bool playing)
    {
        if (animationDone.alive() is not { } glow) return;
        if (playing == glow.activeSelf && (!playing || highlight.isActive)) return;
        highlight.kill();
        glow.setActive(playing);
        if (!playing) return;
        glow.transform.localScale = new Vector3(1, 1, 1);
        highlight = glow.transform.doScale(1.02f, 0.6f).setEase(Ease.InOutQuad).setLoops(-1, LoopType.Yoyo).setLink(glow);
    }
}
