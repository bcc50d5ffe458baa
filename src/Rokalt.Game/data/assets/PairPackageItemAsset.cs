namespace Rokalt.Game.Data;

/// <summary>One day of a pass: the reward of the free track (<see cref="pack1"/>) and of the paid track (<see cref="pack2"/>).</summary>
public class PairPackageItemAsset
{
    public PackageItem? pack1;
    public PackageItem? pack2;
}
