namespace Rokalt.Engine;

/// <summary>Playing, pausing, ending and reading one tween. A tween inside a sequence plays with it: it can be killed but not paused or restarted on its own.</summary>
public readonly partial struct Tween
{
    public void play()
    {
        if (topLevel("play") is { } c) c.paused = false;
    }

    public void pause()
    {
        if (topLevel("pause") is { } c) c.paused = true;
    }

    /// <summary>Back to the start values (set inside this call) and plays again from the beginning of its delay.</summary>
    public void restart()
    {
        if (topLevel("restart") is not { } c) return;
        c.rewind();
        c.paused = false;
    }

    /// <summary>
    /// Ends it now: plays it to its end inside this call (the value after the last loop, so a two-loop yoyo ends at its
    /// start; onStepComplete and onComplete fire), then it dies. An endless tween, or one whose link or target is
    /// dead, is only killed.
    /// </summary>
    public void complete() => alive?.kill(complete: true);

    /// <summary>Kills it inside this call (onKill fires); with <paramref name="complete"/>, as <see cref="complete()"/>.</summary>
    public void kill(bool complete = false) => alive?.kill(complete);

    /// <summary>Alive, and its link and target alive. A tween whose linked object was destroyed reads as inactive at once.</summary>
    public bool isActive => alive?.isLive ?? false;

    /// <summary>Active and not paused (nor held by its inactive linked object).</summary>
    public bool isPlaying
    {
        get
        {
            var c = alive;
            while (c?.parent != null) c = c.parent;
            if (c == null || !c.isLive || c.paused) return false;
            return c.link == null || c.linkBehaviour != LinkBehaviour.PauseWhileInactive || c.link.activeInHierarchy;
        }
    }

    /// <summary>Seconds played since the delay ended, all loops counted; 0 once the tween has gone.</summary>
    public float elapsed => alive is { } c ? (float)Math.Max(0, c.position - c.delay) : 0f;

    /// <summary>A wait for <c>yield return</c>: resumes in the tween phase in which the tween completes or dies.</summary>
    public IRoutineSignal waitForCompletion() => this;

    bool IRoutineSignal.isSignalled => alive is not { } c || !c.isLive || c.hasCompleted;

    void IRoutineSignal.addWaiter(Routine routine)
    {
        if (alive is { } c) c.addWaiter(routine);
        else routine.signal();
    }

    TweenCore? topLevel(string what)
    {
        if (alive is not { } c) return null;
        if (c.parent == null) return c;
        Log.warning($"{what} on a tween inside a sequence is ignored: it plays with its sequence", c.describe());
        return null;
    }

    public bool Equals(Tween other) => core == other.core && version == other.version;
    public override bool Equals(object? obj) => obj is Tween t && Equals(t);
    public override int GetHashCode() => HashCode.Combine(core, version);
    public static bool operator ==(Tween a, Tween b) => a.Equals(b);
    public static bool operator !=(Tween a, Tween b) => !a.Equals(b);
}
