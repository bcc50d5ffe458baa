/*
 * Takes purchases from PurchaseState.buyProduct through QeltIap to a fake store, then feeds store
 * reports back and checks what is granted, saved and consumed. Starting a payment gives nothing;
 * goods come with an unconsumed report or a direct call to IapMeta.grantConfirmedPurchase. The
 * order id, kept in the save, tells whether an order was granted before, which is what makes
 * repeated reports and restarts harmless. QeltIap and PurchaseState are static, so the constructor
 * sets the store client and a "restart" step resets both by hand.
 */
using Rokalt.Game.Sdk;
using Rokalt.Game.Tests.Data.Rewards;

namespace Rokalt.Game.Tests.Shop;

public sealed class IapMetaTests : RewardTest
{
    /// <summary>
    /// Not readonly, because a restart replaces it; the consumed list then starts empty again.
    /// </summary>
    FakeStoreClient store = newStore();

    /// <summary>
    /// The item type decides what counts as consumable or one-time. Diamond3 is left out of the
    /// list and can still be bought and granted.
    /// </summary>
    static FakeStoreClient newStore() => new(
        new ShopItem { itemId = "pid.gold1", itemType = QeltIap.consumableItemType },
        new ShopItem { itemId = "pid.adfree", itemType = QeltIap.oneTimeItemType });

    readonly Heard<PurchaseSuccessEvent> succeeded;
    readonly Heard<PurchaseFailedEvent> failed;

    /// <summary>
    /// The save has to be a persistent one, since the tests read it back through flushed().
    /// </summary>
    public IapMetaTests() : base(persistent: true)
    {
        QeltIap.storeClient = store;
        succeeded = new Heard<PurchaseSuccessEvent>();
        failed = new Heard<PurchaseFailedEvent>();
    }

    static readonly Dictionary<string, PackageType> packages = new()
    {
        ["gold1"] = PackageType.Gold1, ["diamond3"] = PackageType.Diamond3, ["adfree"] = PackageType.AdFree,
    };

    /// <summary>
    /// Runs store events written as "buy gold1", "paid gold1#11" (the store took the payment), "report gold1#11,adfree#12"
    /// (an unconsumed report; "#0" has no order id), "empty" (a report without purchases), "cancel gold1", "fail gold1"
    /// and "restart" (what only the session knew is gone), separated by ';'.
    /// </summary>
    void play(string steps)
    {
        // Empty steps are kept, so a stray ';' reaches the default case and throws instead of
        // passing unnoticed.
        foreach (var step in steps.Split(';', StringSplitOptions.TrimEntries))
        {
            // Splits at the first space: "buy gold1" gives "buy" and "gold1". Without a space the
            // whole step is the verb and the argument is empty.
            var (verb, arg) = step.IndexOf(' ') is var space and > 0 ? (step[..space], step[(space + 1)..]) : (step, "");
            switch (verb)
            {
                case "buy":
                    PurchaseState.buyProduct(packages[arg]);
                    break;
                case "paid":
                    // Only tells that the store took the payment under this order id; the goods
                    // wait for the report.
                    QeltIap.onPaymentStarted("pid." + arg.Split('#')[0], arg.Split('#')[1]);
                    break;
                case "report":
                    // One report can carry several orders: "gold1#11,adfree#12" becomes two items,
                    // and each has to be judged on its own.
                    QeltIap.getPurchaseItems(new PurchaseItems
                    {
                        unconsumeItems = arg.Split(',').Select(p => new UnconsumeItem { itemId = "pid." + p.Split('#')[0], gameOrderId = long.Parse(p.Split('#')[1]) }).ToList(),
                    });
                    break;
                case "empty":
                    QeltIap.getPurchaseItems(new PurchaseItems());
                    break;
                case "cancel":
                case "fail":
                    // State code 1 leads to the cancelled message and 2 to the failed one; both
                    // count as a failure event.
                    QeltIap.onPaymentFailed("pid." + arg, new Rokalt.Game.Sdk.State(verb == "cancel" ? 1 : 2, verb));
                    break;
                case "restart":
                    // The session's memory goes first, then a fresh client is set, and last
                    // PurchaseState reads its values from the save again. Whatever was not saved
                    // is lost, as in a real restart.
                    QeltIap.forgetSession();
                    store = newStore();
                    QeltIap.storeClient = store;
                    PurchaseState.init();
                    break;
                default:
                    throw new ArgumentException(step);
            }
        }
    }

