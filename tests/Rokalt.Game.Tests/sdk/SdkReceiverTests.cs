/*
 * Checks how messages from the native layer travel through the static `BexonSDKCallback.deliver`
 * to the service callbacks and ad listeners. The constructor installs a silent recording bridge,
 * creates the receiver under the object name that messages are addressed to, and registers one ad
 * listener for three ad kinds. Tests then register callbacks, deliver a method name with a JSON
 * payload, and step the host so that queued messages are handled. Results are collected as text in
 * `heard` for service callbacks and in `ads.calls` for ads, and are compared as whole lines.
 */
using Rokalt.Game.Sdk;

namespace Rokalt.Game.Tests.Sdk;

/// <summary>
/// The receiver as the native layer reaches it: payloads read into their records (misspelt keys, 64-bit values,
/// missing members, broken JSON), queued against immediate delivery, and the stored callbacks of the services.
/// </summary>
public sealed class SdkReceiverTests : GameTest
{
    readonly BexonSDKCallback receiver;
    readonly RecordingAdListener ads = new();
    /// <summary>
    /// Filled by the callbacks the tests pass in; ad lines go to `ads.calls` instead, so the two
    /// routes can be checked apart.
    /// </summary>
    readonly List<string> heard = new();

    /// <summary>
    /// With this bridge in place a request is only recorded and gets no reply, so what a test hears
    /// comes from the messages it delivers. The receiver must exist under `objectName`, since a
    /// message to any other name is lost.
    /// </summary>
    public SdkReceiverTests()
    {
        BexonSDKBridgeFactory.instance = new RecordingBridge();
        receiver = make<BexonSDKCallback>(BexonSDKCallback.objectName);
        BexonSDKAd.instance.SetBexonSDKRewardedVideoListener(ads);
        BexonSDKAd.instance.SetBexonSDKAppOpenAdListener(ads);
        BexonSDKAd.instance.SetbexonSDKWebAdListener(ads);
    }

    BexonSDKUserPayment pay => BexonSDKUserPayment.instance;

    /// <summary>
    /// Messages other than ad messages wait in a queue until the next frame, so the step is what
    /// lets their callbacks run before the caller asserts.
    /// </summary>
    void deliver(string method, string? payload)
    {
        BexonSDKCallback.deliver(BexonSDKCallback.objectName, method, payload);
        host.step();
    }

    /// <summary>
    /// Each row is method, payload, and the text expected from both lists. The large numbers guard
    /// the 64-bit path: 9223372036854775807 is the largest long and would be rounded if it passed
    /// through a double, and 4294967296 is one past the unsigned 32-bit range. Null or absent lists
    /// must read as empty ones, as in "user 5 ", and a null `callbackInfo` as a record with revenue
    /// 0. The key `uniqeId` is spelt as the payload has it. An expected "" means that nobody is
    /// told.
    /// </summary>
    public static TheoryData<string, string?, string> payloads => new()
    {
        { "startPaymentSuccess", """{"gameOrderId":9223372036854775807}""", "pay 9223372036854775807" },
        { "startPaymentSuccess", """{"gameOrderId":-42,"unknown":"ignored"}""", "pay -42" },
        { "startPaymentFail", """{"code":7,"msg":"declined"}""", "pay failed 7 declined" },
        // broken or missing payloads still answer, with an empty record, so no caller waits for good
        { "startPaymentFail", "{not json", "pay failed 0 " },
        { "startPaymentSuccess", null, "pay 0" },
        { "getUserInfoAsyncSuccess", """{"gameAccountId":5,"loginInfo":[{"platform":"DEVICE","hasLinked":true,"uniqeId":"u-1"}]}""", "user 5 DEVICE:u-1:True" },
        { "getUserInfoAsyncSuccess", """{"gameAccountId":5,"loginInfo":null}""", "user 5 " },
        { "getPurchaseItems", "{}", "unconsumed " },
        { "getPurchaseItems", """{"unconsumeItems":[{"gameOrderId":4294967296,"itemId":"rokalt.vip","purchaseTime":1767139200000,"status":1}]}""", "unconsumed 4294967296:rokalt.vip:1767139200000" },
        { "querySubscriptionAsyncSuccess", """{"subscriptionItems":[{"itemId":"s","leftTime":5000000000,"isSubscribed":true}]}""", "subscriptions s:5000000000:True" },
        { "onRewardedVideoAdPlayFail", """{"unitId":"r","code":"not_ready","message":"none"}""", "rewarded fail r not_ready none" },
        { "onRewardedVideoAdLoadFailed", """{"unitId":"r","errorCode":3,"errorMsg":"no fill"}""", "rewarded load failed r 3 no fill" },
        { "onReward", """{"unitId":"r","callbackInfo":{"revenue":0.25,"network":"n"}}""", "reward r 0.25 n" },
        { "onReward", """{"unitId":"r","callbackInfo":null}""", "reward r 0 " },
        { "onAppOpenAdTimeout", """{"unitId":"a","callbackInfo":{"network":"n"}}""", "app open timeout a" },
        { "onWebAdLoaded", "anything at all", "web loaded" },
        { "onAppOpenAdPlayFail", "oops", "" },
        { "noSuchMessage", "{}", "" },
    };

