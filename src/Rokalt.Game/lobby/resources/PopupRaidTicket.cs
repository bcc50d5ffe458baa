using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>The raid tickets held and, below the cap, the time to the next one; refreshed when they change and on coming back to the front.</summary>
public class PopupRaidTicket : RefillPopup<RaidTicketUpdatedEvent>
{
    public Text? textTicketValue;

    protected override void refresh()
    {
        if (textTicketValue != null) textTicketValue.text = NumberFormat.formatNumber(RaidTicketResource.value, "", "");
        showRefill(RaidTicketResource.isFull, TimedRewardId.RaidTicket, 1, inHours: true);
    }
}
