/*
 * Checks how RewardHelper turns authored reward lines into the lines a player is granted.
 * validateListPackageItem draws random amounts and missing ids, scales, rounds, drops what is not
 * positive and merges, and it returns new objects; validatedPackageItem resolves a single line.
 * Other tests cover how lines are built: from a shop package, from a weighted grade draw, or per
 * hero and relic grade. Tests with scripted draws depend on the exact order in which the code asks
 * for random numbers.
 */
namespace Rokalt.Game.Tests.Data.Rewards;

public sealed class RewardResolutionTests : RewardTest
{
    /// <summary>
    /// The amount is multiplied by the percent and rounded half to even, so 3 * 1.5 = 4.5 gives 4
    /// and 5 * 1.5 = 7.5 gives 8. Gold, Diamond and MagicRune lines merge into the first of their
    /// kind, relic and skin lines only with the same id, while Stamina, GoldenKey and UpgradeTicket
    /// lines stay apart. A merged sum above int.MaxValue is capped instead of wrapping.
    /// </summary>
    [Theory]
    [InlineData("Gold 10", 1f, "Gold 10")]
    [InlineData("Gold 10", 0.25f, "Gold 2")] // 2.5 goes to the even neighbour
    [InlineData("Gold 10", 0.35f, "Gold 4")] // 3.5 likewise
    [InlineData("Gold 10", 0.45f, "Gold 4")]
    [InlineData("Gold 10", 0.46f, "Gold 5")]
    [InlineData("Gold 3", 1.5f, "Gold 4")]
    [InlineData("Gold 5", 1.5f, "Gold 8")]
    [InlineData("Gold 10|Diamond 5", 0f, "")]
    [InlineData("Gold 1", 0.4f, "")] // rounds to 0
    [InlineData("Gold 0|Diamond -3|Stamina 2", 1f, "Stamina 2")]
    [InlineData("Gold 100|Gold 50|Stamina 5|Stamina 5", 1f, "Gold 150|Stamina 5|Stamina 5")]
    [InlineData("Diamond 1|MagicRune 2|Diamond 3|MagicRune 4|GoldenKey 1|GoldenKey 1", 1f, "Diamond 4|MagicRune 6|GoldenKey 1|GoldenKey 1")]
    [InlineData("UpgradeTicket 1|UpgradeTicket 2", 1f, "UpgradeTicket 1|UpgradeTicket 2")]
    [InlineData("Hero#3 1|Artifact#3 1", 1f, "Hero#3 1|Artifact#3 1")]
    [InlineData("Artifact#3 1|Artifact#3 2|Artifact#4 1", 1f, "Artifact#3 3|Artifact#4 1")]
    [InlineData("HeroSkin#72 1|HeroSkin#73 1|HeroSkin#72 1", 1f, "HeroSkin#72 2|HeroSkin#73 1")]
    [InlineData("Gold#9 5|Diamond#2 1", 1f, "Gold 5|Diamond 1")] // only heroes, relics and skins keep an id
    [InlineData("Gold 2000000000|Gold 2000000000", 1f, "Gold 2147483647")]
    public void listsResolveScaleDropAndMerge(string given, float percent, string expected)
    {
        var input = parseLines(given);
        var before = describe(input);

        var resolved = RewardHelper.validateListPackageItem(input, percent);

        Assert.Equal(expected, describe(resolved));
        // The input must read the same afterwards and share no line with the result, since it may
        // be the list of an authored package.
        Assert.Equal(before, describe(input));
        Assert.All(resolved, l => Assert.False(l.randomAmount));
        Assert.DoesNotContain(resolved, l => input.Contains(l));
    }

