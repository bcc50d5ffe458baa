namespace Rokalt.Engine;

/// <summary>
/// The tracks of a figure's animation (the stand-in for a skeleton runtime's animation state), apart from any
/// drawing: world figures and UI widgets both drive one and read its pose. Each track plays one entry and may queue
/// more; higher tracks override the channels they key. <see cref="timeScale"/> multiplies every entry's speed
/// (0 freezes). An entry made during a frame starts moving in the next update of a later frame, whatever the order
/// of the behaviours, when a frame clock is given.
/// </summary>
public sealed partial class AnimationState
{
    readonly List<TrackEntry?> tracks = new();
    readonly Func<int>? frameClock;

    public readonly FigureData data;

    /// <summary>The overall speed; entry speeds multiply with it.</summary>
    public float timeScale = 1f;

    /// <summary>Fired after an entry's own <see cref="TrackEntry.complete"/>.</summary>
    public event Action<TrackEntry>? complete;

    /// <summary>Fired after an entry's own <see cref="TrackEntry.end"/>.</summary>
    public event Action<TrackEntry>? end;

    public AnimationState(FigureData data, Func<int>? frameClock = null)
    {
        this.data = data;
        this.frameClock = frameClock;
    }

    public int trackCount => tracks.Count;

    public TrackEntry? getCurrent(int track) => track >= 0 && track < tracks.Count ? tracks[track] : null;

    /// <summary>Plays <paramref name="animationName"/> on a track now, dropping what played and what was queued there.</summary>
    public TrackEntry setAnimation(int track, string animationName, bool loop)
    {
        var entry = make(track, animationName, loop);
        if (entry.detached) return entry;
        var current = tracks[track];
        if (current != null) leave(current);
        tracks[track] = entry;
        return entry;
    }

    /// <summary>
    /// Queues an animation after the last one on the track. A <paramref name="delay"/> of 0 or less starts it when the
    /// previous one ends (a looping one: at the end of its current loop), plus the delay; a positive delay starts it
    /// that many seconds of the previous entry's time after the previous entry began. On an empty track it starts
    /// after the delay.
    /// </summary>
    public TrackEntry addAnimation(int track, string animationName, bool loop, float delay)
    {
        var entry = make(track, animationName, loop);
        if (entry.detached) return entry;
        var last = tracks[track];
        if (last == null)
        {
            entry.delay = Math.Max(0f, delay);
            tracks[track] = entry;
            return entry;
        }
        while (last.next != null) last = last.next;
        if (delay <= 0)
        {
            var d = last.duration;
            if (d <= 0) delay += last.trackTime;
            else if (last.loop) delay += d * (1 + MathF.Floor(last.trackTime / d));
            else delay += Math.Max(d, last.trackTime);
        }
        entry.delay = Math.Max(0f, delay);
        last.next = entry;
        return entry;
    }

    public void clearTrack(int track)
    {
        var current = getCurrent(track);
        if (current == null) return;
        tracks[track] = null;
        leave(current);
    }

    public void clearTracks()
    {
        for (var i = 0; i < tracks.Count; i++) clearTrack(i);
    }

    TrackEntry make(int track, string animationName, bool loop)
    {
        var animation = track >= 0 && track < 64 ? data.findAnimation(animationName) : null;
        if (animation == null)
        {
            Log.warning(track < 0 || track >= 64
                ? $"figure \"{data.name}\": track {track} is out of range; \"{animationName}\" does not play"
                : $"figure \"{data.name}\" has no animation \"{animationName}\": what plays goes on");
            return new TrackEntry(animationName, null, track, loop);
        }
        while (tracks.Count <= track) tracks.Add(null);
        return new TrackEntry(animationName, animation, track, loop) { createdFrame = frameClock?.Invoke() ?? int.MinValue };
    }

    /// <summary>An entry leaves its track: it ends; entries queued behind it never began and fire nothing.</summary>
    void leave(TrackEntry entry)
    {
        entry.next = null;
        entry.fireEnd();
        end?.Invoke(entry);
    }
}
