/*
 * Checks the market popup as a shop on its own, calling its handlers directly instead of tapping
 * the screen. The usual order is to set booster assets, purchase counts, coins or the random
 * source, then open the popup through the base class, pick an offer view and buy from it. That
 * order matters, because the opening draws the special slots and notes how much of each limited
 * booster is left. The pricing theories need no popup and call tryGetPrice alone. Expected numbers
 * are the TestBoosters prices times the market's 1.2, truncated: 7 for a first refill, 12 for a
 * first PotionCapacity.
 */
namespace Rokalt.Game.Tests.RunEvents.BlackMarket;

/// <summary>The market's offers: which boosters show, their prices and limits, and what a purchase pays and gives.</summary>
public sealed class BlackMarketOfferTests : BlackMarketTest
{
    /// <summary>
    /// Kept in ascending enum order, because the tests compare it with slot classes sorted by
    /// Order(); a class listed out of order would fail them.
    /// </summary>
    static readonly BoosterClass[] specialClasses = [BoosterClass.Alchemy, BoosterClass.Blessing, BoosterClass.Stat, BoosterClass.Tile];

    Toast toast => CanvasGlobal.instance!.toast!;

    public static TheoryData<int> seeds => new() { 1, 2, 3, 4, 5, 6 };

    [Theory]
    [MemberData(nameof(seeds))]
    public void theCommonsStandInTheirSlotsAndEachSpecialSlotHoldsOneBoosterOfADifferentClass(int seed)
    {
        // Seeded before the opening, since the special slots are drawn while the popup opens.
        host.runtime.random = new SeededRandom(seed);
        var popup = open(user);

        var commons = popup.listILvBlackMarket.Take(PopupBlackMarketIngame.commonSlotCount).ToList();
        Assert.Equal([BoosterType.PotionRecharge, BoosterType.PotionCapacity, BoosterType.PotionRecovery], commons.Select(v => v.boosterAsset!.boosterType));
        Assert.All(commons, v => Assert.False(v.groupBoosterClass!.activeSelf));
        var specials = popup.listILvBlackMarket.Skip(PopupBlackMarketIngame.commonSlotCount).ToList();
        Assert.All(specials, v => Assert.True(v.isShown));
        // Sorted because the draw decides which slot gets which class. Equality with the four
        // entries also rules out a repeated class and a fifth special slot.
        Assert.Equal(specialClasses, specials.Select(v => v.boosterClass).Order());
        Assert.All(specials, v => Assert.True(BoosterCatalog.isClass(v.boosterAsset!.boosterType, v.boosterClass)));
        Assert.All(specials, v => Assert.Equal(GameText.get(TextKeys.blackMarketClass(v.boosterClass)!), v.textBoosterClass!.text));
        Assert.Empty(popup.listPurchasedBoosterType);
    }

    [Fact]
    public void theDrawOfTheSpecialSlotsFollowsTheSeed()
    {
        string draw(int seed)
        {
            // A fresh source restarts the sequence for each draw, and leave runs the first popup's
            // close to its end before the second opens. Only equal seeds are compared, as
            // different seeds may happen to draw alike.
            host.runtime.random = new SeededRandom(seed);
            var popup = open(user);
            var result = string.Join(",", shown(popup).Select(v => v.boosterAsset!.boosterType));
            leave(popup);
            return result;
        }

        Assert.Equal(draw(21), draw(21));
    }

    [Fact]
    public void aSlotBeyondTheFourSpecialClassesStaysHidden()
    {
        var popup = open(user);
        var fifth = host.runtime.build(() => SceneObject.createUi("Special4", popup.sceneObject).addComponent<ILvBlackMarketIngame>());
        popup.listILvBlackMarket.Add(fifth);

        // Runs the setup again so that the draw also reaches the added slot: 3 commons and 4
        // classes fill 7 slots, and the eighth finds no class left.
        popup.init();

        Assert.False(fifth.isShown);
        Assert.Equal(7, shown(popup).Count());
    }

    public static TheoryData<BoosterClass> boughtUpClasses => new() { BoosterClass.Alchemy, BoosterClass.Blessing, BoosterClass.Stat, BoosterClass.Tile };

