/*
 * Checks a mine board against the shapes of its treasures, and then against itself on later
 * visits. Tests reseed before the first visit so that the seed decides the layout, dig by calling
 * onClick on cells, and leave before they visit again. While treasures remain, the next visit
 * returns the same popup, so cells and treasures noted earlier can be compared by reference. Once
 * the last one is found, the next visit builds a new popup. `continued` counts the visits that
 * have ended.
 */
namespace Rokalt.Game.Tests.RunEvents.Mine;

/// <summary>How a mine board is made and kept between visits.</summary>
public sealed class MineBoardTests : MineTest
{
    public static TheoryData<int> seeds => new() { 1, 2, 3, 5, 8, 13, 21, 34, 55, 89, 144, 233 };

    [Theory]
    [MemberData(nameof(seeds))]
    public void aNewBoardHidesFiveTreasuresOfTheirShapesInsideTheGridWithoutOverlap(int seed)
    {
        reseed(seed);
        var popup = visit();

        Assert.Equal(PopupMine.MAX_TREASURE_COUNT, popup.listRemainingTreasure.Count);
        // Collects the cells claimed by treasures; TryAdd fails on a cell that is already there,
        // which exposes an overlap.
        var owner = new Dictionary<CellMine, ShapeTreasure>();
        foreach (var treasure in popup.listRemainingTreasure)
        {
            Assert.Contains(treasure.grade, PopupMine.treasureGrades);
            var cells = ShapeTreasureTemplate.cellsOf(treasure.shape);
            Assert.Equal(cells, treasure.listCellShape.Select(p => (p.offset.row, p.offset.col)));
            // Despite its name this is a number: the treasure's cells that are still covered,
            // which on a new board is the whole shape.
            Assert.Equal(cells.Count, treasure.listCellSameTreasure);
            Assert.Same(treasure.cellStart, treasure.listCellShape[0].cellMine);
            foreach (var piece in treasure.listCellShape)
            {
                // A piece lies at the start cell plus its offset: start (2, 3) with offset (1, 0)
                // gives (3, 3).
                var (row, col) = (treasure.cellStart!.row + piece.offset.row, treasure.cellStart.col + piece.offset.col);
                Assert.True(PopupMine.isInGrid(row, col), $"{treasure.shape} sticks out at {row}, {col}");
                var cell = popup.getCell(row, col)!;
                Assert.Same(cell, piece.cellMine);
                Assert.Same(treasure, cell.treasure);
                Assert.True(owner.TryAdd(cell, treasure), $"two treasures share {row}, {col}");
                // drawn on its cell, under its cover
                Assert.True(Vector2.Distance(centre(piece), centre(cell)) < 0.5f);
            }
        }
        // Equal counts mean that no cell refers to a treasure outside the pieces checked above.
        Assert.Equal(owner.Count, popup.listCellMine.Count(c => c.treasure != null));
        for (var i = 0; i < popup.listCellMine.Count; i++)
        {
            // Cells are listed row by row: on a board 6 wide, index 13 would be row 2, column 1.
            Assert.Equal((i / PopupMine.BOARD_SIZE, i % PopupMine.BOARD_SIZE), (popup.listCellMine[i].row, popup.listCellMine[i].col));
            Assert.True(popup.listCellMine[i].isCovered);
        }
        Assert.Equal(remainingText(5), popup.textRemainingTreasure!.text);
        Assert.Equal(PopupMine.PICKAXE_COUNT, pickaxesShown(popup));
    }

    [Theory]
    [MemberData(nameof(seeds))]
    public void aBoardWithTreasuresLeftComesBackAsItWasWithFivePickaxes(int seed)
    {
        reseed(seed);
        var popup = visit();
        // The smallest treasure is chosen so that one visit's pickaxes are enough to find it;
        // digMisses then spends the rest on empty cells.
        var smallest = popup.listRemainingTreasure.OrderBy(t => t.listCellShape.Count).First();
        foreach (var cell in cellsOf(smallest)) cell.onClick();
        digMisses(popup);
        var dug = popup.listCellMine.Where(c => !c.isCovered).ToList();
        var left = popup.listRemainingTreasure.ToList();
        Assert.Equal([smallest], popup.listOpenedTreasure);
        leave(popup);

        var again = visit();

        Assert.Same(popup, again);
        Assert.Equal(left, again.listRemainingTreasure);
        Assert.Equal(dug, again.listCellMine.Where(c => !c.isCovered));
        Assert.Empty(again.listOpenedTreasure);
        // Only the visit's own state starts again, namely the dig count, the pickaxes and the
        // digging flag; the uncovered cells stay uncovered.
        Assert.Equal((0, PopupMine.PICKAXE_COUNT, true), (again.openedCellCount, pickaxesShown(again), again.isDigging));
        Assert.Equal(remainingText(left.Count), again.textRemainingTreasure!.text);
        Assert.Equal(1, continued);
    }

    [Fact]
    public void aKeptBoardThatNobodyDugKeepsItsFiveTreasuresRatherThanGettingFiveMore()
    {
        var popup = visit();
        var first = popup.listRemainingTreasure.ToList();
        // the 20 s run out untouched, then the 1 s countdown
        until(() => continued == 1, 5000);

        var again = visit();

        Assert.Equal(first, again.listRemainingTreasure);
        // Counts the spawned treasure objects as well, since five extra ones under the spawner
        // would not show in the list.
        Assert.Equal(PopupMine.MAX_TREASURE_COUNT, again.spawnerTreasure!.sceneObject.childCount);
        Assert.Equal(remainingText(5), again.textRemainingTreasure!.text);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(9)]
    [InlineData(77)]
    public void aBoardWhoseLastTreasureIsFoundGoesWithThePopupAndTheNextVisitDigsANewOne(int seed)
    {
        reseed(seed);
        var popup = visit();
        var first = popup;
        var visits = 1;
        while (true)
        {
            while (popup.isDigging)
                (popup.listRemainingTreasure.SelectMany(cellsOf).FirstOrDefault(c => c.isCovered) ?? emptyCovered(popup)[0]).onClick();
            if (popup.listRemainingTreasure.Count == 0) break;
            leave(popup);
            popup = visit();
            Assert.Same(first, popup);
            visits++;
        }
        leave(popup);
        // The popup's removal is checked one step after it has left.
        host.step();
        Assert.False(popup.isAlive());
        Assert.Equal(visits, continued);

        var fresh = visit();

        Assert.NotSame(popup, fresh);
        Assert.Same(fresh, PopupMine.instance);
        Assert.Equal(PopupMine.MAX_TREASURE_COUNT, fresh.listRemainingTreasure.Count);
        Assert.All(fresh.listCellMine, c => Assert.True(c.isCovered));
        Assert.False(fresh.hasDugCell);
    }
}
