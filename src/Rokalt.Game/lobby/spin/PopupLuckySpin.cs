using System.Collections;
using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Shop;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// The prize wheel: one free spin a day, then up to five paid by a rewarded ad. A spin turns the wheel five to
/// seven turns ahead on one seeded draw, snaps to a segment and pays that segment's reward at the snap, before the
/// prize is shown, so closing during the show keeps it. While the wheel turns, or while an ad it asked for has not
/// answered, the back key and the close button are refused: a watched ad always turns into a spin.
/// </summary>
public partial class PopupLuckySpin : Popup
{
    public const string adPlacement = "lucky_spin";
    public const float degreesPerSecond = 300;
    public const float snapEarlySeconds = 0.2f;
    public const float snapSpeed = 8;
    public const float blinkSeconds = 0.8f;
    public const float toastSeconds = 1.5f;

    public Transform? spinBack;
    public Transform? spinContent;
    public SceneObject? buttonSpinFree;
    public SceneObject? buttonSpinAd;
    public SceneObject? buttonWatchAllAd;
    public List<Transform> listItem = new();
    public List<SceneObject> listStartDecord = new();
    public List<SceneObject> listLightBuld = new();
    public Text? textCountLeftAd;
    public Text? textButtonFree;
    public SoundBuilder? roulette;
    public SoundBuilder? rouletteEnd;

    public SpinMode spinMode { get; private set; }
    public SpinState spinState { get; private set; }
    public readonly List<PackageItem> wheelRewards = new();
    int lastSegment = -1;

    /// <summary>Set while a rewarded ad asked for by the ad button has not answered.</summary>
    public bool isAwaitingAd { get; private set; }

    /// <summary>Set from the start of a spin until its reward is paid at the snap.</summary>
    public bool isPrizePending { get; private set; }

    /// <summary>The segment of the last snap, or -1.</summary>
    public int lastPrizeIndex { get; private set; } = -1;

    Tween spinTween;
    Tween snapTween;

    int segmentCount => Math.Min(listItem.Count, wheelRewards.Count);

    protected override void onEnable()
    {
        base.onEnable();
        initWheelItems();
        updateStatus();
    }

    protected override void start()
    {
        base.start();
        startRoutine(blink());
    }

    void initWheelItems()
    {
        wheelRewards.Clear();
        var assets = PersistenceAsset.instance?.listLuckySpinAsset ?? new List<LuckySpinAsset>();
        if (assets.Count != listItem.Count)
            Log.warning($"lucky spin: {assets.Count} prizes for {listItem.Count} wheel slots; only the first {Math.Min(assets.Count, listItem.Count)} are played");
        for (var i = 0; i < Math.Min(assets.Count, listItem.Count); i++)
        {
            var reward = assets[i]?.reward ?? new PackageItem();
            wheelRewards.Add(reward);
            var slot = listItem[i];
            if (slot.alive() == null) continue;
            // the slot is filled again on each showing: the data may have been reloaded meanwhile
            foreach (var child in slot.sceneObject.getChildren().ToList()) SceneObject.destroy(child);
            makeItem(reward, slot);
        }
    }

    ItemResource? makeItem(PackageItem reward, Transform slot)
    {
        var item = AssetPaths.getPrefabItemLuckySpin(reward.rewardType)?.instantiate<ItemResource>(slot.sceneObject);
        if (item == null) return null;
        item.willShowDescription = false;
        item.setData(reward);
        if (item.textAmount != null) item.textAmount.text = GameText.format(TextKeys.spinAmountFormat, NumberFormat.shortenAmount10K(reward.amount, ""));
        return item;
    }

    IEnumerator blink()
    {
        var stateA = true;
        var wait = new SecondsWait(blinkSeconds);
        while (true)
        {
            foreach (var o in listStartDecord) o.alive()?.setActive(stateA);
            foreach (var o in listLightBuld) o.alive()?.setActive(!stateA);
            yield return wait;
            stateA = !stateA;
        }
    }

    public void updateStatus()
    {
        spinState = SpinState.None;
        isPrizePending = false;
        spinMode = freeLeft > 0 ? SpinMode.Free : adLeft > 0 ? SpinMode.WatchAd : SpinMode.WatchAllAds;
        refreshButtons();
    }

    static int freeLeft => TimedRewardTracker.getRewardSnapshot(TimedRewardId.SpinFree).availableCount;
    static int adLeft => TimedRewardTracker.getRewardSnapshot(TimedRewardId.SpinAd).availableCount;

    void refreshButtons()
    {
        buttonSpinFree.alive()?.setActive(spinMode == SpinMode.Free);
        buttonSpinAd.alive()?.setActive(spinMode == SpinMode.WatchAd);
        buttonWatchAllAd.alive()?.setActive(spinMode == SpinMode.WatchAllAds);
        if (textButtonFree != null) textButtonFree.text = GameText.format(TextKeys.spinFreeCountFormat, freeLeft);
        if (textCountLeftAd != null)
        {
            textCountLeftAd.sceneObject.setActive(spinMode != SpinMode.Free);
            textCountLeftAd.text = GameText.format(TextKeys.spinAdCountFormat, adLeft);
        }
    }

    public void onClickButtonFree()
    {
        if (spinState == SpinState.Spin || isAwaitingAd || spinMode != SpinMode.Free) return;
        spinLucky();
    }

    public void onClickButtonSpinWatchAds()
    {
        if (spinState == SpinState.Spin || isAwaitingAd || spinMode != SpinMode.WatchAd) return;
        isAwaitingAd = true;
        if (!AdHelper.showRewardedVideoValidated(adPlacement, onAdWatched, onAdFailed)) isAwaitingAd = false;
    }

    public void onClickButtonWatchAll() => CanvasGlobal.showToast(GameText.get(TextKeys.spinNoneLeft), toastSeconds);

    void onAdWatched()
    {
        isAwaitingAd = false;
        if (this.isAlive() && sceneObject.activeInHierarchy) spinLucky();
        else settleWithoutWheel();
    }

    void onAdFailed() => isAwaitingAd = false;

    /// <summary>Refused while a spin has not paid yet or an ad has not answered; otherwise closes.</summary>
    public override bool onBackPress()
    {
        if (isBusy) return false;
        return base.onBackPress();
    }

    public bool isBusy => isAwaitingAd || isPrizePending;

    public void onClickButtonClose()
    {
        if (!isBusy) Close();
    }
}
