namespace Rokalt.Game.Tests.Board;

/// <summary>A token is the figure its hero fights with, and turning either way shows it facing the same side.</summary>
public sealed class TokenFigureTests : BoardTest
{
    [Theory]
    [InlineData(FaceSide.Right)]
    [InlineData(FaceSide.Left)]
    public void aTokenShowsTheFigureItsHeroFightsWithFacingTheSameWay(FaceSide side)
    {
        var run = quietRun(2);
        foreach (var player in run.listPlayer)
        {
            var token = (CharacterSpineModel)player.heroAnimation!;
            var fighter = host.runtime.build(() => BattleFigures.fighterTemplate(player.id)!.instantiate()).getComponentInChildren<BattleFigureModel>()!;
            Assert.Same(fighter.skeletonAnimation!.figure!.data, token.skeletonAnimation!.figure!.data);

            foreach (var model in new CharacterAnimationModel[] { token, fighter })
            {
                if (side == FaceSide.Right) model.faceRight();
                else model.faceLeft();
                // the roster draws figures facing right: facing right leaves them unmirrored in the world
                Assert.Equal(side == FaceSide.Right, model.flipXTransform!.localToWorld.M11 > 0);
            }
        }
    }
}
