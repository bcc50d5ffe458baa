using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Sdk;

/// <summary>
/// Keeps the install attribution: the native layer's report (also kept in the store), and a listener told of it
/// once per run, with whichever comes first: a record already held when it registers, or the first report after.
/// </summary>
public sealed class AttributionHelper
{
    static readonly RuntimeSlot<AttributionHelper> made = new();

    public static AttributionHelper instance => made.value ??= new AttributionHelper();

    public static AttributionHelper GetInstance() => instance;

    public AttributionInfo? info;
    public Action<AttributionInfo?>? attributionInfoDelegate;
    public bool hasCall;

    /// <summary>The native layer's report: a payload that is not blank is stored and saved at once.</summary>
    public void onMessage(string? payload)
    {
        BexonSDKBase.Log($"setAttributionInfo {payload}");
        AttributionInfo? record = null;
        if (!string.IsNullOrWhiteSpace(payload))
        {
            Prefs.setString(SdkTexts.attributionStoreKey, payload);
            Prefs.save();
            record = AttributionInfo.FromJson(payload);
        }
        SetAttributionInfo(record);
    }

    public void SetAttributionInfo(AttributionInfo? record)
    {
        info = record;
        callIfWaiting(record);
    }

    public void SetAttributionInfoListener(Action<AttributionInfo?>? callback)
    {
        attributionInfoDelegate = callback;
        if (info != null) callIfWaiting(info);
    }

    public AttributionInfo? GetAttributionInfo()
    {
        if (info == null && Prefs.hasKey(SdkTexts.attributionStoreKey))
        {
            var stored = Prefs.getString(SdkTexts.attributionStoreKey, SdkTexts.defaultText);
            if (!string.IsNullOrWhiteSpace(stored)) info = AttributionInfo.FromJson(stored);
        }
        return info;
    }

    public void CallOnce() => callIfWaiting(info);

    void callIfWaiting(AttributionInfo? record)
    {
        if (attributionInfoDelegate == null || hasCall) return;
        hasCall = true;
        attributionInfoDelegate(record);
    }
}
