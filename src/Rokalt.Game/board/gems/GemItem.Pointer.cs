using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.RunEvents;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Board;

public partial class GemItem : IWorldPointerDown, IWorldPointerDrag, IWorldPointerUp
{
    /// <summary>The tag of the object carrying a gem's press area; the drop test looks for it.</summary>
    public const string gemTag = "GemItem";

    /// <summary>How far above a released gem the drop test looks, in world units.</summary>
    public const float RAYCAST_DISTANCE = 10f;

    /// <summary>The press and release squeeze of the scaler.</summary>
    public const float PRESS_SCALE_SECONDS = 0.1f;

    public const float wrongSlotToastSeconds = 1.5f;

    static readonly RuntimeLocal<RaycastHit2D[]> hitBuffers = new(() => new RaycastHit2D[5]);

    GemSlotBase? pressedSlot;
    bool isHeld;

    /// <summary>The hits of the last drop test, shared by every gem of the running engine; each test replaces them.</summary>
    public static RaycastHit2D[] raycastHits => hitBuffers.value;

    /// <summary>The inventory gem the last drop test found under this gem, or null.</summary>
    public GemItem? raycastedGemItem { get; private set; }

    void IWorldPointerDown.onWorldPointerDown(WorldPointerEvent e) => onPressed();

    void IWorldPointerDrag.onWorldPointerDrag(WorldPointerEvent e) => onDragged(e.worldPosition);

    void IWorldPointerUp.onWorldPointerUp(WorldPointerEvent e) => onReleased();

    /// <summary>
    /// Any gem, draggable or not: the squeeze, the drag's begin, the info popup while held, and its slot above the
    /// others.
    /// </summary>
    public void onPressed()
    {
        scaleTo(SCALE_PRESSED, PRESS_SCALE_SECONDS);
        isHeld = true;
        OnDragGemItemEvent.trigger(this, DraggingType.Begin);
        popupInfo = CanvasGlobal.showPopupInfoGem(this, CanvasLocal.instance?.uiLocalPanelContainer);
        pressedSlot = slot.alive();
        pressedSlot?.onDragItem(true);
    }

    /// <summary>
    /// A draggable gem follows the pointer's world point, keeping its depth, and tells the bus, so the inventory can
    /// show whether the gem under it would take this one.
    /// </summary>
    public void onDragged(Vector2 worldPoint)
    {
        if (!canDrag()) return;
        transform.position = new Vector3(worldPoint.X, worldPoint.Y, transform.position.Z);
        OnDragGemItemEvent.trigger(this, DraggingType.Drag);
    }

    /// <summary>
    /// Closes the info, ends the drag and, for a draggable gem, equips it on the inventory gem of its stat found
    /// under it, or flies it back to its slot; dropped on another stat's gem, a toast says which slot it fits.
    /// </summary>
    public void onReleased()
    {
        scaleTo(SCALE_RELEASED, PRESS_SCALE_SECONDS);
        endHold();
        if (!canDrag()) return;

        var target = findDropTarget();
        if (target?.slot.alive() is GemSlotInventory inventorySlot && inventorySlot.checkingDrop(this))
        {
            equipOn(inventorySlot);
            return;
        }
        // an opponent's gem refuses it without a word: the hint is about the user's own slots
        if (target != null && gemAsset != null && (target.slot is not GemSlotInventory { player: { } owner } || ReferenceEquals(owner, player)))
            CanvasGlobal.showToast(GameText.format(TextKeys.gemOnlyOwnSlotFormat, GameText.get(TextKeys.spellStat(gemAsset.basicStatType))), wrongSlotToastSeconds);
        moveToSlot(null);
    }

    // rested before the flight back, which lifts the slot again while it flies
    void endHold()
    {
        isHeld = false;
        closeInfoAndMarker();
        OnDragGemItemEvent.trigger(this, DraggingType.End);
        pressedSlot.alive()?.onDragItem(false);
        pressedSlot = null;
    }

    // a gem switched off or destroyed while held never hears its release (the pointer only reaches live objects):
    // its hold ends here, or the in-run popup queue would wait for a drag nobody can end
    protected override void onDisable()
    {
        if (isHeld) endHold();
        base.onDisable();
    }

    /// <summary>The inventory gem the drop test finds under this gem now (the one a release would drop on), or null.</summary>
    public GemItem? findDropTarget()
    {
        raycastTargetGem();
        return raycastedGemItem;
    }

    void equipOn(GemSlotInventory inventorySlot)
    {
        MetaSoundInGame.instance?.playSEquipItem();
        var rewardSlot = slot.alive();
        if (rewardSlot != null && rewardSlot.currentGemItem == this) rewardSlot.setGemItem(null);
        inventorySlot.drop(this);
        if (player.isAlive()) OnPlayerUpdateBuffStatEvent.trigger(player);
    }

    public void clearRaycastedHit() => Array.Clear(raycastHits);

    /// <summary>Collects every collider met straight above the gem, within <see cref="RAYCAST_DISTANCE"/>, then reads them.</summary>
    void raycastTargetGem()
    {
        clearRaycastedHit();
        var origin = transform.position;
        Physics2D.raycastAll(new Vector2(origin.X, origin.Y), Vector2.UnitY, RAYCAST_DISTANCE, raycastHits);
        checkAssignRaycastedGemItem();
    }

    /// <summary>
    /// The first gem-tagged hit other than this gem (the ray starts inside it) gives the gem found; it counts only
    /// when it sits in an inventory slot.
    /// </summary>
    public void checkAssignRaycastedGemItem()
    {
        raycastedGemItem = null;
        foreach (var hit in raycastHits)
        {
            var obj = hit.sceneObject;
            if (obj == null || !obj.isAlive() || obj.tag != gemTag) continue;
            var gem = obj.getComponentInParent<GemItem>();
            if (gem == null || gem == this) continue;
            raycastedGemItem = gem.slot.alive() is GemSlotInventory ? gem : null;
            return;
        }
    }
}
