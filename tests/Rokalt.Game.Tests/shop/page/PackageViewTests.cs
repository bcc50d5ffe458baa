/*
 * Builds single shop cards from the page's own template and taps their buy buttons, reading the
 * result from balances, toasts in the log and the parts each card shows or hides. The constructor
 * fills the catalogue with one package for each kind of price or limit, and the shared helpers
 * `card`, `buy` and `locked` build a card and reach into it. Cards with counted or ad prices
 * settle within the tap. Store cards only record a payment in the fake client, and the tests then
 * confirm the order through `IapMeta` as a separate step.
 */
using Rokalt.Game.Tests.Data.Rewards;

namespace Rokalt.Game.Tests.Shop.Page;

/// <summary>
/// The shop's package cards as the page builds them: what a tap pays and gives under each kind's limit, when the
/// price shows as out of reach, and how store packages follow the confirmed purchase.
/// </summary>
public sealed class PackageViewTests : RewardTest
{
    readonly FakeStoreClient store = new();

    public PackageViewTests()
    {
        // Art and item templates are registered before a card is built, as the template draws on
        // them.
        GameArt.registerAll();
        ItemResourceTemplates.registerAll();
        QeltIap.storeClient = store;
        // A lookup by type takes the first match, so an earlier chest entry would hide the
        // 1500-coin one added below.
        assets.listProductPackage.RemoveAll(p => p.packageType == PackageType.NormalChest);
        assets.listProductPackage.AddRange(new[]
        {
            priced(PackageType.NormalChest, PriceCurrency.Gold, 1500),
            priced(PackageType.Gold2, PriceCurrency.Diamond, 50),
            priced(PackageType.Gold3, PriceCurrency.Gold, 1500),
            priced(PackageType.GoldAd, PriceCurrency.Ad, 0),
            priced(PackageType.Artifact, PriceCurrency.GoldenKey, 1),
            package(PackageType.GameSpeed, "pid.speed", line(RewardType.SpeedUp, 1)),
            package(PackageType.HeartBundle, "pid.heart", line(RewardType.UpgradeTicket, 3)),
            package(PackageType.Diamond1, "pid.diamond1", line(RewardType.Diamond, 80)),
        });
        // The one-time flag and the limit's id are set afterwards on the stored packages, because
        // the `package` helper takes only type, product id and lines.
        assets.listProductPackage.Find(p => p.packageType == PackageType.GameSpeed)!.isOneTimePackage = true;
        assets.listProductPackage.Find(p => p.packageType == PackageType.HeartBundle)!.timedRewardId = TimedRewardId.HeartBundle;
    }

    /// <summary>A package of one golden key at that price, so what it gave is the key count.</summary>
    static ProductPackageAsset priced(PackageType type, PriceCurrency currency, int price) => new()
    {
        packageType = type,
        packagePricing = new PackagePricing(currency, price),
        listPackage = { line(RewardType.GoldenKey, 1) },
    };

    /// <summary>
    /// The two steps after building let the card's components start and fill in their texts and
    /// markers before a test looks at them.
    /// </summary>
    SceneObject card(ShopPageTemplate.Card card)
    {
        var obj = host.runtime.build(() => ShopPageTemplate.buildCard(SceneObject.createUi("Parent"), card, new Rect(0, 0, ShopPageTemplate.cardWidth, ShopPageTemplate.cardHeight)));
        host.step(2);
        return obj;
    }

    static Button buy(SceneObject card) => card.find(ShopPageTemplate.buyButtonName)!.getComponent<Button>()!;

    static bool locked(SceneObject card) => buy(card).sceneObject.find("Locked")!.activeSelf;

    /// <summary>
    /// The chest's first tap is free, the next two cost 1500 each and bring 3000 coins to 0, yet
    /// the fourth says the limit is reached: the limit is reported ahead of the shortage. The
    /// second card's 100 diamonds pay for two taps at 50 and the third falls short. The last card
    /// has no limit, so the shortage simply repeats.
    /// </summary>
    public static TheoryData<ShopPageTemplate.Card, int, int, string> limitedTaps => new()
    {
        // the card, coins and diamonds before, then per tap: + a key given, $ (a price paid), L the limit's toast, S the shortage toast
        { new(PackageType.NormalChest, ShopPageTemplate.CardKind.FreeOnce, TimedRewardId.NormalChestGold, chest: true), 3000, 0, "+ +$ +$ L" },
        { new(PackageType.Gold2, ShopPageTemplate.CardKind.NonIapDailyLimit, TimedRewardId.GoldPack2), 0, 100, "+$ +$ S" },
        { new(PackageType.Gold3, ShopPageTemplate.CardKind.NonIap), 3000, 0, "+$ +$ S S" },
    };

