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
}
