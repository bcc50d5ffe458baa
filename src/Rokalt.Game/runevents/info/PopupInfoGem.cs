using Rokalt.Engine;
using Rokalt.Game.Board;
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.RunEvents;

/// <summary>
/// The details of a held gem. An inventory gem shows alone; a reward gem shows beside the equipped gem of the slot
/// the inventory picked for it, each marked better or worse than the other. It closes when its gem is released and
/// when a tile event starts or ends; it never blocks the board's touches.
/// </summary>
public class PopupInfoGem : Popup, IEventListener<OnMiniGameActionEvent>
{
    public PanelInfoGem? panelInfoCurrentGem;
    public PanelInfoGem? panelInfoNewGem;

    /// <summary>The gem held, and the equipped gem it is compared with (null for an inventory gem).</summary>
    public GemItem? gemItem { get; private set; }
    public GemItem? comparedGem { get; private set; }

    /// <summary>Where the equipped gem's panel stands beside a new gem, and alone.</summary>
    public Rect currentPaired;
    public Rect currentAlone;

    public override bool isBlockRaycastWhilePopup => false;

    public void setData(GemItem? gem)
    {
        gemItem = gem;
        comparedGem = gem.alive()?.slot is GemSlotInventory ? null : InventoryVisualMain.instance?.currentSlot.alive()?.currentGemItem.alive();
        if (comparedGem == null || comparedGem == gem)
        {
            comparedGem = null;
            placeCurrent(currentAlone);
            panelInfoNewGem?.sceneObject.setActive(false);
            panelInfoCurrentGem?.setData(gem);
            panelInfoCurrentGem?.activateGroupNodeCompareStat(false);
            return;
        }
        placeCurrent(currentPaired);
        panelInfoCurrentGem?.setData(comparedGem);
        panelInfoCurrentGem?.compareGemItem(gem);
        panelInfoNewGem?.sceneObject.setActive(true);
        panelInfoNewGem?.setData(gem);
        panelInfoNewGem?.compareGemItem(comparedGem);
    }

    void placeCurrent(Rect rect)
    {
        if (rect.width > 0 && panelInfoCurrentGem?.rectTransform is { } rt) UiBuilder.place(rt, rect, UiBuilder.middle);
    }

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnMiniGameActionEvent>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnMiniGameActionEvent>();
        base.onDisable();
    }

    public void OnEvent(OnMiniGameActionEvent e) => Close();

    public override void Close()
    {
        base.Close();
        panelInfoCurrentGem.alive()?.close();
        panelInfoNewGem.alive()?.close();
    }
}