    [Theory]
    [MemberData(nameof(limitedTaps))]
    public void eachTapPaysAndGivesOnceWithinItsLimitAndSaysWhyWhenItCannot(ShopPageTemplate.Card kind, int coins, int diamonds, string expected)
    {
        // ads pay at once for a player without ads
        PurchaseState.setPurchasedAdFree();
        CoinResource.setValue(coins, true);
        DiamondResource.setValue(diamonds, true);
        var obj = card(kind);

        var seen = new List<string>();
        // The expected string also sets the number of taps, one for each of its space-separated
        // parts.
        foreach (var _ in expected.Split(' '))
        {
            var (keys, gold, gems) = (GoldenKeyResource.value, CoinResource.value, DiamondResource.value);
            // Remembers where the log ended, so that only toasts from this tap are read and an
            // earlier one is not counted again.
            var before = host.log.all.Count;
            buy(obj).onClick.invoke();
            host.step(2);
            var said = string.Join("\n", host.log.all.Skip(before).Select(e => e.message));
            var s = (GoldenKeyResource.value > keys ? "+" : "") + (CoinResource.value < gold || DiamondResource.value < gems ? "$" : "");
            if (said.Contains(GameText.get(TextKeys.shopLimitReached))) s += "L";
            // No row expects this letter; it is there so that a wrong "not ready" toast shows up
            // in the failed comparison.
            if (said.Contains(GameText.get(TextKeys.shopNotReadyYet))) s += "N";
            if (said.Contains("Not enough", StringComparison.OrdinalIgnoreCase)) s += "S";
            seen.Add(s);
        }
        Assert.Equal(expected, string.Join(" ", seen));
    }

    [Fact]
    public void theTimedCardGivesOneEachWaitAndCountsDownToTheNext()
    {
        // The card is priced in ads, which are passed over for a player who has removed them, so a
        // tap settles at once.
        PurchaseState.setPurchasedAdFree();
        var obj = card(new(PackageType.Artifact, ShopPageTemplate.CardKind.TimedInterval, TimedRewardId.ArtifactAd, pricedIn: PriceCurrency.Ad));
        var info = obj.find("Info")!;
        // its clock starts at the first look, so the first one comes after one wait
        Assert.True(info.activeSelf);
        buy(obj).onClick.invoke();
        Assert.Equal(0, GoldenKeyResource.value);
        Assert.True(host.log.contains(GameText.get(TextKeys.shopNotReadyYet)));

        at("2026-06-10 16:01");
        // Switching the card off and on makes it read its timer again after the clock has jumped.
        obj.setActive(false);
        obj.setActive(true);
        Assert.False(info.activeSelf);
        // Two taps at the same moment may give one key only: the first starts the next wait and
        // the second falls into it.
        buy(obj).onClick.invoke();
        buy(obj).onClick.invoke();
        host.step(2);

        Assert.Equal(1, GoldenKeyResource.value);
        Assert.True(info.activeSelf);
        Assert.StartsWith(GameText.format(TextKeys.shopNextInFormat, ""), info.getComponent<Text>()!.text);
    }

    /// <summary>
    /// An ad price has no balance to fall short of, so that card stays open at 0 coins. The
    /// artifact costs a golden key and the player holds none, so it is greyed whatever the coins.
    /// </summary>
    public static TheoryData<PackageType, int, bool> locks => new()
    {
        { PackageType.Gold3, 0, true },
        { PackageType.Gold3, 1500, false },
        { PackageType.GoldAd, 0, false },
        { PackageType.Artifact, 0, true },
    };

    [Theory]
    [MemberData(nameof(locks))]
    public void theCardIsGreyedOnlyWhileACountedPriceIsOutOfReach(PackageType type, int coins, bool expected)
    {
        CoinResource.setValue(coins, true);
        var kind = type == PackageType.Artifact ? ShopPageTemplate.CardKind.Artifact : ShopPageTemplate.CardKind.NonIap;

        Assert.Equal(expected, locked(card(new(type, kind))));
    }

    [Fact]
    public void aStackOfTwoGivesTheItemsTwiceInOnePopup()
    {
        CoinResource.setValue(1500, true);
        var obj = card(new(PackageType.Gold3, ShopPageTemplate.CardKind.NonIap));
        // The stack multiplies what is given, not what is paid: the 1500 coins cover the price
        // once, and two keys come out.
        obj.getComponent<ItemPackageNonIap>()!.stackCount = 2;

        buy(obj).onClick.invoke();

        Assert.Equal(2, GoldenKeyResource.value);
        Assert.Equal(0, CoinResource.value);
    }

