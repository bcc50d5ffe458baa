namespace Rokalt.Engine;

/// <summary>Finding tweens by target or id: top-level ones and those inside live sequences.</summary>
internal sealed partial class TweenRunner
{
    static bool matches(TweenCore core, object key) => Equals(core.target, key) || Equals(core.id, key);

    /// <summary>Kills every live tween whose target or id is <paramref name="key"/>; the number killed.</summary>
    internal int kill(object key, bool complete)
    {
        var killed = 0;
        // a completion callback may start new tweens: they are not part of this kill
        var count = active.Count;
        for (var i = 0; i < count; i++)
        {
            var core = active[i];
            if (core.life != TweenLife.Alive || core.parent != null) continue;
            killed += killMatching(core, key, complete);
        }
        return killed;
    }

    int killMatching(TweenCore core, object key, bool complete)
    {
        if (matches(core, key))
        {
            core.kill(complete);
            return 1;
        }
        if (core is not SequenceCore sequence) return 0;
        var killed = 0;
        var items = sequence.items;
        for (var i = 0; i < items.Count && sequence.isAlive; i++)
            if (items[i].child is { isAlive: true } child) killed += killMatching(child, key, complete);
        return killed;
    }

    internal int killAll(bool complete)
    {
        var killed = 0;
        var count = active.Count;
        for (var i = 0; i < count; i++)
        {
            var core = active[i];
            if (core.life != TweenLife.Alive || core.parent != null) continue;
            core.kill(complete);
            killed++;
        }
        return killed;
    }

    internal bool isTweening(object key)
    {
        for (var i = 0; i < active.Count; i++)
        {
            var core = active[i];
            if (core.parent == null && core.isLive && isTweening(core, key)) return true;
        }
        return false;
    }

    static bool isTweening(TweenCore core, object key)
    {
        if (matches(core, key)) return true;
        if (core is not SequenceCore sequence) return false;
        var items = sequence.items;
        for (var i = 0; i < items.Count; i++)
            if (items[i].child is { isAlive: true } child && isTweening(child, key)) return true;
        return false;
    }

    /// <summary>Pauses or plays every top-level tween whose target or id is <paramref name="key"/>; the number changed.</summary>
    internal int setPaused(object key, bool paused)
    {
        var changed = 0;
        for (var i = 0; i < active.Count; i++)
        {
            var core = active[i];
            if (core.life != TweenLife.Alive || core.parent != null || !matches(core, key)) continue;
            core.paused = paused;
            changed++;
        }
        return changed;
    }
}