    [Theory]
    [MemberData(nameof(boughtUpClasses))]
    public void aClassWhoseBoostersAreAllAtTheirLimitFillsNoSlot(BoosterClass boughtUp)
    {
        // 99 is the amountLimit TestBoosters gives these boosters, so the whole class is bought up
        // before the draw looks at it.
        foreach (var type in Enum.GetValues<BoosterType>())
            if (BoosterCatalog.isClass(type, boughtUp)) user.inventory.purchasedBooster(type, 99);

        var popup = open(user);

        var specials = popup.listILvBlackMarket.Skip(PopupBlackMarketIngame.commonSlotCount).ToList();
        Assert.Equal(specialClasses.Where(c => c != boughtUp), specials.Where(v => v.isShown).Select(v => v.boosterClass).Order());
        // The three classes left fill the special slots from the front, so the unused slot is the
        // last one and no gap shows between offers.
        Assert.False(specials[^1].isShown);
    }

    [Fact]
    public void withEverySpecialBoosterAtItsLimitOnlyTheCommonsShow()
    {
        foreach (var type in Enum.GetValues<BoosterType>())
            if (!BoosterCatalog.isClass(type, BoosterClass.Common)) user.inventory.purchasedBooster(type, 99);

        var popup = open(user);

        Assert.Equal(PopupBlackMarketIngame.commonSlotCount, shown(popup).Count());
    }

    /// <summary>
    /// The price is (value + step × bought) × multiplier with the fraction dropped: 6 × 1.2 = 7.2
    /// gives 7, and (6 + 2 × 2) × 1.2 gives 12.
    /// </summary>
    public static TheoryData<float, float, int, float, int> prices => new()
    {
        // base price, step, bought before, multiplier, price
        { 6, 2, 0, 1.2f, 7 },
        { 6, 2, 2, 1.2f, 12 },
        { 10, 5, 1, 1.2f, 18 },
        { 10, 0, 40, 1.2f, 12 },
        { 25, 10, 3, 1f, 55 },
        { 0, 0, 0, 1.2f, 0 },
        { 1e9f, 0, 0, 2f, 2_000_000_000 },
        // the largest float below 2^31: still a count of coins an int holds
        { 2_147_483_520f, 0, 0, 1f, 2_147_483_520 },
    };

    [Theory]
    [MemberData(nameof(prices))]
    public void thePriceIsTheDataPriceForTheCountBoughtTimesTheMultiplierTruncated(float value, float step, int bought, float multiplier, int expected)
    {
        // An interval of 1 raises the price with every purchase, so the count bought is also the
        // number of steps added.
        var increment = new ValueIncrement { value = value, incrementValue = step, incrementInterval = 1 };

        Assert.True(ILvBlackMarketIngame.tryGetPrice(increment, bought, multiplier, out var price));
        Assert.Equal(expected, price);
    }

    /// <summary>
    /// A row fails because its result is not a number, is infinite, is negative or exceeds
    /// 2,147,483,647: 2e9 × 1.2 = 2.4e9 is too large although 2e9 alone would fit, and -5 × 1.2 =
    /// -6 is below zero.
    /// </summary>
    public static TheoryData<float, float> unusablePrices => new()
    {
        { float.NaN, 1.2f },
        { float.PositiveInfinity, 1.2f },
        { 3e38f, 1.2f },
        { 2e9f, 1.2f },
        // 2^31, one past the largest int: a cast would wrap it to the lowest int
        { 2_147_483_648f, 1f },
        { -5, 1.2f },
        { 10, float.NaN },
    };

    [Theory]
    [MemberData(nameof(unusablePrices))]
    public void aPriceThatIsNotAWholeCountOfCoinsThePurseCanHoldIsNotForSale(float value, float multiplier)
    {
        var increment = new ValueIncrement { value = value, incrementValue = 0, incrementInterval = 1 };

        Assert.False(ILvBlackMarketIngame.tryGetPrice(increment, 0, multiplier, out var price));
        // A refused price comes out as 0, so a caller must go by the returned bool: 0 is also a
        // valid price, as the all-zero row of prices shows.
        Assert.Equal(0, price);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(-4f)]
    [InlineData(3e9f)]
    public void anOfferWithoutAUsablePriceStaysInViewButSellsNothing(float badPrice)
    {
        setBooster(BoosterType.PotionRecovery, badPrice, 0, true, 5);
        setCoins(user, 1000);
        var popup = open(user);
        var view = offer(popup, BoosterType.PotionRecovery);

        Assert.False(view.isForSale);
        Assert.False(view.buttonBuy!.interactable);
        Assert.Equal(GameText.get(TextKeys.blackMarketNotForSale), view.buttonBuy.uiText!.text);
        // Called directly, past the disabled button, to prove that the handler itself refuses and
        // leaves coins and count alone.
        Assert.False(view.onClickPurchaseBooster());
        Assert.Equal(1000, user.currencyCoinInt);
        Assert.Equal(0, user.inventory.getPurchasedCountBoosterType(BoosterType.PotionRecovery));
        Assert.Contains(host.log.all, e => e.level == LogLevel.Warning && e.message.Contains("PotionRecovery has no usable price"));
    }

