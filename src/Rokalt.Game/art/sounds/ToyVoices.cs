using Rokalt.Engine;

namespace Rokalt.Game.Art;

/// <summary>
/// The few instruments every effect is made of, so the whole game sounds like one toy box: a small bell, a wooden
/// knock, a rubbery blip, a soft thud and a puff of air. Times are seconds from the start of the effect.
/// </summary>
internal static class ToyVoices
{
    public static float hz(string note) => Notes.frequency(note);

    /// <summary>A glockenspiel-like bell: a sine with two quieter overtones that die sooner.</summary>
    public static void bell(SynthScore s, float frequency, float at, float ring = 0.35f, float volume = 0.4f)
    {
        s.tone(Waveform.Sine, frequency, at, ring, volume, new Envelope(0.003f, ring, 0f, 0.04f));
        s.tone(Waveform.Sine, frequency * 2f, at, ring * 0.5f, volume * 0.3f, new Envelope(0.002f, ring * 0.5f, 0f, 0.03f));
        s.tone(Waveform.Sine, frequency * 3.01f, at, ring * 0.25f, volume * 0.12f, new Envelope(0.002f, ring * 0.25f, 0f, 0.02f));
    }

    public static void bell(SynthScore s, string note, float at, float ring = 0.35f, float volume = 0.4f) =>
        bell(s, hz(note), at, ring, volume);

    /// <summary>Bells one after another, <paramref name="step"/> apart: "C6 E6 G6".</summary>
    public static void bells(SynthScore s, string notes, float at, float step, float ring = 0.35f, float volume = 0.4f)
    {
        foreach (var note in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (note != "-") bell(s, note, at, ring, volume);
            at += step;
        }
    }

    /// <summary>A soft triangle tone that holds and fades: the "voice" of warnings and sad moments.</summary>
    public static void hum(SynthScore s, float frequency, float at, float held, float volume = 0.35f, float slideTo = 0f, float release = 0.12f) =>
        s.tone(Waveform.Triangle, frequency, at, held, volume, new Envelope(0.012f, 0.08f, 0.75f, release), slideTo);

    /// <summary>A rubbery pitch slide, as of a toy spring or a popping bubble.</summary>
    public static void blip(SynthScore s, float from, float to, float at, float length = 0.08f, float volume = 0.4f) =>
        s.tone(Waveform.Sine, from, at, length, volume, new Envelope(0.003f, length, 0.1f, 0.02f), to);

    /// <summary>A small wooden knock: a falling sine with a click of filtered noise on top.</summary>
    public static void knock(SynthScore s, float frequency, float at, float volume = 0.4f)
    {
        s.tone(Waveform.Sine, frequency, at, 0.05f, volume, new Envelope(0.001f, 0.05f, 0f, 0.01f), frequency * 0.7f);
        s.tone(Waveform.Triangle, frequency * 2.3f, at, 0.02f, volume * 0.3f, new Envelope(0.001f, 0.02f, 0f, 0.005f));
        s.tone(Waveform.Noise, 5000f, at, 0.008f, volume * 0.25f, new Envelope(0.001f, 0.008f, 0f, 0.004f));
    }

    /// <summary>A soft low thump for impacts and drums.</summary>
    public static void thud(SynthScore s, float at, float volume = 0.5f, float from = 170f, float to = 50f, float length = 0.14f) =>
        s.tone(Waveform.Sine, from, at, length, volume, new Envelope(0.002f, length, 0f, 0.03f), to);

    /// <summary>A breath of noise whose grain slides from <paramref name="fromHz"/> to <paramref name="toHz"/>.</summary>
    public static void puff(SynthScore s, float at, float length, float volume = 0.25f, float fromHz = 2000f, float toHz = 6000f, float attack = 0.03f) =>
        s.tone(Waveform.Noise, fromHz, at, length, volume, new Envelope(attack, length - attack, 0f, 0.04f), toHz);

    /// <summary>Tiny high bells scattered by a fixed pattern: the glitter that goes with rewards.</summary>
    public static void sparkle(SynthScore s, float at, float length, int count, float volume = 0.16f, int lowNote = 91)
    {
        // a fixed walk over a pentatonic ladder, so every glitter is the same and never forms a melody
        int[] ladder = { 0, 7, 4, 9, 2, 12, 7, 14, 4, 16 };
        for (var i = 0; i < count; i++)
        {
            var t = at + length * i / Math.Max(1, count);
            bell(s, Notes.midi(lowNote + ladder[i % ladder.Length]), t, 0.12f, volume * (1f - 0.5f * i / Math.Max(1, count)));
        }
    }
}
