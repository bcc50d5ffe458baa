/*
 * Checks weighted picking and the ranges that draw random numbers. WeightedRandomizer makes one
 * float draw between zero and the total weight, then walks its entries in order until their
 * running sum reaches the draw. Entry order therefore decides ties and zero weights. Most tests
 * script the draw to hit an exact boundary, while the statistical one uses a fixed seed so that
 * its result repeats.
 */
namespace Rokalt.Game.Tests.Core.Random;

public class WeightedRandomizerTests : GameTest
{
    static WeightedRandomizer<string> abc(float a, float b, float c)
    {
        var w = new WeightedRandomizer<string>();
        w.Add("a", a);
        w.Add("b", b);
        w.Add("c", c);
        return w;
    }

    /// <summary>
    /// The running sums for weights 6, 3.2 and 0.8 are 6, 9.2 and 10. A draw of 9.2 still belongs
    /// to b, and 9.21 is the first here to reach c.
    /// </summary>
    [Theory]
    [InlineData(0.0, "a")]
    [InlineData(6.0, "a")]     // a tie goes to the earlier entry
    [InlineData(6.01, "b")]
    [InlineData(9.2, "b")]
    [InlineData(9.21, "c")]
    [InlineData(10.0, "c")]
    [InlineData(11.0, "c")]    // past the total: the last entry
    public void oneFloatDrawOverTheTotalLandsOnTheFirstRunningSumItReaches(double r, string expected)
    {
        var scripted = scriptDraws(r);
        Assert.Equal(expected, abc(6f, 3.2f, 0.8f).getRandomObject());
        // Single proves that one pick costs one draw. The upper bound is rounded because adding
        // these weights as floats may not give exactly 10.
        var draw = scripted.draws.Single();
        Assert.Equal(("float", 0.0, 10.0), (draw.kind, draw.min, Math.Round(draw.max, 4)));
    }

    [Fact]
    public void weightsAreRelative()
    {
        host.runtime.random = new SeededRandom(11);
        var w = abc(6f, 3.2f, 0.8f);
        var counts = new Dictionary<string, int> { ["a"] = 0, ["b"] = 0, ["c"] = 0 };
        for (var i = 0; i < 20000; i++) counts[w.getRandomObject()!]++;
        // The expected shares are 0.6, 0.32 and 0.08; the margins are several times wider than the
        // spread to be expected over 20000 picks.
        Assert.InRange(counts["a"] / 20000.0, 0.58, 0.62);
        Assert.InRange(counts["b"] / 20000.0, 0.30, 0.34);
        Assert.InRange(counts["c"] / 20000.0, 0.07, 0.09);
    }

    [Fact]
    public void fewerThanTwoEntriesDrawNothing()
    {
        var rec = recordDraws();
        Assert.Null(new WeightedRandomizer<string>().getRandomObject());
        var one = new WeightedRandomizer<int>();
        // A lone entry is returned even at zero weight, and without a draw, so it does not shift a
        // scripted or seeded sequence.
        one.Add(5, 0f);
        Assert.Equal(5, one.getRandomObject());
        Assert.Empty(rec.draws);
    }

    [Fact]
    public void zeroWeightsFallToTheFirstEntry()
    {
        // The first draw, 0, already reaches the running sum of 0 at a; 0.5 is reached only by c,
        // where the sum becomes 1.
        scriptDraws(0, 0.5);
        var w = abc(0f, 0f, 1f);
        Assert.Equal("a", w.getRandomObject());
        Assert.Equal("c", w.getRandomObject());
        scriptDraws(0);
        Assert.Equal("a", abc(0f, 0f, 0f).getRandomObject());
    }

    [Fact]
    public void takingEveryObjectEmptiesTheRandomizer()
    {
        host.runtime.random = new SeededRandom(3);
        var w = abc(1f, 2f, 3f);
        var taken = new[] { w.TakeRandomObject(), w.TakeRandomObject(), w.TakeRandomObject() };
        // Sorted before comparing, because the order in which objects are taken is random and only
        // completeness matters.
        Assert.Equal(["a", "b", "c"], taken.Order());
        Assert.Equal(0, w.Count());
        Assert.Null(w.TakeRandomObject());
    }

    [Fact]
    public void removeTakesTheLastEqualEntry()
    {
        var w = new WeightedRandomizer<int>();
        w.Add(7, 1f);
        w.Add(8, 2f);
        w.Add(7, 3f);
        Assert.True(w.Remove(7));
        // The search runs from the end: the 7 with weight 3 goes and the one with weight 1 stays
        // in front.
        Assert.Equal(1f, w.Get(0)!.GetWeight());
        Assert.Equal(8, w[1]);
        Assert.False(w.Remove(9));
    }

    [Fact]
    public void getClampsAndAnEvenListWeighsOneOverCount()
    {
        // Built from plain objects, each entry weighs 1 / 3, so the total is about one.
        var w = new WeightedRandomizer<string>(new List<string> { "x", "y", "z" });
        Assert.Equal("x", w.Get(-5)!.GetObject());
        Assert.Equal("z", w.Get(99)!.GetObject());
        Assert.Equal(0.33333334f, w.Get(1)!.GetWeight());
        Assert.Equal(["x", "y", "z"], w.Select(e => e.GetObject()));
    }

    [Fact]
    public void missingEntriesOfAHandedInListAreSkipped()
    {
        scriptDraws(1.5);
        var w = new WeightedRandomizer<string>(new List<WeightedObject<string>?> { new("a", 1f), null, new("b", 1f) });
        // The null adds nothing to the total of 2. The running sum is 1 after a and 2 after b, so
        // 1.5 lands on b.
        Assert.Equal("b", w.getRandomObject());
    }

    [Fact]
    public void integerRangesIncludeBothBounds()
    {
        var scripted = scriptDraws(4);
        var range = new MinMaxInt(2, 4);
        Assert.Equal(4, range.random());
        // The draw's upper bound is exclusive, so max + 1 is passed to make 4 reachable.
        Assert.Equal("int(2, 5) = 4", scripted.draws.Single().ToString());
        Assert.True(range.isBelongTo(2) && range.isBelongTo(4));
        Assert.False(range.isBelongTo(1) || range.isBelongTo(5));

        var top = scriptDraws(0);
        new MinMaxInt(5, int.MaxValue).random();
        // Adding one here would overflow to a negative bound, so the bound has to stay at
        // int.MaxValue.
        Assert.Equal(int.MaxValue, (int)top.draws.Single().max);
    }

    [Fact]
    public void rangesScaleAndConvertByTruncation()
    {
        // 3 x 1.5 = 4.5 and 7 x 1.5 = 10.5 lose their fractions and become 4 and 10.
        var scaled = new MinMaxInt(3, 7) * 1.5f;
        Assert.Equal((4, 10), (scaled.min, scaled.max));
        MinMaxInt converted = new MinMax(-1.7f, 2.9f);
        // Conversion cuts toward zero, so -1.7 becomes -1, where rounding down would give -2.
        Assert.Equal((-1, 2), (converted.min, converted.max));
        var f = new MinMax(1f, 2f) * 3f;
        Assert.Equal((3f, 6f), (f.min, f.max));
        var scripted = scriptDraws(1.25);
        Assert.Equal(1.25f, new MinMax(1f, 2f).random());
        Assert.Equal("float", scripted.draws.Single().kind);
    }
}
