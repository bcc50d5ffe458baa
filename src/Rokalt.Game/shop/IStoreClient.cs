using Rokalt.Game.Sdk;
namespace Rokalt.Game.Shop;

/// <summary>
/// The platform store as <see cref="QeltIap"/> sees it. A payment is confirmed only by a later report: the client
/// calls <see cref="QeltIap.onPurchaseConfirmed"/> with the product and order the store confirmed, or
/// <see cref="QeltIap.onPurchaseFailed"/>. Reports arrive on the main thread.
/// </summary>
public interface IStoreClient
{
    /// <summary>The store's product list as last delivered; null until the first delivery.</summary>
    IReadOnlyList<ShopItem>? shopItems { get; }

    /// <summary>Starts the payment of <paramref name="pid"/>; false when the request could not even be made.</summary>
    bool startPayment(string pid, string cpOrderId);

    /// <summary>Asks the store to restore purchases; calls <paramref name="onDone"/> once, true only when something was restored.</summary>
    void restorePurchases(Action<bool> onDone);
}
