using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// One day of the mythic sale: its lines, and marks for ready and claimed. A tap claims a ready day once (the claim
/// is read from the store at the tap, so a double tap or a second open popup never pays twice); a day still to come
/// says so.
/// </summary>
public class ILvMythicSale : Behaviour
{
    public const float toastSeconds = 1.5f;

    public SceneObject? markerReadyClaim;
    public SceneObject? markerClaimed;
    public Text? textDay;
    public Transform? itemContainer;

    public int day { get; private set; }
    public bool isClaimed { get; private set; }
    public bool isReadyClaim { get; private set; }

    PopupMythicSale? popup;

    public void setData(int day, PopupMythicSale? popup = null)
    {
        this.day = day;
        if (popup != null) this.popup = popup;
        if (textDay.isAlive()) textDay.text = GameText.format(TextKeys.mythicSaleDayFormat, day);
        PackageIcons.fill(itemContainer, dayReward());
        refreshStatus();
    }

    List<PackageItem> dayReward() => (popup?.packageAsset ?? MythicSaleDays.packageAsset)?.getDayReward(day) ?? new List<PackageItem>();

    public void refreshStatus()
    {
        isClaimed = MythicSaleDays.isClaimed(day);
        isReadyClaim = MythicSaleDays.isReadyToClaim(day);
        markerClaimed.alive()?.setActive(isClaimed);
        markerReadyClaim.alive()?.setActive(isReadyClaim);
    }

    public void onClick()
    {
        if (MythicSaleDays.isReadyToClaim(day))
        {
            PackageRewardPeriod.setClaimedDayReward(day, MythicSaleDays.key);
            refreshStatus();
            CanvasGlobal.showPopupListPackageReward(dayReward(), GameText.get(TextKeys.mythicSaleRewardDescription), true);
            CheckNotificationEvent.trigger();
            return;
        }
        refreshStatus();
        if (MythicSaleDays.isNextDay(day)) CanvasGlobal.showToast(GameText.get(TextKeys.mythicSaleComeBack), toastSeconds);
    }
}
