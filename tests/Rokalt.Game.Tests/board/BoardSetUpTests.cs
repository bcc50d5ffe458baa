/*
 * Follows a run from the building of its scene to its first turn, and checks what the board holds
 * on the way. Each test registers a stage, starts a run on it and reads some state at once, then
 * steps the host while the board's queue works through the opening. The order matters: players and
 * tile bindings exist before the queued steps run, and the stage's tile events are counted after
 * the first turn is announced. A board that is refused leaves the run without a map, players or a
 * turn.
 */
namespace Rokalt.Game.Tests.Board;

public sealed class BoardSetUpTests : BoardTest
{
    [Fact]
    public void theOpeningPlacesTheStagesEventsThenHandsTheFirstTurnToTheMainPlayer()
    {
        // Both listeners must exist before the run is built, because the spawn event has already
        // been raised when startRun returns.
        var first = hear<PrepareFirstRollingEvent>();
        var spawned = hear<OnPlayerSpawnedEvent>();
        var run = startRun(stage(3, (TileEvent.Battle1, 5), (TileEvent.Blessing, 2), (TileEvent.Prison, 1)));

        Assert.Equal(1, spawned.count);
        Assert.Equal(3, run.listPlayer.Count);
        Assert.IsType<PlayerMain>(run.listPlayer[0]);
        Assert.All(run.listPlayer.Skip(1), p => Assert.IsType<PlayerBot>(p));
        Assert.Same(run.stageMap!.listPlayer, run.listPlayer);
        Assert.All(run.listPlayer, p => Assert.Same(run.stageMap.listTile[0], p.currentTargetTile));
        Assert.Equal(1, run.highestRound);
        Assert.Equal(GcRokalt.rollsPerBossEvent, run.countRollLeftUntilBossEvent);

        until(() => first.count > 0);

        var board = run.stageMap;
        Assert.Equal(5, board.getTileCountTileEvent(TileEvent.Battle1));
        Assert.Equal(2, board.getTileCountTileEvent(TileEvent.Blessing));
        Assert.Equal(1, board.getTileCountTileEvent(TileEvent.Prison));
        Assert.Same(run.listPlayer[0], run.currentPlayerRollDice);
        // Emptying the queue and waiting another second gives a repeated first-turn event the
        // chance to show up in the count.
        until(() => board.runnerQueue.count == 0);
        host.advance(1);
        Assert.Equal(1, first.count);
    }

    [Fact]
    public void everyTileIsBoundToTheBoardBeforeItsOwnStepRuns()
    {
        var run = startRun(stage(1, (TileEvent.Battle1, 3)));
        // Stops at the first sign of queued work: tile 30 already knows its board, index and
        // corner role, but its own step has not yet given it an event.
        until(() => run.stageMap!.runnerQueue.count > 0);

        var board = run.stageMap!;
        Assert.All(board.listTile, t => Assert.Same(board, t.stageMap));
        Assert.Equal(Enumerable.Range(0, 40), board.listTile.Select(t => t.index));
        Assert.True(board.listTile[30].isCorner());
        Assert.Equal(TileEvent.None, board.listTile[30].tileEvent);
    }

    [Fact]
    public void aBoardWithoutTwoHouseSpritesIsRefusedAndTheRunHasNoBoard()
    {
        // Keeps the first house sprite and drops the others, one short of the two a board needs.
        var run = startRun(stage(2, b => b.listSpriteTileHome.RemoveRange(1, b.listSpriteTileHome.Count - 1)));
        host.step(3);

        Assert.Null(run.stageMap);
        Assert.Empty(run.listPlayer);
        Assert.True(host.log.contains("house sprites", LogLevel.Error));
        Assert.Empty(SceneObject.findObjectsOfType<StageMap>());
        host.advance(3);
        Assert.Null(run.currentPlayerRollDice);
    }

    [Fact]
    public void theBossPreviewFacesLeftAndPlaysItsSkillTwoSecondsIn()
    {
        var run = startRun(stage(1));
        var boss = run.stageMap!.bossPreview as EnemyModelSpine;
        Assert.NotNull(boss);
        Assert.Equal(FaceSide.Left, boss!.currentFaceDirection);

        // The extra 0.05 s is about six frames of 1/128 s, enough to be past the delay without
        // running far into the skill.
        host.advance(StageMap.bossSkillDelay + 0.05);
        Assert.Equal(FigureNames.skill, boss.skeletonAnimation!.state.getCurrent(0)!.animationName);
        host.advance(StageMap.chainStretchDuration);
        Assert.All(run.stageMap.listChain, c => Assert.Equal(StageMap.chainWidth, c.size.X, 3));
    }
}
