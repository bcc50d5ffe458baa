using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>The raid ticket counter; a tap opens the raid-ticket popup. Its countdown, when it has one, shows the next ticket.</summary>
public class UiResourceRaidTicket : UiResource<UiResourceRaidTicket>
{
    public UiCountdownTimedReward? uiCountDownTimed;

    public override int getAmount() => RaidTicketResource.value;

    public override void onClick() => CanvasGlobal.showPopupRaidTicket();

    public override void refresh()
    {
        base.refresh();
        uiCountDownTimed?.updateCountdownStatus();
    }

    protected override void start()
    {
        base.start();
        uiCountDownTimed?.init(RaidTicketTimedSource.shared);
    }
}
