/*
 * Pins how the random helpers of TaviskMaths use the random source: which kind of draw they make,
 * with what bounds and in which order. scriptDraws supplies chosen values, so a result can be
 * predicted, while recordDraws only notes the draws. A change in the number or order of draws
 * breaks these tests even if the results still look random.
 */
namespace Rokalt.Game.Tests.Core.Maths;

public class TaviskMathsRandomTests : GameTest
{
    /// <summary>
    /// Invariant formatting keeps the bounds independent of the machine's culture.
    /// </summary>
    static string kinds(RecordingRandom r) => string.Join(" ", r.draws.Select(d => FormattableString.Invariant($"{d.kind}[{d.min},{d.max}]")));

    /// <summary>
    /// A draw equal to the percent wins, so 0 percent still wins on a draw of 0, and only a
    /// negative percent loses to it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 1, false)]
    [InlineData(-1, 0, false)]
    [InlineData(99, 99, true)]
    [InlineData(50, 51, false)]
    [InlineData(150, 99, true)]
    public void chanceCountsTheDrawEqualToThePercentAsAWin(int percent, int draw, bool expected)
    {
        var script = scriptDraws(draw);
        Assert.Equal(expected, TaviskMaths.Chance(percent));
        Assert.Equal((0.0, 100.0), (script.draws[0].min, script.draws[0].max));
    }

    [Fact]
    public void aDiceGivesOneToItsSides()
    {
        var rec = recordDraws();
        var seen = new HashSet<int>();
        for (var i = 0; i < 600; i++) seen.Add(TaviskMaths.RollADice(6));
        Assert.Equal([1, 2, 3, 4, 5, 6], seen.Order());
        // The upper bound is exclusive, so six sides need 7.
        Assert.All(rec.draws, d => Assert.Equal((1.0, 7.0), (d.min, d.max)));
    }

    [Fact]
    public void signsAndSignedRangesDrawTheSignFirst()
    {
        // A value below one half gives plus, and exactly one half already gives minus.
        scriptDraws(0.49, 0.5);
        Assert.Equal((1, -1), (TaviskMaths.getRandomSign(), TaviskMaths.getRandomSign()));

        // Each result takes a sign and then a size: 0.7 with 3 makes -3, and 0.2 with 4 makes 4.
        var script = scriptDraws(0.7, 3.0, 0.2, 4.0);
        Assert.Equal((-3f, 4f), (TaviskMaths.signedRandomRange(2, 5), TaviskMaths.signedRandomRange(2, 5)));
        Assert.Equal("value float value float", string.Join(" ", script.draws.Select(d => d.kind)));
    }

    [Fact]
    public void randomVectorsDrawOneComponentAtATimeInOrder()
    {
        var rec = recordDraws();
        // The arguments are the lowest and highest corners, so x is drawn from 0 to 1 and y from
        // 10 to 11.
        TaviskMaths.RandomVector2(new Vector2(0, 10), new Vector2(1, 11));
        TaviskMaths.RandomVector3(new Vector3(0, 10, 20), new Vector3(1, 11, 21));
        Assert.Equal("float[0,1] float[10,11] float[0,1] float[10,11] float[20,21]", kinds(rec));
    }

    [Fact]
    public void pointsLieOnTheCircleAndTheSphereNotInside()
    {
        recordDraws();
        for (var i = 0; i < 50; i++)
        {
            Assert.Equal(3f, TaviskMaths.RandomPointOnCircle(3f).Length(), 4);
            Assert.Equal(2f, TaviskMaths.RandomPointOnSphere(2f).Length(), 4);
        }
    }

    [Fact]
    public void theCentreOfTheCircleGivesTheZeroVector()
    {
        // Both scripted components are 0, a point without a direction. Scaling it to the radius
        // must give zero and not NaN.
        scriptDraws(0.0, 0.0);
        Assert.Equal(Vector2.Zero, TaviskMaths.RandomPointOnCircle(5f));
    }
}
