namespace Rokalt.Engine;

/// <summary>
/// A sound in memory: 16-bit PCM, interleaved, mono or stereo. Sounds are made in code (see <see cref="SynthScore"/>)
/// or from PCM data; code mixes in floats, and the clip keeps 16 bits a sample, half the memory of floats and as much
/// as a listener hears. A looping play wraps to <see cref="loopStart"/>; a <see cref="streamed"/> clip (a music bed)
/// is fed to the device bit by bit instead of being uploaded whole.
/// </summary>
public sealed class AudioClip
{
    public readonly string name;
    public readonly int channels;
    public readonly int sampleRate;

    /// <summary>Interleaved samples, full scale at ±32768.</summary>
    public readonly short[] pcm;

    /// <summary>Frame a loop wraps to; 0 loops the whole clip.</summary>
    public readonly int loopStartFrame;

    /// <summary>Played through a stream (long music beds) rather than loaded as one sound.</summary>
    public readonly bool streamed;

    /// <summary>What the audio backend made of it; engine code never reads it.</summary>
    public object? backendHandle;

    AudioClip(string name, short[] pcm, int channels, int sampleRate, int loopStartFrame, bool streamed)
    {
        this.name = name;
        this.pcm = pcm;
        this.channels = channels;
        this.sampleRate = sampleRate;
        this.loopStartFrame = loopStartFrame;
        this.streamed = streamed;
    }

    public int frameCount => pcm.Length / channels;

    /// <summary>Sample <paramref name="index"/> (interleaved) in -1..1.</summary>
    public float sample(int index) => pcm[index] / 32768f;

    /// <summary>Length in seconds at pitch 1.</summary>
    public float length => (float)lengthSeconds;

    public double lengthSeconds => frameCount / (double)sampleRate;

    public double loopStart => loopStartFrame / (double)sampleRate;

    /// <summary>
    /// A clip from float samples in -1..1 (interleaved when stereo), clamped to full scale. Bad formats log an error and
    /// give a silent clip, so a broken sound never takes a scene down; a loop point outside the clip loops the whole
    /// clip, and a sample that is no number is silence.
    /// </summary>
    public static AudioClip create(string name, float[] samples, int channels = 1, int sampleRate = 44100, double loopStart = 0, bool streamed = false)
    {
        if (!usable(name, samples?.Length, channels, sampleRate, out var whole)) return silent(name);
        var pcm = new short[whole];
        for (var i = 0; i < whole; i++)
        {
            var s = samples![i];
            pcm[i] = float.IsFinite(s) ? (short)Math.Clamp(MathF.Round(s * 32768f), -32768f, 32767f) : (short)0;
        }
        return new AudioClip(name, pcm, channels, sampleRate, loopFrame(name, whole / channels, loopStart, sampleRate), streamed);
    }

    /// <summary>A clip from signed 16-bit samples (interleaved when stereo).</summary>
    public static AudioClip fromPcm16(string name, ReadOnlySpan<short> samples, int channels = 1, int sampleRate = 44100, double loopStart = 0, bool streamed = false)
    {
        if (!usable(name, samples.Length, channels, sampleRate, out var whole)) return silent(name);
        return new AudioClip(name, samples[..whole].ToArray(), channels, sampleRate, loopFrame(name, whole / channels, loopStart, sampleRate), streamed);
    }

    /// <summary>A clip from little-endian signed 16-bit bytes, as found in a WAV data chunk.</summary>
    public static AudioClip fromPcm16Bytes(string name, ReadOnlySpan<byte> bytes, int channels = 1, int sampleRate = 44100, double loopStart = 0, bool streamed = false)
    {
        var data = new short[bytes.Length / 2];
        for (var i = 0; i < data.Length; i++) data[i] = (short)(bytes[2 * i] | (bytes[2 * i + 1] << 8));
        return fromPcm16(name, data, channels, sampleRate, loopStart, streamed);
    }

    /// <summary>False, with an error, for a format no device plays; else the samples that make whole frames.</summary>
    static bool usable(string name, int? length, int channels, int sampleRate, out int whole)
    {
        whole = 0;
        if (channels is not (1 or 2) || sampleRate <= 0 || length == null)
        {
            Log.error($"audio clip \"{name}\" has an unusable format ({channels} channels, {sampleRate} Hz): it stays silent");
            return false;
        }
        whole = length.Value - length.Value % channels;
        if (whole != length) Log.warning($"audio clip \"{name}\" ends on half a stereo frame: the last sample is dropped");
        return true;
    }

    static int loopFrame(string name, int frames, double loopStart, int sampleRate)
    {
        var frame = (int)Math.Round(loopStart * sampleRate);
        if (frame >= 0 && frame < Math.Max(1, frames)) return frame;
        if (loopStart != 0) Log.warning($"audio clip \"{name}\": loop point {loopStart:0.###} s lies outside the clip; it loops whole");
        return 0;
    }

    public static AudioClip silent(string name) => new(name, Array.Empty<short>(), 1, 44100, 0, false);

    public override string ToString() => $"AudioClip({name}, {lengthSeconds:0.###} s)";
}
