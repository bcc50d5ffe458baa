/*
 * Builds the game state that the reward tests share and the helpers they write with. The
 * constructor fills the catalogue first, then loads the currencies and stamina, and last starts
 * the hero, relic and purchase helpers, so these start with the catalogue in place. describe and
 * parseLines translate between reward lines and a short text form, and scriptDraws replaces the
 * random source with fixed results.
 */
namespace Rokalt.Game.Tests.Data.Rewards;

/// <summary>
/// A started game with a small catalogue: heroes 1 (picked, owned), 2 (never drawn) and 5, relics 3 and 4, and a
/// few shop packages with store product ids. Every currency is loaded; nothing else is stored.
/// </summary>
public abstract class RewardTest : DataTest
{
    protected readonly PersistenceAsset assets;

    protected RewardTest(bool persistent = false) : base(persistent)
    {
        assets = host.spawn<PersistenceAsset>();
        // With rates 1, 0 and 3 a draw runs over [0, 4): below 1 gives hero 1, the rest hero 5,
        // and hero 2 has no share.
        assets.listHero.AddRange(new[]
        {
            new HeroAsset { id = 1, pickRate = 1 },
            new HeroAsset { id = 2, pickRate = 0 },
            new HeroAsset { id = 5, pickRate = 3 },
        });
        assets.listRelic.AddRange(new[] { new RelicAsset { id = 3 }, new RelicAsset { id = 4 } });
        assets.listProductPackage.AddRange(new[]
        {
            package(PackageType.Diamond3, "pid.diamond3", line(RewardType.Diamond, 100)),
            package(PackageType.Gold1, "pid.gold1", line(RewardType.Gold, 300), line(RewardType.Diamond, 20)),
            package(PackageType.Vip, "pid.vip", line(RewardType.Diamond, 50)),
            package(PackageType.AdFree, "pid.adfree", line(RewardType.AdFree, 1), line(RewardType.FreeAdTicket, 5)),
            package(PackageType.StarterPack, "pid.starter", line(RewardType.Hero, 1, 5), line(RewardType.Gold, 1000)),
            package(PackageType.NormalChest, "", line(RewardType.Gold, 10)),
        });
        foreach (var init in currencyInits) init();
        Stamina.init();
        HeroHelper.instance.init();
        HeroHelper.instance.lateInit();
        RelicHelper.instance.init();
        RelicHelper.instance.lateInit();
        PurchaseState.init();
    }

    /// <summary>
    /// The lambdas look up each instance when called. The array is built once while the constructor
    /// runs for every test, so storing the instances here would tie later tests to those of the
    /// first.
    /// </summary>
    static readonly Action[] currencyInits =
    {
        () => DiamondResource.instance.init(), () => CoinResource.instance.init(), () => FreeAdTicketResource.instance.init(),
        () => GoldenKeyResource.instance.init(), () => UpgradeTicketResource.instance.init(), () => TimeRuneResource.instance.init(),
        () => RaidTicketResource.instance.init(), () => GoldDungeonTicketResource.instance.init(),
        () => DiamondDungeonTicketResource.instance.init(), () => TimeDungeonTicketResource.instance.init(),
        () => RedBeanResource.instance.init(),
    };

    /// <summary>
    /// Results are handed out in the order the code draws, whole and fractional draws alike, so a
    /// test has to list them in that order. The returned object records the kind and bounds of each
    /// draw.
    /// </summary>
    protected ScriptedRandom scriptDraws(params double[] results)
    {
        var scripted = new ScriptedRandom(results);
        host.runtime.random = scripted;
        return scripted;
    }

    protected static PackageItem line(RewardType type, int amount, int itemId = 0) => new(type, amount, itemId);

    /// <summary>
    /// Both bounds can be drawn: 100 to 300 is asked for as [100, 301). The fixed amount is 0, so a
    /// positive result has to come from the range.
    /// </summary>
    protected static PackageItem randomLine(RewardType type, int min, int max, int itemId = 0) =>
        new(type, 0, itemId) { randomAmount = true, rangedAmount = new MinMaxInt(min, max) };

    protected static ProductPackageAsset package(PackageType type, string pid, params PackageItem[] lines) => new()
    {
        packageType = type,
        packagePricing = new PackagePricing(PriceCurrency.Iap, 499) { pid = pid },
        listPackage = lines.ToList(),
    };

    /// <summary>Lines written as "Gold 150" or "Hero#5 1", joined by '|'; empty for no line.</summary>
    protected static string describe(IEnumerable<PackageItem> lines) =>
        string.Join("|", lines.Select(l => l.itemId != 0 ? $"{l.rewardType}#{l.itemId} {l.amount}" : $"{l.rewardType} {l.amount}"));

    /// <summary>The reverse of <see cref="describe"/>.</summary>
    protected static List<PackageItem> parseLines(string text) => text.Length == 0
        ? new List<PackageItem>()
        : text.Split('|').Select(part =>
        {
            // "Hero#5 1" splits into "Hero#5" and "1", then into "Hero" and "5"; without a '#' the
            // id is 0. Negative amounts parse, while an unknown kind or a non-number throws.
            var words = part.Split(' ');
            var kind = words[0].Split('#');
            return line(Enum.Parse<RewardType>(kind[0]), int.Parse(words[1]), kind.Length > 1 ? int.Parse(kind[1]) : 0);
        }).ToList();
}
