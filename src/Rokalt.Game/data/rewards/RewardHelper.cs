using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>
/// Turns reward lines into player data and pays non-store prices. Resolving and merging always work on copies:
/// authored lines (package, stage and quest assets) are never changed, however often they are granted.
/// </summary>
public static partial class RewardHelper
{
    /// <summary>The kinds whose lines merge into one line of that kind, whatever their item id.</summary>
    public static readonly IReadOnlyList<RewardType> mergeableRewardTypes =
        Array.AsReadOnly(new[] { RewardType.Diamond, RewardType.Gold, RewardType.MagicRune });

    /// <summary>Whether the privilege pass is bought; nothing sets it yet.</summary>
    public static bool isPurchasedPrivilegePass => false;

    /// <summary>
    /// A new list of resolved lines: random amounts and ids drawn, amounts scaled by <paramref name="percent"/>,
    /// lines of 0 or less dropped, duplicates merged. The input list and its lines are left as they are.
    /// </summary>
    public static List<PackageItem> validateListPackageItem(List<PackageItem>? listReward, float percent)
    {
        var result = new List<PackageItem>();
        if (listReward == null) return result;
        foreach (var line in listReward)
        {
            var resolved = validatedPackageItem(line, percent);
            if (resolved != null) addUniqueRewardToList(resolved, result);
        }
        return result;
    }

    /// <summary>One resolved line, or null when it comes to 0 or less (or is missing).</summary>
    public static PackageItem? validatedPackageItem(PackageItem? packageItem, float percent)
    {
        if (packageItem == null) return null;
        var line = packageItem.clone();
        var amount = scaleAmount(line.randomAmount ? line.rangedAmount.random() : line.amount, percent);
        if (amount <= 0) return null;
        return new PackageItem(line.rewardType, amount, resolveItemId(line));
    }

    /// <summary>
    /// amount x percent in single precision, to the nearest integer with halves going to the even neighbour
    /// (2.5 to 2, 3.5 to 4). A result that is not a number reads as 0; one past the int range saturates.
    /// </summary>
    public static int scaleAmount(int amount, float percent)
    {
        var rounded = MathF.Round(amount * percent, MidpointRounding.ToEven);
        if (float.IsNaN(rounded)) return 0;
        if (rounded >= int.MaxValue) return int.MaxValue;
        if (rounded <= int.MinValue) return int.MinValue;
        return (int)rounded;
    }

    static int resolveItemId(PackageItem line)
    {
        switch (line.rewardType)
        {
            case RewardType.Hero:
                // a hero line without a hero gets one drawn now, so the list shows the hero that will be granted
                return line.randomAmount || line.itemId <= 0 ? HeroHelper.getRandomPlayerId() : line.itemId;
            case RewardType.Artifact:
                return line.randomAmount ? RelicHelper.getRandomRelicId() : line.itemId;
            case RewardType.HeroSkin:
                // there is no catalogue of skins to draw from: the authored skin stays
                if (line.randomAmount) Log.warning($"a random-amount skin line keeps its skin {line.itemId}; skins are not drawn");
                return line.itemId;
            default:
                return 0;
        }
    }

    /// <summary>
    /// The lines of the first package of <paramref name="packageType"/>, <paramref name="count"/> times over,
    /// resolved at percent 1. A type that no package carries is a data fault: logged, and nothing is given.
    /// </summary>
    public static List<PackageItem> buildListPackageItem(PackageType packageType, int count)
    {
        var asset = getPackageAsset(packageType);
        if (asset == null)
        {
            Log.error($"no package of type {packageType} is configured; it gives nothing");
            return new List<PackageItem>();
        }
        var repeated = new List<PackageItem>();
        for (var i = 0; i < count; i++) repeated.AddRange(asset.listPackage);
        return validateListPackageItem(repeated, 1f);
    }

    /// <summary>
    /// <paramref name="count"/> lines, each from <paramref name="packageItemGetter"/> for a grade drawn from
    /// <paramref name="gradeRate"/>, merged. Not resolved: the getters give lines that are final.
    /// </summary>
    public static List<PackageItem> buildListPackageItem(WeightedRandomizer<Grade> gradeRate, int count,
        Func<Grade, PackageItem?> packageItemGetter)
    {
        var result = new List<PackageItem>();
        for (var i = 0; i < count; i++)
        {
            var line = packageItemGetter(gradeRate.getRandomObject());
            if (line != null) addUniqueRewardToList(line, result);
        }
        return result;
    }

    /// <summary>
    /// Merges a copy of <paramref name="reward"/> into <paramref name="list"/>: heroes, relics and skins by kind
    /// and item id, diamonds, gold and runes by kind; every other kind is a line of its own.
    /// </summary>
    public static void addUniqueRewardToList(PackageItem? reward, List<PackageItem>? list)
    {
        if (reward == null || list == null) return;
        var type = reward.rewardType;
        var byId = shouldCheckItemIdForSameItem(type);
        if (byId || mergeableRewardTypes.Contains(type))
        {
            foreach (var line in list)
            {
                if (line.rewardType != type || (byId && line.itemId != reward.itemId)) continue;
                line.amount = (int)Math.Clamp((long)line.amount + reward.amount, int.MinValue, int.MaxValue);
                return;
            }
        }
        list.Add(reward.clone());
    }

    /// <summary>
    /// A new list in which every hero card without a hero (id 0) names one drawn now, so what a reward screen shows
    /// is what is granted; lines are then merged by kind and id. Other lines are copied as they are.
    /// </summary>
    public static List<PackageItem> resolveHeroCards(List<PackageItem>? listReward)
    {
        var result = new List<PackageItem>();
        if (listReward == null) return result;
        foreach (var line in listReward)
        {
            if (line == null) continue;
            addUniqueRewardToList(resolveHeroCard(line), result);
        }
        return result;
    }

    /// <summary>A copy of a hero card without a hero naming a drawn one; any other line as it is.</summary>
    public static PackageItem resolveHeroCard(PackageItem line)
    {
        if (line.rewardType != RewardType.Hero || line.itemId > 0) return line;
        var heroId = HeroHelper.getRandomPlayerId();
        if (heroId <= 0) return line;
        var resolved = line.clone();
        resolved.itemId = heroId;
        return resolved;
    }

    /// <summary>Each line of <paramref name="listFrom"/> in order, by <see cref="addUniqueRewardToList"/>.</summary>
    public static void addUniqueRewardsToList(List<PackageItem>? listFrom, List<PackageItem>? listTo)
    {
        if (listFrom == null) return;
        foreach (var line in listFrom) addUniqueRewardToList(line, listTo);
    }

    /// <summary>The kinds told apart by their item id.</summary>
    public static bool shouldCheckItemIdForSameItem(RewardType type) =>
        type is RewardType.Hero or RewardType.Artifact or RewardType.HeroSkin;
}
