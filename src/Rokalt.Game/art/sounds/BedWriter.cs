using System.Globalization;
using Rokalt.Engine;

namespace Rokalt.Game.Art;

/// <summary>
/// Writes one music bed on a grid of eighth notes, eight to the bar. Parts are text: notes "A5", chords "A5+C6",
/// holds "A5:3" (three eighths), rests "-", bar lines "|" for the eye only. <see cref="render"/> makes every note
/// die away before the bed's last frame, so the loop point meets silence on both sides and the bar line carries
/// the music over: the last bar is written as a pick-up into the first.
/// </summary>
internal sealed class BedWriter
{
    public const int stepsPerBar = 8;

    public readonly SynthScore score;
    public readonly int bars;

    /// <summary>Seconds per eighth note.</summary>
    public readonly float step;

    public BedWriter(float bpm, int bars, int seed)
    {
        score = new SynthScore(SoundKit.musicRate, seed);
        this.bars = bars;
        step = 30f / bpm;
    }

    public float length => bars * stepsPerBar * step;

    float at(int stepIndex) => stepIndex * step;

    /// <summary>The tune, on one of the lead instruments.</summary>
    public void lead(BedLead voice, string text, float volume, int octaveShift = 0)
    {
        foreach (var (notes, start, steps) in read(text))
            foreach (var note in notes)
                leadNote(voice, Notes.midi(note + 12 * octaveShift), at(start), steps * step, volume);
    }

    void leadNote(BedLead voice, float f, float start, float held, float volume)
    {
        switch (voice)
        {
            case BedLead.MusicBox:
                score.tone(Waveform.Sine, f, start, held, volume, new Envelope(0.004f, 1.1f, 0f, 0.25f));
                score.tone(Waveform.Sine, f * 2f, start, held * 0.6f, volume * 0.22f, new Envelope(0.003f, 0.4f, 0f, 0.15f));
                break;
            case BedLead.Flute:
                score.tone(Waveform.Triangle, f, start, held * 0.92f, volume, new Envelope(0.03f, 0.15f, 0.75f, 0.1f));
                score.tone(Waveform.Sine, f * 2f, start, held * 0.92f, volume * 0.18f, new Envelope(0.02f, 0.2f, 0.5f, 0.1f));
                break;
            default:
                score.tone(Waveform.Sine, f, start, Math.Min(held, 0.35f), volume, new Envelope(0.002f, 0.35f, 0f, 0.08f));
                score.tone(Waveform.Sine, f * 4f, start, 0.04f, volume * 0.2f, new Envelope(0.001f, 0.04f, 0f, 0.02f));
                break;
        }
    }

    /// <summary>Soft held chords, one per bar, overlapping a little into the next so changes blend.</summary>
    public void pad(string chords, float volume)
    {
        var perBar = BedChords.perBar(chords);
        for (var bar = 0; bar < perBar.Length; bar++)
            foreach (var note in BedChords.of(perBar[bar]).voicing)
                score.tone(Waveform.Triangle, Notes.midi(note), at(bar * stepsPerBar), stepsPerBar * step - 0.05f, volume,
                    new Envelope(0.25f, 0.5f, 0.65f, 0.6f));
    }

    /// <summary>A bass line: each bar plays <paramref name="pattern"/> (semitones above the bar's chord root).</summary>
    public void bass(string chords, string pattern, float volume)
    {
        var perBar = BedChords.perBar(chords);
        for (var bar = 0; bar < perBar.Length; bar++)
        {
            var root = BedChords.of(perBar[bar]).root;
            foreach (var (offsets, start, steps) in read(pattern, numbers: true))
            {
                var f = Notes.midi(root + offsets[0]);
                var t = at(bar * stepsPerBar + start);
                score.tone(Waveform.Triangle, f, t, steps * step * 0.85f, volume, new Envelope(0.005f, 0.25f, 0.55f, 0.08f));
                score.tone(Waveform.Sine, f * 2f, t, steps * step * 0.85f, volume * 0.3f, new Envelope(0.005f, 0.2f, 0.4f, 0.08f));
            }
        }
    }

