using Rokalt.Engine;

namespace Rokalt.Game.Art;

/// <summary>
/// The four music beds. Tempos are chosen so a beat is a whole number of frames at the music rate (90, 105,
/// 120 and 126 BPM), so the loop length lands exactly on the beat grid. The lobby and world beds end on a
/// turnaround that leads back into their first bar; the in-run tracks, which the playlist plays through once
/// with a pause after, end on their home chord.
/// </summary>
internal static class MusicBeds
{
    /// <summary>Lobby pages: an unhurried music box in F over soft chords, a shaker and a light kick (12 bars, 32 s).</summary>
    public static AudioClip bgmLobby(string name)
    {
        var w = new BedWriter(bpm: 90, bars: 12, seed: 101);
        const string chords = "F C Dm Bb | F C Bb C | Dm Bb C7 C";
        w.lead(BedLead.MusicBox,
            "A5:2 C6:2 A5 G5 F5:2 | E5:2 G5:2 C6:3 - | D6:2 C6 A5 F5:2 A5:2 | G5:3 F5 D5:2 -:2 | " +
            "A5:2 C6:2 F6:2 E6 D6 | C6:2 G5:2 E5:2 G5:2 | F5:2 G5 A5 Bb5:2 D6:2 | C6:6 -:2 | " +
            "F6:2 E6 D6 A5:2 D6:2 | D6:2 C6 Bb5 F5:2 Bb5:2 | A5:2 G5:2 E5:2 G5 Bb5 | G5:2 E5:2 C5:2 -:2", 0.3f);
        w.pad(chords, 0.05f);
        w.bass(chords, "0:3 7 12:2 7:2", 0.2f);
        w.drums(0, 12, "x.......", "........", ".x.x.x.x", 0.22f);
        return w.render(name, peak: 0.55f, lowpassHz: 4500f);
    }

    /// <summary>The world page: a bouncy flute tune in C with a music-box arpeggio and a full light kit (16 bars, 36.6 s).</summary>
    public static AudioClip bgmWorld(string name)
    {
        var w = new BedWriter(bpm: 105, bars: 16, seed: 102);
        const string chords = "C G Am F | C G F G | Am F C G | Am F Dm G";
        w.lead(BedLead.Flute,
            "E5 G5 C6:2 B5 C6 D6:2 | B5:2 G5:2 D5:2 G5:2 | C6 B5 A5:2 E5:2 A5:2 | F5 G5 A5 C6 A5:4 | " +
            "E5 G5 C6:2 D6 E6 D6:2 | D6:2 B5:2 G5:2 B5:2 | A5:2 C6:2 F6:2 E6 D6 | D6:6 -:2 | " +
            "E6:2 D6 C6 A5:2 C6:2 | C6:2 A5 F5 A5:2 C6:2 | G5:2 E5 G5 C6:2 E6:2 | D6:4 B5:2 -:2 | " +
            "A5 B5 C6 E6 D6:2 C6:2 | A5:2 F5:2 A5 C6 F6:2 | F6:2 E6 D6 A5:2 F5:2 | G5:2 B5 D6 -:4", 0.24f);
        w.arp(chords, "0 1 2 1 3 2 1 2", 0.05f, fromBar: 4);
        w.pad(chords, 0.04f);
        w.bass(chords, "0:2 12 7:2 0 7 12", 0.2f);
        w.drums(0, 16, "x...x...", "..x...x.", ".x.x.x.x", 0.25f);
        return w.render(name, peak: 0.55f, lowpassHz: 5000f);
    }

    /// <summary>First in-run track: an upbeat marimba tune in G with an octave-bouncing bass (16 bars, 32 s).</summary>
    public static AudioClip bgmIngame1(string name)
    {
        var w = new BedWriter(bpm: 120, bars: 16, seed: 103);
        const string chords = "G Em C D | G Em C D | C D Bm Em | C D G G";
        w.lead(BedLead.Marimba,
            "D5 G5 B5 D6:2 B5 G5:2 | E5:2 G5 B5 E6:2 D6:2 | C6 B5 A5 G5 E5:2 G5:2 | F#5:2 A5:2 D6:3 - | " +
            "D5 G5 B5 D6:2 E6 D6:2 | B5:2 G5:2 E5 G5 B5:2 | C6:2 E6:2 D6 C6 A5:2 | A5:4 F#5:2 -:2 | " +
            "E6:2 D6 C6 G5:2 E5:2 | F#5 A5 D6:2 C6 A5 F#5:2 | D6:2 B5:2 F#5:2 B5:2 | G5 A5 B5 E6 D6:2 B5:2 | " +
            "C6:2 E6 G6 E6:2 C6:2 | D6:2 F#6 A6 F#6:2 D6:2 | B5:2 D6:2 G6:4 | G5 - D5 - G4:2 -:2", 0.3f);
        w.arp(chords, "0 2 1 2 0 2 1 2", 0.045f, fromBar: 8);
        w.pad(chords, 0.035f);
        w.bass(chords, "0 12 7 12 0 12 7 12", 0.18f);
        w.drums(0, 15, "x..xx...", "..x...x.", ".x.x.x.x", 0.28f);
        w.drums(15, 16, "x.......", "........", "........", 0.28f);
        return w.render(name, peak: 0.55f, lowpassHz: 5500f);
    }

    /// <summary>Second in-run track: a playful A-minor music box that brightens into C in its second half (16 bars, 30.5 s).</summary>
    public static AudioClip bgmIngame2(string name)
    {
        var w = new BedWriter(bpm: 126, bars: 16, seed: 104);
        const string chords = "Am F G Em | Am F G E | F G C Am | F G E Am";
        w.lead(BedLead.MusicBox,
            "A5:2 C6 E6 D6:2 C6 B5 | A5:2 F5:2 C6:2 A5:2 | B5:2 D6 B5 G5:2 D5:2 | E5 G5 B5 E6 D6:2 B5:2 | " +
            "A5:2 C6 E6 A6:2 G6 E6 | F6:2 C6:2 A5:2 C6:2 | D6:2 B5 G5 D6:2 F6:2 | E6:4 G#5:2 -:2 | " +
            "C6:2 A5 C6 F6:2 E6 D6 | D6:2 B5 D6 G6:2 F6 D6 | E6:2 C6 E6 G6:2 E6:2 | A5 C6 E6 C6 A5:4 | " +
            "F5 A5 C6 F6 E6:2 C6:2 | D6 B5 G5 B5 D6:2 G6:2 | G#5:2 B5:2 E6:2 D6 B5 | A5:2 E5 C5 A4:2 -:2", 0.28f);
        w.lead(BedLead.Marimba, "-:64 | " +
            "A4:2 C5:2 F5:2 C5:2 | B4:2 D5:2 G5:2 D5:2 | C5:2 E5:2 G5:2 E5:2 | A4:2 C5:2 E5:2 C5:2", 0.12f);
        w.pad(chords, 0.04f);
        w.bass(chords, "0:2 7 0 12:2 7 0", 0.2f);
        w.drums(0, 15, "x...x.x.", "..x...x.", "xxxxxxxx", 0.26f);
        w.drums(15, 16, "x...x...", "..x.....", "xxxx....", 0.26f);
        return w.render(name, peak: 0.55f, lowpassHz: 5500f);
    }
}
