using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>The upgrade ticket counter; a tap opens the popup where tickets are got.</summary>
public class UiResourceUpgradeTicket : UiResource<UiResourceUpgradeTicket>
{
    public const string popupId = "PopupGetUpgradeTicket";

    public override int getAmount() => UpgradeTicketResource.value;

    public override void onClick() => CanvasGlobal.showPopup(popupId);
}
