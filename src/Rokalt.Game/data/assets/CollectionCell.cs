namespace Rokalt.Game.Data;

/// <summary>A reward line of a collection that opens at a level.</summary>
public class CollectionCell : PackageItem
{
    public int unlockedLevel;
    public int levelRange;

    public CollectionCell() { }

    public CollectionCell(RewardType rewardType, int amount, int itemId) : base(rewardType, amount, itemId) { }
}
