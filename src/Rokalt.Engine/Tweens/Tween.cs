namespace Rokalt.Engine;

/// <summary>
/// A handle to a running tween. Tweens are pooled: once a tween has ended its handle goes inert (every call is a
/// harmless no-op, <see cref="isActive"/> is false) and never reaches the tween that reuses the object.
/// The default handle is inert too, so a field that never held a tween can be killed safely.
/// Options and callbacks chain; set them in the call that makes the tween (start values are read when it first
/// plays, after its delay). Callbacks run in the frame's tween phase, except those fired by a kill or complete
/// call, which run inside that call. Setting a callback again replaces it.
/// Yielding a handle from a routine waits for the tween: the routine resumes in the tween phase in which it
/// completes or dies.
/// </summary>
public readonly partial struct Tween : IRoutineSignal, IEquatable<Tween>
{
    /// <summary>The ease of every tween that sets none; shakes, punches, sequences and delayed calls use Linear.</summary>
    public const Ease defaultEase = Ease.OutQuad;

    internal readonly TweenCore? core;
    internal readonly int version;

    internal Tween(TweenCore? core, int version)
    {
        this.core = core;
        this.version = version;
    }

    internal Tween(TweenCore core) : this(core, core.version) { }

    /// <summary>The tween while it is alive and this handle still points at it.</summary>
    internal TweenCore? alive => core != null && core.version == version && core.life == TweenLife.Alive ? core : null;

    // ---- options

    /// <summary>Waits this many seconds (on the tween's clock) before the first loop; it applies once.</summary>
    public Tween setDelay(float seconds)
    {
        if (alive is not { } c) return this;
        if (c.started) Log.warning("a delay set after the tween started is ignored", c.describe());
        else c.delay = Tween.seconds(seconds, "delay");
        return this;
    }

    public Tween setEase(Ease ease)
    {
        if (alive is { } c) c.ease = ease;
        return this;
    }

    /// <summary>Plays <paramref name="loops"/> times (-1: for ever). Two yoyo loops are out and back, ending at the start.</summary>
    public Tween setLoops(int loops, LoopType loopType = LoopType.Restart)
    {
        if (alive is not { } c) return this;
        c.loops = loops < 0 ? -1 : Math.Max(1, loops);
        c.loopType = loopType;
        return this;
    }

    /// <summary>The end value is added to the start value read when the tween first plays.</summary>
    public Tween setRelative(bool relative = true)
    {
        if (alive is { started: false } c) c.isRelative = relative;
        return this;
    }

    /// <summary>
    /// Plays from the given value to the current one. The target takes the given value inside this call
    /// (so no frame shows the end first); set <see cref="setRelative"/> before it to start from current + value.
    /// </summary>
    public Tween from()
    {
        if (alive is PropertyTween t) t.applyFrom();
        return this;
    }

    /// <summary>True: runs on unscaled time, so it goes on at time scale 0. Scaled time is the default.</summary>
    public Tween setUpdate(bool unscaled)
    {
        if (alive is { } c) c.unscaled = unscaled;
        return this;
    }

    /// <summary>The duration given is a speed in units (or degrees) per second; the time follows from the distance at the start.</summary>
    public Tween setSpeedBased(bool speedBased = true)
    {
        if (alive is { started: false } c) c.isSpeedBased = speedBased;
        return this;
    }

    /// <summary>A tag for <see cref="kill(object, bool)"/>, <see cref="isTweening"/>, pause and play by id.</summary>
    public Tween setId(object? id)
    {
        if (alive is { } c) c.id = id;
        return this;
    }

    /// <summary>What kill-by-target finds this tween by. A target that is a component or object that dies kills the tween silently.</summary>
    public Tween setTarget(object? target)
    {
        if (alive is { } c) c.target = target;
        return this;
    }

    /// <summary>Ties the tween to <paramref name="obj"/>: killed (onKill, no onComplete) once it is destroyed; with
    /// <see cref="LinkBehaviour.PauseWhileInactive"/> it also holds while the object is inactive.</summary>
    public Tween setLink(SceneObject? obj, LinkBehaviour behaviour = LinkBehaviour.KillOnDestroy)
    {
        if (alive is not { } c) return this;
        c.link = obj;
        c.linkBehaviour = behaviour;
        return this;
    }

    // ---- callbacks

    /// <summary>When it first plays, after its delay, once the start values are read.</summary>
    public Tween onStart(Action? action) { if (alive is { } c) c.startAction = action; return this; }

    /// <summary>After every advance that set a value.</summary>
    public Tween onUpdate(Action? action) { if (alive is { } c) c.updateAction = action; return this; }

    /// <summary>At the end of every loop, the last one included (before onComplete).</summary>
    public Tween onStepComplete(Action? action) { if (alive is { } c) c.stepCompleteAction = action; return this; }

    /// <summary>When the last loop ends, or inside a kill with completion. Never for an endless tween or one whose link died.</summary>
    public Tween onComplete(Action? action) { if (alive is { } c) c.completeAction = action; return this; }

    /// <summary>When the tween goes, for any reason (completed, killed, its link or target died).</summary>
    public Tween onKill(Action? action) { if (alive is { } c) c.killAction = action; return this; }
}
