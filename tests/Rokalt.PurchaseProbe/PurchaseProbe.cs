using System.Diagnostics;
using System.Globalization;
using Rokalt.Engine;
using Rokalt.Game.Data;
using Rokalt.Game.Sdk;
using Rokalt.Game.Shop;

namespace Rokalt.PurchaseProbe;

/// <summary>
/// Starts the game's data on the save in the folder given as the first argument, then hands the purchase client the
/// store's report of one unconsumed purchase (order 77 of the first diamond pack), as a start after a purchase made
/// while the game was closed would. In mode "die" the process kills itself the moment the store is asked to consume
/// (the grant is saved by then, the consume never happens); in mode "resume" it consumes and prints what the player has.
/// </summary>
public static class PurchaseProbe
{
    public const long orderId = 77;
    public const string productId = "rokalt.diamond1";

    public static int Main(string[] args)
    {
        if (args.Length != 2 || args[1] is not ("die" or "resume"))
        {
            Console.Error.WriteLine("usage: Rokalt.PurchaseProbe <data folder> die|resume");
            return 2;
        }
        var store = KeyValueStore.open(Path.Combine(args[0], "store.db"));
        using var host = new HeadlessHost(seed: 1, store: store, dataPath: args[0]);
        DataAssetLoader.load();
        DiamondResource.instance.init();
        CoinResource.instance.init();
        PurchaseState.init();
        var client = new ProbeStore(args[1] == "die");
        QeltIap.storeClient = client;

        QeltIap.getPurchaseItems(new PurchaseItems { unconsumeItems = { new UnconsumeItem { gameOrderId = orderId, itemId = productId } } });

        Console.Out.WriteLine(string.Format(CultureInfo.InvariantCulture, "diamonds {0} count {1} consumed {2}",
            DiamondResource.value, PurchaseState.getPurchasedCount(PackageType.Diamond1), string.Join(",", client.consumed)));
        Console.Out.Flush();
        store.Dispose();
        return 0;
    }

    sealed class ProbeStore(bool dieOnConsume) : IStoreClient
    {
        public readonly List<long> consumed = new();

        public IReadOnlyList<ShopItem>? shopItems => null;

        public bool startPayment(string pid, string cpOrderId) => false;

        public void consumeItem(long gameOrderId)
        {
            if (dieOnConsume)
            {
                Console.Out.WriteLine("consuming " + gameOrderId.ToString(CultureInfo.InvariantCulture));
                Console.Out.Flush();
                // no finally, no flush of anything else: the process is gone as if the power went
                Process.GetCurrentProcess().Kill();
            }
            consumed.Add(gameOrderId);
        }

        public void restorePurchases(Action<bool> onDone) => onDone(false);
    }
}
