using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>
/// One reward line. With <see cref="randomAmount"/> set, the amount is drawn from <see cref="rangedAmount"/>
/// (both ends included) when the line is granted. <see cref="itemId"/> names the hero, relic or skin for the kinds
/// Hero, Artifact and HeroSkin; 0 otherwise.
/// </summary>
public class PackageItem
{
    public RewardType rewardType;
    public bool randomAmount;
    public int amount;
    public MinMaxInt rangedAmount = new(0, 0);
    public int itemId;

    public PackageItem() { }

    public PackageItem(RewardType rewardType, int amount, int itemId)
    {
        this.rewardType = rewardType;
        this.amount = amount;
        this.itemId = itemId;
    }

    public void setAmount(int amount) => this.amount = amount;

    public void addAmount(int amount) => this.amount += amount;

    /// <summary>A copy of all five fields; a random line stays random, so the clone is drawn again when granted.</summary>
    public PackageItem clone() => new(rewardType, amount, itemId)
    {
        randomAmount = randomAmount,
        rangedAmount = new MinMaxInt(rangedAmount.min, rangedAmount.max),
    };
}
