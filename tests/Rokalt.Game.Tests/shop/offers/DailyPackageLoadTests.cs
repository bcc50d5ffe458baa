/*
 * Loads the real package data and checks the mythic sale's day count, the remove-ads pack's lines
 * and that no other package is a daily-reward one.
 */
namespace Rokalt.Game.Tests.Shop.Offers;

/// <summary>The shipped packages: the mythic sale loads with its days, the others plain.</summary>
public sealed class DailyPackageLoadTests : GameTest
{
    [Fact]
    public void theShippedMythicSaleLoadsWithItsDaysAndTheRemoveAdsPackCarriesItsBonus()
    {
        var assets = DataAssetLoader.load();

        // A missing package or one of another type gives null here, which fails the comparison
        // with 7.
        Assert.Equal(7, (assets.listProductPackage.Find(p => p.packageType == PackageType.MythicSale) as PPA_DailyReward)?.dayCount);
        var adFree = assets.listProductPackage.Find(p => p.packageType == PackageType.AdFree)!;
        Assert.Equal([(RewardType.AdFree, 1), (RewardType.Diamond, 3500), (RewardType.FreeAdTicket, 10)], adFree.listPackage.Select(l => (l.rewardType, l.amount)));
        Assert.All(assets.listProductPackage.Where(p => p.packageType != PackageType.MythicSale), p => Assert.IsNotType<PPA_DailyReward>(p));
    }
}
