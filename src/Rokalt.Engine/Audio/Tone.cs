namespace Rokalt.Engine;

/// <summary>
/// One note of a <see cref="SynthScore"/>: an oscillator from <see cref="start"/> for <see cref="duration"/> seconds
/// (the release comes after), sliding from <see cref="frequency"/> to <see cref="endFrequency"/> when that is set.
/// </summary>
public sealed class Tone
{
    public Waveform wave = Waveform.Sine;
    public float frequency = 440f;

    /// <summary>Target of a pitch slide over the note's duration (exponential, as the ear hears it); 0 = no slide.</summary>
    public float endFrequency;

    public float start;
    public float duration = 0.1f;
    public float volume = 0.5f;
    public Envelope envelope = Envelope.gate;

    /// <summary>Share of a square wave's cycle spent high (0.5 = square, 0.125 = thin and nasal).</summary>
    public float duty = 0.5f;

    /// <summary>-1 left .. 1 right; only heard in a stereo render.</summary>
    public float pan;

    /// <summary>Seed of the noise oscillator; 0 takes one from the score's seed and the note's index.</summary>
    public int seed;

    /// <summary>When the note is silent again, release included.</summary>
    public float end => start + duration + Math.Max(0, envelope.release);
}
