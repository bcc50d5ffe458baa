/*
 * Covers paying a PackagePricing in every way the shop offers: counted balances, free,
 * advertisement and the store. Two calls are compared: checkSufficientResource only answers
 * whether the price is covered, while checkToBuyWithPricingNonIap charges it and runs the callback
 * on success. The buy helper turns that callback into a bool. A store price takes another path,
 * where the purchase is handed to the store client and the callback does not run.
 */
namespace Rokalt.Game.Tests.Data.Rewards;

public sealed class PriceTests : RewardTest
{
    /// <summary>
    /// Pairs a currency with the way to set and read its balance, so one theory serves them all.
    /// The entries are delegates and hold no balance themselves, so each test sees its current
    /// state. SoulDungeonTicket is backed by DiamondDungeonTicketResource.
    /// </summary>
    static readonly Dictionary<PriceCurrency, (Action<int> set, Func<int> get)> counted = new()
    {
        [PriceCurrency.Diamond] = (v => DiamondResource.setValue(v, true), () => DiamondResource.value),
        [PriceCurrency.Gold] = (v => CoinResource.setValue(v, true), () => CoinResource.value),
        [PriceCurrency.GoldenKey] = (v => GoldenKeyResource.setValue(v, true), () => GoldenKeyResource.value),
        [PriceCurrency.UpgradeTicket] = (v => UpgradeTicketResource.setValue(v, true), () => UpgradeTicketResource.value),
        [PriceCurrency.RedBean] = (v => RedBeanResource.setValue(v, true), () => RedBeanResource.value),
        [PriceCurrency.GoldDungeonTicket] = (v => GoldDungeonTicketResource.setValue(v, true), () => GoldDungeonTicketResource.value),
        [PriceCurrency.SoulDungeonTicket] = (v => DiamondDungeonTicketResource.setValue(v, true), () => DiamondDungeonTicketResource.value),
        [PriceCurrency.TimeDungeonTicket] = (v => TimeDungeonTicketResource.setValue(v, true), () => TimeDungeonTicketResource.value),
        [PriceCurrency.Stamina] = (Stamina.setStamina, () => Stamina.stamina),
    };

    /// <summary>
    /// Returns true only if the callback ran before the call returned, so a payment still waiting
    /// on something else counts as not paid.
    /// </summary>
    bool buy(PriceCurrency currency, int price)
    {
        var paid = false;
        RewardHelper.checkToBuyWithPricingNonIap(new PackagePricing(currency, price), () => paid = true);
        return paid;
    }

    [Theory]
    [InlineData(PriceCurrency.Diamond, 100, 60, true, 40)]
    [InlineData(PriceCurrency.Diamond, 59, 60, false, 59)]
    [InlineData(PriceCurrency.Gold, 60, 60, true, 0)]
    [InlineData(PriceCurrency.Gold, 10, 60, false, 10)]
    [InlineData(PriceCurrency.GoldenKey, 3, 2, true, 1)]
    [InlineData(PriceCurrency.GoldenKey, 1, 2, false, 1)]
    [InlineData(PriceCurrency.UpgradeTicket, 3, 2, true, 1)]
    [InlineData(PriceCurrency.UpgradeTicket, 1, 2, false, 1)]
    [InlineData(PriceCurrency.RedBean, 30, 20, true, 10)]
    [InlineData(PriceCurrency.RedBean, 19, 20, false, 19)]
    [InlineData(PriceCurrency.GoldDungeonTicket, 1, 1, true, 0)]
    [InlineData(PriceCurrency.GoldDungeonTicket, 0, 1, false, 0)]
    [InlineData(PriceCurrency.SoulDungeonTicket, 2, 1, true, 1)]
    [InlineData(PriceCurrency.SoulDungeonTicket, 0, 1, false, 0)]
    [InlineData(PriceCurrency.TimeDungeonTicket, 2, 1, true, 1)]
    [InlineData(PriceCurrency.TimeDungeonTicket, 0, 1, false, 0)]
    [InlineData(PriceCurrency.Stamina, 30, 5, true, 25)]
    [InlineData(PriceCurrency.Stamina, 4, 5, false, 4)]
    public void countedPricesAreChargedOnlyWhenCovered(PriceCurrency currency, int balance, int price, bool paid, int after)
    {
        var (set, get) = counted[currency];
        set(balance);
        // Kept to show that paying in another currency leaves the time runes alone.
        var timeRunes = TimeRuneResource.value;

        // Asked before buying and must not charge: from 100 with a price of 60, one charge leaves
        // 40, while a charge here as well would spoil that result.
        Assert.Equal(paid, RewardHelper.checkSufficientResource(new PackagePricing(currency, price)));
        Assert.Equal(paid, buy(currency, price));

        Assert.Equal(after, get());
        Assert.Equal(timeRunes, TimeRuneResource.value);
        Assert.Equal(!paid, host.log.contains("toast (1.5 s): Not enough"));
    }

