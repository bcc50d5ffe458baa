/*
 * Pins the results of the collection helpers together with the random draws they consume. Tests of
 * random helpers first install a recorder, which notes the bounds of each draw, or a script, which
 * also fixes the results, and only then call the helper. Draw counts are part of the contract,
 * since one draw more or less shifts what a seeded sequence gives to later callers. The remaining
 * tests cover bounds, missing matches, duplicates and overflow without looking at draws.
 */
namespace Rokalt.Game.Tests.Core.Collections;

public class CollectionUtilsTests : GameTest
{
    /// <summary>
    /// Writes the draws as half-open intervals: "int[0,1)" is an integer draw that can only give 0.
    /// </summary>
    static string draws(RecordingRandom r) => string.Join(" ", r.draws.Select(d => $"{d.kind}[{d.min},{d.max})"));

    [Fact]
    public void takeOneDrawsOnceAndRemovesTheItem()
    {
        var rec = recordDraws();
        var list = new List<int> { 42 };
        Assert.Equal(42, CollectionUtils.takeOne(list));
        Assert.Empty(list);
        Assert.Equal("int[0,1)", draws(rec));
    }

    [Fact]
    public void samplingNothingDrawsNothing()
    {
        var rec = recordDraws();
        Assert.Null(CollectionUtils.sampleOne<string>(null));
        Assert.Equal(0, CollectionUtils.sampleOne(new List<int>()));
        Assert.Equal(0, CollectionUtils.sampleOne(new List<int>(), 3));
        Assert.Null(CollectionUtils.getRandomItemWithFilter(new List<string> { "a" }, s => s == "b"));
        // A failed index search answers -1, since 0 would be a valid position.
        Assert.Equal(-1, CollectionUtils.getRandomItemIndexFromFilter(new List<int> { 1 }, i => i > 5));
        Assert.Empty(rec.draws);
    }

    [Fact]
    public void aLimitedSamplePicksAmongTheFirstItems()
    {
        var rec = recordDraws();
        var list = Enumerable.Range(0, 10).ToList();
        for (var i = 0; i < 50; i++) Assert.InRange(CollectionUtils.sampleOne(list, 3), 0, 2);
        // The limit narrows the draw itself to 0 up to 2; larger results are not drawn and then
        // rejected.
        Assert.All(rec.draws, d => Assert.Equal((0, 3), ((int)d.min, (int)d.max)));
    }

    [Fact]
    public void aFilteredPickDrawsOverTheMatchesOnly()
    {
        // The matches are 20, 40 and 50, so a draw of 1 picks 40.
        scriptDraws(1);
        var list = new List<int> { 1, 20, 3, 40, 50 };
        Assert.Equal(40, CollectionUtils.getRandomItemWithFilter(list, i => i > 10));
        // Draw 2 picks the third match, 50, and the answer is its index in the full list, 4, not
        // its place among the matches.
        var scripted = scriptDraws(2);
        Assert.Equal(4, CollectionUtils.getRandomItemIndexFromFilter(list, i => i > 10));
        Assert.Equal("int(0, 3) = 2", scripted.draws.Single().ToString());
    }

    [Fact]
    public void shuffleIsForwardFisherYatesWithOneDrawPerItem()
    {
        // Draw 2 swaps a with c, giving c b a; draws 1 and 2 then swap an item with itself. The
        // last item still costs a draw although it has nowhere to go.
        var scripted = scriptDraws(2, 1, 2);
        var list = new List<string> { "a", "b", "c" };
        CollectionUtils.shuffle(list);
        Assert.Equal(["c", "b", "a"], list);
        Assert.Equal(["int(0, 3) = 2", "int(1, 3) = 1", "int(2, 3) = 2"], scripted.draws.Select(d => d.ToString()));
    }

    [Fact]
    public void aGridShuffleDrawsRowThenColumnForEveryCell()
    {
        var rec = recordDraws();
        CollectionUtils.shuffle(new int[3, 4]);
        // Twelve cells at two draws each make 24, the first bounded by the 3 rows and the second
        // by the 4 columns.
        Assert.Equal(24, rec.draws.Count);
        Assert.Equal((0, 3), ((int)rec.draws[0].min, (int)rec.draws[0].max));
        Assert.Equal((0, 4), ((int)rec.draws[1].min, (int)rec.draws[1].max));
    }

