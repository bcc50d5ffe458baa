using Rokalt.Engine;

namespace Rokalt.Game.Data;

/// <summary>
/// The timed routine of a refill component: once a second it checks the resource; while the resource is not
/// full it turns the steps its row has accrued into the resource, waiting for the next step in between. Waits are
/// scaled game time on the owner; the steps are counted on the wall clock by <see cref="TimedRewardTracker"/>.
/// </summary>
public sealed class RecoveryLoop
{
    readonly Behaviour owner;
    readonly Func<TimedRewardId> timedId;
    readonly Func<bool> isFull;
    readonly Action<int> recoverSteps;
    Routine? running;

    public RecoveryLoop(Behaviour owner, Func<TimedRewardId> timedId, Func<bool> isFull, Action<int> recoverSteps)
    {
        this.owner = owner;
        this.timedId = timedId;
        this.isFull = isFull;
        this.recoverSteps = recoverSteps;
    }

    /// <summary>Turns what accrued meanwhile into the resource at once, then starts the polling afresh.</summary>
    public void resume()
    {
        if (!isFull()) applyAvailableSteps();
        owner.stopRoutine(running);
        running = owner.isActiveAndEnabled ? owner.startRoutine(checkToRecover()) : null;
    }

    /// <summary>Recovers every step the row shows now, if any.</summary>
    public void applyAvailableSteps()
    {
        var available = TimedRewardTracker.getRewardSnapshot(timedId(), false).availableCount;
        if (available > 0) recoverSteps(available);
    }

    IEnumerator checkToRecover()
    {
        while (true)
        {
            yield return CachedWaits.waitOneSecond;
            if (!isFull()) yield return recoverUntilFull();
        }
    }

    IEnumerator recoverUntilFull()
    {
        while (!isFull())
        {
            yield return CachedWaits.waitOneSecond;
            var snapshot = TimedRewardTracker.getRewardSnapshot(timedId(), false);
            if (snapshot.availableCount > 0) recoverSteps(snapshot.availableCount);
            else if (snapshot.secondsToNext > 0) yield return new SecondsWait(snapshot.secondsToNext);
        }
    }
}
