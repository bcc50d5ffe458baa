using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>The time dungeon ticket counter, with the countdown to the next ticket.</summary>
public class UiResourceTimeDungeonTicket : UiResourceDungeonTicket<UiResourceTimeDungeonTicket>
{
    protected override TimedValueSource source => TimeDungeonTicketResource.instance;

    public override int getAmount() => TimeDungeonTicketResource.value;
}