    /// <summary>
    /// Gold1 pays 300 coins and 20 diamonds. A repeated report of order 11 adds nothing but is
    /// consumed again, hence "11,11", so that the store stops reporting it. An unknown product or
    /// an order id of 0 is neither granted nor consumed. In the last row one purchase is followed
    /// by two order ids, and both pay: the order counts, not the request.
    /// </summary>
    public static TheoryData<string, string, string, int, string> reportSequences => new()
    {
        // steps, saved (coins diamonds | purchase count of gold1), orders consumed since the last restart, failures, toast or log line
        { "buy gold1; paid gold1#11; report gold1#11", "300 20 | 1", "11", 0, "granting Gold1 for store order 11" },
        { "buy gold1; report gold1#11; report gold1#11", "300 20 | 1", "11,11", 0, "was granted already" },
        { "buy gold1; paid gold1#11; restart; report gold1#11", "300 20 | 1", "11", 0, "granting Gold1" },
        { "buy gold1; report gold1#11; restart; report gold1#11", "300 20 | 1", "11", 0, "was granted already" },
        { "restart; report diamond3#21", "0 200 | 0", "21", 0, "granting Diamond3 for store order 21" },
        { "buy gold1; buy diamond3; report gold1#11", "300 20 | 1", "11", 0, QeltIap.busyMessage },
        { "buy gold1; cancel gold1", "0 0 | 0", "", 1, QeltIap.cancelledMessage },
        { "buy gold1; fail gold1", "0 0 | 0", "", 1, QeltIap.failedMessage },
        { "report unknown#31", "0 0 | 0", "", 0, "which no package sells" },
        { "report unknown#31,gold1#11", "300 20 | 1", "11", 0, "which no package sells" },
        { "buy gold1; empty", "0 0 | 0", "", 0, "a purchase report without purchases" },
        { "buy gold1; report gold1#0", "0 0 | 0", "", 0, "without an order id" },
        { "buy gold1; report gold1#11,gold1#12", "600 40 | 2", "11,12", 0, "store order 12" },
    };

    [Theory]
    [MemberData(nameof(reportSequences))]
    public void storeReportsGrantEachOrderOnceAndConsumeOnlyWhatWasGranted(string steps, string saved, string consumed, int failures, string told)
    {
        play(steps);

        // The save is checked as well as memory, because an order consumed at the store but
        // missing on disk would be lost at the next start.
        using (var disk = flushed())
        {
            var onDisk = $"{disk.getInt("ResourceHelper_Gold")} {disk.getInt("ResourceHelper_Diamond")} | {disk.getInt("PurchaseState_Count_Gold1")}";
            Assert.Equal(saved, onDisk);
        }
        Assert.Equal(saved, $"{CoinResource.value} {DiamondResource.value} | {PurchaseState.getPurchasedCount(PackageType.Gold1)}");
        Assert.Equal(consumed, string.Join(",", store.consumed));
        Assert.Equal(failures, failed.count);
        Assert.True(host.log.contains(told), $"nothing said \"{told}\"");
        // no order is granted without its record in the save
        using (var disk = flushed())
            foreach (var order in store.consumed) Assert.Equal(1, disk.getInt(PurchaseState.grantedOrderKeyPrefix + order));
    }

    [Fact]
    public void aSecondPurchaseWhileOneIsInFlightKeepsTheFirstOnesPurchasingGood()
    {
        play("buy gold1; buy diamond3");

        // The second request never reached the store, and the pending product is still the first
        // one. Overwriting it would tie the coming report to the wrong package.
        Assert.Equal(new[] { "pid.gold1" }, store.payments);
        Assert.Equal("pid.gold1", QeltIap.pendingPid);
        Assert.Equal(PackageType.Gold1, PurchaseState.getCachedPurchasingGood().packageType);

        // once the first is settled a new one may start
        play("cancel gold1; buy diamond3");
        Assert.Equal(new[] { "pid.gold1", "pid.diamond3" }, store.payments);
    }

