using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Lobby;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// A package paid in a game currency, by a rewarded advertisement or for free, and granted on the spot through the
/// reward popup, which saves it. The view's lock shows only while a counted price is out of reach: a free or
/// advertisement price can always be paid.
/// </summary>
public class ItemPackageNonIap : ItemPackage
{
    public int stackCount = 1;
    public bool overridePricing;
    public PackagePricing? newPricing;

    public override void initPackage()
    {
        var first = !isInitialized;
        base.initPackage();
        if (first && packageAsset != null && overridePricing && newPricing != null) pricing = newPricing;
    }

    public override void updateUi()
    {
        refreshPrice();
        sceneObject.getMarkerManager()?.setMarkerLocked(!canPay());
    }

    bool canPay() => pricing?.priceCurrency is PriceCurrency.Free or PriceCurrency.Ad || RewardHelper.checkSufficientResource(pricing);

    public virtual void onClick()
    {
        initPackage();
        checkToBuyProduct(grantPackage);
    }

    /// <summary>Pays the price and then runs <paramref name="onSuccessCallback"/>; a package the catalogue lacks sells nothing.</summary>
    public virtual void checkToBuyProduct(Action onSuccessCallback)
    {
        if (packageAsset == null || pricing == null) return;
        RewardHelper.checkToBuyWithPricingNonIap(pricing, onSuccessCallback);
    }

    public void grantPackage()
    {
        var list = RewardHelper.buildListPackageItem(packageType, Math.Max(1, stackCount));
        CanvasGlobal.showPopupListPackageReward(list, GameText.get(TextKeys.shopRewardDescription), true);
        onRewarded();
    }

    public virtual void onRewarded()
    {
        EventBus.TriggerEvent(new OnProductPackageRewarded());
        updateUi();
    }
}

/// <summary>A package with a limit of purchases per cycle; each grant spends one step.</summary>
public class ItemPackageNonIapDailyLimit : ItemPackageNonIap
{
    public TimedRewardId timedRewardId;
    public Text? textLimit;
    public string textLimitPrefix = "";
    public TimedRewardInfo? rewardInfo;
    public TimedRewardSnapshot snapshot = new(0, 0);

    protected override void onEnable()
    {
        base.onEnable();
        initPackage();
        updateUi();
    }

    public override void initPackage()
    {
        var first = !isInitialized;
        base.initPackage();
        if (first) rewardInfo = TimedRewardTracker.getRewardInfo(timedRewardId);
    }

    public override void updateUi()
    {
        base.updateUi();
        snapshot = TimedRewardTracker.getRewardSnapshot(timedRewardId);
        if (textLimit.isAlive() && rewardInfo != null)
            textLimit.text = textLimitPrefix + TimedRewardTracker.getStringRewardLimitTimedCycle(timedRewardId);
    }

    public override void checkToBuyProduct(Action onSuccessCallback)
    {
        snapshot = TimedRewardTracker.getRewardSnapshot(timedRewardId);
        if (snapshot.availableCount > 0) base.checkToBuyProduct(onSuccessCallback);
        else CanvasGlobal.showToast(GameText.get(TextKeys.shopLimitReached), ShopTexts.toastSeconds);
    }

    public override void onRewarded()
    {
        TimedRewardTracker.countToNextReward(timedRewardId, 1);
        base.onRewarded();
    }
}

/// <summary>A limited package whose first claim of each cycle is free; its red dot shows while that claim is open.</summary>
public class ItemPackageNidlFreeOnce : ItemPackageNonIapDailyLimit, INotificationSource
{
    public ItemNode? nodeFreeOnce;

    public bool isFreeOnce => rewardInfo != null && snapshot.availableCount == rewardInfo.stepLimit;

    public override void updateUi()
    {
        base.updateUi();
        nodeFreeOnce.alive()?.setPositive(isFreeOnce);
        if (isFreeOnce) sceneObject.getMarkerManager()?.setMarkerLocked(false);
    }

    public override void checkToBuyProduct(Action onSuccessCallback)
    {
        if (packageAsset == null) return;
        snapshot = TimedRewardTracker.getRewardSnapshot(timedRewardId);
        if (isFreeOnce) onSuccessCallback();
        else base.checkToBuyProduct(onSuccessCallback);
    }

    public bool hasNotification() => isFreeOnce;

    public bool isNotificationEnabled() => true;

    public void refreshNotification()
    {
        initPackage();
        snapshot = TimedRewardTracker.getRewardSnapshot(timedRewardId);
    }
}

/// <summary>The relic package bought with golden keys; its red dot shows while a key is held.</summary>
public class ItemPackageNonIapArtifact : ItemPackageNonIap, INotificationSource
{
    public bool hasNotification() => GoldenKeyResource.value >= 1;

    public bool isNotificationEnabled() => true;

    public void refreshNotification() => updateUi();
}

/// <summary>A package that comes back after a wait: while none is available its timer counts to the next one.</summary>
public class ItemPackageNonIapTimedInterval : ItemPackageNonIap
{
    public TimedRewardId timedRewardId;
    public Text? uiCountdown;
    public TimedRewardSnapshot snapshot = new(0, 0);

    Routine? countdown;

    protected override void onEnable()
    {
        base.onEnable();
        initPackage();
        updateUi();
    }

    public override void updateUi()
    {
        base.updateUi();
        snapshot = TimedRewardTracker.getRewardSnapshot(timedRewardId);
        updateCountdownStatus();
    }

    void updateCountdownStatus()
    {
        stopRoutine(countdown);
        countdown = null;
        var waiting = snapshot.availableCount <= 0;
        uiCountdown.alive()?.sceneObject.setActive(waiting);
        if (waiting && isActiveAndEnabled) countdown = startRoutine(countDown());
    }

    IEnumerator countDown()
    {
        var seconds = snapshot.secondsToNext;
        while (seconds > 0)
        {
            if (uiCountdown.isAlive()) uiCountdown.text = GameText.format(TextKeys.shopNextInFormat, TextUtils.formatTimer(seconds));
            yield return CachedWaits.waitOneSecond;
            seconds--;
        }
        updateUi();
    }

    public override void checkToBuyProduct(Action onSuccessCallback)
    {
        snapshot = TimedRewardTracker.getRewardSnapshot(timedRewardId);
        if (snapshot.availableCount > 0) base.checkToBuyProduct(onSuccessCallback);
        else CanvasGlobal.showToast(GameText.get(TextKeys.shopNotReadyYet), ShopTexts.toastSeconds);
    }

    public override void onRewarded()
    {
        TimedRewardTracker.countToNextReward(timedRewardId, 1);
        base.onRewarded();
    }
}
