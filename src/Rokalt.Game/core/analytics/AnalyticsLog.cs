namespace Rokalt.Game.Core;

/// <summary>
/// The one place the game reports analytics about advertisements, purchases and currencies. Nothing leaves the
/// device and nothing is stored: the hooks exist so a back end can be attached here without touching the callers.
/// Every hook accepts any text, null included.
/// </summary>
public static class AnalyticsLog
{
    const string eventRequestWatchRewardedAd = "request_watch_rewarded_ad";
    const string eventWatchRewardedAdSuccess = "watch_rewarded_ad_success";
    const string paramItemId = "item_id";

    /// <summary>An app-open advertisement or an interstitial is shown, or a banner has been shown.</summary>
    public static void logEventShowAd(string? service, string? format)
    {
    }

    /// <summary>An advertisement of any format failed to load.</summary>
    public static void logEventLoadAdFailed(string? service, string? format, string? error)
    {
    }

    /// <summary>The player asked to watch a rewarded advertisement for an item.</summary>
    public static void logEventRequestWatchRewardedAd(string? itemId) =>
        send(eventRequestWatchRewardedAd, new Dictionary<string, string?> { [paramItemId] = itemId });

    /// <summary>A rewarded advertisement for an item was watched to the end.</summary>
    public static void logEventWatchRewardedAdSuccess(string? itemId) =>
        send(eventWatchRewardedAdSuccess, new Dictionary<string, string?> { [paramItemId] = itemId });

    /// <summary>The purchase state starts buying product <paramref name="pid"/>.</summary>
    public static void logEventBeginCheckout(string? pid)
    {
    }

    /// <summary>Currency earned. Declared for a back end; no caller reports it yet.</summary>
    public static void logEventResourceFlowTypeSource(string? currency, int amount, string? itemType, string? itemId)
    {
    }

    /// <summary>Currency spent. Declared for a back end; no caller reports it yet.</summary>
    public static void logEventResourceFlowTypeSink(string? currency, int amount, string? itemType, string? itemId)
    {
    }

    public static void setUserProperty(string? name, string? property)
    {
    }

    // where a back end would send the event; this build sends nothing
    static void send(string eventName, Dictionary<string, string?> parameters)
    {
    }
}
