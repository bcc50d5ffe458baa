/*
 * Checks a scroll view that moves by whole pages: where each page lies, how an animated change
 * ends and which page a flick may reach. pages() builds a canvas, a view and content by hand, then
 * hands the page size and count to SetWhole, which has to come before any paging call. Positions
 * are read as normalized values, 0 for the first page and 1 for the last.
 */
using Rokalt.Game.Tests.SceneTests;

namespace Rokalt.Game.Tests.Ui.Layout;

/// <summary>The paged scroll view: page positions, the eased approach and its one finish, and the flick over locked pages.</summary>
public sealed class ScrollRectBaseTests : SceneTest
{
    ScrollRectBase pages(int count, bool vertical = false)
    {
        var root = Canvas.createScreen("Canvas").sceneObject;
        var view = SceneObject.createUi("View", root);
        view.rectTransform!.stretchToParent();
        var content = SceneObject.createUi("Content", view);
        content.rectTransform!.anchorMin = content.rectTransform.anchorMax = content.rectTransform.pivot = new Vector2(0, 1);
        content.rectTransform.sizeDelta = new Vector2(1080, 1920);
        var cell = SceneObject.createUi("Cell", root).rectTransform!;
        cell.sizeDelta = new Vector2(1080, 1920);
        var scroll = host.runtime.build(() =>
        {
            var s = view.addComponent<ScrollRectBase>();
            s.content = content.rectTransform;
            s.horizontal = !vertical;
            s.vertical = vertical;
            return s;
        });
        // One step runs before SetWhole, so the view is live and stretched to its parent when the
        // pages are measured.
        host.step();
        scroll.SetWhole(cell, count);
        return scroll;
    }

    [Fact]
    public void aPageIsAtItsShareOfTheWayAndAnAnimatedChangeFinishesOnceWhenItSettles()
    {
        var scroll = pages(5);
        var finished = 0;
        // Five pages of 1080 leave 4 × 1080 = 4320 to scroll, because the first page already fills
        // the view.
        Assert.Equal(4320, scroll.AllWidth);

        scroll.SetPage(4, false);
        Assert.Equal(1, scroll.horizontalNormalizedPosition, 3);

        scroll.SetPage(2, true, () => finished++);
        host.step();
        // After one step the view has left page 4 at 1 but not reached page 2 at 0.5, which shows
        // that the change is eased and not a jump.
        Assert.InRange(scroll.horizontalNormalizedPosition, 0.5f, 0.99f);
        host.advance(2);

        Assert.Equal(0.5f, scroll.horizontalNormalizedPosition, 3);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void aSinglePageHasNothingToScrollAndVerticalPagesMoveOnTheirOwnAxis()
    {
        var one = pages(1);
        one.SetPage(0, true);
        host.advance(1);
        // One page leaves a scroll width of 0, so a page's share would be 0 / 0; the position must
        // still be a number.
        Assert.False(float.IsNaN(one.horizontalNormalizedPosition));
        Assert.Equal(0, one.positionOf(0));

        var column = pages(3, vertical: true);
        column.SetPage(2, false);
        Assert.Equal(1, column.verticalNormalizedPosition, 3);
    }

    /// <summary>
    /// True marks a locked page. From 4 going left, a lock on 3 leads to 2, and locks on 0 to 3
    /// leave it at 4. With a lock list the result stays inside it, but with null the step is plain,
    /// so 4 becomes 5, beyond the last page, and callers must allow for that.
    /// </summary>
    [Theory]
    [InlineData(null, 4, false, 5)]
    [InlineData(null, 2, true, 1)]
    [InlineData(new[] { false, false, false, true, false }, 4, true, 2)]
    [InlineData(new[] { true, true, true, true, false }, 4, true, 4)]
    [InlineData(new[] { false, false, false, false, false }, 4, false, 4)]
    public void theNextOpenPageSkipsLockedOnesAndStaysWhenNoneIsOpen(bool[]? locks, int from, bool left, int next)
    {
        var scroll = pages(5);
        scroll.mLocks = locks;

        Assert.Equal(next, scroll.GetNextUnlock(from, left));
    }
}
