/*
 * Connects the ad manager to the publisher SDK in both directions. The manager's init calls hand
 * over a callback per ad format, and the first of them registers this object as the SDK's listener
 * for all four formats. Shows then go out through the adapter, and results come back later through
 * the listener methods, which pass them to the matching callback. A static flag shared by all
 * instances is raised before a full-screen show and lowered when that ad closes, fails or times
 * out; app-open readiness depends on it.
 */
using Rokalt.Engine;
using Rokalt.Game.Sdk;

namespace Rokalt.Game.Shop;

/// <summary>
/// The publisher SDK's ads as a provider: the adapter's readiness and shows, and its listener calls turned into the
/// manager's callback kinds. Opens, clicks and impressions of full-screen ads change nothing; only the loads, the
/// close, the reward and the failures reach the manager.
/// </summary>
public sealed class SdkAdProvider : AdProvider, BexonSDKInterstitialAdListener, BexonSDKRewardedVideoListener,
    BexonSDKBannerAdListener, BexonSDKAppOpenAdListener
{
    /// <summary>
    /// Real seconds the showing flag stays up after an app-open ad closes.
    /// </summary>
    public const float clearShowingSeconds = 0.5f;

    /// <summary>
    /// Kept per instance, so a new provider registers itself again.
    /// </summary>
    bool listenersRegistered;

    /// <summary>
    /// The flag sits in a one-element array, so it can be changed in place without replacing the
    /// value held by the RuntimeLocal.
    /// </summary>
    static readonly Core.RuntimeLocal<bool[]> showing = new(() => new bool[1]);

    /// <summary>Whether a full-screen ad of this network was asked to show; an app-open ad waits while it is.</summary>
    public static bool isAdShowing
    {
        get => showing.value[0];
        private set => showing.value[0] = value;
    }

    /// <summary>
    /// Looked up again at each use, so no SDK object is touched before the first init or readiness
    /// check.
    /// </summary>
    static BridgeAdapterInterface adapter => BexonSDKAd.instance;

    public override void initInterstitial(Action<AdCallbackKind, string?> callback)
    {
        // The base call comes first, so its set-up is done before the SDK has a listener to report
        // to; the other init methods keep the same order.
        base.initInterstitial(callback);
        registerOnce();
    }

    public override void initRewarded(Action<AdCallbackKind, string?> callback)
    {
        base.initRewarded(callback);
        registerOnce();
    }

    public override void initBanner(Action<AdCallbackKind, string?> callback)
    {
        base.initBanner(callback);
        registerOnce();
    }

    public override void initAppOpen(Action<AdCallbackKind, string?> callback)
    {
        base.initAppOpen(callback);
        registerOnce();
    }

    /// <summary>
    /// Whichever format is initialised first registers all four listeners. A report for a format
    /// without a callback yet is dropped by the null-conditional calls below.
    /// </summary>
    void registerOnce()
    {
        if (listenersRegistered) return;
        // Set before the adapter calls, so an init arriving while they run does not register a
        // second time.
        listenersRegistered = true;
        adapter.SetBexonSDKAppOpenAdListener(this);
        adapter.SetBexonSDKRewardedVideoListener(this);
        adapter.SetBexonSDKInterstitialAdListener(this);
        adapter.SetBexonSDKBannerAdListener(this);
    }

    public override bool isInterstitialReady() => adapter.HasInterstitial();
    public override bool isRewardedReady() => adapter.HasReward();
    /// <summary>
    /// Does not ask the SDK whether an ad is loaded, only whether another full-screen ad is up.
    /// Waiting for the load is left to the timed show, which reports a timeout as a failed show.
    /// </summary>
    public override bool isAppOpenReady() => !isAdShowing;

    // the SDK loads by itself; a load reaches the manager when the SDK reports it
    public override void loadInterstitial() { }

    /// <summary>Asks nothing of the SDK: an ad it holds already is reported as loaded.</summary>
    public override void loadRewarded()
    {
        // The callback runs inside this call. When no ad is held nothing is reported here, and the
        // answer comes later through onRewardedVideoAdLoaded or onRewardedVideoAdLoadFailed.
        if (isRewardedReady()) rewardedCallback?.Invoke(AdCallbackKind.LoadSucceeded, null);
    }

    public override void showInterstitial()
    {
        // Raised before the SDK call: if the SDK reports a failure from within it, the handler's
        // reset comes last and the flag does not stay up.
        isAdShowing = true;
        adapter.ShowInterstitial(SdkTexts.adPlacement);
    }

    public override void showRewarded()
    {
        isAdShowing = true;
        adapter.ShowReward(SdkTexts.adPlacement);
    }

    public override void showAppOpen() => isAdShowing = true;

    public override void showAppOpen(float timeout)
    {
        isAdShowing = true;
        // The SDK ends this with a close, or with onAppOpenAdTimeout when the time runs out; both
        // lead to the flag being lowered.
        adapter.ShowAppOpenWithTimeout(timeout);
    }

    /// <summary>
    /// Loading and displaying are the same SDK request, so calling either again is a re-show at the
    /// bottom of the screen.
    /// </summary>
    public override void loadAndShowBanner() => adapter.ShowOrReShowBanner(BannerPos.BOTTOM);
    public override void displayBanner() => adapter.ShowOrReShowBanner(BannerPos.BOTTOM);
    public override void hideBanner() => adapter.HideBanner();

    // ---- interstitial listener

    public void onInterstitialAdShow(string? unitId, CallbackInfo callbackInfo) { }
    public void onInterstitialAdClose(string? unitId, CallbackInfo callbackInfo)
    {
        // the ad is over: an app-open ad may show again
        isAdShowing = false;
        interstitialCallback?.Invoke(AdCallbackKind.Closed, null);
    }
    public void onInterstitialAdClick(string? unitId, CallbackInfo callbackInfo) { }
    public void onInterstitialAdLoaded(string? unitId, CallbackInfo callbackInfo) => interstitialCallback?.Invoke(AdCallbackKind.LoadSucceeded, null);
    /// <summary>
    /// Only the message is passed on, not the error code. A load report leaves the showing flag
    /// alone, as it says nothing about an ad already on screen.
    /// </summary>
    public void onInterstitialAdLoadFailed(string? unitId, int errorCode, string? errorMsg) => interstitialCallback?.Invoke(AdCallbackKind.LoadFailed, errorMsg);
    public void onInterstitialAdPlayFail(string? unitId, int errorCode, string? errorMsg)
    {
        // Lowered before the callback, so a manager that checks app-open readiness while handling
        // the failure already sees the screen as free.
        isAdShowing = false;
        interstitialCallback?.Invoke(AdCallbackKind.ShowFailed, errorMsg);
    }

    // ---- rewarded listener

    public void onRewardedVideoAdPlayStart(string? unitId, CallbackInfo callbackInfo) { }
    public void onRewardedVideoAdPlayFail(string? unitId, string? code, string? message)
    {
        isAdShowing = false;
        rewardedCallback?.Invoke(AdCallbackKind.ShowFailed, message);
    }
    public void onRewardedVideoAdPlayClosed(string? unitId, CallbackInfo callbackInfo)
    {
        isAdShowing = false;
        rewardedCallback?.Invoke(AdCallbackKind.Closed, null);
    }
    public void onRewardedVideoAdPlayClicked(string? unitId, CallbackInfo callbackInfo) { }
    public void onRewardedVideoAdLoaded(string? unitId, CallbackInfo callbackInfo) => rewardedCallback?.Invoke(AdCallbackKind.LoadSucceeded, null);
    public void onRewardedVideoAdLoadFailed(string? unitId, int errorCode, string? errorMsg) => rewardedCallback?.Invoke(AdCallbackKind.LoadFailed, errorMsg);
    /// <summary>
    /// Reports the reward only. The ad still counts as showing until its close or failure arrives,
    /// and the manager hears the two in whatever order the SDK sends them.
    /// </summary>
    public void onReward(string? unitId, CallbackInfo callbackInfo) => rewardedCallback?.Invoke(AdCallbackKind.Rewarded, null);

    // ---- banner listener

    public void onAdImpress(string? unitId, CallbackInfo callbackInfo) => bannerCallback?.Invoke(AdCallbackKind.ShowSucceeded, null);
    public void onAdClick(string? unitId, CallbackInfo callbackInfo) { }
    public void onAdLoaded(string? unitId, CallbackInfo callbackInfo) => bannerCallback?.Invoke(AdCallbackKind.LoadSucceeded, null);
    public void onAdLoadFailed(string? unitId, int errorCode, string? errorMsg) => bannerCallback?.Invoke(AdCallbackKind.LoadFailed, errorMsg);

    // ---- app-open listener

    public void onAppOpenAdTimeout(string? unitId)
    {
        // Nothing came up, so the flag drops at once, without the delay used after a close. The
        // SDK gives no error text here, hence the null message.
        isAdShowing = false;
        appOpenCallback?.Invoke(AdCallbackKind.ShowFailed, null);
    }
    /// <summary>
    /// Unlike the interstitial and rewarded listeners, this one does pass the opening on to the
    /// manager.
    /// </summary>
    public void onAppOpenAdShow(string? unitId, CallbackInfo callbackInfo) => appOpenCallback?.Invoke(AdCallbackKind.ShowSucceeded, null);
    public void onAppOpenAdClose(string? unitId, CallbackInfo callbackInfo)
    {
        // The reverse of the other closes: the manager is told first and the flag stays up for
        // another half second, so isAppOpenReady is still false during the callback and just after
        // it. This keeps one app-open ad from following directly on another.
        appOpenCallback?.Invoke(AdCallbackKind.Closed, null);
        AdManager.instance.startRoutine(clearIsAdShowing());
    }
    public void onAppOpenAdClick(string? unitId, CallbackInfo callbackInfo) { }
    public void onAppOpenAdLoaded(string? unitId, CallbackInfo callbackInfo) => appOpenCallback?.Invoke(AdCallbackKind.LoadSucceeded, null);
    public void onAppOpenAdLoadFailed(string? unitId, int errorCode, string? errorMsg) => appOpenCallback?.Invoke(AdCallbackKind.LoadFailed, errorMsg);

    /// <summary>
    /// Runs as a routine on the AdManager and waits in real time, not game time. It can be static
    /// because the flag is.
    /// </summary>
    static IEnumerator clearIsAdShowing()
    {
        yield return new RealSecondsWait(clearShowingSeconds);
        isAdShowing = false;
    }
}
