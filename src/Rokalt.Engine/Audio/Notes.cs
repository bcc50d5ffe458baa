using System.Globalization;

namespace Rokalt.Engine;

/// <summary>Note names to frequencies in equal temperament, A4 = 440 Hz: "C4", "F#3", "Bb5".</summary>
public static class Notes
{
    /// <summary>The frequency of a MIDI note number (69 = A4).</summary>
    public static float midi(int note) => 440f * MathF.Pow(2f, (note - 69) / 12f);

    /// <summary>The frequency of a note name; an unreadable name logs a warning and answers 0 (a rest).</summary>
    public static float frequency(string name)
    {
        if (tryParse(name, out var note)) return midi(note);
        Log.warning($"\"{name}\" is not a note name (like C4, F#3 or Bb5): played as a rest");
        return 0f;
    }

    public static bool tryParse(string? name, out int midiNote)
    {
        midiNote = 0;
        if (string.IsNullOrEmpty(name)) return false;
        var step = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11, _ => -1,
        };
        if (step < 0) return false;
        var i = 1;
        if (i < name.Length && name[i] == '#') { step++; i++; }
        else if (i < name.Length && name[i] == 'b') { step--; i++; }
        if (!int.TryParse(name.AsSpan(i), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var octave) || octave < -1 || octave > 9) return false;
        midiNote = (octave + 1) * 12 + step;
        return true;
    }
}
