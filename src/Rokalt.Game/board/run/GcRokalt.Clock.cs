using Rokalt.Engine;
using Rokalt.Game.Data;

namespace Rokalt.Game.Board;

public partial class GcRokalt
{
    /// <summary>Engine seconds between the start of the clock and its first tick.</summary>
    public const float clockWarmUp = 1f;

    bool clockStarted;
    double clockFirstTickAt;
    WhileWait? busyWait;

    /// <summary>Run seconds: the sum of its ticks (engine frame delta × the run's time scale), none while paused.</summary>
    public float time { get; private set; }

    /// <summary>The size of this frame's tick; 0 in a frame in which the clock stands still.</summary>
    public float deltaTime { get; private set; }

    /// <summary>One shared wait that holds while the run is paused: timed routines yield it to hold with the run.</summary>
    public WhileWait waitWhileBusy => busyWait ??= new WhileWait(() => isPaused);

    /// <summary>
    /// A wait that ends at the first tick at which <see cref="time"/> is strictly past its value now plus
    /// <paramref name="seconds"/>; so a wait of 0 ends on the next tick that moves the clock, never in this frame.
    /// </summary>
    public RunClockWait wait(float seconds) => new(this, time + seconds);

    /// <summary>Runs <paramref name="action"/> (null is allowed) when <see cref="wait(float)"/> ends; the routine dies with the controller.</summary>
    public void wait(float seconds, Action? action) => startRoutine(waiting(wait(seconds), action));

    /// <summary>
    /// <see cref="wait(float, Action)"/> on the live run's clock; without a run (a piece used on its own) the action runs
    /// at once, so no step waits for a clock that never ticks.
    /// </summary>
    public static void waitOrRunNow(float seconds, Action? action)
    {
        var run = instance;
        if (run == null) action?.Invoke();
        else run.wait(seconds, action);
    }

    static IEnumerator waiting(RunClockWait until, Action? action)
    {
        yield return until;
        action?.Invoke();
    }

    void startClock()
    {
        clockStarted = true;
        clockFirstTickAt = Time.time + clockWarmUp;
    }

    // the clock ticks in update, before any routine of the frame resumes, so every wait of a frame sees one time
    protected override void update()
    {
        deltaTime = 0;
        if (!clockStarted || Time.time + Clock.tolerance < clockFirstTickAt || isPaused) return;
        deltaTime = Time.deltaTime * GameContext.timeScale;
        time += deltaTime;
        invokeGameFrame();
    }

    void invokeGameFrame()
    {
        // one failing subscriber must not starve the ones after it; the enumeration copies nothing
        foreach (var handler in Delegate.EnumerateInvocationList(onGameFrame))
        {
            try
            {
                handler();
            }
            catch (Exception ex)
            {
                Log.exception(ex, "run frame subscriber");
            }
        }
    }
}
