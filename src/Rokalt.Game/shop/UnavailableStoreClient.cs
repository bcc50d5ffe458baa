using Rokalt.Game.Sdk;
using Rokalt.Engine;

namespace Rokalt.Game.Shop;

/// <summary>
/// The store client of a build without a store: it knows no products, every payment fails and nothing is restored.
/// Each refusal is logged, so a missing store never looks like a purchase.
/// </summary>
public sealed class UnavailableStoreClient : IStoreClient
{
    public IReadOnlyList<ShopItem>? shopItems => null;

    public bool startPayment(string pid, string cpOrderId)
    {
        Log.warning($"no store is available: the payment of '{pid}' is not started");
        return false;
    }

    public void restorePurchases(Action<bool> onDone)
    {
        Log.warning("no store is available: nothing can be restored");
        onDone(false);
    }
}
