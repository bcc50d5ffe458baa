using System.Globalization;

namespace Rokalt.Engine;

/// <summary>
/// A small synthesizer for writing the game's sounds as code: add notes (<see cref="Tone"/>), sequence a melody,
/// then <see cref="render"/> them mixed into an <see cref="AudioClip"/>. Noise comes from the score's own seed, never
/// from the game's generators, so a sound renders to the same samples every time.
/// </summary>
public sealed class SynthScore
{
    readonly List<Tone> tones = new();
    public readonly int sampleRate;
    public readonly int seed;

    public SynthScore(int sampleRate = 44100, int seed = 1)
    {
        this.sampleRate = sampleRate > 0 ? sampleRate : 44100;
        this.seed = seed;
    }

    public IReadOnlyList<Tone> notes => tones;

    /// <summary>When the last note has died away, releases included.</summary>
    public float length => tones.Count == 0 ? 0f : tones.Max(t => t.end);

    public SynthScore add(Tone tone)
    {
        tones.Add(tone);
        return this;
    }

    /// <summary>One note; <paramref name="slideTo"/> slides the pitch over its duration.</summary>
    public SynthScore tone(Waveform wave, float frequency, float start, float duration, float volume = 0.5f,
        Envelope? envelope = null, float slideTo = 0f, float duty = 0.5f, float pan = 0f) =>
        add(new Tone
        {
            wave = wave, frequency = frequency, endFrequency = slideTo, start = start, duration = duration,
            volume = volume, envelope = envelope ?? Envelope.gate, duty = duty, pan = pan,
        });

    /// <summary>
    /// Notes in sequence, one per <paramref name="step"/> seconds from <paramref name="start"/>: names separated by
    /// spaces ("C5 E5 G5"), "-" for a rest, and ":n" to hold a note n steps ("C6:2"). Each note sounds for
    /// <paramref name="gate"/> of its steps. Unreadable names are rests (with a warning).
    /// </summary>
    public SynthScore melody(Waveform wave, float start, float step, string notesText, float volume = 0.4f, Envelope? envelope = null, float gate = 0.9f)
    {
        var at = start;
        foreach (var token in notesText.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            var name = token;
            var steps = 1f;
            var colon = token.IndexOf(':');
            if (colon >= 0)
            {
                name = token[..colon];
                if (!float.TryParse(token.AsSpan(colon + 1), NumberStyles.Float, CultureInfo.InvariantCulture, out steps) || steps <= 0) steps = 1;
            }
            if (name is not ("-" or "."))
            {
                var f = Notes.frequency(name);
                if (f > 0) tone(wave, f, at, step * steps * gate, volume, envelope);
            }
            at += step * steps;
        }
        return this;
    }

    /// <summary>
    /// Mixes every note into a clip of <paramref name="seconds"/> (default: until the last note ends). A mix louder
    /// than full scale is scaled down as a whole rather than clipped.
    /// </summary>
    public AudioClip render(string name, float? seconds = null, float loopStart = 0f, bool stereo = false, bool streamed = false, float gain = 1f) =>
        AudioClip.create(name, mix(seconds, stereo, gain), stereo ? 2 : 1, sampleRate, loopStart, streamed);

    /// <summary>The mix <see cref="render"/> makes its clip of, as floats, for code that works on it further first.</summary>
    public float[] mix(float? seconds = null, bool stereo = false, float gain = 1f)
    {
        var channels = stereo ? 2 : 1;
        var frames = (int)Math.Ceiling(Math.Max(0f, seconds ?? length) * sampleRate);
        var buffer = new float[frames * channels];
        for (var i = 0; i < tones.Count; i++) renderTone(tones[i], i, buffer, channels, frames);

        var peak = 0f;
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer[i] *= gain;
            peak = Math.Max(peak, Math.Abs(buffer[i]));
        }
        if (peak > 1f)
            for (var i = 0; i < buffer.Length; i++) buffer[i] /= peak;
        return buffer;
    }

    void renderTone(Tone tone, int index, float[] buffer, int channels, int frames)
    {
        var isNoise = tone.wave == Waveform.Noise;
        if (tone.duration <= 0 || tone.volume == 0 || (!isNoise && tone.frequency <= 0)) return;
        var first = (int)Math.Round(tone.start * sampleRate);
        var last = Math.Min(frames, (int)Math.Ceiling(tone.end * sampleRate));
        var left = Math.Min(1f, 1f - tone.pan);
        var right = Math.Min(1f, 1f + tone.pan);
        var noise = new NoiseSource(tone.seed != 0 ? tone.seed : unchecked(seed * 7919 + index * 104729 + 1));
        var held = noise.next();
        var phase = 0.0;
        for (var n = Math.Max(0, first); n < last; n++)
        {
            var t = (n - first) / (float)sampleRate;
            var level = tone.envelope.level(t, tone.duration) * tone.volume;
            var f = frequencyAt(tone, t);
            float s;
            if (isNoise)
            {
                s = held;
                phase += f > 0 ? f / sampleRate : 1;
                if (phase >= 1) { phase -= Math.Floor(phase); held = noise.next(); }
            }
            else
            {
                s = oscillate(tone.wave, (float)phase, tone.duty);
                phase += f / sampleRate;
                phase -= Math.Floor(phase);
            }
            var v = s * level;
            if (channels == 1) buffer[n] += v;
            else
            {
                buffer[2 * n] += v * left;
                buffer[2 * n + 1] += v * right;
            }
        }
    }

    static float frequencyAt(Tone tone, float t)
    {
        var f0 = tone.frequency;
        var f1 = tone.endFrequency;
        if (f1 <= 0 || f1 == f0) return f0;
        var u = Math.Clamp(t / tone.duration, 0f, 1f);
        return f0 > 0 ? f0 * MathF.Pow(f1 / f0, u) : f0 + (f1 - f0) * u;
    }

    static float oscillate(Waveform wave, float phase, float duty) => wave switch
    {
        Waveform.Sine => MathF.Sin(phase * MathF.PI * 2f),
        Waveform.Square => phase < Math.Clamp(duty, 0.01f, 0.99f) ? 1f : -1f,
        Waveform.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
        Waveform.Saw => 2f * phase - 1f,
        _ => 0f,
    };

    /// <summary>xorshift32: the noise oscillator's own stream, so sounds never draw from the game's generators.</summary>
    struct NoiseSource(int seed)
    {
        uint state = seed == 0 ? 0x9E3779B9u : (uint)seed;

        public float next()
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return (state >> 8) / 8388608f - 1f;
        }
    }
}
