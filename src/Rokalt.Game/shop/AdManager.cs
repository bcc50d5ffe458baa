using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Shop;

/// <summary>
/// The one way the game shows advertisements, made on first use on its own object that survives scene loads. Per
/// format it picks the network of the format's priority digit, makes its provider (formats of one network share
/// it), loads after start-up, shows on request and turns the provider's reports into the caller's result. Every
/// shown ad raises <see cref="AdActionEvent"/> Show, and exactly one Hide when it ends, however it ends (watched,
/// closed early, failed), so sound and music always come back. A failed load clears the loading state and is tried
/// again, waiting longer each time. Its waits run on real time: an ad or a paused game does not hold them up.
/// </summary>
public partial class AdManager : Behaviour
{
    public const string objectName = "AdManager";

    public const int DEFAULT_INTERSTITIAL_PRIORITY = 5;
    public const int DEFAULT_REWARDED_PRIORITY = 5;
    public const int DEFAULT_BANNER_PRIORITY = 5;
    public const int DEFAULT_APP_OPEN_PRIORITY = 5;

    public const float initDelaySeconds = 0.1f;
    public const float rewardedLoadDelaySeconds = 5f;
    public const float interstitialLoadDelaySeconds = 10f;
    public const float closeResetSeconds = 0.5f;

    /// <summary>How long after a rewarded ad's close its reward may still arrive and pay.</summary>
    public const float rewardGraceSeconds = 3f;

    /// <summary>The first wait before a failed load is tried again; it doubles up to <see cref="maxRetrySeconds"/>.</summary>
    public const float firstRetrySeconds = 2f;
    public const float maxRetrySeconds = 64f;

    static readonly RuntimeSlot<AdManager> made = new();

    bool initStarted;

    int interstitialPriority, rewardedPriority, bannerPriority, appOpenPriority;
    int interstitialDivisor = 1, rewardedDivisor = 1, bannerDivisor = 1, appOpenDivisor = 1;
    string? interstitialNetwork, rewardedNetwork, bannerNetwork, appOpenNetwork;
    AdProvider? interstitialProvider, rewardedProvider, bannerProvider, appOpenProvider;

    Action? interstitialFinishCallback;
    bool interstitialLoading;
    bool interstitialShowing;
    int interstitialFailures;

    Action<bool>? rewardedResultCallback;
    bool rewardGiven;
    bool rewardedShowing;
    int rewardedShowCount;
    int rewardedFailures;

    Action? bannerShowCallback;
    bool bannerLoading, bannerLoaded;

    Action? appOpenFinishCallback;

    double lastInterstitialShow;

    /// <summary>Whether an interstitial load was asked for and has not been answered yet.</summary>
    public bool isInterstitialLoading => interstitialLoading;

    /// <summary>Whether the manager's own initialisation has begun (0.1 s after <see cref="startupInit"/>).</summary>
    public bool isInitStarted => initStarted;

    /// <summary>Engine time of the last interstitial show; 0 until one was shown.</summary>
    public static double lastTimeShowInterstitial => made.value.alive()?.lastInterstitialShow ?? 0;

    public static AdManager instance
    {
        get
        {
            var current = made.value.alive();
            if (current != null) return current;
            var obj = new SceneObject(objectName);
            obj.dontDestroyOnLoad();
            current = obj.addComponent<AdManager>();
            made.value = current;
            return current;
        }
    }

    /// <summary>Schedules the manager's initialisation 0.1 s of scaled time later and returns at once.</summary>
    public void startupInit() => TextUtils.scheduledCallback(0.1f, startInitOnce);

    void startInitOnce()
    {
        if (initStarted) return;
        initStarted = true;
        startRoutine(initAdDelayed());
    }

    IEnumerator initAdDelayed()
    {
        yield return new RealSecondsWait(initDelaySeconds);
        interstitialPriority = DEFAULT_INTERSTITIAL_PRIORITY;
        rewardedPriority = DEFAULT_REWARDED_PRIORITY;
        bannerPriority = DEFAULT_BANNER_PRIORITY;
        appOpenPriority = DEFAULT_APP_OPEN_PRIORITY;
        initInterstitialFormat();
        initRewardedFormat();
        startRoutine(loadRewardedAdDelayed());
        startRoutine(loadInterstitialDelayed());
    }

    /// <summary>Sets a format's priority digits before initialisation (for tests of the fallback); then initialises it.</summary>
    internal void initWithPriorities(int interstitial, int rewarded)
    {
        initStarted = true;
        interstitialPriority = interstitial;
        rewardedPriority = rewarded;
        initInterstitialFormat();
        initRewardedFormat();
    }

