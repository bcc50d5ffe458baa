using Rokalt.Engine;
using Rokalt.Game.Art;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The detail of one talent: its effect, its price and the pay button. Paying checks in the handler that the
/// talent can still be paid and is not owned, so a stale panel never pays twice.
/// </summary>
public class PanelTalentDetail : Behaviour
{
    public Text? textDescription;
    public Text? textPrice;
    public Image? iconPrice;
    public ButtonText? buttonPay;
    public Text? textLearnt;

    public TalentWave? talent { get; private set; }
    public bool canPay { get; private set; }
    Action? onPaid;

    public void setTalent(TalentWave talentSingle, bool canPay, Action? onPay)
    {
        talent = talentSingle;
        this.canPay = canPay;
        onPaid = onPay;
        var effect = talentSingle?.buff == null ? "" : BuffText.getStringBuffEffect(talentSingle.buff);
        if (textDescription != null) textDescription.text = effect.Length > 0 ? effect : GameText.get(TextKeys.talentNoEffect);
        if (textPrice != null) textPrice.text = NumberFormat.formatNumber(talentSingle?.pricing?.price ?? 0, "", "");
        if (iconPrice != null && talentSingle?.pricing != null)
            iconPrice.sprite = GameArt.load(GameArt.icon(RewardHelper.currencyToRewardType(talentSingle.pricing.priceCurrency)));
        var unlocked = talentSingle != null && TalentData.isTalentUnlocked(talentSingle.id);
        if (buttonPay != null)
        {
            buttonPay.setActive(!unlocked);
            buttonPay.interactable = canPay;
        }
        textLearnt?.sceneObject.setActive(unlocked);
    }

    /// <summary>Above the talent button (under it when there is no room above), inside the list's width.</summary>
    public void placeBeside(ILvTalentSingle item)
    {
        var rt = rectTransform;
        var row = item.sceneObject.parent?.rectTransform;
        var own = item.rectTransform;
        if (rt == null || row == null || own == null) return;
        var x = Math.Clamp(own.anchoredPosition.X + own.sizeDelta.X / 2 - rt.sizeDelta.X / 2, 0, Math.Max(0, (rt.parent as RectTransform)?.sizeDelta.X - rt.sizeDelta.X ?? 0));
        var itemTop = row.anchoredPosition.Y + own.anchoredPosition.Y;
        var above = itemTop + rt.sizeDelta.Y + 10;
        // the top row has no room above it: the panel goes under the button instead
        var y = above <= 0 ? above : itemTop - own.sizeDelta.Y - 10;
        rt.anchoredPosition = new Vector2(x, y);
        sceneObject.transform.setAsLastSibling();
    }

    public void onClickButtonPay()
    {
        var wave = talent;
        if (wave == null || !canPay || TalentData.isTalentUnlocked(wave.id)) return;
        RewardHelper.checkToBuyWithPricingNonIap(wave.pricing, unlockTalent);
    }

    void unlockTalent()
    {
        var wave = talent;
        // the payment answers once; a late second answer finds the talent owned
        if (wave == null || TalentData.isTalentUnlocked(wave.id)) return;
        TalentData.setTalentUnlocked(wave.id);
        buttonPay?.setActive(false);
        CheckNotificationEvent.trigger();
        QuestProgress.countStepForQuest(TimedRewardId.QdEnhanceTalent, 1);
        AchievementProgress.increasingValue(AchievementType.UpgradeTalent, 1);
        var paid = onPaid;
        onPaid = null;
        paid?.Invoke();
    }
}
