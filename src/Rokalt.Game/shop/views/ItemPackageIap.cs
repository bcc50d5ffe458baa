using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// A package sold in the store. A tap starts the store purchase; what it gives, counts and unlocks comes from the
/// grant path when the store confirms it, never from this view, so a view that is closed or shown twice changes
/// nothing. The view only refreshes on the confirmation, and a one-time package bought closes it. A package without a
/// store product says it is unavailable and takes no tap.
/// </summary>
public class ItemPackageIap : ItemPackage, IEventListener<PurchaseSuccessEvent>
{
    /// <summary>What closing the view does; without one the view hides itself.</summary>
    public Action? closingEvent;

    /// <summary>Set where the view is its popup's whole offer: any confirmed purchase of it closes the view, not only a one-time one's.</summary>
    public bool closeWhenBought;

    public bool isSellable => packageAsset != null && PurchaseState.isValidPid(packageAsset.pid);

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

    public override void refreshPrice()
    {
        if (!buttonPrice.isAlive()) return;
        buttonPrice.interactable = isSellable;
        if (isSellable) base.refreshPrice();
        else buttonPrice.setText(GameText.get(TextKeys.offerUnavailable));
    }

    public virtual void onClickButtonPurchase()
    {
        if (!isSellable)
        {
            Log.warning($"package {packageType}: no store product to buy");
            return;
        }
        PurchaseState.buyProduct(packageType);
    }

    protected virtual void onPurchased()
    {
        updateUi();
        if (!closeWhenBought && packageAsset is not { isOneTimePackage: true }) return;
        // no second purchase starts while the view goes
        if (buttonPrice.isAlive()) buttonPrice.interactable = false;
        this.invokeDelayed(0, close);
    }

    protected virtual void close()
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
        if (!isSellable) return;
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
