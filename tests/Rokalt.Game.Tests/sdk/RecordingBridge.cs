/*
 * Stands in for the native layer in tests by turning each bridge call into one line of text in a
 * shared list. Every method passes its own name and arguments to `line`, which formats them
 * through `text`, and adds the result to `calls` before it returns. Yes-or-no queries can be
 * scripted through `answers`, while the other methods that return a value give a fixed one. No
 * callback is raised from here, so a test that needs a reply has to deliver that message itself.
 */
using System.Globalization;
using Rokalt.Game.Sdk;

namespace Rokalt.Game.Tests.Sdk;

/// <summary>A bridge that answers nothing and writes each call as a line: what the wrapper asked of the native layer.</summary>
public sealed class RecordingBridge : BexonSDKBridge
{
    /// <summary>
    /// Lines stand in call order and tests compare them as whole strings, so a change to the format
    /// in `text` or `line` changes what those tests must expect.
    /// </summary>
    public readonly List<string> calls = new();
    /// <summary>
    /// Keyed by the method name exactly as written. Only a boxed `true` counts: a missing key,
    /// null, or another value such as the string "true" makes the query return false.
    /// </summary>
    public readonly Dictionary<string, object?> answers = new();

    /// <summary>
    /// The culture is pinned to invariant so that 0.5 is written "0.5" on any machine. Enums are
    /// formattable too and come out as their member name, while a bool falls to the last arm and
    /// gives "True" or "False". A byte array is reduced to its length, so its content can't be
    /// checked from the line. The nested-value map calls back into `text`, so a null inside it is
    /// written as "null".
    /// </summary>
    static string text(object? value) => value switch
    {
        null => "null",
        string s => s,
        IReadOnlyDictionary<string, string> map => "{" + string.Join(",", map.Select(kv => kv.Key + "=" + kv.Value)) + "}",
        IReadOnlyDictionary<string, object?> map => "{" + string.Join(",", map.Select(kv => kv.Key + "=" + text(kv.Value))) + "}",
        byte[] bytes => $"{bytes.Length} bytes",
        CustomEvent e => e.ToJson(),
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    /// <summary>
    /// Arguments are joined by single spaces without quoting, so an empty string still leaves its
    /// separators: "item", "" and an empty map give "item  {}" with two spaces. A null argument is
    /// written as "null", which keeps it apart from a call that has no arguments.
    /// </summary>
    static string line(string name, params object?[] args) => args.Length == 0 ? name : name + " " + string.Join(" ", args.Select(text));

    public void initWithConfig(string fileContent) { calls.Add(line("initWithConfig", fileContent)); }
    /// <summary>
    /// The result is -1 whatever the arguments are; `answers` is not consulted.
    /// </summary>
    public int tryLaunchOrOpenAppStore(string packageName, string className, IReadOnlyDictionary<string, object?>? dataDict) { calls.Add(line("tryLaunchOrOpenAppStore", packageName, className, dataDict)); return -1; }
    public void onResume() { calls.Add(line("onResume")); }
    public void onPause() { calls.Add(line("onPause")); }
    public void Log(string eventName, IReadOnlyDictionary<string, string>? paramMap) { calls.Add(line("Log", eventName, paramMap)); }
    public void logThirdLevel(int level) { calls.Add(line("logThirdLevel", level)); }
    public void logThirdEvent(string eventName, IReadOnlyDictionary<string, string>? paramMap) { calls.Add(line("logThirdEvent", eventName, paramMap)); }
    public void logThirdEventWithCustomEvent(CustomEvent? customEvent) { calls.Add(line("logThirdEventWithCustomEvent", customEvent)); }
    public StaticInfo? GetStaticInfo() { calls.Add(line("GetStaticInfo")); return null; }
    public string? GetUMPParameters() { calls.Add(line("GetUMPParameters")); return null; }
    /// <summary>
    /// The call is recorded before the lookup, so the query appears in `calls` whether or not an
    /// answer was set. The other scripted queries follow the same pattern.
    /// </summary>
    public bool IsPrivacyOptionsRequired() { calls.Add(line("IsPrivacyOptionsRequired")); return answers.TryGetValue("IsPrivacyOptionsRequired", out var a) && a is true; }
    public void ShowPrivacyOptionsForm() { calls.Add(line("ShowPrivacyOptionsForm")); }
    public void SetDebugGeography(int index) { calls.Add(line("SetDebugGeography", index)); }
    public void SetWebAdListener() { calls.Add(line("SetWebAdListener")); }
    public bool IsWebAdReady() { calls.Add(line("IsWebAdReady")); return answers.TryGetValue("IsWebAdReady", out var a) && a is true; }
    public void ShowUrl() { calls.Add(line("ShowUrl")); }
    public void ShowAppOpenWithTimeout(float timeout) { calls.Add(line("ShowAppOpenWithTimeout", timeout)); }
    /// <summary>
    /// The answer is looked up by method name alone, so one setting holds for all ad entries; the
    /// entry asked for shows only in the recorded line.
    /// </summary>
    public bool HasInterstitial(string adEntry) { calls.Add(line("HasInterstitial", adEntry)); return answers.TryGetValue("HasInterstitial", out var a) && a is true; }
    public void ShowInterstitial(string adEntry) { calls.Add(line("ShowInterstitial", adEntry)); }
    public bool HasReward(string adEntry) { calls.Add(line("HasReward", adEntry)); return answers.TryGetValue("HasReward", out var a) && a is true; }
    public void ShowReward(string adEntry) { calls.Add(line("ShowReward", adEntry)); }
    public void ShowOrReShowBanner(BannerPos pos) { calls.Add(line("ShowOrReShowBanner", pos)); }
    public void HideBanner() { calls.Add(line("HideBanner")); }
    public void RemoveBanner() { calls.Add(line("RemoveBanner")); }
    public void SetBannerBackgroundColor(float red, float green, float blue, float alpha) { calls.Add(line("SetBannerBackgroundColor", red, green, blue, alpha)); }
    /// <summary>
    /// Hands out a new empty dictionary on each call, so a caller that changes it can't affect a
    /// later one.
    /// </summary>
    public Dictionary<string, string> GetLoadingStatusSummary() { calls.Add(line("GetLoadingStatusSummary")); return new(); }
    public bool isLogin() { calls.Add(line("isLogin")); return answers.TryGetValue("isLogin", out var a) && a is true; }
    public long getGameAccountId() { calls.Add(line("getGameAccountId")); return 0; }
    public string? getSessionToken() { calls.Add(line("getSessionToken")); return null; }
    public void Logout() { calls.Add(line("Logout")); }
    public void SignOut() { calls.Add(line("SignOut")); }
    public void UploadRoleLogin(string serverId, string serverName, string roleId, string roleName) { calls.Add(line("UploadRoleLogin", serverId, serverName, roleId, roleName)); }
    public void autoLoginAsync(bool platformLogin) { calls.Add(line("autoLoginAsync", platformLogin)); }
    public void checkLoginAsync() { calls.Add(line("checkLoginAsync")); }
    public void loginWithTypeAsync(LOGIN_TYPE loginType) { calls.Add(line("loginWithTypeAsync", loginType)); }
    public void bindWithTypeAsync(LOGIN_TYPE loginType) { calls.Add(line("bindWithTypeAsync", loginType)); }
    public void unbindWithTypeAsync(LOGIN_TYPE loginType) { calls.Add(line("unbindWithTypeAsync", loginType)); }
    public void getUserInfoAsync() { calls.Add(line("getUserInfoAsync")); }
    public void getBindTransferCode() { calls.Add(line("getBindTransferCode")); }
    public void generateTransferCode() { calls.Add(line("generateTransferCode")); }
    public void bindTransferCode(string transferCode) { calls.Add(line("bindTransferCode", transferCode)); }
    public void bindTransferCodeAndReLogin(string transferCode) { calls.Add(line("bindTransferCodeAndReLogin", transferCode)); }
    public ShopItemResult? getShopItems() { calls.Add(line("getShopItems")); return null; }
    public void getShopItemsAsync() { calls.Add(line("getShopItemsAsync")); }
    public void startPayment(string itemId, string cpOrderId) { calls.Add(line("startPayment", itemId, cpOrderId)); }
    /// <summary>
    /// Both overloads record under the same name. They are told apart by the third argument, which
    /// is present here even when it is null ("null") or empty ("{}").
    /// </summary>
    public void startPayment(string itemId, string cpOrderId, IReadOnlyDictionary<string, string>? extraInfo) { calls.Add(line("startPayment", itemId, cpOrderId, extraInfo)); }
    public void oneStepPay(string itemId, string cpOrderId) { calls.Add(line("oneStepPay", itemId, cpOrderId)); }
    public void consumeItem(long gameOrderId) { calls.Add(line("consumeItem", gameOrderId)); }
    public void querySubscriptionAsync() { calls.Add(line("querySubscriptionAsync")); }
    public void queryOneTimeItemAsync() { calls.Add(line("queryOneTimeItemAsync")); }
    public void restorePurchases() { calls.Add(line("restorePurchases")); }
    public void restorePurchasesWithCallback() { calls.Add(line("restorePurchasesWithCallback")); }
    /// <summary>
    /// A null url with a three-byte image is recorded as "shareFacebookAsync null 3 bytes".
    /// </summary>
    public void shareFacebookAsync(string? url, byte[]? image) { calls.Add(line("shareFacebookAsync", url, image)); }
}
