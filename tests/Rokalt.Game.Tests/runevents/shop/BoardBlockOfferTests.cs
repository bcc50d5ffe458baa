/*
 * Tests the two ways to pay for a board block, diamonds or a free-ad ticket. The open helper shows
 * the popup with a completion that raises succeeded and waits until it has grown; a test then
 * presses a button and lets the close play out. Payment and completion must happen once, and a
 * refused press must change nothing.
 */
using Rokalt.Game.Tests.Board;

namespace Rokalt.Game.Tests.RunEvents.Shop;

/// <summary>The board block offer on the UI root of a quiet run: what each way to pay does, once.</summary>
public sealed class BoardBlockOfferTests : BoardTest
{
    int succeeded;

    public BoardBlockOfferTests()
    {
        host.runtime.build(() => CanvasGlobal.build());
        quietRun();
    }

    PopupGetIngameBlock open()
    {
        var popup = CanvasGlobal.showPopupGetIngameBlock(() => succeeded++) as PopupGetIngameBlock;
        Assert.NotNull(popup);
        host.advance(Popup.ANIM_DURATION + 0.05);
        return popup;
    }

    /// <summary>
    /// 60 diamonds are just enough and 59 one too few; in the same way one ticket pays and none
    /// does not, even with diamonds in hand.
    /// </summary>
    [Theory]
    [InlineData(60, 0, "diamond", true, 0, 0)]
    [InlineData(59, 0, "diamond", false, 59, 0)]
    [InlineData(0, 1, "ad", true, 0, 0)]
    [InlineData(10, 0, "ad", false, 10, 0)]
    public void eachWayToPayRunsTheOpenersCompletionOnceAfterTheCloseOrLeavesThePopupAsItWas(
        int diamonds, int tickets, string pressed, bool paid, int diamondsAfter, int ticketsAfter)
    {
        DiamondResource.setValue(diamonds, true);
        FreeAdTicketResource.setValue(tickets, true);
        var popup = open();

        // Pressed twice in a row: after a payment the second press must not charge or complete
        // again.
        for (var i = 0; i < 2; i++)
            if (pressed == "diamond") popup.onClickButtonDiamond();
            else popup.onClickButtonWatchAd();
        // The completion waits for the close, so right after the presses it has not run even when
        // paid.
        Assert.Equal(0, succeeded);
        host.advance(1);

        Assert.Equal(paid ? 1 : 0, succeeded);
        Assert.Equal(paid, !popup.isAlive() || !popup.sceneObject.activeInHierarchy);
        Assert.Equal((diamondsAfter, ticketsAfter), (DiamondResource.value, FreeAdTicketResource.value));
        Assert.Equal(pressed == "diamond" && !paid, host.log.contains("popup: get diamonds"));
    }

    [Fact]
    public void closingWithoutPayingNeverRunsTheCompletion()
    {
        DiamondResource.setValue(500, true);
        var popup = open();

        popup.onClickClose();
        host.advance(1);
        // Pressed on the closed popup with diamonds to spare, the button must still take nothing.
        popup.onClickButtonDiamond();
        host.advance(1);

        Assert.Equal(0, succeeded);
        Assert.Equal(500, DiamondResource.value);
    }
}
