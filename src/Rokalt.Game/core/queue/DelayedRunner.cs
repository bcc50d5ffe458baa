using Rokalt.Engine;

namespace Rokalt.Game.Core;

/// <summary>
/// A step that finishes <see cref="delay"/> seconds of scaled time after it starts, whatever its body does: the
/// body gets an empty callback. The wait runs on <see cref="RunnerHost.behaviour"/>, so it survives scene changes;
/// a delay of 0 still lasts until the next frame.
/// </summary>
public class DelayedRunner : Runner
{
    public readonly float delay;

    public DelayedRunner(DLG_Run? run) : this(0, run) { }

    public DelayedRunner(float delay, DLG_Run? run) : base(run!) => this.delay = delay;

    public override void start(Action? onComplete)
    {
        run?.Invoke(null);
        RunnerHost.behaviour.startRoutine(startNextActionDelayed(delay, onComplete));
    }

    internal static IEnumerator startNextActionDelayed(float delay, Action? then)
    {
        yield return new SecondsWait(delay);
        then?.Invoke();
    }
}
