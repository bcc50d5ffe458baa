using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// A package sold in the store. A tap starts the store purchase; what it gives, counts and unlocks comes from the
/// grant path when the store confirms it, never from this view, so a view that is closed or shown twice changes
/// nothing. The view only refreshes on the confirmation, and a one-time package bought closes it.
/// </summary>
public class ItemPackageIap : ItemPackage, IEventListener<PurchaseSuccessEvent>
{
    /// <summary>What closing the view does; without one the view hides itself.</summary>
    public Action? closingEvent;

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<PurchaseSuccessEvent>();
    }

    protected override void onDisable()
    {
        this.StopEventListener<PurchaseSuccessEvent>();
        base.onDisable();
    }

    public override void initPackage()
    {
        var first = !isInitialized;
        base.initPackage();
        if (first && packageAsset is { isOneTimePackage: true } && PurchaseState.getPurchasedCount(packageType) > 0) close();
    }

    public void OnEvent(PurchaseSuccessEvent newEvent)
    {
        if (newEvent.packageType == packageType) onPurchased();
    }

    public virtual void onClickButtonPurchase()
    {
        if (packageAsset == null || !PurchaseState.isValidPid(packageAsset.pid)) return;
        PurchaseState.buyProduct(packageType);
    }

    protected virtual void onPurchased()
    {
        updateUi();
        if (packageAsset is { isOneTimePackage: true }) this.invokeDelayed(0, close);
    }

    protected void close()
    {
        if (closingEvent != null) closingEvent();
        else sceneObject.setActive(false);
    }
}

/// <summary>The remove-ads package: its buy button shows while ads are still shown.</summary>
public class ItemPackageIapAdFree : ItemPackageIap
{
    public ItemNode? nodeButtonBuy_Activated;

    public override void updateUi()
    {
        // the price shows as on every store package: a buy button without one reads as free
        refreshPrice();
        nodeButtonBuy_Activated.alive()?.setPositive(!PurchaseState.isAdsFree);
    }
}

/// <summary>
/// A store package with a limit per cycle. The step of the limit is spent by the grant path once per confirmed
/// purchase (the package names its limit); this view only reads it.
/// </summary>
public class ItemPackageIapDailyLimit : ItemPackageIap
{
    public TimedRewardId timedRewardId;
    public Text? textLimit;
    public TimedRewardInfo? rewardInfo;
    public TimedRewardSnapshot snapshot = new(0, 0);

    protected override void onEnable()
    {
        base.onEnable();
        initPackage();
        updateUi();
    }

    public override void updateUi()
    {
        refreshPrice();
        rewardInfo = TimedRewardTracker.getRewardInfo(timedRewardId);
        snapshot = TimedRewardTracker.getRewardSnapshot(timedRewardId);
        if (textLimit.isAlive()) textLimit.text = TimedRewardTracker.getStringRewardLimitTimedCycle(timedRewardId);
    }

    public override void onClickButtonPurchase()
    {
        if (packageAsset == null || !PurchaseState.isValidPid(packageAsset.pid)) return;
        snapshot = TimedRewardTracker.getRewardSnapshot(timedRewardId);
        if (snapshot.availableCount > 0) base.onClickButtonPurchase();
        else CanvasGlobal.showToast(GameText.get(TextKeys.shopLimitReached), ShopTexts.toastSeconds);
    }
}

/// <summary>A diamond pack: its banner tells that the first purchase gives double.</summary>
public class ItemPackageIapDiamondShop : ItemPackageIap
{
    public ItemNode? nodeBannerDouble;

    public override void updateUi()
    {
        refreshPrice();
        nodeBannerDouble.alive()?.setPositive(PurchaseState.getPurchasedCount(packageType) == 0);
    }
}
