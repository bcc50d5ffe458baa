using Rokalt.Engine;
using static Rokalt.Game.Art.ToyVoices;

namespace Rokalt.Game.Art;

/// <summary>Sounds of a battle: the wave and boss calls, attacks, hits, deaths, healing and spell shots.</summary>
internal static class BattleSounds
{
    /// <summary>The battle begins: two drum beats under a rising three-note horn call.</summary>
    public static AudioClip startWave(string name)
    {
        var s = SoundKit.effectScore(51);
        thud(s, 0f, 0.5f);
        thud(s, 0.18f, 0.5f);
        string[] call = { "G4", "C5", "E5" };
        for (var i = 0; i < call.Length; i++)
        {
            var held = i == call.Length - 1 ? 0.45f : 0.12f;
            hum(s, hz(call[i]), 0.2f + 0.14f * i, held, 0.3f, release: 0.2f);
            s.tone(Waveform.Square, hz(call[i]), 0.2f + 0.14f * i, held, 0.05f, new Envelope(0.02f, 0.1f, 0.6f, 0.2f));
        }
        return SoundKit.effect(name, s, peak: 0.65f, lowpassHz: 4500f);
    }

    /// <summary>A boss has come: a soft two-tone siren three times over a low drum.</summary>
    public static AudioClip bossWarning(string name)
    {
        var s = SoundKit.effectScore(52);
        for (var i = 0; i < 3; i++)
        {
            var at = i * 0.34f;
            hum(s, hz("A4"), at, 0.14f, 0.3f);
            hum(s, hz("E5"), at + 0.16f, 0.14f, 0.26f);
            thud(s, at, 0.35f, 120f, 45f, 0.2f);
        }
        return SoundKit.effect(name, s, peak: 0.6f, lowpassHz: 4000f);
    }

    /// <summary>The hero's swing: a short swish of air.</summary>
    public static AudioClip playerAttack(string name)
    {
        var s = SoundKit.effectScore(53);
        puff(s, 0f, 0.13f, 0.35f, 1500f, 7000f, 0.04f);
        blip(s, 300f, 600f, 0.01f, 0.08f, 0.08f);
        return SoundKit.effect(name, s, peak: 0.45f, lowpassHz: 4500f);
    }

    /// <summary>The hero's blow landing: a padded punch.</summary>
    public static AudioClip attackHit(string name)
    {
        var s = SoundKit.effectScore(54);
        thud(s, 0f, 0.55f, 230f, 70f, 0.08f);
        s.tone(Waveform.Noise, 3000f, 0f, 0.03f, 0.2f, new Envelope(0.001f, 0.03f, 0f, 0.01f), 1200f);
        knock(s, 700f, 0f, 0.2f);
        return SoundKit.effect(name, s, peak: 0.55f, lowpassHz: 5000f);
    }

    /// <summary>A critical blow: the punch with a bright ping on top.</summary>
    public static AudioClip crit(string name)
    {
        var s = SoundKit.effectScore(55);
        thud(s, 0f, 0.6f, 260f, 60f, 0.1f);
        s.tone(Waveform.Noise, 4000f, 0f, 0.04f, 0.22f, new Envelope(0.001f, 0.04f, 0f, 0.01f), 1500f);
        bell(s, "E7", 0.01f, 0.22f, 0.3f);
        bell(s, "B6", 0.04f, 0.2f, 0.2f);
        return SoundKit.effect(name, s, peak: 0.62f, echo: 0.15f);
    }

    /// <summary>The hero taking a blow: a duller thump and a little "oof" sliding down.</summary>
    public static AudioClip heroHit(string name)
    {
        var s = SoundKit.effectScore(56);
        thud(s, 0f, 0.5f, 180f, 60f, 0.1f);
        hum(s, 520f, 0.01f, 0.08f, 0.22f, slideTo: 300f, release: 0.06f);
        return SoundKit.effect(name, s, peak: 0.5f, lowpassHz: 3500f);
    }

    /// <summary>An enemy vanishing: a falling blip into a puff.</summary>
    public static AudioClip enemyDie(string name)
    {
        var s = SoundKit.effectScore(57);
        blip(s, 900f, 180f, 0f, 0.2f, 0.35f);
        puff(s, 0.05f, 0.25f, 0.25f, 3000f, 800f, 0.02f);
        return SoundKit.effect(name, s, peak: 0.5f, lowpassHz: 5000f);
    }

    /// <summary>A player falling: a slow sad descent that sags at the end.</summary>
    public static AudioClip playerDie(string name)
    {
        var s = SoundKit.effectScore(58);
        string[] fall = { "C5", "G4", "E4" };
        for (var i = 0; i < fall.Length; i++) hum(s, hz(fall[i]), 0.2f * i, 0.16f, 0.35f);
        hum(s, hz("C4"), 0.6f, 0.45f, 0.35f, slideTo: hz("A3"), release: 0.3f);
        return SoundKit.effect(name, s, peak: 0.55f, lowpassHz: 3500f);
    }

    /// <summary>A potion drunk: bubbles rising, then a warm shimmer.</summary>
    public static AudioClip hpRegen(string name)
    {
        var s = SoundKit.effectScore(59);
        float[] bubbles = { 500f, 650f, 560f, 760f, 880f };
        for (var i = 0; i < bubbles.Length; i++) blip(s, bubbles[i], bubbles[i] * 1.8f, 0.06f * i, 0.05f, 0.28f);
        bells(s, "C6 E6 G6", 0.3f, 0.06f, 0.4f, 0.22f);
        return SoundKit.effect(name, s, peak: 0.55f, echo: 0.2f);
    }

    /// <summary>Healing from a blessing or a rest: a soft major chord that swells with glitter.</summary>
    public static AudioClip heal(string name)
    {
        var s = SoundKit.effectScore(60);
        foreach (var note in new[] { "C5", "E5", "G5", "C6" })
            s.tone(Waveform.Sine, hz(note), 0f, 0.45f, 0.14f, new Envelope(0.12f, 0.2f, 0.6f, 0.3f));
        sparkle(s, 0.1f, 0.5f, 7, 0.12f);
        return SoundKit.effect(name, s, peak: 0.55f, echo: 0.2f);
    }

    /// <summary>A spell shot leaving: a soft "pew".</summary>
    public static AudioClip soundProjectileRelease(string name)
    {
        var s = SoundKit.effectScore(61);
        blip(s, 1400f, 500f, 0f, 0.1f, 0.35f);
        puff(s, 0f, 0.08f, 0.06f, 6000f, 3000f, 0.01f);
        return SoundKit.effect(name, s, peak: 0.4f, lowpassHz: 7000f);
    }

    /// <summary>A spell shot or explosion landing: a muffled pop.</summary>
    public static AudioClip soundLanding(string name)
    {
        var s = SoundKit.effectScore(62);
        thud(s, 0f, 0.5f, 200f, 60f, 0.1f);
        puff(s, 0f, 0.12f, 0.22f, 2500f, 700f, 0.005f);
        return SoundKit.effect(name, s, peak: 0.45f, lowpassHz: 4500f);
    }
}
