using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>
/// Advertisements as screens ask for them. A rewarded ad is skipped for an ad-free player (checked first, so no
/// ticket is spent on it) and paid by a free-ad ticket when one is held; otherwise the ad plays and pays once when
/// it completes. The watch-ads quest counts what paid, never a request that showed nothing or an ad closed early.
/// </summary>
public static class AdHelper
{
    public const float toastSeconds = 1.5f;
    public const string ticketUsedMessage = "Free ad ticket used!";
    public const string adNotReadyMessage = "The ad is not ready yet, please try again later.";

    /// <summary>
    /// Pays by the ad-free state, a free-ad ticket, or an advertisement when one is ready; <paramref name="itemId"/>
    /// names the request in the analytics. <paramref name="onSuccess"/> runs once when it paid, <paramref name="onFailed"/>
    /// once when the ad failed or was closed early. False when nothing could pay (no advertisement ready): then
    /// neither callback will ever run, so a screen that switched its button off for the request can switch it on again.
    /// </summary>
    public static bool showRewardedVideoValidated(string? itemId, Action? onSuccess, Action? onFailed)
    {
        if (PurchaseState.isAdsFree)
        {
            paid(onSuccess);
            return true;
        }
        if (FreeAdTicketResource.value > 0)
        {
            FreeAdTicketResource.update(-1, true, false);
            UiResourceFreeAdTicket.refreshAll();
            CanvasGlobal.showToast(ticketUsedMessage, toastSeconds);
            paid(onSuccess);
            return true;
        }
        var shown = AdManager.isRewardedAdReady() && AdManager.showRewardedVideo(watched =>
        {
            if (!watched)
            {
                onFailed?.Invoke();
                return;
            }
            paid(onSuccess);
            AnalyticsLog.logEventWatchRewardedAdSuccess(itemId);
        });
        if (!shown) CanvasGlobal.showToast(adNotReadyMessage, toastSeconds);
        AnalyticsLog.logEventRequestWatchRewardedAd(itemId);
        return shown;
    }

    /// <summary>Whether a rewarded request would pay now: ad-free, a free-ad ticket held, or an advertisement ready.</summary>
    public static bool canPayRewarded() => PurchaseState.isAdsFree || FreeAdTicketResource.value > 0 || AdManager.isRewardedAdReady();

    static void paid(Action? onSuccess)
    {
        QuestProgress.countStepForQuest(TimedRewardId.QdWatchAds, 1);
        onSuccess?.Invoke();
    }

    /// <summary>
    /// Shows an interstitial when one is ready and the player is not ad-free; <paramref name="finishCallback"/> runs
    /// when it ends, or at once when none shows (then, for a player who sees ads, a load is asked for).
    /// </summary>
    public static void showInterstitialAdValidated(Action? finishCallback)
    {
        var ready = AdManager.isInterstitialAdReady();
        if (ready && !PurchaseState.isAdsFree)
        {
            AdManager.showInterstitialAd(finishCallback);
            return;
        }
        finishCallback?.Invoke();
        if (!ready && !PurchaseState.isAdsFree) AdManager.loadInterstitialAd();
    }

    /// <summary>Offers the removal of ads after an advertisement; it shows nothing yet and calls back at once.</summary>
    public static void checkForShowingPopupRemoveAd(Action? finishCallback) => finishCallback?.Invoke();
}
