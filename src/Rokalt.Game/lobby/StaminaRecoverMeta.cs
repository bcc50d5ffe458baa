using Rokalt.Engine;

namespace Rokalt.Game;

/// <summary>
/// The lobby component that refills stamina: every step of the Stamina row (one each 30 minutes, up to 6 banked)
/// gives 5 back, up to 30. Stamina a reward lifted above 30 stays as it is. It catches up when enabled and when
/// the application regains focus or resumes, then polls once a second.
/// </summary>
public sealed class StaminaRecoverMeta : Behaviour
{
    RecoveryLoop? loop;

    protected override void awake()
    {
        base.awake();
        loop = new RecoveryLoop(this, () => TimedRewardId.Stamina, () => Stamina.isFullStamina, recoverSteps);
    }

    protected override void onEnable()
    {
        base.onEnable();
        loop?.resume();
    }

    protected override void onApplicationFocus(bool hasFocus)
    {
        base.onApplicationFocus(hasFocus);
        if (hasFocus) loop?.resume();
    }

    protected override void onApplicationPause(bool paused)
    {
        base.onApplicationPause(paused);
        if (!paused) loop?.resume();
    }

    /// <summary>Turns what the Stamina row shows now into stamina.</summary>
    public void applyAvailableSteps() => loop?.applyAvailableSteps();

    /// <summary>Consumes the steps and raises stamina by 5 each, toward 30; nothing at all while stamina is full.</summary>
    public void recoverSteps(int steps)
    {
        if (steps < 1 || Stamina.isFullStamina) return;
        TimedRewardTracker.countToNextReward(TimedRewardId.Stamina, steps);
        Stamina.setStamina(TimedRefill.raiseToward(Stamina.stamina, steps, Stamina.staminaPerRefillStep, Stamina.hudLimit));
        UiResourceStamina.refreshAll();
    }
}