    /// <summary>
    /// One coin below, exactly at and one above the first PotionCapacity price of 10 × 1.2 = 12.
    /// </summary>
    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    [InlineData(13, true)]
    public void coinsEqualToThePriceAreEnough(int coins, bool buys)
    {
        setCoins(user, coins);
        var view = offer(open(user), BoosterType.PotionCapacity);

        Assert.Equal(12, view.price);
        Assert.Equal(buys, view.buttonBuy!.interactable);
        Assert.Equal(buys, view.onClickPurchaseBooster());
        Assert.Equal(buys ? coins - 12 : coins, user.currencyCoinInt);
        Assert.Equal(buys ? 1 : 0, user.inventory.getPurchasedCountBoosterType(BoosterType.PotionCapacity));
    }

    [Fact]
    public void eachPurchasePaysItsPriceGrowsThePotionBagAndRaisesTheNextPriceUntilTheLimitSellsOut()
    {
        setCoins(user, 100);
        var status = user.playerStatus!;
        var capacity = status.currentPotionCapacity;
        var popup = open(user);
        var view = offer(popup, BoosterType.PotionCapacity);
        var paid = new List<int>();

        // The limit of 3 ends this loop, not the purse: after 12 + 18 + 24 = 54 there are 46 coins
        // left, and a fourth purchase at (10 + 15) × 1.2 = 30 would still be affordable.
        while (view.buttonBuy!.interactable)
        {
            var before = user.currencyCoinInt;
            Assert.True(view.onClickPurchaseBooster());
            paid.Add(before - user.currencyCoinInt);
        }

        Assert.Equal([12, 18, 24], paid);
        Assert.Equal(capacity + 3, status.currentPotionCapacity);
        Assert.Equal(3, user.inventory.getPurchasedCountBoosterType(BoosterType.PotionCapacity));
        Assert.True(view.markeSoldOut!.activeSelf);
        Assert.False(view.onClickPurchaseBooster());
        Assert.Equal(100 - 54, user.currencyCoinInt);
        // bought three times, listed once
        Assert.Equal([BoosterType.PotionCapacity], popup.listPurchasedBoosterType);
        Assert.Equal(3, popup.listPurchase.Count);
    }

    /// <summary>
    /// The second number is limit minus boughtBefore, fixed at the opening; the first drops with
    /// the purchase. Limit 3 with 1 bought opens at 2 and shows 1/2 afterwards. With limit 1
    /// nothing is left, so the text hides (null) and the sold-out mark takes over.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "1/2 left")]
    [InlineData(5, 0, "4/5 left")]
    [InlineData(1, 0, null)]
    public void theAmountShowsWhatIsLeftAgainstWhatWasLeftAtTheOpening(int limit, int boughtBefore, string? shows)
    {
        setBooster(BoosterType.PotionRecovery, 8, 0, true, limit);
        user.inventory.purchasedBooster(BoosterType.PotionRecovery, boughtBefore);
        setCoins(user, 100);
        var view = offer(open(user), BoosterType.PotionRecovery);

        Assert.True(view.onClickPurchaseBooster());

        Assert.Equal(shows != null, view.textAmount!.sceneObject.activeSelf);
        if (shows != null) Assert.Equal(shows, view.textAmount.text);
        Assert.Equal(limit == boughtBefore + 1, view.markeSoldOut!.activeSelf);
    }

