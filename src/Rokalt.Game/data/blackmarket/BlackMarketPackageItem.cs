namespace Rokalt.Game.Data;

/// <summary>One black market offer: what it gives and what it costs. Stored as JSON with these member names.</summary>
public class BlackMarketPackageItem
{
    public RewardType rewardType;
    public int amount;
    public int itemId;
    public PriceCurrency priceCurrency;
    public int price;

    public BlackMarketPackageItem() { }

    public BlackMarketPackageItem(RewardType rewardType, int amount, int itemId)
    {
        this.rewardType = rewardType;
        this.amount = amount;
        this.itemId = itemId;
    }

    /// <summary>An unpriced offer of the line: kind and id copied, a random amount drawn (both ends included).</summary>
    public static BlackMarketPackageItem fromPackageItem(PackageItem packageItem)
    {
        var amount = packageItem.randomAmount ? packageItem.rangedAmount.random() : packageItem.amount;
        return new BlackMarketPackageItem(packageItem.rewardType, amount, packageItem.itemId);
    }

    /// <summary>The reward line the offer grants when bought.</summary>
    public PackageItem toPackageItem() => new(rewardType, amount, itemId);
}
