/*
 * Builds a real run and a real battle arena and compares what they hold with the BoardLimits
 * constants, so changing one side without the other fails here.
 */
using Rokalt.Game.Tests.Board;

namespace Rokalt.Game.Tests.Data.Stages;

/// <summary>The limits the data check holds stages to are the board's and the battle's real ones.</summary>
public sealed class BoardLimitsTests : BoardTest
{
    [Fact]
    public void aFullBoardStandsEveryTokenOnTheStartCornerAndLeavesItsOtherTilesToTheStage()
    {
        var run = quietRun(players: BoardLimits.maxPlayers);

        var start = run.stageMap!.listTile[0];
        // Offsets are measured from the start tile's position, so a token may stand up to half a
        // corner to either side along X.
        var half = StageMapTemplate.cornerSize / 2;
        Assert.Equal(BoardLimits.maxPlayers, run.listPlayer.Count);
        Assert.All(run.listPlayer, p => Assert.InRange(p.heroAnimation!.transform.position.X - start.transform.position.X, -half, half));
        Assert.Equal(BoardLimits.normalTileCount, run.stageMap.listTileNormal.Count);
    }

    [Fact]
    public void theBattleHasAHeroPlaceForEveryPlayerABoardHolds()
    {
        var arena = host.runtime.build(() => new SceneObject("Battle").addComponent<BattleArena>());

        Assert.Equal(BoardLimits.maxPlayers, arena.listPlayerContainer.Count);
    }
}
