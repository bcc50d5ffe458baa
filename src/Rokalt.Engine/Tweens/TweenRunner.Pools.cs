/*
 * Keeps ended tweens and sequences for reuse. Tween.make and Tween.sequence take an object, set it
 * up and pass it to add, which marks it alive; after each advance pass compact hands the dead
 * top-level ones to recycle. The reset happens on the way into the pool, not when an object is
 * taken.
 */
namespace Rokalt.Engine;

/// <summary>
/// Pools of tween and sequence objects. The capacity is a hint: <see cref="setCapacity"/> makes that many
/// up front; needing more grows the pool and says so once in the log.
/// </summary>
internal sealed partial class TweenRunner
{
    int tweenCapacity = 200;
    int sequenceCapacity = 50;
    /// <summary>
    /// Counts objects made, whether pooled or in use; it never goes down when a tween ends.
    /// </summary>
    int tweensMade;
    int sequencesMade;
    bool tweenGrowthLogged;
    bool sequenceGrowthLogged;
    readonly Stack<PropertyTween> tweenPool;
    readonly Stack<SequenceCore> sequencePool;

    internal void setCapacity(int tweens, int sequences)
    {
        if (tweens < 0 || sequences < 0)
        {
            Log.warning($"tween capacity must not be negative ({tweens}, {sequences}); kept {tweenCapacity}, {sequenceCapacity}");
            return;
        }
        tweenCapacity = tweens;
        sequenceCapacity = sequences;
        // Makes only the shortfall: with 200 made and 1000 asked for, 800 are pushed. A smaller
        // capacity removes nothing and only moves the point where growth is logged.
        while (tweensMade < tweenCapacity)
        {
            tweensMade++;
            tweenPool.Push(new PropertyTween(this));
        }
        while (sequencesMade < sequenceCapacity)
        {
            sequencesMade++;
            sequencePool.Push(new SequenceCore(this));
        }
    }

    internal PropertyTween takeTween()
    {
        if (tweenPool.TryPop(out var pooled)) return pooled;
        tweensMade++;
        if (tweensMade > tweenCapacity && !tweenGrowthLogged)
        {
            tweenGrowthLogged = true;
            Log.info($"more than {tweenCapacity} tweens at once: the tween pool grows past its capacity");
        }
        return new PropertyTween(this);
    }

    internal SequenceCore takeSequence()
    {
        if (sequencePool.TryPop(out var pooled)) return pooled;
        sequencesMade++;
        if (sequencesMade > sequenceCapacity && !sequenceGrowthLogged)
        {
            sequenceGrowthLogged = true;
            Log.info($"more than {sequenceCapacity} sequences at once: the sequence pool grows past its capacity");
        }
        return new SequenceCore(this);
    }

    void recycle(TweenCore core)
    {
        // A second push would let two takers share one object.
        if (core.life == TweenLife.Pooled) return;
        if (core is SequenceCore sequence)
        {
            var items = sequence.items;
            // Children return only through their sequence, as compact skips whatever has a parent;
            // nested sequences recurse.
            for (var i = 0; i < items.Count; i++)
                if (items[i].child is { } child) recycle(child);
            sequence.reset();
            sequencePool.Push(sequence);
        }
        else if (core is PropertyTween tween)
        {
            tween.reset();
            tweenPool.Push(tween);
        }
    }
}
