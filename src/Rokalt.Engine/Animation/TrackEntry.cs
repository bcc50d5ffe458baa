namespace Rokalt.Engine;

/// <summary>
/// One animation on a track of an <see cref="AnimationState"/>: what plays, looping or once, at its own speed.
/// <see cref="complete"/> fires once, when the entry first reaches the end of its animation; <see cref="end"/> fires
/// once, when the entry leaves its track (replaced, cleared, or followed by its queued entry). Both run inside the
/// state's update. An entry asked for an unknown animation is detached: it never plays and fires nothing.
/// </summary>
public sealed class TrackEntry
{
    internal TrackEntry(string animationName, FigureAnimation? animation, int trackIndex, bool loop)
    {
        this.animationName = animationName;
        this.animation = animation;
        this.trackIndex = trackIndex;
        this.loop = loop;
    }

    public string animationName { get; }
    public FigureAnimation? animation { get; }
    public int trackIndex { get; }
    public bool loop { get; set; }

    /// <summary>This entry's own speed, multiplied with the state's.</summary>
    public float timeScale { get; set; } = 1f;

    /// <summary>Seconds of the entry's own (scaled) time since it began.</summary>
    public float trackTime { get; set; }

    /// <summary>
    /// For a queued entry: the previous entry's track time at which this one takes over. For a current entry set on
    /// an empty track by a delayed add: state seconds before it begins.
    /// </summary>
    public float delay { get; internal set; }

    public TrackEntry? next { get; internal set; }

    public float duration => animation?.duration ?? 0f;

    /// <summary>Where in the animation the entry is: wrapped when looping, held at the end when not.</summary>
    public float animationTime => duration <= 0 ? 0 : loop ? trackTime % duration : Math.Min(trackTime, duration);

    public bool isComplete { get; internal set; }
    public bool hasEnded { get; internal set; }
    internal bool detached => animation == null;
    internal int createdFrame = int.MinValue;

    public event Action<TrackEntry>? complete;
    public event Action<TrackEntry>? end;

    internal void fireComplete()
    {
        isComplete = true;
        invoke(complete, "complete");
    }

    internal void fireEnd()
    {
        hasEnded = true;
        invoke(end, "end");
    }

    void invoke(Action<TrackEntry>? handlers, string what)
    {
        // each handler on its own, so one that throws does not starve the rest; the enumeration copies nothing
        foreach (var h in Delegate.EnumerateInvocationList(handlers))
        {
            try { h(this); }
            catch (Exception ex) { Log.exception(ex, $"animation \"{animationName}\" {what} handler"); }
        }
    }

    public override string ToString() => $"TrackEntry({animationName}{(loop ? ", loop" : "")}, {trackTime:0.###} s)";
}
