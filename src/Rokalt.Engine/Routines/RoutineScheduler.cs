/*
 * Drives routines through step, which advances the top enumerator of a routine's stack and has
 * setWait record the next wait on the Routine. Control gets there from start, for the run to the
 * first yield, from resume, which polls waits, and from resumeAtEndOfFrame. A routine waiting on a
 * signal is skipped by both passes; Routine.signal steps it instead. The clock's frame count must
 * advance between frames, because notBeforeFrame is compared with it.
 */
namespace Rokalt.Engine;

/// <summary>
/// Runs routines in start order. A routine resumes at most once per phase and never in the frame it yielded;
/// one started during the routine phase waits for the next frame. Finished routines are dropped after the phase.
/// </summary>
internal sealed class RoutineScheduler
{
    readonly Runtime runtime;
    readonly List<Routine> routines = new();
    readonly HashSet<Type> warnedYields = new();
    /// <summary>
    /// True only while resumeAtEndOfFrame loops; setWait reads it to tell a yield made inside that
    /// pass from an earlier one.
    /// </summary>
    bool inEndOfFrame;

    public RoutineScheduler(Runtime runtime) => this.runtime = runtime;

    public int count => routines.Count;

    /// <summary>
    /// Gives a handle in every case: a null body or an inactive owner yields a cancelled one that
    /// is in no list.
    /// </summary>
    public Routine start(Behaviour? owner, IEnumerator? body)
    {
        var routine = new Routine(runtime, owner, body ?? Array.Empty<object>().GetEnumerator());
        if (body == null || (owner != null && (!owner.isAliveInternal || !owner.sceneObject.activeInHierarchy)))
        {
            if (owner != null) Log.warning("a routine cannot start on an inactive or destroyed object", owner.path);
            routine.state = RoutineState.Cancelled;
            return routine;
        }
        // Listed before the first step, so finish can take a body that ends at once out of
        // owner.routines.
        routines.Add(routine);
        if (owner != null) (owner.routines ??= new List<Routine>(2)).Add(routine);
        step(routine);
        return routine;
    }

    public void stopOwnedBy(Behaviour owner)
    {
        var list = owner.routines;
        if (list == null) return;
        while (list.Count > 0)
        {
            var r = list[^1];
            // Removed before stop, so the loop advances even if r is already done. Stopping
            // resumes waiters, which may start more routines here, hence Count is read again each
            // turn.
            list.RemoveAt(list.Count - 1);
            r.stop();
        }
    }

    /// <summary>Runs the routine until its next yield, nested routines included.</summary>
    public void step(Routine r)
    {
        // The stepping flag blocks re-entry: a body that causes its own resumption would otherwise
        // call MoveNext on an enumerator already running.
        if (r.isDone || r.stepping) return;
        r.stepping = true;
        try
        {
            while (true)
            {
                var top = r.stack[^1];
                bool moved;
                try { moved = top.MoveNext(); }
                catch (Exception ex)
                {
                    Log.exception(ex, r.owner?.path ?? "routine");
                    r.finish();
                    break;
                }
                // The body may have stopped its own routine, which empties the stack, so RemoveAt
                // below would get index -1.
                if (r.isDone) break;
                if (!moved)
                {
                    r.stack.RemoveAt(r.stack.Count - 1);
                    if (r.stack.Count == 0) { r.finish(); break; }
                    continue;
                }
                if (!setWait(r, top.Current)) continue;
                break;
            }
        }
        finally
        {
            r.stepping = false;
        }
    }

