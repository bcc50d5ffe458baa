using Rokalt.Game.Data;
using Rokalt.Game.Ui;

namespace Rokalt.Game.Lobby;

/// <summary>
/// Refills stamina: every step of the Stamina row (one each 30 minutes, up to 6 banked) gives 5 back, up to 30.
/// Stamina a reward lifted above 30 stays as it is.
/// </summary>
public sealed class StaminaRecoverMeta : LobbyRecovery
{
    protected override TimedRewardId rowId => TimedRewardId.Stamina;

    protected override bool isFull => Stamina.isFullStamina;

    public override void recoverSteps(int steps)
    {
        if (steps < 1 || Stamina.isFullStamina) return;
        TimedRewardTracker.countToNextReward(TimedRewardId.Stamina, steps);
        Stamina.setStamina(TimedRefill.raiseToward(Stamina.stamina, steps, Stamina.staminaPerRefillStep, Stamina.hudLimit));
        UiResourceStamina.refreshAll();
    }
}
