/*
 * Plugs time dungeon tickets into the shared dungeon ticket base by overriding its timer id, its
 * two names and its UI refresh.
 */
using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Data;

/// <summary>The player's time dungeon tickets.</summary>
public sealed class TimeDungeonTicketResource : DungeonTicketResource<TimeDungeonTicketResource>
{
    public override TimedRewardId timedId => TimedRewardId.EternalDungeonTicketInterval;

    /// <summary>
    /// A fixed literal, unlike the label below, which GameText looks up.
    /// </summary>
    public override string getStorageName() => "TimeDungeonTicket";

    public override string getDisplayName() => GameText.get(TextKeys.currencyTimeDungeonTicket);

    public override void instanceRefreshUi() => UiResourceTimeDungeonTicket.refreshAll();
}
