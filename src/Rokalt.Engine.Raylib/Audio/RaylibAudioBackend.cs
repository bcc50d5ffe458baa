using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Rokalt.Engine.Raylib;

/// <summary>
/// Sound through the Raylib audio device. One-shots play as sound aliases of one uploaded sound per clip, so the same
/// clip overlaps itself; a source's own clip and streamed clips play through audio streams fed once a frame, which
/// gives exact loop points, seeking and long music without uploading it whole. The engine decides when voices
/// start and end; this backend only follows.
/// </summary>
public sealed partial class RaylibAudioBackend : IAudioBackend
{
    readonly Dictionary<AudioClip, ClipSound> sounds = new();
    readonly Dictionary<int, (ClipSound clip, int alias)> soundVoices = new();
    bool disposed;

    RaylibAudioBackend() { }

    /// <summary>
    /// Opens the default audio device. Without one (or without the native library) it writes one log line and
    /// answers a silent backend, so the game runs on unchanged. Raylib's own device chatter is muted while it opens;
    /// its log level is then set to <paramref name="nativeLogLevel"/>.
    /// </summary>
    public static IAudioBackend tryCreate(TraceLogLevel nativeLogLevel = TraceLogLevel.Warning)
    {
        try
        {
            RL.SetTraceLogLevel(TraceLogLevel.None);
            AlsaQuiet.run(RL.InitAudioDevice);
            var ready = RL.IsAudioDeviceReady();
            RL.SetTraceLogLevel(nativeLogLevel);
            if (ready)
            {
                Log.info("audio device opened");
                return new RaylibAudioBackend();
            }
            Log.warning("no audio device could be opened: the game runs silent");
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            Log.warning($"no audio device ({ex.GetType().Name}: {ex.Message}): the game runs silent");
        }
        return new HeadlessAudioBackend(recordLimit: 0);
    }

    public bool hasDevice => !disposed;

    public void start(in VoiceStart v)
    {
        if (disposed) return;
        if (v.oneShot && !v.clip.streamed) startSound(v);
        else startStream(v);
    }

    void startSound(in VoiceStart v)
    {
        var clip = soundOf(v.clip);
        if (clip == null) return;
        var alias = clip.take(v.voice);
        var sound = clip.aliases[alias];
        RL.SetSoundVolume(sound, v.volume);
        RL.SetSoundPitch(sound, v.pitch);
        RL.PlaySound(sound);
        soundVoices[v.voice] = (clip, alias);
    }

    unsafe ClipSound? soundOf(AudioClip clip)
    {
        if (sounds.TryGetValue(clip, out var known)) return known;
        Sound sound;
        fixed (short* data = clip.pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.frameCount, SampleRate = (uint)clip.sampleRate,
                SampleSize = 16, Channels = (uint)clip.channels, Data = data,
            };
            // the sound keeps its own converted copy of the samples
            sound = RL.LoadSoundFromWave(wave);
        }
        if (!RL.IsSoundValid(sound))
        {
            Log.error($"the audio device refused the clip \"{clip.name}\": it stays silent");
            sounds[clip] = null!;
            return null;
        }
        return sounds[clip] = new ClipSound(sound);
    }

    public void stop(int voice, VoiceEnd reason)
    {
        if (disposed) return;
        if (soundVoices.Remove(voice, out var s))
        {
            RL.StopSound(s.clip.aliases[s.alias]);
            s.clip.release(s.alias);
        }
        else stopStream(voice);
    }

    public void pause(int voice)
    {
        if (soundVoices.TryGetValue(voice, out var s)) RL.PauseSound(s.clip.aliases[s.alias]);
        else if (streams.TryGetValue(voice, out var st)) st.pause();
    }

    public void resume(int voice)
    {
        if (soundVoices.TryGetValue(voice, out var s)) RL.ResumeSound(s.clip.aliases[s.alias]);
        else if (streams.TryGetValue(voice, out var st)) st.resume();
    }

    public void setVolume(int voice, float volume)
    {
        if (soundVoices.TryGetValue(voice, out var s)) RL.SetSoundVolume(s.clip.aliases[s.alias], volume);
        else if (streams.TryGetValue(voice, out var st)) RL.SetAudioStreamVolume(st.stream, volume);
    }

    public void setPitch(int voice, float pitch)
    {
        if (soundVoices.TryGetValue(voice, out var s)) RL.SetSoundPitch(s.clip.aliases[s.alias], pitch);
        else if (streams.TryGetValue(voice, out var st)) RL.SetAudioStreamPitch(st.stream, pitch);
    }

    public void setLoop(int voice, bool loop)
    {
        if (streams.TryGetValue(voice, out var st)) st.loop = loop;
    }

    public void seek(int voice, double seconds)
    {
        if (streams.TryGetValue(voice, out var st)) st.seek(seconds);
    }

    public void setMasterVolume(float volume)
    {
        if (!disposed) RL.SetMasterVolume(volume);
    }

    public void update()
    {
        if (disposed) return;
        feedStreams();
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        soundVoices.Clear();
        foreach (var clip in sounds.Values) clip?.unload();
        sounds.Clear();
        unloadStreams();
        RL.CloseAudioDevice();
    }

    /// <summary>One uploaded clip and its aliases; an alias belongs to one voice at a time.</summary>
    sealed class ClipSound(Sound sound)
    {
        public readonly List<Sound> aliases = [sound];
        readonly List<int> owners = [0];

        public int take(int voice)
        {
            var free = owners.IndexOf(0);
            if (free < 0)
            {
                aliases.Add(RL.LoadSoundAlias(aliases[0]));
                owners.Add(0);
                free = owners.Count - 1;
            }
            owners[free] = voice;
            return free;
        }

        public void release(int alias) => owners[alias] = 0;

        public void unload()
        {
            for (var i = 1; i < aliases.Count; i++) RL.UnloadSoundAlias(aliases[i]);
            RL.UnloadSound(aliases[0]);
        }
    }
}
