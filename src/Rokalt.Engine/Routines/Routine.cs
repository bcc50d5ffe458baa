namespace Rokalt.Engine;

public enum RoutineState { Running, Waiting, Done, Cancelled }

/// <summary>
/// A timed routine owned by a behaviour. It ran to its first yield inside the starting call; the scheduler
/// resumes it once per frame when its wait is over. It stops when its owner is deactivated or destroyed.
/// Yielding a routine handle or a nested IEnumerator waits for it; the parent resumes in the phase the child ends.
/// </summary>
public sealed class Routine : IRoutineSignal
{
    internal enum WaitKind { NextFrame, Scaled, Unscaled, Until, While, EndOfFrame, Custom, Signal }

    internal readonly Behaviour? owner;
    internal readonly Runtime runtime;
    internal readonly List<IEnumerator> stack = new(2);
    internal WaitKind waitKind;
    internal int notBeforeFrame;
    internal double waitUntil;
    internal double customMark;
    internal IRoutineWait? customWait;
    internal Func<bool>? predicate;
    internal bool stepping;
    List<Routine>? waiters;

    public RoutineState state { get; internal set; } = RoutineState.Running;

    /// <summary>Finished or cancelled.</summary>
    public bool isDone => state is RoutineState.Done or RoutineState.Cancelled;

    internal Routine(Runtime runtime, Behaviour? owner, IEnumerator body)
    {
        this.runtime = runtime;
        this.owner = owner;
        stack.Add(body);
    }

    /// <summary>Stops the routine; safe from inside its own body.</summary>
    public void stop()
    {
        if (isDone) return;
        state = RoutineState.Cancelled;
        stack.Clear();
        owner?.routines?.Remove(this);
        notifyWaiters();
    }

    bool IRoutineSignal.isSignalled => isDone;

    void IRoutineSignal.addWaiter(Routine routine) => (waiters ??= new List<Routine>()).Add(routine);

    internal void finish()
    {
        state = RoutineState.Done;
        stack.Clear();
        owner?.routines?.Remove(this);
        notifyWaiters();
    }

    void notifyWaiters()
    {
        if (waiters == null) return;
        var list = waiters.ToArray();
        waiters = null;
        foreach (var w in list) w.signal();
    }

    /// <summary>Resumes a routine waiting on a signal, inside the caller's phase.</summary>
    public void signal()
    {
        if (isDone || waitKind != WaitKind.Signal || stepping) return;
        runtime.routines.step(this);
    }

    public override string ToString() => $"Routine({owner?.path ?? "no owner"}, {state})";
}
