namespace Rokalt.Game;

/// <summary>The raid ticket counter.</summary>
public class UiResourceRaidTicket : UiResource<UiResourceRaidTicket>
{
    protected override long getValue() => RaidTicketResource.value;
}
