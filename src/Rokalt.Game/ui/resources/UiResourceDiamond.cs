using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>The diamond counter; a tap opens the shop.</summary>
public class UiResourceDiamond : UiResourceVisual<UiResourceDiamond>
{
    /// <summary>The popup the gold and diamond counters open.</summary>
    public const string shopPopupName = "PopupShop";

    public override int getAmount() => DiamondResource.value;

    public override void onClick() => CanvasGlobal.showPopupShop();
}
