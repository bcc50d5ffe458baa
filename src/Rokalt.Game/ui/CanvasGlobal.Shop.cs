using Rokalt.Engine;
using Rokalt.Game.Shop;

namespace Rokalt.Game.Ui;

/// <summary>The shop popup of the gold and diamond counters.</summary>
public partial class CanvasGlobal
{
    public static PopupShop? showPopupShop()
    {
        Log.info("popup: " + nameof(PopupShop));
        PopupShopTemplate.register();
        return open<PopupShop>(null, null);
    }
}
