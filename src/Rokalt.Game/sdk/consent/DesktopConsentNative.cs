namespace Rokalt.Game.Sdk;

/// <summary>
/// The desktop's consent side: no consent form is required here, so gathering succeeds and the privacy form ends
/// well. It answers on a thread of its own, as the phone's native side does.
/// </summary>
public sealed class DesktopConsentNative : INativeClass
{
    public static readonly DesktopConsentNative shared = new();

    public const string parameters =
        "{\"gdprApplies\":false,\"canRequestAds\":true,\"consentRequired\":false,\"privacyOptionsRequired\":false,\"purposeOneTreatment\":false,\"isTesting\":false}";

    static void onNativeThread(Action work) => new Thread(() => work()) { IsBackground = true, Name = "consent" }.Start();

    public object? callStatic(string methodName, object?[] args)
    {
        switch (methodName)
        {
            case "gatherConsent":
                var init = args.OfType<IUmpInitListener>().FirstOrDefault();
                if (init != null) onNativeThread(() => { init.onInitSDK(); init.onUMPGatherSuccess(); });
                return null;
            case "showPrivacyOptionsForm":
                var privacy = args.OfType<IUmpPrivacyListener>().FirstOrDefault();
                if (privacy != null) onNativeThread(privacy.onSuccess);
                return null;
            case "setForceTesting" or "setEuropean" or "setDebugGeography" or "addTestDeviceHashedId":
                return null;
            case "getUMPParameters":
                return parameters;
            case "isPrivacyOptionsRequired":
                return false;
            default:
                throw new MissingMethodException($"the consent class has no method {methodName}");
        }
    }
}
