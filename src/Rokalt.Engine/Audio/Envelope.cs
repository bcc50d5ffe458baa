namespace Rokalt.Engine;

/// <summary>
/// An ADSR envelope in seconds: the level rises to 1 over <see cref="attack"/>, falls to <see cref="sustain"/> over
/// <see cref="decay"/>, holds until the note's duration ends, then fades to 0 over <see cref="release"/>.
/// A note shorter than attack + decay releases from the level it reached.
/// </summary>
public readonly record struct Envelope(float attack, float decay, float sustain, float release)
{
    /// <summary>Full level for the note's length; the short ramps keep the edges from clicking.</summary>
    public static Envelope gate => new(0.004f, 0f, 1f, 0.01f);

    /// <summary>A struck sound that dies away on its own.</summary>
    public static Envelope pluck => new(0.002f, 0.15f, 0f, 0.02f);

    /// <summary>A soft swell for pads and music beds.</summary>
    public static Envelope pad => new(0.08f, 0.1f, 0.8f, 0.25f);

    /// <summary>Level at <paramref name="t"/> seconds after the note began, for a note held <paramref name="held"/> seconds.</summary>
    public float level(float t, float held)
    {
        if (t < 0) return 0;
        if (t < held) return heldLevel(t);
        var fromLevel = heldLevel(held);
        if (release <= 0) return 0;
        var r = (t - held) / release;
        return r >= 1 ? 0 : fromLevel * (1 - r);
    }

    float heldLevel(float t)
    {
        if (attack > 0 && t < attack) return t / attack;
        var d = t - Math.Max(0, attack);
        if (decay > 0 && d < decay) return 1 + (sustain - 1) * (d / decay);
        return Math.Clamp(sustain, 0, 1);
    }
}
