/*
 * Checks what the game remembers about purchases: counts and last days per package, products,
 * subscriptions, granted orders, the ad-free flags and the good being bought. The last of these is
 * packed into one stored int so that it can be read back when the store answers. Tests of buying,
 * prices and restoring put a FakeStoreClient into QeltIap.storeClient and look at what was asked
 * of it; where none is set, the fallback is tested. The ad-free flags are held in memory beside
 * the store, so a direct change to Prefs shows only after init.
 */
using Rokalt.Game.Sdk;
using Rokalt.Game.Tests.Data.Rewards;
using Rokalt.Game.Tests.Shop;

namespace Rokalt.Game.Tests.Data.Purchase;

public sealed class PurchaseStateTests : RewardTest
{
    /// <summary>
    /// The packed value is high * 10000 + middle * 100 + type: 12, 34 and Vip, which is 37, give
    /// 123437. The type and the middle part must therefore each stay below 100 or they would spill
    /// into the next part. The AdFree row is close to the limit, 16 below int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(PackageType.Vip, 12, 34, 123437)]
    [InlineData(PackageType.None, 0, 0, 0)]
    [InlineData(PackageType.Diamond3, 0, 0, 14)]
    [InlineData(PackageType.UpgradeTicket2, 0, 99, 9939)]
    [InlineData(PackageType.AdFree, 214748, 36, 2147483631)]
    public void aPurchasingGoodPacksIntoOneIntAndBack(PackageType type, int high, int middle, int packed)
    {
        Assert.Equal(packed, new PurchasingGood(type, high, middle).serialize());

        // Starts from other values so that a part which deserialize fails to overwrite is noticed.
        var read = new PurchasingGood(PackageType.Gold1, 9, 9).deserialize(packed);
        Assert.Equal((type, high, middle), (read.packageType, read.highPart, read.middlePart));

        PurchaseState.cachePurchasingGood(new PurchasingGood(type, high, middle));
        Assert.Equal(packed, Prefs.getInt(PurchaseState.purchasingGoodKey));
        var cached = PurchaseState.getCachedPurchasingGood();
        Assert.Equal((type, high, middle), (cached.packageType, cached.highPart, cached.middlePart));
    }

    [Fact]
    public void aDamagedPurchasingGoodReadsAsNothingPending()
    {
        // Parts that are not negative cannot pack to a negative number, so this one is reported
        // and read as None.
        Prefs.setInt(PurchaseState.purchasingGoodKey, -37);

        Assert.Equal(PackageType.None, PurchaseState.getCachedPurchasingGood().packageType);
        Assert.True(host.log.contains("is damaged", LogLevel.Warning));
    }

    /// <summary>
    /// As the actions run only on lookup, each row writes just its own entry. Keys end in the
    /// package type, the product id or the order id, so entries of different packages do not meet.
    /// </summary>
    static readonly Dictionary<string, Action> writes = new()
    {
        ["count"] = () => PurchaseState.increasePurchasedCount(PackageType.Gold2),
        ["last day"] = () => PurchaseState.setLastDayPurchasedPackage(20260610, PackageType.Gold2),
        ["one-time"] = () => PurchaseState.setPurchasedOneTimeProduct("pid.x"),
        ["subscription"] = () => PurchaseState.setPurchasedSubscription("pid.x", true),
        ["ad-free"] = PurchaseState.setPurchasedAdFree,
        ["purchasing good"] = () => PurchaseState.cachePurchasingGood(PackageType.Gold2),
        ["granted order"] = () => PurchaseState.setOrderGranted("GPA.1"),
    };

