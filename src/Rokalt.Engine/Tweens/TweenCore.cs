namespace Rokalt.Engine;

internal enum TweenLife { Pooled, Alive, Dead }

/// <summary>
/// What every tween and sequence shares: its settings, its callbacks and its place on its own timeline.
/// The position is seconds since it was first advanced, delay included; the value at a position is a pure
/// function of it (<see cref="evaluate"/>), so playing, completing and rewinding are all seeks.
/// Pooled: a recycled core gets a new <see cref="version"/>, which turns every old handle to it inert.
/// </summary>
internal abstract class TweenCore
{
    internal readonly TweenRunner runner;
    internal int version;
    internal TweenLife life;
    internal SequenceCore? parent;
    internal int createdFrame;

    // bumped by every seek that jumps (restart, rewind): a callback that restarted its own tween stops the outer pass
    internal int stamp;

    internal double delay;
    internal double duration;
    internal int loops = 1;
    internal LoopType loopType;
    internal Ease ease;
    internal bool unscaled;
    internal bool isRelative;
    internal bool isFrom;
    internal bool isSpeedBased;
    internal object? id;
    internal object? target;
    internal SceneObject? link;
    internal LinkBehaviour linkBehaviour;
    internal Action? startAction, updateAction, stepCompleteAction, completeAction, killAction;

    internal double position;
    internal int completedLoops;
    internal bool started;
    internal bool paused;
    internal bool hasCompleted;
    List<Routine>? waiters;

    protected TweenCore(TweenRunner runner) => this.runner = runner;

    internal bool isAlive => life == TweenLife.Alive;
    internal bool isEndless => loops < 0;
    internal double fullDuration => isEndless ? double.PositiveInfinity : delay + duration * loops;

    /// <summary>Alive with its link and target alive: what a handle reports as active.</summary>
    internal bool isLive => life == TweenLife.Alive && (link == null || !link.destroyed) && (target == null || Liveness.isAliveObject(target));

    /// <summary>First play after the delay: capture start values. False when the tween cannot play (it was killed).</summary>
    protected abstract bool begin();

    /// <summary>Sets what the tween drives to its value at <paramref name="loopTime"/> of loop <paramref name="loopIndex"/>.</summary>
    internal abstract void evaluate(int loopIndex, double loopTime);

    /// <summary>A new loop starts (after the first): sequences rewind their children.</summary>
    protected virtual void beginLoop(int loopIndex) { }

    /// <summary>The tween is gone: sequences kill their children.</summary>
    protected virtual void onDeath() { }

    internal virtual void reset()
    {
        version++;
        life = TweenLife.Pooled;
        parent = null;
        stamp = 0;
        delay = duration = 0;
        loops = 1;
        loopType = LoopType.Restart;
        ease = Ease.Linear;
        unscaled = isRelative = isFrom = isSpeedBased = false;
        id = target = null;
        link = null;
        linkBehaviour = LinkBehaviour.KillOnDestroy;
        startAction = updateAction = stepCompleteAction = completeAction = killAction = null;
        position = 0;
        completedLoops = 0;
        started = paused = hasCompleted = false;
        waiters?.Clear();
    }

    bool interrupted(int myStamp) => life != TweenLife.Alive || stamp != myStamp;

    /// <summary>
    /// Plays forward to <paramref name="newPosition"/>: starts after the delay, finishes each loop it passes
    /// (onStepComplete), completes after the last, then sets the value and fires onUpdate.
    /// </summary>
    internal void playTo(double newPosition)
    {
        if (life != TweenLife.Alive) return;
        var myStamp = stamp;
        position = newPosition;
        if (!started)
        {
            if (position + Clock.tolerance < delay) return;
            started = true;
            if (!begin()) return;
            invoke(startAction);
            if (interrupted(myStamp)) return;
        }
        var t = position - delay;
        var reached = loopsReached(t);
        while (completedLoops < reached)
        {
            evaluate(completedLoops, duration);
            if (interrupted(myStamp)) return;
            completedLoops++;
            var last = !isEndless && completedLoops >= loops;
            if (last)
            {
                invoke(updateAction);
                if (interrupted(myStamp)) return;
            }
            invoke(stepCompleteAction);
            if (interrupted(myStamp)) return;
            if (last)
            {
                finish(myStamp);
                return;
            }
            beginLoop(completedLoops);
            if (interrupted(myStamp)) return;
        }
        var loopTime = Math.Clamp(t - completedLoops * duration, 0, duration);
        evaluate(completedLoops, loopTime);
        if (interrupted(myStamp)) return;
        invoke(updateAction);
    }

