using Rokalt.Engine;

namespace Rokalt.Game.Data;

public static partial class RewardHelper
{
    /// <summary>The first package of that type, or null when none carries it.</summary>
    public static ProductPackageAsset? getPackageAsset(PackageType packageType)
    {
        var packages = PersistenceAsset.instance?.listProductPackage;
        return packages?.Find(p => p != null && p.packageType == packageType);
    }

    /// <summary>The amount of the package's first gold line; 0 without one.</summary>
    public static int getGoldAmount(ProductPackageAsset? packageAsset) => firstAmount(packageAsset, RewardType.Gold);

    /// <summary>The amount of the package's first diamond line; 0 without one.</summary>
    public static int getDiamondAmount(ProductPackageAsset? packageAsset) => firstAmount(packageAsset, RewardType.Diamond);

    static int firstAmount(ProductPackageAsset? packageAsset, RewardType type) =>
        packageAsset?.listPackage.Find(l => l != null && l.rewardType == type)?.amount ?? 0;

    /// <summary>
    /// A hero card line of the grade: no hero named yet (it is drawn when granted), 1 to 3 units for None and
    /// Common, 1 to 2 for Rare and Epic, 1 for Legendary. One int draw, none for Legendary.
    /// </summary>
    public static PackageItem getPackageItemHero(Grade grade)
    {
        var amount = grade switch
        {
            Grade.Legendary => 1,
            Grade.Rare or Grade.Epic => GameRandom.range(1, 3),
            _ => GameRandom.range(1, 4),
        };
        return new PackageItem(RewardType.Hero, amount, 0);
    }

    /// <summary>
    /// A relic line of the grade: a random relic (one draw), then 1 to 2 units for None and Common (one more draw),
    /// 1 from Rare up.
    /// </summary>
    public static PackageItem getPackageItemRelic(Grade grade)
    {
        var relicId = RelicHelper.getRandomRelicId();
        var amount = grade is Grade.None or Grade.Common ? GameRandom.range(1, 3) : 1;
        return new PackageItem(RewardType.Artifact, amount, relicId);
    }
}
