/*
 * Binds upgrade tickets to the generic resource base through three overrides, holding no state
 * here.
 */
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Data;

/// <summary>The player's upgrade tickets.</summary>
public sealed class UpgradeTicketResource : ResourceHelper<UpgradeTicketResource>
{
    public override string getStorageName() => "UpgradeTicket";

    public override string getDisplayName() => GameText.get(TextKeys.currencyUpgradeTicket);

    /// <summary>
    /// Lets code that knows just the base type refresh this ticket's UI.
    /// </summary>
    public override void instanceRefreshUi() => UiResourceUpgradeTicket.refreshAll();
}
