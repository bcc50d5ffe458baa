using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Shop;

public partial class AdManager
{
    public static bool isRewardedAdReady() => made.value.alive()?.rewardedProvider?.isRewardedReady() ?? false;

    public static void loadRewarded() => made.value.alive()?.rewardedProvider?.loadRewarded();

    /// <summary>
    /// Shows a rewarded ad when one is ready; <paramref name="callback"/> then hears once whether it paid: true when
    /// the reward arrived (even a little after the close), false when it was closed early or failed. When none is
    /// ready nothing happens and false is returned; the callback will not run.
    /// </summary>
    public static bool showRewardedVideo(Action<bool>? callback, AdTestHook? extension = null)
    {
        var manager = instance;
        if (extension != null)
        {
            manager.beginRewarded(callback);
            manager.onRewardedCallback(extension.callbackKind, "");
            return true;
        }
        if (!isRewardedAdReady()) return false;
        manager.beginRewarded(callback);
        markPausedByAd();
        manager.rewardedProvider!.showRewarded();
        AnalyticsLog.logEventShowAd(manager.rewardedNetwork, nameof(AdFormat.Rewarded));
        return true;
    }

    void beginRewarded(Action<bool>? callback)
    {
        // the last ad's caller still waiting in its grace window hears that it did not pay
        var unanswered = rewardedResultCallback;
        rewardedResultCallback = null;
        unanswered?.Invoke(false);
        rewardedShowCount++;
        rewardGiven = false;
        rewardedResultCallback = callback;
        rewardedShowing = true;
        AdActionEvent.trigger(AdAction.Show, AdFormat.Rewarded);
    }

    void onRewardedCallback(AdCallbackKind kind, string? message)
    {
        switch (kind)
        {
            case AdCallbackKind.LoadFailed:
                startRoutine(onRewardedAdLoadFailed(message));
                break;
            case AdCallbackKind.LoadSucceeded:
                rewardedFailures = 0;
                break;
            case AdCallbackKind.ShowFailed:
                Log.warning($"ads: the rewarded ad could not show ({message}); nothing is paid");
                startRoutine(rewardedAdCallbackAsync(false));
                resetPausingSourceLater(0);
                break;
            case AdCallbackKind.Closed:
                loadRewarded();
                resetPausingSourceLater(closeResetSeconds);
                startRoutine(checkIsGivenReward());
                break;
            case AdCallbackKind.Rewarded:
                rewardGiven = true;
                startRoutine(rewardedAdCallbackAsync(true));
                break;
        }
    }

    /// <summary>The caller hears the result one frame later, once; a failure also ends the ad.</summary>
    IEnumerator rewardedAdCallbackAsync(bool isSuccess)
    {
        yield return null;
        var callback = rewardedResultCallback;
        rewardedResultCallback = null;
        if (callback != null) callback(isSuccess);
        else if (isSuccess) Log.warning("ads: a reward arrived after its ad had ended; it pays nothing");
        if (!isSuccess) endRewarded();
    }

    /// <summary>
    /// The close ends the ad one frame later (sound comes back whatever it paid). A reward not yet heard may still
    /// arrive within the grace window; past it the caller hears false.
    /// </summary>
    IEnumerator checkIsGivenReward()
    {
        var show = rewardedShowCount;
        yield return null;
        endRewarded();
        var deadline = Time.realtimeSinceStartup + rewardGraceSeconds;
        while (!rewardGiven && show == rewardedShowCount && Time.realtimeSinceStartup < deadline) yield return null;
        // a new ad began meanwhile: its caller is not this ad's to answer
        if (rewardGiven || show != rewardedShowCount) yield break;
        var callback = rewardedResultCallback;
        rewardedResultCallback = null;
        callback?.Invoke(false);
    }

    void endRewarded()
    {
        if (!rewardedShowing) return;
        rewardedShowing = false;
        AdActionEvent.trigger(AdAction.Hide, AdFormat.Rewarded);
    }

    IEnumerator onRewardedAdLoadFailed(string? error)
    {
        yield return null;
        AnalyticsLog.logEventLoadAdFailed(rewardedNetwork, nameof(AdFormat.Rewarded), error);
        if (rewardedPriority / (rewardedDivisor * 10) != 0)
        {
            destroyProviderIfUnused(rewardedProvider);
            rewardedProvider = null;
            rewardedDivisor *= 10;
            initRewardedFormat();
            startRoutine(loadRewardedAdDelayed());
            yield break;
        }
        var wait = retryDelay(++rewardedFailures);
        Log.info($"ads: the rewarded ad did not load ({error}); trying again in {wait} s");
        yield return new RealSecondsWait(wait);
        if (!isRewardedAdReady()) loadRewarded();
    }
}
