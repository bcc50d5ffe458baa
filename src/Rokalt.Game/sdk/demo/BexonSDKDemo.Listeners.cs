/*
 * Writes ad and purchase callbacks into the demo screen's log. `start` registers a single ad
 * listener for all four ad formats and one purchase listener, and both reach the screen through
 * the `demo` instance they are constructed with. The ad callbacks do nothing beyond logging, while
 * an unconsumed purchase is also consumed through `BexonSDKUserPayment`, so opening this screen
 * settles any orders reported to it.
 */
namespace Rokalt.Game.Sdk;

public sealed partial class BexonSDKDemo
{
    /// <summary>
    /// One object serves four listener interfaces, so the log text has to name the format itself;
    /// the banner callbacks (`onAdLoaded`, `onAdClick`) carry no format in their names. Failure
    /// lines add the code and message, and the unit id and callback info are left out of the log.
    /// </summary>
    sealed class DemoAdListener(BexonSDKDemo demo) : BexonSDKRewardedVideoListener, BexonSDKInterstitialAdListener, BexonSDKBannerAdListener, BexonSDKAppOpenAdListener
    {
        public void onRewardedVideoAdPlayStart(string? unitId, CallbackInfo info) => demo.log("rewarded started");
        public void onRewardedVideoAdPlayFail(string? unitId, string? code, string? message) => demo.log($"rewarded failed {code} {message}");
        public void onRewardedVideoAdPlayClosed(string? unitId, CallbackInfo info) => demo.log("rewarded closed");
        public void onRewardedVideoAdPlayClicked(string? unitId, CallbackInfo info) => demo.log("rewarded clicked");
        public void onRewardedVideoAdLoaded(string? unitId, CallbackInfo info) => demo.log("rewarded loaded");
        public void onRewardedVideoAdLoadFailed(string? unitId, int errorCode, string? errorMsg) => demo.log($"rewarded load failed {errorCode} {errorMsg}");
        public void onReward(string? unitId, CallbackInfo info) => demo.log("reward granted");
        public void onInterstitialAdShow(string? unitId, CallbackInfo info) => demo.log("interstitial shown");
        public void onInterstitialAdClose(string? unitId, CallbackInfo info) => demo.log("interstitial closed");
        public void onInterstitialAdClick(string? unitId, CallbackInfo info) => demo.log("interstitial clicked");
        public void onInterstitialAdLoaded(string? unitId, CallbackInfo info) => demo.log("interstitial loaded");
        public void onInterstitialAdLoadFailed(string? unitId, int errorCode, string? errorMsg) => demo.log($"interstitial load failed {errorCode} {errorMsg}");
        public void onInterstitialAdPlayFail(string? unitId, int errorCode, string? errorMsg) => demo.log($"interstitial failed {errorCode} {errorMsg}");
        public void onAdImpress(string? unitId, CallbackInfo info) => demo.log("banner impression");
        public void onAdClick(string? unitId, CallbackInfo info) => demo.log("banner clicked");
        public void onAdLoaded(string? unitId, CallbackInfo info) => demo.log("banner loaded");
        public void onAdLoadFailed(string? unitId, int errorCode, string? errorMsg) => demo.log($"banner load failed {errorCode} {errorMsg}");
        public void onAppOpenAdTimeout(string? unitId) => demo.log("app-open timed out");
        public void onAppOpenAdShow(string? unitId, CallbackInfo info) => demo.log("app-open shown");
        public void onAppOpenAdClose(string? unitId, CallbackInfo info) => demo.log("app-open closed");
        public void onAppOpenAdClick(string? unitId, CallbackInfo info) => demo.log("app-open clicked");
        public void onAppOpenAdLoaded(string? unitId, CallbackInfo info) => demo.log("app-open loaded");
        public void onAppOpenAdLoadFailed(string? unitId, int errorCode, string? errorMsg) => demo.log($"app-open load failed {errorCode} {errorMsg}");
    }

    sealed class DemoPurchaseListener(BexonSDKDemo demo) : IPurchaseItemsListener
    {
        public void getPurchaseItems(PurchaseItems items)
        {
            // Each order is logged before it is consumed, so the log still shows which one was in
            // hand if the call throws. On desktop the list received is a copy, so consuming an
            // order does not disturb this loop.
            foreach (var item in items.unconsumeItems)
            {
                demo.log($"unconsumed {item.itemId}, order {item.gameOrderId}");
                BexonSDKUserPayment.instance.consumeItem(item.gameOrderId);
                // `consumeItem` gives nothing back to check here, so this line means the call
                // returned.
                demo.log($"consumed order {item.gameOrderId}");
            }
        }

        public void getOneTimeItems(OneTimeItemList items) => demo.log("one-time items " + SdkJson.write(items));
        public void getSubscriptionItems(SubscriptionData data) => demo.log("subscription items " + SdkJson.write(data));
    }
}
