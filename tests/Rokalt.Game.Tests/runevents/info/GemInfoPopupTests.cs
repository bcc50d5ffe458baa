/*
 * Holds a gem with the injected pointer and reads the popup that shows meanwhile: which of its two
 * panels is up, which gem each one holds and which compare mark each one carries. The constructor
 * sets up the canvas, a camera, the main player and that player's inventory row, without a run
 * scene. The first two tests go through hold, which presses, inspects and releases. The last one
 * drives the pointer itself, because its popup has to close while the gem is still pressed.
 */
using Rokalt.Game.Tests.Board.Gems;

namespace Rokalt.Game.Tests.RunEvents.Info;

/// <summary>The gem info popup, opened by holding a gem with the pointer over the run's rows and closed by the release.</summary>
public sealed class GemInfoPopupTests : GemTest
{
    readonly Player main;
    readonly InventoryVisualMain row;

    public GemInfoPopupTests()
    {
        UiSystem.install(host.runtime);
        host.runtime.build(() => CanvasGlobal.build());
        camera();
        main = mainPlayer();
        row = inventoryRow();
    }

    /// <summary>
    /// A popup that is already closing doesn't count, so null means gone or on its way out.
    /// </summary>
    static PopupInfoGem? shownPopup() =>
        SceneObject.findObjectsOfType<PopupInfoGem>().FirstOrDefault(p => p.sceneObject.activeInHierarchy && !p.isClosing);

    /// <summary>Presses the gem, hands the popup shown while it is held to <paramref name="whileHeld"/>, then releases it where it was.</summary>
    void hold(GemItem gem, Action<PopupInfoGem> whileHeld)
    {
        // The point is read once and used for press and release alike, so the pointer never moves
        // in between and the gesture stays a hold, not a drag.
        var at = screenOf(gem);
        host.pointerMove(at);
        host.pointerDown(at);
        host.step(2);
        var popup = shownPopup();
        Assert.NotNull(popup);
        whileHeld(popup);
        host.pointerUp(at);
        host.advance(Popup.ANIM_DURATION + 0.1);
        Assert.Null(shownPopup());
    }

    /// <summary>
    /// The group is checked first because the stat node counts only while the group is active; with
    /// the group on, whatever is not positive reads as "worse".
    /// </summary>
    static string mark(PanelInfoGem panel) =>
        !panel.groupNodeCompare!.activeSelf ? "none" : panel.nodeCompareStat!.isPositive() ? "better" : "worse";

    /// <summary>
    /// Equipped 12 against reward 10 marks the equipped gem "better" and the reward "worse"; 10
    /// against 10 hides both marks. In the None row the 0 is never spawned: the slot's own item
    /// stands in.
    /// </summary>
    [Theory]
    [InlineData(Grade.None, 0f, 10f, "worse", "better")]
    [InlineData(Grade.Rare, 10f, 12f, "worse", "better")]
    [InlineData(Grade.Rare, 12f, 10f, "better", "worse")]
    [InlineData(Grade.Rare, 10f, 10f, "none", "none")]
    [InlineData(Grade.Legendary, 30f, 10.5f, "better", "worse")]
    public void aHeldRewardGemShowsBesideTheEquippedGemEachMarkedAgainstTheOther(Grade equippedGrade, float equipped, float reward,
        string equippedMark, string rewardMark)
    {
        var slot = slotOf(row, SpellStatType.Damage);
        // For None the slot keeps the item it already holds; otherwise a gem is spawned for the
        // slot and placed in it below. Either way old is the item the current panel must show.
        var old = equippedGrade == Grade.None
            ? slot.currentGemItem!
            : spawner().spawnGemItem(main, info(SpellStatType.Damage, equippedGrade, equipped), slot)!;
        if (equippedGrade != Grade.None) slot.placeGemItem(old);
        // The final 2 comes back below as the value of the Defense row.
        var gem = spawner().spawnGemItem(main, info(SpellStatType.Damage, Grade.Epic, reward, 2), rewardSlots()[0])!;

        hold(gem, popup =>
        {
            var (current, fresh) = (popup.panelInfoCurrentGem!, popup.panelInfoNewGem!);
            Assert.Same(old, current.gemItem);
            Assert.Same(gem, fresh.gemItem);
            Assert.True(fresh.sceneObject.activeInHierarchy);
            Assert.Equal((equippedMark, rewardMark), (mark(current), mark(fresh)));
            // the reward's rows: its basic attribute, then the extra one, each with its value
            var rows = fresh.listAttribute.Where(r => r.sceneObject.activeSelf).ToList();
            Assert.Equal([(SpellStatType.Damage, reward), (SpellStatType.Defense, 2f)], rows.Select(r => (r.statType, r.value)));
            Assert.Equal(ILvAttribute.formatValue(damage, reward), rows[0].textValue!.text);
        });
    }

    [Theory]
    [InlineData(Grade.None)]
    [InlineData(Grade.Rare)]
    public void aHeldInventoryGemShowsAloneWithNoMarkAndAnEmptySocketShowsOnlyItsIcon(Grade grade)
    {
        var slot = slotOf(row, SpellStatType.MaxHp);
        // Placing comes before the slot is read, so gem is the new Rare gem in one case and the
        // slot's initial item in the other.
        if (grade != Grade.None) slot.placeGemItem(spawner().spawnGemItem(main, info(SpellStatType.MaxHp, grade, 45), slot)!);
        var gem = slot.currentGemItem!;

        hold(gem, popup =>
        {
            var panel = popup.panelInfoCurrentGem!;
            Assert.False(popup.panelInfoNewGem!.sceneObject.activeSelf);
            Assert.Same(gem, panel.gemItem);
            Assert.Equal("none", mark(panel));
            Assert.Same(gem.gemAsset!.icon, panel.frameGemItem!.sprite);
            var detailed = grade != Grade.None;
            // The three groups switch together: all off for None, all on for Rare, whose texts
            // then read "Rare" and "45".
            Assert.Equal((detailed, detailed, detailed), (panel.groupAttributes!.activeSelf, panel.groupGrade!.activeSelf, panel.groupLevel!.activeSelf));
            if (detailed) Assert.Equal(("Rare", "45"), (panel.textGrade!.text, panel.listAttribute[0].textValue!.text));
        });
        Assert.Equal("", string.Join("\n", host.log.all.Where(e => e.level >= LogLevel.Error).Select(e => e.message)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void aTileEventStartingOrEndingClosesTheGemInfo(bool starting)
    {
        var gem = slotOf(row, SpellStatType.Damage).currentGemItem!;
        var at = screenOf(gem);
        host.pointerMove(at);
        host.pointerDown(at);
        host.step(2);
        Assert.NotNull(shownPopup());

        // The pointer is still down here and is released only after the null check, so the event
        // alone must have closed the popup.
        OnMiniGameActionEvent.trigger(starting);
        host.advance(Popup.ANIM_DURATION + 0.1);

        Assert.Null(shownPopup());
        host.pointerUp(at);
        host.step(2);
    }
}
