using Rokalt.Game.Sdk;
using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Shop;

/// <summary>
/// The game's side of in-app purchases. Screens start a purchase through <see cref="PurchaseState.buyProduct(PackageType)"/>;
/// the installed <see cref="IStoreClient"/> pays and reports back here, and a confirmed product goes to
/// <see cref="IapMeta"/> to be granted. Without a store the client is <see cref="UnavailableStoreClient"/>.
/// </summary>
public static class QeltIap
{
    /// <summary>The kind word of a product bought once and kept (shared with the store layer).</summary>
    public const string oneTimeItemType = "one_time";

    /// <summary>The kind word of a product that can be bought again.</summary>
    public const string consumableItemType = "consumable";

    sealed class State
    {
        public IStoreClient client = new UnavailableStoreClient();
        public string? pendingPid;
    }

    static readonly RuntimeLocal<State> state = new(() => new State());

    /// <summary>The store the purchases go to; setting null puts the store-less client back.</summary>
    public static IStoreClient storeClient
    {
        get => state.value.client;
        set => state.value.client = value ?? new UnavailableStoreClient();
    }

    /// <summary>The product of the payment in flight; at most one at a time, null when none.</summary>
    public static string? pendingPid => state.value.pendingPid;

    /// <summary>
    /// Remembers <paramref name="pid"/> as the pending product and asks the store to pay (no order id of ours).
    /// A request the store refuses fails at once with <see cref="PurchaseFailedEvent"/>.
    /// </summary>
    public static void buyProduct(string? pid)
    {
        if (string.IsNullOrEmpty(pid))
        {
            Log.warning("a purchase without a product id is not started");
            return;
        }
        state.value.pendingPid = pid;
        Log.info($"store: paying for '{pid}'");
        if (!storeClient.startPayment(pid, "")) onPurchaseFailed(pid);
    }

    /// <summary>
    /// The store confirmed product <paramref name="pid"/> under <paramref name="orderId"/>. The grant is matched to
    /// the pending purchase by product id and made once per order (<see cref="IapMeta.grantConfirmedPurchase"/>).
    /// </summary>
    public static bool onPurchaseConfirmed(string? pid, string? orderId)
    {
        if (!string.IsNullOrEmpty(pid) && pid == state.value.pendingPid) state.value.pendingPid = null;
        return IapMeta.grantConfirmedPurchase(pid, orderId);
    }

    /// <summary>The payment of <paramref name="pid"/> failed or was cancelled; nothing is granted.</summary>
    public static void onPurchaseFailed(string? pid)
    {
        Log.info($"store: the payment of '{pid}' failed");
        if (pid == state.value.pendingPid) state.value.pendingPid = null;
        EventBus.TriggerEvent(new PurchaseFailedEvent(pid ?? ""));
    }

    /// <summary>True when the store lists <paramref name="pid"/> as a one-time product; false while it has no list.</summary>
    public static bool isOneTimeProduct(string? pid) => getShopItem(pid)?.itemType == oneTimeItemType;

    /// <summary>No product is granted as a subscription.</summary>
    public static bool isSubscriptionProduct(string? pid) => false;

    /// <summary>The store's item of that id; null for an empty id, without a list or when the list lacks it.</summary>
    public static ShopItem? getShopItem(string? pid)
    {
        if (string.IsNullOrEmpty(pid)) return null;
        var items = storeClient.shopItems;
        if (items == null) return null;
        foreach (var item in items)
            if (item != null && item.itemId == pid) return item;
        return null;
    }

    /// <summary>Asks the store to restore purchases; <paramref name="onDone"/> hears whether anything was restored.</summary>
    public static void restorePurchases(Action<bool> onDone) => storeClient.restorePurchases(onDone);
}
