/*
 * Bundles a ritual's buff, price and chest reward.
 */
namespace Rokalt.Game.Data;

public class SoulRitualAsset
{
    public BuffFormation buffFormation = new();
    /// <summary>
    /// A separate object from buffFormation.affectedTarget; setting one leaves the other unchanged.
    /// </summary>
    public BuffAffectedTarget affectedTarget = new();
    public PackagePricing pricing = new();
    public PackageItem chestReward = new();
}
