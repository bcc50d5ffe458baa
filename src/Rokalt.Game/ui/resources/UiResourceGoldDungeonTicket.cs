using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>The gold dungeon ticket counter, with the countdown to the next ticket.</summary>
public class UiResourceGoldDungeonTicket : UiResourceDungeonTicket<UiResourceGoldDungeonTicket>
{
    protected override TimedValueSource source => GoldDungeonTicketResource.instance;

    public override int getAmount() => GoldDungeonTicketResource.value;
}
