using System.Runtime.InteropServices;
using Rokalt.Engine;

namespace Rokalt.Game.Sdk;

/// <summary>
/// The desktop's native side of the publisher SDK, in this process. It answers every request the way the phone's
/// native layer does: by a message to the receiver, through the main-thread queue a frame or more later, never
/// inside the call. Login gives a guest account; the store lists the game's products and confirms a payment on a
/// sheet in the window; ads are test ads on a full-screen card. What it must keep (the guest account, unconsumed
/// purchases, owned one-time items, the transfer code) lives in a file of its own next to the player's save.
/// </summary>
public sealed partial class DesktopNativeSdk : BexonSDKBridge
{
    public const string gameId = "rokalt";
    const int notAvailableCode = 501;
    const int notLoggedInCode = 401;
    const int notFoundCode = 404;

    /// <summary>Seconds before the initialisation is answered.</summary>
    public double initDelay = 0.3;

    readonly string? statePath;
    readonly DesktopNativeState state;
    bool loggedIn;
    string? sessionToken;
    readonly string processSessionId = Convert.ToHexString(randomBytes(8));

    /// <summary>
    /// Unpredictable bytes from the system's source, the one new GUIDs draw from (their random bytes only): the
    /// generator in System.Security.Cryptography loads the system's crypto library, several megabytes resident for
    /// the life of the program, for the few bytes of ids and codes a stand-in needs.
    /// </summary>
    internal static byte[] randomBytes(int count)
    {
        var bytes = new byte[count];
        Span<byte> guid = stackalloc byte[16];
        for (var at = 0; at < count;)
        {
            Guid.NewGuid().TryWriteBytes(guid);
            // bytes 7 and 8 carry the version and variant bits; the other 14 are random
            foreach (var i in randomGuidBytes)
                if (at < count) bytes[at++] = guid[i];
        }
        return bytes;
    }

    static readonly int[] randomGuidBytes = [0, 1, 2, 3, 4, 5, 6, 9, 10, 11, 12, 13, 14, 15];

    /// <summary>The last analytics events and role uploads, newest last, as the test screen shows them.</summary>
    public readonly List<string> recentEvents = new();
    public const int recentEventsKept = 20;

    /// <summary>Its file sits in the folder of the player's save; with a save kept in memory, nothing is written.</summary>
    public DesktopNativeSdk() : this(defaultStatePath()) { }

    public DesktopNativeSdk(string? statePath)
    {
        this.statePath = statePath;
        state = DesktopNativeState.load(statePath);
    }

    static string? defaultStatePath() =>
        Runtime.hasCurrent && Runtime.current.store.filePath is { } save && Path.GetDirectoryName(save) is { } dir
            ? Path.Combine(dir, DesktopNativeState.fileName)
            : null;

    /// <summary>Paid purchases not yet consumed, as the native side keeps them.</summary>
    public IReadOnlyList<UnconsumeItem> unconsumed => state.unconsumed;

    void save() => state.save(statePath);

    /// <summary>A message to the receiver, handed over on a later frame once <paramref name="delay"/> real seconds have passed.</summary>
    void send(string method, string? payload, double delay = 0) =>
        after(delay, () => BexonSDKCallback.deliver(BexonSDKCallback.objectName, method, payload));

    /// <summary>Runs <paramref name="action"/> on a later frame once <paramref name="delay"/> real seconds have passed.</summary>
    void after(double delay, Action action)
    {
        var queue = Runtime.current.mainThread;
        var due = Time.realtimeSinceStartup + delay;
        void attempt()
        {
            if (Time.realtimeSinceStartup < due) queue.post(attempt);
            else action();
        }
        queue.post(attempt);
    }

    /// <summary>Hands a message over at once: only for work already running on a later frame than its request.</summary>
    static void deliverNow<T>(string method, T record) => BexonSDKCallback.deliver(BexonSDKCallback.objectName, method, SdkJson.write(record));

