using Rokalt.Game.Sdk;
using Rokalt.Game.Tests.Data.Rewards;

namespace Rokalt.Game.Tests.Shop;

public sealed class IapMetaTests : RewardTest
{
    readonly FakeStoreClient store = new(
        new ShopItem { itemId = "pid.gold1", itemType = QeltIap.consumableItemType },
        new ShopItem { itemId = "pid.adfree", itemType = QeltIap.oneTimeItemType });

    readonly Heard<PurchaseSuccessEvent> succeeded;

    public IapMetaTests()
    {
        QeltIap.storeClient = store;
        succeeded = new Heard<PurchaseSuccessEvent>();
    }

    [Fact]
    public void aConfirmedPurchaseIsGrantedOnceAndForgotten()
    {
        PurchaseState.buyProduct(PackageType.Gold1);

        Assert.True(QeltIap.onPurchaseConfirmed("pid.gold1", "GPA.1"));

        Assert.Equal((300, 20), (CoinResource.value, DiamondResource.value));
        Assert.Equal(1, PurchaseState.getPurchasedCount(PackageType.Gold1));
        Assert.Equal(20260610, PurchaseState.getLastDayPurchasedPackage(PackageType.Gold1));
        Assert.Equal(1f, AchievementProgress.getCurrentValue(AchievementType.MakeInAppPurchase));
        Assert.Equal(PackageType.None, PurchaseState.getCachedPurchasingGood().packageType);
        Assert.Null(QeltIap.pendingPid);
        Assert.Equal(1, succeeded.count);

        // the same order reported again, then a stray report of the product with nothing pending
        Assert.False(QeltIap.onPurchaseConfirmed("pid.gold1", "GPA.1"));
        Assert.False(QeltIap.onPurchaseConfirmed("pid.gold1", "GPA.2"));

        Assert.Equal((300, 20), (CoinResource.value, DiamondResource.value));
        Assert.Equal(1, PurchaseState.getPurchasedCount(PackageType.Gold1));
        Assert.Equal(1, succeeded.count);
        Assert.True(host.log.contains("was granted already", LogLevel.Warning));
        Assert.True(host.log.contains("no purchase is pending", LogLevel.Warning));
    }

    [Fact]
    public void aRepeatedOrderIsRefusedEvenWhileTheSameProductIsPendingAgain()
    {
        PurchaseState.buyProduct(PackageType.Gold1);
        IapMeta.grantConfirmedPurchase("pid.gold1", "GPA.1");
        PurchaseState.buyProduct(PackageType.Gold1);

        Assert.False(IapMeta.grantConfirmedPurchase("pid.gold1", "GPA.1"));
        Assert.Equal(PackageType.Gold1, PurchaseState.getCachedPurchasingGood().packageType);

        Assert.True(IapMeta.grantConfirmedPurchase("pid.gold1", "GPA.2"));
        Assert.Equal(600, CoinResource.value);
        Assert.Equal(2, PurchaseState.getPurchasedCount(PackageType.Gold1));
    }

    [Fact]
    public void aReportOfAnotherProductGrantsNothingAndKeepsThePendingPurchase()
    {
        PurchaseState.buyProduct(PackageType.Gold1);

        Assert.False(QeltIap.onPurchaseConfirmed("pid.diamond3", "GPA.9"));

        Assert.Equal((0, 0), (CoinResource.value, DiamondResource.value));
        Assert.Equal(PackageType.Gold1, PurchaseState.getCachedPurchasingGood().packageType);
        Assert.Equal("pid.gold1", QeltIap.pendingPid);
        Assert.Equal(0, succeeded.count);
        Assert.True(host.log.contains("the pending purchase is 'pid.gold1'", LogLevel.Warning));

        Assert.True(QeltIap.onPurchaseConfirmed("pid.gold1", "GPA.10"));
        Assert.Equal(300, CoinResource.value);
    }

    [Theory]
    [InlineData(null, "GPA.1")]
    [InlineData("", "GPA.1")]
    public void aReportWithoutAProductGrantsNothing(string? pid, string orderId)
    {
        PurchaseState.buyProduct(PackageType.Gold1);

        Assert.False(IapMeta.grantConfirmedPurchase(pid, orderId));
        Assert.Equal(0, CoinResource.value);
    }

    [Fact]
    public void anOrderWithoutAnIdIsStillGrantedOnlyOnce()
    {
        PurchaseState.buyProduct(PackageType.Gold1);

        Assert.True(IapMeta.grantConfirmedPurchase("pid.gold1", ""));
        Assert.False(IapMeta.grantConfirmedPurchase("pid.gold1", ""));

        Assert.Equal(300, CoinResource.value);
    }

