using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>The raid ticket counter; a tap opens the raid-ticket popup.</summary>
public class UiResourceRaidTicket : UiResource<UiResourceRaidTicket>
{
    public override int getAmount() => RaidTicketResource.value;

    public override void onClick() => CanvasGlobal.showPopupRaidTicket();
}
