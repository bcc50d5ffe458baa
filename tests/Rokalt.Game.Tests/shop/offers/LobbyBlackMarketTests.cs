/*
 * Tests the timed black market at three levels: the lobby button, the stored set of offers and the
 * popup. Each test writes the last show-up time, and often a stored set, before building anything,
 * because both are read on opening. The show-up time alone decides whether a window is open, while
 * purchases and the refresh count belong to that window and start over with a new one.
 */
namespace Rokalt.Game.Tests.Shop.Offers;

/// <summary>The lobby black market: when its window is open, what a damaged stored set turns into, buying once, refreshing.</summary>
public sealed class LobbyBlackMarketTests : OfferTest
{
    /// <summary>
    /// The moment at which the test clock stands, so an offset from it is the age of the window.
    /// </summary>
    static readonly DateTime noon = DateTime.Parse("2026-06-10 12:00", System.Globalization.CultureInfo.InvariantCulture);

    MetaBlackMarket lobbyButton() => spawn<MetaBlackMarket>("Meta", m => m.buttonBlackMarket = new SceneObject("Button", m.sceneObject));

    /// <summary>
    /// A window lasts 14,400 s, four hours, and is closed at exactly that age. The next one is due
    /// only past 21,600 s, six hours, so at exactly six hours the button is still hidden.
    /// </summary>
    public static TheoryData<int, bool, bool> windows => new()
    {
        // seconds since the last show-up, the button shown, a new window begun now
        { 0, true, false },
        { 14_399, true, false },
        { 14_400, false, false },
        { 21_600, false, false },
        { 21_601, true, true },
        { 200_000, true, true },
        // a show-up after now: the clock was set back
        { -3_600, true, true },
    };

    [Theory]
    [MemberData(nameof(windows))]
    public void theButtonShowsWhileAWindowIsOpenAndANewOneBeginsMoreThanSixHoursAfterTheLast(int elapsed, bool shown, bool renewed)
    {
        BlackMarketStore.setLastShowUpTime(noon.AddSeconds(-elapsed));
        // Leaves traces of use in the old window: 2 refreshes left and offer 2 bought. A renewal
        // shows as 3 refreshes with offer 2 free again; otherwise both traces must remain.
        BlackMarketStore.decreaseRefreshCountLeft();
        BlackMarketStore.setPurchasedIndex(2);

        var meta = lobbyButton();
        host.step(2);

        Assert.Equal(shown, meta.buttonBlackMarket!.activeSelf);
        Assert.Equal(renewed ? noon : noon.AddSeconds(-elapsed), BlackMarketStore.getLastShowUpTime());
        Assert.Equal(renewed ? (3, false) : (2, true), (BlackMarketStore.getRefreshCountLeft(), BlackMarketStore.isIndexPurchased(2)));
    }

    [Fact]
    public void theButtonGoesWhenTheWindowRunsOutAndComesBackOnAResumeOnceANewOneIsDue()
    {
        // Three seconds of the window remain, so the button shows at first and is gone after 4.5 s
        // without anything else prompting it.
        BlackMarketStore.setLastShowUpTime(noon.AddSeconds(-14_397));
        var meta = lobbyButton();
        host.step(2);
        Assert.True(meta.buttonBlackMarket!.activeSelf);

        host.advance(4.5);
        Assert.False(meta.buttonBlackMarket.activeSelf);

        // The old window began at 08:00:03, so a new one is due after 14:00:03. Pausing and
        // resuming makes the button look at the clock again, and the new window starts at the time
        // of the resume.
        at("2026-06-10 14:01");
        host.pause(true);
        host.step();
        host.pause(false);
        host.step(3);
        Assert.True(meta.buttonBlackMarket.activeSelf);
        Assert.Equal(parse("2026-06-10 14:01"), BlackMarketStore.getLastShowUpTime());
    }

    /// <summary>
    /// Prices rise by one per offer, so with a base of 100 offer 1 costs 101 and offer 5 costs 105,
    /// and the balance shows which one was paid for.
    /// </summary>
    static string storedOffers(int count, PriceCurrency currency, int price) => Json.serialize(new BlackMarketPackageCache
    {
        listPackage = Enumerable.Range(0, count)
            .Select(i => new BlackMarketPackageItem(RewardType.Artifact, 1, 3) { priceCurrency = currency, price = price + i })
            .ToList(),
    });

    PopupBlackMarket open()
    {
        CanvasGlobal.showPopupBlackMarket();
        host.advance(0.5);
        return PopupBlackMarket.instance!;
    }

