/*
 * Drives whole drags through the pointer and checks what the gem, its slot, the inventory row and
 * the toast show during the hold and after the release. The constructor prepares the UI, camera,
 * main player and row that the tests share. `drag` then presses, moves and releases with a frame
 * after each step, and runs the caller's checks between the move and the release. Tests advance
 * the clock afterwards so that flights and closing popups can finish before the final state is
 * read.
 */
namespace Rokalt.Game.Tests.Board.Gems;

/// <summary>Reward gems pressed, dragged and released with the pointer, over the run's rows on a camera.</summary>
public sealed class GemDragTests : GemTest
{
    readonly Player main;
    readonly InventoryVisualMain row;

    public GemDragTests()
    {
        UiSystem.install(host.runtime);
        host.runtime.build(() => CanvasGlobal.build());
        camera();
        // The player comes before the row, because the row's slots fill themselves from the main
        // player's inventory as they are built.
        main = mainPlayer();
        row = inventoryRow();
    }

    /// <summary>Presses over the gem, moves the pointer to <paramref name="to"/> (design, y up) and releases there, a frame each.</summary>
    void drag(GemItem gem, Vector2 to, Action? whileHeld = null)
    {
        // Read once before the press; after that the gem may follow the pointer, so its position
        // is no longer the press point.
        var from = screenOf(gem);
        host.pointerMove(from);
        host.pointerDown(from);
        host.step();
        host.pointerMove(to);
        host.step();
        // Runs while the pointer is still down and one frame after the move, the only moment at
        // which drag markers and popups can be checked.
        whileHeld?.Invoke();
        host.pointerUp(to);
        host.step();
    }

    /// <summary>
    /// Reads the marker from the gem in the slot, so the slot must hold one. An inventory slot
    /// without a real gem still holds a `Grade.None` item.
    /// </summary>
    static bool marked(GemSlotInventory slot) => slot.currentGemItem!.markerSelected!.activeSelf;

    static bool refused(GemSlotInventory slot) => slot.currentGemItem!.markerRefused!.activeSelf;

    Toast toast => CanvasGlobal.instance!.toast!;

    /// <summary>
    /// Only the first target takes the gem. The wrong slot of the player's own row explains itself
    /// with a toast, while the board and an opponent's slot send the gem back silently.
    /// </summary>
    [Theory]
    [InlineData("Damage slot", true, "")]
    [InlineData("MaxHp slot", false, "This gem only fits the Damage slot")]
    [InlineData("board", false, "")]
    [InlineData("opponent's Damage slot", false, "")]
    public void aRewardGemDroppedOnTheInventoryGemOfItsStatIsEquippedElseItFliesBack(string dropOn, bool equips, string toastText)
    {
        Player? opponent = null;
        PanelInventoryBot? panel = null;
        if (dropOn.StartsWith("opponent", StringComparison.Ordinal))
        {
            opponent = bot();
            panel = host.runtime.build(() => PanelInventoryBotTemplate.build());
            panel.sceneObject.setActive(true);
            panel.show(opponent);
            // Gives the opened panel time to settle before its slot's screen position is used as a
            // drop point.
            host.advance(0.2);
        }
        var damageSlot = slotOf(row, SpellStatType.Damage);
        var hpSlot = slotOf(row, SpellStatType.MaxHp);
        // A Rare gem is equipped first, so a successful drop has something to sell and a failed
        // one has something to leave untouched.
        var oldInfo = info(SpellStatType.Damage, Grade.Rare, 5);
        var old = spawner().spawnGemItem(main, oldInfo, damageSlot)!;
        var rewardSlot = rewardSlots()[0];
        var gem = spawner().spawnGemItem(main, asset(SpellStatType.Damage, Grade.Epic), rewardSlot)!;
        // Starts listening only after both spawns, so the stat rebuild caused by equipping the old
        // gem is not counted.
        var rebuilt = new Heard<OnPlayerUpdateBuffStatEvent>();
        var to = dropOn switch
        {
            "Damage slot" => screenOf(damageSlot.currentGemItem!),
            "MaxHp slot" => screenOf(hpSlot.currentGemItem!),
            "opponent's Damage slot" => screenOf(panel!.listSlot.Single(s => s.basicStatType == SpellStatType.Damage).currentGemItem!),
            // above the reward row, over the board: nothing there takes a gem
            _ => screenOf(rewardSlot) + new Vector2(0, 300),
        };

        drag(gem, to, whileHeld: () =>
        {
            // the slot the gem goes in glows cyan all along; the gem it is over glows red when it would refuse it
            Assert.True(marked(damageSlot));
            Assert.False(marked(hpSlot));
            Assert.False(refused(damageSlot));
            Assert.Equal(dropOn == "MaxHp slot", refused(hpSlot));
        });
        // The release must clear both markers on the whole row, whether or not the gem was taken.
        Assert.All(row.listSlot, s => Assert.False(refused(s) || marked(s)));
        // Long enough for a refused gem to fly back to its reward slot.
        host.advance(0.6);
        Assert.Equal(toastText != "", toast.sceneObject.activeSelf);
        if (toastText != "") Assert.Equal(toastText, toast.textMessage!.text);

        if (equips)
        {
            Assert.False(old.isAlive());
            // The coins come from the old Rare gem, which is sold when the new one replaces it.
            Assert.Equal(GemHelper.getPrice(Grade.Rare), main.currencyCoinInt);
            Assert.Same(gem, damageSlot.currentGemItem);
            Assert.Same(damageSlot.container!.sceneObject, gem.sceneObject.parent);
            Assert.True(rewardSlot.isEmpty());
            Assert.Same(gem.gemInfo, main.inventory.listGemInfo.Single(g => g.gemAsset.basicStatType == SpellStatType.Damage));
            Assert.Same(main, rebuilt.events.Single().player);
            // the hero's own 20, then the new gem's basic attribute in place of the old one's
            Assert.Equal(20 + gem.mapAttribute[damage], status(main).damage, 3);
            // Once equipped, the gem is an inventory gem and can't be picked up again.
            Assert.False(gem.canDrag());
        }
        else
        {
            Assert.Same(gem, rewardSlot.currentGemItem);
            // A zero local position means that the gem is back at rest in its slot, not merely
            // still assigned to it.
            Assert.Equal(Vector3.Zero, gem.transform.localPosition);
            Assert.True(old.isAlive());
            Assert.Same(oldInfo, main.inventory.listGemInfo.Single(g => g.gemAsset.basicStatType == SpellStatType.Damage));
            Assert.Equal(0, main.currencyCoinInt);
            Assert.Equal(0, rebuilt.count);
            if (opponent != null) Assert.DoesNotContain(gem.gemInfo, opponent.inventory.listGemInfo);
        }
        Assert.Null(row.currentSlot);
        Assert.Equal(GemSlotBase.SORTING_ORDER_REST, rewardSlot.sortingGroup!.sortingOrder);
        // an emptied reward slot leaves no socket over the board
        Assert.Equal(!equips, rewardSlot.socket!.enabled);
    }

