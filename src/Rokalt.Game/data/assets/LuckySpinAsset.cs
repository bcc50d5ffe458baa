namespace Rokalt.Game.Data;

/// <summary>One segment of the lucky wheel; entry i of the master list is segment i.</summary>
public class LuckySpinAsset
{
    public PackageItem reward = new();
}
