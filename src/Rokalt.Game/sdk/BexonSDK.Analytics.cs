/*
 * Passes the game's analytics on to the publisher SDK. Most calls hand their arguments unchanged
 * to the native bridge; the into-game and payment events are first built as string maps and then
 * go through Log like any named event. The attribution calls go to AttributionHelper instead.
 * Nothing here waits for the initialisation answer, so a caller who needs that order must keep it.
 */
using System.Globalization;

namespace Rokalt.Game.Sdk;

public sealed partial class BexonSDK
{
    public void Log(string eventName) => Log(eventName, null);

    public void Log(string eventName, IReadOnlyDictionary<string, string>? paramMap) => bridge.Log(eventName, paramMap);

    public void logThirdEvent(string eventName, IReadOnlyDictionary<string, string>? paramMap) => bridge.logThirdEvent(eventName, paramMap);

    public void logThirdLevel(int level) => bridge.logThirdLevel(level);

    public void logThirdEventWithCustomEvent(CustomEvent? customEvent) => bridge.logThirdEventWithCustomEvent(customEvent);

    public void UploadRoleLogin(string server_id, string server_name, string role_id, string role_name) =>
        bridge.UploadRoleLogin(server_id, server_name, role_id, role_name);

    /// <summary>
    /// The four keys are present in each event: null, "" and "  " become the default text, while "
    /// s1" goes out as it is, untrimmed.
    /// </summary>
    public void UploadIntoGame(string? server_id, string? server_name, string? role_id, string? role_name)
    {
        static string orDefault(string? text) => string.IsNullOrWhiteSpace(text) ? SdkTexts.defaultText : text;
        Log(SdkTexts.intoGameEvent, new Dictionary<string, string>
        {
            [SdkTexts.serverIdKey] = orDefault(server_id),
            [SdkTexts.serverNameKey] = orDefault(server_name),
            [SdkTexts.roleIdKey] = orDefault(role_id),
            [SdkTexts.roleNameKey] = orDefault(role_name),
        });
    }

    /// <summary>The payment event. Dates and the price are written in the invariant culture, so the analytics read one format on every device.</summary>
    public void LogPaySuccess(string store, string transactionID, string productID, DateTime purchaseDate, decimal price, string priceString, string currency)
    {
        // The price goes out twice: priceString untouched, as the caller shows it, and the decimal
        // as plain text, so 4.99m gives "4.99" even where the device writes a decimal comma.
        Log(SdkTexts.paySuccessEvent, new Dictionary<string, string>
        {
            [SdkTexts.storeKey] = store,
            [SdkTexts.transactionKey] = transactionID,
            [SdkTexts.productIdKey] = productID,
            [SdkTexts.priceDateKey] = purchaseDate.ToString(SdkTexts.priceDateFormat, CultureInfo.InvariantCulture),
            [SdkTexts.currencyKey] = currency,
            [SdkTexts.priceTextKey] = priceString,
            [SdkTexts.priceKey] = price.ToString(CultureInfo.InvariantCulture),
        });
    }

    public StaticInfo? GetStaticInfo() => bridge.GetStaticInfo();

    /// <summary>
    /// The receiver gives the setAttributionInfo message to AttributionHelper, so the listener is
    /// registered there and not on this component.
    /// </summary>
    public void SetAttributionInfoListener(Action<AttributionInfo?>? callback) => AttributionHelper.instance.SetAttributionInfoListener(callback);

    public AttributionInfo? GetAttributionInfo() => AttributionHelper.instance.GetAttributionInfo();
}
