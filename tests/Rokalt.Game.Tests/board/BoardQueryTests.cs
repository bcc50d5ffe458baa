/*
 * Asks a StageMap for the tiles ahead, the next corner or side, a free corner event, a tile draw
 * and its playability, and compares the answers by tile index. The constructor builds one board
 * and sets up its tiles, so the corner and normal lists are filled before a test reads them. Tests
 * then change that board directly, by writing tile events or cutting its lists, and ask again. The
 * ring runs from index 0 to 39 with its corners at 0, 10, 20 and 30.
 */
namespace Rokalt.Game.Tests.Board;

/// <summary>The board's questions about its ring, asked of a board that is bound but plays no run.</summary>
public sealed class BoardQueryTests : BoardTest
{
    readonly StageMap board;

    public BoardQueryTests()
    {
        board = host.runtime.build(() => StageMapTemplate.build(1).getComponent<StageMap>()!);
        // without a run the opening set-up runs at once: tiles bound, corners drawn, blanks set
        board.initTile();
    }

    Tile tile(int index) => board.listTile[index];

    static int[] indexes(IEnumerable<Tile> tiles) => tiles.Select(t => t.index).ToArray();

    [Fact]
    public void theTwelveTilesAheadWrapPastTheLastTile()
    {
        // From 35 the list starts at 36 and wraps after 39, so its twelfth entry is (35 + 12) % 40
        // = 7.
        Assert.Equal([36, 37, 38, 39, 0, 1, 2, 3, 4, 5, 6, 7], indexes(board.getListTileRollable(tile(35))));
        // With no tile given the list starts on tile 0 itself, not on the tile after it.
        Assert.Equal(Enumerable.Range(0, 12).ToArray(), indexes(board.getListTileRollable(null)));
        // Two different tiles get the same list object, so a second call overwrites what the first
        // returned; copy the list to keep it, as indexes does.
        Assert.Same(board.getListTileRollable(tile(3)), board.getListTileRollable(tile(4)));
    }

    /// <summary>
    /// A corner counts as its own next corner, so 20 gives 20, while 31 has no corner left before
    /// the ring ends and gives 0.
    /// </summary>
    [Theory]
    [InlineData(3, 10)]
    [InlineData(31, 0)]
    [InlineData(20, 20)]
    [InlineData(15, 20)]
    [InlineData(29, 30)]
    public void theCornerAheadOfATile(int from, int corner) => Assert.Equal(corner, board.getNextTileCornerFromTile(tile(from)).index);

    /// <summary>
    /// Tile 3 leads to corner 10 and so to 11 through 19; tile 10 is that corner already and gives
    /// the same side; 35 wraps to corner 0 and gives 1 through 9.
    /// </summary>
    [Theory]
    [InlineData(3, 11)]
    [InlineData(10, 11)]
    [InlineData(35, 1)]
    public void theSideAfterTheNextCorner(int from, int first) =>
        Assert.Equal(Enumerable.Range(first, 9).ToArray(), indexes(board.getListNormalTileInNextCorner(tile(from))));

    [Fact]
    public void aCornerEventIsOneNoCornerCarries()
    {
        tile(10).updateTileEvent(TileEvent.Bexon);
        tile(20).updateTileEvent(TileEvent.BlackMarket);
        // Clearing tile 30 puts the event it drew at the opening back among the free ones; tile 0
        // has had none from the start.
        tile(30).updateTileEvent(TileEvent.None);

        // A draw is random, so sixty of them are gathered into a set to make missing one of the
        // three free events very unlikely.
        var drawn = Enumerable.Range(0, 60).Select(_ => board.getTileEventCornerAvailable()).ToHashSet();
        Assert.Equal(new HashSet<TileEvent> { TileEvent.ChanceStart, TileEvent.LuckyCat, TileEvent.LuckyHome }, drawn);

        // With four corners filled one event is left, which makes the draw certain; changing tile
        // 0 below frees LuckyCat again, so the draw follows what the tiles carry now.
        tile(30).updateTileEvent(TileEvent.ChanceStart);
        tile(0).updateTileEvent(TileEvent.LuckyCat);
        Assert.Equal(TileEvent.LuckyHome, board.getTileEventCornerAvailable());
        tile(0).updateTileEvent(TileEvent.LuckyHome);
        Assert.Equal(TileEvent.LuckyCat, board.getTileEventCornerAvailable());
    }

    [Fact]
    public void theOpeningGivesEveryCornerButTheStartADifferentCornerEvent()
    {
        var events = board.listTileCorner.Skip(1).Select(c => c.tileEvent).ToList();

        Assert.Equal(TileEvent.None, tile(0).tileEvent);
        // The comparison leans on the enum's order: the events drawn for corners have values above
        // LockCorner.
        Assert.All(events, e => Assert.True(e > TileEvent.LockCorner));
        Assert.Equal(3, events.Distinct().Count());
        Assert.Equal(36, board.listTileNormal.Count);
    }

    [Fact]
    public void aTileDrawIsAnEmptyTileWhileOneIsLeftThenAnyNormalTile()
    {
        // Filling 35 of the 36 normal tiles leaves the first as the sole empty one, so the random
        // draw has a single possible answer.
        foreach (var t in board.listTileNormal.Skip(1)) t.updateTileEvent(TileEvent.Battle1);

        Assert.Same(board.listTileNormal[0], board.findTileWithFilter(null));
        board.listTileNormal[0].updateTileEvent(TileEvent.Forge);
        // A filter that matches nothing gives null; the fall-back to any normal tile belongs to
        // the draw without a filter.
        Assert.Null(board.findTileWithFilter(t => t.isEmpty()));
        Assert.Contains(board.findTileWithFilter(null), board.listTileNormal);
        Assert.Null(board.getListTileWithFilter(null));
        Assert.Equal(35, board.getTileCountTileEvent(TileEvent.Battle1));
    }

    [Fact]
    public void aBoardWithOneHouseSpriteOrTheWrongRingIsNotPlayable()
    {
        Assert.True(board.isPlayable(out _));

        board.listSpriteTileHome.RemoveRange(1, board.listSpriteTileHome.Count - 1);
        Assert.False(board.isPlayable(out var sprites));
        Assert.Contains("house sprites", sprites);

        // A second board is needed because the first already fails on its sprites.
        var other = host.runtime.build(() => StageMapTemplate.build(2).getComponent<StageMap>()!);
        other.listTileCorner.RemoveAt(3);
        Assert.False(other.isPlayable(out var corners));
        Assert.Contains("corners", corners);
    }
}