    [Fact]
    public void aFreePriceIsAffordableAndPaysAtOnce()
    {
        // The amount of 500 is ignored, because the currency alone makes the price free.
        var pricing = new PackagePricing(PriceCurrency.Free, 500);

        Assert.True(RewardHelper.checkSufficientResource(pricing));
        Assert.True(buy(PriceCurrency.Free, 500));
    }

    [Theory]
    [InlineData(PriceCurrency.Event)]
    [InlineData(PriceCurrency.Undo)]
    [InlineData(PriceCurrency.AddBottle)]
    [InlineData(PriceCurrency.NextLevel)]
    [InlineData((PriceCurrency)77)]
    public void aCurrencyThatCannotBeChargedNeverPays(PriceCurrency currency)
    {
        // Even a price of 0 is refused, so the decision rests on the currency and not on the
        // amount. The value 77 has no enum name and takes the same path.
        Assert.False(RewardHelper.checkSufficientResource(new PackagePricing(currency, 0)));
        Assert.False(buy(currency, 0));
        Assert.True(host.log.contains("cannot be paid here", LogLevel.Warning));
    }

    [Fact]
    public void aStorePriceStartsTheStorePurchaseOfItsPackageInsteadOfPaying()
    {
        var store = new Rokalt.Game.Tests.Shop.FakeStoreClient();
        // The fake has to be in place before the purchase starts, since it records the payment
        // request checked below.
        QeltIap.storeClient = store;
        var pricing = RewardHelper.getPackageAsset(PackageType.Gold1)!.packagePricing;

        // False here means that no balance in the game can cover the price, not that the package
        // cannot be bought.
        Assert.False(RewardHelper.checkSufficientResource(pricing));
        var paid = false;
        RewardHelper.checkToBuyWithPricingNonIap(pricing, () => paid = true);

        Assert.False(paid);
        Assert.Equal(PackageType.Gold1, PurchaseState.getCachedPurchasingGood().packageType);
        // the store is asked to pay; nothing is granted before it reports the purchase
        Assert.Equal(new[] { "pid.gold1" }, store.payments);
        Assert.Equal(0, CoinResource.value);
    }

    [Fact]
    public void aStorePriceOfNoPackageBuysNothing()
    {
        var paid = false;
        // The package is looked up by pid, and an unknown one stops before any purchase is cached.
        RewardHelper.checkToBuyWithPricingNonIap(new PackagePricing(PriceCurrency.Iap, 99) { pid = "pid.unknown" }, () => paid = true);

        Assert.False(paid);
        Assert.Equal(PackageType.None, PurchaseState.getCachedPurchasingGood().packageType);
        Assert.True(host.log.contains("belongs to no package", LogLevel.Error));
    }

    [Fact]
    public void anAdvertisementPricePaysByTicketOrAdFreeButNotWithoutAnAd()
    {
        // The three ways are tried in turn on the same state: with no ad, ticket or ad-free
        // purchase the price is refused; then one ticket pays and drops to 0.
        Assert.False(RewardHelper.checkSufficientResource(new PackagePricing(PriceCurrency.Ad, 0)));

        Assert.False(buy(PriceCurrency.Ad, 0));
        Assert.True(host.log.contains("toast (1.5 s): The ad is not ready"));

        FreeAdTicketResource.setValue(1, true);
        Assert.True(buy(PriceCurrency.Ad, 0));
        Assert.Equal(0, FreeAdTicketResource.value);
        Assert.True(host.log.contains("toast (1.5 s): Free ad ticket used!"));

        // The only ticket is already spent, so this payment can succeed only through the ad-free
        // purchase.
        PurchaseState.setPurchasedAdFree();
        Assert.True(buy(PriceCurrency.Ad, 0));
    }

    [Fact]
    public void aNegativeOrMissingPriceIsRefused()
    {
        DiamondResource.setValue(10, true);

        Assert.False(RewardHelper.checkSufficientResource(new PackagePricing(PriceCurrency.Diamond, -5)));
        // Charging -5 would lift the balance from 10 to 15, so a negative price must be refused
        // before any subtraction.
        Assert.False(buy(PriceCurrency.Diamond, -5));
        Assert.False(RewardHelper.checkSufficientResource(null));
        RewardHelper.checkToBuyWithPricingNonIap(null, () => Assert.Fail("paid without a price"));

        Assert.Equal(10, DiamondResource.value);
    }
}
