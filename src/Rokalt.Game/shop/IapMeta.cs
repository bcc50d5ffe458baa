using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// The purchase handler: grants what the store confirmed, by the product the store names and once per store order.
/// The whole package (counts, owned flags, bonuses, goods) and the record that its order was granted reach the save
/// together, in one write, so no report, however repeated, late or replayed after a restart, grants it twice, and
/// no grant is lost half way. The grant itself needs no live component: a confirmation must not be lost because no
/// screen holds the handler.
/// </summary>
public class IapMeta : Behaviour
{
    public const float bonusToastSeconds = 1.5f;
    public const string firstPurchaseBonusMessage = "First purchase bonus: double diamonds!";
    public const string rewardDescription = "Thank you for your purchase!";

    static readonly RuntimeSlot<IapMeta> current = new();

    public static IapMeta? instance => current.value.alive();

    protected override void start()
    {
        current.value = this;
        PurchaseState.init();
    }

    /// <summary>The package sold under that store product id; null when the catalogue has none.</summary>
    public static ProductPackageAsset? getPackageByPid(string? pid)
    {
        if (string.IsNullOrEmpty(pid)) return null;
        return PersistenceAsset.instance?.listProductPackage?.Find(p => p != null && p.pid == pid);
    }

    /// <summary>
    /// Grants the package sold as <paramref name="pid"/> for store order <paramref name="orderId"/>, shows what it gave
    /// and raises <see cref="PurchaseSuccessEvent"/>. An order granted before gives nothing more; a report without a
    /// product or an order id, or of a product the catalogue does not sell, is refused with a log line.
    /// </summary>
    public static GrantOutcome grantConfirmedPurchase(string? pid, string? orderId)
    {
        if (string.IsNullOrEmpty(pid))
        {
            Log.warning($"a store confirmation without a product id (order {orderId}) grants nothing");
            return GrantOutcome.Refused;
        }
        if (string.IsNullOrEmpty(orderId))
        {
            Log.error($"the store confirmed '{pid}' without an order id; it cannot be granted exactly once, so it is left with the store");
            return GrantOutcome.Refused;
        }
        if (PurchaseState.isOrderGranted(orderId))
        {
            Log.info($"store order {orderId} of '{pid}' was granted already; the repeated report grants nothing");
            return GrantOutcome.AlreadyGranted;
        }
        var asset = getPackageByPid(pid);
        if (asset == null)
        {
            Log.error($"the store confirmed '{pid}' (order {orderId}), which no package sells; it is left with the store");
            return GrantOutcome.Refused;
        }
        Log.info($"granting {asset.packageType} for store order {orderId} of '{pid}'");
        List<PackageItem> shown;
        using (Prefs.holdSaves())
        {
            PurchaseState.setOrderGranted(orderId);
            if (PurchaseState.getCachedPurchasingGood().packageType == asset.packageType) PurchaseState.clearCachedPurchasingGood();
            QuestProgress.countStepForQuest(TimedRewardId.QdMakeIap, 1);
            AchievementProgress.increasingValue(AchievementType.MakeInAppPurchase, 1);
            shown = grantPackage(asset, pid);
            PackageGrantEffects.apply(asset);
        }
        refreshCounters();
        if (shown.Count > 0) CanvasGlobal.showPopupListPackageReward(shown, rewardDescription, false);
        EventBus.TriggerEvent(new PurchaseSuccessEvent(asset.packageType));
        return GrantOutcome.Granted;
    }

    /// <summary>Every effect of the package, in the caller's save hold; the lines granted, for the reward popup.</summary>
    static List<PackageItem> grantPackage(ProductPackageAsset asset, string pid)
    {
        var type = asset.packageType;
        if (asset.isOneTimePackage || PurchaseState.isOneTimeProduct(pid))
        {
            // a one-time product gives its goods once; a later order of it is recorded and gives nothing more
            var before = PurchaseState.getPurchasedCount(type);
            PurchaseState.increasePurchasedCount(type);
            PurchaseState.setLastDayPurchasedPackage(DateHelper.getNowDateInt(), type);
            PurchaseState.setPurchasedOneTimeProduct(pid);
            if (type == PackageType.StarterPack) TimedRewardTracker.countToNextReward(TimedRewardId.StarterPack, 1);
            return before > 0 ? new List<PackageItem>() : saveLines(asset.listPackage);
        }
        if (PurchaseState.isSubscriptionProduct(pid))
        {
            PurchaseState.setPurchasedSubscription(pid, true);
            return new List<PackageItem>();
        }
        var count = PurchaseState.increasePurchasedCount(type);
        PurchaseState.setLastDayPurchasedPackage(DateHelper.getNowDateInt(), type);
        if (type == PackageType.StarterPack) TimedRewardTracker.countToNextReward(TimedRewardId.StarterPack, 1);
        // the sale's days start with its grant, so day 1 is claimable at once and the sale reads as bought; a later
        // order never restarts them, which would hand out the claimed days again
        if (type == PackageType.MythicSale && !MythicSaleDays.isStarted) PackageRewardPeriod.startPackageRewardPeriod(MythicSaleDays.key, false);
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
        return saveLines(lines);
    }

    static List<PackageItem> saveLines(List<PackageItem> lines)
    {
        var granted = RewardHelper.validateListPackageItem(lines, 1f);
        RewardHelper.saveReward(granted);
        return granted;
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
