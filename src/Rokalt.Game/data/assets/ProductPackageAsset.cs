namespace Rokalt.Game.Data;

/// <summary>A shop package: its kind, price and reward lines. Lookups by kind take the first package of that kind.</summary>
public class ProductPackageAsset
{
    public PackageType packageType;
    public bool isOneTimePackage;
    public PackagePricing packagePricing = new();
    public List<PackageItem> listPackage = new();

    public string pid => packagePricing.pid;
}
