namespace Rokalt.Game.Data;

/// <summary>The stored form of the offers: a JSON object whose one member is <see cref="listPackage"/>.</summary>
public class BlackMarketPackageCache
{
    public List<BlackMarketPackageItem> listPackage = new();

    /// <summary>Unpriced offers of the lines, in order.</summary>
    public static BlackMarketPackageCache fromListPackageItem(List<PackageItem>? listPackageItem)
    {
        var cache = new BlackMarketPackageCache();
        if (listPackageItem == null) return cache;
        foreach (var line in listPackageItem)
            if (line != null) cache.listPackage.Add(BlackMarketPackageItem.fromPackageItem(line));
        return cache;
    }
}
