/*
 * Gives the SDK demo its buttons and writes what each press leads to into the demo's log.
 * addButtons wires them: ads go to the ad adapter, accounts and payments to the payment service,
 * and the rest to the facade. Answers come back later through callbacks, which log a success line
 * or a failure line. Account ids and tokens pass through secret before they are logged, and
 * toggleSecrets flips the revealSecrets flag. Store answers end in showItems, which replaces the
 * buy buttons.
 */
using Rokalt.Engine;
using System.Globalization;
using Rokalt.Game.Art;

namespace Rokalt.Game.Sdk;

public sealed partial class BexonSDKDemo
{
    const string namedEntry = "rokalt_bonus";
    const string shareUrl = "https://example.org/rokalt";
    // a 1 x 1 PNG
    const string sharePicture = "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAQAAAC1HAwCAAAAC0lEQVR42mNkYAAAAAYAAjCB0C8AAAAASUVORK5CYII=";

    static string json<T>(T value) => SdkJson.write(value);

    // read at each press: the buttons are made before the facade wakes
    static BexonSDK? sdk => BexonSDK.instance;

    void addButtons()
    {
        // The adapter and the payment service are taken once here and captured by the handlers,
        // unlike sdk, which is looked up at each press.
        var ads = BexonSDKAd.instance;
        var pay = BexonSDKUserPayment.instance;
        // The common failure line: the action's name, then the whole State as JSON.
        void state(string what, State s) => log($"{what} failed {json(s)}");

        // Must be made with revealCaption, because toggleSecrets finds the button by that caption.
        add(revealCaption, toggleSecrets, GamePalette.buttonRed);
        // The extras mix a text, a whole number and a fraction, to try each kind of value. With no
        // facade the call gives null and the line ends after "launch: ".
        add("Launch another app", () => log("launch: " + sdk?.tryLaunchOrOpenAppStore("com.example.other", "com.example.other.Main",
            new Dictionary<string, object?> { ["text"] = "hello", ["number"] = 123, ["decimal"] = 123.5f })));
        add("Consent parameters", () =>
        {
            var read = SdkJson.readTextMap(sdk?.GetUMPParameters());
            // A key missing from the answer reads as "false", so the line lists the same six flags
            // in the same order whatever the native layer sent.
            string flag(string key) => read.TryGetValue(key, out var v) ? v : "false";
            log("consent: " + string.Join(", ", new[] { "gdprApplies", "canRequestAds", "consentRequired", "privacyOptionsRequired", "purposeOneTreatment", "isTesting" }
                .Select(k => $"{k} {flag(k)}")));
        });
        add("Privacy options required", () => log("privacy options required: " + sdk?.IsPrivacyOptionsRequired()));
        // One callback serves both outcomes; a code of 200 alone counts as success.
        add("Privacy options form", () => sdk?.ShowPrivacyOptionsForm(s =>
            log(s.code == 200 ? $"privacy form done {s.code} {s.msg}" : $"privacy form failed {s.code} {s.msg}")));
        add("Debug geography", () => { sdk?.SetDebugGeography(1); log("debug geography set"); });
        add("Custom event with revenue", () =>
        {
            // No tag is set, so the event goes out with the tag "unknown" and its amount in the
            // revenue map. The tagged event further down puts its price in the logs instead.
            sdk?.logThirdEventWithCustomEvent(new CustomEvent
            {
                eventName = "test_revenue", partnerParameter = new() { ["source"] = "sdk test" }, revenue = new() { ["USD"] = 0.1 },
            });
            log("custom event sent");
        });
        // "Asked" means only that the request went out. The show calls return nothing, so whether
        // the ad appeared is not known at this point.
        add("App-open ad", () => { ads.ShowAppOpenWithTimeout(5); log("app-open ad asked"); });
        add("Rewarded ready?", () => log("rewarded ready: " + ads.HasReward(SdkTexts.adPlacement)));
        add("Show rewarded", () => { ads.ShowReward(SdkTexts.adPlacement); log("rewarded asked"); });
        // Asks about a second placement, whose readiness is separate from that of
        // SdkTexts.adPlacement.
        add("Rewarded ready? (named)", () => log("named rewarded ready: " + ads.HasReward(namedEntry)));
        add("Show rewarded (named)", () => { ads.ShowReward(namedEntry); log("named rewarded asked"); });
        add("Interstitial ready?", () => log("interstitial ready: " + ads.HasInterstitial(SdkTexts.adPlacement)));
        add("Show interstitial", () => { ads.ShowInterstitial(SdkTexts.adPlacement); log("interstitial asked"); });
        add("Banner colour", () => { ads.SetBannerBackgroundColor(0.5f, 0.2f, 0.8f, 1); log("banner colour set"); });
        // One button for each position, in the order of the enum's numbers. The loop variable is
        // new in each pass, so each handler keeps its own position.
        foreach (var pos in Enum.GetValues<BannerPos>())
            add($"Banner {pos}", () => { ads.ShowOrReShowBanner(pos); log($"banner at {pos}"); });
        add("Hide banner", () => { ads.HideBanner(); log("banner hidden"); });
        add("Remove banner", () => { ads.RemoveBanner(); log("banner removed"); });
        add("Analytics events", () =>
        {
            sdk?.Log("test_two", new Dictionary<string, string> { ["a"] = "1", ["b"] = "2" });
            sdk?.Log("test_three", new Dictionary<string, string> { ["a"] = "1", ["b"] = "2", ["c"] = "3" });
            log("analytics events sent");
        });
        add("Tagged revenue event", () =>
        {
            // The first tag is "iap_revenue", so CustomEvent sends the price text "0.1" as the
            // number 0.1 and leaves the currency and the item as they are.
            sdk?.logThirdEventWithCustomEvent(new CustomEvent
            {
                eventName = "test_iap", eventTag = SdkTexts.revenueTags[0],
                logs = new() { [SdkTexts.currencyKey] = "USD", [SdkTexts.priceKey] = "0.1", ["item"] = "test" },
            });
            log("tagged event sent");
        });
        add("Remote configuration", () => log(sdk?.getRemoteConfigSync() is { } pairs ? $"remote configuration: {pairs.Count} pairs" : "remote configuration: none"));
        add("Payment event", () =>
        {
            sdk?.LogPaySuccess("desktop", "test-transaction", "rokalt.diamond1", LocalClock.now, 0.99m, "$0.99", "USD");
            log("payment event sent");
        });
        add("Attribution", () => log("attribution: " + (sdk?.GetAttributionInfo()?.ToJson() ?? "none")));
        add("Ad loading status", () => log("ad status: " + SdkJson.writeMap(ads.GetLoadingStatusSummary())));
        add("Device information", () => log("device: " + (sdk?.GetStaticInfo() is { } info ? maskDevice(info) : "none")));
        // True asks for the platform login, whereas the start-up login in SdkSession passes false.
        add("Auto login", () => pay.autoLoginAsync(true, r => log($"auto login: account {secret(r.gameAccountId)}, new {r.isNew}"), s => state("auto login", s)));
        add("Check login", () => pay.checkLoginAsync(r => log($"logged in as {secret(r.gameAccountId)} ({r.loginType})"), s => state("check login", s)));
        // The system's type is GOOGLE_PLAY, so three types with three actions each give nine
        // buttons, and GAME_CENTER gets none.
        foreach (var type in new[] { LOGIN_TYPE.DEVICE, LOGIN_TYPE.FACEBOOK, LOGIN_TYPE_HELPER.GetLoginTypeWithSyste() })
        {
            add($"Login {type}", () => pay.loginWithTypeAsync(type, r => log($"login {type}: account {secret(r.gameAccountId)}, token {secret(r.sessionToken)}"), s => state($"login {type}", s)));
            add($"Bind {type}", () => pay.bindWithTypeAsync(type, r => log($"bound {type}: {r.loginInfo.Count} accounts"), s => state($"bind {type}", s)));
            add($"Unbind {type}", () => pay.unbindWithTypeAsync(type, r => log($"unbound {type}: {r.loginInfo.Count} accounts"), s => state($"unbind {type}", s)));
        }
        add("Account id and token", () => log($"account {secret(pay.getGameAccountId())}, token {secret(pay.getSessionToken())}"));
        add("Account information", () =>
        {
            log($"account {secret(pay.getGameAccountId())}");
            pay.getUserInfoAsync(r => log($"account information: {r.loginInfo.Count} linked accounts"), s => state("account information", s));
        });
        // Takes no callbacks and logs nothing here, unlike the sign-out button below.
        add("Log out", pay.Logout);
        add("Sign out", () => pay.SignOut(r => log($"signed out {r.code} {r.msg}"), s => state("sign out", s)));
        add("Transfer code account", () => pay.GetBindTransferCode(r => log($"transfer code account {secret(r.gameAccountId)}"), s => state("transfer code account", s)));
        add("Generate transfer code", () => pay.GenerateTransferCode(r =>
        {
            // Kept for the two bind buttons, which read it when pressed. A new code replaces the
            // old one; a failed request leaves the old one in place.
            transferCode = r.transferCode;
            log("transfer code " + secret(r.transferCode));
        }, s => state("generate transfer code", s)));
        add("Bind transfer code", () =>
        {
            if (transferCode != null) pay.BindTransferCode(transferCode, r => log($"transfer code bound to {secret(r.gameAccountId)}"), s => state("bind transfer code", s));
            else log("no transfer code held: generate one first");
        });
        add("Bind code and log in", () =>
        {
            if (transferCode != null) pay.BindTransferCodeAndReLogin(transferCode, r => log($"logged in again as {secret(r.gameAccountId)}"), s => state("bind and log in", s));
            else log("no transfer code held: generate one first");
        });
        add("Store items", () => pay.getShopItemsAsync(r => showItems(r, "store items"), s => state("store items", s)));
        add("Store items (held)", () =>
        {
            if (pay.getShopItems() is { } r) showItems(r, "held store items");
            else log("held store items: none");
        });
        // The second argument is the same text at each press, while the buy buttons make a new
        // order id for each tap.
        add("One-step payment", () => pay.oneStepPay("rokalt.diamond1", "one-step-test", r => log($"one-step order {r.gameOrderId}"), s => state("one-step payment", s)));
        add("Subscriptions", () => pay.querySubscriptionAsync(r => log($"subscriptions: {r.subscriptionItems.Count}"), s => state("subscriptions", s)));
        add("One-time items", () => pay.queryOneTimeItemAsync(r => log("one-time items: " + string.Join(", ", r.oneTimeItems.Select(i => i.itemId))), s => state("one-time items", s)));
        add("Restore", () => { pay.restorePurchases(); log("restore asked"); });
        add("Restore with answer", () => pay.restorePurchasesWithCallback(m => log("restored: " + m), m => log("restore failed: " + m)));
        add("Share a link", () => sdk?.shareFacebook(shareUrl, null, _ => log("shared"), s => state("share", s)));
        add("Share a picture", () =>
        {
            // The picture is held as Base64 text and must be decoded first, since the share call
            // takes raw bytes. The link is null because only the picture is shared.
            var bytes = Convert.FromBase64String(sharePicture);
            log($"sharing {bytes.Length} bytes from {sharePicture.Length} characters");
            sdk?.shareFacebook(null, bytes, _ => log("shared"), s => state("share", s));
        });
    }

