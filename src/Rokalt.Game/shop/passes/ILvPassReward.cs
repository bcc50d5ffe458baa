using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>The look of one track of a pass day: where its reward icon goes and the markers of its states (each may be absent).</summary>
public class UiRewardTriStatus
{
    public Transform? iconContainer;
    public SceneObject? markerInProgress;
    public SceneObject? markerReadyClaim;
    public SceneObject? markerClaimed;
    public SceneObject? markerIapLocked;
}

/// <summary>
/// One day of a pass with a free track and a paid one, each with its reward and markers. A claim checks the day
/// itself (ready, and for the paid track the pass bought) before it marks and grants, so a second tap, or a tap
/// on a button that should not be there, grants nothing.
/// </summary>
public class ILvPassReward : Behaviour
{
    public readonly Dictionary<PassTrack, UiRewardTriStatus> mapUiReward = new();
    public string key = "";
    public PairPackageItemAsset? reward;
    public int day;
    public string amountPrefix = "";

    /// <summary>The icon placed on each track, for reading back what the row shows.</summary>
    public readonly Dictionary<PassTrack, ItemResource> icons = new();

    public ILvPassReward setKey(string key)
    {
        this.key = key;
        return this;
    }

    public virtual void setData(int day, PairPackageItemAsset? reward)
    {
        this.day = day;
        this.reward = reward;
        placeIcon(PassTrack.Free, reward?.pack1);
        placeIcon(PassTrack.Iap, reward?.pack2);
        updateStatus(PassTrack.Free);
        updateStatus(PassTrack.Iap);
    }

    void placeIcon(PassTrack track, PackageItem? item)
    {
        if (item == null || !mapUiReward.TryGetValue(track, out var ui) || ui.iconContainer == null) return;
        if (icons.TryGetValue(track, out var old) && old.isAlive()) old.sceneObject.destroy();
        var icon = AssetPaths.getPrefabItemResource(item.rewardType)?.instantiate<ItemResource>(ui.iconContainer.sceneObject);
        if (icon == null) return;
        icon.setData(item);
        icon.setAmount(item.amount, amountPrefix);
        icon.interactable = false;
        icons[track] = icon;
    }

    public bool isUnlocked(PassTrack track) => track == PassTrack.Free || DayPass.isPassPurchased(key);

    public RewardClaimStatus status(PassTrack track) => DayPass.getRewardStatus(day, key, track);

    public void updateStatus(PassTrack track)
    {
        if (!mapUiReward.TryGetValue(track, out var ui)) return;
        var status = this.status(track);
        var unlocked = isUnlocked(track);
        if (track == PassTrack.Iap) ui.markerIapLocked.alive()?.setActive(!unlocked);
        ui.markerClaimed.alive()?.setActive(status == RewardClaimStatus.Claimed);
        ui.markerReadyClaim.alive()?.setActive(unlocked && status == RewardClaimStatus.ReadyClaim);
        ui.markerInProgress.alive()?.setActive(!(unlocked && status != RewardClaimStatus.InProgress));
    }

    public void onClickToClaimFree() => claim(PassTrack.Free, reward?.pack1);

    public void onClickToClaimIap() => claim(PassTrack.Iap, reward?.pack2);

    void claim(PassTrack track, PackageItem? item)
    {
        if (item == null || !isUnlocked(track) || status(track) != RewardClaimStatus.ReadyClaim)
        {
            updateStatus(track);
            return;
        }
        var granted = RewardHelper.validatedPackageItem(item, 1f);
        // the claimed day and the goods reach the save together
        using (Prefs.holdSaves())
        {
            DayPass.setClaimedDayReward(day, key, track);
            CanvasGlobal.showPopupListPackageReward(granted, GameText.get(TextKeys.dailyRewardDescription), true);
        }
        updateStatus(track);
        CheckNotificationEvent.trigger();
    }
}
