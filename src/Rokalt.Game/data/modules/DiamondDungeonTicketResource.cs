/*
 * Ties one ticket balance to its own refill row; loading, spending and the limit of 3 are
 * inherited.
 */
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Data;

/// <summary>The player's soul (diamond) dungeon tickets.</summary>
public sealed class DiamondDungeonTicketResource : DungeonTicketResource<DiamondDungeonTicketResource>
{
    /// <summary>
    /// Spending while 3 or more tickets are held restarts this row's refill step.
    /// </summary>
    public override TimedRewardId timedId => TimedRewardId.DiamondDungeonTicketInterval;

    public override string getStorageName() => "DiamondDungeonTicket";

    public override string getDisplayName() => GameText.get(TextKeys.currencyDiamondDungeonTicket);

    public override void instanceRefreshUi() => UiResourceDiamondDungeonTicket.refreshAll();
}
