namespace Rokalt.Game.Data;

/// <summary>A soul ritual's info: its last item id and the package type of its pass.</summary>
public sealed class ResearchTriple
{
    public SoulRitualType ritualType;
    public int maxItemId;
    public PackageType packageType;

    public ResearchTriple()
    {
    }

    public ResearchTriple(SoulRitualType ritualType, int maxItemId, PackageType packageType)
    {
        this.ritualType = ritualType;
        this.maxItemId = maxItemId;
        this.packageType = packageType;
    }
}
