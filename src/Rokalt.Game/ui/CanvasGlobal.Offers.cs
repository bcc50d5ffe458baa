using Rokalt.Game.Shop;

namespace Rokalt.Game.Ui;

/// <summary>The lobby's offer popups: the daily deal, the mythic sale and the lobby black market (the starter and remove-ads packs open by their ids).</summary>
public partial class CanvasGlobal
{
    public static Popup? showPopupDailyDeal() => open<PopupDailyDeal>(null, null) ?? skipped("daily deal");

    public static Popup? showPopupMythicSale() => open<PopupMythicSale>(null, null) ?? skipped("mythic sale");

    public static Popup? showPopupBlackMarket() => open<PopupBlackMarket>(null, null) ?? skipped("black market");
}
