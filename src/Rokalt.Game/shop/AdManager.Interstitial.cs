/*
 * Loads and shows interstitials, and keeps one ready by loading again after a close or a failed
 * load. A show stores the caller's finish callback and raises the Show event; the provider's
 * report then comes to onInterstitialCallback, whose routines call back and raise Hide a frame
 * later. interstitialLoading keeps loads from overlapping, and interstitialFailures sets how long
 * the next retry waits.
 */
using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Shop;

public partial class AdManager
{
    public static bool isInterstitialAdReady() => made.value.alive()?.interstitialProvider?.isInterstitialReady() ?? false;

    /// <summary>Asks the provider for an interstitial unless a load is under way already.</summary>
    public static void loadInterstitialAd()
    {
        var manager = made.value.alive();
        if (manager?.interstitialProvider == null || manager.interstitialLoading) return;
        // Set before the provider is called: a success reported inside that call clears the flag,
        // and setting it afterwards would leave it true and block later loads.
        manager.interstitialLoading = true;
        manager.interstitialProvider.loadInterstitial();
    }

    /// <summary>Shows an interstitial when one is ready; <paramref name="finishCallback"/> runs when it ends, or at once when none shows.</summary>
    public static void showInterstitialAd(Action? finishCallback, AdTestHook? extension = null)
    {
        var manager = instance;
        // With a hook, the readiness check, provider, pause mark and show analytics are skipped,
        // and the given kind goes through the same handler as a real report.
        if (extension != null)
        {
            manager.lastInterstitialShow = Time.time;
            manager.beginInterstitial(finishCallback);
            manager.onInterstitialCallback(extension.callbackKind, "");
            return;
        }
        if (!isInterstitialAdReady())
        {
            finishCallback?.Invoke();
            return;
        }
        manager.beginInterstitial(finishCallback);
        markPausedByAd();
        manager.interstitialProvider!.showInterstitial();
        manager.lastInterstitialShow = Time.time;
        AnalyticsLog.logEventShowAd(manager.interstitialNetwork, nameof(AdFormat.Interstitial));
    }

    void beginInterstitial(Action? finishCallback)
    {
        interstitialFinishCallback = finishCallback;
        interstitialShowing = true;
        AdActionEvent.trigger(AdAction.Show, AdFormat.Interstitial);
    }

    void onInterstitialCallback(AdCallbackKind kind, string? message)
    {
        switch (kind)
        {
            case AdCallbackKind.LoadFailed:
                startRoutine(onInterstitialLoadFailed(message));
                break;
            case AdCallbackKind.LoadSucceeded:
                interstitialLoading = false;
                // Ends the run of failures, so the next failed load waits 2 s again.
                interstitialFailures = 0;
                break;
            case AdCallbackKind.ShowFailed:
                Log.warning($"ads: the interstitial could not show ({message})");
                startRoutine(interstitialAdFinishCallbackAsync());
                resetPausingSourceLater(0);
                break;
            case AdCallbackKind.Closed:
                startRoutine(interstitialAdFinishCallbackAsync());
                // The next load is asked for 10 s after the close, and only if none is loading or
                // ready by then.
                startRoutine(loadInterstitialDelayed());
                resetPausingSourceLater(closeResetSeconds);
                break;
        }
    }

    IEnumerator interstitialAdFinishCallbackAsync()
    {
        yield return null;
        var callback = interstitialFinishCallback;
        // Cleared before the call, so a second end report cannot run the same callback again.
        interstitialFinishCallback = null;
        callback?.Invoke();
        // A repeated end report finds the flag already down and raises no second Hide.
        if (!interstitialShowing) yield break;
        interstitialShowing = false;
        AdActionEvent.trigger(AdAction.Hide, AdFormat.Interstitial);
    }

    IEnumerator onInterstitialLoadFailed(string? error)
    {
        yield return null;
        AnalyticsLog.logEventLoadAdFailed(interstitialNetwork, nameof(AdFormat.Interstitial), error);
        // the load is over, failed: a new one may be asked for
        interstitialLoading = false;
        // Another digit is left, so the format changes network instead of retrying, and the
        // failure is not counted. The old provider is released before its field is cleared,
        // because the holder count includes this format.
        if (interstitialPriority / (interstitialDivisor * 10) != 0)
        {
            destroyProviderIfUnused(interstitialProvider);
            interstitialProvider = null;
            interstitialDivisor *= 10;
            initInterstitialFormat();
            startRoutine(loadInterstitialDelayed());
            yield break;
        }
        // Incremented first, so the first failure passes 1 and waits 2 s, the third 8 s, and the
        // sixth and later 64 s.
        var wait = retryDelay(++interstitialFailures);
        Log.info($"ads: the interstitial did not load ({error}); trying again in {wait} s");
        yield return new RealSecondsWait(wait);
        // Another request may have brought an ad during the wait; if one is still loading,
        // loadInterstitialAd returns without a second request.
        if (!isInterstitialAdReady()) loadInterstitialAd();
    }
}
