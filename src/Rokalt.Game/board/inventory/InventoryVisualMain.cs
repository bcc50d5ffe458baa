using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

/// <summary>
/// The main player's gem inventory on screen: one slot per basic stat. One frame after it starts every slot shows
/// the main player's gem of its stat; while a reward gem is dragged, the slot it belongs in shows its gem's cyan
/// marker, and another stat's gem that the drop would land on shows the red one. It hears the player-spawned and
/// gem-drag events only while active.
/// </summary>
public class InventoryVisualMain : SingletonBehaviour<InventoryVisualMain>, IEventListener<OnPlayerSpawnedEvent>, IEventListener<OnDragGemItemEvent>
{
    public List<GemSlotInventory> listSlot = new();

    bool slotsFilled;

    /// <summary>The slot highlighted during a drag, or null.</summary>
    public GemSlotInventory? currentSlot { get; private set; }

    /// <summary>The inventory gem under the dragged one that would refuse it, or null.</summary>
    public GemItem? refusingGem { get; private set; }

    public BoosterInventory? inventory { get; private set; }

    public Player? player => PlayerMain.instance;

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnPlayerSpawnedEvent>();
        this.StartEventListener<OnDragGemItemEvent>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnPlayerSpawnedEvent>();
        this.StopEventListener<OnDragGemItemEvent>();
        base.onDisable();
    }

    // one frame later, so the board has spawned the players and every slot has woken
    protected override void start() => BehaviourExtensions.invokeDelayed(this, 0f, initAllSlots);

    /// <summary>Each slot, in order, takes the main player and shows its gem.</summary>
    public void initAllSlots()
    {
        var main = player;
        foreach (var slot in listSlot)
        {
            if (!slot.isAlive()) continue;
            slot.player = main;
            slot.spawnGemItemInventory(main);
        }
        slotsFilled = true;
    }

    /// <summary>Takes the main player's inventory; slots filled before that player existed are filled again for it.</summary>
    public void updateInventory()
    {
        var main = player;
        inventory = InventoryRegistry.getInventory(main) as BoosterInventory;
        if (slotsFilled && main != null && listSlot.Exists(s => s.isAlive() && s.player != main)) initAllSlots();
    }

    public void OnEvent(OnPlayerSpawnedEvent e) => updateInventory();

    public void OnEvent(OnDragGemItemEvent e)
    {
        var gem = e.gemItem.alive();
        // inventory gems are never dragged; holding one only shows its info
        if (gem == null || gem.slot is GemSlotInventory) return;
        switch (e.draggingType)
        {
            case DraggingType.Begin:
                highlight(null);
                var stat = gem.gemAsset?.basicStatType;
                highlight(stat == null ? null : listSlot.Find(s => s.isAlive() && s.basicStatType == stat));
                break;
            case DraggingType.Drag:
                // the same test the release makes, so the red frame shows exactly where a drop would be refused
                var under = gem.canDrag() ? gem.findDropTarget() : null;
                refuse(under != null && under.slot.alive() is GemSlotInventory s && !s.checkingDrop(gem) ? under : null);
                break;
            case DraggingType.End:
                highlight(null);
                refuse(null);
                break;
        }
    }

    void refuse(GemItem? gem)
    {
        var shown = refusingGem.alive();
        refusingGem = gem;
        if (gem == shown) return;
        shown?.activateMarkerRefused(false);
        gem?.activateMarkerRefused(true);
    }

    void highlight(GemSlotInventory? slot)
    {
        currentSlot.alive()?.currentGemItem.alive()?.activateMarkerSelected(false);
        currentSlot = slot;
        currentSlot.alive()?.currentGemItem.alive()?.activateMarkerSelected(true);
    }
}
