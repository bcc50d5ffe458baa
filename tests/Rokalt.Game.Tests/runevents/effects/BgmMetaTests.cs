/*
 * Runs the playlist component against the headless audio recorder, which keeps each played clip
 * with its start time and how it ended. The constructor sets up the settings and the sound service
 * before a playlist is made, since the playlist plays through that service's music source. Tests
 * then advance the host's time and read the recorder or the source.
 */
namespace Rokalt.Game.Tests.RunEvents.Effects;

/// <summary>The run's playlist over the sound service's music source.</summary>
public sealed class BgmMetaTests : GameTest
{
    readonly SoundManager sounds;

    public BgmMetaTests()
    {
        GameSettings.init();
        sounds = SoundManagerTemplate.create();
    }

    HeadlessAudioBackend recorder => AudioListener.recorder!;

    /// <summary>
    /// A silent mono clip of the given length: 0.5 s at 48000 samples a second is 24000 samples. It
    /// is set to loop so that a test can show the playlist switching that off.
    /// </summary>
    static SoundBuilder track(string name, double seconds) =>
        new() { clip = AudioClip.create(name, new float[(int)Math.Round(seconds * 48000)], 1, 48000), loop = true };

    BgmMeta playlist(bool shuffle, params SoundBuilder[] tracks) => make<BgmMeta>("Bgm", b =>
    {
        b.playShuffle = shuffle;
        b.listBgm.AddRange(tracks);
    });

    [Fact]
    public void inOrderEachTrackPlaysOnceThenTheNextOneSecondAfterItEnds()
    {
        var tracks = new[] { track("one", 0.5), track("two", 0.25), track("three", 0.75) };
        var bgm = playlist(false, tracks);
        // Tracks of 1.5 s and three gaps of 1 s put the fourth start at 4.5 s, just inside the 4.7
        // s played.
        host.advance(0.5 + 0.25 + 0.75 + 3 + 0.2);

        var music = recorder.played.Where(p => p.sourcePath.EndsWith("Music")).ToList();
        Assert.Equal(["one", "two", "three", "one"], music.Select(p => p.clipName));
        for (var i = 1; i < music.Count; i++)
            Assert.Equal(music[i - 1].clip.lengthSeconds + BgmMeta.gapSeconds, music[i].startTime - music[i - 1].startTime, 2);
        Assert.All(music.SkipLast(1), p => Assert.Equal(VoiceEnd.Ended, p.end)); // the playlist drops each track's loop
        Assert.Equal(1, bgm.nextIndex);

        bgm.enabled = false;
        Assert.True(sounds.musicSource!.isPaused);
        bgm.sceneObject.destroy();
        host.step();
        Assert.False(sounds.musicSource.isSounding);
    }

    [Fact]
    public void eachTrackFadesInOverASecond()
    {
        GameSettings.setMusicVolume(0.6f);
        playlist(false, track("long", 10));
        host.advance(0.5);
        // Halfway through the fade the volume should be near half of 0.6.
        Assert.InRange(sounds.musicSource!.volume, 0.2f, 0.4f);
        host.advance(0.6);
        Assert.Equal(0.6f, sounds.musicSource.volume, 4);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void shuffledTheSameTrackNeverPlaysTwiceInARow(int count)
    {
        var bgm = playlist(true, Enumerable.Range(0, count).Select(i => track("t" + i, 0.1)).ToArray());
        var picks = Enumerable.Range(0, 60).Select(_ => bgm.pickTrack()).ToList();

        // Pairs each pick with the next; with two tracks this forces strict alternation.
        Assert.All(picks.Zip(picks.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));
        Assert.Equal(count, picks.Distinct().Count());
    }

    [Fact]
    public void anEmptyListOrAMissingClipPlaysNothing()
    {
        playlist(false);
        playlist(false, new SoundBuilder("noSuchSound"));
        host.advance(3);
        Assert.Empty(recorder.played);
        // A clip that cannot be found is passed over without an error in the log.
        Assert.Equal(0, host.log.count(LogLevel.Error));
    }
}
