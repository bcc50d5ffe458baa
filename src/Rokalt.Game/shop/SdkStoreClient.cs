using System.Globalization;
using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Sdk;

namespace Rokalt.Game.Shop;

/// <summary>
/// The store through the publisher SDK's payment service. It listens for the purchase reports from the moment it is
/// made, so a purchase reported right after the login (one finished while the game was closed) is not missed, and
/// loads the product lists when asked.
/// </summary>
public sealed class SdkStoreClient : IStoreClient, IPurchaseItemsListener
{
    readonly BexonSDKUserPayment payment;
    List<ShopItem>? items;

    public SdkStoreClient(BexonSDKUserPayment payment)
    {
        this.payment = payment;
        payment.setIPurchaseItemsListener(this);
    }

    public IReadOnlyList<ShopItem>? shopItems => items;

    /// <summary>The owned one-time products and the subscriptions as the store last reported them.</summary>
    public List<OneTimeItem>? oneTimeItems { get; private set; }
    public List<SubscriptionItem>? subscriptionItems { get; private set; }

    /// <summary>Asks for the product list, the subscriptions and the owned one-time products, without waiting between.</summary>
    public void loadLists()
    {
        payment.getShopItemsAsync(result =>
        {
            items = result.items.ToList();
            Log.info($"store: {items.Count} products listed");
            EventBus.TriggerEvent(new IapItemLoadedEvent());
        }, onQueryFailed);
        payment.querySubscriptionAsync(getSubscriptionItems, onQueryFailed);
        payment.queryOneTimeItemAsync(getOneTimeItems, onQueryFailed);
    }

    static void onQueryFailed(State state) => Log.warning($"store: a query failed ({state.code}: {state.msg}); the lists stay as they were");

    public bool startPayment(string pid, string cpOrderId)
    {
        payment.startPayment(pid, cpOrderId,
            result => QeltIap.onPaymentStarted(pid, result.gameOrderId.ToString(CultureInfo.InvariantCulture)),
            state => QeltIap.onPaymentFailed(pid, state));
        return true;
    }

    public void consumeItem(long gameOrderId) => payment.consumeItem(gameOrderId);

    /// <summary>Only a phone store of another maker restores purchases; here the answer is an honest false, at once.</summary>
    public void restorePurchases(Action<bool> onDone)
    {
        Log.info("store: restoring purchases is not supported here");
        onDone(false);
    }

    public void getPurchaseItems(PurchaseItems report) => QeltIap.getPurchaseItems(report);

    public void getOneTimeItems(OneTimeItemList list)
    {
        oneTimeItems = list.oneTimeItems.ToList();
        QeltIap.getOneTimeItems(list);
    }

    public void getSubscriptionItems(SubscriptionData data)
    {
        subscriptionItems = data.subscriptionItems.ToList();
        QeltIap.getSubscriptionItems(data);
    }
}
