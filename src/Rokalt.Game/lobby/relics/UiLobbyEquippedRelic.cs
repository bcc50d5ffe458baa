using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>One slot of the relic formation: the placed relic's icon and level, or nothing.</summary>
public class ILvLobbyEquippedRelic : Behaviour, IEventListener<OnRelicDataChanged>
{
    public Image? icon;
    public Text? textLevel;
    public SceneObject? frameSelecting;

    public RelicAsset? relicAsset { get; private set; }

    public void setData(RelicAsset? relic)
    {
        relicAsset = relic;
        var has = relic != null;
        if (icon != null)
        {
            icon.sprite = relic?.icon;
            icon.sceneObject.setActive(has);
        }
        textLevel?.sceneObject.setActive(has);
        frameSelecting.alive()?.setActive(has);
        if (has) updateUi();
    }

    public void updateUi()
    {
        if (textLevel != null) textLevel.text = RelicRules.levelText(RelicRules.level(relicAsset));
    }

    /// <summary>A tap on a slot does nothing: relics are placed from the selected relic's panel.</summary>
    public void onClick()
    {
    }

    protected override void onEnable()
    {
        base.onEnable();
        if (relicAsset != null) updateUi();
        this.StartEventListener<OnRelicDataChanged>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnRelicDataChanged>();
        base.onDisable();
    }

    public void OnEvent(OnRelicDataChanged e)
    {
        if (ReferenceEquals(e.relicAsset, relicAsset)) updateUi();
    }
}

/// <summary>The six formation slots, in slot order, filled from the formation when they start.</summary>
public class UiLobbyEquippedRelic : Behaviour
{
    public List<ILvLobbyEquippedRelic> listItemEquipped = new();

    protected override void start() => refresh();

    public void refresh()
    {
        var placed = RelicHelper.relicFormation.listCurrentAsset;
        for (var i = 0; i < listItemEquipped.Count; i++)
            listItemEquipped[i].alive()?.setData(i < placed.Count ? placed[i] : null);
    }
}
