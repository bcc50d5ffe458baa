using Rokalt.Engine;
using static Rokalt.Game.Art.ToyVoices;

namespace Rokalt.Game.Art;

/// <summary>Sounds of the interface: buttons, popups, toasts, refusals, the lucky wheel and the rating stars.</summary>
internal static class UiSounds
{
    /// <summary>A short soft "tock"; it plays on every button, so it is the quietest sound of the game.</summary>
    public static AudioClip buttonClick(string name)
    {
        var s = SoundKit.effectScore(11);
        s.tone(Waveform.Sine, 1250f, 0f, 0.035f, 0.5f, new Envelope(0.001f, 0.035f, 0f, 0.01f), 900f);
        s.tone(Waveform.Triangle, 2500f, 0f, 0.012f, 0.12f, new Envelope(0.001f, 0.012f, 0f, 0.005f));
        return SoundKit.effect(name, s, peak: 0.45f, lowpassHz: 7000f);
    }

    /// <summary>A rising two-step blip as a panel pops up.</summary>
    public static AudioClip popupOpen(string name)
    {
        var s = SoundKit.effectScore(12);
        blip(s, hz("G5"), hz("C6"), 0f, 0.07f, 0.35f);
        blip(s, hz("C6"), hz("G6"), 0.06f, 0.08f, 0.3f);
        puff(s, 0f, 0.12f, 0.05f, 3000f, 8000f, 0.02f);
        return SoundKit.effect(name, s, peak: 0.5f);
    }

    /// <summary>The opening blip turned over: falling, a little shorter.</summary>
    public static AudioClip popupClose(string name)
    {
        var s = SoundKit.effectScore(13);
        blip(s, hz("G6"), hz("C6"), 0f, 0.06f, 0.3f);
        blip(s, hz("C6"), hz("F5"), 0.05f, 0.07f, 0.3f);
        return SoundKit.effect(name, s, peak: 0.45f);
    }

    /// <summary>One light bell with a fifth above: a message has appeared.</summary>
    public static AudioClip toast(string name)
    {
        var s = SoundKit.effectScore(14);
        bell(s, "E6", 0f, 0.3f, 0.4f);
        bell(s, "B6", 0.07f, 0.25f, 0.25f);
        return SoundKit.effect(name, s, peak: 0.5f, echo: 0.25f);
    }

    /// <summary>A gentle "uh-oh" for a refused action or a shortage: two low hums, the second lower.</summary>
    public static AudioClip error(string name)
    {
        var s = SoundKit.effectScore(15);
        hum(s, hz("D4"), 0f, 0.09f, 0.4f);
        hum(s, hz("A3"), 0.12f, 0.16f, 0.4f, slideTo: hz("G#3"));
        s.tone(Waveform.Square, hz("A2"), 0.12f, 0.12f, 0.05f, new Envelope(0.01f, 0.1f, 0.3f, 0.08f));
        return SoundKit.effect(name, s, peak: 0.55f, lowpassHz: 3500f);
    }

    /// <summary>The lucky wheel's tick at each segment: a tiny wooden click, fine to repeat fast.</summary>
    public static AudioClip roulette(string name)
    {
        var s = SoundKit.effectScore(16);
        knock(s, 1500f, 0f, 0.4f);
        return SoundKit.effect(name, s, peak: 0.4f, lowpassHz: 8000f);
    }

    /// <summary>The wheel stops: a clack, then a bright bell chord.</summary>
    public static AudioClip rouletteEnd(string name)
    {
        var s = SoundKit.effectScore(17);
        knock(s, 900f, 0f, 0.5f);
        bells(s, "C6 E6 G6 C7", 0.05f, 0.05f, 0.5f, 0.3f);
        sparkle(s, 0.25f, 0.4f, 6);
        return SoundKit.effect(name, s, peak: 0.65f, echo: 0.2f);
    }

    /// <summary>One bell per rating star, climbing a pentatonic scale so five taps make a little tune.</summary>
    public static AudioClip ratingStar(string name, int star)
    {
        string[] notes = { "C6", "D6", "E6", "G6", "A6" };
        var i = Math.Clamp(star - 1, 0, notes.Length - 1);
        var s = SoundKit.effectScore(20 + i);
        bell(s, notes[i], 0f, 0.35f, 0.4f);
        bell(s, Notes.frequency(notes[i]) * 2f, 0.04f, 0.2f, 0.12f);
        if (i == notes.Length - 1) sparkle(s, 0.08f, 0.3f, 5);
        return SoundKit.effect(name, s, peak: 0.55f, echo: 0.2f);
    }
}
