using System.Globalization;
using Rokalt.Game.Sdk;
using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// The game's side of in-app purchases. Screens start a purchase through <see cref="PurchaseState.buyProduct(PackageType)"/>;
/// the installed <see cref="IStoreClient"/> (the SDK's store unless a test puts its own) pays, and its purchase
/// reports come back here. A reported purchase is granted by the product the store names, once per order
/// (<see cref="IapMeta.grantConfirmedPurchase"/>), and only then consumed.
/// </summary>
public static class QeltIap
{
    /// <summary>The kind word of a product bought once and kept (shared with the store layer).</summary>
    public const string oneTimeItemType = DesktopNativeSdk.oneTimeType;

    /// <summary>The kind word of a product that can be bought again.</summary>
    public const string consumableItemType = DesktopNativeSdk.consumableType;

    public const float toastSeconds = 1.5f;
    public const string busyMessage = "A purchase is already in progress.";
    public const string cancelledMessage = "Purchase cancelled: nothing was bought.";
    public const string failedMessage = "The purchase did not go through: nothing was bought.";

    // the store layer's code of a payment the player cancelled
    const int cancelledCode = 1;

    sealed class State
    {
        public IStoreClient? client;
        public string? pendingPid;
    }

    static readonly RuntimeLocal<State> state = new(() => new State());

    /// <summary>The store the purchases go to; null puts the SDK's store back.</summary>
    public static IStoreClient storeClient
    {
        get => state.value.client ??= new SdkStoreClient(BexonSDKUserPayment.instance);
        set => state.value.client = value;
    }

    /// <summary>Forgets what only this session knew (the payment in flight, the store): what a restart leaves.</summary>
    internal static void forgetSession()
    {
        state.value.pendingPid = null;
        state.value.client = null;
    }

    /// <summary>The product of the payment in flight; at most one at a time, null when none.</summary>
    public static string? pendingPid => state.value.pendingPid;

    /// <summary>False, with a toast, while another payment waits for its answer: a pending payment is never overwritten.</summary>
    public static bool canStartPurchase()
    {
        if (state.value.pendingPid == null) return true;
        Log.info($"store: '{state.value.pendingPid}' is still being paid; a second purchase is refused");
        CanvasGlobal.showToast(busyMessage, toastSeconds);
        return false;
    }

    /// <summary>
    /// Remembers <paramref name="pid"/> as the pending product and asks the store to pay (no order id of ours).
    /// Refused while another payment is in flight; a request the store cannot even take fails at once.
    /// </summary>
    public static bool buyProduct(string? pid)
    {
        if (string.IsNullOrEmpty(pid))
        {
            Log.warning("a purchase without a product id is not started");
            return false;
        }
        if (!canStartPurchase()) return false;
        state.value.pendingPid = pid;
        Log.info($"store: paying for '{pid}'");
        if (!storeClient.startPayment(pid, "")) onPaymentFailed(pid, null);
        return true;
    }

    /// <summary>The store took the payment; the purchase itself is granted when its report arrives.</summary>
    public static void onPaymentStarted(string pid, string orderId)
    {
        Log.info($"store: '{pid}' paid as order {orderId}; waiting for its report");
        if (state.value.pendingPid == pid) state.value.pendingPid = null;
    }

    /// <summary>The store refused or the player cancelled the payment of <paramref name="pid"/>: nothing is granted, and the player is told.</summary>
    public static void onPaymentFailed(string? pid, Sdk.State? failure)
    {
        Log.info($"store: the payment of '{pid}' failed ({failure?.code}: {failure?.msg})");
        if (pid != null && pid == state.value.pendingPid) state.value.pendingPid = null;
        CanvasGlobal.showToast(failure?.code == cancelledCode ? cancelledMessage : failedMessage, toastSeconds);
        EventBus.TriggerEvent(new PurchaseFailedEvent(pid ?? ""));
    }

    /// <summary>
    /// The store's unconsumed purchases: each is granted once by its product and order, then consumed. A purchase
    /// granted before (a repeated or late report) is only consumed; one that cannot be granted (an unknown
    /// product, no order id) is logged and left with the store. An empty report changes nothing.
    /// </summary>
    public static void getPurchaseItems(PurchaseItems? report)
    {
        var items = report?.unconsumeItems;
        if (items == null || items.Count == 0)
        {
            Log.info("store: a purchase report without purchases");
            return;
        }
        foreach (var item in items.ToList())
        {
            if (item == null) continue;
            var orderId = item.gameOrderId > 0 ? item.gameOrderId.ToString(CultureInfo.InvariantCulture) : null;
            var outcome = onPurchaseConfirmed(item.itemId, orderId);
            // consumed only once the grant is saved: a purchase is never given up without being granted
            if (outcome != GrantOutcome.Refused) storeClient.consumeItem(item.gameOrderId);
        }
    }

    /// <summary>One confirmed purchase, granted once per order; the pending product is settled by it.</summary>
    public static GrantOutcome onPurchaseConfirmed(string? pid, string? orderId)
    {
        if (!string.IsNullOrEmpty(pid) && pid == state.value.pendingPid) state.value.pendingPid = null;
        return IapMeta.grantConfirmedPurchase(pid, orderId);
    }

    /// <summary>The owned one-time products: each is marked owned (its goods come with its purchase report).</summary>
    public static void getOneTimeItems(OneTimeItemList? list)
    {
        foreach (var item in list?.oneTimeItems ?? new List<OneTimeItem>())
            if (item != null && !string.IsNullOrEmpty(item.itemId)) PurchaseState.setPurchasedOneTimeProduct(item.itemId);
    }

    /// <summary>The subscription states, stored; no product of this game is granted as a subscription.</summary>
    public static void getSubscriptionItems(SubscriptionData? data)
    {
        foreach (var item in data?.subscriptionItems ?? new List<SubscriptionItem>())
            if (item != null && !string.IsNullOrEmpty(item.itemId)) PurchaseState.setPurchasedSubscription(item.itemId, item.isSubscribed);
    }

    /// <summary>True when the store lists <paramref name="pid"/> as a one-time product; false while it has no list.</summary>
    public static bool isOneTimeProduct(string? pid) => getShopItem(pid)?.itemType == oneTimeItemType;

    /// <summary>True while the store has no list (any product may be bought again) or lists it with the consumable kind word.</summary>
    public static bool isConsumableProduct(string? pid)
    {
        if (string.IsNullOrEmpty(pid)) return false;
        var items = storeClient.shopItems;
        if (items == null || items.Count == 0) return true;
        return getShopItem(pid)?.itemType == consumableItemType;
    }

    /// <summary>The store's subscription state of the product, or the stored flag while the store reported none.</summary>
    public static bool isSubscribedTo(string? pid)
    {
        var reported = (storeClient as SdkStoreClient)?.subscriptionItems;
        if (reported == null || reported.Count == 0) return PurchaseState.isSubscriptionProductPurchased(pid);
        return reported.Find(i => i != null && i.itemId == pid)?.isSubscribed ?? false;
    }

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
