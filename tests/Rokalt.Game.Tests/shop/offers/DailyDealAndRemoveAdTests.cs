/*
 * Covers two offers whose state lives outside their panels: the remove-ads pack in the purchase
 * state and the daily deal in the timed reward counter. Purchases are confirmed without pressing a
 * panel's button, and the panels are then checked to have followed. Moving the clock to the next
 * day shows the daily count being restored.
 */
namespace Rokalt.Game.Tests.Shop.Offers;

/// <summary>The remove-ads pack's bonus comes with its package, once; the daily deal shows whether today's is still open.</summary>
public sealed class DailyDealAndRemoveAdTests : OfferTest
{
    PanelRemoveAd removeAdPanel() => build<PanelRemoveAd>(OfferTemplates.buildRemoveAdPack);

    [Fact]
    public void theBonusIsGrantedOnceWithThePackageHoweverManyPanelsAreOpen()
    {
        // Two panels see the same purchase. If each granted the bonus itself, the balance would be
        // 7000 diamonds and 20 tickets instead of 3500 and 10.
        var first = removeAdPanel();
        var second = removeAdPanel();
        host.step(2);
        Assert.Equal(("x3500", "x10", true), (first.textDiamondAmount!.text, first.textFreeAdTicketAmount!.text, first.buttonPrice!.interactable));
        Assert.Equal("$4.99", first.buttonPrice.uiText!.text);

        confirm(PackageType.AdFree);
        host.advance(1);

        Assert.Equal((3500, 10), (DiamondResource.value, FreeAdTicketResource.value));
        Assert.True(PurchaseState.isAdsFree);
        Assert.False(first.buttonPrice.interactable);
        Assert.Equal((false, GameText.get(TextKeys.offerRemoveAdDone)), (second.buttonPrice!.interactable, second.buttonPrice.uiText!.text));
        var popup = shown<PopupListPackageReward>()!;
        // The popup lists the package's own lines in order, bonus included, so the bonus is part
        // of the package and not a separate gift.
        Assert.Equal([RewardType.AdFree, RewardType.Diamond, RewardType.FreeAdTicket], popup.listReward.Select(r => r.rewardType));

        // closed panels or none: a later panel only shows that ads are gone
        closeAll();
        Assert.False(removeAdPanel().buttonPrice!.interactable);
        Assert.Equal((3500, 10), (DiamondResource.value, FreeAdTicketResource.value));
        noErrors();
    }

    [Fact]
    public void anotherPackageLeavesThePanelAsItWas()
    {
        var panel = removeAdPanel();
        // Confirming a different package must neither disable this panel's button nor hand out its
        // ticket bonus.
        confirm(PackageType.Gold1);
        host.advance(1);

        Assert.True(panel.buttonPrice!.interactable);
        Assert.Equal(0, FreeAdTicketResource.value);
    }

    [Theory]
    [InlineData(false, true, "Bought today: 0/1")]
    [InlineData(true, false, "Bought today: 1/1")]
    public void theDailyDealIsOpenUntilTodaysCountIsSpent(bool spent, bool buyable, string count)
    {
        // Spends today's single count before the popup is built, so the panel has to read the
        // spent state as it opens.
        if (spent) TimedRewardTracker.countToNextReward(TimedRewardId.DailyDeal, 1);
        CanvasGlobal.showPopupDailyDeal();
        host.advance(0.5);
        var panel = shown<PopupDailyDeal>()!.panelDailyDeal!;

        Assert.Equal(("x1800", "x25", "x5"), (panel.textDiamondAmount!.text, panel.textHeartAmount!.text, panel.textFreeAdTicketAmount!.text));
        Assert.Equal((buyable, count), (panel.buttonBuy!.interactable, panel.textBuyCount!.text));

        // nothing sells it yet: a tap says so and neither pays nor spends today's count
        panel.onClickButtonPurchase();
        // The handler is called directly, even where the button is disabled. The count must stay
        // as it was, 1 if unspent and 0 if spent.
        Assert.Equal(buyable ? 1 : 0, TimedRewardTracker.getRewardSnapshot(TimedRewardId.DailyDeal).availableCount);
        Assert.Equal(0, DiamondResource.value);
        Assert.True(host.log.contains(GameText.get(TextKeys.dailyDealLater)));
    }

    [Fact]
    public void tomorrowTheSpentDealIsOpenAgain()
    {
        TimedRewardTracker.countToNextReward(TimedRewardId.DailyDeal, 1);
        // The clock moves before the panel is built: the count spent on the 10th must be back on
        // the 11th.
        at("2026-06-11 12:00");
        var panel = build<PanelDailyDeal>(OfferTemplates.buildDailyDeal);
        Assert.True(panel.buttonBuy!.interactable);
    }
}