    [Theory]
    [MemberData(nameof(payloads))]
    public void each_message_reaches_its_target_with_its_record(string method, string? payload, string expected)
    {
        // All service callbacks are registered for each row, not just the one under test, so a
        // message routed to the wrong target would add a line and fail the comparison.
        pay.startPayment("item", "order", r => heard.Add($"pay {r.gameOrderId}"), s => heard.Add($"pay failed {s.code} {s.msg}"));
        pay.getUserInfoAsync(r => heard.Add($"user {r.gameAccountId} {string.Join(",", r.loginInfo.Select(i => $"{i.platform}:{i.uniqeId}:{i.hasLinked}"))}"), null);
        pay.querySubscriptionAsync(r => heard.Add($"subscriptions {string.Join(",", r.subscriptionItems.Select(i => $"{i.itemId}:{i.leftTime}:{i.isSubscribed}"))}"), null);
        pay.setIPurchaseItemsListener(new RecordingPurchaseListener(heard));
        // Lets anything set off by the registrations settle, then empties both lists so that only
        // the delivered message is measured.
        host.step(3);
        heard.Clear();
        ads.calls.Clear();

        deliver(method, payload);

        // Service lines come before ad lines whatever their real order was; a row expects one line
        // at most, so the separator shows up only when something extra was heard.
        Assert.Equal(expected, string.Join(" | ", heard.Concat(ads.calls)));
    }

    [Fact]
    public void ad_messages_are_handled_in_the_delivering_call_and_the_others_wait_for_the_main_thread()
    {
        pay.startPayment("item", "order", r => heard.Add($"pay {r.gameOrderId}"), null);

        // Calls the static method directly, because the `deliver` helper steps the host and would
        // hide the difference between immediate and queued handling.
        BexonSDKCallback.deliver(BexonSDKCallback.objectName, "onRewardedVideoAdLoaded", """{"unitId":"r"}""");
        BexonSDKCallback.deliver(BexonSDKCallback.objectName, "startPaymentSuccess", """{"gameOrderId":1}""");

        Assert.Equal(["rewarded loaded r"], ads.calls);
        // Still empty although the payment message has already been delivered: it is waiting for
        // the step below.
        Assert.Empty(heard);
        host.step();
        Assert.Equal(["pay 1"], heard);
    }

    [Fact]
    public void a_second_request_replaces_the_callbacks_and_an_answer_that_comes_twice_is_heard_twice()
    {
        // None of this pair may be heard, since the second request overwrites both the success and
        // the failure callback.
        pay.getShopItemsAsync(_ => heard.Add("first"), _ => heard.Add("first failed"));
        pay.getShopItemsAsync(r => heard.Add($"second {r.items.Count}"), _ => heard.Add("second failed"));

        // The null entry is dropped while reading, so two array elements give a count of 1. The
        // callbacks are not cleared after an answer, which is why the empty list that follows is
        // reported as "second 0".
        deliver("getShopItemsAsyncSuccess", """{"items":[{"itemId":"a"},null]}""");
        deliver("getShopItemsAsyncSuccess", """{"items":[]}""");

        Assert.Equal(["second 1", "second 0"], heard);
    }

    [Fact]
    public void app_jump_data_reaches_the_delegate_only_as_a_small_flat_map()
    {
        var facade = make<BexonSDK>("BexonSDK", f => f.configText = "{}");
        // Starts as a non-null marker, so a delegate that is not called can't be mistaken for one
        // that was called with null.
        Dictionary<string, object?>? got = new() { ["not"] = "called" };
        facade.setAppJumpDelegate(map => got = map);

        // The nested object, the list and the 2000-character string are left out while the three
        // short plain values pass. The long text is put in by `Replace` because the raw literal is
        // not interpolated.
        deliver("onAppJumpCallback", """{"level":"3","count":12,"flag":true,"nested":{"a":1},"list":[1,2],"long":"TOO_LONG"}""".Replace("TOO_LONG", new string('x', 2000)));
        Assert.Equal(["level=3", "count=12", "flag=True"], got!.Select(kv => $"{kv.Key}={kv.Value}"));

        // An array is valid JSON but not a map, so the delegate is still called, this time with
        // null, and replaces the map received before.
        deliver("onAppJumpCallback", "[1,2,3]");
        Assert.Null(got);
    }

    [Fact]
    public void a_message_to_another_object_name_is_lost_as_on_the_phone()
    {
        pay.startPayment("item", "order", r => heard.Add("pay"), null);
        // The same message under the right name would have been heard as "pay"; here two frames
        // pass without a callback and without an exception.
        BexonSDKCallback.deliver("SomeOtherObject", "startPaymentSuccess", "{}");
        host.step(2);
        Assert.Empty(heard);
    }

