using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Data;

/// <summary>The player's free-ad tickets: each one skips watching an advertisement.</summary>
public sealed class FreeAdTicketResource : ResourceHelper<FreeAdTicketResource>
{
    /// <summary>The packs the free-ad ticket popup offers for diamonds, in this order.</summary>
    public static readonly IReadOnlyList<FreeAdTicketPack> listPack = Array.AsReadOnly(new FreeAdTicketPack[]
    {
        new(5, 300),
        new(10, 500),
        new(20, 900),
    });

    public override string getStorageName() => "FreeAdTicket";

    public override string getDisplayName() => GameText.get(TextKeys.currencyFreeAdTicket);

    public override void instanceRefreshUi() => UiResourceFreeAdTicket.refreshAll();
}
