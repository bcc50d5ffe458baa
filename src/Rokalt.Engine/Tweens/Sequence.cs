namespace Rokalt.Engine;

/// <summary>
/// A handle to a sequence: tweens, nested sequences and callbacks placed on one timeline, played as one tween.
/// Build it in the call that makes it; once it plays it no longer changes. A tween added to it stops playing on
/// its own and plays when the sequence reaches it, reading its start values then. Callbacks placed on the
/// timeline fire when the playhead passes them going forward (not on a yoyo's way back). A child's clock, pause
/// and hold-while-inactive settings give way to the sequence's; a child whose linked object or target dies is
/// killed and skipped. Killing the sequence kills its children. Converts to a <see cref="Tween"/> for nesting and
/// for code that takes any tween.
/// </summary>
public readonly partial struct Sequence : IRoutineSignal, IEquatable<Sequence>
{
    internal readonly SequenceCore? core;
    internal readonly int version;

    internal Sequence(SequenceCore? core, int version)
    {
        this.core = core;
        this.version = version;
    }

    Tween tween => new(core, version);

    public static implicit operator Tween(Sequence s) => s.tween;

    /// <summary>Adds the tween after everything placed so far.</summary>
    public Sequence append(Tween t)
    {
        if (building() is { } s && adopt(s, t) is { } child)
        {
            var at = s.duration;
            s.lastStart = at;
            s.add(new SequenceCore.Item { child = child, at = at });
        }
        return this;
    }

    /// <summary>Adds the tween alongside the last one appended, prepended or inserted (same start).</summary>
    public Sequence join(Tween t)
    {
        if (building() is { } s && adopt(s, t) is { } child)
            s.add(new SequenceCore.Item { child = child, at = s.lastStart });
        return this;
    }

    /// <summary>Adds the tween at <paramref name="time"/> seconds into the sequence.</summary>
    public Sequence insert(float time, Tween t)
    {
        if (building() is { } s && adopt(s, t) is { } child)
        {
            var at = Tween.seconds(time, "insert time");
            s.lastStart = at;
            s.add(new SequenceCore.Item { child = child, at = at });
        }
        return this;
    }

    /// <summary>Adds the tween at the start, moving everything placed so far later by its length.</summary>
    public Sequence prepend(Tween t)
    {
        if (building() is { } s && adopt(s, t) is { } child)
        {
            s.shift(child.fullDuration);
            s.lastStart = 0;
            s.add(new SequenceCore.Item { child = child, at = 0 });
        }
        return this;
    }

    /// <summary>Adds a gap of <paramref name="seconds"/> at the end.</summary>
    public Sequence appendInterval(float seconds)
    {
        if (building() is { } s) s.duration += Tween.seconds(seconds, "interval");
        return this;
    }

    /// <summary>Calls <paramref name="action"/> when the playhead reaches the end of what is placed so far.</summary>
    public Sequence appendCallback(Action action)
    {
        if (building() is { } s && action != null) s.add(new SequenceCore.Item { callback = action, at = s.duration });
        return this;
    }

    /// <summary>Calls <paramref name="action"/> when the playhead reaches <paramref name="time"/>.</summary>
    public Sequence insertCallback(float time, Action action)
    {
        if (building() is { } s && action != null)
            s.add(new SequenceCore.Item { callback = action, at = Tween.seconds(time, "callback time") });
        return this;
    }

    SequenceCore? building()
    {
        if (tween.alive is not SequenceCore s) return null;
        if (!s.started) return s;
        Log.warning("a sequence cannot change once it plays; the addition is ignored", s.describe());
        return null;
    }

    static TweenCore? adopt(SequenceCore s, Tween t)
    {
        // an inert handle (say, a tween asked for a missing target) was already reported where it was made
        if (t.core == null) return null;
        if (t.alive is not { } child)
        {
            Log.warning("a tween that has ended cannot join a sequence", s.describe());
            return null;
        }
        if (child.parent != null || child.started || (child is SequenceCore inner && s.contains(inner)) || child == s)
        {
            Log.warning("a tween can join one sequence, before it plays, and not one it contains", s.describe());
            return null;
        }
        if (child.isEndless)
        {
            Log.warning("an endless tween cannot sit in a sequence; it plays one loop", child.describe());
            child.loops = 1;
        }
        if (child.isSpeedBased)
        {
            Log.warning("a speed-based tween in a sequence needs a duration; its speed is read as seconds", child.describe());
            child.isSpeedBased = false;
        }
        child.parent = s;
        return child;
    }
}
