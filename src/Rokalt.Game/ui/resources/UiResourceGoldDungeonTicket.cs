namespace Rokalt.Game;

/// <summary>The gold dungeon ticket counter.</summary>
public class UiResourceGoldDungeonTicket : UiResource<UiResourceGoldDungeonTicket>
{
    protected override long getValue() => GoldDungeonTicketResource.value;
}