    void send<T>(string method, T record, double delay = 0) => send(method, SdkJson.write(record), delay);

    void record(string line)
    {
        recentEvents.Add(line);
        if (recentEvents.Count > recentEventsKept) recentEvents.RemoveAt(0);
        BexonSDKBase.Log(line);
    }

    // ---- start-up and life cycle

    public void initWithConfig(string fileContent)
    {
        var ok = !string.IsNullOrWhiteSpace(fileContent);
        send("sdkInitSuccess", new InitSuccessResult
        {
            isSuccess = ok,
            msg = ok ? $"desktop native layer ready, configuration of {fileContent.Length} characters" : "the configuration is empty",
        }, initDelay);
        if (!ok) return;
        send("onlineConfigComplete", new OnlineConfigResult { isSuccess = true }, initDelay);
        send("setAttributionInfo", new AttributionInfo { attrid = "desktop", network = "organic", campaign = "none", adgroup = "none", creative = "none" }, initDelay);
        startLoadingAds(initDelay);
    }

    public void onResume() => BexonSDKBase.Log("native: resumed");

    public void onPause() => BexonSDKBase.Log("native: paused");

    /// <summary>No other app may be launched from here.</summary>
    public int tryLaunchOrOpenAppStore(string packageName, string className, IReadOnlyDictionary<string, object?>? dataDict)
    {
        Rokalt.Engine.Log.warning($"sdk: launching another app ({packageName}) is not allowed on this computer");
        return -1;
    }

    // ---- analytics

    public void Log(string eventName, IReadOnlyDictionary<string, string>? paramMap) =>
        record($"event {SdkJson.writeAny(new Dictionary<string, object?> { [SdkTexts.eventNameKey] = eventName, [SdkTexts.eventParamsKey] = paramMap?.ToDictionary(kv => kv.Key, kv => (object?)kv.Value) })}");

    public void logThirdLevel(int level) => record($"level {level}");

    public void logThirdEvent(string eventName, IReadOnlyDictionary<string, string>? paramMap) =>
        record($"third event {SdkJson.writeAny(new Dictionary<string, object?> { [SdkTexts.eventNameKey] = eventName, [SdkTexts.eventParamsKey] = paramMap?.ToDictionary(kv => kv.Key, kv => (object?)kv.Value) })}");

    public void logThirdEventWithCustomEvent(CustomEvent? customEvent)
    {
        if (customEvent == null) return;
        record($"custom event {customEvent.ToJson()}");
    }

    public void UploadRoleLogin(string serverId, string serverName, string roleId, string roleName) =>
        record($"role login {serverId}/{serverName}/{roleId}/{roleName}");

    public StaticInfo? GetStaticInfo() => new()
    {
        gameName = "Rokalt",
        pn = "com.rokalt.desktop",
        appVersion = typeof(DesktopNativeSdk).Assembly.GetName().Version?.ToString() ?? SdkTexts.defaultText,
        deviceid = state.guestAccountId == 0 ? SdkTexts.defaultText : state.guestAccountId.ToString(System.Globalization.CultureInfo.InvariantCulture),
        platform = "desktop",
        sessionId = processSessionId,
        model = RuntimeInformation.OSArchitecture.ToString(),
        deviceName = "desktop",
        systemVersion = RuntimeInformation.OSDescription,
    };

    // ---- consent: no form is required here

    public string? GetUMPParameters() => DesktopConsentNative.parameters;

    public bool IsPrivacyOptionsRequired() => false;

    public void ShowPrivacyOptionsForm() => send("onShowPrivacyOptionsForm", new State(200, "no consent form is required"));

    public void SetDebugGeography(int index) => BexonSDKBase.Log($"native: debug geography {index}");

    public void shareFacebookAsync(string? url, byte[]? image) =>
        send("shareFacebookAsyncFail", new State(notAvailableCode, "sharing is not available on this computer"));
}
