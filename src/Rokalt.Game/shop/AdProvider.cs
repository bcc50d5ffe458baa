namespace Rokalt.Game.Shop;

/// <summary>
/// One ad network as the manager sees it: one handler per format, and the loads, shows and readiness queries of
/// each. The base does nothing and is never ready.
/// </summary>
public abstract class AdProvider
{
    protected Action<AdCallbackKind, string?>? interstitialCallback;
    protected Action<AdCallbackKind, string?>? rewardedCallback;
    protected Action<AdCallbackKind, string?>? bannerCallback;
    protected Action<AdCallbackKind, string?>? appOpenCallback;

    /// <summary>Clears the handlers: later reports find none and change nothing.</summary>
    public virtual void destroy()
    {
        interstitialCallback = null;
        rewardedCallback = null;
        bannerCallback = null;
        appOpenCallback = null;
    }

    public virtual bool isInterstitialReady() => false;
    public virtual void initRewarded(Action<AdCallbackKind, string?> callback) => rewardedCallback = callback;
    public virtual void showAppOpen() { }
    public virtual void initInterstitial(Action<AdCallbackKind, string?> callback) => interstitialCallback = callback;
    public virtual bool isAppOpenReady() => false;
    public virtual void initAppOpen(Action<AdCallbackKind, string?> callback) => appOpenCallback = callback;
    public virtual bool isRewardedReady() => false;
    public virtual void showAppOpen(float timeout) { }
    public virtual void showRewarded() { }
    public virtual void loadAndShowBanner() { }
    public virtual void hideBanner() { }
    public virtual void initBanner(Action<AdCallbackKind, string?> callback) => bannerCallback = callback;
    public virtual void displayBanner() { }
    public virtual void loadAppOpen() { }
    public virtual void loadInterstitial() { }
    public virtual void loadRewarded() { }
    public virtual void showInterstitial() { }
}