    /// <summary>A broken chord: <paramref name="pattern"/> holds voicing indices (3 = the lowest an octave up).</summary>
    public void arp(string chords, string pattern, float volume, int fromBar = 0)
    {
        var perBar = BedChords.perBar(chords);
        for (var bar = fromBar; bar < perBar.Length; bar++)
        {
            var voicing = BedChords.of(perBar[bar]).voicing;
            foreach (var (indexes, start, steps) in read(pattern, numbers: true))
            {
                var i = indexes[0];
                var note = voicing[i % voicing.Length] + 12 * (i / voicing.Length) + 12;
                score.tone(Waveform.Sine, Notes.midi(note), at(bar * stepsPerBar + start), steps * step * 0.5f, volume,
                    new Envelope(0.003f, 0.2f, 0f, 0.06f));
            }
        }
    }

    /// <summary>A light kit over bars [from, to): one character per eighth, 'x' plays, anything else rests.</summary>
    public void drums(int from, int to, string kick, string clap, string hat, float volume)
    {
        for (var bar = from; bar < to; bar++)
            for (var i = 0; i < stepsPerBar; i++)
            {
                var t = at(bar * stepsPerBar + i);
                if (hit(kick, i)) score.tone(Waveform.Sine, 150f, t, 0.11f, volume, new Envelope(0.002f, 0.11f, 0f, 0.02f), 48f);
                if (hit(clap, i))
                {
                    score.tone(Waveform.Noise, 2500f, t, 0.07f, volume * 0.3f, new Envelope(0.002f, 0.07f, 0f, 0.03f));
                    score.tone(Waveform.Triangle, 210f, t, 0.05f, volume * 0.15f, new Envelope(0.002f, 0.05f, 0f, 0.02f), 150f);
                }
                if (hit(hat, i)) score.tone(Waveform.Noise, 9000f, t, 0.025f, volume * 0.12f, new Envelope(0.001f, 0.025f, 0f, 0.015f));
            }
    }

    static bool hit(string pattern, int i) => i < pattern.Length && pattern[i] == 'x';

    /// <summary>
    /// The finished bed. A note still sounding at the end is cut short with a release that fits, so the loop
    /// point is silent on both sides and no note is carried across it half-played.
    /// </summary>
    public AudioClip render(string name, float peak = 0.6f, float lowpassHz = 5000f)
    {
        var end = length - 0.01f;
        foreach (var tone in score.notes)
        {
            if (tone.end <= end) continue;
            var room = end - tone.start;
            if (room < 0.02f)
            {
                tone.volume = 0f;
                continue;
            }
            var release = Math.Min(tone.envelope.release, room / 2f);
            tone.envelope = tone.envelope with { release = release };
            tone.duration = room - release;
        }
        return SoundKit.music(name, score, length, peak, lowpassHz);
    }

    /// <summary>
    /// Tokens of a part: (MIDI notes or plain numbers, first eighth, eighths held). Unreadable notes are rests
    /// with a warning, as in the synthesizer's own melodies.
    /// </summary>
    static IEnumerable<(int[] values, int start, int steps)> read(string text, bool numbers = false)
    {
        var position = 0;
        foreach (var token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|") continue;
            var name = token;
            var steps = 1;
            var colon = token.IndexOf(':');
            if (colon >= 0)
            {
                name = token[..colon];
                if (!int.TryParse(token.AsSpan(colon + 1), NumberStyles.None, CultureInfo.InvariantCulture, out steps) || steps <= 0) steps = 1;
            }
            if (name != "-")
            {
                var values = new List<int>();
                foreach (var part in name.Split('+'))
                {
                    if (numbers && int.TryParse(part, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)) values.Add(n);
                    else if (!numbers && Notes.tryParse(part, out var midi)) values.Add(midi);
                    else Log.warning($"music bed: \"{part}\" is not a note, played as a rest");
                }
                if (values.Count > 0) yield return (values.ToArray(), position, steps);
            }
            position += steps;
        }
    }
}
