/*
 * Checks how a board changes its tiles through a queue of timed steps and when it reports
 * completion. The tests set up tiles directly, request a change, then advance the host and compare
 * tile counts with the shared completions counter. The first step of a change runs inside the
 * request itself, and later ones need frames or waiting time. The test class is created anew for
 * each test, so the counter starts at 0.
 */
namespace Rokalt.Game.Tests.Board;

/// <summary>Placements during a run: one queued step per tile, each waiting on the run clock.</summary>
public sealed class BoardPlacementTests : BoardTest
{
    readonly GcRokalt run;
    readonly StageMap board;
    int completions;

    public BoardPlacementTests()
    {
        run = quietRun();
        board = run.stageMap!;
    }

    void complete() => completions++;

    /// <summary>
    /// Indexes count along listTile, the whole ring, and not along listTileNormal, so the same
    /// number can mean different tiles in the two lists.
    /// </summary>
    List<Tile> normal(params int[] ringIndexes) => ringIndexes.Select(i => board.listTile[i]).ToList();

    void fillNormalTiles(TileEvent e)
    {
        foreach (var t in board.listTileNormal) t.updateTileEvent(e);
    }

    [Fact]
    public void clearingAnEventTakesOneStepPerTileAndCompletesOnceAfterTheLast()
    {
        foreach (var t in normal(3, 14, 27)) t.updateTileEvent(TileEvent.Elite);

        board.removeAllTileWithTileEvent(TileEvent.Elite, complete);

        // One of the three tiles is cleared during the call, and each frame clears one more.
        Assert.Equal(2, board.getTileCountTileEvent(TileEvent.Elite));
        host.step();
        Assert.Equal(1, board.getTileCountTileEvent(TileEvent.Elite));
        host.step();
        Assert.Equal(0, board.getTileCountTileEvent(TileEvent.Elite));
        Assert.Equal(0, completions);
        // Completion comes only after a closing wait; the extra 0.02 s covers rounding to whole
        // frames.
        host.advance(StageMap.lastPlacementWait + 0.02);
        Assert.Equal(1, completions);
        Assert.Equal(0, board.runnerQueue.count);
    }

