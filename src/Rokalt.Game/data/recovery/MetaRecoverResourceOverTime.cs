using Rokalt.Engine;
using Rokalt.Game.Core;

namespace Rokalt.Game.Data;

/// <summary>
/// Turns the refill steps of a resource's Interval row into the resource while the resource is not full. It
/// catches up at once whenever it is enabled and whenever the application regains focus or resumes, then polls
/// once a second (<see cref="RecoveryLoop"/>). The engine sends no focus event at start-up, so enabling counts as one.
/// </summary>
public abstract class MetaRecoverResourceOverTime<T> : SingletonBehaviour<MetaRecoverResourceOverTime<T>>
    where T : ResourceHelper<T>, TimedValueSource, new()
{
    RecoveryLoop? loop;

    /// <summary>The resource's counter, taken when the component wakes.</summary>
    public T resourceHelper { get; private set; } = null!;

    protected override void awake()
    {
        base.awake();
        resourceHelper = ResourceHelper<T>.instance;
        var source = (TimedValueSource)resourceHelper;
        loop = new RecoveryLoop(this, () => source.timedId, source.isFullTimedValue, recoverSteps);
    }

    protected override void onEnable()
    {
        base.onEnable();
        resumeRecovery();
    }

    protected override void onApplicationFocus(bool hasFocus)
    {
        base.onApplicationFocus(hasFocus);
        if (hasFocus) resumeRecovery();
    }

    protected override void onApplicationPause(bool paused)
    {
        base.onApplicationPause(paused);
        if (!paused) resumeRecovery();
    }

    void resumeRecovery() => loop?.resume();

    /// <summary>Reads the row and recovers what it shows.</summary>
    public void applyAvailableSteps() => loop?.applyAvailableSteps();

    /// <summary>
    /// Consumes <paramref name="steps"/> of the row and raises the resource by that many refills, stopping at its
    /// cap; saved, counters refreshed. Nothing at all while the resource is full, so a gift above the cap stays.
    /// </summary>
    public void recoverSteps(int steps)
    {
        var source = (TimedValueSource)resourceHelper;
        if (steps < 1 || source.isFullTimedValue()) return;
        TimedRewardTracker.countToNextReward(source.timedId, steps);
        var balance = TimedRefill.raiseToward(resourceHelper.instanceValue, steps, source.recoveryAmountPerStep, source.getTimedValueLimit());
        resourceHelper.instanceSetValue(balance, true);
        resourceHelper.instanceRefreshUi();
    }
}
