using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

public sealed partial class ResearchData
{
    // part of the player's saves: never change them
    public const string ritualMaxUnlockedKeyFormat = "Research_SoulRitual_{0}_MaxUnlocked";
    public const string ritualChestClaimedKeyFormat = "Research_SoulRitual_{0}_Chest_{1}";
    public const string traitUnlockedKeyFormat = "Research_Trait_{0}_{1}";

    public const string ritualPassSuffix = "RitualPass";

    /// <summary>The package type of a ritual's pass is the ritual's number plus this.</summary>
    public const int ritualPackageTypeOffset = 30;

    readonly List<ResearchTriple> rituals = new();

    /// <summary>The ritual infos; nothing in the game fills it.</summary>
    public static List<ResearchTriple> ritualInfos => instance.rituals;

    public static int getSoulRitualMaxUnlockedId(SoulRitualType type) =>
        Prefs.getInt(TextUtils.FormatString(ritualMaxUnlockedKeyFormat, type.ToString()), 0);

    public static void setSoulRitualMaxIdUnlocked(SoulRitualType type, int id)
    {
        Prefs.setInt(TextUtils.FormatString(ritualMaxUnlockedKeyFormat, type.ToString()), id);
        Prefs.save();
    }

    public static bool isSoulRitualItemUnlocked(SoulRitualType type, int id) => getSoulRitualMaxUnlockedId(type) >= id;

    /// <summary>
    /// Mage is always open; each later ritual opens once the one before it is unlocked up to its last item. A
    /// ritual whose predecessor has no info (nothing fills them yet) stays locked.
    /// </summary>
    public static bool isSoulRitualUnlocked(SoulRitualType type)
    {
        if (type == SoulRitualType.Mage) return true;
        var previous = type - 1;
        var info = getSoulRitualInfo(previous);
        return info != null && isSoulRitualItemUnlocked(previous, info.maxItemId);
    }

    public static ResearchTriple? getSoulRitualInfo(SoulRitualType type) => ritualInfos.Find(r => r != null && r.ritualType == type);

    public static bool isSoulRitualChestClaimed(SoulRitualType type, int id) =>
        PrefsArrays.GetBool(TextUtils.FormatString(ritualChestClaimedKeyFormat, type.ToString(), id));

    public static void setSoulRitualChestClaimed(SoulRitualType type, int id)
    {
        PrefsArrays.SetBool(TextUtils.FormatString(ritualChestClaimedKeyFormat, type.ToString(), id), true);
        Prefs.save();
    }

    public static string getSoulRitualPassName(SoulRitualType ritualType) => TextUtils.GetString(ritualType.ToString(), ritualPassSuffix);

    public static PackageType getPackageTypeFromSoulRitualType(SoulRitualType ritualType) =>
        (PackageType)((int)ritualType + ritualPackageTypeOffset);

    /// <summary>Whether the one-time product of the ritual's pass package was bought; false without such a package or product id.</summary>
    public static bool isRitualPassPurchased(SoulRitualType ritualType)
    {
        var packageType = getPackageTypeFromSoulRitualType(ritualType);
        var package = PersistenceAsset.instance?.listProductPackage.Find(p => p != null && p.packageType == packageType);
        if (package == null || string.IsNullOrEmpty(package.pid)) return false;
        return PurchaseState.isOneTimeProductPurchased(package.pid);
    }

    public static bool isTraitResearchUnlocked(TraitResearchType researchType, int id) =>
        PrefsArrays.GetBool(TextUtils.FormatString(traitUnlockedKeyFormat, researchType.ToString(), id));

    public static void setTraitResearchUnlocked(TraitResearchType researchType, int id)
    {
        PrefsArrays.SetBool(TextUtils.FormatString(traitUnlockedKeyFormat, researchType.ToString(), id), true);
        Prefs.save();
    }
}
