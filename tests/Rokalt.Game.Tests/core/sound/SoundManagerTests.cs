/*
 * Drives SoundManager through its public calls and reads the result from the headless audio
 * backend, which keeps a record of each play. The constructor loads the settings and then creates
 * the service; tests request sounds and step the host, since delays and fades advance with its
 * frames. Three kinds of source are seen: a rotating pool for effects, one source for stoppable
 * sounds and one for music. The clip and record helpers build silent test sounds with a length in
 * seconds.
 */
namespace Rokalt.Game.Tests.Core.Sound;

/// <summary>The sound service as start-up builds it, heard through the headless recorder.</summary>
public sealed class SoundManagerTests : GameTest
{
    readonly SoundManager sounds;

    public SoundManagerTests()
    {
        GameSettings.init();
        sounds = SoundManagerTemplate.create();
    }

    HeadlessAudioBackend recorder => AudioListener.recorder!;

    // 120 fps and 48 kHz make clip lengths whole numbers of frames
    static AudioClip clip(string name, double seconds = 0.5) => AudioClip.create(name, new float[(int)Math.Round(seconds * 48000)], 1, 48000);

    static SoundBuilder record(AudioClip? clip, float delay = 0, float volumeScale = 1, bool loop = false) =>
        new() { clip = clip, delay = delay, volumeScale = volumeScale, loop = loop };

    /// <summary>
    /// Keeps the part after the last slash; with no slash LastIndexOf gives -1 and the whole path
    /// stays.
    /// </summary>
    string source(AudioPlayRecord p) => p.sourcePath[(p.sourcePath.LastIndexOf('/') + 1)..];

    [Fact]
    public void effectsRotateOverThePoolAtTheEffectsVolumeTimesTheirScale()
    {
        GameSettings.setSoundFxVolume(0.5f);
        var hop = clip("hop");
        for (var i = 0; i < 4; i++) sounds.playClip(hop, 0.8f);
        host.step();

        // The pool has three sources, so the fourth play wraps round to Sfx0.
        Assert.Equal(["Sfx0", "Sfx1", "Sfx2", "Sfx0"], recorder.played.Select(source));
        // The setting 0.5 times the scale 0.8 gives 0.4.
        Assert.All(recorder.played, p => Assert.Equal(0.4f, p.volume, 4));
        Assert.Equal(4, recorder.playing.Count()); // one-shots overlap, even on one source
    }

    /// <summary>
    /// At 120 fps a 0.5 s delay is 60 frames, and speed 2 halves it to 0.25 s, or 30 frames. Speed
    /// 0 can't divide the delay, so the full 60 frames apply.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 60)]
    [InlineData(2f, 0.5f, 30)] // the run's speed factor shortens the delay
    [InlineData(0f, 0.5f, 60)] // a stopped run leaves it as written
    public void aDelayedRecordStartsAfterItsDelayOverTheRunsSpeed(float speed, float delay, int frames)
    {
        GameContext.setTimeScale(speed);
        var ring = clip("ring");
        sounds.playClip(record(ring, delay));
        host.step(frames - 1);
        Assert.Empty(recorder.playsOf(ring));
        // Two steps, not one, leave a frame of slack around the due frame.
        host.step(2);
        Assert.Single(recorder.playsOf(ring));
    }

    [Fact]
    public void theStoppableSourceRestartsTheSameClipAndReplacesAnother()
    {
        var alarm = clip("alarm", 2);
        var other = clip("other", 2);
        var first = sounds.playClipStoppableImmediate(record(alarm, loop: true));
        // Ten frames are far less than the 2 s clip, so the first voice ends by being stopped, not
        // by running out.
        host.step(10);
        sounds.playClipStoppableImmediate(record(alarm, loop: true));
        host.step(10);
        var replaced = sounds.playClipStoppableImmediate(record(other));
        host.step();

        Assert.Same(first, replaced);
        var alarms = recorder.playsOf(alarm).ToList();
        Assert.Equal(2, alarms.Count);
        Assert.Equal(VoiceEnd.Stopped, alarms[0].end);
        Assert.Equal(VoiceEnd.Stopped, alarms[1].end);
        Assert.True(alarms[0].loop);
        Assert.Single(recorder.playing, p => p.clip == other);
        Assert.Null(sounds.playClipStoppable(record(null)));
    }

