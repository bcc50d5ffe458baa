namespace Rokalt.Engine;

public sealed partial class AnimationState
{
    /// <summary>Moves every track on by <paramref name="delta"/> seconds (times <see cref="timeScale"/>), firing complete and end and starting queued entries.</summary>
    public void update(float delta)
    {
        var scaled = delta * timeScale;
        if (!(scaled > 0)) return;
        var frame = frameClock?.Invoke();
        for (var i = 0; i < tracks.Count; i++)
        {
            var entry = tracks[i];
            if (entry == null || (frame != null && entry.createdFrame == frame)) continue;
            advance(i, entry, scaled);
        }
    }

    void advance(int track, TrackEntry entry, float delta)
    {
        for (var guard = 0; guard < 64; guard++)
        {
            // only an entry added to an empty track is current with a delay: it waits before it begins
            if (entry.delay > 0)
            {
                var wait = Math.Min(entry.delay, delta);
                entry.delay -= wait;
                delta -= wait;
                if (entry.delay > Clock.tolerance) return;
                entry.delay = 0;
            }
            entry.trackTime += delta * entry.timeScale;
            if (!entry.isComplete && entry.trackTime >= entry.duration - Clock.tolerance)
            {
                entry.fireComplete();
                complete?.Invoke(entry);
                if (tracks[track] != entry) return; // a handler replaced it
            }
            var queued = entry.next;
            if (queued == null || entry.trackTime < queued.delay - Clock.tolerance) return;
            // the queued entry takes over with whatever time is left past the switch
            var past = entry.timeScale > 0 ? (entry.trackTime - queued.delay) / entry.timeScale : 0f;
            entry.next = null;
            queued.delay = 0;
            tracks[track] = queued;
            entry.fireEnd();
            end?.Invoke(entry);
            if (tracks[track] != queued) return;
            entry = queued;
            delta = Math.Max(0f, past);
        }
    }

    /// <summary>Writes every track's animation at its time into the pose, lower tracks first.</summary>
    public void apply(FigurePose pose)
    {
        foreach (var entry in tracks)
        {
            if (entry?.animation == null || entry.delay > 0) continue;
            entry.animation.apply(entry.animationTime, pose);
        }
    }
}