    [Fact]
    public void aPotionRefillWithEveryPotionFullIsRefusedWithATipAndNothingPaid()
    {
        setCoins(user, 50);
        var status = user.playerStatus!;
        var view = offer(open(user), BoosterType.PotionRecharge);
        // Guards the setup: the potions must be full at the start, or the refusal below would have
        // another cause.
        Assert.False(status.canPurchasePotionRecharge());

        Assert.False(view.onClickPurchaseBooster());
        host.advance(0.2);

        Assert.Equal(50, user.currencyCoinInt);
        Assert.Equal(0, user.inventory.getPurchasedCountBoosterType(BoosterType.PotionRecharge));
        Assert.True(toast.sceneObject.activeSelf);
        Assert.Equal(GameText.get(TextKeys.blackMarketPotionsFull), toast.textMessage!.text);

        // Uses up one charge, which makes room for the refill.
        status.updatePotionRecharge(-1);
        var charges = status.currentPotionRecharge;
        Assert.True(view.onClickPurchaseBooster());
        Assert.Equal(charges + 1, status.currentPotionRecharge);
        // Still the first price of 7: had the refused try counted as a purchase, the price would
        // be (6 + 2) × 1.2 = 9.6, cut to 9.
        Assert.Equal(50 - 7, user.currencyCoinInt);
    }

    [Fact]
    public void anOfferTheInventoryTakesNoMoreOfTakesNoCoins()
    {
        // no limit shown, yet the inventory holds at most 2
        setBooster(BoosterType.ATK, 10, 0, false, 2);
        user.inventory.purchasedBooster(BoosterType.ATK, 2);
        setCoins(user, 100);
        var popup = open(user);
        // Placed by hand, because the draw cannot be relied on to offer ATK, least of all with its
        // limit reached.
        var view = offerInSpecialSlot(popup, BoosterType.ATK, BoosterClass.Stat);

        Assert.False(view.buttonBuy!.interactable);
        Assert.False(view.onClickPurchaseBooster());
        Assert.Equal(100, user.currencyCoinInt);
        Assert.Equal(2, user.inventory.getPurchasedCountBoosterType(BoosterType.ATK));
        // The asset is not marked as limited, so the offer is blocked without being shown as sold
        // out.
        Assert.False(view.markeSoldOut!.activeSelf);
    }

    [Fact]
    public void aPurchaseRefreshesEveryOfferForTheCoinsLeft()
    {
        setCoins(user, 20);
        var popup = open(user);
        // 20 coins cover the dearest first price, 12. The refill's button is active too, although
        // the potions are full: that refusal comes only on the purchase.
        Assert.All(shown(popup), v => Assert.True(v.buttonBuy!.interactable));

        Assert.True(offer(popup, BoosterType.PotionCapacity).onClickPurchaseBooster());

        // 8 coins left: only the 7-coin refill is still in reach
        Assert.Equal(8, user.currencyCoinInt);
        Assert.Equal([BoosterType.PotionRecharge], shown(popup).Where(v => v.buttonBuy!.interactable).Select(v => v.boosterAsset!.boosterType));
    }

    [Fact]
    public void nothingIsSoldOnceThePlayerHasLeft()
    {
        setCoins(user, 100);
        var popup = open(user);
        var view = offer(popup, BoosterType.PotionCapacity);

        // Only the click, without waiting for the close as leave does, so the sale is tried right
        // after the exit. With 100 coins against a price of 12, money is not what stops it.
        popup.onClickExit();

        Assert.False(view.onClickPurchaseBooster());
        Assert.Equal(100, user.currencyCoinInt);
    }

    [Fact]
    public void holdingAnOfferShowsItsDescriptionOverItsPicture()
    {
        var popup = open(user);
        var view = offer(popup, BoosterType.PotionCapacity);
        var bubble = popup.groupDescription!;

        view.showDescriptionBooster();

        Assert.True(bubble.sceneObject.activeSelf);
        Assert.Equal("What PotionCapacity does.", popup.textDescription!.text);
        var icon = view.iconItem!.rectTransform!;
        // The icon's centre goes from its own space to world space and then into the popup's,
        // where the arrow tip is brought too, so the two can be compared whatever transforms lie
        // between.
        var iconCentre = popup.transform.inverseTransformPoint(icon.transformPoint(new Vector3(icon.rect.center, 0)));
        var arrowTip = popup.transform.inverseTransformPoint(popup.arrowDescription!.transform.position);
        // Sideways it is the arrow tip that must meet the icon; in height it is the bubble's own
        // position that stands descriptionRise above the icon's centre.
        Assert.Equal(iconCentre.X, arrowTip.X, 0.01f);
        Assert.Equal(iconCentre.Y + PopupBlackMarketIngame.descriptionRise, bubble.localPosition.Y, 0.01f);

        view.hideDescriptionBooster();
        Assert.False(bubble.sceneObject.activeSelf);
    }
}
