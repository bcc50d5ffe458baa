/*
 * Drives the sale popup against a fake store client on a clock the tests set by hand. A tap on the
 * buy button only records a payment in the fake; the grant comes separately through `confirm`, so
 * ordering and receiving are checked apart. What the popup shows is read back as one character per
 * day by `marks`, beside the coin and diamond balances. Each test gets its own fake store, set in
 * the constructor before a popup opens.
 */
namespace Rokalt.Game.Tests.Shop.Offers;

/// <summary>The mythic sale: its days start with its grant, each day pays once from its own day on, and it is not sold twice.</summary>
public sealed class MythicSaleTests : OfferTest
{
    readonly FakeStoreClient store = new();

    public MythicSaleTests() => QeltIap.storeClient = store;

    PopupMythicSale open()
    {
        CanvasGlobal.showPopupMythicSale();
        host.advance(0.5);
        return PopupMythicSale.instance!;
    }

    /// <summary>
    /// Claimed is tested before ready, so a day with both markers on reads 'c'. Inactive rows are
    /// left out: three days with only the first claimed and the second ready give "cr-", while a
    /// popup with no rows gives an empty string.
    /// </summary>
    static string marks(PopupMythicSale popup) =>
        string.Concat(popup.listItem.Where(d => d.sceneObject.activeSelf).Select(d => d.markerClaimed!.activeSelf ? 'c' : d.markerReadyClaim!.activeSelf ? 'r' : '-'));

    [Fact]
    public void beforeItIsBoughtNoDayIsReadyAndTheButtonBuysTheSaleThroughTheStore()
    {
        var popup = open();
        Assert.Equal("---", marks(popup));
        Assert.True(popup.packageView!.buttonPrice!.sceneObject.activeSelf);
        Assert.False(popup.packageView!.markerPurchased!.activeSelf);

        // The order is recorded but not confirmed, so the days have not started and the tap on day
        // one below must pay no coins.
        popup.packageView!.onClickButtonPurchase();
        Assert.Equal(["pid.mythic"], store.payments);
        popup.listItem[0].onClick();
        Assert.Equal(0, CoinResource.value);
        noErrors();
    }

    [Fact]
    public void theGrantStartsTheDaysSoTheOpenSaleShowsItBoughtWithDayOneReady()
    {
        // Opened before the grant on purpose: the marks below then prove that an open popup
        // refreshes itself.
        var popup = open();
        confirm(PackageType.MythicSale);
        host.step(2);

        Assert.Equal(500, DiamondResource.value);
        Assert.True(MythicSaleDays.isStarted);
        Assert.Equal("r--", marks(popup));
        Assert.False(popup.packageView!.buttonPrice!.sceneObject.activeSelf);
        Assert.True(popup.packageView!.markerPurchased!.activeSelf);
        // bought, it is not sold again, and a second order the store reports does not give the claimed days again
        popup.packageView!.onClickButtonPurchase();
        // `confirm` does not go through the fake client, so a payment found here could only come
        // from the tap just above.
        Assert.Empty(store.payments);
        popup.listItem[0].onClick();
        at("2026-06-11 12:00");
        // This order has a new number, so it is a second purchase and not a repeat. Had it
        // restarted the days, the marks would read "r--" instead of "cr-".
        confirm(PackageType.MythicSale);
        host.step(2);
        Assert.Equal("cr-", marks(popup));
    }

    public static TheoryData<int, string> daysOn => new()
    {
        // whole days since the grant, days ready after claiming what the day before allowed (c: claimed, r: ready)
        { 0, "r--" },
        { 1, "cr-" },
        { 2, "crr" },
        { 9, "crr" },
    };

    [Theory]
    [MemberData(nameof(daysOn))]
    public void eachDayBecomesReadyOnItsOwnDayAndStaysReadyUntilClaimed(int days, string expected)
    {
        at("2026-06-10 23:30");
        confirm(PackageType.MythicSale);
        closeAll();
        if (days > 0)
        {
            at("2026-06-11 00:10");
            var first = open();
            first.listItem[0].onClick();
            closeAll();
        }
        // Set from the grant's time, not from the visit in between, so 9 means nine full days
        // after the grant; days two and three are then still ready, as waiting does not forfeit
        // them.
        clock.now = parse("2026-06-10 23:30").AddDays(days);

        Assert.Equal(expected, marks(open()));
    }

    [Fact]
    public void aReadyDayPaysItsListOnceHoweverOftenItIsTappedAndADayToComeOnlySaysSo()
    {
        confirm(PackageType.MythicSale);
        closeAll();
        var popup = open();
        var heard = 0;
        var counter = new NotificationCounter(() => heard++);

        popup.listItem[0].onClick();
        host.advance(0.5);
        var told = heard;
        Assert.True(told > 0, "the lobby's marks were not told of the claim");
        popup.listItem[0].onClick();
        host.advance(0.5);
        Assert.Equal(100, CoinResource.value);
        Assert.Equal(told, heard);
        Assert.Equal("c--", marks(popup));

        // Day two holds 200 coins, so a balance still at 100 shows that the early tap paid
        // nothing.
        popup.listItem[1].onClick();
        Assert.Equal(100, CoinResource.value);
        Assert.True(host.log.contains(GameText.get(TextKeys.mythicSaleComeBack)));

        // a second popup over the same days cannot pay day 1 again
        var other = build<PopupMythicSale>(OfferTemplates.buildMythicSale);
        host.step(2);
        other.listItem[0].onClick();
        Assert.Equal(100, CoinResource.value);
        // Keeps the listener reachable to the end, so the count does not depend on the bus holding
        // it.
        GC.KeepAlive(counter);
        noErrors();
    }

    [Fact]
    public void withoutItsDailyPackageTheSaleCannotBeBought()
    {
        assets.listProductPackage.RemoveAll(p => p.packageType == PackageType.MythicSale);
        var popup = open();

        Assert.False(popup.packageView!.buttonPrice!.interactable);
        popup.packageView!.onClickButtonPurchase();
        Assert.Empty(store.payments);
        Assert.Equal("", marks(popup));
    }

    sealed class NotificationCounter : IEventListener<CheckNotificationEvent>
    {
        readonly Action heard;

        public NotificationCounter(Action heard)
        {
            this.heard = heard;
            EventBus.AddListener(this);
        }

        public void OnEvent(CheckNotificationEvent e) => heard();
    }
}
