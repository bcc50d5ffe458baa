/*
 * Tests the inventory slots that show a player's one gem per stat. Placing a gem in a slot also
 * sells the gem held there and files the new one in the player's inventory, so slot, inventory and
 * coins are checked together. The row fills its slots from the main player's inventory when it is
 * built, which is why tests that need a certain starting gem change that inventory first. A single
 * slot can afterwards be pointed at another player with `initData`.
 */
namespace Rokalt.Game.Tests.Board.Gems;

public sealed class GemSlotInventoryTests : GemTest
{
    [Theory]
    [InlineData(Grade.None, 0)]
    [InlineData(Grade.Common, 1)]
    [InlineData(Grade.Rare, 2)]
    [InlineData(Grade.Legendary, 6)]
    public void placingAGemSellsTheOneHeldAndFilesTheNewOneInTheInventory(Grade held, int coins)
    {
        var main = mainPlayer();
        var row = inventoryRow();
        var slot = slotOf(row, SpellStatType.Damage);
        // This spawn already replaces the empty gem the slot started with.
        var old = spawner().spawnGemItem(main, info(SpellStatType.Damage, held, 5), slot)!;
        Assert.Same(old, slot.currentGemItem);
        // Listener and coin balance are both taken after the first placement, so only the second
        // one is measured.
        var collected = new Heard<GemCollectedEvent>();
        var before = main.currencyCoinInt;

        var epic = info(SpellStatType.Damage, Grade.Epic, 9, 1);
        var gem = spawner().spawnGemItem(main, epic, slot)!;

        // The payment follows the grade of the gem being replaced, from 0 for an empty socket to 6
        // for Legendary, and not that of the Epic gem coming in.
        Assert.Equal(coins, main.currencyCoinInt - before);
        Assert.False(old.isAlive());
        Assert.Same(gem, slot.currentGemItem);
        Assert.Same(slot, gem.slot);
        Assert.Same(slot.container!.sceneObject, gem.sceneObject.parent);
        Assert.Equal(Vector3.Zero, gem.transform.localPosition);
        Assert.Equal(1, collected.count);
        // one gem per stat, the new one last
        Assert.Same(epic, main.inventory.listGemInfo[^1]);
        Assert.Single(main.inventory.listGemInfo, g => g.gemAsset.basicStatType == SpellStatType.Damage);
    }

    [Fact]
    public void aSlotShowsThePlayersGemOfItsStatOrAnEmptySocketAndMakesNoGemWhenItAlreadyShowsIt()
    {
        var main = mainPlayer();
        var epic = info(SpellStatType.Damage, Grade.Epic, 9);
        main.inventory.addGemInfo(epic);
        // Leaves the player with no entry at all for MaxHp, not even an empty one, before the row
        // is built.
        main.inventory.removeGemInfo(main.inventory.listGemInfo.Single(g => g.gemAsset.basicStatType == SpellStatType.MaxHp));

        var row = inventoryRow();
        var damageSlot = slotOf(row, SpellStatType.Damage);
        var hpSlot = slotOf(row, SpellStatType.MaxHp);

        Assert.Same(main, damageSlot.player);
        Assert.Same(epic, damageSlot.currentGemItem!.gemInfo);
        Assert.True(damageSlot.currentGemItem.groupLevel!.activeSelf);
        var socket = hpSlot.currentGemItem!;
        Assert.Equal(Grade.None, socket.grade);
        Assert.Equal(SpellStatType.MaxHp, socket.gemAsset!.basicStatType);
        Assert.Empty(socket.mapAttribute);
        Assert.False(socket.groupLevel!.activeSelf);
        // The slot didn't just draw an empty socket: it also filed the `Grade.None` info in the
        // inventory, so that each displayed stat has an entry again.
        Assert.Same(socket.gemInfo, main.inventory.listGemInfo.Single(g => g.gemAsset.basicStatType == SpellStatType.MaxHp));

        var shown = damageSlot.currentGemItem;
        // Asks the slot to show the gem it already holds. Treating it as a new gem would sell the
        // Epic one, which the unchanged coins rule out.
        damageSlot.spawnGemItemInventory(main);
        Assert.Same(shown, damageSlot.currentGemItem);
        Assert.Equal(0, main.currencyCoinInt);
    }

    [Fact]
    public void anOpponentsSlotShowsThatOpponentsGem()
    {
        mainPlayer();
        var opponent = bot();
        var rare = info(SpellStatType.MaxHp, Grade.Rare, 40);
        opponent.inventory.addGemInfo(rare);
        var row = inventoryRow();
        var slot = slotOf(row, SpellStatType.MaxHp);

        // Repoints only this slot; the rest of the row stays with the main player.
        slot.initData(opponent);

        Assert.Same(opponent, slot.player);
        Assert.Same(rare, slot.currentGemItem!.gemInfo);
        Assert.Same(opponent, slot.currentGemItem.player);
        // Acceptance goes by stat: the MaxHp gem passes in the MaxHp slot and fails in the Damage
        // slot.
        Assert.True(slot.checkingDrop(slot.currentGemItem));
        Assert.False(slotOf(row, SpellStatType.Damage).checkingDrop(slot.currentGemItem));
    }

    [Fact]
    public void theContainerSortsAtNineteenAndAtTwentyWhileItsGemIsDragged()
    {
        mainPlayer();
        var slot = slotOf(inventoryRow(), SpellStatType.Damage);

        Assert.Equal(GemSlotBase.SORTING_ORDER_REST, slot.sortingGroup!.sortingOrder);
        slot.onDragItem(true);
        // The literals here and below pin the actual order, which comparing with the constants
        // alone would not.
        Assert.Equal(20, slot.sortingGroup.sortingOrder);
        slot.onDragItem(false);
        Assert.Equal(19, slot.sortingGroup.sortingOrder);
    }
}
