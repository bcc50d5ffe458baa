/*
 * Checks the black market's stored state: the time of the last show-up, a set of six offers, the
 * indexes already bought and the refreshes left. All of it lives in Prefs, so tests damage the
 * store by writing raw text under its keys and then read through the public getters. A new show-up
 * resets the other three together, while a refresh of the list redraws the offers and clears the
 * bought marks. Reading can also write: a missing or unreadable time starts a show-up, and damaged
 * offers are replaced. Later tests script or seed the random source to pin the draws.
 */
using Rokalt.Game.Tests.Data.Rewards;

namespace Rokalt.Game.Tests.Data.BlackMarket;

public sealed class BlackMarketStoreTests : RewardTest
{
    [Fact]
    public void aShowUpBringsSixOffersAndThreeRefreshes()
    {
        // A purchase and a spent refresh come first, so that the show-up has something to reset.
        BlackMarketStore.setPurchasedIndex(1);
        BlackMarketStore.decreaseRefreshCountLeft();

        BlackMarketStore.setLastShowUpTime(parse("2026-06-10 09:00"));

        Assert.Equal(6, BlackMarketStore.getListPackageFromCache().Count);
        Assert.Empty(BlackMarketStore.getListPurchasedIndex());
        Assert.Equal(3, BlackMarketStore.getRefreshCountLeft());
        Assert.Equal(parse("2026-06-10 09:00"), BlackMarketStore.getLastShowUpTime());
    }

    [Fact]
    public void theFirstAskForTheShowUpStampsNow()
    {
        // With no time stored, this getter stamps the clock's noon and starts a full show-up,
        // which the offers and refreshes below confirm.
        Assert.Equal(parse("2026-06-10 12:00"), BlackMarketStore.getLastShowUpTime());

        Assert.Equal(6, BlackMarketStore.getListPackageFromCache().Count);
        Assert.Equal(3, BlackMarketStore.getRefreshCountLeft());
        Assert.True(Prefs.hasKey(BlackMarketStore.lastShowUpTimeKey));
    }

    /// <summary>
    /// Free text, nothing at all, a date with impossible parts, and the JSON of another key all
    /// count as unreadable.
    /// </summary>
    [Theory]
    [InlineData("yesterday-ish")]
    [InlineData("")]
    [InlineData("2026-13-40 25:61:00")]
    [InlineData("{\"listPackage\":[]}")]
    public void anUnreadableShowUpIsNotKeptButStartsANewShowUpNow(string stored)
    {
        BlackMarketStore.setLastShowUpTime(parse("2026-06-10 09:00"));
        // Kept so the end of the test can tell that the offers were drawn anew, not just that six
        // exist.
        var offers = Prefs.getString(BlackMarketStore.offersKey);
        BlackMarketStore.setPurchasedIndex(1);
        BlackMarketStore.decreaseRefreshCountLeft();
        Prefs.setString(BlackMarketStore.lastShowUpTimeKey, stored);

        Assert.Equal(parse("2026-06-10 12:00"), BlackMarketStore.getLastShowUpTime());

        Assert.Equal(1, host.log.count(LogLevel.Warning));
        Assert.True(host.log.contains("does not parse; a new show-up starts now", LogLevel.Warning));
        // The first read stored the new time, so a second read gives the same answer.
        Assert.Equal(parse("2026-06-10 12:00"), BlackMarketStore.getLastShowUpTime());
        Assert.NotEqual(offers, Prefs.getString(BlackMarketStore.offersKey));
        Assert.Empty(BlackMarketStore.getListPurchasedIndex());
        Assert.Equal(3, BlackMarketStore.getRefreshCountLeft());
    }

    [Fact]
    public void storedOffersReadBackAsTheyWereDrawn()
    {
        BlackMarketStore.refreshListPackage();
        var text = Prefs.getString(BlackMarketStore.offersKey);

        var first = BlackMarketStore.getListPackageFromCache();
        var second = BlackMarketStore.getListPackageFromCache();

        Assert.Equal(Json.serialize(first), Json.serialize(second));
        // Reading must not rewrite the stored text. A redraw on each read would change offers the
        // player has already seen.
        Assert.Equal(text, Prefs.getString(BlackMarketStore.offersKey));
        Assert.StartsWith("{\"listPackage\":[{\"rewardType\":", text);
        Assert.Contains("\"amount\":", text);
        Assert.Contains("\"itemId\":", text);
        Assert.Contains("\"priceCurrency\":", text);
        Assert.Contains("\"price\":", text);
    }