    int loopsReached(double t)
    {
        if (t < 0) return completedLoops;
        // a loop of no length ends once per advance, so an endless one cannot spin forever in one frame
        if (duration <= Clock.tolerance) return isEndless ? completedLoops + 1 : loops;
        var n = Math.Floor((t + Clock.tolerance) / duration);
        if (n > int.MaxValue - 1) n = int.MaxValue - 1;
        return isEndless ? (int)n : Math.Min((int)n, loops);
    }

    void finish(int myStamp)
    {
        hasCompleted = true;
        invoke(completeAction);
        if (parent != null)
        {
            signalWaiters();
            return;
        }
        // an onComplete that restarted its own tween keeps it alive
        if (interrupted(myStamp)) return;
        die();
    }

    /// <summary>Moves back without callbacks (a yoyo sequence playing backwards, a restart): values only.</summary>
    internal void seekBack(double newPosition)
    {
        if (life != TweenLife.Alive || !started) return;
        stamp++;
        position = Math.Max(0, newPosition);
        var t = Math.Max(0, position - delay);
        var loop = 0;
        if (duration > Clock.tolerance)
        {
            var n = Math.Floor(t / duration);
            var max = isEndless ? int.MaxValue - 1 : loops - 1;
            loop = (int)Math.Clamp(n, 0, max);
        }
        completedLoops = loop;
        evaluate(loop, Math.Clamp(t - loop * duration, 0, duration));
    }

    /// <summary>Back to the start values and the beginning of the delay, keeping the captured start.</summary>
    internal virtual void rewind()
    {
        if (life != TweenLife.Alive) return;
        if (started) seekBack(0);
        resetPlayback();
    }

    protected void resetPlayback()
    {
        stamp++;
        position = 0;
        completedLoops = 0;
        hasCompleted = false;
    }

    /// <summary>Kills the tween; with <paramref name="complete"/>, first plays it to its end (onComplete inside the call).
    /// A tween whose link or target is dead, or an endless one, is killed without completing.</summary>
    internal void kill(bool complete)
    {
        if (life != TweenLife.Alive) return;
        if (complete && !isEndless && isLive) playTo(fullDuration);
        if (life == TweenLife.Alive) die();
    }

    internal void die()
    {
        if (life != TweenLife.Alive) return;
        life = TweenLife.Dead;
        onDeath();
        invoke(killAction);
        signalWaiters();
    }

    internal void addWaiter(Routine routine) => (waiters ??= new List<Routine>(1)).Add(routine);

    void signalWaiters()
    {
        if (waiters == null || waiters.Count == 0) return;
        // a resumed routine may wait on this tween again; hand it a fresh list
        var list = waiters;
        waiters = null;
        for (var i = 0; i < list.Count; i++) list[i].signal();
        list.Clear();
        waiters ??= list;
    }

    /// <summary>False, after killing it, when the tween's link or target has died: linked ones get onKill, never onComplete.</summary>
    internal bool checkLife()
    {
        if (link != null && link.destroyed)
        {
            die();
            return false;
        }
        if (target != null && !Liveness.isAliveObject(target))
        {
            die();
            return false;
        }
        return true;
    }

    internal void invoke(Action? action)
    {
        if (action == null) return;
        try { action(); }
        catch (Exception ex) { Log.exception(ex, describe()); }
    }

    internal string describe() => target switch
    {
        Component c => $"tween on {c.path}",
        SceneObject o => $"tween on {o.path}",
        _ => link != null ? $"tween linked to {link.path}" : "tween",
    };
}
