/*
 * Plays clips through double-buffered streams and keeps stopped streams for reuse. startStream
 * takes or loads a stream, fills its free halves and files it under the voice id; feedStreams, run
 * from update, then refills the halves the device has finished. stopStream moves a voice's stream
 * to the idle list, and unloadStreams releases both collections before Dispose closes the device.
 */
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Rokalt.Engine.Raylib;

public sealed partial class RaylibAudioBackend
{
    /// <summary>Frames per half of a stream's double buffer: 93 ms at 44.1 kHz, enough for a slow frame.</summary>
    const int streamFrames = 4096;

    readonly Dictionary<int, StreamVoice> streams = new();
    readonly List<StreamVoice> idle = new();

    void startStream(in VoiceStart v)
    {
        var st = takeStream(v.clip.sampleRate, v.clip.channels);
        st.clip = v.clip;
        st.loop = v.loop;
        st.seek(v.offset);
        // both halves of a fresh or stopped stream are free: fill them before it starts
        for (var i = 0; i < 2 && RL.IsAudioStreamProcessed(st.stream); i++) st.feed();
        // A reused stream still holds its last voice's volume and pitch, so both are set on each
        // start.
        RL.SetAudioStreamVolume(st.stream, v.volume);
        RL.SetAudioStreamPitch(st.stream, v.pitch);
        RL.PlayAudioStream(st.stream);
        st.playing = true;
        streams[v.voice] = st;
    }

    StreamVoice takeStream(int rate, int channels)
    {
        for (var i = 0; i < idle.Count; i++)
        {
            // A stream's format is fixed when it is loaded, so only an exact match of rate and
            // channels will do.
            if (idle[i].rate != rate || idle[i].channels != channels) continue;
            var reused = idle[i];
            idle.RemoveAt(i);
            return reused;
        }
        // This default is library-wide and read at load time: it is set for this one load, then 0
        // hands the choice back to the library.
        RL.SetAudioStreamBufferSizeDefault(streamFrames);
        var stream = RL.LoadAudioStream((uint)rate, 16, (uint)channels);
        RL.SetAudioStreamBufferSizeDefault(0);
        return new StreamVoice(stream, rate, channels);
    }

    void stopStream(int voice)
    {
        if (!streams.Remove(voice, out var st)) return;
        RL.StopAudioStream(st.stream);
        st.playing = false;
        st.clip = null;
        idle.Add(st);
    }

    void feedStreams()
    {
        foreach (var st in streams.Values)
        {
            if (!st.playing) continue;
            for (var i = 0; i < 2 && RL.IsAudioStreamProcessed(st.stream); i++) st.feed();
        }
    }

    void unloadStreams()
    {
        foreach (var st in streams.Values) RL.UnloadAudioStream(st.stream);
        foreach (var st in idle) RL.UnloadAudioStream(st.stream);
        streams.Clear();
        idle.Clear();
    }

    /// <summary>A stream reading one clip from a frame position, wrapping to the loop point; past the end it feeds silence.</summary>
    sealed class StreamVoice(AudioStream stream, int rate, int channels)
    {
        public readonly AudioStream stream = stream;
        public readonly int rate = rate;
        public readonly int channels = channels;
        readonly short[] chunk = new short[streamFrames * channels];
        public AudioClip? clip;
        public long frame;
        public bool loop;
        public bool playing;

        /// <summary>
        /// 1.5 s at 44100 Hz gives frame 66150. Halves already queued still play before the new
        /// position is heard.
        /// </summary>
        public void seek(double seconds) => frame = clip == null ? 0 : Math.Clamp((long)(seconds * clip.sampleRate), 0, clip.frameCount);

        public void pause()
        {
            RL.PauseAudioStream(stream);
            playing = false;
        }

        public void resume()
        {
            RL.ResumeAudioStream(stream);
            playing = true;
        }

        /// <summary>
        /// Fills one half, wrapping as often as needed. A looping clip of 5000 frames with loop
        /// start 1000 gives 4096 frames first; the next call copies the last 904, jumps to 1000 and
        /// copies 3192, leaving frame at 4192.
        /// </summary>
        public unsafe void feed()
        {
            var written = 0;
            var frames = clip?.frameCount ?? 0;
            while (written < streamFrames && clip != null)
            {
                if (frame >= frames)
                {
                    // Without the zero check an empty looping clip would spin here for ever.
                    if (!loop || frames == 0) break;
                    frame = clip.loopStartFrame;
                }
                var n = (int)Math.Min(streamFrames - written, frames - frame);
                Array.Copy(clip.pcm, frame * channels, chunk, written * channels, n * channels);
                written += n;
                frame += n;
            }
            // chunk is reused between calls, so the unfilled tail would otherwise replay old
            // samples.
            Array.Clear(chunk, written * channels, (streamFrames - written) * channels);
            fixed (short* data = chunk) RL.UpdateAudioStream(stream, data, streamFrames);
        }
    }
}
