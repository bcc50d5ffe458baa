/*
 * Acts as the store on a desktop computer: it builds the product list from the game's packages and
 * takes payments through a confirmation sheet. Both payment operations run through `pay`, which
 * allows one open sheet at a time and turns its answer into a success or failure message. A bought
 * item is recorded in `state` and saved as unconsumed, then reported by `reportUnconsumed` until
 * `consumeItem` removes it. The login code calls the same report, so unfinished orders come up
 * again after a restart.
 */
using System.Globalization;
using Rokalt.Game.Data;

namespace Rokalt.Game.Sdk;

public sealed partial class DesktopNativeSdk
{
    public const string oneTimeType = "one_time";
    public const string consumableType = "consumable";
    const int cancelledCode = 1;
    const int declinedCode = 2;
    const int busyCode = 409;
    const int paidStatus = 1;

    /// <summary>Makes the next confirmed payment fail, as a declined card would (for tests and the test screen).</summary>
    public bool failNextPayment;

    /// <summary>The payment waiting on the sheet, if any; one at a time.</summary>
    public string? paymentOnSheet { get; private set; }

    /// <summary>The store's products: the game's packages sold for real money, priced in dollars.</summary>
    public static List<ShopItem> products()
    {
        var list = new List<ShopItem>();
        foreach (var asset in PersistenceAsset.instance?.listProductPackage ?? new List<ProductPackageAsset>())
        {
            // Leaves out packages not sold for real money or without a product id. When two share
            // an id the first one wins, which keeps the lookup in `pay` unambiguous.
            if (!asset.packagePricing.isPricingIap() || string.IsNullOrEmpty(asset.pid) || list.Any(i => i.itemId == asset.pid)) continue;
            // The price is held in hundredths: 499 becomes "4.99". The invariant culture keeps the
            // decimal point on systems that write a comma.
            var dollars = (asset.packagePricing.price / 100m).ToString("0.00", CultureInfo.InvariantCulture);
            list.Add(new ShopItem
            {
                itemId = asset.pid,
                itemType = asset.isOneTimePackage ? oneTimeType : consumableType,
                price = dollars,
                currency = "USD",
                formattedPrice = "$" + dollars,
            });
        }
        return list;
    }

    public ShopItemResult? getShopItems()
    {
        var items = products();
        // An empty store gives null here, whereas `getShopItemsAsync` sends a result with an empty
        // list.
        return items.Count == 0 ? null : new ShopItemResult { items = items };
    }

    public void getShopItemsAsync() => send("getShopItemsAsyncSuccess", new ShopItemResult { items = products() });

    public void startPayment(string itemId, string cpOrderId) => startPayment(itemId, cpOrderId, null);

    /// <summary>
    /// Neither `cpOrderId` nor `extraInfo` is read; the order id in the answer is made by
    /// `completePayment`.
    /// </summary>
    public void startPayment(string itemId, string cpOrderId, IReadOnlyDictionary<string, string>? extraInfo) => pay("startPayment", itemId);

    public void oneStepPay(string itemId, string cpOrderId) => pay("oneStepPay", itemId);

    void pay(string operation, string itemId)
    {
        var item = products().FirstOrDefault(i => i.itemId == itemId);
        if (item == null)
        {
            send(operation + "Fail", new State(notFoundCode, $"the store has no product '{itemId}'"));
            return;
        }
        if (paymentOnSheet != null)
        {
            send(operation + "Fail", new State(busyCode, "another payment is waiting for its answer"));
            return;
        }
        // Set before the sheet opens, so that an answer arriving during `open` still ends with the
        // field cleared.
        paymentOnSheet = itemId;
        DesktopStoreSheet.open(item, answer =>
        {
            // Cleared before any answer goes out, so a listener may start the next payment from
            // its callback.
            paymentOnSheet = null;
            switch (answer)
            {
                // Must stand above the plain `Buy` case, which would otherwise take the answer.
                // The flag is used up by a confirmed purchase; cancelling leaves it set.
                case DesktopStoreSheet.Answer.Buy when failNextPayment:
                    failNextPayment = false;
                    send(operation + "Fail", new State(declinedCode, "the payment was declined"));
                    break;
                case DesktopStoreSheet.Answer.Buy:
                    // The order is recorded and saved first, then the success message is sent,
                    // then the unconsumed list that now includes it.
                    var order = completePayment(item);
                    send(operation + "Success", new StartPaymentResult { gameOrderId = order });
                    reportUnconsumed();
                    break;
                case DesktopStoreSheet.Answer.Cancel:
                    send(operation + "Fail", new State(cancelledCode, "the payment was cancelled"));
                    break;
                default:
                    send(operation + "Fail", new State(declinedCode, "no window to confirm the payment in"));
                    break;
            }
        });
    }

    /// <summary>The paid purchase, kept unconsumed (and saved) before anyone is told of it.</summary>
    long completePayment(ShopItem item)
    {
        // The first order number is drawn once, between 1,000,000 and 269,435,455, as the mask
        // keeps the low 28 bits and so drops the sign. Later orders count up by one.
        if (state.nextOrderId <= 1) state.nextOrderId = 1_000_000 + (BitConverter.ToInt32(randomBytes(4)) & 0x0FFFFFFF);
        var order = state.nextOrderId++;
        // `NowTimestamp` is in seconds and the purchase times are in milliseconds, so they fall on
        // whole seconds.
        var now = DateTimeOffset.FromUnixTimeSeconds(BexonSDKBase.NowTimestamp()).ToUnixTimeMilliseconds();
        state.unconsumed.Add(new UnconsumeItem { gameOrderId = order, itemId = item.itemId, createTime = now, purchaseTime = now, status = paidStatus });
        // A one-time item is listed once, however often it is bought, but each purchase still adds
        // its own unconsumed order.
        if (item.itemType == oneTimeType && state.oneTimeItems.All(o => o.itemId != item.itemId))
            state.oneTimeItems.Add(new OneTimeItem { itemId = item.itemId, productId = item.itemId, purchaseTime = now });
        save();
        return order;
    }

    void reportUnconsumed()
    {
        if (state.unconsumed.Count == 0) return;
        // Sends the whole list, so an older order is reported again with each new one until
        // consumed. The copy keeps later changes to `state` out of the message.
        send("getPurchaseItems", new PurchaseItems { unconsumeItems = state.unconsumed.ToList() });
    }

    public void consumeItem(long gameOrderId)
    {
        // Order ids are unique, so this removes one entry or none; with none there is nothing to
        // save. One-time items stay owned after their order is consumed.
        if (state.unconsumed.RemoveAll(u => u.gameOrderId == gameOrderId) == 0)
        {
            Rokalt.Engine.Log.warning($"sdk: no unconsumed purchase has order {gameOrderId}; nothing is consumed");
            return;
        }
        save();
    }

    public void querySubscriptionAsync() => send("querySubscriptionAsyncSuccess", new SubscriptionData());

    public void queryOneTimeItemAsync() => send("queryOneTimeItemAsyncSuccess", new OneTimeItemList { oneTimeItems = state.oneTimeItems.ToList() });

    public void restorePurchases() => BexonSDKBase.Log("native: restoring purchases is not supported here");

    public void restorePurchasesWithCallback() => send("onRestoreApplePurchasesFail", "restoring purchases is not supported here");
}
