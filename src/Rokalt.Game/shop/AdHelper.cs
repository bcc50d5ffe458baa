using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// Rewarded advertisements as screens ask for them: a free-ad ticket or the ad-free state pays at once. Until the
/// advertising providers land no advertisement is ever ready, so otherwise the not-ready toast shows and neither
/// callback runs: nothing is given for an advertisement that was not watched.
/// </summary>
public static class AdHelper
{
    public const float toastSeconds = 1.5f;
    public const string ticketUsedMessage = "Free ad ticket used!";
    public const string adNotReadyMessage = "The ad is not ready yet, please try again later.";

    /// <summary>
    /// Counts the watch-ads quest step, then pays by a free-ad ticket, by the ad-free state, or by an advertisement
    /// when one is ready; <paramref name="itemId"/> names the request in the analytics. Either callback may be null.
    /// False when nothing could pay (no advertisement ready): then neither callback will ever run, so a screen that
    /// switched its button off for the request can switch it on again.
    /// </summary>
    public static bool showRewardedVideoValidated(string? itemId, Action? onSuccess, Action? onFailed)
    {
        QuestProgress.countStepForQuest(TimedRewardId.QdWatchAds, 1);
        if (FreeAdTicketResource.value > 0)
        {
            FreeAdTicketResource.update(-1, true, false);
            UiResourceFreeAdTicket.refreshAll();
            CanvasGlobal.showToast(ticketUsedMessage, toastSeconds);
            onSuccess?.Invoke();
            return true;
        }
        if (PurchaseState.isAdsFree)
        {
            onSuccess?.Invoke();
            return true;
        }
        CanvasGlobal.showToast(adNotReadyMessage, toastSeconds);
        AnalyticsLog.logEventRequestWatchRewardedAd(itemId);
        return false;
    }

    /// <summary>Offers the removal of ads after an advertisement; it shows nothing yet and calls back at once.</summary>
    public static void checkForShowingPopupRemoveAd(Action? finishCallback) => finishCallback?.Invoke();
}
