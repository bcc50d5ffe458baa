/*
 * Contracts for hearing what became of an ad, one interface for each of five kinds: rewarded
 * video, interstitial, banner, app-open and web. An implementer hands itself to the matching
 * setter of the ad adapter, which keeps one listener for each kind. The first four kinds name the
 * ad unit in a text that may be null, while the web calls name no unit. A load failure brings a
 * number and a text, except for web ads, which give the text alone.
 */
namespace Rokalt.Game.Sdk;

public interface BexonSDKRewardedVideoListener
{
    void onRewardedVideoAdPlayStart(string? unitId, CallbackInfo callbackInfo);
    /// <summary>The play failure's code is text, unlike the other failures.</summary>
    void onRewardedVideoAdPlayFail(string? unitId, string? code, string? message);
    void onRewardedVideoAdPlayClosed(string? unitId, CallbackInfo callbackInfo);
    void onRewardedVideoAdPlayClicked(string? unitId, CallbackInfo callbackInfo);
    void onRewardedVideoAdLoaded(string? unitId, CallbackInfo callbackInfo);
    void onRewardedVideoAdLoadFailed(string? unitId, int errorCode, string? errorMsg);
    /// <summary>
    /// A call of its own, apart from the closed one: closing alone does not mean that a reward was
    /// earned.
    /// </summary>
    void onReward(string? unitId, CallbackInfo callbackInfo);
}

public interface BexonSDKInterstitialAdListener
{
    void onInterstitialAdShow(string? unitId, CallbackInfo callbackInfo);
    void onInterstitialAdClose(string? unitId, CallbackInfo callbackInfo);
    void onInterstitialAdClick(string? unitId, CallbackInfo callbackInfo);
    void onInterstitialAdLoaded(string? unitId, CallbackInfo callbackInfo);
    void onInterstitialAdLoadFailed(string? unitId, int errorCode, string? errorMsg);
    /// <summary>
    /// The code is a number here, while the rewarded listener gets its play failure's code as text.
    /// </summary>
    void onInterstitialAdPlayFail(string? unitId, int errorCode, string? errorMsg);
}

public interface BexonSDKBannerAdListener
{
    void onAdImpress(string? unitId, CallbackInfo callbackInfo);
    void onAdClick(string? unitId, CallbackInfo callbackInfo);
    void onAdLoaded(string? unitId, CallbackInfo callbackInfo);
    void onAdLoadFailed(string? unitId, int errorCode, string? errorMsg);
}

public interface BexonSDKAppOpenAdListener
{
    /// <summary>
    /// Brings the unit alone, with neither callback info nor an error code.
    /// </summary>
    void onAppOpenAdTimeout(string? unitId);
    void onAppOpenAdShow(string? unitId, CallbackInfo callbackInfo);
    void onAppOpenAdClose(string? unitId, CallbackInfo callbackInfo);
    void onAppOpenAdClick(string? unitId, CallbackInfo callbackInfo);
    void onAppOpenAdLoaded(string? unitId, CallbackInfo callbackInfo);
    void onAppOpenAdLoadFailed(string? unitId, int errorCode, string? errorMsg);
}

public interface BexonSDKWebAdListener
{
    void onWebAdLoaded();
    void onWebAdLoadFailed(string? errorMsg);
    void onWebAdClose();
    void onWebAdPlayStart();
    void onWebAdPlayFailed(string? errorMsg);
    void onWebAdReward(string? msg);
}
