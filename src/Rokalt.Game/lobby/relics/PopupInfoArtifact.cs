/*
 * Shows one relic in a popup and lets the player upgrade it. initUI stores the relic and fills in
 * what stays the same, then refreshRelicInfo fills in what depends on its level and cards. While
 * enabled, the popup listens for OnRelicDataChanged, so a change to the shown relic made elsewhere
 * repaints it too.
 */
using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>A relic's details: its picture, lore, effect at its level, cards, and the upgrade that spends cards and gold.</summary>
public class PopupInfoArtifact : Popup, IEventListener<OnRelicDataChanged>
{
    static readonly RuntimeSlot<PopupInfoArtifact> current = new();

    public Image? icon;
    public Image? frame;
    public SliderText? sliderReservedCard;
    public Text? textLevel;
    public Text? textName;
    public Text? textDescription;
    public Text? textEffect;
    public ButtonText? buttonUpgrade;
    /// <summary>The upgrade button's second line: the gold of the next level.</summary>
    public Text? textUpgradeGold;

    public static PopupInfoArtifact? instance => current.value.alive();

    public RelicAsset? relicAsset { get; private set; }
    public int level { get; private set; }

    protected override void awake()
    {
        base.awake();
        current.value = this;
    }

    /// <summary>
    /// A null relic is allowed: texts become empty, the frame falls back to Common and the upgrade
    /// button is hidden, because a null relic has level 0.
    /// </summary>
    public void initUI(RelicAsset? relic)
    {
        relicAsset = relic;
        if (icon != null) icon.sprite = relic?.icon;
        if (frame != null) frame.sprite = RelicRules.gradeFrame(relic);
        if (textName != null) textName.text = relic?.displayName ?? "";
        if (textDescription != null) textDescription.text = relic?.lore ?? "";
        refreshRelicInfo();
    }

    public void refreshRelicInfo()
    {
        var relic = relicAsset;
        level = RelicRules.level(relic);
        if (textLevel != null) textLevel.text = RelicRules.levelText(level);
        RelicRules.showCards(sliderReservedCard, RelicRules.cardCost(relic), RelicRules.cards(relic));
        if (buttonUpgrade != null)
        {
            buttonUpgrade.setActive(RelicRules.isOwned(relic));
            // Gold is not part of canUpgrade, so the button can be tapped without enough gold;
            // tryUpgrade then stops at the payment and returns false.
            buttonUpgrade.interactable = RelicRules.canUpgrade(relic);
        }
        if (textUpgradeGold != null)
        {
            textUpgradeGold.text = NumberFormat.formatNumber(RelicRules.goldCost(relic), "", "");
        }
        if (textEffect != null) textEffect.text = RelicRules.effectText(relic, level);
    }

    public void onClickButtonUpgrade()
    {
        if (RelicRules.tryUpgrade(relicAsset)) refreshRelicInfo();
    }

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnRelicDataChanged>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnRelicDataChanged>();
        base.onDisable();
    }

    public void OnEvent(OnRelicDataChanged e)
    {
        // Compares by reference, so events for other relics are ignored. Equipping or removing
        // this relic raises the same event and also lands here.
        if (ReferenceEquals(e.relicAsset, relicAsset)) refreshRelicInfo();
    }
}
