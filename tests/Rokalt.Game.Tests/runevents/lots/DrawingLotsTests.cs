/*
 * Drives the user's lots popup through taps and checks prices, refusals and the ways a visit ends.
 * Tests pin the value draws, most set the user's balance, and then they open the popup. After that
 * drawOne taps a lot and returns once its draw has settled, while a bare tap returns with the draw
 * still running. The shared `continued` counter rises when the popup hands control back, so a
 * value of 1 after extra waiting shows that the visit ended exactly once.
 */
namespace Rokalt.Game.Tests.RunEvents.Lots;

/// <summary>The user's drawing lots, tapped as a player would, and the one way out of them.</summary>
public sealed class DrawingLotsTests : DrawingLotsTest
{
    /// <summary>
    /// The rows bracket the threshold: 0.0999 still wins and 0.1 already loses, so the comparison
    /// is strictly below 0.1.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.05f, true)]
    [InlineData(0.0999f, true)]
    [InlineData(0.1f, false)]
    [InlineData(0.5f, false)]
    [InlineData(1f, false)]
    public void theFreeDrawWinsBelowOneInTenAndAWinPaysFifteenCoinsOnlyAfterTheClose(float draw, bool wins)
    {
        valuesAre(draw);
        setCoins(user, 0);
        var popup = open(user);

        drawOne(popup);

        Assert.Equal(wins, popup.isWon);
        if (wins)
        {
            // a win ends the visit by itself, and nothing is paid while the popup is still there
            Assert.True(popup.isExited);
            Assert.Equal(0, user.currencyCoinInt);
            until(() => gone(popup) && continued > 0);
            Assert.Equal(PopupDrawingLots.prizeCoins, user.currencyCoinInt);
        }
        else
        {
            Assert.False(popup.isExited);
            Assert.Equal(RollDiceButtonState.Exit, OnChangedStateButtonRollDice.lastTriggered.textState);
            Assert.Equal(0, continued);
        }
        // The extra steps give a late second continuation, or a losing popup that leaves by
        // itself, time to show.
        host.step(120);
        Assert.Equal(wins ? 1 : 0, continued);
        Assert.Equal("", errors());
    }

    [Fact]
    public void fourLotsWithoutAWinCostNothingThenTwoFourAndSixCoinsAndTheLastBannerEndsTheVisit()
    {
        // A draw of 0.5 loses, so the visit runs through its four lots. The 12 coins equal 0 + 2 +
        // 4 + 6, which leaves exactly zero at the end.
        valuesAre(0.5f);
        setCoins(user, 12);
        var popup = open(user);
        var paid = new List<int>();

        for (var i = 0; i < 4; i++)
        {
            var before = user.currencyCoinInt;
            drawOne(popup);
            paid.Add(before - user.currencyCoinInt);
        }
        until(() => gone(popup));
        host.step(60);

        Assert.Equal([0, 2, 4, 6], paid);
        Assert.Equal(0, user.currencyCoinInt);
        Assert.Equal(1, continued);
        Assert.Equal("", errors());
    }

    [Fact]
    public void withNoCoinsTheFreeDrawStillWorksTheNextNeedsTwoAndExactlyTwoAreEnough()
    {
        valuesAre(0.5f);
        setCoins(user, 0);
        var popup = open(user);
        drawOne(popup);
        Assert.False(popup.nodeFree!.isPositive());
        Assert.Equal("2", popup.textPrice!.text);

        // One coin is short of the price of 2. A bare tap is used because drawOne would wait for
        // the draw count to rise, and a refused tap leaves it at 1.
        setCoins(user, 1);
        tap(popup.listLots.First(l => l.isAlive()));
        host.step(120);
        Assert.Equal(1, popup.drawCount);
        Assert.Equal(1, toasts(TextKeys.lotsNotEnoughCoins));

        setCoins(user, 2);
        drawOne(popup);
        Assert.Equal(2, popup.drawCount);
        Assert.Equal(0, user.currencyCoinInt);
    }

    [Fact]
    public void aTapDuringADrawIsRefusedWithAToastAndDrawsNothing()
    {
        valuesAre(0.5f);
        setCoins(user, 50);
        var popup = open(user);
        // Tapped directly rather than through drawOne, so the first draw is still running when the
        // second tap arrives.
        tap(popup.listLots[0]);
        Assert.True(popup.isDrawing);

        tap(popup.listLots[3]);
        until(() => !popup.isDrawing);

        Assert.Equal(1, popup.drawCount);
        Assert.True(popup.listLots[3].isAlive());
        Assert.Equal(1, toasts(TextKeys.lotsDrawing));
        // The balance stays at 50 because the settled draw was the free one and the refused tap
        // was not charged.
        Assert.Equal(50, user.currencyCoinInt);
    }

    [Fact]
    public void aCountdownThatRunsOutDuringADrawWaitsForItToSettleThenClosesOnce()
    {
        valuesAre(0.5f);
        // Read before the popup opens, because open itself advances the clock past the opening
        // animation.
        var opened = run.time;
        var popup = open(user);
        var closes = 0;
        popup.setPopupListener(a => { if (a == PopupAction.Closed) closes++; });

        // the countdown shows 30 down to 0 and exits one second later; this draw settles about 1.8 s after its tap
        until(() => run.time > opened + PopupDrawingLots.exitCountdownSeconds + 0.5f);
        // With a 30 second countdown this tap falls at about 30.5 s, the exit at 31 s, the check
        // at 31.2 s and the settling near 32.3 s, so the exit lands inside the draw.
        tap(popup.listLots[1]);
        until(() => run.time > opened + PopupDrawingLots.exitCountdownSeconds + 1.2f);
        Assert.True(popup.isExited);
        Assert.True(popup.isDrawing);
        Assert.False(popup.isClosing);

        until(() => gone(popup));
        host.step(240);

        Assert.Equal(1, popup.drawCount);
        Assert.Equal(1, closes);
        Assert.Equal(1, continued);
        Assert.Equal("", errors());
    }

    [Fact]
    public void afterALosingDrawTheBoundExitLeavesAndAskingAgainClosesNothingMore()
    {
        valuesAre(0.5f);
        var popup = open(user);
        var closes = 0;
        popup.setPopupListener(a => { if (a == PopupAction.Closed) closes++; });
        drawOne(popup);
        Assert.Same(popup, PopupLocal.boundExit);

        PopupLocal.clickBoundExit();
        popup.onClickExit();
        PopupLocal.clickBoundExit();
        until(() => gone(popup));
        // Waiting past the whole countdown would expose a timer still running after the exit as a
        // second close.
        host.advance(PopupDrawingLots.exitCountdownSeconds + 2);

        Assert.Equal(1, closes);
        Assert.Equal(1, continued);
        Assert.Null(PopupLocal.boundExit);
    }

    [Fact]
    public void thePopupShownAgainStartsAFreshVisit()
    {
        valuesAre(0.5f);
        setCoins(user, 10);
        var first = open(user);
        // Two draws use up the free one and raise the price, so the values checked on the second
        // visit can only come from a reset.
        drawOne(first);
        drawOne(first);
        first.onClickExit();
        until(() => gone(first));

        var second = open(user);

        Assert.Equal((1, 0, 0), (second.freeDrawCount, second.lotPrice, second.drawCount));
        Assert.Equal(PopupDrawingLotsTemplate.lotCount, second.listLots.Count(l => l.isAlive() && !l.isDrawn));
        Assert.True(second.nodeFree!.isPositive());
    }
}
