using Rokalt.Engine;
using static Rokalt.Game.Art.ToyVoices;

namespace Rokalt.Game.Art;

/// <summary>Sounds of gains and outcomes: coins, rewards, chests, cards, levels and the run's result.</summary>
internal static class RewardSounds
{
    /// <summary>
    /// Icons flying to a counter: it starts with the flight (fifteen icons over about a second), so it is a
    /// cascade of little coin pings that climbs and thins out rather than one ding.
    /// </summary>
    public static AudioClip resourceCollect(string name)
    {
        var s = SoundKit.effectScore(71);
        int[] steps = { 0, 2, 4, 7, 9, 12, 9, 12, 14, 16 };
        for (var i = 0; i < steps.Length; i++)
        {
            var at = 0.15f + 0.075f * i;
            bell(s, Notes.midi(88 + steps[i]), at, 0.14f, 0.3f * (1f - 0.04f * i));
        }
        puff(s, 0f, 0.3f, 0.05f, 2000f, 6000f, 0.15f);
        return SoundKit.effect(name, s, peak: 0.5f, echo: 0.15f);
    }

    /// <summary>One coin: a bright two-note ping.</summary>
    public static AudioClip coinCollect(string name)
    {
        var s = SoundKit.effectScore(72);
        bell(s, "B6", 0f, 0.08f, 0.35f);
        bell(s, "E7", 0.06f, 0.25f, 0.35f);
        return SoundKit.effect(name, s, peak: 0.45f);
    }

    /// <summary>One reward item popping into the list; several follow one another quickly, so it is short.</summary>
    public static AudioClip reward(string name)
    {
        var s = SoundKit.effectScore(73);
        blip(s, 500f, 1000f, 0f, 0.05f, 0.3f);
        bell(s, "G6", 0.04f, 0.25f, 0.3f);
        bell(s, "D7", 0.06f, 0.2f, 0.15f);
        return SoundKit.effect(name, s, peak: 0.5f, echo: 0.15f);
    }

    /// <summary>The run is won: a quick toy fanfare up the major chord, a held chord and glitter.</summary>
    public static AudioClip resultPositive(string name)
    {
        var s = SoundKit.effectScore(74);
        bells(s, "C5 E5 G5", 0f, 0.11f, 0.25f, 0.35f);
        foreach (var note in new[] { "C6", "E6", "G6" })
        {
            bell(s, note, 0.36f, 0.9f, 0.28f);
            s.tone(Waveform.Triangle, hz(note) / 2f, 0.36f, 0.6f, 0.08f, new Envelope(0.02f, 0.2f, 0.5f, 0.4f));
        }
        thud(s, 0.36f, 0.35f);
        sparkle(s, 0.45f, 0.7f, 9);
        return SoundKit.effect(name, s, peak: 0.75f, echo: 0.2f);
    }

    /// <summary>The run is lost: a slow "wah-wah" falling by semitones, the last note sagging.</summary>
    public static AudioClip resultNegative(string name)
    {
        var s = SoundKit.effectScore(75);
        string[] fall = { "G4", "F#4", "F4" };
        for (var i = 0; i < fall.Length; i++) hum(s, hz(fall[i]), 0.3f * i, 0.24f, 0.35f, release: 0.06f);
        hum(s, hz("E4"), 0.9f, 0.55f, 0.35f, slideTo: hz("D4"), release: 0.35f);
        s.tone(Waveform.Triangle, hz("E3"), 0.9f, 0.55f, 0.12f, new Envelope(0.02f, 0.1f, 0.7f, 0.35f), hz("D3"));
        return SoundKit.effect(name, s, peak: 0.65f, lowpassHz: 3000f);
    }

    /// <summary>A chest bursting open: a pop of air, a low boom and a shower of glitter over a chord.</summary>
    public static AudioClip chestOpen(string name)
    {
        var s = SoundKit.effectScore(76);
        puff(s, 0f, 0.18f, 0.3f, 1500f, 6000f, 0.01f);
        thud(s, 0f, 0.5f, 150f, 45f, 0.2f);
        bells(s, "G5 C6 E6 G6", 0.08f, 0.05f, 0.6f, 0.28f);
        sparkle(s, 0.2f, 0.6f, 10);
        return SoundKit.effect(name, s, peak: 0.7f, echo: 0.2f);
    }

    /// <summary>A new card turned over: a swish and a shining chord.</summary>
    public static AudioClip cardReveal(string name)
    {
        var s = SoundKit.effectScore(77);
        puff(s, 0f, 0.2f, 0.22f, 1200f, 5000f, 0.08f);
        foreach (var note in new[] { "D6", "F#6", "A6" }) bell(s, note, 0.18f, 0.6f, 0.25f);
        sparkle(s, 0.25f, 0.45f, 7);
        return SoundKit.effect(name, s, peak: 0.6f, echo: 0.2f);
    }

    /// <summary>A level gained: a climbing arpeggio that lands on a ringing octave.</summary>
    public static AudioClip levelUp(string name)
    {
        var s = SoundKit.effectScore(78);
        bells(s, "C5 E5 G5 C6 E6", 0f, 0.07f, 0.25f, 0.32f);
        bell(s, "G6", 0.35f, 0.7f, 0.3f);
        bell(s, "C7", 0.35f, 0.7f, 0.18f);
        thud(s, 0.35f, 0.3f);
        sparkle(s, 0.4f, 0.5f, 7);
        return SoundKit.effect(name, s, peak: 0.7f, echo: 0.2f);
    }
}
