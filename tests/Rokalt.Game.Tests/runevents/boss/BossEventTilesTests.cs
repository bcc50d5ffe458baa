/*
 * Calls the boss event's tile step directly on boards prepared to leave it different choices:
 * plenty of empty tiles, two empty tiles, only battles to raise, or nothing usable. Tests count
 * tiles before the call, let the completion callback arrive, and compare. The step makes up to
 * five changes: a Lock and a Prison where allowed, and battles for the rest, either new on an
 * empty tile or as a raise of an existing one.
 */
using Rokalt.Game.Tests.Board;

namespace Rokalt.Game.Tests.RunEvents;

/// <summary>The boss event's five bad tiles on a quiet board.</summary>
public sealed class BossEventTilesTests : BoardTest
{
    int completions;

    /// <summary>
    /// Adds up battle levels, Battle1 as 1 up to Battle4 as 4, so a new Battle1 and a raise by one
    /// both add one. A Battle1 and a Battle3 together give 4.
    /// </summary>
    static int battleLevels(StageMap board) =>
        board.listTileNormal.Where(t => t.tileEvent is >= TileEvent.Battle1 and <= TileEvent.Battle4)
            .Sum(t => t.tileEvent - TileEvent.Battle1 + 1);

    /// <summary>
    /// In each row the last three numbers add up to five. With two Locks and one Prison, no Lock
    /// and one Prison are added, which leaves four battle levels.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1, 3)]
    [InlineData(1, 1, 1, 1, 3)]
    [InlineData(2, 2, 0, 0, 5)]
    [InlineData(2, 1, 0, 1, 4)]
    [InlineData(1, 3, 1, 0, 4)]
    public void fiveBadTilesWithALockAndAPrisonOnlyWhereTheBoardHasAtMostOne(int locks, int prisons, int newLocks, int newPrisons, int newBattles)
    {
        var run = quietRun(1, (TileEvent.Lock, locks), (TileEvent.Prison, prisons), (TileEvent.Blessing, 6));
        var board = run.stageMap!;
        var lockBefore = board.getTileCountTileEvent(TileEvent.Lock);
        var prisonBefore = board.getTileCountTileEvent(TileEvent.Prison);
        var battleBefore = battleLevels(board);

        UiCountdownBossEvent.addTileEventDebuff(() => completions++);
        until(() => completions > 0);
        host.advance(1);

        Assert.Equal(1, completions);
        Assert.Equal(lockBefore + newLocks, board.getTileCountTileEvent(TileEvent.Lock));
        Assert.Equal(prisonBefore + newPrisons, board.getTileCountTileEvent(TileEvent.Prison));
        Assert.Equal(battleBefore + newBattles, battleLevels(board));
        Assert.Equal(6, board.getTileCountTileEvent(TileEvent.Blessing));
    }

    [Fact]
    public void aBlessingTileIsNeverTakenEvenWhenNothingElseIsLeft()
    {
        var run = quietRun();
        var board = run.stageMap!;
        // only blessings and two tiles each of Lock and Prison: nothing empty, no battle to raise
        foreach (var t in board.listTileNormal) t.updateTileEvent(TileEvent.Blessing);
        // Two of each is the count at which no more are placed, so neither kind can use a tile.
        for (var i = 0; i < 2; i++)
        {
            board.listTileNormal[i].updateTileEvent(TileEvent.Lock);
            board.listTileNormal[i + 2].updateTileEvent(TileEvent.Prison);
        }
        var blessings = board.getTileCountTileEvent(TileEvent.Blessing);

        UiCountdownBossEvent.addTileEventDebuff(() => completions++);
        host.advance(2);

        // Completion is still reported, once, when no tile can change.
        Assert.Equal(1, completions);
        Assert.Equal(blessings, board.getTileCountTileEvent(TileEvent.Blessing));
    }

    /// <summary>
    /// Five raises add five levels; a board of Battle4 has no room and gains none.
    /// </summary>
    [Theory]
    [InlineData(TileEvent.Battle1, 5)]
    [InlineData(TileEvent.Battle4, 0)]
    public void withNoEmptyTileTheBattlesRiseButNeverAboveBattle4(TileEvent fill, int levelsGained)
    {
        var run = quietRun();
        var board = run.stageMap!;
        foreach (var t in board.listTileNormal) t.updateTileEvent(fill);
        for (var i = 0; i < 2; i++)
        {
            board.listTileNormal[i].updateTileEvent(TileEvent.Lock);
            board.listTileNormal[i + 2].updateTileEvent(TileEvent.Prison);
        }
        var before = battleLevels(board);

        UiCountdownBossEvent.addTileEventDebuff(() => completions++);
        host.advance(2);

        Assert.Equal(1, completions);
        Assert.Equal(before + levelsGained, battleLevels(board));
        Assert.Equal(0, board.getTileCountTileEvent(TileEvent.Elite));
    }

    [Fact]
    public void twoEmptyTilesLeftTakeOneBattleEachAndTheOtherThreeRaiseThem()
    {
        var run = quietRun();
        var board = run.stageMap!;
        foreach (var t in board.listTileNormal) t.updateTileEvent(TileEvent.Forge);
        for (var i = 0; i < 2; i++)
        {
            board.listTileNormal[i].updateTileEvent(TileEvent.Lock);
            board.listTileNormal[i + 2].updateTileEvent(TileEvent.Prison);
        }
        // Indexes 10 and 20 lie clear of the four Lock and Prison tiles at 0 to 3.
        var empty = new[] { board.listTileNormal[10], board.listTileNormal[20] };
        foreach (var t in empty) t.updateTileEvent(TileEvent.None);

        UiCountdownBossEvent.addTileEventDebuff(() => completions++);
        host.advance(2);

        // each battle is drawn when it is placed, so the two empty tiles are not both taken by every draw
        Assert.Equal(1, completions);
        // Two new battles give 2 and three raises bring the sum to 5, however the raises are
        // split, for example as Battle4 and Battle1.
        Assert.Equal(5, battleLevels(board));
        Assert.All(empty, t => Assert.InRange(t.tileEvent, TileEvent.Battle1, TileEvent.Battle4));
    }
}
