namespace Rokalt.Engine;

/// <summary>Making tweens of plain values, sequences and delayed calls, and acting on every tween of a target or id.
/// All of them work on the running thread's runtime.</summary>
public readonly partial struct Tween
{
    /// <summary>Tweens a float through a getter (read when the tween first plays) and a setter (every frame).</summary>
    public static Tween to(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        value(TweenProperty.Float, getter, setter, new Vector4(endValue, 0, 0, 0), duration);

    /// <summary>Tweens an int (a count-up): the value is rounded half to even on every frame.</summary>
    public static Tween to(Func<int> getter, Action<int> setter, int endValue, float duration) =>
        value(TweenProperty.Int, getter, setter, new Vector4(endValue, 0, 0, 0), duration);

    public static Tween to(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        value(TweenProperty.Vector2, getter, setter, new Vector4(endValue, 0, 0), duration);

    public static Tween to(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        value(TweenProperty.Vector3, getter, setter, new Vector4(endValue, 0), duration);

    public static Tween to(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        value(TweenProperty.Color, getter, setter, new Vector4(endValue.r, endValue.g, endValue.b, endValue.a), duration);

    static Tween value(TweenProperty property, Delegate? getter, Delegate? setter, Vector4 end, float duration)
    {
        if (getter == null || setter == null)
        {
            Log.warning("a value tween needs both a getter and a setter; none was made");
            return default;
        }
        var t = make(property, null, end, duration, defaultEase);
        var core = (PropertyTween)t.core!;
        core.getter = getter;
        core.setter = setter;
        return t;
    }

    /// <summary>An empty sequence, playing from the next frame; fill it in the same call with append, join and insert.</summary>
    public static Sequence sequence()
    {
        var runner = TweenRunner.current;
        var core = runner.takeSequence();
        core.ease = Ease.Linear;
        runner.add(core);
        return new Sequence(core, core.version);
    }

    /// <summary>
    /// Calls <paramref name="action"/> after <paramref name="seconds"/> of scaled time (unscaled when <paramref name="real"/>),
    /// in the tween phase; 0 means the next frame. It belongs to no object: tag it with setId to kill it.
    /// </summary>
    public static Tween delayedCall(float seconds, Action action, bool real = false)
    {
        var t = make(TweenProperty.None, null, Vector4.Zero, seconds, Ease.Linear);
        var core = t.core!;
        core.completeAction = action;
        core.unscaled = real;
        return t;
    }

    /// <summary>Makes a property tween on the running runtime; the extension methods come through here.</summary>
    internal static Tween make(TweenProperty property, object? target, Vector4 end, float duration, Ease ease)
    {
        var runner = TweenRunner.current;
        var core = runner.takeTween();
        core.property = property;
        core.target = target;
        core.endValue = end;
        core.duration = seconds(duration, "duration");
        core.ease = ease;
        runner.add(core);
        return new Tween(core);
    }

    internal static double seconds(float value, string what)
    {
        if (value >= 0 && float.IsFinite(value)) return value;
        Log.warning($"a tween {what} of {value} s is not a time; 0 is used");
        return 0;
    }

    /// <summary>
    /// A property tween of <paramref name="target"/>. A missing target is logged and a destroyed one is passed over
    /// silently; both answer an inert handle.
    /// </summary>
    internal static Tween on(object? target, TweenProperty property, Vector4 end, float duration, string what, Ease ease = defaultEase)
    {
        if (target == null)
        {
            Log.warning($"{what}: the target is missing; no tween was made");
            return default;
        }
        if (!Liveness.isAliveObject(target)) return default;
        return make(property, target, end, duration, ease);
    }

    // ---- by target or id

    /// <summary>Kills every tween (sequences' children included) whose target or id is <paramref name="targetOrId"/>,
    /// inside this call; with <paramref name="complete"/> each first plays to its end. Answers how many.</summary>
    public static int kill(object? targetOrId, bool complete = false) =>
        targetOrId == null ? 0 : TweenRunner.current.kill(targetOrId, complete);

    public static int killAll(bool complete = false) => TweenRunner.current.killAll(complete);

    /// <summary>Whether an active tween (or a child of an active sequence) has this target or id.</summary>
    public static bool isTweening(object? targetOrId) => targetOrId != null && TweenRunner.current.isTweening(targetOrId);

    /// <summary>Pauses the top-level tweens with this target or id; answers how many.</summary>
    public static int pause(object? targetOrId) => targetOrId == null ? 0 : TweenRunner.current.setPaused(targetOrId, true);

    /// <summary>Plays the paused top-level tweens with this target or id again; answers how many.</summary>
    public static int play(object? targetOrId) => targetOrId == null ? 0 : TweenRunner.current.setPaused(targetOrId, false);

    /// <summary>
    /// Sizes the pools for this many tweens and sequences alive at once (the game asks 1000 and 200). A hint, not a
    /// limit: more grow the pool, with one log line.
    /// </summary>
    public static void setCapacity(int tweens, int sequences) => TweenRunner.current.setCapacity(tweens, sequences);
}
