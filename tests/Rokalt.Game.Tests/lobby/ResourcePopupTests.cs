/*
 * Sets the player's resources, opens one popup through CanvasGlobal, presses an offer and compares
 * what was paid, what was gained and which screen followed. Values go in before show(), which
 * waits out the opening animation and returns the live popup, so the texts on it already reflect
 * them. Successful offers lead to a reward or claim popup, while refused ones leave the resources
 * as they were. Several claims are pressed twice to hold that a reward is paid once.
 */
using Rokalt.Game.Tests.Shop;

namespace Rokalt.Game.Tests.Lobby;

/// <summary>The stamina, energy, raid-ticket, free-ad ticket and diamond popups: what each offer costs, gives and shows.</summary>
public sealed class ResourcePopupTests : RewardScreenTest
{
    Toast toast => CanvasGlobal.instance!.toast!;

    /// <summary>
    /// The wait is slightly longer than the opening animation, so the popup has settled before it
    /// is read or tapped. A popup that did not open throws with its type name, so callers need no
    /// null check.
    /// </summary>
    T show<T>(Action open) where T : Popup
    {
        open();
        host.advance(Popup.ANIM_DURATION + 0.05);
        return live<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} did not open");
    }

    static Button buttonOf(Popup popup, string name) => popup.sceneObject.getComponentsInChildren<Button>().First(b => b.sceneObject.name == name);

    [Theory]
    [InlineData(29, 30, 0, "diamond", 44, 0, 0, true)]   // purchases are not capped at the refill limit
    [InlineData(29, 29, 0, "diamond", 29, 29, 0, false)]
    [InlineData(10, 0, 1, "ad", 15, 0, 0, true)]          // a free-ad ticket stands in for the advertisement
    [InlineData(10, 0, 0, "ad", 10, 0, 0, false)]         // no advertisement ready: nothing, and the shop stays
    public void theStaminaShopSellsFifteenForThirtyDiamondsOrFiveForAnAd(int stamina, int diamonds, int tickets, string pressed,
        int staminaAfter, int diamondsAfter, int ticketsAfter, bool listShown)
    {
        Stamina.setStamina(stamina);
        DiamondResource.setValue(diamonds, true);
        FreeAdTicketResource.setValue(tickets, true);
        var shop = show<PopupBuyStamina>(CanvasGlobal.showPopupBuyStamina);
        Assert.Equal(("x15", "30", "x5"), (shop.textAmountDiamond!.text, shop.textDiamondPrice!.text, shop.textAmountFree!.text));

        tap(buttonOf(shop, pressed == "diamond" ? ResourcePopupTemplates.diamondButtonName : ResourcePopupTemplates.adButtonName));
        host.advance(0.1);

        Assert.Equal((staminaAfter, diamondsAfter, ticketsAfter), (Stamina.stamina, DiamondResource.value, FreeAdTicketResource.value));
        Assert.Equal(listShown, live<PopupListPackageReward>() != null);
        // After a sale the shop may still be playing its closing animation 0.1 seconds later, so
        // closing and gone both count as left.
        Assert.Equal(listShown, shop.isClosing || !shop.isAlive());
        if (!listShown)
        {
            // A refused press explains itself with a toast, and the shop must still answer its
            // close button afterwards.
            Assert.True(toast.sceneObject.activeSelf);
            tap(buttonOf(shop, ResourcePopupTemplates.closeButtonName));
            host.advance(0.5);
            Assert.False(shop.isAlive());
        }
    }

    [Fact]
    public void belowFullTheShopCountsDownToTheNextStepAndAtFullShowsTheFullMark()
    {
        Stamina.setStamina(12);
        // Clearing starts a fresh 30-minute step, which is why the countdown reads exactly 30:00
        // once the popup is open.
        TimedRewardTracker.clearRemainingReward(TimedRewardId.Stamina);
        var shop = show<PopupBuyStamina>(CanvasGlobal.showPopupBuyStamina);
        var node = shop.nodeCountdown_Full!;
        Assert.True(node.isPositive());
        Assert.Equal("+5 in 30:00", shop.textCountdownTime!.text);
        host.advance(2);
        Assert.Equal("+5 in 29:58", shop.textCountdownTime.text);

        // No host time passes between this change and the checks, so the popup has to react to the
        // value itself and not to its next tick.
        Stamina.setStamina(30);
        Assert.False(node.isPositive());
        Assert.True(node.itemNegative!.activeSelf);
    }

    [Theory]
    [InlineData(180, true)]
    [InlineData(179, false)]
    public void theEnergyOfferGivesTenForOneHundredEightyDiamondsAndShowsTheClaim(int diamonds, bool bought)
    {
        Stamina.setStamina(5);
        DiamondResource.setValue(diamonds, true);
        var offer = show<PopupBuyEnergy>(CanvasGlobal.showPopupBuyEnergy);

        tap(buttonOf(offer, ResourcePopupTemplates.diamondButtonName));
        host.advance(0.1);

        Assert.Equal(bought ? 15 : 5, Stamina.stamina);
        Assert.Equal(bought ? 0 : diamonds, DiamondResource.value);
        var claim = live<PopupClaimReward>();
        // The pattern is also false when no claim popup is open, so one comparison covers both
        // outcomes.
        Assert.Equal(bought, claim is { rewardType: ClaimRewardType.Energy, amount: 10 });
    }

    [Theory]
    [InlineData(3, true, "+1 in 03:00:00")]
    [InlineData(10, false, "")]
    public void theRaidTicketsShowTheirCountAndBelowTheCapTheTimeToTheNext(int tickets, bool counting, string line)
    {
        RaidTicketResource.setValue(tickets, true);
        TimedRewardTracker.clearRemainingReward(TimedRewardId.RaidTicket);
        var popup = show<PopupRaidTicket>(CanvasGlobal.showPopupRaidTicket);

        Assert.Equal(tickets.ToString(), popup.textTicketValue!.text);
        Assert.Equal(counting, popup.nodeCountdown_Full!.isPositive());
        // At the cap the countdown is hidden and its text does not matter, so it is compared only
        // while counting.
        if (counting) Assert.Equal(line, popup.textCountdownTime!.text);

        // Filling up to the cap with the popup open must update the count and hide the countdown
        // at once.
        RaidTicketResource.setValue(10, true);
        Assert.Equal("10", popup.textTicketValue.text);
        Assert.False(popup.nodeCountdown_Full.isPositive());
    }

    [Theory]
    [InlineData(0, "Watch ads 0/3", false)]
    [InlineData(1, "Watch ads 1/3", false)]
    [InlineData(2, "Watch ads 2/3", false)]
    [InlineData(3, "Watch ads 3/3", true)]
    public void theWatchAdTaskCountsTheDaysAdsAndIsClaimedOnceAtThree(int watched, string condition, bool claimable)
    {
        // With no ads watched the tracker is left untouched, so the first case also covers a task
        // that was never counted.
        if (watched > 0) TimedRewardTracker.countToNextReward(TimedRewardId.FreeAdTicketWatchAd, watched);
        var popup = show<PopupFreeAdTicket>(CanvasGlobal.showPopupFreeAdTicket);
        var row = popup.itemAd!;
        Assert.Equal((condition, claimable), (row.textCondition!.text, row.button!.interactable));

        // The handler is called directly, and twice, so the claim itself must refuse an unready or
        // already claimed task even though the button's disabled state is bypassed.
        popup.onClickButtonClaimAd();
        popup.onClickButtonClaimAd();

        Assert.Equal(claimable ? 2 : 0, FreeAdTicketResource.value);
        Assert.False(row.button.interactable);
        // A refresh must not bring the button back: after a claim the line still reads 3/3, but
        // the task stays closed.
        popup.refreshView();
        Assert.Equal(claimable ? "Watch ads 3/3" : condition, row.textCondition.text);
        Assert.False(row.button.interactable);
    }

    [Theory]
    [InlineData(1799, "Play 29/30 min today", false)]
    [InlineData(1800, "Play 30/30 min today", true)]
    [InlineData(7200, "Play 30/30 min today", true)]
    public void theOnlineTaskIsReadyFromThirtyMinutesTodayAndClaimedOnce(int seconds, string condition, bool claimable)
    {
        // Online time belongs to one day, so the last online date is set to the clock's today
        // along with the seconds.
        DateHelper.setLastOnlineDate(DateHelper.toDateInt(clock.now));
        DateHelper.setOnlineTimeInDay(seconds);
        var popup = show<PopupFreeAdTicket>(CanvasGlobal.showPopupFreeAdTicket);
        Assert.Equal((condition, claimable), (popup.item30Mins!.textCondition!.text, popup.item30Mins.button!.interactable));

        tap(popup.item30Mins.button);
        host.advance(0.1);
        // This second claim must add nothing after the tap, so a ready task ends at 2 tickets and
        // not 4.
        popup.onClickButtonClaim30Mins();

        Assert.Equal(claimable ? 2 : 0, FreeAdTicketResource.value);
        popup.refreshView();
        Assert.False(popup.item30Mins.button.interactable);
    }

    [Theory]
    [InlineData(2, 900, 0, 20)]
    [InlineData(2, 899, 899, 0)]
    [InlineData(0, 300, 0, 5)]
    public void aTicketPackIsPaidInDiamondsOrNotBoughtAtAll(int pack, int diamonds, int diamondsAfter, int ticketsAfter)
    {
        DiamondResource.setValue(diamonds, true);
        var popup = show<PopupFreeAdTicket>(CanvasGlobal.showPopupFreeAdTicket);

        tap(buttonOf(popup, ResourcePopupTemplates.packButtonName(pack)));
        host.advance(0.1);

        Assert.Equal((diamondsAfter, ticketsAfter), (DiamondResource.value, FreeAdTicketResource.value));
        Assert.Equal(ticketsAfter.ToString(), popup.textAmount!.text);
        // Tickets start at none here, so a count above zero means the pack was bought and the
        // claim must show.
        Assert.Equal(ticketsAfter > 0, live<PopupClaimReward>() is { rewardType: ClaimRewardType.FreeAdTicket });
    }

    [Theory]
    [InlineData(1, 50, true)]
    [InlineData(0, 0, false)]
    public void theDiamondPopupGivesFiftyForAnAdAndWithoutOneSaysSoAndCanBeLeft(int tickets, int gained, bool claimed)
    {
        FreeAdTicketResource.setValue(tickets, true);
        // The starting amount is read and not assumed, so only the gain is tested.
        var diamonds = DiamondResource.value;
        var popup = show<PopupGetDiamond>(CanvasGlobal.showPopupGetDiamond);
        Assert.Equal("x50", popup.textAmount!.text);

        tap(buttonOf(popup, ResourcePopupTemplates.adButtonName));
        host.advance(0.1);

        Assert.Equal(diamonds + gained, DiamondResource.value);
        Assert.Equal(claimed, live<PopupClaimReward>() is { rewardType: ClaimRewardType.Diamond, amount: 50 });
        // With a claim the popup has done its work; the rest checks the refusal message and that a
        // click outside still closes the popup.
        if (claimed) return;
        Assert.Equal(AdHelper.adNotReadyMessage, toast.textMessage!.text);
        host.click(outside);
        host.advance(0.5);
        Assert.False(popup.isAlive());
    }

    [Theory]
    [InlineData("confirm", 1)]
    [InlineData("back", 0)]
    public void theSellConfirmationRunsItsActionOnceOnConfirmAndNeverOnTheBackKey(string way, int runs)
    {
        var ran = 0;
        // The action only counts its runs, so the test can tell one run from two or none.
        var popup = show<PopupConfirmSellSpell>(() => CanvasGlobal.showPopup<PopupConfirmSellSpell>()!.setData(1500, () => ran++));
        Assert.Equal("1500", popup.textPrice!.text);

        if (way == "confirm")
        {
            tap(buttonOf(popup, ResourcePopupTemplates.confirmButtonName));
            // A second confirm while the popup is closing must not run the action again, so the
            // count stays at 1.
            popup.onClickButtonConfirm();
        }
        else host.pressKey(Key.Escape);
        host.advance(0.5);

        Assert.Equal(runs, ran);
        Assert.False(popup.isAlive());
    }
}