    /// <summary>
    /// Three reasons a gem can't be dragged: its owner, its slot, or a flight in progress. The hold
    /// itself still has to work in each case.
    /// </summary>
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
        // Taken before the drag, so the later checks compare with the slot the gem began in.
        var home = gem.slot!;
        if (which == "a reward gem in flight")
        {
            // Lifting the gem 8 units off its slot gives the flight a distance to cover, so the
            // press lands on a moving gem.
            gem.transform.position = rewardSlot.transform.position + new Vector3(0, 8, 0);
            gem.moveToSlot(null);
        }
        var begun = new Heard<OnDragGemItemEvent>();
        // The Damage slot would take a Damage reward gem from the main player, so in the flight
        // case the gem stays behind because of its own state and not because the target refuses
        // it.
        var target = screenOf(slotOf(row, SpellStatType.Damage).currentGemItem!);

        drag(gem, target, whileHeld: () =>
        {
            Assert.True(gem.popupInfo is PopupInfoGem { isClosing: false } info && info.sceneObject.activeInHierarchy);
            Assert.Equal(DraggingType.Begin, begun.events[0].draggingType);
            Assert.Equal(GemSlotBase.SORTING_ORDER_DRAG, home.sortingGroup!.sortingOrder);
            // The pointer is already at the target, so a gem more than 50 screen units away has
            // not followed it.
            Assert.True(Vector2.Distance(target, screenOf(gem)) > 50);
        });
        host.advance(0.6);

        Assert.False(CanvasGlobal.isAlreadyShown<PopupInfoGem>());
        Assert.Same(gem, home.currentGemItem);
        Assert.Equal(Vector3.Zero, gem.transform.localPosition);
        // The end of the hold is announced even though nothing was dragged.
        Assert.Equal(DraggingType.End, begun.events[^1].draggingType);
        Assert.Equal(0, main.currencyCoinInt);
        // The row began with empty sockets, so `Grade.None` throughout shows that nothing was
        // equipped.
        Assert.All(row.listSlot, s => Assert.Equal(Grade.None, s.currentGemItem!.grade));
    }

    [Theory]
    [InlineData("switched off")]
    [InlineData("destroyed")]
    public void aGemGoneWhileHeldEndsItsDragAsARelease(string how)
    {
        // the pointer never reaches a gem that is gone, so its own release would never come
        var rewardSlot = rewardSlots()[0];
        var gem = spawner().spawnGemItem(main, asset(SpellStatType.Damage, Grade.Epic), rewardSlot)!;
        var heard = new Heard<OnDragGemItemEvent>();

        drag(gem, screenOf(rewardSlot) + new Vector2(0, 300), whileHeld: () =>
        {
            // Confirms that a real drag was under way before the gem is taken away.
            Assert.Equal([DraggingType.Begin, DraggingType.Drag], heard.events.Select(e => e.draggingType));
            if (how == "destroyed") SceneObject.destroy(gem.sceneObject);
            else gem.sceneObject.setActive(false);
            // One frame with the pointer still down, so that the loss of the gem is noticed before
            // `drag` releases.
            host.step();
        });
        host.advance(0.6);

        Assert.Equal(DraggingType.End, heard.events[^1].draggingType);
        // `drag` still sends its pointer release after the gem is gone, and that must not produce
        // a second End.
        Assert.Single(heard.events, e => e.draggingType == DraggingType.End);
        Assert.False(CanvasGlobal.isAlreadyShown<PopupInfoGem>());
        Assert.Equal(GemSlotBase.SORTING_ORDER_REST, rewardSlot.sortingGroup!.sortingOrder);
    }
}
