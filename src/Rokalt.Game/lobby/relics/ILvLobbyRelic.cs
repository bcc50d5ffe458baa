using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// One relic of the relic page's collection: its icon, level, card progress and markers (in the formation,
/// upgradable now, locked, selected). A tap selects it in the page's panel; an owned relic also opens its details.
/// </summary>
public class ILvLobbyRelic : Behaviour, IEventListener<OnRelicDataChanged>, IEventListener<OnFormationIdChangedEvent>,
    IEventListener<OnSelectingItemChanged>
{
    public static readonly Color lockedNameColor = new(0.5f, 0.5f, 0.5f, 1f);

    public Image? icon;
    public Image? frame;
    public Text? textLevel;
    /// <summary>What shows the level (its badge); the level text itself when unset.</summary>
    public SceneObject? groupLevel;
    public Text? textName;
    public SliderText? sliderReservedCard;
    public SceneObject? markPickedUp;
    public SceneObject? frameSelecting;
    public SceneObject? markerUpgradable;
    public SceneObject? markerLocked;

    public RelicAsset? relicAsset { get; private set; }
    public bool isOwned { get; private set; }

    public void setData(RelicAsset? relic)
    {
        relicAsset = relic;
        if (icon != null) icon.sprite = relic?.icon;
        if (frame != null) frame.sprite = RelicRules.gradeFrame(relic);
        updateUi();
    }

    public void updateUi()
    {
        var relic = relicAsset;
        isOwned = RelicRules.isOwned(relic);
        if (textLevel != null)
        {
            (groupLevel ?? textLevel.sceneObject).setActive(isOwned);
            textLevel.text = RelicRules.levelText(RelicRules.level(relic));
        }
        if (textName != null)
        {
            textName.text = relic?.displayName ?? "";
            textName.color = isOwned ? Color.white : lockedNameColor;
        }
        RelicRules.showCards(sliderReservedCard, RelicRules.cardCost(relic), RelicRules.cards(relic));
        // no marker at the top level: there is nothing left to upgrade, however many cards wait
        markerUpgradable.alive()?.setActive(RelicRules.canUpgrade(relic));
        markerLocked.alive()?.setActive(!isOwned);
        updateUiMarkerUpgradable();
        updateSelecting();
    }

    /// <summary>The in-formation marker.</summary>
    public void updateUiMarkerUpgradable() => markPickedUp.alive()?.setActive(RelicRules.isEquipped(relicAsset));

    void updateSelecting() =>
        frameSelecting.alive()?.setActive(relicAsset != null && ReferenceEquals(UiLobbySelectedRelic.instance?.relicAsset, relicAsset));

    public void onClick()
    {
        if (relicAsset == null) return;
        UiLobbySelectedRelic.instance?.setData(relicAsset);
        if (RelicRules.isOwned(relicAsset)) CanvasGlobal.showPopupInfoArtifact(relicAsset);
        else RelicRules.toast(TextKeys.relicLocked);
    }

    protected override void onEnable()
    {
        base.onEnable();
        if (relicAsset != null) updateUi();
        this.StartEventListener<OnRelicDataChanged>();
        this.StartEventListener<OnFormationIdChangedEvent>();
        this.StartEventListener<OnSelectingItemChanged>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnRelicDataChanged>();
        this.StopEventListener<OnFormationIdChangedEvent>();
        this.StopEventListener<OnSelectingItemChanged>();
        base.onDisable();
    }

    public void OnEvent(OnRelicDataChanged e)
    {
        if (ReferenceEquals(e.relicAsset, relicAsset)) updateUi();
        else updateUiMarkerUpgradable();
    }

    public void OnEvent(OnFormationIdChangedEvent e) => updateUiMarkerUpgradable();

    public void OnEvent(OnSelectingItemChanged e) => updateSelecting();
}

/// <summary>The relic page's collection: one item per relic of the catalogue, in its order, built once when it starts.</summary>
public class UiLobbyListRelic : Behaviour
{
    /// <summary>Makes item n under the layout; the page's template sets it.</summary>
    public Func<SceneObject, int, ILvLobbyRelic>? itemTemplate;
    public SceneObject? layout;
    public readonly List<ILvLobbyRelic> listItem = new();

    protected override void start() => build();

    public void build()
    {
        if (listItem.Count > 0 || itemTemplate == null || !layout.isAlive()) return;
        var relics = PersistenceAsset.instance?.listRelic ?? new List<RelicAsset>();
        foreach (var relic in relics)
        {
            if (relic == null) continue;
            var item = itemTemplate(layout!, listItem.Count);
            item.setData(relic);
            listItem.Add(item);
        }
    }
}

/// <summary>The count of owned relics over the catalogue, kept up to date.</summary>
public class UiTitleRelicCount : Behaviour, IEventListener<OnRelicDataChanged>
{
    public Text? textTitle;

    public void refresh()
    {
        var relics = PersistenceAsset.instance?.listRelic ?? new List<RelicAsset>();
        var owned = relics.Count(RelicRules.isOwned);
        if (textTitle != null) textTitle.text = GameText.format(TextKeys.relicCollectionFormat, owned, relics.Count);
    }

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

    public void OnEvent(OnRelicDataChanged e) => refresh();
}
