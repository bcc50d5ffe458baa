using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// One achievement row: its level's requirement against the running value, the reward of a level and its claim. A
/// claim takes one level and grants the reward through the reward list; past the last level the row shows done.
/// </summary>
public class ILvAchievement : Behaviour
{
    public Text? textTitle;
    public Text? textDescription;
    public Text? textAmount;
    public Text? textLevel;
    public Transform? iconContainer;
    public SliderText? progressBar;
    public Button? buttonClaim;
    public SceneObject? markerDone;
    public SceneObject? animationDone;

    public bool isReadyClaim { get; private set; }
    public AchievementAsset? achievementAsset { get; private set; }

    ItemResource? icon;
    Tween highlight;

    public void setData(AchievementAsset? asset)
    {
        achievementAsset = asset;
        SceneObject.destroy(icon?.sceneObject);
        icon = null;
        if (asset == null) return;
        if (textTitle.alive() is { } title) title.text = asset.title;
        icon = AssetPaths.getPrefabItemResource(asset.reward.rewardType)?.instantiate<ItemResource>((iconContainer ?? transform).sceneObject);
        if (icon != null)
        {
            icon.setData(asset.reward);
            icon.hideTextAmount();
            icon.willShowDescription = false;
        }
        if (textAmount.alive() is { } amount) amount.text = NumberFormat.formatNumber(asset.reward.amount, "", "");
        updateUi();
    }

    public void updateUi()
    {
        if (achievementAsset is not { } asset) return;
        var current = AchievementProgress.getCurrentValue(asset.achievementType);
        var maxed = AchievementProgress.isReachedMaxLevel(asset);
        // past the last level there is no next requirement: the last one reached stays on show
        var required = maxed ? asset.requireValue.getValue(Math.Max(0, asset.maxLevel - 1)) : AchievementProgress.getValueRequired(asset);
        if (textDescription.alive() is { } description)
            description.text = TextUtils.FormatString(asset.description, NumberFormat.formatNumber(required, "", ""));
        if (textLevel.alive() is { } level)
            level.text = GameText.format(TextKeys.achievementLevelFormat, Math.Min(AchievementProgress.getLevel(asset.achievementType), asset.maxLevel), asset.maxLevel);
        if (progressBar.alive() is { } bar)
        {
            bar.value = maxed ? 1 : required > 0 ? Math.Clamp(current / required, 0, 1) : 1;
            bar.setText(GameText.format(TextKeys.questProgressFormat, NumberFormat.formatNumber(current, "", ""), NumberFormat.formatNumber(required, "", "")));
        }
        isReadyClaim = AchievementProgress.isReadyClaim(asset);
        if (buttonClaim.alive() is { } button)
        {
            button.interactable = isReadyClaim;
            button.sceneObject.setActive(!maxed);
        }
        setHighlight(isReadyClaim);
        markerDone.alive()?.setActive(maxed);
    }

    /// <summary>
    /// Claims one level, asked again now: an achievement at its last level or short of the requirement gives
    /// nothing. The reward goes through the reward list once the level was taken.
    /// </summary>
    public void onClickButtonClaim()
    {
        if (achievementAsset is not { } asset) return;
        if (!AchievementProgress.tryClaimLevel(asset))
        {
            updateUi();
            return;
        }
        updateUi();
        showEffectOnClick();
        CanvasGlobal.showPopupListPackageReward(asset.reward.clone(), asset.title, true);
        CheckNotificationEvent.trigger();
        EventBus.TriggerEvent(new OnQuestClaimed());
    }

    public void showEffectOnClick()
    {
        Tween.kill(transform);
        transform.localScale = new Vector3(1, 1, 1);
        Tween.sequence()
            .append(transform.doScale(ItemQuest.clickScale, ItemQuest.clickSeconds).setEase(Ease.InBack))
            .append(transform.doScale(1f, ItemQuest.clickSeconds))
            .setLink(sceneObject);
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
