namespace Rokalt.Game.Data;

/// <summary>A milestone of the quest star bar: the star points it needs and what it gives.</summary>
public sealed class QuestRewardEntry
{
    public int requiredPoint;
    public PackageItem reward;

    public QuestRewardEntry(int requiredPoint, PackageItem reward)
    {
        this.requiredPoint = requiredPoint;
        this.reward = reward;
    }
}
