namespace Rokalt.Game.Data;

/// <summary>A research node; its children are unlocked one after another when the list is serial.</summary>
public class ResearchAsset
{
    public BuffFormation buffFormation = new();
    public BuffAffectedTarget affectedTarget = new();
    public PackagePricing pricing = new();
    public bool isListSerial;
    public List<ResearchAsset> listChildAsset = new();
}
