/*
 * Checks the index, the visible buttons and the callbacks of UiPrevNext and UiButtonTab after
 * simulated presses.
 */
namespace Rokalt.Game.Tests.Ui;

/// <summary>The tab strip and the previous/next pager: what is shown and what runs on each step.</summary>
public sealed class PagerTests : GameTest
{
    [Theory]
    [InlineData(2, "next", 2, true, false)] // past the end it stays, and the action still runs
    [InlineData(2, "prev", 1, true, true)]
    [InlineData(0, "prev", 0, false, true)]
    public void aPagerStepsWithinItsCountAndShowsOnlyTheButtonsThatLeadSomewhere(int from, string press, int index, bool prevShown, bool nextShown)
    {
        var pager = make<UiPrevNext>("Pager", p => (p.buttonPrev, p.buttonNext) = (new SceneObject("Prev"), new SceneObject("Next")));
        var switched = new List<int>();
        // The count is set before init, which selects the starting index and runs the action for
        // it. That is the first entry in switched.
        pager.setMaxCount(3).init(from, switched.Add);

        if (press == "next") pager.onClickButtonNext(); else pager.onClickButtonPrev();

        // Starting at 2 of 3, "next" stays at 2 and gives [2, 2]: a press at the end still reports
        // the index.
        Assert.Equal([from, index], switched);
        Assert.Equal((index, prevShown, nextShown), (pager.currentIndex, pager.buttonPrev!.activeSelf, pager.buttonNext!.activeSelf));
    }

    [Fact]
    public void aTabStripMarksOnlyTheSelectedTabAndRunsItsActionOnEverySelection()
    {
        var nodes = Enumerable.Range(0, 3).Select(i => make<ItemNode>("Tab" + i, n => n.itemPositive = new SceneObject("On" + i))).ToList();
        var tabs = make<UiButtonTab>("Tabs", t => t.listButtonTab.AddRange(nodes));
        var seen = new List<int>();

        // setData selects tab 1 and runs the action at once. Two taps on tab 2 then add 2 twice,
        // as selecting the current tab again is not skipped.
        tabs.setData(1, () => seen.Add(tabs.tabIndex));
        tabs.onClickTab(2);
        tabs.onClickTab(2);

        Assert.Equal([1, 2, 2], seen);
        Assert.Equal([false, false, true], nodes.Select(n => n.isPositive()));
    }
}
