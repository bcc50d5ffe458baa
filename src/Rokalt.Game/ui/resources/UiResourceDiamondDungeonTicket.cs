namespace Rokalt.Game;

/// <summary>The soul (diamond) dungeon ticket counter.</summary>
public class UiResourceDiamondDungeonTicket : UiResource<UiResourceDiamondDungeonTicket>
{
    protected override long getValue() => DiamondDungeonTicketResource.value;
}