    [Fact]
    public void placingThreeEventsCompletesOnceHalfASecondAfterTheThird()
    {
        board.addTileEventWithoutTileBattleWithFilter(TileEvent.Forge, null, 3, complete, true);
        host.step(2);
        Assert.Equal(3, board.getTileCountTileEvent(TileEvent.Forge));
        Assert.Equal(0, completions);

        host.advance(StageMap.lastPlacementWait + 0.02);
        // The extra second would expose a second completion.
        host.advance(1);
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void aPlacementOfNothingStillWaitsAndCompletes(int amount)
    {
        board.addTileEventWithoutTileBattleWithFilter(TileEvent.Forge, null, amount, complete, false);
        board.addTileEventBattleWithFitler(amount, null, complete);
        board.addRandomTileEventWithFilter(amount, null, complete, false);

        Assert.Equal(0, completions);
        // The three requests share one queue and wait in turn, so three waits are needed even
        // though none of them places anything.
        host.advance(3 * StageMap.lastPlacementWait + 0.1);
        Assert.Equal(3, completions);
        Assert.Equal(0, board.getTileCountTileEvent(TileEvent.Forge));
    }

    [Fact]
    public void aPlacementThatFindsNoTileStillWaitsAndCompletes()
    {
        // The filter refuses all tiles. Two placements were asked for, yet one closing wait is
        // enough to complete, and a warning is logged.
        board.addTileEventWithoutTileBattleWithFilter(TileEvent.Forge, t => false, 2, complete, false);

        host.advance(StageMap.lastPlacementWait + 0.05);

        Assert.Equal(1, completions);
        Assert.True(host.log.contains("no tile left", LogLevel.Warning));
    }

    [Fact]
    public void paintingAnEmptyListCompletesAtOnceWithoutAStep()
    {
        // Unlike a placement with an amount of 0, an empty list completes inside the call and
        // leaves nothing in the queue.
        board.addTileEventToListTile(new List<Tile>(), TileEvent.TreasureChest, complete);

        Assert.Equal(1, completions);
        Assert.Equal(0, board.runnerQueue.count);
    }

    [Fact]
    public void paintingTakesATileEveryStepAndCompletesAfterTheLast()
    {
        board.addTileEventToListTile(normal(11, 12, 13), TileEvent.TreasureChest, complete);

        Assert.Equal(1, board.getTileCountTileEvent(TileEvent.TreasureChest));
        host.advance(StageMap.paintStepWait + 0.01);
        Assert.Equal(2, board.getTileCountTileEvent(TileEvent.TreasureChest));
        // Two more waits are needed: one until the third tile is painted and one after it, before
        // completion.
        host.advance(2 * (StageMap.paintStepWait + 0.01));
        Assert.Equal(3, board.getTileCountTileEvent(TileEvent.TreasureChest));
        Assert.Equal(1, completions);
    }

    [Fact]
    public void withNoEmptyTileABattleGoesOneLevelUpAndBattle4StaysBattle4()
    {
        fillNormalTiles(TileEvent.Battle4);

        board.addTileEventBattleWithFitler(1, null, complete);
        host.advance(StageMap.lastPlacementWait + 0.05);

        // All 36 normal tiles are at the top battle level, so nothing changes, but the request
        // still completes.
        Assert.Equal(36, board.getTileCountTileEvent(TileEvent.Battle4));
        Assert.Equal(1, completions);

        fillNormalTiles(TileEvent.Forge);
        // Only one battle tile is left among the forges, which makes the choice of tile certain:
        // Battle2 rises to Battle3.
        board.listTileNormal[5].updateTileEvent(TileEvent.Battle2);
        board.addTileEventBattleWithFitler(1, null, complete);
        host.advance(StageMap.lastPlacementWait + 0.05);
        Assert.Equal(TileEvent.Battle3, board.listTileNormal[5].tileEvent);
    }

    /// <summary>
    /// The order is Battle1 to Battle4, then Elite. Battle3 plus 3 would pass the end and stops at
    /// Elite, Battle1 minus 1 stays put, and Battle4 minus 2 is Battle2.
    /// </summary>
    [Theory]
    [InlineData(TileEvent.Battle3, 3, TileEvent.Elite)]
    [InlineData(TileEvent.Battle1, -1, TileEvent.Battle1)]
    [InlineData(TileEvent.Battle2, 1, TileEvent.Battle3)]
    [InlineData(TileEvent.Battle4, -2, TileEvent.Battle2)]
    public void raisingBattlesStaysWithinBattle1AndElite(TileEvent from, int amount, TileEvent to)
    {
        var tiles = normal(2, 22);
        foreach (var t in tiles) t.updateTileEvent(from);

        board.addEnemiesIntoTileBattleEvent(amount, complete);
        // The two tiles are raised in separate steps, so three waits leave one to spare.
        host.advance(3 * StageMap.raiseStepWait);

        Assert.All(tiles, t => Assert.Equal(to, t.tileEvent));
        Assert.Equal(1, completions);
    }

    [Fact]
    public void randomEventsNeverLandOnABlessing()
    {
        fillNormalTiles(TileEvent.Blessing);
        // Tile 7 is the only one that may be replaced. Two events are requested, but 35 of the 36
        // tiles must remain blessings.
        board.listTileNormal[7].updateTileEvent(TileEvent.Battle1);

        board.addRandomTileEventWithFilter(2, e => e == TileEvent.Lucky, complete, false);
        host.advance(2 * StageMap.lastPlacementWait + 0.1);

        Assert.Equal(35, board.getTileCountTileEvent(TileEvent.Blessing));
        Assert.Equal(TileEvent.Lucky, board.listTileNormal[7].tileEvent);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void aShakeEndsWhereTheBoardStood()
    {
        var at = board.transform.position;
        board.shakeMedium();
        host.advance(0.3);
        // The heavy shake starts 0.3 s after the medium one. If it took a displaced position as
        // its resting place, the board would end up shifted.
        board.shakeHeavy();
        host.advance(2);

        Assert.Equal(at, board.transform.position);
    }
}