    [Fact]
    public void aOneTimeStorePackageBoughtBeforeClosesAtOnceAndOneBoughtNowOnTheNextFrame()
    {
        PurchaseState.increasePurchasedCount(PackageType.GameSpeed);
        Assert.False(card(new(PackageType.GameSpeed, ShopPageTemplate.CardKind.Iap)).activeSelf);

        // Clears the saved count so the package is unbought again for the second half. The key has
        // to match the one `PurchaseState` writes, or the new card would close at once too.
        Prefs.deleteKey("PurchaseState_Count_GameSpeed");
        var obj = card(new(PackageType.GameSpeed, ShopPageTemplate.CardKind.Iap));
        Assert.True(obj.activeSelf);
        buy(obj).onClick.invoke();
        Assert.Equal(new[] { "pid.speed" }, store.payments);

        IapMeta.grantConfirmedPurchase("pid.speed", "order-1");
        // The card is still there right after the grant and goes only with the next step, so code
        // running in the grant's own frame can still find it.
        Assert.True(obj.activeSelf);
        host.step(1);
        Assert.False(obj.activeSelf);
    }

    [Fact]
    public void aLimitedStorePackageSpendsOneStepPerConfirmedPurchaseHoweverManyCardsShowIt()
    {
        // Both cards watch the same limit. If each of them spent a step on a confirmed purchase,
        // one order would use up both and the count below would be 0 instead of 1.
        var first = card(new(PackageType.HeartBundle, ShopPageTemplate.CardKind.IapDailyLimit, TimedRewardId.HeartBundle));
        var second = card(new(PackageType.HeartBundle, ShopPageTemplate.CardKind.IapDailyLimit, TimedRewardId.HeartBundle));

        IapMeta.grantConfirmedPurchase("pid.heart", "order-1");
        Assert.Equal(1, TimedRewardTracker.getRewardSnapshot(TimedRewardId.HeartBundle).availableCount);
        Assert.All(new[] { first, second }, c => Assert.Contains("1/2", c.find("Info")!.getComponent<Text>()!.text));

        // The second order takes the last step, so the tap that follows must show the limit's
        // toast without asking the store for a payment.
        IapMeta.grantConfirmedPurchase("pid.heart", "order-2");
        buy(first).onClick.invoke();
        Assert.Empty(store.payments);
        Assert.True(host.log.contains(GameText.get(TextKeys.shopLimitReached)));
        // Two orders of three tickets each.
        Assert.Equal(6, UpgradeTicketResource.value);
    }

    [Fact]
    public void theDiamondBannerShowsUntilTheFirstPurchaseAndTheRemoveAdsCardShowsItsPriceUntilAdsAreGone()
    {
        var diamonds = card(new(PackageType.Diamond1, ShopPageTemplate.CardKind.IapDiamond));
        var adFree = card(new(PackageType.AdFree, ShopPageTemplate.CardKind.IapAdFree));
        Assert.True(diamonds.find("Info")!.activeSelf);
        Assert.Equal("$4.99", buy(adFree).m_TextOf());

        IapMeta.grantConfirmedPurchase("pid.diamond1", "order-1");
        IapMeta.grantConfirmedPurchase("pid.adfree", "order-2");
        host.step(2);

        Assert.False(diamonds.find("Info")!.activeSelf);
        // The package's line is 80 diamonds, yet one order of it brings the balance to 160, as
        // this was the first purchase, made while the banner was showing.
        Assert.Equal(160, DiamondResource.value);
        // Unlike a one-time package's card, this one stays on the page and swaps its button for a
        // label.
        Assert.False(adFree.find(ShopPageTemplate.buyButtonName)!.activeSelf);
        Assert.True(adFree.find("AdsRemoved")!.activeSelf);
    }

    [Fact]
    public void theStarterPackHidesWhenBoughtAndShowsAgainTheNextWeek()
    {
        var offer = new SceneObject("Offer");
        // Built through the runtime so that the offer is assigned before the page wakes and first
        // decides whether to show it.
        var page = host.runtime.build(() =>
        {
            var p = new SceneObject("Page").addComponent<PageShop>();
            p.itemStarterPack = offer;
            return p;
        });
        host.step(2);
        Assert.True(offer.activeSelf);

        IapMeta.grantConfirmedPurchase("pid.starter", "order-1");
        host.step(2);
        Assert.False(offer.activeSelf);

        // The new date is a Monday, the first day of a calendar week. The page is then switched
        // off and on, because it looks at the purchase again when it is shown.
        at("2026-06-15 09:00");
        page.sceneObject.setActive(false);
        page.sceneObject.setActive(true);
        Assert.True(offer.activeSelf);
    }
}

static class ButtonPriceText
{
    /// <summary>
    /// The cast throws for a button that carries no price, so call this only on cards whose buy
    /// button is a `ButtonPrice`.
    /// </summary>
    public static string m_TextOf(this Button button) => ((ButtonPrice)button).m_Text!.text;
}
