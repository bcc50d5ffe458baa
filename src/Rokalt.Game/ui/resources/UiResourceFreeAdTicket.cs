/*
 * Shows the free-ad ticket count and, as a notification source, reports whether a ticket can be
 * earned now; its static checks read tracker snapshots on each call and keep no state.
 */
using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>The free-ad ticket counter, with a red dot while one of the three ways to earn a ticket is ready.</summary>
public class UiResourceFreeAdTicket : UiResource<UiResourceFreeAdTicket>, INotificationSource
{
    /// <summary>
    /// Online seconds needed within the day, bound included: 1799 is not enough, 1800 is.
    /// </summary>
    public const int onlineSecondsForTicket = 1800;

    public SceneObject? redNotice;

    public override int getAmount() => FreeAdTicketResource.value;

    public override void onClick() => CanvasGlobal.showPopupFreeAdTicket();

    /// <summary>
    /// A dot that is unset or no longer alive is skipped, so callers need no check.
    /// </summary>
    public void setRedNoticeActive(bool isActive) => redNotice.alive()?.setActive(isActive);

    public void refreshNotification()
    {
    }

    public bool isNotificationEnabled() => true;

    public bool hasNotification() => isWatchAdTicketReady() || isOnlineTicketReady() || isBuyGemTicketReady();

    public static bool isWatchAdTicketReady() => TimedRewardTracker.getRewardSnapshot(TimedRewardId.FreeAdTicketWatchAd, false).availableCount == 1;

    /// <summary>
    /// Needs both an available reward and enough online time today; either one alone leaves it
    /// false.
    /// </summary>
    public static bool isOnlineTicketReady() =>
        TimedRewardTracker.getRewardSnapshot(TimedRewardId.FreeAdTicket30Mins, false).availableCount > 0
        && DateHelper.getNowOnlineTimeInDay() >= onlineSecondsForTicket;

    public static bool isBuyGemTicketReady() => TimedRewardTracker.getRewardSnapshot(TimedRewardId.FreeAdTicketBuyGem, false).availableCount == 1;
}
