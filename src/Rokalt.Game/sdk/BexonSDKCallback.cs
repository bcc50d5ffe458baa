/*
 * Routes native messages through one table from message name to handler. A message enters at
 * deliver, which checks the receiver's name, then receive looks up the handler and either runs it
 * at once or posts it to the main thread. The table is built once and shared by all receivers, so
 * handlers hold no receiver and look up their target (BexonSDK, BexonSDKAd, BexonSDKUserPayment or
 * AttributionHelper) when they run. To add a message, register it in buildHandlers and choose
 * there whether it is queued.
 */
using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Sdk;

/// <summary>
/// The scene object the native layer sends its messages to, by name. Each message is a method name and a payload;
/// it is read into its record and handed to whoever waits for it. Advertisement messages and the remote
/// configuration are handled in the delivering call; every other message is queued for the main thread and read
/// when the queue runs. Unknown messages and unreadable payloads are log lines, never exceptions.
/// </summary>
public sealed class BexonSDKCallback : Behaviour
{
    /// <summary>The name the native layer addresses.</summary>
    public const string objectName = "BexonSDKCallback";

    static readonly RuntimeSlot<BexonSDKCallback> registered = new();

    public static BexonSDKCallback? instance => registered.value.alive();

    /// <summary>
    /// The flag decides where the handler runs; the handler gets the raw payload and does its own
    /// reading.
    /// </summary>
    readonly record struct Handler(bool queued, Action<string?> handle);

    static readonly Dictionary<string, Handler> handlers = buildHandlers();

    /// <summary>The message names this receiver knows.</summary>
    public static IEnumerable<string> messageNames => handlers.Keys;

    protected override void awake()
    {
        base.awake();
        // The newest receiver takes the slot without a check for an earlier one; deliver then
        // reaches only this one.
        registered.value = this;
    }

    /// <summary>
    /// The platform's delivery to the object named <paramref name="receiverName"/>: the live receiver of that name
    /// gets the message; with none the message is lost, as on the phone.
    /// </summary>
    public static void deliver(string receiverName, string method, string? payload)
    {
        var receiver = instance;
        // The comparison is exact, including case, so a renamed scene object no longer receives
        // anything. The drop is visible only with the debug log on.
        if (receiver == null || receiver.sceneObject.name != receiverName)
        {
            BexonSDKBase.Log($"no receiver named {receiverName}: {method} is dropped");
            return;
        }
        receiver.receive(method, payload);
    }

    /// <summary>One message, as the platform delivers it.</summary>
    public void receive(string method, string? payload)
    {
        // Names match by ordinal comparison: "onAdLoaded" is found, "onadloaded" is not. The
        // warning does not depend on the debug flag.
        if (!handlers.TryGetValue(method, out var handler))
        {
            Log.warning($"sdk: unknown message '{method}' is dropped");
            return;
        }
        if (!handler.queued)
        {
            // Runs on whatever thread the delivery came in on, so listeners reached this way
            // cannot count on being on the main thread.
            handler.handle(payload);
            return;
        }
        // Returns before the payload is read, so a direct message can overtake a queued one. If
        // sdkInitSuccess arrives and then onlineConfigComplete, the remote configuration may be
        // stored while BexonSDK.hasInit is still false.
        Runtime.current.mainThread.post(() => handler.handle(payload));
    }

