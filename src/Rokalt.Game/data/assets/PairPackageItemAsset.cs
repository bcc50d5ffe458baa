namespace Rokalt.Game.Data;

/// <summary>One day of a pass: the reward of the free track (<see cref="pack1"/>) and of the paid track (<see cref="pack2"/>).</summary>
public class PairPackageItemAsset
{
    public PackageItem? pack1;
    public PackageItem? pack2;
}

/// <summary>The rewards of one day.</summary>
public class ListPackageItemAsset
{
    public List<PackageItem> listPackage = new();
}

/// <summary>Rewards day by day: entry d - 1 is day d.</summary>
public class ListDailyPackageItem
{
    public List<ListPackageItemAsset> listDay = new();
}

/// <summary>A package that, once bought, pays one list of rewards a day over its period.</summary>
public class PPA_DailyReward : ProductPackageAsset
{
    public ListDailyPackageItem? listDailyPackage;
}
