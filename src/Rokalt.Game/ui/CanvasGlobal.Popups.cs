using Rokalt.Engine;

namespace Rokalt.Game;

public partial class CanvasGlobal
{
    /// <summary>Opens the buy-stamina popup. Until the popup lands, the request goes to the log.</summary>
    public static void showPopupBuyStamina() => Log.info("popup: buy stamina");
}
