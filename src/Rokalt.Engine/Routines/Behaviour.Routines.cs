namespace Rokalt.Engine;

public abstract partial class Behaviour
{
    /// <summary>
    /// Starts a routine owned by this behaviour; it runs to its first yield inside this call.
    /// On an inactive or destroyed object nothing runs and the handle reads as cancelled.
    /// </summary>
    public Routine startRoutine(IEnumerator routine) => Runtime.current.routines.start(this, routine);

    public void stopRoutine(Routine? routine)
    {
        if (routine != null && routine.owner == this) routine.stop();
    }

    public void stopAllRoutines() => Runtime.current.routines.stopOwnedBy(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of scaled time (0: next frame); dies with this behaviour.</summary>
    public Routine invokeDelayed(float seconds, Action action) => startRoutine(delayed(new SecondsWait(seconds), action));

    /// <summary>Like <see cref="invokeDelayed"/> on unscaled time, which goes on at time scale 0.</summary>
    public Routine invokeDelayedReal(float seconds, Action action) => startRoutine(delayed(new RealSecondsWait(seconds), action));

    static IEnumerator delayed(object wait, Action action)
    {
        yield return wait;
        action();
    }
}