    /// <summary>
    /// The scripted results are used in this order: 250 gold, 3 hero units, 3.5 for the hero, 2
    /// relic units, index 0 for the relic. A random line has its id drawn as well, so hero 1
    /// becomes hero 5 and relic 4 becomes relic 3.
    /// </summary>
    [Fact]
    public void randomLinesDrawTheirAmountThenTheirId()
    {
        var draws = scriptDraws(250, 3, 3.5, 2, 0);
        var input = new List<PackageItem>
        {
            randomLine(RewardType.Gold, 100, 300),
            randomLine(RewardType.Hero, 1, 3, 1),
            randomLine(RewardType.Artifact, 1, 2, 4),
        };

        var resolved = RewardHelper.validateListPackageItem(input, 1f);

        // Gold: amount over [100, 301); Hero: amount, then a weighted draw over the pick rates 1 + 0 + 3;
        // Artifact: amount, then a relic drawn uniformly
        Assert.Equal(new[] { ("int", 100.0, 301.0), ("int", 1.0, 4.0), ("float", 0.0, 4.0), ("int", 1.0, 3.0), ("int", 0.0, 2.0) },
            draws.draws.Select(d => (d.kind, d.min, d.max)));
        Assert.Equal("Gold 250|Hero#5 3|Artifact#3 2", describe(resolved));
        Assert.True(input[0].randomAmount);
        Assert.Equal(1, input[1].itemId);
    }

    [Fact]
    public void aHeroLineWithoutAHeroGetsOneDrawnByThePickRates()
    {
        scriptDraws(0.5);
        Assert.Equal("Hero#1 2", describe(RewardHelper.validateListPackageItem(new List<PackageItem> { line(RewardType.Hero, 2) }, 1f)));

        // hero 2 has no chance: every draw lands on hero 1 or hero 5
        host.runtime.random = new SeededRandom(11);
        var drawn = Enumerable.Range(0, 200).Select(_ => RewardHelper.validatedPackageItem(line(RewardType.Hero, 1), 1f)!.itemId).ToList();
        Assert.Equal(new[] { 1, 5 }, drawn.Distinct().Order());
        // Hero 5 has 3 of 4 parts, so about 150 of 200 draws; the band leaves room for chance and
        // the fixed seed keeps the outcome repeatable.
        Assert.InRange(drawn.Count(id => id == 5), 120, 180);
    }

    [Fact]
    public void aRandomSkinLineKeepsItsSkin()
    {
        // The one scripted result is for the amount; the skin id is not drawn, so 52 stays and a
        // warning is logged.
        scriptDraws(1);
        var resolved = RewardHelper.validatedPackageItem(randomLine(RewardType.HeroSkin, 1, 1, 52), 1f);

        Assert.Equal("HeroSkin#52 1", describe(new[] { resolved! }));
        Assert.True(host.log.contains("skins are not drawn", LogLevel.Warning));
    }

    [Fact]
    public void packageListsAreCopiesOfTheAuthoredLines()
    {
        var authored = RewardHelper.getPackageAsset(PackageType.Gold1)!;

        var twice = RewardHelper.buildListPackageItem(PackageType.Gold1, 2);
        Assert.Equal("Gold 600|Diamond 40", describe(twice));
        RewardHelper.saveReward(twice);
        RewardHelper.saveReward(RewardHelper.buildListPackageItem(PackageType.Gold1, 1));

        var merged = new List<PackageItem>();
        RewardHelper.addUniqueRewardsToList(authored.listPackage, merged);
        RewardHelper.addUniqueRewardsToList(authored.listPackage, merged);
        RewardHelper.saveReward(merged);

        // Three grants add up to 600 + 300 + 600 gold and 40 + 20 + 40 diamonds. If the built
        // lists shared objects with the package, doubling or merging would change the authored 300
        // and 20.
        Assert.Equal("Gold 600|Diamond 40", describe(merged));
        Assert.Equal("Gold 300|Diamond 20", describe(authored.listPackage));
        Assert.Equal(1500, CoinResource.value);
        Assert.Equal(100, DiamondResource.value);
    }

    [Fact]
    public void aPackageTypeWithoutAPackageGivesNothing()
    {
        Assert.Empty(RewardHelper.buildListPackageItem(PackageType.MythicSale, 1));
        Assert.True(host.log.contains("no package of type MythicSale", LogLevel.Error));
    }

