using Rokalt.Engine;

namespace Rokalt.Game.Tests.Shop.Passes;

/// <summary>Day rewards in the data: a period's claimed days are one 32-bit mask, so days past the 32nd are refused at load.</summary>
public sealed class PeriodDataTests : AssetDataTest
{
    static string day(int amount) => $$"""{ "pack1": { "rewardType": 1, "amount": {{amount}} }, "pack2": { "rewardType": 0, "amount": {{amount}} } }""";

    static string saleWithDays(int days) =>
        $$"""{ "packageType": 34, "listPackage": [ { "rewardType": 0, "amount": 5 } ], "listDailyPackage": { "listDay": [ {{string.Join(", ", Enumerable.Range(1, days).Select(d => $$"""{ "listPackage": [ { "rewardType": 1, "amount": {{d}} } ] }"""))}} ] } }""";

    [Theory]
    [InlineData(7, 7, 0)]
    [InlineData(32, 32, 0)]
    [InlineData(33, 32, 1)]
    public void theCalendarKeepsAtMostThirtyTwoDaysAndSaysSoWhenItHadMore(int files, int kept, int errors)
    {
        for (var d = 1; d <= files; d++) write($"data/dailyrewards/{d}", day(d));

        var assets = DataAssetLoader.load();

        Assert.Equal(Enumerable.Range(1, kept), assets.listDailyReward.Select(r => r.pack1!.amount));
        var lines = host.log.all.Where(e => e.level >= LogLevel.Error).ToList();
        Assert.Equal(errors, lines.Count);
        if (errors > 0) Assert.StartsWith("data asset data/dailyrewards: days: 33 days", lines[0].message);
    }

    [Theory]
    [InlineData(7, 7, 0)]
    [InlineData(40, 32, 1)]
    public void aPackageWithDayRewardsLoadsAsAPeriodPackageOfAtMostThirtyTwoDays(int days, int kept, int errors)
    {
        write("data/packages/34", saleWithDays(days));

        var assets = DataAssetLoader.load();

        var sale = Assert.IsType<PPA_DailyReward>(RewardHelper.getPackageAsset(PackageType.MythicSale));
        Assert.Equal(Enumerable.Range(1, kept), sale.listDailyPackage!.listDay.Select(d => d.listPackage[0].amount));
        Assert.Equal(errors, host.log.all.Count(e => e.level >= LogLevel.Error && e.message.Contains("listDailyPackage.listDay")));
        // the others stay plain packages
        Assert.All(assets.listProductPackage.Where(p => p.packageType != PackageType.MythicSale), p => Assert.IsNotType<PPA_DailyReward>(p));
    }
}
