using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Sdk;

/// <summary>The consent class's start listener; the native side calls it on its own thread.</summary>
public interface IUmpInitListener
{
    void onInitSDK();
    void onUMPGatherSuccess();
    void onUMPGatherFailed(int errorCode, string? errorMsg);
}

/// <summary>The consent class's privacy-form listener; the native side calls it on its own thread.</summary>
public interface IUmpPrivacyListener
{
    void onSuccess();
    void onFailed(int errorCode, string? errorMsg);
}

/// <summary>A native class answering static calls by method name (on the phone, a Java class).</summary>
public interface INativeClass
{
    object? callStatic(string methodName, object?[] args);
}

/// <summary>
/// The direct line to the consent step that the native layer runs. No flow of the game calls it: the native layer
/// gathers consent for ads on its own. Listener calls come from a native thread and only queue work for the main
/// thread, where the stored callbacks run.
/// </summary>
public sealed class BexonSDKGoogleUMP : Behaviour
{
    public const string className = "com.bexon.sdk.consent.UmpConsent";
    public const string objectName = "BexonSDKGoogleUMP";

    /// <summary>The native classes by name; the desktop's own consent side is there from the start.</summary>
    public static readonly Dictionary<string, Func<INativeClass>> nativeClasses = new(StringComparer.Ordinal)
    {
        [className] = () => DesktopConsentNative.shared,
    };

    static readonly RuntimeSlot<BexonSDKGoogleUMP> registered = new();

    public static BexonSDKGoogleUMP? Singleton => registered.value.alive();

    public Action? googleUMPInitSDK;
    public Action? googleUMPInitSuccess;
    public Action<int, string?>? googleUMPInitFailed;
    public Action? googleUMPPrivacySuccess;
    public Action<int, string?>? googleUMPPrivacyFailed;

    /// <summary>An empty result type: a call of a native method that returns nothing.</summary>
    public sealed class Void
    {
    }

    public static BexonSDKGoogleUMP instance
    {
        get
        {
            if (Singleton is { } current) return current;
            var found = SceneObject.findObjectsOfType<BexonSDKGoogleUMP>().FirstOrDefault();
            if (found == null)
            {
                var obj = new SceneObject(objectName);
                obj.dontDestroyOnLoad();
                found = obj.addComponent<BexonSDKGoogleUMP>();
            }
            registered.value = found;
            return found;
        }
    }

    protected override void awake()
    {
        base.awake();
        if (registered.value.alive() is { } current && current != this)
        {
            sceneObject.destroy();
            return;
        }
        registered.value = this;
    }

    public void DoInit(Action? initSDK, Action? success, Action<int, string?>? fail)
    {
        (googleUMPInitSDK, googleUMPInitSuccess, googleUMPInitFailed) = (initSDK, success, fail);
        CallStatic<Void>(className, "gatherConsent", [null, new GoogleUMPInitListener(Runtime.current.mainThread)]);
    }

    public void ShowPrivacyOptionsForm(Action? success, Action<int, string?>? fail)
    {
        (googleUMPPrivacySuccess, googleUMPPrivacyFailed) = (success, fail);
        CallStatic<Void>(className, "showPrivacyOptionsForm", [null, new GoogleUMPPrivacyListener(Runtime.current.mainThread)]);
    }

    public void SetForceTesting(bool isForceTesting) => CallStatic<Void>(className, "setForceTesting", [isForceTesting]);
    public void SetEuropean(bool isEuropean) => CallStatic<Void>(className, "setEuropean", [isEuropean]);
    public void SetDebugGeography(bool debugGeography) => CallStatic<Void>(className, "setDebugGeography", [debugGeography]);
    public void AddTestDeviceHashedId(string deviceHashedId) => CallStatic<Void>(className, "addTestDeviceHashedId", [deviceHashedId]);
    public string? GetUMPParameters() => CallStatic<string>(className, "getUMPParameters", []);
    public bool isPrivacyOptionsRequired() => CallStatic<bool>(className, "isPrivacyOptionsRequired", []);

    /// <summary>A static call on a native class; a missing class or method, or a throwing call, is logged and answers the default.</summary>
    public static T? CallStatic<T>(string nativeClassName, string methodName, object?[] args)
    {
        BexonSDKBase.Log($"consent: {methodName}");
        try
        {
            if (!nativeClasses.TryGetValue(nativeClassName, out var open)) throw new InvalidOperationException($"no native class {nativeClassName}");
            var result = open().callStatic(methodName, args);
            if (typeof(T) == typeof(Void)) return default;
            return result is T value ? value : default;
        }
        catch (Exception ex)
        {
            Log.error($"sdk: consent call {methodName} failed: {ex.Message}");
            return default;
        }
    }

    sealed class GoogleUMPInitListener(MainThreadQueue mainThread) : IUmpInitListener
    {
        public void onInitSDK() => mainThread.post(() => Singleton?.googleUMPInitSDK?.Invoke());
        public void onUMPGatherSuccess() => mainThread.post(() => Singleton?.googleUMPInitSuccess?.Invoke());
        public void onUMPGatherFailed(int errorCode, string? errorMsg) => mainThread.post(() => Singleton?.googleUMPInitFailed?.Invoke(errorCode, errorMsg));
    }

    sealed class GoogleUMPPrivacyListener(MainThreadQueue mainThread) : IUmpPrivacyListener
    {
        public void onSuccess() => mainThread.post(() => Singleton?.googleUMPPrivacySuccess?.Invoke());
        public void onFailed(int errorCode, string? errorMsg) => mainThread.post(() => Singleton?.googleUMPPrivacyFailed?.Invoke(errorCode, errorMsg));
    }
}