    [Theory]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(-1)]
    public void aShortLongOrDamagedStoredSetIsDrawnAfreshAndAllSixOffersShow(int count)
    {
        BlackMarketStore.setLastShowUpTime(noon);
        // A count of -1 stands for text cut off in the middle, which cannot be parsed. The sets of
        // 4 and 7 parse well but do not have the six offers needed, and are replaced just the
        // same.
        Prefs.setString(BlackMarketStore.offersKey, count < 0 ? "{\"listPackage\":[{\"rewardType\":" : storedOffers(count, PriceCurrency.Diamond, 100));

        var popup = open();

        Assert.Equal(6, popup.listItem.Count(v => v.sceneObject.activeSelf && v.packageItem != null));
        Assert.Equal(6, BlackMarketStore.getListPackageFromCache().Count);
        Assert.True(host.log.contains("damaged", LogLevel.Warning));
        noErrors();
    }

    [Fact]
    public void anOfferIsBoughtOnceForItsPriceAndOnlyItsOwnCardIsSoldOut()
    {
        BlackMarketStore.setLastShowUpTime(noon);
        Prefs.setString(BlackMarketStore.offersKey, storedOffers(6, PriceCurrency.Diamond, 100));
        DiamondResource.setValue(250, true);
        var popup = open();

        // Two clicks in a row, with no time between them, must pay once: 250 - 101 = 149.
        popup.listItem[1].onClick();
        popup.listItem[1].onClick();
        host.advance(0.5);

        Assert.Equal(149, DiamondResource.value);
        Assert.Equal([1], BlackMarketStore.getListPurchasedIndex());
        Assert.Equal([false, true, false, false, false, false], popup.listItem.Select(v => v.markerSoldOut!.activeSelf));
        Assert.False(popup.listItem[1].buttonPrice!.interactable);
        Assert.Equal([(RewardType.Artifact, 3)], shown<PopupListPackageReward>()!.listReward.Select(r => (r.rewardType, r.itemId)));
        closeAll();

        // 149 diamonds do not buy a 105-diamond offer twice, nor a 103 one after 105: the short one shows the toast and stays buyable
        open().listItem[5].onClick();
        host.advance(0.5);
        PopupBlackMarket.instance!.listItem[3].onClick();
        Assert.Equal(149 - 105, DiamondResource.value);
        Assert.True(PopupBlackMarket.instance.listItem[3].buttonPrice!.interactable);
        Assert.Equal([1, 5], BlackMarketStore.getListPurchasedIndex());
        noErrors();
    }

    [Fact]
    public void aRefreshDrawsANewSetThatIsAllBuyableAgainUntilNoRefreshIsLeft()
    {
        BlackMarketStore.setLastShowUpTime(noon);
        Prefs.setString(BlackMarketStore.offersKey, storedOffers(6, PriceCurrency.Gold, 10));
        CoinResource.setValue(100, true);
        FreeAdTicketResource.setValue(5, true);
        var popup = open();
        // One offer is bought first, so that the refresh has a sold-out mark to clear.
        popup.listItem[0].onClick();
        Assert.True(BlackMarketStore.isIndexPurchased(0));

        // Three refreshes are allowed, leaving 2, 1 and then 0. Each costs one ticket, which takes
        // the 5 tickets down to 2.
        for (var left = 2; left >= 0; left--)
        {
            popup.onClickButtonRefresh();
            host.advance(0.5);
            Assert.Equal(left, BlackMarketStore.getRefreshCountLeft());
            Assert.Empty(BlackMarketStore.getListPurchasedIndex());
            Assert.All(popup.listItem, v => Assert.False(v.markerSoldOut!.activeSelf));
        }
        Assert.Equal(2, FreeAdTicketResource.value);
        Assert.False(popup.buttonRefresh!.interactable);
        Assert.Equal("0/3 left", popup.textRefreshCount!.text);

        // The fourth refresh goes straight to the handler, past the disabled button. It must
        // neither take a ticket nor touch the stored set.
        var offers = Prefs.getString(BlackMarketStore.offersKey);
        popup.onClickButtonRefresh();
        host.advance(0.5);
        Assert.Equal((2, offers), (FreeAdTicketResource.value, Prefs.getString(BlackMarketStore.offersKey)));
        // the window's end does not move with a refresh
        Assert.Equal(noon, BlackMarketStore.getLastShowUpTime());
    }

    [Theory]
    [InlineData(14_395, true)]
    [InlineData(14_401, false)]
    public void thePopupClosesItselfWhenItsWindowRunsOut(int elapsed, bool openAtFirst)
    {
        // At 14,395 s five seconds remain, and the 6.7 s played below outlast them. At 14,401 s
        // the window is already over, so the popup must not be showing even at the first check.
        BlackMarketStore.setLastShowUpTime(noon.AddSeconds(-elapsed));
        CanvasGlobal.showPopupBlackMarket();
        host.advance(0.2);
        Assert.Equal(openAtFirst, shown<PopupBlackMarket>() != null);

        host.advance(6.5);
        Assert.Null(shown<PopupBlackMarket>());
        noErrors();
    }
}