    [Fact]
    public void aBoughtOfferIsMarkedOnce()
    {
        BlackMarketStore.setPurchasedIndex(2);
        BlackMarketStore.setPurchasedIndex(2);
        // Six offers have indexes 0 to 5, so 6 is one past the end. It and -1 are ignored, and the
        // repeated 2 is stored once.
        BlackMarketStore.setPurchasedIndex(6);
        BlackMarketStore.setPurchasedIndex(-1);

        Assert.Equal(new[] { 2 }, BlackMarketStore.getListPurchasedIndex());
        Assert.True(BlackMarketStore.isIndexPurchased(2));
        Assert.False(BlackMarketStore.isIndexPurchased(3));
        Assert.True(host.log.contains("offer 6 does not exist", LogLevel.Warning));

        // Bought marks are positions in the current list, so they would point at the wrong offers
        // if they outlived a redraw.
        BlackMarketStore.refreshListPackage();
        Assert.Empty(BlackMarketStore.getListPurchasedIndex());
    }

    [Fact]
    public void refreshesNeverGoBelowZero()
    {
        BlackMarketStore.resetRefreshCountLeft();
        for (var i = 0; i < 3; i++) BlackMarketStore.decreaseRefreshCountLeft();
        Assert.Equal(0, BlackMarketStore.getRefreshCountLeft());

        // One more than the three available: the count stays at zero, in the store as well, and a
        // warning is logged.
        BlackMarketStore.decreaseRefreshCountLeft();
        Assert.Equal(0, BlackMarketStore.getRefreshCountLeft());
        Assert.Equal(0, Prefs.getInt(BlackMarketStore.refreshCountLeftKey));
        Assert.True(host.log.contains("no black market refresh is left", LogLevel.Warning));

        // A negative number already in the store is read as zero.
        Prefs.setInt(BlackMarketStore.refreshCountLeftKey, -4);
        Assert.Equal(0, BlackMarketStore.getRefreshCountLeft());
    }

    /// <summary>
    /// Each row pairs stored text with the start of the problem named in the warning. An empty
    /// string accepts any reason, for rows where only the replacement matters.
    /// </summary>
    public static TheoryData<string, string> damagedOffers => new()
    {
        { "not json at all", "" },
        { "{\"listPackage\":null}", "no offer list" },
        { "{}", "0 offers instead of 6" },
        { offers(5, "1", "150"), "5 offers instead of 6" },
        { offers(6, "1", "0"), "offer 0 costs 0" },
        { offers(6, "3", "150"), "offer 0 costs currency 3" },
        { offers(6, "\"Diamond\"", "150"), "" },
        { "{\"listPackage\":[null,1,2,3,4,5]}", "" },
        // the game never writes comments or trailing commas, which the lenient reader would let through
        { offers(6, "1", "150") + " /* kept? */", "not plain JSON" },
        { offers(6, "1", "150").Replace("}]}", "},]}"), "not plain JSON" },
        { offers(6, "1", "150").Replace("150}", "150,}"), "not plain JSON" },
    };

    /// <summary>
    /// Builds a set of identical offers. Currency and price go in as raw JSON text, which lets a
    /// row pass a quoted name where a number belongs.
    /// </summary>
    static string offers(int count, string currency, string price) =>
        "{\"listPackage\":[" + string.Join(",", Enumerable.Repeat(
            $"{{\"rewardType\":11,\"amount\":1,\"itemId\":0,\"priceCurrency\":{currency},\"price\":{price}}}", count)) + "]}";

    [Theory]
    [MemberData(nameof(damagedOffers))]
    public void damagedStoredOffersAreReplacedByAFreshSet(string stored, string problem)
    {
        Prefs.setString(BlackMarketStore.offersKey, stored);
        BlackMarketStore.setPurchasedIndex(4);

        var read = BlackMarketStore.getListPackageFromCache();

        Assert.Equal(6, read.Count);
        Assert.True(host.log.contains($"damaged ({problem}", LogLevel.Warning));
        // The bought mark belonged to the damaged set and must not carry over to its replacement.
        Assert.Empty(BlackMarketStore.getListPurchasedIndex());
        // The fresh set was also stored. Otherwise the second read would draw yet another one.
        Assert.Equal(Json.serialize(read), Json.serialize(BlackMarketStore.getListPackageFromCache()));
    }

    [Fact]
    public void theGradeWeightsAreSixtyThirtyTwoAndEight()
    {
        var weights = BlackMarketStore.gradeRate.Select(e => (e.GetObject(), e.GetWeight())).ToList();
        // The weights add up to 10, so 6, 3.2 and 0.8 stand for 60, 32 and 8 percent.
        Assert.Equal(new[] { (Grade.Rare, 6f), (Grade.Epic, 3.2f), (Grade.Legendary, 0.8f) }, weights);
    }