    IEnumerator loadRewardedAdDelayed()
    {
        yield return new RealSecondsWait(rewardedLoadDelaySeconds);
        loadRewarded();
    }

    IEnumerator loadInterstitialDelayed()
    {
        yield return new RealSecondsWait(interstitialLoadDelaySeconds);
        if (!interstitialLoading && !isInterstitialAdReady()) loadInterstitialAd();
    }

    // ---- formats and providers

    static int digit(int priority, int divisor) => divisor <= 0 ? 0 : priority / divisor % 10;

    static AdProvider? createProvider(int network) => network == (int)AdNetwork.Qelt ? new SdkAdProvider() : null;

    static string networkName(int network) => Enum.IsDefined(typeof(AdNetwork), network) ? ((AdNetwork)network).ToString() : network.ToString(System.Globalization.CultureInfo.InvariantCulture);

    AdProvider? shared(string name, params (AdProvider? provider, string? network)[] others)
    {
        foreach (var (provider, network) in others)
            if (provider != null && network == name) return provider;
        return null;
    }

    void initInterstitialFormat()
    {
        var d = digit(interstitialPriority, interstitialDivisor);
        interstitialProvider = d <= 0 ? null : createProvider(d);
        if (interstitialProvider == null) return;
        interstitialNetwork = networkName(d);
        interstitialProvider = shared(interstitialNetwork, (rewardedProvider, rewardedNetwork), (bannerProvider, bannerNetwork)) ?? interstitialProvider;
        interstitialProvider.initInterstitial(onInterstitialCallback);
        Log.info($"ads: interstitials from {interstitialNetwork}");
    }

    void initRewardedFormat()
    {
        var d = digit(rewardedPriority, rewardedDivisor);
        rewardedProvider = d <= 0 ? null : createProvider(d);
        if (rewardedProvider == null) return;
        rewardedNetwork = networkName(d);
        rewardedProvider = shared(rewardedNetwork, (interstitialProvider, interstitialNetwork), (bannerProvider, bannerNetwork)) ?? rewardedProvider;
        rewardedProvider.initRewarded(onRewardedCallback);
        Log.info($"ads: rewarded ads from {rewardedNetwork}");
    }

    void initBannerFormat()
    {
        var d = digit(bannerPriority, bannerDivisor);
        bannerProvider = d <= 0 ? null : createProvider(d);
        if (bannerProvider == null) return;
        bannerNetwork = networkName(d);
        bannerProvider = shared(bannerNetwork, (interstitialProvider, interstitialNetwork), (rewardedProvider, rewardedNetwork)) ?? bannerProvider;
        bannerProvider.initBanner(onBannerCallback);
        Log.info($"ads: banners from {bannerNetwork}");
    }

    void initAppOpenFormat()
    {
        var d = digit(appOpenPriority, appOpenDivisor);
        appOpenProvider = d <= 0 ? null : createProvider(d);
        if (appOpenProvider == null) return;
        appOpenNetwork = networkName(d);
        appOpenProvider = shared(appOpenNetwork, (interstitialProvider, interstitialNetwork), (rewardedProvider, rewardedNetwork), (bannerProvider, bannerNetwork)) ?? appOpenProvider;
        appOpenProvider.initAppOpen(onAppOpenCallback);
        Log.info($"ads: app-open ads from {appOpenNetwork}");
    }

    void destroyProviderIfUnused(AdProvider? p)
    {
        if (p == null) return;
        var holders = 0;
        foreach (var held in new[] { interstitialProvider, rewardedProvider, bannerProvider, appOpenProvider })
            if (ReferenceEquals(held, p)) holders++;
        if (holders <= 1) p.destroy();
    }

    /// <summary>The wait before the next try of a failed load: 2 s, doubling with each failure in a row, at most 64 s.</summary>
    public static float retryDelay(int failuresInARow) =>
        (float)Math.Min(maxRetrySeconds, firstRetrySeconds * Math.Pow(2, Math.Clamp(failuresInARow - 1, 0, 10)));

    void resetPausingSourceLater(float delay) => startRoutine(coroutineResetPausingSource(delay));

    IEnumerator coroutineResetPausingSource(float delay)
    {
        yield return null;
        IngamePausingTracker.instance?.resetPausingSourceDelayed(delay);
    }

    static void markPausedByAd() => IngamePausingTracker.instance?.setPausingSource(IngamePausingSource.Ad, 0);
}
