using Rokalt.Engine;

namespace Rokalt.Game.Board;

/// <summary>
/// A wait on the run clock: done at the first poll at which the clock is strictly past <see cref="endTime"/>.
/// It holds while the run is paused or runs at time scale 0, and for good once its controller is gone.
/// </summary>
public sealed class RunClockWait : IRoutineWait
{
    readonly GcRokalt clock;

    public readonly float endTime;

    public RunClockWait(GcRokalt clock, float endTime)
    {
        this.clock = clock;
        this.endTime = endTime;
    }

    public bool isDone => clock.isAlive() && clock.time > endTime;

    public double begin() => endTime;

    public bool keepWaiting(double mark) => !isDone;
}
