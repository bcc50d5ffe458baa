namespace Rokalt.Game.Tests.Shop.Offers;

/// <summary>Packages with days load as daily packages within the 32 days a reward period can hold; others load plain.</summary>
public sealed class DailyPackageLoadTests : GameTest
{
    static PPA_DailyReward read(int? days) => new()
    {
        packageType = PackageType.MythicSale,
        listPackage = [new PackageItem(RewardType.Diamond, 5, 0)],
        listDailyPackage = days is { } n
            ? new ListDailyPackageItem { listDay = Enumerable.Range(1, n).Select(d => new ListPackageItemAsset { listPackage = [new PackageItem(RewardType.Gold, d, 0)] }).ToList() }
            : null,
    };

    [Theory]
    // days in the file (none: no day list), loads as a daily package, is left out with an error
    [InlineData(null, false, false)]
    [InlineData(7, true, false)]
    [InlineData(32, true, false)]
    [InlineData(33, false, true)]
    public void aDailyPackageKeepsItsDaysUnlessTheyOverrunTheMask(int? days, bool daily, bool refused)
    {
        var kept = PPA_DailyReward.narrow([new LoadedAsset<PPA_DailyReward>("data/packages/34", read(days))]);

        Assert.Equal(refused ? 0 : 1, kept.Count);
        Assert.Equal(refused, host.log.contains("more than the 32", LogLevel.Error));
        if (refused) return;
        var asset = kept[0].asset;
        Assert.Equal(daily, asset is PPA_DailyReward);
        Assert.Equal(5, asset.listPackage.Single().amount);
        if (asset is PPA_DailyReward withDays)
        {
            Assert.Equal(days, withDays.dayCount);
            Assert.Equal(days, withDays.getDayReward(days!.Value).Single().amount);
            Assert.Empty(withDays.getDayReward(days.Value + 1));
            Assert.Empty(withDays.getDayReward(0));
        }
    }

    [Fact]
    public void theShippedMythicSaleLoadsWithItsDaysAndTheRemoveAdsPackCarriesItsBonus()
    {
        var assets = DataAssetLoader.load();

        Assert.Equal(7, (assets.listProductPackage.Find(p => p.packageType == PackageType.MythicSale) as PPA_DailyReward)?.dayCount);
        var adFree = assets.listProductPackage.Find(p => p.packageType == PackageType.AdFree)!;
        Assert.Equal([(RewardType.AdFree, 1), (RewardType.Diamond, 3500), (RewardType.FreeAdTicket, 10)], adFree.listPackage.Select(l => (l.rewardType, l.amount)));
        Assert.All(assets.listProductPackage.Where(p => p.packageType != PackageType.MythicSale), p => Assert.IsNotType<PPA_DailyReward>(p));
    }
}
