using Rokalt.Game.Core;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Data;

/// <summary>
/// The player's raid tickets; a new player holds 10. One comes back every 3 hours up to 10 (the lobby's
/// <see cref="MetaRecoverRaidTicket"/>); spending from a full stock restarts that step. Every set raises
/// <see cref="RaidTicketUpdatedEvent"/>.
/// </summary>
public sealed class RaidTicketResource : ResourceHelper<RaidTicketResource>
{
    public const int maxRaidTicket = 10;

    /// <summary>Above 9: the refill rests.</summary>
    public static bool isFull => value > maxRaidTicket - 1;

    public override string getStorageName() => "RaidTicket";

    public override string getDisplayName() => GameText.get(TextKeys.currencyRaidTicket);

    public override int getDefaultValue() => maxRaidTicket;

    public override void instanceRefreshUi() => UiResourceRaidTicket.refreshAll();

    public override void instanceUpdate(int amount, bool alsoSave)
    {
        ensureLoaded();
        if (amount < 0 && isFull) TimedRewardTracker.clearRemainingReward(TimedRewardId.RaidTicket);
        base.instanceUpdate(amount, alsoSave);
    }

    public override void instanceSetValue(int newValue, bool alsoSave)
    {
        base.instanceSetValue(newValue, alsoSave);
        EventBus.TriggerEvent(new RaidTicketUpdatedEvent());
    }
}
