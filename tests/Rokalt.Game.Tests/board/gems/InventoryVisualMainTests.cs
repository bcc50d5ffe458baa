/*
 * Sends gem drag events through OnDragGemItemEvent and checks which slot of the inventory row
 * becomes current and shows its marker. Each test makes the main player first, then the row, whose
 * slots fill while the host steps. The last test switches the row off and on to show when it
 * listens.
 */
namespace Rokalt.Game.Tests.Board.Gems;

public sealed class InventoryVisualMainTests : GemTest
{
    /// <summary>
    /// The slot must already hold a gem; on an empty slot this throws instead of returning false.
    /// </summary>
    static bool marked(GemSlotInventory slot) => slot.currentGemItem!.markerSelected!.activeSelf;

    [Fact]
    public void draggingARewardGemMarksTheGemOfItsStatUntilTheDragEnds()
    {
        var main = mainPlayer();
        var row = inventoryRow();
        var damage = slotOf(row, SpellStatType.Damage);
        var hp = slotOf(row, SpellStatType.MaxHp);
        var reward = rewardGem(main, asset(SpellStatType.Damage, Grade.Rare));

        OnDragGemItemEvent.trigger(reward, DraggingType.Begin);
        Assert.Same(damage, row.currentSlot);
        Assert.True(marked(damage));
        Assert.False(marked(hp));

        OnDragGemItemEvent.trigger(reward, DraggingType.Drag);
        Assert.True(marked(damage));

        OnDragGemItemEvent.trigger(reward, DraggingType.End);
        Assert.Null(row.currentSlot);
        Assert.False(marked(damage));
    }

    [Fact]
    public void holdingAnInventoryGemOrAGemWithoutASlotChangesNoMark()
    {
        var main = mainPlayer();
        var row = inventoryRow();
        var damage = slotOf(row, SpellStatType.Damage);
        var hp = slotOf(row, SpellStatType.MaxHp);
        // Leaves the Damage gem marked, so the inventory gem's events below have a mark they could
        // disturb.
        OnDragGemItemEvent.trigger(rewardGem(main, asset(SpellStatType.Damage, Grade.Rare)), DraggingType.Begin);

        OnDragGemItemEvent.trigger(hp.currentGemItem!, DraggingType.Begin);
        OnDragGemItemEvent.trigger(hp.currentGemItem!, DraggingType.End);
        Assert.Same(damage, row.currentSlot);
        Assert.True(marked(damage));
        Assert.False(marked(hp));

        // CritRate is not a basic attribute here, so the row has no slot for it: beginning this
        // drag clears both the current slot and the earlier Damage mark.
        var other = make<GemItem>("Gem");
        other.setData(main, new GemInfo(new GemAsset { grade = Grade.Rare, basicStatType = SpellStatType.CritRate }, 1, new()), make<GemSlotReward>("Reward slot"));
        OnDragGemItemEvent.trigger(other, DraggingType.Begin);
        Assert.Null(row.currentSlot);
        Assert.False(marked(damage));
    }

    [Fact]
    public void anInactiveInventoryHearsNothing()
    {
        var main = mainPlayer();
        var row = inventoryRow();
        var reward = rewardGem(main, asset(SpellStatType.Damage, Grade.Rare));
        row.sceneObject.setActive(false);

        OnDragGemItemEvent.trigger(reward, DraggingType.Begin);
        OnPlayerSpawnedEvent.trigger();

        Assert.Null(row.currentSlot);
        Assert.Null(row.inventory);

        row.sceneObject.setActive(true);
        // The row's inventory is checked only after the event is sent again, so this does not show
        // whether reactivation alone would bind it.
        OnPlayerSpawnedEvent.trigger();
        Assert.Same(main.inventory, row.inventory);
    }
}
