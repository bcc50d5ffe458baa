/*
 * Requests leave through the bridge, and the answers come back from BexonSDKCallback, which calls
 * initSuccess and fetchComplete or invokes the delegates stored here. The start-up order is fixed:
 * awake claims the single slot, start binds the receiver, the configuration text goes to the
 * bridge, and the native answer sets hasInit. The initialisation and remote configuration results
 * are kept, so whoever asks late is answered at once. The other callbacks are single slots, where
 * a later call replaces the earlier one.
 */
using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Sdk;

/// <summary>
/// The publisher SDK's scene component: started with the game, it binds the message receiver, finds the
/// configuration and initialises the native layer; it also forwards pause and resume, the remote configuration,
/// the consent form, app jumps and sharing, and the analytics operations.
/// </summary>
public sealed partial class BexonSDK : Behaviour
{
    static readonly RuntimeSlot<BexonSDK> registered = new();

    public static BexonSDK? instance => registered.value.alive();

    /// <summary>A configuration given in code; used instead of the raw files when set.</summary>
    public string? configText;

    /// <summary>
    /// Set by any answer, a failed one included; forwarding of pause and resume depends on this
    /// flag and not on isInitSuccess.
    /// </summary>
    public bool hasInit;
    public InitSuccessResult? saveInitSuccessResult;
    public Action<InitSuccessResult>? initSuccessDelegate;
    public Action<Dictionary<string, object?>?>? appJumpDelegate;
    public Action<State>? showPrivacyOptionsFormDelegate;
    public OnlineConfigResult? onlineConfigResult;
    /// <summary>
    /// Holds those who asked before the configuration came. Entries stay after they are called, so
    /// a further result reaches them again.
    /// </summary>
    public readonly List<Action<OnlineConfigResult>> onlineConfigActionList = new();
    public Action<string>? shareFacebookAsyncSuccessAction;
    public Action<State>? shareFacebookAsyncFailAction;

    /// <summary>Whether the native layer's answer said the initialisation worked (apart from having answered).</summary>
    public bool isInitSuccess => hasInit && saveInitSuccessResult is { isSuccess: true };

    static BexonSDKBridge bridge => BexonSDKBridgeFactory.instance;

    protected override void awake()
    {
        base.awake();
        if (registered.value.alive() is { } current && current != this)
        {
            // A second component takes its whole scene object with it and returns before it can
            // claim the slot.
            sceneObject.destroy();
            return;
        }
        registered.value = this;
        sceneObject.dontDestroyOnLoad();
    }

    protected override void start()
    {
        base.start();
        // Only the registered component may initialise; a duplicate turned away in awake stops
        // here if its start still runs.
        if (registered.value != this) return;
        Init();
    }

    void Init()
    {
        // The receiver must exist before the bridge is initialised: sdkInitSuccess is addressed to
        // it by name and would be dropped without it.
        BindCallbackManager();
        // An empty configText still counts as given. A file search that accepts nothing ends
        // without calling back, so hasInit then stays false.
        if (configText != null) RunAfterGetConfig(configText);
        else BexonSDKConfig.GetConfig(this, RunAfterGetConfig);
    }

    void BindCallbackManager()
    {
        // An existing child and component are reused, so binding again adds no second receiver. As
        // a child, it persists with this object across scene loads.
        var receiver = FindSubObject(sceneObject) ?? new SceneObject(BexonSDKCallback.objectName);
        receiver.transform.setParent(transform, false);
        receiver.getOrAddComponent<BexonSDKCallback>();
    }

    static SceneObject? FindSubObject(SceneObject parent)
    {
        for (var i = 0; i < parent.childCount; i++)
            if (parent.getChild(i).name == BexonSDKCallback.objectName) return parent.getChild(i);
        return null;
    }

    void RunAfterGetConfig(string? text)
    {
        if (text == null)
        {
            BexonSDKBase.Log("no configuration: the SDK is not initialised");
            return;
        }
        // The full name is needed because plain Log inside this class is the analytics method.
        // Only the length is logged, not the configuration itself.
        Rokalt.Engine.Log.info($"sdk: configuration found ({text.Length} characters); initialising");
        bridge.initWithConfig(text);
    }

    public void initSuccess(InitSuccessResult result)
    {
        BexonSDKBase.Log($"initialised: {result.ToJson()}");
        // Both fields are set before the delegate runs, so a callback that reads isInitSuccess
        // already sees this answer.
        saveInitSuccessResult = result;
        hasInit = true;
        if (result.isSuccess) Rokalt.Engine.Log.info("sdk: initialised");
        else Rokalt.Engine.Log.warning($"sdk: the native layer answered the initialisation with a failure ({result.msg})");
        initSuccessDelegate?.Invoke(result);
    }

    public void setInitSuccessDelegate(Action<InitSuccessResult>? callback)
    {
        initSuccessDelegate = callback;
        // Replays a stored answer, so it does not matter whether the callback is set before or
        // after the initialisation completes.
        if (hasInit && saveInitSuccessResult != null) callback?.Invoke(saveInitSuccessResult);
    }

    protected override void onApplicationPause(bool paused)
    {
        base.onApplicationPause(paused);
        if (!hasInit) return;
        if (paused) bridge.onPause();
        else bridge.onResume();
    }

    // ---- remote configuration

    public void getRemoteConfigAsync(Action<OnlineConfigResult> callback)
    {
        // With a result present, even a failed one, the callback runs inside this call; otherwise
        // it waits for fetchComplete.
        if (onlineConfigResult != null) callback(onlineConfigResult);
        else onlineConfigActionList.Add(callback);
    }

    /// <summary>
    /// Null means either that no result has come yet or that it was a failure.
    /// </summary>
    public List<OnlineParamPair>? getRemoteConfigSync() => onlineConfigResult is { isSuccess: true } result ? result.data : null;

    public void fetchComplete(OnlineConfigResult result)
    {
        // Stored before the loop, so a callback that asks again is answered directly instead of
        // joining the list.
        onlineConfigResult = result;
        // The copy lets a callback change the list without breaking the loop.
        foreach (var callback in onlineConfigActionList.ToArray()) callback(result);
    }

    // ---- consent, app jump, share

    public bool IsPrivacyOptionsRequired() => bridge.IsPrivacyOptionsRequired();

    public void ShowPrivacyOptionsForm(Action<State>? callback)
    {
        // Stored before the form is requested, so the answer finds its callback however soon it
        // comes.
        showPrivacyOptionsFormDelegate = callback;
        bridge.ShowPrivacyOptionsForm();
    }

    public string? GetUMPParameters() => bridge.GetUMPParameters();

    public void SetDebugGeography(int index) => bridge.SetDebugGeography(index);

    public int tryLaunchOrOpenAppStore(string packageName, string className, IReadOnlyDictionary<string, object?>? dataDict) =>
        bridge.tryLaunchOrOpenAppStore(packageName, className, dataDict);

    public void setAppJumpDelegate(Action<Dictionary<string, object?>?>? callback) => appJumpDelegate = callback;

    public void shareFacebook(string? url, byte[]? image, Action<string>? success, Action<State>? fail)
    {
        // Both slots are replaced together, even with null, before the request goes out; an answer
        // to an earlier share still pending would reach the new pair.
        shareFacebookAsyncSuccessAction = success;
        shareFacebookAsyncFailAction = fail;
        bridge.shareFacebookAsync(url, image);
    }
}
