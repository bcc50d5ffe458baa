using Rokalt.Engine;

namespace Rokalt.Game.Art;

/// <summary>
/// Turns a written score into a finished clip in the house style: a soft low-pass (naive square and noise
/// oscillators are harsh), an optional short echo, a fixed peak so every sound sits at a known level, and a few
/// milliseconds of ramp at both ends so no clip can start or stop on a click.
/// </summary>
internal static class SoundKit
{
    /// <summary>Effects are short, so they keep the full rate; music beds are long and halve it to save memory.</summary>
    public const int effectRate = 44100;
    public const int musicRate = 22050;

    const float edgeInSeconds = 0.002f;
    const float edgeOutSeconds = 0.006f;
    const float echoDelay = 0.11f;

    public static SynthScore effectScore(int seed) => new(effectRate, seed);

    /// <summary>
    /// A one-shot effect. <paramref name="echo"/> is the level of the first of two echo taps (0 = dry); the clip is
    /// lengthened to hold them.
    /// </summary>
    public static AudioClip effect(string name, SynthScore score, float peak = 0.7f, float lowpassHz = 9000f, float echo = 0f)
    {
        var tail = echo > 0 ? 2 * echoDelay + 0.02f : 0f;
        var samples = score.mix(seconds: score.length + tail);
        var rate = score.sampleRate;
        if (echo > 0) addEcho(samples, rate, echo);
        lowpass(samples, rate, lowpassHz);
        polish(samples, rate, peak);
        return AudioClip.create(name, samples, 1, rate);
    }

    /// <summary>A music bed of exactly <paramref name="seconds"/>, streamed, looping whole.</summary>
    public static AudioClip music(string name, SynthScore score, float seconds, float peak, float lowpassHz)
    {
        var samples = score.mix(seconds: seconds);
        var rate = score.sampleRate;
        lowpass(samples, rate, lowpassHz);
        lowpass(samples, rate, lowpassHz * 1.5f);
        polish(samples, rate, peak);
        return AudioClip.create(name, samples, 1, rate, streamed: true);
    }

    /// <summary>One-pole low-pass, in place; 0 or a cutoff near Nyquist leaves the sound as it is.</summary>
    public static void lowpass(float[] samples, int rate, float cutoffHz)
    {
        if (cutoffHz <= 0 || cutoffHz >= rate * 0.45f) return;
        var a = 1f - MathF.Exp(-2f * MathF.PI * cutoffHz / rate);
        var y = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            y += a * (samples[i] - y);
            samples[i] = y;
        }
    }

    static void addEcho(float[] samples, int rate, float level)
    {
        var d = (int)(echoDelay * rate);
        // backwards, so each tap reads the dry signal rather than earlier echoes
        for (var i = samples.Length - 1; i >= d; i--)
        {
            var wet = samples[i - d] * level;
            if (i >= 2 * d) wet += samples[i - 2 * d] * level * level;
            samples[i] += wet;
        }
    }

    /// <summary>Scales to <paramref name="peak"/> and ramps both edges to zero.</summary>
    static void polish(float[] samples, int rate, float peak)
    {
        var loudest = 0f;
        foreach (var s in samples) loudest = Math.Max(loudest, Math.Abs(s));
        var gain = loudest > 1e-6f ? peak / loudest : 0f;
        var rampIn = Math.Max(1, (int)(edgeInSeconds * rate));
        var rampOut = Math.Max(1, (int)(edgeOutSeconds * rate));
        for (var i = 0; i < samples.Length; i++)
        {
            var g = gain;
            if (i < rampIn) g *= i / (float)rampIn;
            var fromEnd = samples.Length - 1 - i;
            if (fromEnd < rampOut) g *= fromEnd / (float)rampOut;
            samples[i] *= g;
        }
    }
}
