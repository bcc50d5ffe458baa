namespace Rokalt.Game.Tests.RunEvents.Mine;

/// <summary>A computer opponent's visit: it digs by itself, behind the touch blocker, and leaves by itself.</summary>
public sealed class MineBotTests : MineTest
{
    public MineBotTests() : base(players: 2) { }

    Player bot => run.listPlayer.First(p => !p.isMain);

    public static TheoryData<int> seeds => new() { 2, 7, 19, 31, 64, 99 };

    /// <summary>The cells in the order they were dug, read once a frame until the digging ends.</summary>
    List<CellMine> watchDigs(PopupMine popup)
    {
        var order = new List<CellMine>();
        until(() =>
        {
            order.AddRange(popup.listCellMine.Where(c => !c.isCovered && !order.Contains(c)));
            return !popup.isDigging;
        }, 4000);
        return order;
    }

    [Theory]
    [MemberData(nameof(seeds))]
    public void aBotDigsFivePickaxesFollowingAHitToACoveredNeighbourAndLeavesOnce(int seed)
    {
        reseed(seed);
        var popup = visit(bot);
        host.advance(PopupLocal.botTouchBlockerDelay + 0.05);
        Assert.True(popup.botTouchBlocker.isAlive());
        // over the popup, so the user cannot tap a computer opponent's cells
        Assert.Same(popup.sceneObject.parent, popup.botTouchBlocker!.parent);
        Assert.True(popup.botTouchBlocker.getSiblingIndex() > popup.sceneObject.getSiblingIndex());

        var digs = watchDigs(popup);

        Assert.Equal(PopupMine.PICKAXE_COUNT, digs.Count);
        Assert.Equal(PopupMine.PICKAXE_COUNT, popup.openedCellCount);
        // a pass's dig that hits a treasure beside covered cells is followed by a dig of one of them
        for (var i = 0; i < digs.Count - 1; i++)
        {
            var cell = digs[i];
            var coveredBeside = neighbours(popup, cell).Where(n => !digs.Take(i + 1).Contains(n)).ToList();
            if (cell.treasure == null || coveredBeside.Count == 0) continue;
            Assert.Contains(digs[i + 1], coveredBeside);
            i++;
        }
        until(() => continued == 1, 1000);
        host.advance(3);
        Assert.Equal(1, continued);
        Assert.False(popup.botTouchBlocker.isAlive());
    }

    static IEnumerable<CellMine> neighbours(PopupMine popup, CellMine cell) =>
        new[] { (-1, 0), (1, 0), (0, -1), (0, 1) }.Select(d => popup.getCell(cell.row + d.Item1, cell.col + d.Item2)).OfType<CellMine>();

    [Fact]
    public void aBotContinuesTheBoardTheMainPlayerLeft()
    {
        var popup = visit();
        var smallest = popup.listRemainingTreasure.OrderBy(t => t.listCellShape.Count).First();
        foreach (var cell in cellsOf(smallest)) cell.onClick();
        digMisses(popup);
        var dug = popup.listCellMine.Where(c => !c.isCovered).ToList();
        leave(popup);

        var again = visit(bot);

        Assert.Same(popup, again);
        Assert.Same(bot, again.player);
        Assert.All(dug, c => Assert.False(c.isCovered));
        Assert.Equal(4, again.listRemainingTreasure.Count);
    }
}
