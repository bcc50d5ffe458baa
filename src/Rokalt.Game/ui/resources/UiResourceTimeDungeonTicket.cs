namespace Rokalt.Game;

/// <summary>The time dungeon ticket counter.</summary>
public class UiResourceTimeDungeonTicket : UiResource<UiResourceTimeDungeonTicket>
{
    protected override long getValue() => TimeDungeonTicketResource.value;
}
