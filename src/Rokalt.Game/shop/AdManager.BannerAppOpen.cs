/*
 * Runs the banner and app-open formats of the manager. Public static calls reach the living
 * manager and pass the request to the format's provider, which reports back through
 * onBannerCallback or onAppOpenCallback. Those handlers start routines that wait one frame before
 * they change state or call the caller back. A failed load moves the format to the next digit of
 * its priority, if there is one.
 */
using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Shop;

// Banners and app-open ads are complete here but get no provider at start-up, so in this game they do nothing.
public partial class AdManager
{
    public static void loadAndShowBannerAd(Action? onShow)
    {
        var manager = made.value.alive();
        // A request made during a load is dropped with its onShow, so the first caller's callback
        // is not overwritten.
        if (manager?.bannerProvider == null || manager.bannerLoading) return;
        manager.bannerShowCallback = onShow;
        manager.bannerLoading = true;
        manager.bannerProvider.loadAndShowBanner();
    }

    public static void displayBanner()
    {
        var manager = made.value.alive();
        if (manager is { bannerLoaded: true }) manager.bannerProvider?.displayBanner();
    }

    public static void hideBanner() => made.value.alive()?.bannerProvider?.hideBanner();

    public static bool isBannerAdLoaded() => made.value.alive()?.bannerLoaded ?? false;

    void onBannerCallback(AdCallbackKind kind, string? message)
    {
        if (kind == AdCallbackKind.ShowSucceeded) startRoutine(onBannerAdShowSucceeded());
        else if (kind == AdCallbackKind.LoadFailed) startRoutine(onBannerAdLoadFailed(message));
    }

    IEnumerator onBannerAdShowSucceeded()
    {
        yield return null;
        bannerLoading = false;
        bannerLoaded = true;
        // Taken out and cleared before the call, so a callback that requests another banner does
        // not lose the one it has just stored.
        var callback = bannerShowCallback;
        bannerShowCallback = null;
        callback?.Invoke();
        AnalyticsLog.logEventShowAd(bannerNetwork, nameof(AdFormat.Banner));
    }

    IEnumerator onBannerAdLoadFailed(string? error)
    {
        yield return null;
        AnalyticsLog.logEventLoadAdFailed(bannerNetwork, nameof(AdFormat.Banner), error);
        bannerLoading = false;
        // Integer division tells whether a higher digit is left. With priority 5 and divisor 1, 5
        // / 10 is 0 and the routine stops; with 65 it is 6, so the divisor becomes 10 and the next
        // digit read is 6.
        if (bannerPriority / (bannerDivisor * 10) == 0) yield break;
        // Must run while bannerProvider still holds the provider: the holder count includes this
        // format, and clearing the field first could destroy a provider another format still uses.
        destroyProviderIfUnused(bannerProvider);
        bannerLoaded = false;
        bannerProvider = null;
        bannerDivisor *= 10;
        initBannerFormat();
        bannerShowCallback = null;
    }

    /// <summary>
    /// Asks through the slot rather than instance, so a mere question does not create the manager;
    /// without one the answer is false.
    /// </summary>
    public static bool isAppOpenAdReady() => made.value.alive()?.appOpenProvider?.isAppOpenReady() ?? false;

    public static void showAppOpenAd(Action? finishCallback) => showAppOpenAd(2f, finishCallback);

    public static void showAppOpenAd(float timeout, Action? finishCallback)
    {
        if (!isAppOpenAdReady())
        {
            finishCallback?.Invoke();
            return;
        }
        // The ready check has just found a living manager with a provider, so instance returns
        // that one and the null-forgiving use below holds.
        var manager = instance;
        markPausedByAd();
        manager.appOpenFinishCallback = finishCallback;
        manager.appOpenProvider!.showAppOpen(timeout);
        AnalyticsLog.logEventShowAd(manager.appOpenNetwork, nameof(AdFormat.AppOpen));
    }

    void onAppOpenCallback(AdCallbackKind kind, string? message)
    {
        switch (kind)
        {
            case AdCallbackKind.LoadFailed:
                startRoutine(onAppOpenAdLoadFailed(message));
                break;
            // A failed show ends like a close for the caller, who is not told which it was; only
            // the pause reset differs, with delay 0 instead of 0.5.
            case AdCallbackKind.ShowFailed:
                startRoutine(appOpenAdFinishCallbackAsync());
                resetPausingSourceLater(0);
                break;
            case AdCallbackKind.Closed:
                startRoutine(appOpenAdFinishCallbackAsync());
                resetPausingSourceLater(closeResetSeconds);
                break;
        }
    }

    IEnumerator appOpenAdFinishCallbackAsync()
    {
        yield return null;
        var callback = appOpenFinishCallback;
        appOpenFinishCallback = null;
        callback?.Invoke();
        AdActionEvent.trigger(AdAction.Hide, AdFormat.AppOpen);
    }

    IEnumerator onAppOpenAdLoadFailed(string? error)
    {
        yield return null;
        AnalyticsLog.logEventLoadAdFailed(appOpenNetwork, nameof(AdFormat.AppOpen), error);
        if (appOpenPriority / (appOpenDivisor * 10) == 0) yield break;
        // Same order as for banners: count the holders, clear the field, move the divisor, then
        // initialise from the new digit.
        destroyProviderIfUnused(appOpenProvider);
        appOpenProvider = null;
        appOpenDivisor *= 10;
        initAppOpenFormat();
        appOpenFinishCallback = null;
    }
}