    [Fact]
    public void aGrantedPurchaseIsShownAndHeardOnce()
    {
        play("buy gold1; report gold1#11; report gold1#11");

        // The second report of order 11 is still consumed, but it must raise no event and add no
        // achievement step.
        Assert.Equal(1, succeeded.count);
        Assert.Equal(1f, AchievementProgress.getCurrentValue(AchievementType.MakeInAppPurchase));
        Assert.Equal(20260610, PurchaseState.getLastDayPurchasedPackage(PackageType.Gold1));
        // The grant clears both the cached good and the pending product; otherwise the next
        // purchase would be turned away as busy.
        Assert.Equal(PackageType.None, PurchaseState.getCachedPurchasingGood().packageType);
        Assert.Null(QeltIap.pendingPid);
    }

    [Theory]
    [InlineData(null, "GPA.1")]
    [InlineData("", "GPA.1")]
    [InlineData("pid.gold1", "")]
    [InlineData("pid.gold1", null)]
    public void aReportWithoutAProductOrAnOrderGrantsNothing(string? pid, string? orderId)
    {
        // A purchase is in flight, so the refusal comes from the missing id and not from the lack
        // of a request.
        PurchaseState.buyProduct(PackageType.Gold1);

        Assert.Equal(GrantOutcome.Refused, IapMeta.grantConfirmedPurchase(pid, orderId));
        Assert.Equal(0, CoinResource.value);
    }

    [Fact]
    public void aRequestTheStoreCannotTakeFailsAtOnceAndFreesTheNextPurchase()
    {
        store.refusePayments = true;

        PurchaseState.buyProduct(PackageType.Gold1);

        Assert.Equal(1, failed.count);
        // A refused request must not stay pending, or the second attempt below would never reach
        // the store.
        Assert.Null(QeltIap.pendingPid);
        Assert.Equal(0, CoinResource.value);
        PurchaseState.buyProduct(PackageType.Gold1);
        // The fake records refused requests as well, so two entries mean that both attempts got
        // through to it.
        Assert.Equal(2, store.payments.Count);
    }

    [Fact]
    public void theFirstPurchaseOfADiamondPackGivesItTwice()
    {
        PurchaseState.buyProduct(PackageType.Diamond3);
        Assert.Equal(GrantOutcome.Granted, IapMeta.grantConfirmedPurchase("pid.diamond3", "GPA.1"));
        // The pack lists 100 diamonds: the first purchase gives 200, the second brings the total
        // to 300.
        Assert.Equal(200, DiamondResource.value);
        Assert.True(host.log.contains("toast (1.5 s): First purchase bonus"));
        // Cleared so that the missing bonus message below speaks for the second purchase alone.
        host.log.clear();

        PurchaseState.buyProduct(PackageType.Diamond3);
        Assert.Equal(GrantOutcome.Granted, IapMeta.grantConfirmedPurchase("pid.diamond3", "GPA.2"));
        Assert.Equal(300, DiamondResource.value);
        Assert.False(host.log.contains("First purchase bonus"));
        // The doubling must not be written into the package asset, which is shared: later
        // purchases would be doubled too.
        Assert.Equal(100, RewardHelper.getPackageAsset(PackageType.Diamond3)!.listPackage[0].amount);
    }

    [Fact]
    public void theStarterPackUsesUpTheWeeksOfferAndGrantsItsHero()
    {
        // One offer is open before the purchase, and the grant itself uses it up.
        Assert.Equal(1, TimedRewardTracker.getRewardSnapshot(TimedRewardId.StarterPack).availableCount);
        PurchaseState.buyProduct(PackageType.StarterPack);

        IapMeta.grantConfirmedPurchase("pid.starter", "GPA.1");

        Assert.Equal(0, TimedRewardTracker.getRewardSnapshot(TimedRewardId.StarterPack).availableCount);
        Assert.True(PurchaseState.isPurchasedStarterPack());
        Assert.Equal(1, HeroHelper.heroLevels.getLevel(5));
        Assert.Equal(1000, CoinResource.value);
    }

