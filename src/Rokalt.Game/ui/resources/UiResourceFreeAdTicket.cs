using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>The free-ad ticket counter. Its tap and red dot come with the free-ad ticket popup.</summary>
public class UiResourceFreeAdTicket : UiResource<UiResourceFreeAdTicket>
{
    public override int getAmount() => FreeAdTicketResource.value;
}
