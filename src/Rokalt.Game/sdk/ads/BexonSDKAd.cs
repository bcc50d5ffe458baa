/*
 * Passes the game's ad requests to the native bridge and keeps the listeners for what comes back.
 * A caller takes the engine's adapter from BexonSDKAd.instance, sets its listeners, asks whether
 * an ad is ready and then shows it. The show calls return nothing, so an ad's outcome can only
 * arrive through a listener. Without a bridge the requests do nothing and the questions answer
 * false or an empty map, so callers need no check of their own.
 */
using Rokalt.Game.Core;

namespace Rokalt.Game.Sdk;

/// <summary>The ad operations the game asks of the native layer.</summary>
public interface AdapterInterface
{
    void SetBexonSDKRewardedVideoListener(BexonSDKRewardedVideoListener? listener);
    void SetBexonSDKInterstitialAdListener(BexonSDKInterstitialAdListener? listener);
    void SetBexonSDKBannerAdListener(BexonSDKBannerAdListener? listener);
    /// <summary>
    /// Takes no placement: the adapter below asks for SdkTexts.adPlacement. ShowReward names its
    /// own entry, so a yes here speaks only for that one placement.
    /// </summary>
    bool HasReward();
    void ShowReward(string adEntry);
    bool HasInterstitial();
    void ShowInterstitial(string adEntry);
    void ShowOrReShowBanner(BannerPos pos);
    void HideBanner();
    void RemoveBanner();
    Dictionary<string, string> GetLoadingStatusSummary();
}

/// <summary>
/// The ad adapter over the bridge. It holds the listeners the receiver hands the native ad messages to; a later
/// set replaces the earlier one, and only the web listener's set also tells the native layer.
/// </summary>
public sealed class BridgeAdapterInterface : AdapterInterface
{
    /// <summary>
    /// Fixed at construction: a bridge put into the factory later does not reach an adapter already
    /// made.
    /// </summary>
    public readonly BexonSDKBridge? bridge;
    public Action<string?>? advertisingActiveListenter;
    public BexonSDKWebAdListener? bexonSDKWebAdListener;
    public BexonSDKAppOpenAdListener? BexonSDKAppOpenAdListener;
    public BexonSDKBannerAdListener? BexonSDKBannerAdListener;
    public BexonSDKInterstitialAdListener? BexonSDKInterstitialAdListener;
    public BexonSDKRewardedVideoListener? BexonSDKRewardedVideoListener;

    public BridgeAdapterInterface(BexonSDKBridge? inputBridge) => bridge = inputBridge;

    public void SetBexonSDKRewardedVideoListener(BexonSDKRewardedVideoListener? listener) => BexonSDKRewardedVideoListener = listener;
    public void SetBexonSDKInterstitialAdListener(BexonSDKInterstitialAdListener? listener) => BexonSDKInterstitialAdListener = listener;
    public void SetBexonSDKBannerAdListener(BexonSDKBannerAdListener? listener) => BexonSDKBannerAdListener = listener;
    public void SetBexonSDKAppOpenAdListener(BexonSDKAppOpenAdListener? listener) => BexonSDKAppOpenAdListener = listener;
    public BexonSDKRewardedVideoListener? GetBexonSDKRewardedVideoListener() => BexonSDKRewardedVideoListener;
    public BexonSDKInterstitialAdListener? GetBexonSDKInterstitialAdListener() => BexonSDKInterstitialAdListener;
    public BexonSDKBannerAdListener? GetBexonSDKBannerAdListener() => BexonSDKBannerAdListener;
    public BexonSDKAppOpenAdListener? GetBexonSDKAppOpenAdListener() => BexonSDKAppOpenAdListener;

    public void SetbexonSDKWebAdListener(BexonSDKWebAdListener? listener)
    {
        // Stored before the native layer is told, so that a message coming straight back already
        // finds the listener. A null clears the field and still makes the bridge call.
        bexonSDKWebAdListener = listener;
        bridge?.SetWebAdListener();
    }

    public BexonSDKWebAdListener? getBexonSDKWebAdListener() => bexonSDKWebAdListener;

    public void SetAdvertisingActiveListenter(Action<string?>? action) => advertisingActiveListenter = action;
    public Action<string?>? GetAdvertisingActiveListenter() => advertisingActiveListenter;

    public bool HasReward() => HasReward(SdkTexts.adPlacement);
    public bool HasReward(string adEntry) => bridge?.HasReward(adEntry) ?? false;
    public bool HasInterstitial() => HasInterstitial(SdkTexts.adPlacement);
    public bool HasInterstitial(string adEntry) => bridge?.HasInterstitial(adEntry) ?? false;
    public void ShowReward(string adEntry) => bridge?.ShowReward(adEntry);
    public void ShowInterstitial(string adEntry) => bridge?.ShowInterstitial(adEntry);
    public void ShowOrReShowBanner(BannerPos pos) => bridge?.ShowOrReShowBanner(pos);
    public void HideBanner() => bridge?.HideBanner();
    public void RemoveBanner() => bridge?.RemoveBanner();
    public void ShowUrl() => bridge?.ShowUrl();
    public bool IsWebAdReady() => bridge?.IsWebAdReady() ?? false;
    /// <summary>
    /// A missing bridge and a null answer both become a new empty map, so the result can be walked
    /// without a check.
    /// </summary>
    public Dictionary<string, string> GetLoadingStatusSummary() => bridge?.GetLoadingStatusSummary() ?? new();
    public void SetBannerBackgroundColor(float red, float green, float blue, float alpha) => bridge?.SetBannerBackgroundColor(red, green, blue, alpha);

    public void ShowAppOpenWithTimeout(float timeout)
    {
        if (bridge != null) bridge.ShowAppOpenWithTimeout(timeout);
    }
}

/// <summary>The one ad adapter of the running engine.</summary>
public static class BexonSDKAd
{
    static readonly RuntimeSlot<BridgeAdapterInterface> made = new();

    /// <summary>
    /// Made at the first read, with the bridge the factory gives at that moment. A test that wants
    /// its own bridge must set it in the factory before anything reads this.
    /// </summary>
    public static BridgeAdapterInterface instance => made.value ??= new BridgeAdapterInterface(BexonSDKBridgeFactory.instance);
}
