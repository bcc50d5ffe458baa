namespace Rokalt.Game;

/// <summary>The free-ad ticket counter.</summary>
public class UiResourceFreeAdTicket : UiResource<UiResourceFreeAdTicket>
{
    protected override long getValue() => FreeAdTicketResource.value;
}
