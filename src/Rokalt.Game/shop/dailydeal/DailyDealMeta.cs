/*
 * Opens the daily deal popup through CanvasGlobal when its click handler runs.
 */
using Rokalt.Engine;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Shop;

/// <summary>The lobby's daily-deal button.</summary>
public class DailyDealMeta : Behaviour
{
    public void onClick() => CanvasGlobal.showPopupDailyDeal();
}
