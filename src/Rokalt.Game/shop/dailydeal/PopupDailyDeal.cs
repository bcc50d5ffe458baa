using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>The daily deal's popup; its panel shows the bundle.</summary>
public class PopupDailyDeal : Popup
{
    public PanelDailyDeal? panelDailyDeal;
}
