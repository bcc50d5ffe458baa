/*
 * Tests audio sources against the headless backend, which plays no sound but records each voice
 * with its source, clip, volume, pitch, start frame and way of ending. Tests spawn sources, play
 * silent clips of a known length and move the host by frames or seconds. They then compare what
 * the source says of itself with what the recorder saw. Between them they cover one-shots, the
 * voice limit, clocks, pausing, looping, stopping and live changes.
 */
using Rokalt.Engine;

namespace Rokalt.Engine.Tests.Audio;

public class AudioSourceTests : HostTest
{
    // 120 fps and 48 kHz make clip lengths whole numbers of frames
    static AudioClip clip(string name, double seconds, double loopStart = 0) =>
        AudioClip.create(name, new float[(int)Math.Round(seconds * 48000)], 1, 48000, loopStart);

    /// <summary>
    /// Read afresh at each use, so it gives the recorder the listener has at that moment.
    /// </summary>
    HeadlessAudioBackend recorder => AudioListener.recorder!;

    AudioSource source(string name = "Source") => host.spawn<AudioSource>(name);

    [Fact]
    public void oneShotsOverlapOnOneSourceAndRotateOverTheGamesPool()
    {
        var pool = new[] { source("Pool0"), source("Pool1"), source("Pool2") };
        // 0.2 s is 24 frames, far longer than the four stepped here, so all four clicks are still
        // sounding at the end, two of them on Pool0.
        var click = clip("click", 0.2);
        // the game's sound manager plays its effects on its pool in turn: 0, 1, 2, 0
        for (var i = 0; i < 4; i++)
        {
            pool[i % 3].playOneShot(click, 0.5f);
            host.step();
        }
        Assert.Equal(["Pool0", "Pool1", "Pool2", "Pool0"], recorder.played.Select(p => p.sourcePath));
        Assert.Equal(4, recorder.playing.Count());
        Assert.All(recorder.played, p => Assert.Equal(0.5f, p.volume));
        Assert.True(pool[0].isSounding);
        Assert.False(pool[0].isPlaying); // one-shots are not the source's own clip
    }