    /// <summary>
    /// The rows put the product on the owned list before its purchase, or leave the store without a
    /// list. Neither may change the outcome.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void aOneTimeProductIsCountedOwnedAndGivesItsLinesOnce(bool listedOwnedFirst, bool beforeTheStoreList)
    {
        // the catalogue marks it one-time, so it needs no store list; the owned list arriving first must not swallow its goods
        if (beforeTheStoreList) QeltIap.storeClient = store = new FakeStoreClient();
        assets.listProductPackage.Find(p => p.packageType == PackageType.AdFree)!.isOneTimePackage = true;
        // This marks the product as owned before any order was granted, so ownership alone cannot
        // be the reason to hold the goods back.
        if (listedOwnedFirst) QeltIap.getOneTimeItems(new OneTimeItemList { oneTimeItems = { new OneTimeItem { itemId = "pid.adfree" } } });

        play("buy adfree; report adfree#11");

        Assert.True(PurchaseState.isOneTimeProductPurchased("pid.adfree"));
        Assert.True(PurchaseState.isAdsFree);
        Assert.Equal(5, FreeAdTicketResource.value);
        Assert.Equal(1, PurchaseState.getPurchasedCount(PackageType.AdFree));

        // A new order for an owned one-time product gives no more tickets, yet it is consumed, so
        // the store does not keep reporting it.
        play("buy adfree; report adfree#12");
        Assert.Equal(5, FreeAdTicketResource.value);
        Assert.Equal("11,12", string.Join(",", store.consumed));
    }

    [Fact]
    public void beforeTheStoresListNoProductIsOneTimeAndNoStorePriceIsKnown()
    {
        // Built without items, the client returns null for its list, and both lookups have to cope
        // with that.
        QeltIap.storeClient = new FakeStoreClient();

        Assert.False(QeltIap.isOneTimeProduct("pid.adfree"));
        Assert.Null(QeltIap.getShopItem("pid.gold1"));
    }

    /// <summary>
    /// With a list the item type decides, and an unlisted product is not consumable. Without one
    /// any named product counts as consumable, so "pid.unknown" changes from false to true; a null
    /// or empty id stays false both ways.
    /// </summary>
    [Theory]
    [InlineData("pid.gold1", true, true)]
    [InlineData("pid.adfree", false, true)]
    [InlineData("pid.unknown", false, true)]
    [InlineData("", false, false)]
    [InlineData(null, false, false)]
    public void theStoresListTellsConsumablesAndWithoutAListEveryProductIsOne(string? pid, bool listed, bool unlisted)
    {
        Assert.Equal(listed, QeltIap.isConsumableProduct(pid));
        QeltIap.storeClient = new FakeStoreClient();
        Assert.Equal(unlisted, QeltIap.isConsumableProduct(pid));
    }

    [Fact]
    public void theStoresListTellsOneTimeProducts()
    {
        Assert.True(QeltIap.isOneTimeProduct("pid.adfree"));
        Assert.False(QeltIap.isOneTimeProduct("pid.gold1"));
        // A product missing from the list is not taken for a one-time one.
        Assert.False(QeltIap.isOneTimeProduct("pid.unknown"));
        Assert.False(QeltIap.isOneTimeProduct(""));
        Assert.False(QeltIap.isSubscriptionProduct("pid.adfree"));
    }

    [Fact]
    public void theHandlerReadsTheStoredFlagsWhenItStarts()
    {
        // Written straight to the save, past PurchaseState, whose ad-free flag stays false until
        // the values are read again.
        Prefs.setInt("PurchaseState_Count_Vip", 1);
        Assert.False(PurchaseState.isAdsFree);

        var handler = host.spawn<IapMeta>();
        // The handler does its start-up reading within this frame; a saved Vip purchase then makes
        // the player ad-free.
        host.step();

        Assert.Same(handler, IapMeta.instance);
        Assert.True(PurchaseState.isAdsFree);
    }
}
