namespace Rokalt.Game.Data;

internal sealed partial class DataAssetValidator
{
    /// <summary>
    /// The package files, each read with its day rewards when it has them: those become <see cref="PPA_DailyReward"/>,
    /// the rest plain packages. A period's claimed days are one 32-bit mask, so a package with more days is refused.
    /// </summary>
    public List<LoadedAsset<ProductPackageAsset>> periodPackages(List<LoadedAsset<PPA_DailyReward>> loaded)
    {
        var result = new List<LoadedAsset<ProductPackageAsset>>(loaded.Count);
        foreach (var (path, package) in loaded)
        {
            var days = package.listDailyPackage?.listDay;
            if (days == null || days.Count == 0)
            {
                result.Add(new LoadedAsset<ProductPackageAsset>(path, new ProductPackageAsset
                {
                    packageType = package.packageType,
                    isOneTimePackage = package.isOneTimePackage,
                    packagePricing = package.packagePricing,
                    listPackage = package.listPackage,
                    timedRewardId = package.timedRewardId,
                }));
                continue;
            }
            days.RemoveAll(d => d == null);
            // days past the 32nd could never be claimed: a package sold with them would be sold short, so it is left out
            if (days.Count > PackageRewardPeriod.maxDays)
            {
                report(path, "listDailyPackage.listDay", $"{days.Count} days; a period holds at most {PackageRewardPeriod.maxDays}, the package is left out");
                continue;
            }
            for (var d = 0; d < days.Count; d++)
            {
                days[d].listPackage ??= new List<PackageItem>();
                checkLines(path, $"listDailyPackage.listDay[{d}]", days[d].listPackage);
            }
            result.Add(new LoadedAsset<ProductPackageAsset>(path, package));
        }
        return result;
    }

    /// <summary>The daily reward calendar, a day a file; at most 32 days (one claimed mask), the rest refused.</summary>
    public List<PairPackageItemAsset> dailyRewards(string folder, List<LoadedAsset<PairPackageItemAsset>> loaded)
    {
        var days = new List<PairPackageItemAsset>();
        foreach (var (path, day) in loaded)
        {
            if (!checkLine(path, "pack1", day.pack1) || !checkLine(path, "pack2", day.pack2)) continue;
            days.Add(day);
        }
        if (days.Count > PackageRewardPeriod.maxDays)
        {
            reportFolder(folder, "days", $"{days.Count} days; the calendar holds at most {PackageRewardPeriod.maxDays}, the days after it are left out");
            days.RemoveRange(PackageRewardPeriod.maxDays, days.Count - PackageRewardPeriod.maxDays);
        }
        return days;
    }
}
