namespace Rokalt.Game.Tests.Board.Gems;

/// <summary>Reward gems pressed, dragged and released with the pointer, over the run's rows on a camera.</summary>
public sealed class GemDragTests : GemTest
{
    readonly Player main;
    readonly InventoryVisualMain row;

    public GemDragTests()
    {
        UiSystem.install(host.runtime);
        camera();
        main = mainPlayer();
        row = inventoryRow();
    }

    /// <summary>Presses over the gem, moves the pointer to <paramref name="to"/> (design, y up) and releases there, a frame each.</summary>
    void drag(GemItem gem, Vector2 to, Action? whileHeld = null)
    {
        var from = screenOf(gem);
        host.pointerMove(from);
        host.pointerDown(from);
        host.step();
        host.pointerMove(to);
        host.step();
        whileHeld?.Invoke();
        host.pointerUp(to);
        host.step();
    }

    [Theory]
    [InlineData(SpellStatType.Damage, true)]
    [InlineData(SpellStatType.MaxHp, false)]
    public void aRewardGemDroppedOnTheInventoryGemOfItsStatIsEquippedElseItFliesBack(SpellStatType dropOn, bool equips)
    {
        var damageSlot = slotOf(row, SpellStatType.Damage);
        var oldInfo = info(SpellStatType.Damage, Grade.Rare, 5);
        var old = spawner().spawnGemItem(main, oldInfo, damageSlot)!;
        var rewardSlot = rewardSlots()[0];
        var gem = spawner().spawnGemItem(main, asset(SpellStatType.Damage, Grade.Epic), rewardSlot)!;
        var rebuilt = new Heard<OnPlayerUpdateBuffStatEvent>();

        drag(gem, screenOf(slotOf(row, dropOn).currentGemItem!));

        if (equips)
        {
            Assert.False(old.isAlive());
            Assert.Equal(GemHelper.getPrice(Grade.Rare), main.currencyCoinInt);
            Assert.Same(gem, damageSlot.currentGemItem);
            Assert.Same(damageSlot.container!.sceneObject, gem.sceneObject.parent);
            Assert.True(rewardSlot.isEmpty());
            Assert.Same(gem.gemInfo, main.inventory.listGemInfo.Single(g => g.gemAsset.basicStatType == SpellStatType.Damage));
            Assert.Same(main, rebuilt.events.Single().player);
            // the hero's own 20, then the new gem's basic attribute in place of the old one's
            Assert.Equal(20 + gem.mapAttribute[damage], status(main).damage, 3);
            Assert.False(gem.canDrag());
        }
        else
        {
            Assert.True(gem.isMoving);
            host.advance(0.5);
            Assert.Same(gem, rewardSlot.currentGemItem);
            Assert.Equal(Vector3.Zero, gem.transform.localPosition);
            Assert.True(old.isAlive());
            Assert.Same(oldInfo, main.inventory.listGemInfo.Single(g => g.gemAsset.basicStatType == SpellStatType.Damage));
            Assert.Equal(0, main.currencyCoinInt);
            Assert.Equal(0, rebuilt.count);
        }
        Assert.Null(row.currentSlot);
        Assert.Equal(GemSlotBase.SORTING_ORDER_REST, rewardSlot.sortingGroup!.sortingOrder);
        // an emptied reward slot leaves no socket over the board
        Assert.Equal(!equips, rewardSlot.socket!.enabled);
    }

    [Theory]
    [InlineData("a computer opponent's reward gem")]
    [InlineData("an inventory gem")]
    [InlineData("a reward gem in flight")]
    public void gemsThatCannotBeDraggedStayWithTheirSlotButStillShowTheirInfoWhileHeld(string which)
    {
        var opponent = bot();
        var rewardSlot = rewardSlots()[0];
        var gem = which switch
        {
            "an inventory gem" => slotOf(row, SpellStatType.MaxHp).currentGemItem!,
            _ => spawner().spawnGemItem(which.StartsWith("a computer") ? opponent : main, asset(SpellStatType.Damage, Grade.Epic), rewardSlot)!,
        };
        var home = gem.slot!;
        if (which == "a reward gem in flight")
        {
            gem.transform.position = rewardSlot.transform.position + new Vector3(0, 8, 0);
            gem.moveToSlot(null);
        }
        var begun = new Heard<OnDragGemItemEvent>();
        var target = screenOf(slotOf(row, SpellStatType.Damage).currentGemItem!);

        drag(gem, target, whileHeld: () =>
        {
            Assert.True(host.log.contains("popup: gem info"));
            Assert.Equal(DraggingType.Begin, begun.events[0].draggingType);
            Assert.Equal(GemSlotBase.SORTING_ORDER_DRAG, home.sortingGroup!.sortingOrder);
            Assert.True(Vector2.Distance(target, screenOf(gem)) > 50);
        });
        host.advance(0.6);

        Assert.Same(gem, home.currentGemItem);
        Assert.Equal(Vector3.Zero, gem.transform.localPosition);
        Assert.Equal(DraggingType.End, begun.events[^1].draggingType);
        Assert.Equal(0, main.currencyCoinInt);
        Assert.All(row.listSlot, s => Assert.Equal(Grade.None, s.currentGemItem!.grade));
    }
}
