/*
 * Turns one analytics event into a map of keys and values, and from that into JSON. The caller
 * fills the public fields; ToJson then calls ToDictionary, which leaves out blank texts and null
 * maps. For an event tagged as revenue, the logs first go through revenueLogs, which makes the
 * price a number.
 */
using System.Globalization;
using Rokalt.Engine;

namespace Rokalt.Game.Sdk;

/// <summary>A structured event for the analytics services behind the native layer.</summary>
public class CustomEvent
{
    /// <summary>
    /// The starting "unknown" is not blank, so an event that never sets its name or tag still sends
    /// that word. Set null to leave the key out.
    /// </summary>
    public string? eventName = SdkTexts.defaultText;
    public string? eventTag = SdkTexts.defaultText;
    public Dictionary<string, object?>? partnerParameter;
    public Dictionary<string, object?>? callbackParameter;
    public Dictionary<string, object?>? revenue;
    public string? callbackId;
    public string? orderId;
    public string? productId;
    public string? purchaseToken;
    public Dictionary<string, object?>? logs;

    public Dictionary<string, object?> ToDictionary()
    {
        var map = new Dictionary<string, object?>(StringComparer.Ordinal);
        void text(string key, string? value)
        {
            if (!string.IsNullOrWhiteSpace(value)) map[key] = value;
        }
        text(SdkTexts.eventNameKey, eventName);
        text(SdkTexts.eventTagKey, eventTag);
        text(SdkTexts.callbackIdKey, callbackId);
        text(SdkTexts.orderIdKey, orderId);
        text(SdkTexts.productIdKey, productId);
        text(SdkTexts.purchaseTokenKey, purchaseToken);
        // Only null is left out; an empty map is still sent. The maps go in by reference, not as
        // copies.
        if (partnerParameter != null) map[SdkTexts.partnerParameterKey] = partnerParameter;
        if (callbackParameter != null) map[SdkTexts.callbackParameterKey] = callbackParameter;
        if (revenue != null) map[SdkTexts.revenueKey] = revenue;
        if (logs != null) map[SdkTexts.logsKey] = SdkTexts.revenueTags.Contains(eventTag) ? revenueLogs(logs) : logs;
        return map;
    }

    public string ToJson() => SdkJson.writeAny(ToDictionary());

    /// <summary>The logs with the price text read as a number; a price that is no number is left out.</summary>
    Dictionary<string, object?> revenueLogs(Dictionary<string, object?> source)
    {
        var copy = new Dictionary<string, object?>(StringComparer.Ordinal);
        foreach (var (key, value) in source)
        {
            // Only text is converted; a price that is already a number is copied below as it
            // stands.
            if (key == SdkTexts.priceKey && value is string priceText)
            {
                // The invariant culture reads "0.1" alike on every machine. Thousands separators
                // are not accepted, so "1,299.00" is logged and dropped.
                if (double.TryParse(priceText, NumberStyles.Float, CultureInfo.InvariantCulture, out var price)) copy[key] = price;
                else Log.error($"sdk: custom event '{eventTag}' has a price that is not a number ('{priceText}'); it is left out");
                continue;
            }
            copy[key] = value;
        }
        return copy;
    }
}