    /// <summary>Records what the routine waits for; false when it goes on at once (a nested routine).</summary>
    bool setWait(Routine r, object? yielded)
    {
        var frame = runtime.clock.frameCount;
        // A yield in frame 10 resumes in frame 11 at the earliest, even for a wait shorter than a
        // frame; a signal bypasses this.
        r.notBeforeFrame = frame + 1;
        switch (yielded)
        {
            case null:
                r.waitKind = Routine.WaitKind.NextFrame;
                return true;
            case SecondsWait s:
                r.waitKind = s.seconds <= 0 ? Routine.WaitKind.NextFrame : Routine.WaitKind.Scaled;
                r.waitUntil = runtime.clock.time + s.seconds;
                return true;
            case RealSecondsWait s:
                r.waitKind = s.seconds <= 0 ? Routine.WaitKind.NextFrame : Routine.WaitKind.Unscaled;
                r.waitUntil = runtime.clock.unscaledTime + s.seconds;
                return true;
            case UntilWait u:
                r.waitKind = Routine.WaitKind.Until;
                r.predicate = u.predicate;
                return true;
            case WhileWait w:
                r.waitKind = Routine.WaitKind.While;
                r.predicate = w.predicate;
                return true;
            case EndOfFrameWait:
                r.waitKind = Routine.WaitKind.EndOfFrame;
                // Yielded in frame 10 before the end pass, it resumes in that pass; yielded during
                // the pass, it waits for frame 11.
                r.notBeforeFrame = inEndOfFrame ? frame + 1 : frame;
                return true;
            // The first matching case wins, so an object that is both an IEnumerator and a signal
            // is run as nested, not waited on.
            case IEnumerator nested:
                r.stack.Add(nested);
                return false;
            case IRoutineSignal signal:
                if (signal.isSignalled) return false;
                r.waitKind = Routine.WaitKind.Signal;
                signal.addWaiter(r);
                return true;
            case IRoutineWait custom:
                r.waitKind = Routine.WaitKind.Custom;
                r.customWait = custom;
                r.customMark = custom.begin();
                return true;
            default:
                if (warnedYields.Add(yielded.GetType()))
                    Log.warning($"a routine yielded {yielded.GetType().Name}, which is no wait; it resumes next frame", r.owner?.path);
                r.waitKind = Routine.WaitKind.NextFrame;
                return true;
        }
    }

    public void resume()
    {
        var frame = runtime.clock.frameCount;
        // Count is fixed up front: routines started during the loop are appended past it and wait
        // for the next pass. Entries stay until compact, so indexes hold.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = routines[i];
            if (r.isDone || r.stepping || r.waitKind is Routine.WaitKind.EndOfFrame or Routine.WaitKind.Signal) continue;
            if (frame < r.notBeforeFrame) continue;
            // Checked before isReady, so a predicate is not polled for a dead or inactive owner.
            if (r.owner != null && (!r.owner.isAliveInternal || !r.owner.sceneObject.activeInHierarchy))
            {
                r.stop();
                continue;
            }
            if (isReady(r)) step(r);
        }
        compact();
    }

    bool isReady(Routine r)
    {
        var clock = runtime.clock;
        try
        {
            return r.waitKind switch
            {
                Routine.WaitKind.NextFrame => true,
                Routine.WaitKind.Scaled => clock.time + Clock.tolerance >= r.waitUntil,
                Routine.WaitKind.Unscaled => clock.unscaledTime + Clock.tolerance >= r.waitUntil,
                Routine.WaitKind.Until => r.predicate!(),
                Routine.WaitKind.While => !r.predicate!(),
                Routine.WaitKind.Custom => !r.customWait!.keepWaiting(r.customMark),
                _ => false,
            };
        }
        catch (Exception ex)
        {
            Log.exception(ex, r.owner?.path ?? "routine wait");
            // A throwing predicate ends the routine and wakes its waiters; false keeps resume from
            // stepping it.
            r.finish();
            return false;
        }
    }

    public void resumeAtEndOfFrame()
    {
        var frame = runtime.clock.frameCount;
        inEndOfFrame = true;
        try
        {
            var count = routines.Count;
            for (var i = 0; i < count; i++)
            {
                var r = routines[i];
                if (r.isDone || r.waitKind != Routine.WaitKind.EndOfFrame || frame < r.notBeforeFrame) continue;
                if (r.owner != null && (!r.owner.isAliveInternal || !r.owner.sceneObject.activeInHierarchy))
                {
                    r.stop();
                    continue;
                }
                step(r);
            }
        }
        finally { inEndOfFrame = false; }
        compact();
    }

    void compact()
    {
        // Shifts live routines left in start order: A, done B, C becomes A, C, C with write at 2,
        // then the last entry is cut.
        var write = 0;
        for (var read = 0; read < routines.Count; read++)
        {
            var r = routines[read];
            if (r.isDone) continue;
            routines[write++] = r;
        }
        if (write < routines.Count) routines.RemoveRange(write, routines.Count - write);
    }
}