    [Fact]
    public void aPendingPurchaseSurvivesARestart()
    {
        PurchaseState.buyProduct(PackageType.Gold1);
        QeltIap.onPurchaseFailed("pid.other");
        Assert.Equal("pid.gold1", QeltIap.pendingPid);

        // matching reads the stored purchasing good, not the client's memory, which a restart would have lost
        QeltIap.storeClient = new FakeStoreClient();
        PurchaseState.init();

        Assert.True(QeltIap.onPurchaseConfirmed("pid.gold1", "GPA.1"));
        Assert.Equal(300, CoinResource.value);
    }

    [Fact]
    public void theFirstPurchaseOfADiamondPackGivesItTwice()
    {
        PurchaseState.buyProduct(PackageType.Diamond3);
        IapMeta.grantConfirmedPurchase("pid.diamond3", "GPA.1");
        Assert.Equal(200, DiamondResource.value);
        Assert.True(host.log.contains("toast (1.5 s): First purchase bonus"));
        host.log.clear();

        PurchaseState.buyProduct(PackageType.Diamond3);
        IapMeta.grantConfirmedPurchase("pid.diamond3", "GPA.2");
        Assert.Equal(300, DiamondResource.value);
        Assert.False(host.log.contains("First purchase bonus"));
        Assert.Equal(100, RewardHelper.getPackageAsset(PackageType.Diamond3)!.listPackage[0].amount);
    }

    [Fact]
    public void theStarterPackUsesUpTheWeeksOfferAndGrantsItsHero()
    {
        Assert.Equal(1, TimedRewardTracker.getRewardSnapshot(TimedRewardId.StarterPack).availableCount);
        PurchaseState.buyProduct(PackageType.StarterPack);

        IapMeta.grantConfirmedPurchase("pid.starter", "GPA.1");

        Assert.Equal(0, TimedRewardTracker.getRewardSnapshot(TimedRewardId.StarterPack).availableCount);
        Assert.True(PurchaseState.isPurchasedStarterPack());
        Assert.Equal(1, HeroHelper.heroLevels.getLevel(5));
        Assert.Equal(1000, CoinResource.value);
    }

    [Fact]
    public void aOneTimeProductIsOwnedAndGivesItsLinesTheFirstTimeOnly()
    {
        PurchaseState.buyProduct(PackageType.AdFree);
        Assert.True(IapMeta.grantConfirmedPurchase("pid.adfree", "GPA.1"));

        Assert.True(PurchaseState.isOneTimeProductPurchased("pid.adfree"));
        Assert.True(PurchaseState.isAdsFree);
        Assert.Equal(5, FreeAdTicketResource.value);
        Assert.Equal(0, PurchaseState.getPurchasedCount(PackageType.AdFree));

        PurchaseState.buyProduct(PackageType.AdFree);
        Assert.True(IapMeta.grantConfirmedPurchase("pid.adfree", "GPA.2"));
        Assert.Equal(5, FreeAdTicketResource.value);
    }

    [Fact]
    public void withoutAStoreAPurchaseFailsHonestly()
    {
        QeltIap.storeClient = null!;
        var failed = new Heard<PurchaseFailedEvent>();

        PurchaseState.buyProduct(PackageType.Gold1);

        Assert.IsType<UnavailableStoreClient>(QeltIap.storeClient);
        Assert.Equal(1, failed.count);
        Assert.Null(QeltIap.pendingPid);
        Assert.Equal(0, succeeded.count);
        Assert.Equal(0, CoinResource.value);
        Assert.False(QeltIap.isOneTimeProduct("pid.adfree"));
        Assert.Null(QeltIap.getShopItem("pid.gold1"));
    }

    [Fact]
    public void theStoresListTellsOneTimeProducts()
    {
        Assert.True(QeltIap.isOneTimeProduct("pid.adfree"));
        Assert.False(QeltIap.isOneTimeProduct("pid.gold1"));
        Assert.False(QeltIap.isOneTimeProduct("pid.unknown"));
        Assert.False(QeltIap.isOneTimeProduct(""));
        Assert.False(QeltIap.isSubscriptionProduct("pid.adfree"));
    }

    [Fact]
    public void theHandlerReadsTheStoredFlagsWhenItStarts()
    {
        Prefs.setInt("PurchaseState_Count_Vip", 1);
        Assert.False(PurchaseState.isAdsFree);

        var handler = host.spawn<IapMeta>();
        host.step();

        Assert.Same(handler, IapMeta.instance);
        Assert.True(PurchaseState.isAdsFree);
    }
}
