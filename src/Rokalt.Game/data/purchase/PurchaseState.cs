using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Shop;

namespace Rokalt.Game.Data;

/// <summary>
/// The player's record of store purchases: how often and on which day each package was bought, owned one-time
/// products and subscriptions, the ad-free flag, the purchasing good (the package whose payment is under way) and
/// the store orders already granted. Every write is flushed at once.
/// </summary>
public static partial class PurchaseState
{
    // part of the player's saves: never change them
    public const string countKeyFormat = "PurchaseState_Count_{0}";
    public const string lastDayKeyFormat = "PurchaseState_LastDay_{0}";
    public const string oneTimeKeyPrefix = "PurchaseState_OneTime_";
    public const string subscriptionKeyPrefix = "PurchaseState_Subscription_";
    public const string adFreeKey = "PurchaseState_AdFree";
    public const string purchasingGoodKey = "PurchaseState_PurchasingGood";
    public const string grantedOrderKeyPrefix = "PurchaseState_GrantedOrder_";

    sealed class Flags
    {
        public bool isPurchasedVipPack;
        public bool isPurchasedNoAds;
    }

    static readonly RuntimeLocal<Flags> flags = new(() => new Flags());

    /// <summary>Whether the VIP pack was bought; false until the first <see cref="refreshPurchaseFlags"/>.</summary>
    public static bool isPurchasedVipPack => flags.value.isPurchasedVipPack;

    /// <summary>The stored ad-free flag as of the last <see cref="refreshPurchaseFlags"/>.</summary>
    public static bool isPurchasedNoAds => flags.value.isPurchasedNoAds;

    /// <summary>Ads are skipped for a player who bought the VIP pack or the removal of ads.</summary>
    public static bool isAdsFree => isPurchasedVipPack || isPurchasedNoAds;

    /// <summary>Reads the flags from the store; the purchase handler calls it when it starts.</summary>
    public static void init() => refreshPurchaseFlags();

    public static void refreshPurchaseFlags()
    {
        var state = flags.value;
        state.isPurchasedVipPack = getPurchasedCount(PackageType.Vip) > 0;
        state.isPurchasedNoAds = checkIsPurchasedNoAds();
    }

    static string countKey(PackageType type) => TextUtils.FormatString(countKeyFormat, type.ToString());

    static string lastDayKey(PackageType type) => TextUtils.FormatString(lastDayKeyFormat, type.ToString());

    public static int getPurchasedCount(PackageType packageType) => Math.Max(0, Prefs.getInt(countKey(packageType), 0));

    /// <summary>Stores count + 1 (saturating), flushes, refreshes the flags and returns the new count.</summary>
    public static int increasePurchasedCount(PackageType packageType)
    {
        var count = getPurchasedCount(packageType);
        if (count < int.MaxValue) count++;
        Prefs.setInt(countKey(packageType), count);
        Prefs.save();
        refreshPurchaseFlags();
        return count;
    }

    public static bool isPurchasedStarterPack() => getPurchasedCount(PackageType.StarterPack) > 0;

    /// <summary>The day number (yyyymmdd) of the last purchase of the package; 0 when never bought.</summary>
    public static int getLastDayPurchasedPackage(PackageType packageType) => Prefs.getInt(lastDayKey(packageType), 0);

    public static void setLastDayPurchasedPackage(int day, PackageType packageType)
    {
        Prefs.setInt(lastDayKey(packageType), day);
        Prefs.save();
    }

    public static void setPurchasedOneTimeProduct(string? pid)
    {
        if (!isValidPid(pid))
        {
            Log.warning("a one-time product without a product id is not recorded");
            return;
        }
        setFlag(oneTimeKeyPrefix + pid, true);
        refreshPurchaseFlags();
    }

    public static bool isOneTimeProductPurchased(string? pid) => isValidPid(pid) && getFlag(oneTimeKeyPrefix + pid);

    /// <summary>Stores the subscription state; a change raises <see cref="SubscriptionChangedEvent"/> with the id.</summary>
    public static void setPurchasedSubscription(string? pid, bool isSubcribed)
    {
        if (!isValidPid(pid))
        {
            Log.warning("a subscription without a product id is not recorded");
            return;
        }
        var key = subscriptionKeyPrefix + pid;
        var was = getFlag(key);
        setFlag(key, isSubcribed);
        refreshPurchaseFlags();
        if (was != isSubcribed) EventBus.TriggerEvent(new SubscriptionChangedEvent(pid!));
    }

    public static bool isSubscriptionProductPurchased(string? pid) => isValidPid(pid) && getFlag(subscriptionKeyPrefix + pid);

    /// <summary>Stores the removal of ads (also what an AdFree reward does), flushes and refreshes the flags.</summary>
    public static void setPurchasedAdFree()
    {
        setFlag(adFreeKey, true);
        refreshPurchaseFlags();
    }

    /// <summary>The stored ad-free flag, read from the store.</summary>
    public static bool checkIsPurchasedNoAds() => getFlag(adFreeKey);

    public static bool isOneTimeProduct(string? pid) => QeltIap.isOneTimeProduct(pid);

    public static bool isSubscriptionProduct(string? pid) => QeltIap.isSubscriptionProduct(pid);

    public static bool isValidPid(string? pid) => !string.IsNullOrEmpty(pid);

    static bool getFlag(string key) => Prefs.getInt(key, 0) == 1;

    static void setFlag(string key, bool value)
    {
        Prefs.setInt(key, value ? 1 : 0);
        Prefs.save();
    }
}
