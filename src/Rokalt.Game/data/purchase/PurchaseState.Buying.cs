using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Shop;

namespace Rokalt.Game.Data;

public static partial class PurchaseState
{
    /// <summary>Stores the package type as the purchasing good (both other parts 0).</summary>
    public static void cachePurchasingGood(PackageType packageType) => cachePurchasingGood(new PurchasingGood(packageType, 0, 0));

    public static void cachePurchasingGood(PurchasingGood? goodCache)
    {
        Prefs.setInt(purchasingGoodKey, goodCache?.serialize() ?? 0);
        Prefs.save();
    }

    /// <summary>The stored purchasing good; type None when nothing is pending. A damaged (negative) entry reads as None.</summary>
    public static PurchasingGood getCachedPurchasingGood()
    {
        var stored = Prefs.getInt(purchasingGoodKey, 0);
        if (stored >= 0) return new PurchasingGood().deserialize(stored);
        Log.warning($"the stored purchasing good {stored} is damaged; no purchase is pending");
        return new PurchasingGood();
    }

    /// <summary>Forgets the purchasing good once its package was granted.</summary>
    public static void clearCachedPurchasingGood()
    {
        Prefs.deleteKey(purchasingGoodKey);
        Prefs.save();
    }

    /// <summary>Whether a store order was granted already; kept with the player's save. An order without an id: false.</summary>
    public static bool isOrderGranted(string? orderId) =>
        !string.IsNullOrEmpty(orderId) && getFlag(grantedOrderKeyPrefix + orderId);

    public static void setOrderGranted(string? orderId)
    {
        if (string.IsNullOrEmpty(orderId)) return;
        setFlag(grantedOrderKeyPrefix + orderId, true);
    }

    /// <summary>
    /// Starts the store purchase of the first package of that type: the purchasing good is stored, then the store
    /// client is asked to pay. A type without a package or without a product id starts nothing. The outcome arrives
    /// later, from the store client.
    /// </summary>
    public static void buyProduct(PackageType packageType) => buyProduct(new PurchasingGood(packageType, 0, 0));

    /// <summary>The same for the package of <paramref name="goodCache"/>'s type; the whole record is stored.</summary>
    public static void buyProduct(PurchasingGood? goodCache)
    {
        if (goodCache == null) return;
        var asset = RewardHelper.getPackageAsset(goodCache.packageType);
        if (asset == null)
        {
            Log.warning($"no package of type {goodCache.packageType} to buy");
            return;
        }
        if (!isValidPid(asset.pid))
        {
            Log.warning($"package {goodCache.packageType} has no product id; it cannot be bought in the store");
            return;
        }
        // refused before the purchasing good is touched: the payment in flight keeps its own
        if (!QeltIap.canStartPurchase()) return;
        cachePurchasingGood(goodCache);
        QeltIap.buyProduct(asset.pid);
        AnalyticsLog.logEventBeginCheckout(asset.pid);
    }

    /// <summary>
    /// Asks the store to restore purchases. <paramref name="callback"/> runs once with what actually happened: true
    /// only when the store restored something, false when it could not (as without a store).
    /// </summary>
    public static void restorePurchases(Action<bool>? callback)
    {
        var answered = false;
        QeltIap.restorePurchases(restored =>
        {
            if (answered) return;
            answered = true;
            Log.info(restored ? "purchases restored" : "no purchase could be restored");
            callback?.Invoke(restored);
        });
    }
}
