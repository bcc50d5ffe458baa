namespace Rokalt.Engine;

/// <summary>
/// The audio of one runtime: every voice's bookkeeping, the master volume, the global pause and the backend.
/// It fills the runtime's audio phase. Voices follow the unscaled clock (sound is not slowed by the time scale):
/// each frame a playing voice moves on by <c>unscaledDeltaTime</c> x pitch, and a voice started during a frame
/// first moves on in the next one, so a clip of length L at pitch p sounds for L / p seconds of unscaled time.
/// At most <see cref="maxVoices"/> voices sound at once; a new one takes the place of the oldest one-shot (or, with
/// none, the oldest voice).
/// </summary>
public sealed partial class AudioSystem : IFramePhase
{
    readonly Runtime runtime;
    readonly List<Voice> voices = new();
    IAudioBackend backendValue = new HeadlessAudioBackend();
    int nextVoiceId = 1;
    long startOrder;
    float master = 1f;
    bool pausedAll;

    public int maxVoices = 32;

    AudioSystem(Runtime runtime) => this.runtime = runtime;

    /// <summary>The runtime's audio, installing it in the audio phase on first use.</summary>
    public static AudioSystem of(Runtime runtime)
    {
        if (runtime.audio is AudioSystem existing) return existing;
        var made = new AudioSystem(runtime);
        runtime.audio = made;
        return made;
    }

    /// <summary>Where the sound goes; the headless recorder until the host sets a device backend.</summary>
    public IAudioBackend backend
    {
        get => backendValue;
        set
        {
            var next = value ?? new HeadlessAudioBackend();
            if (next == backendValue) return;
            foreach (var v in voices)
                if (v.started) backendValue.stop(v.id, VoiceEnd.Stopped);
            backendValue = next;
            next.setMasterVolume(master);
            foreach (var v in voices)
                if (v.started) sendStart(v);
        }
    }

    /// <summary>Master volume 0..1 over every voice.</summary>
    public float masterVolume
    {
        get => master;
        set
        {
            master = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
            backendValue.setMasterVolume(master);
        }
    }

    /// <summary>Holds every voice where it is; voices started meanwhile wait too. Sources still read as playing.</summary>
    public bool paused
    {
        get => pausedAll;
        set
        {
            if (pausedAll == value) return;
            pausedAll = value;
            foreach (var v in voices) syncPause(v);
        }
    }

    /// <summary>Voices sounding now (delayed ones not yet started are not counted).</summary>
    public int soundingVoices => voices.Count(v => v.started);

    public void run(Runtime rt)
    {
        var dt = (double)runtime.clock.unscaledDeltaTime;
        var frame = runtime.clock.frameCount;
        for (var i = 0; i < voices.Count; i++)
        {
            var v = voices[i];
            if (!v.source.isAliveInternal) { finish(v, VoiceEnd.Stopped); i--; continue; }
            if (v.createdFrame == frame || pausedAll || v.paused) continue;
            if (!v.started)
            {
                v.delay -= dt;
                if (v.delay <= Clock.tolerance)
                {
                    var late = Math.Max(0, -v.delay);
                    v.delay = 0;
                    begin(v, late * v.source.pitch);
                }
                continue;
            }
            v.position += dt * v.source.pitch;
            var length = v.clip.lengthSeconds;
            if (v.looping)
            {
                if (v.position >= length) v.position = wrap(v.clip, v.position);
            }
            else if (v.position >= length - Clock.tolerance)
            {
                finish(v, VoiceEnd.Ended);
                i--;
            }
        }
        backendValue.update();
    }

    static double wrap(AudioClip clip, double position)
    {
        var length = clip.lengthSeconds;
        var span = length - clip.loopStart;
        return span <= 0 ? 0 : clip.loopStart + (position - length) % span;
    }
}
