namespace Rokalt.Game.Data;

/// <summary>One day of the daily reward calendar: the free reward and the pass reward.</summary>
public class PairPackageItemAsset
{
    public PackageItem pack1 = new();
    public PackageItem pack2 = new();
}
