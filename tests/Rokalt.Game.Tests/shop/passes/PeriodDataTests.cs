/*
 * Writes small JSON assets and loads them with DataAssetLoader to pin what happens around the
 * 32-day limit. The two sources differ: the daily calendar is cut to its first 32 days and logs an
 * error, while a package with too many days is dropped entirely. Each day's amount equals its day
 * number, so comparing amounts also proves which days were kept and in what order.
 */
using Rokalt.Engine;

namespace Rokalt.Game.Tests.Shop.Passes;

/// <summary>Day rewards in the data: a period's claimed days are one 32-bit mask, so days past the 32nd are refused at load.</summary>
public sealed class PeriodDataTests : AssetDataTest
{
    static string day(int amount) => $$"""{ "pack1": { "rewardType": 1, "amount": {{amount}} }, "pack2": { "rewardType": 0, "amount": {{amount}} } }""";

    /// <summary>
    /// Type 34 is the number that loads as MythicSale. In a string opened with two dollar signs
    /// only doubled braces interpolate, so single ones stay JSON.
    /// </summary>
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

        // Days must come in numeric order, with day 2 before day 10, although the file names are
        // text.
        Assert.Equal(Enumerable.Range(1, kept), assets.listDailyReward.Select(r => r.pack1!.amount));
        var lines = host.log.all.Where(e => e.level >= LogLevel.Error).ToList();
        Assert.Equal(errors, lines.Count);
        // Only the row with 33 files expects an error, so the number in the message can be fixed.
        if (errors > 0) Assert.StartsWith("data asset data/dailyrewards: days: 33 days", lines[0].message);
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(32, true)]
    [InlineData(33, false)]
    [InlineData(40, false)]
    public void aPackageWithDayRewardsLoadsAsAPeriodPackageOfAtMostThirtyTwoDays(int days, bool loads)
    {
        write("data/packages/34", saleWithDays(days));

        var assets = DataAssetLoader.load();

        // more days than a period can hold would be sold short: the package is refused whole, with one error line
        Assert.Equal(loads ? 0 : 1, host.log.all.Count(e => e.level >= LogLevel.Error && e.message.Contains("listDailyPackage.listDay")));
        var package = assets.listProductPackage.Find(p => p.packageType == PackageType.MythicSale);
        if (!loads)
        {
            Assert.Null(package);
            return;
        }
        var sale = Assert.IsType<PPA_DailyReward>(package);
        Assert.Equal(Enumerable.Range(1, days), sale.listDailyPackage!.listDay.Select(d => d.listPackage[0].amount));
        Assert.Equal(days, sale.dayCount);
        // Days count from 1 and those outside the range give an empty list instead of throwing:
        // with 7 days, day 7 gives 7, while 8 and 0 give nothing.
        Assert.Equal(days, sale.getDayReward(days).Single().amount);
        Assert.Empty(sale.getDayReward(days + 1));
        Assert.Empty(sale.getDayReward(0));
        // the others stay plain packages
        Assert.All(assets.listProductPackage.Where(p => p.packageType != PackageType.MythicSale), p => Assert.IsNotType<PPA_DailyReward>(p));
    }
}
