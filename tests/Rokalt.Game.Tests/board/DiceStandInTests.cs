/*
 * Checks that a forced sum is split at random over two six-sided dice, with sums outside 2 to 12
 * pulled to the nearest limit.
 */
namespace Rokalt.Game.Tests.Board;

public sealed class DiceStandInTests : GameTest
{
    [Theory]
    [InlineData(12, 12)]
    [InlineData(2, 2)]
    [InlineData(7, 7)]
    [InlineData(1, 2)]
    [InlineData(13, 12)]
    public void aForcedSumIsSplitOverTheDiceWithinTheirFaces(int given, int sum)
    {
        for (var i = 0; i < 20; i++)
        {
            var faces = UiRollingDice.splitForcedResult(given, 2, 6);

            Assert.Equal(sum, faces.Sum());
            Assert.All(faces, f => Assert.InRange(f, 1, 6));
        }
    }

    [Fact]
    public void aSevenLandsEitherWayRoundAndNothingForcedLeavesFacesRandom()
    {
        // Seven is odd, so the two faces cannot be equal, and false here means that the second die
        // is the larger.
        var larger = Enumerable.Range(0, 40).Select(_ => UiRollingDice.splitForcedResult(7, 2, 6)).Select(f => f[0] > f[1]).ToHashSet();

        Assert.Equal(2, larger.Count);
        Assert.Equal([0, 0], UiRollingDice.splitForcedResult(0, 2, 6));
    }
}
