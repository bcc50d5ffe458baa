/*
 * Follows the dig count, the treasure list and the exit through a single visit, or two when a find
 * is split. Tests dig by calling onClick on cells, and digMisses spends the remaining pickaxes on
 * empty cells, which ends the digging and starts the exit countdown. That countdown is short
 * without a find and exitSecondsFound long after one, so tests that need the popup to stay open
 * find a treasure first. `continued` shows how often the turn was handed on.
 */
namespace Rokalt.Game.Tests.RunEvents.Mine;

/// <summary>Digging a visit's five cells, and the one way out after it.</summary>
public sealed class MineDigTests : MineTest
{
    public static TheoryData<int> seeds => new() { 1, 6, 17, 40, 123 };

    [Theory]
    [MemberData(nameof(seeds))]
    public void aTreasureIsFoundWithItsLastCoveredCellAndTheCountDropsThen(int seed)
    {
        reseed(seed);
        var popup = visit();
        var treasure = popup.listRemainingTreasure.OrderBy(t => t.listCellShape.Count).First();
        var cells = cellsOf(treasure);

        for (var i = 0; i < cells.Count; i++)
        {
            Assert.DoesNotContain(treasure, popup.listOpenedTreasure);
            Assert.Equal(remainingText(5), popup.textRemainingTreasure!.text);
            cells[i].onClick();
            Assert.False(cells[i].isCovered);
            // The number left falls by one with each dig: a shape of three cells goes 2, 1, 0, and
            // the find comes at 0.
            Assert.Equal(cells.Count - i - 1, treasure.listCellSameTreasure);
        }

        Assert.Equal([treasure], popup.listOpenedTreasure);
        Assert.DoesNotContain(treasure, popup.listRemainingTreasure);
        Assert.Equal(remainingText(4), popup.textRemainingTreasure!.text);
        Assert.Equal(PopupMine.PICKAXE_COUNT - cells.Count, pickaxesShown(popup));
    }

    [Fact]
    public void aTreasureLeftHalfDugIsFoundOnTheNextVisit()
    {
        reseed(6);
        var popup = visit();
        // Needs at least two cells, because a single-cell treasure is found by its first dig and
        // cannot be left half dug.
        var treasure = popup.listRemainingTreasure.First(t => t.listCellShape.Count >= 2);
        var cells = cellsOf(treasure);
        foreach (var cell in cells.SkipLast(1)) cell.onClick();
        digMisses(popup);
        Assert.Empty(popup.listOpenedTreasure);
        leave(popup);

        visit();
        // The cell noted on the first visit can still be dug because the kept board returns with
        // the same cells.
        cells[^1].onClick();

        Assert.Equal([treasure], popup.listOpenedTreasure);
    }

    [Fact]
    public void fiveMissesEndTheDiggingAndTheExitCountdownOfOneSecondLeavesWithoutAFind()
    {
        var popup = visit();
        digMisses(popup);

        Assert.Equal(PopupMine.PICKAXE_COUNT, popup.openedCellCount);
        Assert.Equal(0, pickaxesShown(popup));
        // the board stays in view through the countdown (1, 0, then the exit a second later)
        host.advance(1.5);
        Assert.True(popup.sceneObject.activeInHierarchy && !popup.isClosing);
        Assert.Same(popup, PopupLocal.boundExit);
        Assert.Equal(0, continued);
        until(() => continued == 1, 400);
        host.advance(2);

        Assert.Equal(1, continued);
        Assert.False(popup.sceneObject.activeInHierarchy);
        Assert.Empty(popup.listOpenedTreasure);
    }

    public static TheoryData<string> endsOfDigging => new() { "the fifth dig", "the timer" };

    [Theory]
    [MemberData(nameof(endsOfDigging))]
    public void aTapAfterTheDiggingEndedDigsNothing(string end)
    {
        var popup = visit();
        if (end == "the fifth dig") digMisses(popup);
        else
        {
            // One dig before the timer runs out leaves pickaxes unspent, so it is the time limit
            // and not an empty supply that refuses the later tap.
            emptyCovered(popup)[0].onClick();
            host.advance(PopupMine.digSeconds + 1.1);
        }
        Assert.False(popup.isDigging);
        var dug = popup.openedCellCount;
        // Both endings dig only empty cells, so this treasure cell is still covered and a dig that
        // got through would show.
        var cell = popup.listRemainingTreasure[0].listCellShape[0].cellMine!;

        cell.onClick();

        Assert.True(cell.isCovered);
        Assert.Equal(dug, popup.openedCellCount);
        Assert.Equal(5, popup.listRemainingTreasure.Count);
    }

    [Fact]
    public void anExitAskedTwiceClosesOnceAndContinuesTheTurnOnce()
    {
        var popup = visit();
        // A find gives the long countdown, so the close comes from the calls below, and the wait
        // afterwards outlasts that countdown.
        foreach (var cell in cellsOf(popup.listRemainingTreasure[0])) cell.onClick();
        digMisses(popup);
        var closes = 0;
        popup.setOnClosedListener(() => closes++);

        popup.onClickExit();
        popup.onClickExit();
        PopupLocal.clickBoundExit();
        host.advance(PopupMine.exitSecondsFound + 2);

        Assert.Equal((1, 1), (closes, continued));
    }

    [Fact]
    public void theQueueMovesOnOnlyAfterTheExitAndTheTurnsContinuation()
    {
        var queue = MetaPopupQueueIngame.ensure()!;
        PopupMine? mine = null;
        // Null means the next entry has not been opened; otherwise it holds the value of
        // `continued` at the moment it was.
        int? continuedWhenNextOpened = null;
        // The queue opens this entry at once, which is why `mine` can be used right after both
        // entries are added.
        queue.addPopupToQueue(() => mine = (PopupMine?)CanvasGlobal.showPopupMine(PlayerMain.instance, () => continued++, null), false, null);
        queue.addPopupToQueue(() =>
        {
            continuedWhenNextOpened = continued;
            return null;
        }, false, null);
        foreach (var cell in cellsOf(mine!.listRemainingTreasure[0])) cell.onClick();
        digMisses(mine);

        // the exit countdown after a find: ten seconds in which the mine keeps the queue, the timer and the exit slot
        host.advance(PopupMine.exitSecondsFound - 1);
        Assert.Null(continuedWhenNextOpened);
        Assert.Same(mine, queue.currentPopup);
        Assert.Same(mine, PopupLocal.boundExit);
        mine.onClickExit();
        until(() => continuedWhenNextOpened != null, 400);

        // A 1 shows that the turn was continued before the queue opened the next entry; a 0 would
        // mean the queue moved first.
        Assert.Equal(1, continuedWhenNextOpened);
    }
}
