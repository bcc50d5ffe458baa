/*
 * Registers the daily reward template before opening the popup; a failed open is logged and gives
 * the caller null.
 */
using Rokalt.Game.Shop;

namespace Rokalt.Game.Ui;

/// <summary>The daily reward calendar.</summary>
public partial class CanvasGlobal
{
    public static Popup? showPopupDailyReward()
    {
        PopupDailyRewardTemplate.register();
        var popup = open<PopupDailyReward>(null, null);
        if (popup == null) skipped("daily reward");
        return popup;
    }
}