    [Fact]
    public void gradedListsDrawOneGradePerLineAndMerge()
    {
        var rate = new WeightedRandomizer<Grade>();
        rate.Add(Grade.Rare, 1);
        rate.Add(Grade.Legendary, 1);
        // 0.5 falls in Rare's share [0, 1), 1 is Rare's amount and 1.5 falls in Legendary's share
        // [1, 2). The last result stays unused because Legendary draws no amount.
        scriptDraws(0.5, 1, 1.5, 2);
        var grades = new List<Grade>();

        var list = RewardHelper.buildListPackageItem(rate, 2, g =>
        {
            grades.Add(g);
            return RewardHelper.getPackageItemHero(g);
        });

        // Rare: 1 or 2 units (draw over [1, 3)); Legendary: 1 unit without a draw; both merge on hero 0
        Assert.Equal(new[] { Grade.Rare, Grade.Legendary }, grades);
        Assert.Equal("Hero 2", describe(list));
    }

    [Theory]
    [InlineData(Grade.None, 1, 3)]
    [InlineData(Grade.Common, 1, 3)]
    [InlineData(Grade.Rare, 1, 2)]
    [InlineData(Grade.Epic, 1, 2)]
    [InlineData(Grade.Legendary, 1, 1)]
    public void heroCardLinesOfAGrade(Grade grade, int min, int max)
    {
        host.runtime.random = new SeededRandom(3);
        var amounts = Enumerable.Range(0, 100).Select(_ => RewardHelper.getPackageItemHero(grade)).ToList();

        Assert.All(amounts, l => Assert.Equal((RewardType.Hero, 0), (l.rewardType, l.itemId)));
        // Comparing the distinct amounts with the whole range shows that both ends come up, not
        // just that nothing falls outside.
        Assert.Equal(Enumerable.Range(min, max - min + 1), amounts.Select(l => l.amount).Distinct().Order());
    }

    /// <summary>
    /// Hero lines keep id 0 for a later draw, but a relic line has its relic drawn at once, so both
    /// catalogue relics must turn up among the 100 lines.
    /// </summary>
    [Theory]
    [InlineData(Grade.Common, 1, 2)]
    [InlineData(Grade.Rare, 1, 1)]
    [InlineData(Grade.Legendary, 1, 1)]
    public void relicLinesOfAGrade(Grade grade, int min, int max)
    {
        host.runtime.random = new SeededRandom(3);
        var lines = Enumerable.Range(0, 100).Select(_ => RewardHelper.getPackageItemRelic(grade)).ToList();

        Assert.Equal(new[] { 3, 4 }, lines.Select(l => l.itemId).Distinct().Order());
        Assert.Equal(Enumerable.Range(min, max - min + 1), lines.Select(l => l.amount).Distinct().Order());
    }

    [Fact]
    public void packageAmountsReadTheFirstLineOfTheKind()
    {
        var gold = RewardHelper.getPackageAsset(PackageType.Gold1);
        Assert.Equal((300, 20), (RewardHelper.getGoldAmount(gold), RewardHelper.getDiamondAmount(gold)));
        Assert.Equal(0, RewardHelper.getDiamondAmount(RewardHelper.getPackageAsset(PackageType.NormalChest)));
        Assert.Equal(0, RewardHelper.getGoldAmount(null));
    }

    /// <summary>
    /// Iap, Event and RedBean come out as Diamond, so equal names in the two enums do not mean a
    /// matching pair: RewardType has a RedBean of its own.
    /// </summary>
    [Theory]
    [InlineData(PriceCurrency.Gold, RewardType.Gold)]
    [InlineData(PriceCurrency.Iap, RewardType.Diamond)]
    [InlineData(PriceCurrency.Ad, RewardType.Ad)]
    [InlineData(PriceCurrency.Event, RewardType.Diamond)]
    [InlineData(PriceCurrency.Stamina, RewardType.Stamina)]
    [InlineData(PriceCurrency.GoldenKey, RewardType.GoldenKey)]
    [InlineData(PriceCurrency.Diamond, RewardType.Diamond)]
    [InlineData(PriceCurrency.RedBean, RewardType.Diamond)]
    public void currenciesStandForRewardKinds(PriceCurrency currency, RewardType expected) =>
        Assert.Equal(expected, RewardHelper.currencyToRewardType(currency));
}