    [Theory]
    [InlineData("count", "PurchaseState_Count_Gold2")]
    [InlineData("last day", "PurchaseState_LastDay_Gold2")]
    [InlineData("one-time", "PurchaseState_OneTime_pid.x")]
    [InlineData("subscription", "PurchaseState_Subscription_pid.x")]
    [InlineData("ad-free", "PurchaseState_AdFree")]
    [InlineData("purchasing good", "PurchaseState_PurchasingGood")]
    [InlineData("granted order", "PurchaseState_GrantedOrder_GPA.1")]
    public void eachEntryIsStoredUnderItsFixedKey(string entry, string key)
    {
        // Shows that the write below creates the key, and that it was not there before.
        Assert.False(Prefs.hasKey(key));
        writes[entry]();
        Assert.True(Prefs.hasKey(key));
    }

    [Fact]
    public void countsAndDaysArePerPackage()
    {
        // The call returns the new count, so the first purchase answers 1. A package never bought
        // reads as 0, for its count and its last day alike.
        Assert.Equal(1, PurchaseState.increasePurchasedCount(PackageType.StarterPack));
        Assert.Equal(2, PurchaseState.increasePurchasedCount(PackageType.StarterPack));
        PurchaseState.setLastDayPurchasedPackage(20260610, PackageType.StarterPack);

        Assert.True(PurchaseState.isPurchasedStarterPack());
        Assert.Equal(0, PurchaseState.getPurchasedCount(PackageType.Gold1));
        Assert.Equal(20260610, PurchaseState.getLastDayPurchasedPackage(PackageType.StarterPack));
        Assert.Equal(0, PurchaseState.getLastDayPurchasedPackage(PackageType.Gold1));
    }

    [Fact]
    public void adFreeFollowsTheVipPackAndTheRemovalOfAds()
    {
        Assert.False(PurchaseState.isAdsFree);

        Assert.Equal(1, PurchaseState.increasePurchasedCount(PackageType.Vip));
        Assert.True(PurchaseState.isPurchasedVipPack);
        Assert.True(PurchaseState.isAdsFree);
        Assert.False(PurchaseState.isPurchasedNoAds);

        // Removing the entry does not touch the flag in memory; the init that follows reads the
        // store again and drops it.
        Prefs.deleteKey("PurchaseState_Count_Vip");
        PurchaseState.init();
        Assert.False(PurchaseState.isAdsFree);

        // The reward for removing ads sets its flag at once, without an init, and is enough for
        // isAdsFree without the vip pack.
        RewardHelper.saveReward(line(RewardType.AdFree, 1));
        Assert.True(PurchaseState.isPurchasedNoAds);
        Assert.True(PurchaseState.isAdsFree);
    }

    [Fact]
    public void theFlagsAreReadFromTheStoreOnlyByARefresh()
    {
        Prefs.setInt("PurchaseState_AdFree", 1);
        Assert.False(PurchaseState.isAdsFree);
        // This check goes to the store itself, while isAdsFree above still gives the value held in
        // memory.
        Assert.True(PurchaseState.checkIsPurchasedNoAds());

        PurchaseState.init();
        Assert.True(PurchaseState.isAdsFree);
    }

    [Fact]
    public void aSubscriptionChangeIsAnnouncedOnce()
    {
        var heard = new Heard<SubscriptionChangedEvent>();

        PurchaseState.setPurchasedSubscription("pid.sub", true);
        // Repeating the same state must raise no event, or listeners would react to a change that
        // did not happen.
        PurchaseState.setPurchasedSubscription("pid.sub", true);
        Assert.Equal(1, heard.count);
        Assert.True(PurchaseState.isSubscriptionProductPurchased("pid.sub"));

        PurchaseState.setPurchasedSubscription("pid.sub", false);
        Assert.Equal(2, heard.count);
        Assert.False(PurchaseState.isSubscriptionProductPurchased("pid.sub"));
    }

    [Fact]
    public void productsWithoutAnIdAreNotRecorded()
    {
        // An empty id would give every such product the same key, so one of them would make all
        // look purchased.
        PurchaseState.setPurchasedOneTimeProduct("");
        PurchaseState.setPurchasedSubscription(null, true);

        Assert.False(PurchaseState.isOneTimeProductPurchased(""));
        Assert.False(PurchaseState.isValidPid(null));
        Assert.False(PurchaseState.isOrderGranted(""));
        Assert.True(host.log.contains("without a product id is not recorded", LogLevel.Warning));
    }

