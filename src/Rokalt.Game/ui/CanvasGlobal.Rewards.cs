using Rokalt.Engine;
using Rokalt.Game.Data;
using Rokalt.Game.Lobby;
using Rokalt.Game.Shop;

namespace Rokalt.Game.Ui;

/// <summary>
/// The chest and new-card popups and the stamina, ticket and diamond popups. A chest that cannot show is still
/// opened: its rewards are granted without the show, so nothing paid for is lost.
/// </summary>
public partial class CanvasGlobal
{
    public static Popup? showPopupOpenChest(PackageType packageType, int count)
    {
        var popup = open<PopupOpenChest>(null, null);
        if (popup == null)
        {
            Log.warning($"the {packageType} chest could not show; its rewards are granted unseen");
            RewardHelper.saveReward(RewardHelper.resolveHeroCards(PopupOpenChest.buildReward(packageType, count, null)));
            return null;
        }
        popup.setData(packageType, count);
        return popup;
    }

    /// <summary>Opens a resource popup; the request goes to the log first, as every asked-for screen's does.</summary>
    static T? openTraced<T>(string what) where T : Popup
    {
        Log.info($"popup: {what}");
        return open<T>(null, null);
    }

    /// <summary>The caller hands the hero over with <see cref="PopupNewCard.setData"/>.</summary>
    public static PopupNewCard? showPopupNewCard() => open<PopupNewCard>(null, null);

    public static void showPopupBuyStamina() => openTraced<PopupBuyStamina>("buy stamina");

    public static void showPopupBuyEnergy() => openTraced<PopupBuyEnergy>("buy energy");

    public static void showPopupRaidTicket() => openTraced<PopupRaidTicket>("raid ticket");

    public static void showPopupFreeAdTicket() => openTraced<PopupFreeAdTicket>("free ad ticket");

    public static void showPopupGetDiamond() => openTraced<PopupGetDiamond>("get diamonds");
}