    [Fact]
    public void shuffleAvoidRepeatSwapsTheRepeatAwayWithOneMoreDraw()
    {
        // the shuffle leaves "a" in front; the extra draw picks position 2 to swap with
        var scripted = scriptDraws(0, 1, 2, 2);
        // Draws 0, 1 and 2 swap each item with itself. The extra draw starts at 1, so the front
        // item cannot be swapped with itself.
        var source = new List<string> { "a", "b", "c" };
        var result = CollectionUtils.shuffleAvoidRepeat(source, "a");
        Assert.Equal(["c", "b", "a"], result);
        Assert.Equal(["a", "b", "c"], source);
        Assert.Equal("int(1, 3) = 2", scripted.draws[^1].ToString());

        // With one item there is no other position, so the repeat stays and the extra draw is left
        // out.
        var single = scriptDraws(0);
        Assert.Equal(["a"], CollectionUtils.shuffleAvoidRepeat(new List<string> { "a" }, "a"));
        Assert.Single(single.draws);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    [InlineData(9, 5)]
    public void sampleTakesTheFrontOfAShuffledCopy(int count, int expected)
    {
        var rec = recordDraws();
        var list = new List<int> { 1, 2, 3, 4, 5 };
        var picked = CollectionUtils.sample(list, count);
        Assert.Equal(expected, picked.Count);
        Assert.Equal(expected, picked.Distinct().Count());
        // The whole list is shuffled whatever the count, so asking for 0, 2 or 9 items costs the
        // same five draws.
        Assert.Equal(5, rec.draws.Count);
        Assert.Empty(CollectionUtils.sample(new List<int>(), 3));
    }

    /// <summary>
    /// The end is inclusive. An end of -1 or past the list means the last item, a negative start
    /// means 0, and a start beyond the end gives nothing.
    /// </summary>
    [Theory]
    [InlineData(5, -1, "")]
    [InlineData(-2, 1, "a b")]
    [InlineData(1, -1, "b c")]
    [InlineData(1, 9, "b c")]
    [InlineData(2, 1, "")]
    public void sliceKeepsBothBoundsAndNeverFails(int start, int end, string expected)
    {
        var list = new List<string> { "a", "b", "c" };
        Assert.Equal(expected, string.Join(" ", CollectionUtils.slice(list, start, end)));
    }

    [Fact]
    public void lookupsAnswerDefaultsForNoMatch()
    {
        Assert.False(CollectionUtils.tryGet(new List<string> { "a" }, s => s == "z", out var found));
        Assert.Null(found);
        Assert.True(CollectionUtils.tryGet(new List<int> { 1, 7, 8 }, i => i > 5, out var number));
        Assert.Equal(7, number);
        Assert.Equal(-1, CollectionUtils.getFirstItemIndexFromFilter(new[] { 1, 2 }, i => i > 5));
        Assert.Null(CollectionUtils.getLast(new List<string>()));
        Assert.False(CollectionUtils.containAny(new List<int>(), _ => true));
    }

    [Fact]
    public void countWithFilterCountsAWindowOrTheWholeList()
    {
        var list = new List<int> { 1, 2, 3, 4, 5, 6 };
        // With -1 as the last argument the whole list counts: 2, 4 and 6.
        Assert.Equal(3, CollectionUtils.countWithFilter(list, i => i % 2 == 0, 0, -1));
        Assert.Equal(1, CollectionUtils.countWithFilter(list, i => i % 2 == 0, 1, 2));
        // Where slice adjusts its bounds, this refuses them; ThrowsAny also accepts types derived
        // from ArgumentException.
        Assert.ThrowsAny<ArgumentException>(() => CollectionUtils.countWithFilter(list, _ => true, 5, 3));
    }

    [Fact]
    public void uniqueInsertionKeepsTheFirstOfEachValue()
    {
        var list = new List<int> { 2 };
        CollectionUtils.addAllUnique(list, new List<int> { 1, 1, 2 });
        Assert.Equal([2, 1], list);
        // Source and target are the same list: every value is already present, so nothing is added
        // while it is being read.
        CollectionUtils.addAllUnique(list, list);
        Assert.Equal([2, 1], list);

        var map = new Dictionary<string, int> { ["a"] = 1 };
        CollectionUtils.addOrReplace(map, "a", 5);
        CollectionUtils.addOrReplace(map, "b", 6);
        Assert.Equal(5, map["a"]);
        Assert.Equal(6, map["b"]);
    }

    [Fact]
    public void sumsAndProjections()
    {
        var big = new List<int> { int.MaxValue, 1 };
        // The integer sum wraps round on overflow instead of throwing.
        Assert.Equal(int.MinValue, CollectionUtils.getSumValue(big, i => i));
        Assert.Equal(0, CollectionUtils.getSumValue(new List<int>(), i => i));
        Assert.Equal(1.5f, CollectionUtils.getSumValue(new List<float> { 1f, 0.5f }, f => f));
        Assert.Equal(["1", "2"], CollectionUtils.extractToArray(new List<int> { 1, 2 }, i => i.ToString()));
        Assert.Equal([2, 4], CollectionUtils.extractToList(new[] { 1, 2 }, i => i * 2));
    }
}
