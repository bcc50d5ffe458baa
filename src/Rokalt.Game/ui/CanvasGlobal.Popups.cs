using Rokalt.Engine;

namespace Rokalt.Game;

public partial class CanvasGlobal
{
    /// <summary>Opens the buy-stamina popup. Until the popup lands, the request goes to the log.</summary>
    public static void showPopupBuyStamina() => Log.info("popup: buy stamina");

    /// <summary>Opens the raid-ticket popup. Until the popup lands, the request goes to the log.</summary>
    public static void showPopupRaidTicket() => Log.info("popup: raid ticket");

    /// <summary>Opens the popup of that name. Until the popup host lands, the request goes to the log.</summary>
    public static void showPopup(string popupName) => Log.info($"popup: {popupName}");
}
