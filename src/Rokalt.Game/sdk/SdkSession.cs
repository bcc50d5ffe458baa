using Rokalt.Engine;

namespace Rokalt.Game.Sdk;

/// <summary>
/// Puts the SDK facade in the start-up scene and, once the native layer has answered its initialisation, logs the
/// guest account in. Ids are logged masked: the log is no place for account details.
/// </summary>
public sealed class SdkSession : Behaviour
{
    public const string objectName = "BexonSDK";

    /// <summary>The facade's object with this session component, kept across scene loads.</summary>
    public static BexonSDK place()
    {
        var obj = new SceneObject(objectName);
        var facade = obj.addComponent<BexonSDK>();
        obj.addComponent<SdkSession>();
        return facade;
    }

    protected override void start()
    {
        base.start();
        BexonSDK.instance?.setInitSuccessDelegate(onInit);
    }

    /// <summary>Real seconds before a failed login is tried again; the retries have no end.</summary>
    public const float loginRetrySeconds = 5f;

    void onInit(InitSuccessResult result)
    {
        if (!result.isSuccess) return;
        tryLogin();
    }

    void tryLogin() =>
        BexonSDKUserPayment.instance.autoLoginAsync(false,
            login => Log.info($"sdk: guest account {mask(login.gameAccountId.ToString(System.Globalization.CultureInfo.InvariantCulture))} logged in{(login.isNew ? " (new)" : "")}"),
            failure =>
            {
                Log.warning($"sdk: the guest login failed ({failure.code}: {failure.msg}); trying again in {loginRetrySeconds} s");
                if (this.isAlive()) startRoutine(retryLogin());
            });

    IEnumerator retryLogin()
    {
        yield return new RealSecondsWait(loginRetrySeconds);
        tryLogin();
    }

    /// <summary>All but the last four characters hidden.</summary>
    public static string mask(string? secret)
    {
        if (string.IsNullOrEmpty(secret)) return "";
        return secret.Length <= 4 ? new string('•', secret.Length) : new string('•', secret.Length - 4) + secret[^4..];
    }
}