    [Fact]
    public void pricesComeFromTheStoreOrFallBackToThePackagePrice()
    {
        var pricing = new PackagePricing(PriceCurrency.Iap, 499) { pid = "pid.gold1" };
        // With no store client the price of 499 is shown as "$4.99". MythicSale has no package to
        // take a price from, so it shows "--".
        Assert.Equal("$4.99", PurchaseState.getFormattedLocalizedPrice(pricing));
        Assert.Equal("$4.99", PurchaseState.getFormattedLocalizedPrice(PackageType.Gold1));
        Assert.Equal("--", PurchaseState.getFormattedLocalizedPrice(PackageType.MythicSale));

        QeltIap.storeClient = new FakeStoreClient(new ShopItem { itemId = "pid.gold1", formattedPrice = "5,49 €" });
        // The store's own text wins for a product it lists. Vip is not in its list and keeps the
        // package price.
        Assert.Equal("5,49 €", PurchaseState.getFormattedLocalizedPrice(PackageType.Gold1));
        Assert.Equal("$4.99", PurchaseState.getFormattedLocalizedPrice(PackageType.Vip));
    }

    [Fact]
    public void buyingStoresThePurchasingGoodAndAsksTheStore()
    {
        var store = new FakeStoreClient();
        QeltIap.storeClient = store;

        PurchaseState.buyProduct(new PurchasingGood(PackageType.Gold1, 3, 4));

        Assert.Equal(new[] { "pid.gold1" }, store.payments);
        Assert.Equal("pid.gold1", QeltIap.pendingPid);
        // 3 * 10000 + 4 * 100 + 5, where 5 is Gold1. The whole good is stored, not just the
        // product id, which alone could not restore the 3 and the 4.
        Assert.Equal(30405, Prefs.getInt(PurchaseState.purchasingGoodKey));
    }

    /// <summary>
    /// The two rows fail at different steps: one type has no package at all, the other has a
    /// package that lacks a product id.
    /// </summary>
    [Theory]
    [InlineData(PackageType.MythicSale, "no package of type MythicSale")]
    [InlineData(PackageType.NormalChest, "has no product id")]
    public void aPackageThatCannotBeBoughtInTheStoreStartsNothing(PackageType type, string logged)
    {
        var store = new FakeStoreClient();
        QeltIap.storeClient = store;

        PurchaseState.buyProduct(type);

        Assert.Empty(store.payments);
        // A good left behind here could be taken for the one being paid for when a later purchase
        // completes.
        Assert.False(Prefs.hasKey(PurchaseState.purchasingGoodKey));
        Assert.Null(QeltIap.pendingPid);
        Assert.True(host.log.contains(logged, LogLevel.Warning));
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void restoringReportsWhatTheStoreDid(bool? restored, bool expected)
    {
        // The pattern matches only a non-null value, so the null row leaves the store client unset
        // and expects false.
        if (restored is { } answer) QeltIap.storeClient = new FakeStoreClient { restoreAnswer = answer };
        var answers = new List<bool>();

        PurchaseState.restorePurchases(answers.Add);
        // The answer may come after the call returns, so the host runs on until it arrives or the
        // limit is reached.
        host.runUntil(() => answers.Count > 0, 1000);

        Assert.Equal(new[] { expected }, answers);
    }

    [Fact]
    public void aStoreThatAnswersTwiceIsHeardOnce()
    {
        QeltIap.storeClient = new FakeStoreClient { restoreAnswer = true, answerTwice = true };
        var answers = new List<bool>();

        PurchaseState.restorePurchases(answers.Add);

        // A caller acts on each answer, so a second one would handle the same restore twice. The
        // list is read right after the call because this fake answers within it.
        Assert.Equal(new[] { true }, answers);
    }
}
