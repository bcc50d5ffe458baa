namespace Rokalt.Engine;

/// <summary>
/// A sound in memory: float PCM, interleaved, mono or stereo. Sounds are made in code (see <see cref="SynthScore"/>)
/// or from PCM data. A looping play wraps to <see cref="loopStart"/>; a <see cref="streamed"/> clip (a music bed)
/// is fed to the device bit by bit instead of being uploaded whole.
/// </summary>
public sealed class AudioClip
{
    public readonly string name;
    public readonly int channels;
    public readonly int sampleRate;

    /// <summary>Interleaved samples in -1..1.</summary>
    public readonly float[] samples;

    /// <summary>Frame a loop wraps to; 0 loops the whole clip.</summary>
    public readonly int loopStartFrame;

    /// <summary>Played through a stream (long music beds) rather than loaded as one sound.</summary>
    public readonly bool streamed;

    /// <summary>What the audio backend made of it; engine code never reads it.</summary>
    public object? backendHandle;

    AudioClip(string name, float[] samples, int channels, int sampleRate, int loopStartFrame, bool streamed)
    {
        this.name = name;
        this.samples = samples;
        this.channels = channels;
        this.sampleRate = sampleRate;
        this.loopStartFrame = loopStartFrame;
        this.streamed = streamed;
    }

    public int frameCount => samples.Length / channels;

    /// <summary>Length in seconds at pitch 1.</summary>
    public float length => (float)lengthSeconds;

    public double lengthSeconds => frameCount / (double)sampleRate;

    public double loopStart => loopStartFrame / (double)sampleRate;

    /// <summary>
    /// A clip from float samples (interleaved when stereo). Bad formats log an error and give a silent clip, so a
    /// broken sound never takes a scene down; a loop point outside the clip loops the whole clip.
    /// </summary>
    public static AudioClip create(string name, float[] samples, int channels = 1, int sampleRate = 44100, double loopStart = 0, bool streamed = false)
    {
        if (channels is not (1 or 2) || sampleRate <= 0 || samples == null)
        {
            Log.error($"audio clip \"{name}\" has an unusable format ({channels} channels, {sampleRate} Hz): it stays silent");
            return silent(name);
        }
        var whole = samples.Length - samples.Length % channels;
        if (whole != samples.Length)
        {
            Log.warning($"audio clip \"{name}\" ends on half a stereo frame: the last sample is dropped");
            Array.Resize(ref samples, whole);
        }
        var frames = whole / channels;
        var loopFrame = (int)Math.Round(loopStart * sampleRate);
        if (loopFrame < 0 || loopFrame >= Math.Max(1, frames))
        {
            if (loopStart != 0) Log.warning($"audio clip \"{name}\": loop point {loopStart:0.###} s lies outside the clip; it loops whole");
            loopFrame = 0;
        }
        for (var i = 0; i < samples.Length; i++)
            if (!float.IsFinite(samples[i])) samples[i] = 0;
        return new AudioClip(name, samples, channels, sampleRate, loopFrame, streamed);
    }

    /// <summary>A clip from signed 16-bit samples (interleaved when stereo).</summary>
    public static AudioClip fromPcm16(string name, ReadOnlySpan<short> samples, int channels = 1, int sampleRate = 44100, double loopStart = 0, bool streamed = false)
    {
        var data = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++) data[i] = samples[i] / 32768f;
        return create(name, data, channels, sampleRate, loopStart, streamed);
    }

    /// <summary>A clip from little-endian signed 16-bit bytes, as found in a WAV data chunk.</summary>
    public static AudioClip fromPcm16Bytes(string name, ReadOnlySpan<byte> bytes, int channels = 1, int sampleRate = 44100, double loopStart = 0, bool streamed = false)
    {
        var data = new float[bytes.Length / 2];
        for (var i = 0; i < data.Length; i++) data[i] = (short)(bytes[2 * i] | (bytes[2 * i + 1] << 8)) / 32768f;
        return create(name, data, channels, sampleRate, loopStart, streamed);
    }

    public static AudioClip silent(string name) => new(name, Array.Empty<float>(), 1, 44100, 0, false);

    public override string ToString() => $"AudioClip({name}, {lengthSeconds:0.###} s)";
}
