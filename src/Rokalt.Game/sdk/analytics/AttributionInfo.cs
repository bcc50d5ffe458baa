/*
 * Two plain records filled from the native layer's answers: the install attribution and the device
 * facts. Both go to JSON and back through SdkJson, which is given the type's name along with the
 * text. Their text fields start as "unknown" rather than null.
 */
namespace Rokalt.Game.Sdk;

/// <summary>Where the install came from, as the native layer reports it.</summary>
public class AttributionInfo
{
    public string attrid = SdkTexts.defaultText;
    public string network = SdkTexts.defaultText;
    public string campaign = SdkTexts.defaultText;
    public string adgroup = SdkTexts.defaultText;
    public string creative = SdkTexts.defaultText;

    public string ToJson() => SdkJson.write(this);

    /// <summary>
    /// AttributionHelper calls this only with text that is not blank, and keeps the result as its
    /// current record.
    /// </summary>
    public static AttributionInfo FromJson(string? text) => SdkJson.read<AttributionInfo>(text, nameof(AttributionInfo));
}

/// <summary>Device and application facts the native layer answers on request; -1 stands until it says otherwise.</summary>
public class StaticInfo
{
    public string gameName = SdkTexts.defaultText;
    public string pn = SdkTexts.defaultText;
    public string appVersion = SdkTexts.defaultText;
    public string deviceid = SdkTexts.defaultText;
    public string platform = SdkTexts.defaultText;
    public string idfa = SdkTexts.defaultText;
    public string uid = SdkTexts.defaultText;
    public string sessionId = SdkTexts.defaultText;
    public string idfv = SdkTexts.defaultText;
    public string android_id = SdkTexts.defaultText;
    public string band = SdkTexts.defaultText;
    public string model = SdkTexts.defaultText;
    public string deviceName = SdkTexts.defaultText;
    public string systemVersion = SdkTexts.defaultText;
    public string network = SdkTexts.defaultText;
    /// <summary>
    /// A number and not a bool, to leave room for the unanswered state. Compare with a definite
    /// value: a test for non-zero would also pass -1.
    /// </summary>
    public int isVpn = -1;
    public int isProxy = -1;

    public string toJson() => SdkJson.write(this);

    public static StaticInfo fromJson(string? text) => SdkJson.read<StaticInfo>(text, nameof(StaticInfo));
}
