namespace Rokalt.Engine;

/// <summary>
/// Silence that keeps a record: every start, stop and change lands in <see cref="played"/>, so game tests can ask
/// what sounded, when, how loud and how it ended. The record keeps the latest <see cref="recordLimit"/> plays.
/// </summary>
public sealed class HeadlessAudioBackend : IAudioBackend
{
    readonly List<AudioPlayRecord> plays = new();
    readonly Dictionary<int, AudioPlayRecord> live = new();

    public HeadlessAudioBackend(int recordLimit = 4096) => this.recordLimit = Math.Max(0, recordLimit);

    public readonly int recordLimit;

    public bool hasDevice => false;

    public float masterVolume { get; private set; } = 1f;

    /// <summary>Plays in start order (the oldest are dropped past the limit).</summary>
    public IReadOnlyList<AudioPlayRecord> played => plays;

    /// <summary>Voices sounding now, in start order.</summary>
    public IEnumerable<AudioPlayRecord> playing => live.Values.OrderBy(p => p.voice);

    public IEnumerable<AudioPlayRecord> playsOf(AudioClip clip) => plays.Where(p => p.clip == clip);

    public void clear() => plays.Clear();

    static (int frame, double time) now =>
        Runtime.hasCurrent ? (Runtime.current.clock.frameCount, Runtime.current.clock.unscaledTime) : (0, 0);

    public void start(in VoiceStart v)
    {
        var (frame, time) = now;
        var record = new AudioPlayRecord
        {
            voice = v.voice, clip = v.clip, sourcePath = v.sourcePath, oneShot = v.oneShot,
            startFrame = frame, startTime = time, offset = v.offset,
            volume = v.volume, pitch = v.pitch, loop = v.loop,
        };
        live[v.voice] = record;
        if (recordLimit == 0) return;
        if (plays.Count >= recordLimit) plays.RemoveAt(0);
        plays.Add(record);
    }

    public void stop(int voice, VoiceEnd reason)
    {
        if (!live.Remove(voice, out var record)) return;
        var (frame, time) = now;
        record.end = reason;
        record.endFrame = frame;
        record.endTime = time;
    }

    // each change looks its record up in place: a closure per call would be garbage on every frame of a fade
    public void pause(int voice)
    {
        if (live.TryGetValue(voice, out var r)) r.paused = true;
    }

    public void resume(int voice)
    {
        if (live.TryGetValue(voice, out var r)) r.paused = false;
    }

    public void setVolume(int voice, float volume)
    {
        if (live.TryGetValue(voice, out var r)) r.volume = volume;
    }

    public void setPitch(int voice, float pitch)
    {
        if (live.TryGetValue(voice, out var r)) r.pitch = pitch;
    }

    public void setLoop(int voice, bool loop)
    {
        if (live.TryGetValue(voice, out var r)) r.loop = loop;
    }

    public void seek(int voice, double seconds) { }
    public void setMasterVolume(float volume) => masterVolume = volume;
    public void update() { }

    public void Dispose() => live.Clear();
}
