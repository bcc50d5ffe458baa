/*
 * Simulates the ad side of the native SDK with test ads. Rewarded and interstitial ads share one
 * cycle: `load` waits, sets the state and reports it, a show call moves a loaded ad to `Showing`
 * and opens a `TestAdCard`, and closing the card starts the next load. Failed loads schedule their
 * own retry with a growing wait. Banners and app-open ads keep no state here and just answer with
 * messages.
 */
namespace Rokalt.Game.Sdk;

public sealed partial class DesktopNativeSdk
{
    /// <summary>
    /// A load goes from `Loading` to `Loaded` or `Failed`; `Failed` returns to `Loading` for the
    /// retry, and `Loaded` passes through `Showing` before the next `Loading`.
    /// </summary>
    public enum AdState
    {
        Idle,
        Loading,
        Loaded,
        Failed,
        Showing,
    }

    public const string rewardedUnit = "desktop-rewarded";
    public const string interstitialUnit = "desktop-interstitial";
    public const string bannerUnit = "desktop-banner";
    public const string appOpenUnit = "desktop-app-open";
    const int noFillCode = 3;

    /// <summary>Makes every ad load fail (no fill), for tests and the test screen.</summary>
    public bool failAdLoads;

    /// <summary>Seconds a load takes, a rewarded ad's countdown and an interstitial's length, all in real time.</summary>
    public double adLoadSeconds = 1;
    public float rewardedSeconds = 5;
    public float interstitialSeconds = 3;

    public AdState rewarded { get; private set; }
    public AdState interstitial { get; private set; }

    static CallbackInfo testInfo => new() { revenue = 0, network = "desktop-test", placementId = SdkTexts.adPlacement, adsourceId = "test" };

    static SimpleAdCallbackInfo info(string unit) => new() { unitId = unit, callbackInfo = testInfo };

    /// <summary>
    /// The delay comes on top of the load time: with a delay of 2 and the default `adLoadSeconds`
    /// of 1, the first answers come after 3 seconds.
    /// </summary>
    void startLoadingAds(double delay)
    {
        loadRewarded(delay);
        loadInterstitial(delay);
    }

    void loadRewarded(double delay = 0) =>
        load(delay, "onRewardedVideoAd", rewardedUnit, state => rewarded = state, () => retryDelay(ref rewardedFailures), () => rewardedFailures = 0, loadRewarded);

    void loadInterstitial(double delay = 0) =>
        load(delay, "onInterstitialAd", interstitialUnit, state => interstitial = state, () => retryDelay(ref interstitialFailures), () => interstitialFailures = 0, loadInterstitial);

    /// <summary>One load of a format: loaded or failed after the load time; a failure is tried again after its wait.</summary>
    void load(double delay, string messagePrefix, string unit, Action<AdState> setState, Func<double> nextRetry, Action loaded, Action<double> retry)
    {
        // Set before the wait, so a format also counts as `Loading` throughout its retry delay.
        setState(AdState.Loading);
        after(delay + adLoadSeconds, () =>
        {
            // Read when the load ends, so changing `failAdLoads` during the wait still decides
            // this load.
            var fail = failAdLoads;
            setState(fail ? AdState.Failed : AdState.Loaded);
            if (!fail)
            {
                loaded();
                // The state is already `Loaded` and the failure count reset by now, so a listener
                // that shows the ad from this callback is not refused.
                deliverNow(messagePrefix + "Loaded", info(unit));
                return;
            }
            deliverNow(messagePrefix + "LoadFailed", new BexonAdFailedInfo { unitId = unit, errorCode = noFillCode, errorMsg = "no test ad to fill" });
            // Asking for the delay also counts the failure, so `nextRetry` must be called once per
            // failed load.
            retry(nextRetry());
        });
    }

    public bool HasReward(string adEntry) => rewarded == AdState.Loaded;

    public bool HasInterstitial(string adEntry) => interstitial == AdState.Loaded;

    /// <summary>A failed load is tried again by the native side itself, waiting longer each time (2 s doubling to 64 s).</summary>
    double retryDelay(ref int failures) => Math.Min(64, 2 * Math.Pow(2, Math.Min(failures++, 5)));

    /// <summary>
    /// Failures in a row, reset by a successful load. Counts 0, 1, 2 give waits of 2, 4 and 8
    /// seconds; from count 5 on the wait stays at 64.
    /// </summary>
    int rewardedFailures;
    int interstitialFailures;

    public void ShowReward(string adEntry)
    {
        if (rewarded != AdState.Loaded)
        {
            send("onRewardedVideoAdPlayFail", new SimpleAdCallbackFailInfo { unitId = rewardedUnit, code = "not_ready", message = "no rewarded ad is loaded" });
            return;
        }
        // Leaving `Loaded` before the card opens makes a second show call fail instead of opening
        // another card.
        rewarded = AdState.Showing;
        send("onRewardedVideoAdPlayStart", info(rewardedUnit));
        TestAdCard.show(TestAdCard.Kind.Rewarded, rewardedSeconds, completed =>
        {
            // The reward is sent ahead of the close message, and just for a completed view.
            // Closing early still reports the close and loads the next ad.
            if (completed) send("onReward", info(rewardedUnit));
            send("onRewardedVideoAdPlayClosed", info(rewardedUnit));
            loadRewarded();
        });
    }

    public void ShowInterstitial(string adEntry)
    {
        if (interstitial != AdState.Loaded)
        {
            send("onInterstitialAdPlayFail", new BexonAdFailedInfo { unitId = interstitialUnit, errorCode = noFillCode, errorMsg = "no interstitial ad is loaded" });
            return;
        }
        interstitial = AdState.Showing;
        send("onInterstitialAdShow", info(interstitialUnit));
        // The card's completed flag is ignored, since an interstitial grants nothing.
        TestAdCard.show(TestAdCard.Kind.Interstitial, interstitialSeconds, _ =>
        {
            send("onInterstitialAdClose", info(interstitialUnit));
            loadInterstitial();
        });
    }

    /// <summary>
    /// Each call reports a banner as loaded and seen at once; `pos` has no effect.
    /// </summary>
    public void ShowOrReShowBanner(BannerPos pos)
    {
        send("onAdLoaded", info(bannerUnit));
        send("onAdImpress", info(bannerUnit));
    }

    public void HideBanner() => BexonSDKBase.Log("native: banner hidden");

    public void RemoveBanner() => BexonSDKBase.Log("native: banner removed");

    public void SetBannerBackgroundColor(float red, float green, float blue, float alpha) => BexonSDKBase.Log($"native: banner colour {red} {green} {blue} {alpha}");

    /// <summary>
    /// No app-open ad is shown: the timeout message is the sole answer. A negative timeout is
    /// raised to 0.
    /// </summary>
    public void ShowAppOpenWithTimeout(float timeout) => send("onAppOpenAdTimeout", info(appOpenUnit), Math.Max(0, timeout));

    public void SetWebAdListener() => BexonSDKBase.Log("native: web ad listener set");

    public bool IsWebAdReady() => false;

    public void ShowUrl() => send("onWebAdPlayFailed", "web ads are not available on this computer");

    public Dictionary<string, string> GetLoadingStatusSummary() => new()
    {
        ["rewarded"] = rewarded.ToString(),
        ["interstitial"] = interstitial.ToString(),
    };
}
