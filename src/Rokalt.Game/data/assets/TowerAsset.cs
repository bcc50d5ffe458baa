/*
 * Describes a tower by texts, effect and price, and names a shop package kind.
 */
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

public class TowerAsset : IdAsset
{
    public string displayName = "";
    public string description = "";
    public StringFormation effect = new();
    public PackagePricing pricing = new();
    public PackageType packageType;
}