    /// <summary>
    /// Only the unconsumed items are written out in detail, because those rows check 64-bit ids and
    /// times. An empty list still writes "unconsumed ", which shows that the listener was called.
    /// </summary>
    sealed class RecordingPurchaseListener(List<string> heard) : IPurchaseItemsListener
    {
        public void getPurchaseItems(PurchaseItems items) =>
            heard.Add($"unconsumed {string.Join(",", items.unconsumeItems.Select(i => $"{i.gameOrderId}:{i.itemId}:{i.purchaseTime}"))}");
        public void getOneTimeItems(OneTimeItemList items) => heard.Add("one-time");
        public void getSubscriptionItems(SubscriptionData data) => heard.Add("subscription items");
    }
}

/// <summary>Writes each ad callback as a line.</summary>
public sealed class RecordingAdListener : BexonSDKRewardedVideoListener, BexonSDKAppOpenAdListener, BexonSDKWebAdListener, BexonSDKInterstitialAdListener
{
    /// <summary>
    /// Shared by all the listener interfaces this class implements, so each line begins with the ad
    /// kind to keep them distinguishable.
    /// </summary>
    public readonly List<string> calls = new();

    /// <summary>
    /// Keeps the decimal point whatever the machine's culture is, so a revenue of 0.25 matches the
    /// expected "reward r 0.25 n".
    /// </summary>
    static string inv(double v) => v.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void onRewardedVideoAdPlayStart(string? unitId, CallbackInfo info) => calls.Add($"rewarded start {unitId}");
    public void onRewardedVideoAdPlayFail(string? unitId, string? code, string? message) => calls.Add($"rewarded fail {unitId} {code} {message}");
    public void onRewardedVideoAdPlayClosed(string? unitId, CallbackInfo info) => calls.Add($"rewarded closed {unitId}");
    public void onRewardedVideoAdPlayClicked(string? unitId, CallbackInfo info) => calls.Add($"rewarded clicked {unitId}");
    public void onRewardedVideoAdLoaded(string? unitId, CallbackInfo info) => calls.Add($"rewarded loaded {unitId}");
    public void onRewardedVideoAdLoadFailed(string? unitId, int errorCode, string? errorMsg) => calls.Add($"rewarded load failed {unitId} {errorCode} {errorMsg}");
    /// <summary>
    /// The only callback here that reads into the `CallbackInfo`, which is how the payload rows
    /// check that the nested record was parsed. It needs a non-null `info`, even when the payload
    /// holds null.
    /// </summary>
    public void onReward(string? unitId, CallbackInfo info) => calls.Add($"reward {unitId} {inv(info.GetRevenue())} {info.GetNetworkFirmId()}");
    public void onAppOpenAdTimeout(string? unitId) => calls.Add($"app open timeout {unitId}");
    /// <summary>
    /// The unit id is not written for this and the next app open callbacks, unlike the timeout
    /// above, so tests can't tell units apart by these lines.
    /// </summary>
    public void onAppOpenAdShow(string? unitId, CallbackInfo info) => calls.Add("app open show");
    public void onAppOpenAdClose(string? unitId, CallbackInfo info) => calls.Add("app open close");
    public void onAppOpenAdClick(string? unitId, CallbackInfo info) => calls.Add("app open click");
    public void onAppOpenAdLoaded(string? unitId, CallbackInfo info) => calls.Add("app open loaded");
    public void onAppOpenAdLoadFailed(string? unitId, int errorCode, string? errorMsg) => calls.Add("app open load failed");
    public void onWebAdLoaded() => calls.Add("web loaded");
    public void onWebAdLoadFailed(string? errorMsg) => calls.Add($"web load failed {errorMsg}");
    public void onWebAdClose() => calls.Add("web close");
    public void onWebAdPlayStart() => calls.Add("web start");
    public void onWebAdPlayFailed(string? errorMsg) => calls.Add($"web failed {errorMsg}");
    public void onWebAdReward(string? msg) => calls.Add($"web reward {msg}");
    public void onInterstitialAdShow(string? unitId, CallbackInfo info) => calls.Add($"interstitial show {unitId}");
    public void onInterstitialAdClose(string? unitId, CallbackInfo info) => calls.Add($"interstitial close {unitId}");
    public void onInterstitialAdClick(string? unitId, CallbackInfo info) => calls.Add($"interstitial click {unitId}");
    public void onInterstitialAdLoaded(string? unitId, CallbackInfo info) => calls.Add($"interstitial loaded {unitId}");
    public void onInterstitialAdLoadFailed(string? unitId, int errorCode, string? errorMsg) => calls.Add($"interstitial load failed {unitId} {errorCode}");
    public void onInterstitialAdPlayFail(string? unitId, int errorCode, string? errorMsg) => calls.Add($"interstitial play failed {unitId} {errorCode}");
}
