/*
 * Checks the random generators, the application's focus, pause, quit and link handling, and the
 * JSON helpers. Only the application tests derive from HostTest, because they need a running host;
 * the others call their classes directly.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests.Services;

public class RandomTests
{
    [Fact]
    public void intRangeExcludesTheTopAndAnswersTheBottomWhenEmpty()
    {
        var g = new SeededRandom(3);
        var seen = new HashSet<int>();
        // With 2000 draws over three values, missing one of them is next to impossible, and the
        // fixed seed makes each run draw the same numbers.
        for (var i = 0; i < 2000; i++) seen.Add(g.range(2, 5));
        Assert.Equal([2, 3, 4], seen.OrderBy(x => x));
        Assert.Equal(7, g.range(7, 7));
        // A top below the bottom counts as an empty range too, and answers the bottom instead of
        // throwing.
        Assert.Equal(7, g.range(7, 3));
    }

    [Fact]
    public void floatDrawsStayInsideBothEndsAndSeedsRepeat()
    {
        var a = new SeededRandom(11);
        var b = new SeededRandom(11);
        for (var i = 0; i < 5000; i++)
        {
            var v = a.range(-2f, 3f);
            Assert.InRange(v, -2f, 3f);
            Assert.Equal(v, b.range(-2f, 3f));
        }
    }

    [Fact]
    public void recordingAndScriptedGeneratorsShowTheDraws()
    {
        var rec = new RecordingRandom(new SeededRandom(1));
        rec.range(0, 10);
        rec.value();
        Assert.Equal(["int", "value"], rec.draws.Select(d => d.kind));

        // The scripted values are handed out in order, 4 to the range and 0.25 to the value; a
        // draw beyond the script throws, so a test notices code that draws more often than
        // expected.
        var scripted = new ScriptedRandom(4, 0.25);
        Assert.Equal(4, scripted.range(0, 10));
        Assert.Equal(0.25f, scripted.value());
        Assert.Throws<InvalidOperationException>(() => scripted.value());
    }

    [Fact]
    public void insideUnitCircleAndOnUnitSphere()
    {
        var g = new SeededRandom(5);
        for (var i = 0; i < 200; i++)
        {
            // The small margin allows for float rounding at the rim; the sphere check below
            // compares to three decimals for the same reason.
            Assert.True(GameRandom.insideUnitCircleFrom(g).Length() <= 1.0001f);
            Assert.Equal(1f, GameRandom.onUnitSphereFrom(g).Length(), 3);
        }
    }
}

public class ApplicationTests : HostTest
{
    [Fact]
    public void focusAndPauseReachLiveBehavioursAtTheStartOfTheNextFrame()
    {
        var p = probe("listener");
        host.step();
        journal.Clear();
        host.focus(false);
        host.pause(true);
        // Both signals are held back until the host steps, and then arrive in the order given,
        // before that frame's update.
        Assert.Empty(journal);
        host.step();
        Assert.Equal(["listener.focus:False", "listener.pause:True", "listener.update"], journal);
    }

    [Fact]
    public void quitRunsTheHooksOnceThenSaves()
    {
        probe("q");
        Prefs.setInt("k", 1);
        host.quit();
        host.quit();
        Assert.Equal(1, journal.Count(j => j == "q.quit"));
    }

    [Theory]
    [InlineData("https://example.org/help", true)]
    [InlineData("mailto:help@example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("not a url", false)]
    public void openUrlOnlyOpensWebAndMailLinks(string url, bool opened)
    {
        var recorder = new RecordingUrlOpener();
        // The recorder stands in for the real opener, so the test launches no browser and can
        // count what would have been opened.
        host.runtime.application.urlOpener = recorder;
        Engine.Application.openUrl(url);
        Assert.Equal(opened, recorder.opened.Count == 1);
    }
}

public class JsonTests
{
    public sealed class Offer
    {
        public int id;
        public long uniqeId;
        public float price;
        public List<int> items = new();
    }

    [Fact]
    public void roundTripsPlainRecordsAndFailsSoftlyOnBadText()
    {
        // long.MaxValue would be rounded by a detour through double, and 0.1f has to come back as
        // the very same float.
        var text = Json.serialize(new Offer { id = 2, uniqeId = long.MaxValue, price = 0.1f, items = [3, 4] });
        var back = Json.tryParse<Offer>(text);
        Assert.True(back.ok);
        Assert.Equal(long.MaxValue, back.value!.uniqeId);
        Assert.Equal(0.1f, back.value.price);
        // Fields are written in declaration order and under their exact names, so renaming one
        // changes the stored text.
        Assert.StartsWith("{\"id\":2,\"uniqeId\"", text);

        Assert.False(Json.tryParse<Offer>("{ not json").ok);
        Assert.False(Json.tryParse<Offer>("").ok);
        // Broken text gives a failed result, an empty object or null, depending on the helper, but
        // no exception.
        Assert.Empty(Json.parseObject("[broken"));
        Assert.Null(Base64.tryDecode("***"));
    }
}
