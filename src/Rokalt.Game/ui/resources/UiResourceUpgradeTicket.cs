namespace Rokalt.Game;

/// <summary>The upgrade ticket counter.</summary>
public class UiResourceUpgradeTicket : UiResource<UiResourceUpgradeTicket>
{
    protected override long getValue() => UpgradeTicketResource.value;
}
