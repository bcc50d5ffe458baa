namespace Rokalt.Engine;

/// <summary>The options, callbacks and control a sequence shares with a single tween; see <see cref="Tween"/>.
/// A sequence's ease (Linear unless set) bends its whole timeline.</summary>
public readonly partial struct Sequence
{
    public Sequence setDelay(float seconds) { tween.setDelay(seconds); return this; }
    public Sequence setEase(Ease ease) { tween.setEase(ease); return this; }

    /// <summary>Loops the whole timeline; Incremental plays as Restart.</summary>
    public Sequence setLoops(int loops, LoopType loopType = LoopType.Restart) { tween.setLoops(loops, loopType); return this; }

    public Sequence setUpdate(bool unscaled) { tween.setUpdate(unscaled); return this; }
    public Sequence setId(object? id) { tween.setId(id); return this; }
    public Sequence setTarget(object? target) { tween.setTarget(target); return this; }
    public Sequence setLink(SceneObject? obj, LinkBehaviour behaviour = LinkBehaviour.KillOnDestroy) { tween.setLink(obj, behaviour); return this; }

    public Sequence onStart(Action? action) { tween.onStart(action); return this; }
    public Sequence onUpdate(Action? action) { tween.onUpdate(action); return this; }
    public Sequence onStepComplete(Action? action) { tween.onStepComplete(action); return this; }
    public Sequence onComplete(Action? action) { tween.onComplete(action); return this; }
    public Sequence onKill(Action? action) { tween.onKill(action); return this; }

    public void play() => tween.play();
    public void pause() => tween.pause();
    public void restart() => tween.restart();

    /// <summary>Plays the rest of the timeline inside this call: every child ends at its end value, every callback
    /// not yet passed fires, then onComplete. An endless sequence is only killed.</summary>
    public void complete() => tween.complete();

    public void kill(bool complete = false) => tween.kill(complete);

    public bool isActive => tween.isActive;
    public bool isPlaying => tween.isPlaying;
    public float elapsed => tween.elapsed;

    /// <summary>Seconds of one loop, delay excluded.</summary>
    public float duration => tween.alive is { } c ? (float)c.duration : 0f;

    public IRoutineSignal waitForCompletion() => this;

    bool IRoutineSignal.isSignalled => ((IRoutineSignal)tween).isSignalled;
    void IRoutineSignal.addWaiter(Routine routine) => ((IRoutineSignal)tween).addWaiter(routine);

    public bool Equals(Sequence other) => core == other.core && version == other.version;
    public override bool Equals(object? obj) => obj is Sequence s && Equals(s);
    public override int GetHashCode() => HashCode.Combine(core, version);
    public static bool operator ==(Sequence a, Sequence b) => a.Equals(b);
    public static bool operator !=(Sequence a, Sequence b) => !a.Equals(b);
}
