using Rokalt.Engine;
using Rokalt.Game.Data;

namespace Rokalt.Game.Ui;

/// <summary>
/// A wait of some seconds on the run clock (<see cref="GameContext.timeGetter"/>): it holds while the run is paused and
/// follows the run's speed. Without a run clock installed it counts scaled engine time, like the effects do.
/// </summary>
internal sealed class RunSecondsWait : IRoutineWait
{
    // the run clock adds float steps, so a second of 1/120 s frames can fall short by a few ulps
    const double slack = 1e-4;

    readonly float seconds;

    public RunSecondsWait(float seconds) => this.seconds = seconds;

    /// <summary>The run clock's time, or the engine's without a run.</summary>
    internal static double now => GameContext.timeGetter is { } getter ? getter() : Time.time;

    public double begin() => now + seconds;

    public bool keepWaiting(double mark) => now < mark - slack;
}
