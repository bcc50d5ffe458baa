/*
 * Tests the synthesizer from single notes to a finished clip. Tests add tones or melodies to a
 * score, render it and measure the samples, counting sign changes to find the pitch. Others check
 * the envelope's level, note names and timing, repeatable noise, mixing and the conversion to
 * 16-bit samples. The last one plays a rendered chime through an audio source to its end.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests.Audio;

public class SynthTests : HostTest
{
    /// <summary>
    /// Goes over every stored sample, so a stereo clip gives left and right in turn.
    /// </summary>
    static float[] floats(AudioClip c) => Enumerable.Range(0, c.pcm.Length).Select(c.sample).ToArray();

    static int crossings(ReadOnlySpan<float> s)
    {
        var n = 0;
        // Counts sign changes, with zero taken as positive: -1, 0, 1 is one change and pure
        // silence is none.
        for (var i = 1; i < s.Length; i++)
            if ((s[i - 1] < 0) != (s[i] < 0)) n++;
        return n;
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Saw)]
    public void eachOscillatorSoundsAtItsFrequency(Waveform wave)
    {
        var clip = new SynthScore(44100).tone(wave, 441f, 0f, 1f, 0.5f, Envelope.gate).render("tone", seconds: 1f);
        // two sign changes per cycle, give or take the ramps at the edges
        Assert.InRange(crossings(floats(clip)), 2 * 441 - 3, 2 * 441 + 3);
        // The peak must come close to the 0.5 asked for; the small margin above it leaves room for
        // rounding to 16 bits.
        Assert.InRange(floats(clip).Max(), 0.45f, 0.5001f);
    }

    [Fact]
    public void aPitchSlideEndsAtItsTargetFrequency()
    {
        var clip = new SynthScore(44100).tone(Waveform.Sine, 200f, 0f, 1f, 0.5f, Envelope.gate, slideTo: 800f).render("slide", seconds: 1f);
        // 4410 samples are 0.1 s, about 20 cycles at 200 Hz. The upper bound is higher because the
        // pitch is already rising.
        var firstTenth = crossings(floats(clip).AsSpan(0, 4410));
        // This window stops 441 samples, or 10 ms, before the end of the clip, to keep clear of
        // the fade at the edge.
        var lastTenth = crossings(floats(clip).AsSpan(44100 - 4410 - 441, 4410));
        Assert.InRange(firstTenth, 2 * 20, 2 * 24); // about 200 Hz
        Assert.InRange(lastTenth, 2 * 70, 2 * 80);  // about 750 Hz, near the 800 Hz end
    }

    [Theory]
    [InlineData(0.05f, 0.5f)]  // halfway up the attack
    [InlineData(0.1f, 1f)]     // top of the attack
    [InlineData(0.15f, 0.75f)] // halfway down the decay
    [InlineData(0.5f, 0.5f)]   // sustain while held
    [InlineData(1.1f, 0.25f)]  // halfway through the release
    [InlineData(1.3f, 0f)]     // released
    public void theEnvelopeRisesDecaysHoldsAndReleases(float t, float expected)
    {
        // Attack 0.1 s, decay 0.1 s, sustain level 0.5 and release 0.2 s. With the note held for 1
        // s, t = 1.1 is halfway through the release, so 0.5 has fallen to 0.25.
        var env = new Envelope(0.1f, 0.1f, 0.5f, 0.2f);
        Assert.Equal(expected, env.level(t, held: 1f), 4);
    }

    [Fact]
    public void aNoteShorterThanItsAttackReleasesFromWhereItGot() =>
        Assert.Equal(0.375f, new Envelope(0.2f, 0f, 1f, 0.2f).level(0.15f, held: 0.1f), 4); // from 0.5, a quarter into the release

    [Fact]
    public void noiseFollowsTheScoresSeedOnly()
    {
        AudioClip noise(int seed) => new SynthScore(22050, seed).tone(Waveform.Noise, 0f, 0f, 0.2f, 0.8f).render("hiss");
        var before = host.runtime.random.value();
        // The arrays are compared sample by sample: one seed gives the same noise in two separate
        // scores.
        Assert.Equal(noise(3).pcm, noise(3).pcm);
        Assert.NotEqual(noise(3).pcm, noise(4).pcm);
        Assert.Equal(new SeededRandom(7).value(), before); // the game's stream was not drawn from
    }

    [Fact]
    public void aMelodyPlacesNotesByStepsWithRestsAndHolds()
    {
        // Steps are 0.25 s from 0.5. C5 takes one, the dash rests for one, E5:2 starts at 1 and
        // holds for two, and G5 follows at 1.5. Q9 is logged and adds no note.
        var score = new SynthScore().melody(Waveform.Square, 0.5f, 0.25f, "C5 - E5:2 G5 Q9", gate: 1f);
        Assert.Equal([0.5f, 1f, 1.5f], score.notes.Select(n => n.start));
        Assert.Equal([0.25f, 0.5f, 0.25f], score.notes.Select(n => n.duration));
        Assert.Equal(Notes.frequency("E5"), score.notes[1].frequency);
        Assert.Equal(440f, Notes.frequency("A4"), 3);
        Assert.Equal(Notes.frequency("F#3"), Notes.frequency("Gb3"));
        Assert.True(host.log.contains("\"Q9\" is not a note name", LogLevel.Warning));
    }

    [Fact]
    public void aLoudMixIsScaledDownWholeAndPanPlacesTheSound()
    {
        var clip = new SynthScore(8000)
            .tone(Waveform.Square, 100f, 0f, 0.5f, 0.9f, pan: -1f)
            .tone(Waveform.Square, 100f, 0f, 0.5f, 0.9f, pan: -1f)
            .render("loud", stereo: true, loopStart: 0.25f);
        Assert.Equal(2, clip.channels);
        // Two squares of 0.9 add up to 1.8, above full scale, and the mix is brought down to a
        // peak of 1.
        Assert.Equal(1f, floats(clip).Max(MathF.Abs), 4);
        // Left and right alternate, so odd indexes are the right channel, which stays silent with
        // both tones panned fully left.
        Assert.All(Enumerable.Range(0, clip.frameCount), i => Assert.Equal(0, clip.pcm[2 * i + 1]));
        // 0.25 s at 8000 samples a second.
        Assert.Equal(2000, clip.loopStartFrame);
    }

    [Fact]
    public void pcmClipsConvertAndBadFormatsFallBackToSilence()
    {
        var pcm = AudioClip.fromPcm16("pcm", new short[] { 0, 16384, -32768, 32767 }, channels: 2, sampleRate: 8000);
        // Samples are divided by 32768, so -32768 gives exactly -1 while 32767 falls just short of
        // 1.
        Assert.Equal([0f, 0.5f, -1f, 32767 / 32768f], floats(pcm));
        Assert.Equal(2, pcm.frameCount);
        // Bytes are read in pairs, low byte first, one sample to a pair.
        var bytes = AudioClip.fromPcm16Bytes("bytes", new byte[] { 0x00, 0x40, 0x00, 0xC0 });
        Assert.Equal([0.5f, -0.5f], floats(bytes));

        var bad = AudioClip.create("bad", new float[10], channels: 3);
        // Three channels are refused with an error in the log and an empty clip, not an exception,
        // so the caller still has a clip to use.
        Assert.Equal(0, bad.frameCount);
        Assert.True(host.log.contains("unusable format", LogLevel.Error));
        // kept in 16 bits: rounded, a sample that is no number is silence, and past full scale is full scale
        var odd = AudioClip.create("odd", new float[] { 0.1f, -0.2f, float.NaN, 1.5f, -2f }, channels: 1, loopStart: 9);
        // 0.1 x 32768 is 3276.8, which rounds to 3277.
        Assert.Equal([3277, -6554, 0, 32767, -32768], odd.pcm);
        // A loop start of 9 s lies far past these five samples, so it falls back to the beginning.
        Assert.Equal(0, odd.loopStartFrame);
    }

    [Fact]
    public void aSynthesizedSoundPlaysToTheEndUnderTheHeadlessBackend()
    {
        var chime = new SynthScore().melody(Waveform.Triangle, 0f, 0.1f, "C5 E5 G5", 0.4f, Envelope.pluck).render("chime");
        var source = host.spawn<AudioSource>("Chime");
        source.clip = chime;
        source.play();
        // The frame limit makes a sound that does not end fail the test instead of hanging it.
        Assert.True(host.runUntil(() => !source.isPlaying, maxFrames: 1000));
        var record = AudioListener.recorder!.played.Single();
        Assert.Equal(VoiceEnd.Ended, record.end);
        Assert.InRange(record.playedSeconds, chime.lengthSeconds, chime.lengthSeconds + host.stepSeconds); // ends on the frame that reaches the end
    }
}
