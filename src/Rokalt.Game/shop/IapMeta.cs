using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// The purchase handler: grants what the store confirmed. A confirmation is granted only when it names the product
/// of the pending purchase (the stored purchasing good), and only once per store order; the purchasing good is
/// forgotten once granted, so a repeated or stray report grants nothing (it is logged). The grant itself needs no
/// live component: a confirmation must not be lost because no screen holds the handler.
/// </summary>
public class IapMeta : Behaviour
{
    public const float bonusToastSeconds = 1.5f;
    public const string firstPurchaseBonusMessage = "First purchase bonus: double diamonds!";

    static readonly RuntimeSlot<IapMeta> current = new();

    public static IapMeta? instance => current.value.alive();

    protected override void start()
    {
        current.value = this;
        PurchaseState.init();
    }

    /// <summary>
    /// Grants the package of the pending purchase when the store confirmed its product, then raises
    /// <see cref="PurchaseSuccessEvent"/> for the views. False, with a log line, for a report without a product,
    /// an order granted already, no pending purchase, or a product other than the pending one.
    /// </summary>
    public static bool grantConfirmedPurchase(string? pid, string? orderId)
    {
        if (string.IsNullOrEmpty(pid))
        {
            Log.warning("a store confirmation without a product id grants nothing");
            return false;
        }
        if (PurchaseState.isOrderGranted(orderId))
        {
            Log.warning($"store order {orderId} of '{pid}' was granted already; the repeated report grants nothing");
            return false;
        }
        var good = PurchaseState.getCachedPurchasingGood();
        if (good.packageType == PackageType.None)
        {
            Log.warning($"the store confirmed '{pid}' (order {orderId}) but no purchase is pending; it grants nothing");
            return false;
        }
        var asset = RewardHelper.getPackageAsset(good.packageType);
        if (asset == null)
        {
            Log.error($"the pending purchase {good} has no package; '{pid}' grants nothing");
            return false;
        }
        if (asset.pid != pid)
        {
            Log.warning($"the store confirmed '{pid}' but the pending purchase is '{asset.pid}' ({good}); it grants nothing");
            return false;
        }
        Log.info($"granting {good} for store order {orderId} of '{pid}'");
        // marked before the lines are granted: whatever happens next, this order is never granted twice
        PurchaseState.setOrderGranted(orderId);
        PurchaseState.clearCachedPurchasingGood();
        QuestProgress.countStepForQuest(TimedRewardId.QdMakeIap, 1);
        AchievementProgress.increasingValue(AchievementType.MakeInAppPurchase, 1);
        grantPackage(asset, pid);
        EventBus.TriggerEvent(new PurchaseSuccessEvent(asset.packageType));
        return true;
    }

    static void grantPackage(ProductPackageAsset asset, string pid)
    {
        if (PurchaseState.isOneTimeProduct(pid))
        {
            // a one-time product gives its lines when it first becomes owned; a later report of it gives nothing more
            var owned = PurchaseState.isOneTimeProductPurchased(pid);
            PurchaseState.setPurchasedOneTimeProduct(pid);
            if (!owned) saveLines(asset.listPackage);
            return;
        }
        if (PurchaseState.isSubscriptionProduct(pid))
        {
            PurchaseState.setPurchasedSubscription(pid, true);
            return;
        }
        var type = asset.packageType;
        var count = PurchaseState.increasePurchasedCount(type);
        PurchaseState.setLastDayPurchasedPackage(DateHelper.getNowDateInt(), type);
        if (type == PackageType.StarterPack) TimedRewardTracker.countToNextReward(TimedRewardId.StarterPack, 1);
        List<PackageItem> lines;
        if (type is >= PackageType.Diamond1 and <= PackageType.Diamond5)
        {
            // the first purchase of each diamond pack gives it twice
            lines = RewardHelper.buildListPackageItem(type, 1);
            if (count == 1)
            {
                lines.AddRange(RewardHelper.buildListPackageItem(type, 1));
                CanvasGlobal.showToast(firstPurchaseBonusMessage, bonusToastSeconds);
            }
        }
        else
        {
            lines = asset.listPackage;
        }
        saveLines(lines);
    }

    static void saveLines(List<PackageItem> lines)
    {
        var granted = RewardHelper.validateListPackageItem(lines, 1f);
        RewardHelper.saveReward(granted);
        refreshCounters();
    }

    // the reward lines are stored without refreshing the counters; one refresh of each after the whole package
    static void refreshCounters()
    {
        DiamondResource.refreshUi();
        CoinResource.refreshUi();
        GoldenKeyResource.refreshUi();
        UpgradeTicketResource.refreshUi();
        RedBeanResource.refreshUi();
        GoldDungeonTicketResource.refreshUi();
        DiamondDungeonTicketResource.refreshUi();
        TimeDungeonTicketResource.refreshUi();
        FreeAdTicketResource.refreshUi();
        UiResourceStamina.refreshAll();
    }
}
