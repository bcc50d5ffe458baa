using Rokalt.Engine;

namespace Rokalt.Game.Data;

/// <summary>A list of reward lines, as one day of a daily package holds.</summary>
public class ListPackageItemAsset
{
    public List<PackageItem> listPackage = new();
}

/// <summary>The days of a daily package: entry d - 1 is what day d pays.</summary>
public class ListDailyPackageItem
{
    public List<ListPackageItemAsset> listDay = new();
}

/// <summary>
/// A store package that pays its own lines when bought and then one day's lines per day of its reward period.
/// Packages without days load as plain <see cref="ProductPackageAsset"/>s.
/// </summary>
public class PPA_DailyReward : ProductPackageAsset
{
    /// <summary>A reward period's claimed days are a 32-bit mask, so it has at most 32 days.</summary>
    public const int maxDays = 32;

    public ListDailyPackageItem? listDailyPackage;

    /// <summary>The lines of day <paramref name="day"/> (from 1); empty for a day the package does not have.</summary>
    public List<PackageItem> getDayReward(int day)
    {
        var days = listDailyPackage?.listDay;
        if (days == null || day < 1 || day > days.Count) return new List<PackageItem>();
        return days[day - 1]?.listPackage ?? new List<PackageItem>();
    }

    public int dayCount => listDailyPackage?.listDay?.Count ?? 0;

    /// <summary>
    /// The packages as read: one with days stays daily; one without is made plain. Days past the period's 32 could
    /// never be claimed, so such a package is refused whole with a log line, rather than sold short.
    /// </summary>
    internal static List<LoadedAsset<ProductPackageAsset>> narrow(List<LoadedAsset<PPA_DailyReward>> loaded)
    {
        var kept = new List<LoadedAsset<ProductPackageAsset>>(loaded.Count);
        foreach (var (path, asset) in loaded)
        {
            if (asset.listDailyPackage == null)
            {
                kept.Add(new LoadedAsset<ProductPackageAsset>(path, plain(asset)));
                continue;
            }
            asset.listDailyPackage.listDay ??= new List<ListPackageItemAsset>();
            if (asset.dayCount > maxDays)
            {
                Log.error($"{path}: listDailyPackage.listDay has {asset.dayCount} days, more than the {maxDays} a reward period holds; the package is left out");
                continue;
            }
            foreach (var day in asset.listDailyPackage.listDay)
                if (day != null) day.listPackage ??= new List<PackageItem>();
            kept.Add(new LoadedAsset<ProductPackageAsset>(path, asset));
        }
        return kept;
    }

    static ProductPackageAsset plain(PPA_DailyReward asset) => new()
    {
        packageType = asset.packageType,
        isOneTimePackage = asset.isOneTimePackage,
        packagePricing = asset.packagePricing,
        listPackage = asset.listPackage,
    };
}
