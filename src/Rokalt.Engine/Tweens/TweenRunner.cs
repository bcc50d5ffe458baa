namespace Rokalt.Engine;

/// <summary>
/// Advances every tween of one runtime in the frame's tween phase. It installs itself in <see cref="Runtime.tweens"/>
/// on first use. A tween made during frame f first advances in frame f + 1, as a routine's wait would, so a
/// 0.1 s tween at 120 fps ends on the 12th frame after it was made. Tweens killed in a frame go back to the pools
/// after that frame's tween phase; the advance loop allocates nothing.
/// </summary>
internal sealed partial class TweenRunner : IFramePhase
{
    internal readonly Runtime runtime;
    readonly List<TweenCore> active = new(256);

    TweenRunner(Runtime runtime)
    {
        this.runtime = runtime;
        tweenPool = new Stack<PropertyTween>(tweenCapacity);
        sequencePool = new Stack<SequenceCore>(sequenceCapacity);
    }

    /// <summary>The runner of <paramref name="runtime"/>, put in its tween phase slot the first time it is asked for.</summary>
    internal static TweenRunner of(Runtime runtime)
    {
        if (runtime.tweens is TweenRunner runner) return runner;
        if (runtime.tweens is not NoPhase)
            Log.warning($"the tween phase held {runtime.tweens.GetType().Name}; the tween runner takes its place");
        runner = new TweenRunner(runtime);
        runtime.tweens = runner;
        return runner;
    }

    internal static TweenRunner current => of(Runtime.current);

    internal int activeCount
    {
        get
        {
            var n = 0;
            for (var i = 0; i < active.Count; i++)
                if (active[i].isAlive && active[i].parent == null) n++;
            return n;
        }
    }

    public void run(Runtime rt)
    {
        var clock = runtime.clock;
        var frame = clock.frameCount;
        double scaled = clock.deltaTime, real = clock.unscaledDeltaTime;
        // tweens made by callbacks during this pass are appended and wait for the next frame
        var count = active.Count;
        for (var i = 0; i < count; i++)
        {
            var core = active[i];
            if (core.life != TweenLife.Alive || core.parent != null || core.paused || core.createdFrame >= frame) continue;
            if (!core.checkLife()) continue;
            if (core.link != null && core.linkBehaviour == LinkBehaviour.PauseWhileInactive && !core.link.activeInHierarchy) continue;
            var dt = core.unscaled ? real : scaled;
            if (dt <= 0) continue;
            try { core.playTo(core.position + dt); }
            catch (Exception ex)
            {
                // a throwing getter or setter would throw every frame: log it once and let the tween go
                Log.exception(ex, core.describe());
                core.die();
            }
        }
        compact();
    }

    void compact()
    {
        var write = 0;
        for (var read = 0; read < active.Count; read++)
        {
            var core = active[read];
            // adopted by a sequence, or already back in the pool with the sequence that adopted it
            if (core.parent != null || core.life == TweenLife.Pooled) continue;
            if (core.life != TweenLife.Alive)
            {
                recycle(core);
                continue;
            }
            active[write++] = core;
        }
        if (write < active.Count) active.RemoveRange(write, active.Count - write);
    }

    internal void add(TweenCore core)
    {
        core.life = TweenLife.Alive;
        core.createdFrame = runtime.clock.frameCount;
        active.Add(core);
    }
}
