using Rokalt.Engine;
using static Rokalt.Game.Art.ToyVoices;

namespace Rokalt.Game.Art;

/// <summary>Sounds of the board: dice, token hops, houses, tile markers, turns and gems.</summary>
internal static class BoardSounds
{
    /// <summary>The golden-ratio walk: a fixed scatter in 0..1, the same every time.</summary>
    static float scatter(int i) => i * 0.618034f % 1f;

    /// <summary>Wooden dice tumbling: knocks at uneven gaps and pitches from <paramref name="at"/> for <paramref name="length"/>.</summary>
    static void rattle(SynthScore s, float at, float length, float gap, float volume)
    {
        var t = at;
        for (var i = 1; t < at + length; i++)
        {
            knock(s, 700f + 700f * scatter(i), t, volume * (0.7f + 0.3f * scatter(i + 3)));
            t += gap * (0.6f + 0.8f * scatter(i + 7));
        }
        puff(s, at, length, volume * 0.18f, 4000f, 7000f, 0.05f);
    }

    /// <summary>The board's dice: a shake as long as the panel's own shake, then two knocks as they settle.</summary>
    public static AudioClip rollDice(string name)
    {
        var s = SoundKit.effectScore(31);
        rattle(s, 0f, 0.55f, 0.045f, 0.4f);
        knock(s, 620f, 0.6f, 0.5f);
        knock(s, 520f, 0.68f, 0.35f);
        return SoundKit.effect(name, s, peak: 0.6f, lowpassHz: 7000f);
    }

    /// <summary>Dice coming to rest: a knock and a softer bounce.</summary>
    public static AudioClip diceLand(string name)
    {
        var s = SoundKit.effectScore(32);
        knock(s, 600f, 0f, 0.5f);
        knock(s, 680f, 0.08f, 0.3f);
        thud(s, 0f, 0.2f, 200f, 90f, 0.06f);
        return SoundKit.effect(name, s, peak: 0.55f, lowpassHz: 7000f);
    }

    /// <summary>Dice shaken in a cup for the dice battle; the popup stops it when the hand has rolled.</summary>
    public static AudioClip clipRoll(string name)
    {
        var s = SoundKit.effectScore(33);
        rattle(s, 0f, 1.1f, 0.035f, 0.35f);
        return SoundKit.effect(name, s, peak: 0.5f, lowpassHz: 6000f);
    }

    /// <summary>One hop of a token: a springy rise and a tiny tap as it lands.</summary>
    public static AudioClip jump(string name)
    {
        var s = SoundKit.effectScore(34);
        blip(s, 380f, 820f, 0f, 0.07f, 0.35f);
        knock(s, 1100f, 0.09f, 0.2f);
        return SoundKit.effect(name, s, peak: 0.45f);
    }

    /// <summary>Your turn: a friendly rising ding-dong.</summary>
    public static AudioClip nextRoll(string name)
    {
        var s = SoundKit.effectScore(35);
        bell(s, "G5", 0f, 0.3f, 0.4f);
        bell(s, "C6", 0.12f, 0.4f, 0.45f);
        return SoundKit.effect(name, s, peak: 0.55f, echo: 0.2f);
    }

    /// <summary>Two hammer taps, a pop, and a rising arpeggio as the house stands.</summary>
    public static AudioClip buildHouse(string name)
    {
        var s = SoundKit.effectScore(36);
        knock(s, 800f, 0f, 0.45f);
        knock(s, 950f, 0.1f, 0.45f);
        blip(s, 300f, 700f, 0.2f, 0.06f, 0.3f);
        bells(s, "C5 E5 G5 C6", 0.24f, 0.06f, 0.35f, 0.32f);
        return SoundKit.effect(name, s, peak: 0.6f, echo: 0.15f);
    }

    /// <summary>A marker turning to a good event: a quick glittering run upwards.</summary>
    public static AudioClip tileEvents(string name)
    {
        var s = SoundKit.effectScore(37);
        bells(s, "C6 E6 G6 C7", 0f, 0.05f, 0.3f, 0.3f);
        sparkle(s, 0.15f, 0.25f, 5, 0.12f);
        return SoundKit.effect(name, s, peak: 0.55f, echo: 0.2f);
    }

    /// <summary>A marker turning to a bad event: a low wobbling pair a semitone apart, sagging.</summary>
    public static AudioClip tileBad(string name)
    {
        var s = SoundKit.effectScore(38);
        hum(s, hz("E3"), 0f, 0.35f, 0.35f, slideTo: hz("D3"), release: 0.2f);
        hum(s, hz("F3"), 0.02f, 0.33f, 0.3f, slideTo: hz("D#3"), release: 0.2f);
        thud(s, 0f, 0.3f, 120f, 50f, 0.18f);
        return SoundKit.effect(name, s, peak: 0.55f, lowpassHz: 3000f);
    }

    /// <summary>A marker turning to the boss: a deep drum and a dark minor chord that swells and fades.</summary>
    public static AudioClip tileBoss(string name)
    {
        var s = SoundKit.effectScore(39);
        thud(s, 0f, 0.6f, 140f, 40f, 0.3f);
        thud(s, 0.32f, 0.45f, 130f, 40f, 0.25f);
        foreach (var note in new[] { "A2", "C3", "E3", "A3" })
            s.tone(Waveform.Triangle, hz(note), 0.05f, 0.7f, 0.14f, new Envelope(0.2f, 0.3f, 0.6f, 0.35f));
        return SoundKit.effect(name, s, peak: 0.65f, lowpassHz: 2500f);
    }

    /// <summary>A new round: a drum tap and a bright "ta-da".</summary>
    public static AudioClip newRound(string name)
    {
        var s = SoundKit.effectScore(40);
        thud(s, 0f, 0.35f);
        bell(s, "G5", 0.02f, 0.15f, 0.35f);
        bell(s, "C6", 0.14f, 0.45f, 0.4f);
        bell(s, "E6", 0.14f, 0.45f, 0.25f);
        return SoundKit.effect(name, s, peak: 0.6f, echo: 0.2f);
    }

    /// <summary>A reward gem appearing in its slot: a bright "bling" up a major arpeggio.</summary>
    public static AudioClip dropItem(string name)
    {
        var s = SoundKit.effectScore(41);
        bells(s, "E6 G#6 B6", 0f, 0.045f, 0.3f, 0.32f);
        sparkle(s, 0.1f, 0.2f, 4, 0.1f, lowNote: 95);
        return SoundKit.effect(name, s, peak: 0.5f, echo: 0.2f);
    }

    /// <summary>A gem set into a slot: a snug click, then a fifth that rings.</summary>
    public static AudioClip equipItem(string name)
    {
        var s = SoundKit.effectScore(42);
        knock(s, 1000f, 0f, 0.45f);
        thud(s, 0f, 0.2f, 260f, 120f, 0.05f);
        bell(s, "C6", 0.05f, 0.3f, 0.35f);
        bell(s, "G6", 0.1f, 0.35f, 0.3f);
        return SoundKit.effect(name, s, peak: 0.55f, echo: 0.15f);
    }
}