    [Fact]
    public void generatedOffersStayWithinTheirPricesAndWeights()
    {
        // A fixed seed gives the same 500 sets on every run, so the share checks below cannot fail
        // by chance.
        host.runtime.random = new SeededRandom(2026);
        var offers = new List<BlackMarketPackageItem>();
        for (var i = 0; i < 500; i++)
        {
            BlackMarketStore.refreshListPackage();
            offers.AddRange(BlackMarketStore.getListPackageFromCache());
        }

        var grades = offers.Select(o =>
        {
            var diamonds = o.priceCurrency == PriceCurrency.Diamond;
            Assert.True(diamonds || o.priceCurrency == PriceCurrency.Gold, $"currency {o.priceCurrency}");
            var step = diamonds ? 10 : 100;
            Assert.Equal(0, o.price % step);
            // Price ranges are held in steps of 10 diamonds or 100 gold, so a price of 150
            // diamonds is looked up as 15. Single also demands that the ranges of one currency do
            // not overlap, since the grade is recovered from the price alone.
            var grade = new[] { Grade.Rare, Grade.Epic, Grade.Legendary }.Single(g =>
                (diamonds ? BlackMarketStore.getDiamondPriceRange(g) : BlackMarketStore.getGoldPriceRange(g)).isBelongTo(o.price / step));
            if (o.rewardType == RewardType.Hero)
            {
                Assert.Equal(0, o.itemId);
                // A hero offer holds one or two, but a Legendary one is limited to one.
                Assert.InRange(o.amount, 1, grade == Grade.Legendary ? 1 : 2);
            }
            else
            {
                Assert.Equal(RewardType.Artifact, o.rewardType);
                Assert.Contains(o.itemId, new[] { 3, 4 });
                Assert.Equal(1, o.amount);
            }
            return grade;
        }).ToList();

        // 500 sets of six offers.
        Assert.Equal(3000, offers.Count);
        // The bands allow four points either way around 60 and 32 percent, and two points around
        // 8.
        Assert.InRange(share(grades, g => g == Grade.Rare), 0.56, 0.64);
        Assert.InRange(share(grades, g => g == Grade.Epic), 0.28, 0.36);
        Assert.InRange(share(grades, g => g == Grade.Legendary), 0.06, 0.10);
        Assert.InRange(share(offers, o => o.rewardType == RewardType.Hero), 0.46, 0.54);
        Assert.InRange(share(offers, o => o.priceCurrency == PriceCurrency.Diamond), 0.46, 0.54);
        // every price of a range turns up: the draw includes both ends
        Assert.Contains(offers, o => o.priceCurrency == PriceCurrency.Diamond && o.price == 100);
        Assert.Contains(offers, o => o.priceCurrency == PriceCurrency.Diamond && o.price == 190);
        Assert.Contains(offers, o => o.priceCurrency == PriceCurrency.Gold && o.price == 11900);
    }

    static double share<T>(List<T> list, Func<T, bool> match) => list.Count(match) / (double)list.Count;

    [Fact]
    public void anOfferIsDrawnInTheDocumentedOrder()
    {
        // per offer: hero or relic, grade, the line's own draws, diamonds or gold, price
        var draws = scriptDraws(0.2, 9.5, 0.7, 450, 0.9, 0.5, 1, 0.1, 15, 0.6, 0.5, 1, 0.1, 15, 0.6, 0.5, 1, 0.1, 15, 0.6, 0.5, 1, 0.1, 15, 0.6, 0.5, 1, 0.1, 15);

        BlackMarketStore.refreshListPackage();

        var offers = BlackMarketStore.getListPackageFromCache();
        // Traced from the script: 0.2 picks a hero, 9.5 lies past 6 + 3.2 = 9.2 and so is
        // Legendary, 0.7 picks gold, and 450 steps of 100 make 45000.
        Assert.Equal((RewardType.Hero, 1, 0, PriceCurrency.Gold, 45000), tuple(offers[0]));
        // Here 0.9 picks a relic and 0.5 is Rare. The 1 is an index into relics 3 and 4, giving 4.
        // Then 0.1 picks diamonds and 15 steps of 10 make 150.
        Assert.Equal((RewardType.Artifact, 1, 4, PriceCurrency.Diamond, 150), tuple(offers[1]));
        // The Legendary hero uses four draws because its amount is fixed. The relic offers in the
        // script take five, with the relic index as the extra one.
        Assert.Equal(new[] { "value", "float", "value", "int" }, draws.draws.Take(4).Select(d => d.kind));
    }

    static (RewardType, int, int, PriceCurrency, int) tuple(BlackMarketPackageItem o) => (o.rewardType, o.amount, o.itemId, o.priceCurrency, o.price);

    [Fact]
    public void offersConvertToAndFromRewardLines()
    {
        scriptDraws(3);
        // The random amount between 1 and 5 is settled during this conversion and takes the
        // scripted 3. The offer therefore shows the amount that will be granted.
        var offer = BlackMarketPackageItem.fromPackageItem(randomLine(RewardType.Hero, 1, 5, 2));
        offer.price = 99;

        var granted = offer.toPackageItem();

        // The line handed back is fixed at 3, so granting it cannot roll again.
        Assert.Equal((RewardType.Hero, 3, 2, false), (granted.rewardType, granted.amount, granted.itemId, granted.randomAmount));
        var cache = BlackMarketPackageCache.fromListPackageItem(new List<PackageItem> { line(RewardType.Artifact, 2, 4) });
        // A plain reward line has no price, so its offer starts out as Free at 0.
        Assert.Equal((RewardType.Artifact, 2, 4, PriceCurrency.Free, 0), tuple(cache.listPackage[0]));
    }
}
