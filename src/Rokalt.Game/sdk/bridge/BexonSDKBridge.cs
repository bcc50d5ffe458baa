namespace Rokalt.Game.Sdk;

/// <summary>Where a banner sits; passed to the native layer by its number.</summary>
public enum BannerPos
{
    TOP = 0,
    BOTTOM = 1,
    SAFE_TOP = 2,
    SAFE_BOTTOM = 3,
}

/// <summary>The kind of account of a login or binding; passed to the native layer by its name.</summary>
public enum LOGIN_TYPE
{
    DEVICE = 0,
    FACEBOOK = 1,
    GOOGLE_PLAY = 2,
    GAME_CENTER = 3,
}

public static class LOGIN_TYPE_HELPER
{
    /// <summary>The login type of the system's own platform account.</summary>
    public static LOGIN_TYPE GetLoginTypeWithSyste() => LOGIN_TYPE.GOOGLE_PLAY;
}

/// <summary>
/// Every request the wrapper makes of the publisher SDK's native layer. Asynchronous requests are answered later by
/// messages to the callback receiver (<see cref="BexonSDKCallback"/>), never inside the call; the synchronous ones
/// return the native result.
/// </summary>
public interface BexonSDKBridge
{
    void initWithConfig(string fileContent);
    int tryLaunchOrOpenAppStore(string packageName, string className, IReadOnlyDictionary<string, object?>? dataDict);
    void onResume();
    void onPause();
    void Log(string eventName, IReadOnlyDictionary<string, string>? paramMap);
    void logThirdLevel(int level);
    void logThirdEvent(string eventName, IReadOnlyDictionary<string, string>? paramMap);
    void logThirdEventWithCustomEvent(CustomEvent? customEvent);
    StaticInfo? GetStaticInfo();
    string? GetUMPParameters();
    bool IsPrivacyOptionsRequired();
    void ShowPrivacyOptionsForm();
    void SetDebugGeography(int index);
    void SetWebAdListener();
    bool IsWebAdReady();
    void ShowUrl();
    void ShowAppOpenWithTimeout(float timeout);
    bool HasInterstitial(string adEntry);
    void ShowInterstitial(string adEntry);
    bool HasReward(string adEntry);
    void ShowReward(string adEntry);
    void ShowOrReShowBanner(BannerPos pos);
    void HideBanner();
    void RemoveBanner();
    void SetBannerBackgroundColor(float red, float green, float blue, float alpha);
    Dictionary<string, string> GetLoadingStatusSummary();
    bool isLogin();
    long getGameAccountId();
    string? getSessionToken();
    void Logout();
    void SignOut();
    void UploadRoleLogin(string serverId, string serverName, string roleId, string roleName);
    void autoLoginAsync(bool platformLogin);
    void checkLoginAsync();
    void loginWithTypeAsync(LOGIN_TYPE loginType);
    void bindWithTypeAsync(LOGIN_TYPE loginType);
    void unbindWithTypeAsync(LOGIN_TYPE loginType);
    void getUserInfoAsync();
    void getBindTransferCode();
    void generateTransferCode();
    void bindTransferCode(string transferCode);
    void bindTransferCodeAndReLogin(string transferCode);
    ShopItemResult? getShopItems();
    void getShopItemsAsync();
    void startPayment(string itemId, string cpOrderId);
    void startPayment(string itemId, string cpOrderId, IReadOnlyDictionary<string, string>? extraInfo);
    void oneStepPay(string itemId, string cpOrderId);
    void consumeItem(long gameOrderId);
    void querySubscriptionAsync();
    void queryOneTimeItemAsync();
    void restorePurchases();
    void restorePurchasesWithCallback();
    void shareFacebookAsync(string? url, byte[]? image);
}

/// <summary>
/// The bridge the wrapper's services hold. There is no Android layer here: the bridge is the desktop's own native
/// side, in this process. Kept per running engine, so that side-by-side runs (tests) each have their own store and
/// account; a test can put a bridge of its own in place before the services first use it.
/// </summary>
public static class BexonSDKBridgeFactory
{
    static readonly Core.RuntimeSlot<BexonSDKBridge> made = new();

    public static BexonSDKBridge instance
    {
        get => made.value ??= newBridge();
        set => made.value = value;
    }

    public static BexonSDKBridge newBridge() => new DesktopNativeSdk();
}