    static Dictionary<string, Handler> buildHandlers()
    {
        var map = new Dictionary<string, Handler>(StringComparer.Ordinal);
        // Add throws on a name registered twice, and as the table is a static initialiser, a
        // duplicate makes the whole type fail on first use.
        void now(string name, Action<string?> handle) => map.Add(name, new Handler(false, handle));
        void queued(string name, Action<string?> handle) => map.Add(name, new Handler(true, handle));
        // Handlers use the record without a null check, so they rely on SdkJson.read giving back
        // an object even for a payload it cannot read.
        static T read<T>(string? payload, string name) where T : class, new() => SdkJson.read<T>(payload, name);

        // advertisements: in the delivering call, each with its debug line
        var ads = () => BexonSDKAd.instance;
        // This and the four helpers after it follow one pattern: log the payload, fetch the
        // family's listener at that moment, and call it. With no listener set, the payload is
        // logged but not read. The pattern variable keeps one reference, so a listener replaced
        // meanwhile does not affect the call.
        void rewarded(string name, Action<BexonSDKRewardedVideoListener, string?> call) =>
            now(name, p => { BexonSDKBase.Log($"{name} {p}"); if (ads().BexonSDKRewardedVideoListener is { } l) call(l, p); });
        void inter(string name, Action<BexonSDKInterstitialAdListener, string?> call) =>
            now(name, p => { BexonSDKBase.Log($"{name} {p}"); if (ads().BexonSDKInterstitialAdListener is { } l) call(l, p); });
        void banner(string name, Action<BexonSDKBannerAdListener, string?> call) =>
            now(name, p => { BexonSDKBase.Log($"{name} {p}"); if (ads().BexonSDKBannerAdListener is { } l) call(l, p); });
        void appOpen(string name, Action<BexonSDKAppOpenAdListener, string?> call) =>
            now(name, p => { BexonSDKBase.Log($"{name} {p}"); if (ads().BexonSDKAppOpenAdListener is { } l) call(l, p); });
        void web(string name, Action<BexonSDKWebAdListener, string?> call) =>
            now(name, p => { BexonSDKBase.Log($"{name} {p}"); if (ads().bexonSDKWebAdListener is { } l) call(l, p); });

        rewarded("onRewardedVideoAdLoaded", (l, p) => { var r = read<SimpleAdCallbackInfo>(p, "onRewardedVideoAdLoaded"); l.onRewardedVideoAdLoaded(r.unitId, r.callbackInfo); });
        // Load failures come as BexonAdFailedInfo, whose fields are errorCode and errorMsg, not
        // the callbackInfo of the ordinary events.
        rewarded("onRewardedVideoAdLoadFailed", (l, p) => { var r = read<BexonAdFailedInfo>(p, "onRewardedVideoAdLoadFailed"); l.onRewardedVideoAdLoadFailed(r.unitId, r.errorCode, r.errorMsg); });
        rewarded("onRewardedVideoAdPlayStart", (l, p) => { var r = read<SimpleAdCallbackInfo>(p, "onRewardedVideoAdPlayStart"); l.onRewardedVideoAdPlayStart(r.unitId, r.callbackInfo); });
        // A rewarded play failure has its own record with code and message, while the interstitial
        // play failure below uses BexonAdFailedInfo. The two are not interchangeable.
        rewarded("onRewardedVideoAdPlayFail", (l, p) => { var r = read<SimpleAdCallbackFailInfo>(p, "onRewardedVideoAdPlayFail"); l.onRewardedVideoAdPlayFail(r.unitId, r.code, r.message); });
        rewarded("onRewardedVideoAdPlayClosed", (l, p) => { var r = read<SimpleAdCallbackInfo>(p, "onRewardedVideoAdPlayClosed"); l.onRewardedVideoAdPlayClosed(r.unitId, r.callbackInfo); });
        rewarded("onRewardedVideoAdPlayClicked", (l, p) => { var r = read<SimpleAdCallbackInfo>(p, "onRewardedVideoAdPlayClicked"); l.onRewardedVideoAdPlayClicked(r.unitId, r.callbackInfo); });
        // The reward is reported apart from the close, so a listener learns of it here and not
        // from onRewardedVideoAdPlayClosed. No order between the two is enforced.
        rewarded("onReward", (l, p) => { var r = read<SimpleAdCallbackInfo>(p, "onReward"); l.onReward(r.unitId, r.callbackInfo); });
        inter("onInterstitialAdLoaded", (l, p) => { var r = read<SimpleAdCallbackInfo>(p, "onInterstitialAdLoaded"); l.onInterstitialAdLoaded(r.unitId, r.callbackInfo); });
        inter("onInterstitialAdLoadFailed", (l, p) => { var r = read<BexonAdFailedInfo>(p, "onInterstitialAdLoadFailed"); l.onInterstitialAdLoadFailed(r.unitId, r.errorCode, r.errorMsg); });
        inter("onInterstitialAdShow", (l, p) => { var r = read<SimpleAdCallbackInfo>(p, "onInterstitialAdShow"); l.onInterstitialAdShow(r.unitId, r.callbackInfo); });
        inter("onInterstitialAdClose", (l, p) => { var r = read<SimpleAdCallbackInfo>(p, "onInterstitialAdClose"); l.onInterstitialAdClose(r.unitId, r.callbackInfo); });
        inter("onInterstitialAdClick", (l, p) => { var r = read<SimpleAdCallbackInfo>(p, "onInterstitialAdClick"); l.onInterstitialAdClick(r.unitId, r.callbackInfo); });
        inter("onInterstitialAdPlayFail", (l, p) => { var r = read<BexonAdFailedInfo>(p, "onInterstitialAdPlayFail"); l.onInterstitialAdPlayFail(r.unitId, r.errorCode, r.errorMsg); });
        // The names without a format in them belong to banners: onAdLoaded, onAdLoadFailed,
        // onAdImpress and onAdClick all go to the banner listener.
        banner("onAdLoaded", (l, p) => { var r = read<SimpleAdCallbackInfo>(p, "onAdLoaded"); l.onAdLoaded(r.unitId, r.callbackInfo); });
        banner("onAdLoadFailed", (l, p) => { var r = read<BexonAdFailedInfo>(p, "onAdLoadFailed"); l.onAdLoadFailed(r.unitId, r.errorCode, r.errorMsg); });
        banner("onAdImpress", (l, p) => { var r = read<SimpleAdCallbackInfo>(p, "onAdImpress"); l.onAdImpress(r.unitId, r.callbackInfo); });
        banner("onAdClick", (l, p) => { var r = read<SimpleAdCallbackInfo>(p, "onAdClick"); l.onAdClick(r.unitId, r.callbackInfo); });
        appOpen("onAppOpenAdLoaded", (l, p) => { var r = read<SimpleAdCallbackInfo>(p, "onAppOpenAdLoaded"); l.onAppOpenAdLoaded(r.unitId, r.callbackInfo); });
        appOpen("onAppOpenAdLoadFailed", (l, p) => { var r = read<BexonAdFailedInfo>(p, "onAppOpenAdLoadFailed"); l.onAppOpenAdLoadFailed(r.unitId, r.errorCode, r.errorMsg); });
        appOpen("onAppOpenAdShow", (l, p) => { var r = read<SimpleAdCallbackInfo>(p, "onAppOpenAdShow"); l.onAppOpenAdShow(r.unitId, r.callbackInfo); });
        appOpen("onAppOpenAdClose", (l, p) => { var r = read<SimpleAdCallbackInfo>(p, "onAppOpenAdClose"); l.onAppOpenAdClose(r.unitId, r.callbackInfo); });
        appOpen("onAppOpenAdClick", (l, p) => { var r = read<SimpleAdCallbackInfo>(p, "onAppOpenAdClick"); l.onAppOpenAdClick(r.unitId, r.callbackInfo); });
        // the timeout's record is read, but only its unit id is passed on
        appOpen("onAppOpenAdTimeout", (l, p) => l.onAppOpenAdTimeout(read<SimpleAdCallbackInfo>(p, "onAppOpenAdTimeout").unitId));
        // Only logged, with no call to the app-open listener; the entry keeps the name from being
        // reported as unknown.
        now("onAppOpenAdPlayFail", p => BexonSDKBase.Log($"onAppOpenAdPlayFail {p}"));
        // Web advertisements use no record: the listener gets the raw payload, which may be null,
        // or no argument where the payload is ignored.
        web("onWebAdLoaded", (l, _) => l.onWebAdLoaded());
        web("onWebAdLoadFailed", (l, p) => l.onWebAdLoadFailed(p));
        web("onWebAdPlayStart", (l, _) => l.onWebAdPlayStart());
        web("onWebAdPlayFailed", (l, p) => l.onWebAdPlayFailed(p));
        web("onWebAdReward", (l, p) => l.onWebAdReward(p));
        web("onWebAdClose", (l, _) => l.onWebAdClose());
        // Belongs to no listener family; the raw payload goes to a single delegate on BexonSDKAd.
        now("onAdActive", p => { BexonSDKBase.Log($"onAdActive {p}"); ads().advertisingActiveListenter?.Invoke(p); });

        // the wrapper's own messages
        queued("sdkInitSuccess", p => { BexonSDKBase.Log($"sdkInitSuccess {p}"); BexonSDK.instance?.initSuccess(read<InitSuccessResult>(p, "sdkInitSuccess")); });
        // Handled directly, unlike its neighbours, so the callbacks waiting in BexonSDK run inside
        // the delivering call. Without a live BexonSDK the payload is not even read.
        now("onlineConfigComplete", p => { BexonSDKBase.Log($"onlineConfigComplete {p}"); BexonSDK.instance?.fetchComplete(read<OnlineConfigResult>(p, "onlineConfigComplete")); });
        // Passed on unread; AttributionHelper does the reading.
        queued("setAttributionInfo", p => AttributionHelper.instance.onMessage(p));
        // The map is read before the delegate is looked up, so reading happens even when nobody
        // listens. The delegate must accept a null map.
        queued("onAppJumpCallback", p => { BexonSDKBase.Log($"onAppJumpCallback {p}"); var map = SdkJson.readJumpData(p); BexonSDK.instance?.appJumpDelegate?.Invoke(map); });
        // Here the payload is read only if a delegate is set. The delegate stays in place
        // afterwards, until the next ShowPrivacyOptionsForm replaces it.
        queued("onShowPrivacyOptionsForm", p => { BexonSDKBase.Log($"onShowPrivacyOptionsForm {p}"); BexonSDK.instance?.showPrivacyOptionsFormDelegate?.Invoke(read<State>(p, "onShowPrivacyOptionsForm")); });
        // The payload is ignored; the success callback gets a fixed text.
        queued("shareFacebookAsyncSuccess", _ => BexonSDK.instance?.shareFacebookAsyncSuccessAction?.Invoke(SdkTexts.shareSuccessText));
        queued("shareFacebookAsyncFail", p => BexonSDK.instance?.shareFacebookAsyncFailAction?.Invoke(read<State>(p, "shareFacebookAsyncFail")));

        // accounts and payments: queued, to the stored callback of that name
        var pay = () => BexonSDKUserPayment.instance;
        // Reads the record first, then asks target for the callback as the queue runs, so a
        // callback set after delivery but before that moment still gets the message. A null
        // callback drops it. The slot is not cleared, so a repeated message calls the same
        // callback again.
        void account<T>(string name, Func<BexonSDKUserPayment, Action<T>?> target) where T : class, new() =>
            queued(name, p => { var record = read<T>(p, name); target(pay())?.Invoke(record); });
        // Requests come in pairs: the success message has a record type of its own kind, and the
        // failures registered through account are read as State. The type must match the slot's
        // Action, which the compiler checks; the message name is only a string.
        account<AutoLoginResult>("autoLoginSuccess", s => s.autoLoginAsyncSuccess);
        account<State>("autoLoginFail", s => s.autoLoginAsyncFail);
        account<CheckLoginResult>("checkLoginSuccess", s => s.checkLoginAsyncSuccess);
        account<State>("checkLoginFail", s => s.checkLoginAsyncFail);
        account<LoginResult>("loginWithTypeAsyncSuccess", s => s.loginWithTypeAsyncSuccess);
        account<State>("loginWithTypeAsyncFail", s => s.loginWithTypeAsyncFail);
        account<UserInfoResult>("bindWithTypeAsyncSuccess", s => s.bindWithTypeAsyncSuccess);
        account<State>("bindWithTypeAsyncFail", s => s.bindWithTypeAsyncFail);
        account<UserInfoResult>("unbindWithTypeAsyncSuccess", s => s.unbindWithTypeAsyncSuccess);
        account<State>("unbindWithTypeAsyncFail", s => s.unbindWithTypeAsyncFail);
        account<UserInfoResult>("getUserInfoAsyncSuccess", s => s.getUserInfoAsyncSuccess);
        account<State>("getUserInfoAsyncFail", s => s.getUserInfoAsyncFail);
        account<GetBindTransferCodeResult>("getBindTransferCodeSuccess", s => s.getBindTransferCodeSuccess);
        account<State>("getBindTransferCodeFail", s => s.getBindTransferCodeFail);
        account<GenerateTransferCodeResult>("generateTransferCodeSuccess", s => s.generateTransferCodeSuccess);
        account<State>("generateTransferCodeFail", s => s.generateTransferCodeFail);
        account<BindTransferCodeResult>("bindTransferCodeSuccess", s => s.bindTransferCodeSuccess);
        account<State>("bindTransferCodeFail", s => s.bindTransferCodeFail);
        // Ends in a login, so it yields the same LoginResult as loginWithTypeAsyncSuccess and not
        // the BindTransferCodeResult of the plain bind.
        account<LoginResult>("bindTransferCodeAndReLoginSuccess", s => s.bindTransferCodeAndReLoginSuccess);
        account<State>("bindTransferCodeAndReLoginFail", s => s.bindTransferCodeAndReLoginFail);
        // The slots are named signOutSuccess and signOutFailed, without the "on" of the messages.
        account<SignOutResult>("onSignOutSuccess", s => s.signOutSuccess);
        account<State>("onSignOutFailed", s => s.signOutFailed);
        account<ShopItemResult>("getShopItemsAsyncSuccess", s => s.getShopItemsAsyncSuccess);
        account<State>("getShopItemsAsyncFail", s => s.getShopItemsAsyncFail);
        account<StartPaymentResult>("startPaymentSuccess", s => s.startPaymentSuccess);
        account<State>("startPaymentFail", s => s.startPaymentFail);
        // Shares its record type with startPaymentSuccess but has its own slots, so the two ways
        // of paying do not answer each other's callbacks.
        account<StartPaymentResult>("oneStepPaySuccess", s => s.oneStepPaySuccess);
        account<State>("oneStepPayFail", s => s.oneStepPayFail);
        account<State>("onTransactionStatus", s => s.onTransactionStatus);
        // This and the next two go to methods of the listener object instead of stored callbacks.
        // The explicit null test is needed because a method group cannot be taken through "?.";
        // without a listener the record is read and then dropped.
        account<PurchaseItems>("getPurchaseItems", s => s.listener == null ? null : s.listener.getPurchaseItems);
        account<OneTimeItemList>("getOneTimeItems", s => s.listener == null ? null : s.listener.getOneTimeItems);
        account<SubscriptionData>("getSubscriptionItems", s => s.listener == null ? null : s.listener.getSubscriptionItems);
        // Same record as getSubscriptionItems, but sent to the callback stored for the query and
        // not to the listener; the one-time item query differs from getOneTimeItems in the same
        // way.
        account<SubscriptionData>("querySubscriptionAsyncSuccess", s => s.querySubscriptionAsyncSuccess);
        account<State>("querySubscriptionAsyncFail", s => s.querySubscriptionAsyncFail);
        account<OneTimeItemList>("queryOneTimeItemAsyncSuccess", s => s.queryOneTimeItemAsyncSuccess);
        account<State>("queryOneTimeItemAsyncFail", s => s.queryOneTimeItemAsyncFail);
        // The restore messages bypass account because their callbacks take the raw payload, null
        // included, with no record to read.
        queued("onRestoreApplePurchasesSuccess", p => pay().onRestoreApplePurchasesSuccess?.Invoke(p));
        queued("onRestoreApplePurchasesFail", p => pay().onRestoreApplePurchasesFail?.Invoke(p));
        return map;
    }
}
