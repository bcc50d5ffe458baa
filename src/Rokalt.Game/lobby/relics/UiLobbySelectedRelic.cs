using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The relic page's panel of the selected relic: its name, cards and effect at a level the player can step
/// through, and the buttons that place it into the formation or take it out. A relic with the same first effect as
/// a placed one takes that one's slot, even when slots are free, so two relics never stack one effect.
/// </summary>
public class UiLobbySelectedRelic : SingletonBehaviour<UiLobbySelectedRelic>, IEventListener<OnRelicDataChanged>
{
    public Text? textName;
    public Text? textHint;
    public SceneObject? groupContent;
    public SliderText? sliderReservedCard;
    public Image? iconRelic;
    public Image? frameRelic;
    public ItemNode? nodeUnlocked;
    public ButtonText? buttonUpgrade;
    public ButtonText? buttonUnlock;
    /// <summary>Positive: the equip button; negative: the unequip button.</summary>
    public ItemNode? nodeButtonEquip;
    public UiLobbyRelicStat? uiStat;
    public SceneObject? buttonSimulateNext;
    public UiLobbyEquippedRelic? uiEquippedRelic;

    public RelicAsset? relicAsset { get; private set; }
    public int level { get; private set; }

    public void setData(RelicAsset? relic)
    {
        relicAsset = relic;
        if (textName != null) textName.text = relic?.displayName ?? "";
        if (iconRelic != null) iconRelic.sprite = relic?.icon;
        if (frameRelic != null) frameRelic.sprite = RelicRules.gradeFrame(relic);
        refresh();
        EventBus.TriggerEvent(new OnSelectingItemChanged());
    }

    public void refresh()
    {
        var relic = relicAsset;
        groupContent.alive()?.setActive(relic != null);
        textHint?.sceneObject.setActive(relic == null);
        if (relic == null) return;
        level = RelicRules.level(relic);
        previewRelicLevel(level);
        var owned = RelicRules.isOwned(relic);
        nodeUnlocked.alive()?.setPositive(owned);
        nodeButtonEquip.alive()?.setPositive(owned && !RelicRules.isEquipped(relic));
        if (buttonUnlock != null) buttonUnlock.interactable = !owned;
        RelicRules.showCards(sliderReservedCard, RelicRules.cardCost(relic), RelicRules.cards(relic));
        if (buttonUpgrade != null) buttonUpgrade.interactable = RelicRules.canUpgrade(relic);
    }

    public void previewRelicLevel(int previewLevel)
    {
        var v = Math.Min(Math.Max(previewLevel, 1), RelicHelper.maxRelicLevel);
        uiStat.alive()?.simulate(relicAsset, v);
        buttonSimulateNext.alive()?.setActive(v < RelicHelper.maxRelicLevel);
    }

    int statLevel => uiStat?.level ?? level;

    public void onClickButtonSimulateNextLevel() =>
        previewRelicLevel(statLevel >= RelicHelper.maxRelicLevel - 1 ? RelicHelper.maxRelicLevel : statLevel + 1);

    public void onClickButtonSimulatePrevLevel() => previewRelicLevel(Math.Max(statLevel - 1, level));

    public void onClickButtonResetLevel() => previewRelicLevel(level);

    /// <summary>Places the relic: into the slot of a placed relic with the same effect, else the first free slot.</summary>
    public void onClickButtonEquip()
    {
        var relic = relicAsset;
        // the button may be stale: only an owned relic that is not placed yet goes in
        if (relic == null || !RelicRules.isOwned(relic) || RelicRules.isEquipped(relic)) return;
        var formation = RelicHelper.relicFormation;
        var same = formation.listCurrentAsset.FindIndex(placed => RelicRules.isSameRelicEffect(placed, relic));
        if (same >= 0)
        {
            formation.replace(same, relic);
            equipIntoSlot(same);
            RelicRules.toast(TextKeys.relicReplaced);
            return;
        }
        var slot = formation.addToEmptySlot(relic);
        if (slot >= 0) equipIntoSlot(slot);
        else RelicRules.toast(TextKeys.relicFormationFull);
    }

    void equipIntoSlot(int slot)
    {
        uiEquippedRelic.alive()?.refresh();
        nodeButtonEquip.alive()?.setPositive(false);
        if (relicAsset != null) EventBus.TriggerEvent(new OnRelicDataChanged(relicAsset));
    }

    public void onClickButtonUnequip()
    {
        var relic = relicAsset;
        if (relic == null || !RelicRules.isEquipped(relic)) return;
        RelicHelper.relicFormation.remove(relic);
        uiEquippedRelic.alive()?.refresh();
        nodeButtonEquip.alive()?.setPositive(true);
        EventBus.TriggerEvent(new OnRelicDataChanged(relic));
    }

    /// <summary>At the top level a toast says so; otherwise the relic's details open, where it is upgraded.</summary>
    public void onClickButtonUpgrade()
    {
        if (relicAsset == null) return;
        if (RelicRules.isMaxLevel(relicAsset)) RelicRules.toast(TextKeys.relicMaxLevel);
        else if (RelicRules.isOwned(relicAsset)) CanvasGlobal.showPopupInfoArtifact(relicAsset);
    }

    public void onClickButtonUnlock() => RelicRules.toast(TextKeys.relicUnlockHint);

    protected override void onEnable()
    {
        base.onEnable();
        refresh();
        this.StartEventListener<OnRelicDataChanged>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnRelicDataChanged>();
        base.onDisable();
    }

    public void OnEvent(OnRelicDataChanged e)
    {
        if (ReferenceEquals(e.relicAsset, relicAsset)) refresh();
    }
}

/// <summary>The selected relic's effect at a previewed level.</summary>
public class UiLobbyRelicStat : Behaviour
{
    public Text? textEffect;
    public Text? textLevel;

    public int level { get; private set; }

    public void simulate(RelicAsset? relic, int level)
    {
        this.level = level;
        if (textLevel != null) textLevel.text = GameText.format(TextKeys.relicPreviewFormat, level);
        if (textEffect != null) textEffect.text = RelicRules.effectText(relic, level);
    }
}
