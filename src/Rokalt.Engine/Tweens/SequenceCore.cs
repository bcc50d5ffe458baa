namespace Rokalt.Engine;

/// <summary>
/// A timeline of tweens, nested sequences and callbacks, each placed at a time. Moving the playhead forward
/// plays the children it reaches (their own callbacks fire) and fires the callbacks it passes; moving it
/// back (a yoyo loop) only sets values, latest child first, so the earliest one's start value wins.
/// Items stay sorted by start time, ties in the order they were added.
/// </summary>
internal sealed class SequenceCore : TweenCore
{
    internal struct Item
    {
        public TweenCore? child;
        public Action? callback;
        public double at;
        public bool fired;
    }

    internal readonly List<Item> items = new(8);
    internal double lastStart;
    double playhead;

    public SequenceCore(TweenRunner runner) : base(runner) { }

    internal override void reset()
    {
        base.reset();
        items.Clear();
        lastStart = 0;
        playhead = 0;
    }

    protected override bool begin() => true;

    internal void add(in Item item)
    {
        var i = items.Count;
        while (i > 0 && items[i - 1].at > item.at) i--;
        items.Insert(i, item);
        var end = item.at + (item.child?.fullDuration ?? 0);
        if (end > duration) duration = end;
    }

    /// <summary>Moves every item later by <paramref name="seconds"/>, making room at the start.</summary>
    internal void shift(double seconds)
    {
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(items);
        for (var i = 0; i < span.Length; i++) span[i].at += seconds;
        duration += seconds;
        lastStart += seconds;
    }

    internal bool contains(TweenCore core)
    {
        for (var s = this; s != null; s = s.parent)
            if (s == core) return true;
        return false;
    }

    internal override void evaluate(int loopIndex, double loopTime)
    {
        var backwards = loopType == LoopType.Yoyo && (loopIndex & 1) == 1;
        var time = backwards ? duration - loopTime : loopTime;
        if (ease != Ease.Linear && duration > Clock.tolerance)
            time = duration * Easing.evaluate(ease, (float)(time / duration));
        var myStamp = stamp;
        if (time >= playhead) forward(time, myStamp);
        else backward(time);
        if (life == TweenLife.Alive && stamp == myStamp) playhead = time;
    }

    // steps through each start and end it passes, so callbacks and completions fire in timeline order
    // even when one advance (a completion, a long frame) crosses several of them
    void forward(double time, int myStamp)
    {
        var at = playhead;
        while (true)
        {
            at = nextBoundary(at, time);
            forwardTo(at, myStamp);
            if (life != TweenLife.Alive || stamp != myStamp || at >= time) return;
        }
    }

    double nextBoundary(double after, double limit)
    {
        var next = limit;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.at > after + Clock.tolerance && item.at < next) next = item.at;
            if (item.child is { } child)
            {
                var end = item.at + child.fullDuration;
                if (end > after + Clock.tolerance && end < next) next = end;
            }
        }
        return next;
    }

    void forwardTo(double time, int myStamp)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (time + Clock.tolerance < item.at) break;
            if (item.callback != null)
            {
                if (item.fired) continue;
                System.Runtime.InteropServices.CollectionsMarshal.AsSpan(items)[i].fired = true;
                invoke(item.callback);
            }
            else if (item.child is { } child && child.isAlive && child.checkLife())
            {
                var local = Math.Clamp(time - item.at, 0, child.fullDuration);
                if (!child.started || local > child.position) child.playTo(local);
                else if (local < child.position) child.seekBack(local);
            }
            if (life != TweenLife.Alive || stamp != myStamp) return;
        }
    }

    void backward(double time)
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (item.child is not { } child || !child.isAlive || !child.started) continue;
            var local = Math.Clamp(time - item.at, 0, child.fullDuration);
            if (local < child.position) child.seekBack(local);
        }
    }

    protected override void beginLoop(int loopIndex)
    {
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(items);
        for (var i = 0; i < span.Length; i++) span[i].fired = false;
        if (loopType == LoopType.Yoyo) return;
        backward(0);
        playhead = 0;
    }

    internal override void rewind()
    {
        if (life != TweenLife.Alive) return;
        backward(0);
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(items);
        for (var i = 0; i < span.Length; i++) span[i].fired = false;
        playhead = 0;
        resetPlayback();
    }

    protected override void onDeath()
    {
        for (var i = 0; i < items.Count; i++) items[i].child?.die();
    }
}
