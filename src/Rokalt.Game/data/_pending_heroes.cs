// Stand-ins for the purchase state the rewards work brings; this file goes when that lands.
using Rokalt.Engine;

namespace Rokalt.Game;

public static class PurchaseState
{
    public static bool isOneTimeProductPurchased(string pid)
    {
        Log.warning($"PurchaseState.isOneTimeProductPurchased({pid}) is not built yet; false");
        return false;
    }
}