    [Fact]
    public void aFullVoicePoolGivesUpItsOldestOneShotNotTheMusic()
    {
        // Room for the music and two shots. Shot c therefore needs a voice from someone: the music
        // is the oldest, but a is taken, as the oldest one-shot.
        AudioSystem.of(host.runtime).maxVoices = 3;
        var music = source("Music");
        music.clip = clip("bed", 4);
        music.loop = true;
        music.play();
        var fx = source("Fx");
        var shots = new[] { clip("a", 1), clip("b", 1), clip("c", 1) };
        foreach (var shot in shots)
        {
            fx.playOneShot(shot);
            host.step();
        }
        Assert.Equal(VoiceEnd.Stolen, recorder.playsOf(shots[0]).Single().end);
        Assert.Equal(["bed", "b", "c"], recorder.playing.Select(p => p.clipName));
        Assert.True(music.isPlaying);
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0f, 1f)] // a paused game still hears its sounds run on
    [InlineData(1f, 2f)] // twice the pitch, half the time
    public void aClipsPlayingTimeFollowsTheUnscaledClock(float timeScale, float pitch)
    {
        var s = source();
        s.clip = clip("half", 0.5);
        s.pitch = pitch;
        host.time.timeScale = timeScale;
        s.play();
        // Half the clip whatever the pitch: at pitch 2 this is 0.125 s of real time. The source's
        // time counts clip seconds, so it reads 0.25 in each case.
        host.advance(0.25 / pitch);
        Assert.Equal(0.25f, s.time, 4);
        Assert.True(s.isPlaying);
        // 30 frames at pitch 1 and 15 at pitch 2. Stepping one fewer and then one more pins the
        // end to a single frame.
        var framesLeft = (int)Math.Round(0.25 / pitch * 120);
        host.step(framesLeft - 1);
        Assert.True(s.isPlaying);
        host.step();
        Assert.False(s.isPlaying);
        var record = recorder.played.Single();
        Assert.Equal(VoiceEnd.Ended, record.end);
        // The record counts real seconds, so at pitch 2 the 0.5 s clip was heard for 0.25 s.
        Assert.Equal(0.5 / pitch, record.playedSeconds, 6);
    }

    [Fact]
    public void aDelayedPlayWaitsUnscaledSecondsAndReadsAsPlayingMeanwhile()
    {
        var s = source();
        s.clip = clip("late", 0.1);
        host.time.timeScale = 0f;
        // 0.5 s is 60 frames, and they pass although the game clock stands still.
        s.playDelayed(0.5f);
        host.step(59);
        Assert.True(s.isPlaying);
        Assert.Equal(0f, s.time);
        // The backend hears of the sound when the wait is over, not when it is asked for; until
        // then the source alone reports it.
        Assert.Empty(recorder.played);
        host.step();
        Assert.Equal(60, recorder.played.Single().startFrame);
    }

    [Fact]
    public void pauseHoldsWhatPlaysNowAndUnPauseGoesOnFromThere()
    {
        var s = source();
        s.clip = clip("song", 1);
        s.play();
        s.playOneShot(clip("shot", 0.5));
        host.advance(0.25);
        s.pause();
        // The pause applies to the voices sounding at the time of the call, so this one runs
        // through its 0.1 s.
        s.playOneShot(clip("later", 0.1)); // started after the pause: not held
        host.advance(1);
        Assert.False(s.isPlaying);
        Assert.True(s.isPaused);
        Assert.Equal(0.25f, s.time, 4);
        Assert.Equal(VoiceEnd.Ended, recorder.played.Single(p => p.clipName == "later").end);
        // A held voice is still playing as far as the record goes, with paused set, while the
        // source's own isPlaying is false.
        Assert.True(recorder.played.Where(p => p.clipName != "later").All(p => p.paused && p.isPlaying));
        s.unPause();
        host.advance(0.25);
        // 0.25 s before the pause and 0.25 s after it; the second spent waiting does not count.
        Assert.Equal(0.5f, s.time, 4);
        Assert.Equal(VoiceEnd.Ended, recorder.played.Single(p => p.clipName == "shot").end); // 0.25 s before, 0.25 s after
    }

    [Fact]
    public void theListenerPauseHoldsEverySoundAndTheMasterVolumeReachesTheBackend()
    {
        var s = source();
        s.clip = clip("song", 1);
        s.play();
        host.advance(0.25);
        AudioListener.pause = true;
        // Started during the pause and held at once, unlike a one-shot on a source that is itself
        // paused.
        s.playOneShot(clip("shot", 0.1));
        AudioListener.volume = 0f;
        host.advance(1);
        Assert.True(s.isPlaying); // the source itself was not paused
        Assert.Equal(0.25f, s.time, 4);
        Assert.All(recorder.playing, p => Assert.True(p.paused));
        Assert.Equal(0f, recorder.masterVolume);
        AudioListener.pause = false;
        // The shot's full 0.1 s is still to come, since none of it ran during the second of pause.
        host.advance(0.1);
        Assert.Equal(VoiceEnd.Ended, recorder.played.Single(p => p.clipName == "shot").end);
    }

    [Fact]
    public void aLoopingClipWrapsToItsLoopPoint()
    {
        var s = source();
        s.clip = clip("bed", 1, loopStart: 0.25);
        s.loop = true;
        s.play();
        host.advance(1.5);
        Assert.Equal(0.75f, s.time, 4); // 1 s to the end, then 0.5 s on from 0.25
        // Clearing loop while the clip sounds lets this pass be the last: from 0.75 the remaining
        // 0.25 s reaches the end.
        s.loop = false;
        host.advance(0.25);
        Assert.False(s.isPlaying);
    }

    /// <summary>
    /// Each name picks a case of the switch in the test below. A name without a case would end
    /// nothing, and the test would fail.
    /// </summary>
    public static TheoryData<string> endings => new() { "stop", "disable", "deactivate", "destroy", "clip" };

    [Theory]
    [MemberData(nameof(endings))]
    public void everyWayOfEndingASourceStopsItsSounds(string how)
    {
        var s = source();
        s.clip = clip("song", 1);
        s.play();
        s.playOneShot(clip("shot", 1));
        host.step();
        switch (how)
        {
            case "stop": s.stop(); break;
            case "disable": s.enabled = false; break;
            case "deactivate": s.sceneObject.setActive(false); break;
            case "destroy": s.sceneObject.destroy(); break;
            case "clip": s.clip = clip("other", 1); break;
        }
        host.step();
        // A new clip stops the old clip's voice but leaves the one-shot sounding; the other four
        // endings silence both.
        Assert.Equal(how == "clip" ? 1 : 0, recorder.playing.Count());
        Assert.Equal(VoiceEnd.Stopped, recorder.played.Single(p => p.clipName == "song").end);
        Assert.False(s.isPlaying);
    }

    [Fact]
    public void aMissingClipOrADisabledSourcePlaysNothingAndThrowsNothing()
    {
        var s = source();
        s.play();
        s.playOneShot(null);
        s.playDelayed(1);
        // Comes after the calls without a clip, so those are tried on an enabled source. The
        // warning belongs to the play that follows.
        s.enabled = false;
        s.playOneShot(clip("shot", 0.1));
        host.step();
        Assert.Empty(recorder.played);
        Assert.False(s.isPlaying);
        Assert.True(host.log.contains("disabled or inactive audio source", LogLevel.Warning));
    }

    [Fact]
    public void volumeAndPitchChangesReachSoundingVoicesAtOnce()
    {
        var s = source();
        s.clip = clip("song", 1);
        s.play();
        s.playOneShot(clip("shot", 1), 0.5f);
        // No frame is stepped after these changes, so the voices must take them at once. Source
        // volume times shot volume gives 0.4 for the song and 0.4 x 0.5 = 0.2 for the shot.
        s.volume = 0.4f;
        s.pitch = 1.5f;
        Assert.Equal([0.4f, 0.2f], recorder.playing.Select(p => p.volume));
        Assert.All(recorder.playing, p => Assert.Equal(1.5f, p.pitch));
    }
}
