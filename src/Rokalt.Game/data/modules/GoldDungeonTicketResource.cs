/*
 * Gives the inherited ticket logic a separate refill row and save entry, so this stock fills and
 * empties on its own.
 */
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Data;

/// <summary>The player's gold dungeon tickets.</summary>
public sealed class GoldDungeonTicketResource : DungeonTicketResource<GoldDungeonTicketResource>
{
    public override TimedRewardId timedId => TimedRewardId.GoldDungeonTicketInterval;

    /// <summary>
    /// Under a changed text, init would find nothing stored and load the default of 1.
    /// </summary>
    public override string getStorageName() => "GoldDungeonTicket";

    public override string getDisplayName() => GameText.get(TextKeys.currencyGoldDungeonTicket);

    public override void instanceRefreshUi() => UiResourceGoldDungeonTicket.refreshAll();
}