    const string revealCaption = "Reveal account details";
    const string hideCaption = "Hide account details";

    void toggleSecrets()
    {
        revealSecrets = !revealSecrets;
        // Looked up by the first caption in both states, since only the button's text changes
        // below and not the object's name. If nothing is found the caption stays as it was, but
        // the flag has already flipped.
        var button = content?.sceneObject.find("Button " + revealCaption)?.getComponentInChildren<Text>();
        if (button != null) button.text = revealSecrets ? hideCaption : revealCaption;
        log(revealSecrets ? "account details shown in new lines" : "account details masked");
    }

    string maskDevice(StaticInfo info)
    {
        // The trip through JSON makes a separate record, so the masking below does not write into
        // the one the native layer handed over.
        var shown = SdkJson.read<StaticInfo>(info.toJson(), nameof(StaticInfo));
        shown.deviceid = secret(info.deviceid);
        shown.uid = secret(info.uid);
        shown.sessionId = secret(info.sessionId);
        return shown.toJson();
    }

    /// <summary>The list goes to the log, and each item gets a button that pays for it once per tap.</summary>
    void showItems(ShopItemResult result, string what)
    {
        shopItemResult = result;
        log($"{what}: {string.Join(", ", result.items.Select(i => $"{i.itemId} {i.formattedPrice}"))}");
        // The old buttons are destroyed and their list emptied before new ones are added;
        // otherwise a second store answer would leave two sets of buy buttons.
        foreach (var old in itemButtons) old.sceneObject.destroy();
        itemButtons.Clear();
        // Rounds the count up to an even number before the new buttons are added: 7 becomes 8, and
        // 8 stays 8.
        buttonCount += buttonCount % 2;
        foreach (var item in result.items)
        {
            var itemId = item.itemId;
            itemButtons.Add(add($"Buy {itemId} | {item.formattedPrice}", () =>
            {
                // Made inside the handler, so that two taps on the same item are two orders. The
                // "N" format gives 32 hexadecimal digits without dashes.
                var order = Guid.NewGuid().ToString("N", CultureInfo.InvariantCulture);
                BexonSDKUserPayment.instance.startPaymentWithEnvIdAndExtraInfo(itemId, order, "desktop", new Dictionary<string, string> { ["source"] = "sdk test" },
                    r => log($"paid {itemId}: order {r.gameOrderId}"), s => log($"payment of {itemId} failed {json(s)}"));
            }, GamePalette.buttonGreen));
        }
    }
}
