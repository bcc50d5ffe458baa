namespace Rokalt.Game.Data;

/// <summary>A shop package: its kind, price and reward lines. Lookups by kind take the first package of that kind.</summary>
public class ProductPackageAsset
{
    public PackageType packageType;
    public bool isOneTimePackage;
    public PackagePricing packagePricing = new();
    public List<PackageItem> listPackage = new();

    /// <summary>The limit each purchase of it spends a step of (none for an unlimited package).</summary>
    public TimedRewardId timedRewardId;

    public string pid => packagePricing.pid;
}
