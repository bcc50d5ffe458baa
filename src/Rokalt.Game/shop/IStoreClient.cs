using Rokalt.Game.Sdk;
namespace Rokalt.Game.Shop;

/// <summary>
/// The platform store as <see cref="QeltIap"/> sees it. A payment is confirmed only by a later purchase report,
/// which the client hands to <see cref="QeltIap.getPurchaseItems"/>; a refused or cancelled payment goes to
/// <see cref="QeltIap.onPaymentFailed"/>. Reports arrive on the main thread.
/// </summary>
public interface IStoreClient
{
    /// <summary>The store's product list as last delivered; null until the first delivery.</summary>
    IReadOnlyList<ShopItem>? shopItems { get; }

    /// <summary>Starts the payment of <paramref name="pid"/>; false when the request could not even be made.</summary>
    bool startPayment(string pid, string cpOrderId);

    /// <summary>Tells the store that the purchase of that order was granted, so it is reported no more.</summary>
    void consumeItem(long gameOrderId);

    /// <summary>Asks the store to restore purchases; calls <paramref name="onDone"/> once, true only when something was restored.</summary>
    void restorePurchases(Action<bool> onDone);
}