    [Fact]
    public void playOnceInFramePlaysAClipOnceAFrameAndAgainTheNext()
    {
        var coin = clip("coin");
        var coinRecord = record(clip("coinRecord"));
        for (var i = 0; i < 5; i++)
        {
            sounds.playOnceInFrame(coin);
            sounds.playOnceInFrame(coinRecord);
        }
        host.step();
        sounds.playOnceInFrame(coin);
        sounds.playOnceInFrame(coinRecord);
        host.step();

        Assert.Equal(2, recorder.playsOf(coin).Count());
        Assert.Equal(2, recorder.playsOf(coinRecord.clip!).Count());
        // The list of clips is emptied between frames, which is what lets the second round play.
        Assert.Empty(sounds.clipsPlayedThisFrame);
    }

    [Fact]
    public void fadesMoveOnlyTheMusicVolumeAndVolumeEventsReachIt()
    {
        GameSettings.setMusicVolume(0.8f);
        var bed = clip("bed", 30);
        sounds.playMusic(bed, 0.5f, true);
        var outDone = false;
        sounds.fadeOutMusic(1f, () => outDone = true);
        host.advance(0.5);
        // The music starts at 0.8 * 0.5 = 0.4, so halfway through the one-second fade it is near
        // 0.2.
        Assert.InRange(sounds.musicSource!.volume, 0.15f, 0.25f);
        host.advance(0.6);

        Assert.True(outDone);
        Assert.Equal(0f, sounds.musicSource.volume);
        Assert.True(sounds.musicSource.isPlaying); // silent, not stopped

        sounds.fadeInMusic(1f, null);
        host.advance(1.1);
        Assert.Equal(0.4f, sounds.musicSource.volume, 4);

        GameSettings.setMusicVolume(0.2f);
        // The new setting is combined with the music's own scale, 0.2 * 0.5 = 0.1, and applies
        // without a frame step.
        Assert.Equal(0.1f, sounds.musicSource.volume, 4);
        // A single play shows that fading out and in never restarted the clip.
        Assert.Single(recorder.playsOf(bed));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void anAdvertisementHoldsEverythingAndResumesOnlyMusicThatWasPlaying(bool musicPlaying)
    {
        sounds.playMusic(clip("bed", 30), 1, true);
        // Music the game itself paused must stay paused when the advertisement closes, whereas the
        // effect resumes in both rows.
        if (!musicPlaying) sounds.pauseMusic();
        sounds.playClip(clip("long", 5), 1);
        host.step();

        AdActionEvent.trigger(AdAction.Show, default);
        host.step();
        Assert.Equal(0f, AudioListener.volume);
        Assert.All(recorder.playing, p => Assert.True(p.paused));

        AdActionEvent.trigger(AdAction.Hide, default);
        host.step();
        Assert.Equal(1f, AudioListener.volume);
        Assert.Equal(musicPlaying, sounds.musicSource!.isPlaying);
        Assert.False(recorder.playing.Single(p => p.clipName == "long").paused);
    }

    [Fact]
    public void missingClipsRecordsAndNamesPlayNothingWithoutAnError()
    {
        sounds.playClip(null, 1);
        sounds.playClip((SoundBuilder?)null);
        sounds.playClip(new SoundBuilder());
        sounds.playMusic(new SoundBuilder("noSuchSound"));
        sounds.playOnceInFrame((AudioClip?)null);
        sounds.playClipStoppable(new SoundBuilder { delay = 1 });
        // Two seconds go past the 1 s delay, so a late start would show up here.
        host.advance(2);

        Assert.Empty(recorder.played);
        // An index of 0 shows that an empty request doesn't use up a pool source.
        Assert.Equal(0, sounds.nextSourceIndex);
        Assert.Equal(0, host.log.count(LogLevel.Error));
    }

    [Fact]
    public void aSecondServiceGoesAwayAndTheFirstKeepsPlayingAcrossScenes()
    {
        // The duplicate is gone after the next step, and the instance stays with the first
        // service.
        var again = host.runtime.build(() => new SceneObject("Again").addComponent<SoundManager>());
        host.step();
        Assert.False(again.isAlive());
        Assert.Same(sounds, SoundManagerTemplate.create());
        Assert.Same(sounds, SoundManager.instance);
    }

    /// <summary>
    /// Without a clipName the clip stays null, and without a volumeScale the scale is 1.
    /// </summary>
    [Theory]
    [InlineData("""{ "clipName": "jump", "volumeScale": 0.5, "delay": 0.25, "loop": true }""", "jump", 0.5f)]
    [InlineData("""{ "volumeScale": 2 }""", null, 2f)]
    [InlineData("""{}""", null, 1f)]
    public void recordsReadFromDataNameTheirClipByItsCatalogueName(string json, string? clipName, float volumeScale)
    {
        var read = System.Text.Json.JsonSerializer.Deserialize<SoundBuilder>(json, Json.options)!;
        Assert.Equal(clipName, read.clip?.name);
        Assert.Equal(volumeScale, read.volumeScale);
    }
}
