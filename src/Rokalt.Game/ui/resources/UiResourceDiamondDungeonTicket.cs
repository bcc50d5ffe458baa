using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>The soul (diamond) dungeon ticket counter, with the countdown to the next ticket.</summary>
public class UiResourceDiamondDungeonTicket : UiResourceDungeonTicket<UiResourceDiamondDungeonTicket>
{
    protected override TimedValueSource source => DiamondDungeonTicketResource.instance;

    public override int getAmount() => DiamondDungeonTicketResource.value;
}
